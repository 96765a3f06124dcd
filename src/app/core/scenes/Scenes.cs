namespace Zuno.App;

/// <summary>The app's scenes, by the name and number under which the engine knows them.</summary>
public enum Scenes
{
    /// <summary>The first scene, which holds the system object.</summary>
    CtrScene = 0,

    UI_Login = 1,

    /// <summary>The room scene that every venue shares.</summary>
    BaseRoom = 2,

    UI_Profile = 3,
}
