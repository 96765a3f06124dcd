using System.Collections;

namespace Zuno.App;

/// <summary>A decorative rain of coins that some venues switch on in their data; it asks no server.</summary>
public sealed class RainCoinsController : Component
{
    public bool enableRain;
    public float timeReload = 8;
    public SceneObject? rainCoinsObj;

    private float timer;

    protected override void OnCreated() => rainCoinsObj?.SetActive(enableRain);

    protected override void OnUpdate()
    {
        timer += Clock.Delta;
        if (timer > timeReload)
        {
            timer = 0;
            StartRoutine(Reapply());
        }
    }

    private IEnumerator Reapply()
    {
        yield return null;
        Log.Info("[RainCoinsController] CheckRainCoinsRequest (test)");
        rainCoinsObj?.SetActive(enableRain);
    }
}
