namespace Zuno.App;

/// <summary>The venue carousel window that the landscape console carries.</summary>
public sealed partial class MediaConsoleLandscapeLeft
{
    public ControllerSceneSelection? SceneSelectionView;

    public ControllerSceneSelection? SceneSelection => this.IsAlive() ? SceneSelectionView : null;
}
