namespace Zuno.App;

/// <summary>Readies the console's venue carousel when the room starts: its arrows page it and its overview button teleports.</summary>
public sealed class SceneSelectionWindowSystem : Component
{
    protected override void OnStart() => MediaConsoleLandscapeLeft.Instance?.SceneSelection?.Init();
}
