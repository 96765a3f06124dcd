namespace Zuno.App;

/// <summary>The screen parts that every venue shares: buttons, loading marks and the screens that they sit on.</summary>
public sealed class RoomScreenSet : Component
{
    public Mesh? meshOval_Office;
    public Material? material;
    public SceneObject? btn360;
    public SceneObject? btnPlay;
    public SceneObject? loading;
    public SceneObject? btn360Second;
    public SceneObject? btnPlaySecond;
    public SceneObject? loadingSecond;
    public SceneObject? btn360Left;
    public SceneObject? btnPlayLeft;
    public SceneObject? loadingLeft;
    public SceneObject? btn360Right;
    public SceneObject? btnPlayRight;
    public SceneObject? loadingRight;
    public Mesh? shape;

    /// <summary>The idle picture that goes back on the screens when a video ends.</summary>
    public Texture? mainTexture;

    public SceneObject? screenCenter;
    public MeshRenderer? screenSecond;
    public MeshRenderer? screenLeft;
    public MeshRenderer? screenRight;

    /// <summary>The part of that name, as the layout table names it.</summary>
    public SceneObject? Part(string name) => name switch
    {
        nameof(btn360) => btn360,
        nameof(btnPlay) => btnPlay,
        nameof(loading) => loading,
        nameof(btn360Second) => btn360Second,
        nameof(btnPlaySecond) => btnPlaySecond,
        nameof(loadingSecond) => loadingSecond,
        nameof(btn360Left) => btn360Left,
        nameof(btnPlayLeft) => btnPlayLeft,
        nameof(loadingLeft) => loadingLeft,
        nameof(btn360Right) => btn360Right,
        nameof(btnPlayRight) => btnPlayRight,
        nameof(loadingRight) => loadingRight,
        nameof(screenCenter) => screenCenter,
        nameof(screenSecond) => screenSecond?.Owner,
        nameof(screenLeft) => screenLeft?.Owner,
        nameof(screenRight) => screenRight?.Owner,
        _ => null,
    };
}
