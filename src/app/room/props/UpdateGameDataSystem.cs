using System.Collections;

namespace Zuno.App;

/// <summary>Shows the room's multiplayer-only content once the room is ready, in multiplayer mode only.</summary>
public sealed class UpdateGameDataSystem : Component
{
    public SceneObject? multiplayerBlock;

    protected override void OnCreated()
    {
        if (MultiplayerSettings.Instance.useMultiplayer)
        {
            StartRoutine(ShowWhenReady());
        }
    }

    private IEnumerator ShowWhenReady()
    {
        var isReady = ControllerHallScene.ReadyScene != 0;
        while (!isReady)
        {
            isReady = ControllerHallScene.ReadyScene != 0;
            yield return Wait.Frames(2);
        }

        multiplayerBlock?.SetActive(true);
    }
}
