namespace Zuno.App;

/// <summary>One of the fire zones in a ring around the fire place, numbered 0 to 19.</summary>
public sealed class ThrowBananasTrigger : Component, ITriggerListener
{
    public const int RingSize = 20;

    public int indexFireCollider;
    public SceneObject? Collider_Water;

    public void OnOverlapBegan(Collider other)
    {
        if (!GameZone.IsLocalPlayer(other))
        {
            return;
        }

        Log.Info($"[ThrowBananasTrigger] Enter {indexFireCollider}");
        Preferences.Set(GameFlags.IndexFireCollider, indexFireCollider);
        Preferences.Set(GameFlags.ThrowBananasPlace, 1);
        Collider_Water?.SetActive(false);
    }

    /// <summary>The next zone's entry comes before this one's exit, so a step round the ring keeps the place.</summary>
    public void OnOverlapEnded(Collider other)
    {
        if (!GameZone.IsLocalPlayer(other))
        {
            return;
        }

        Log.Info($"[ThrowBananasTrigger] Exit {indexFireCollider}");
        var last = Preferences.GetInt(GameFlags.IndexFireCollider);
        if (AreNeighbours(last, indexFireCollider))
        {
            return;
        }

        Preferences.Set(GameFlags.ThrowBananasPlace, 0);
        Preferences.Set(GameFlags.IndexFireCollider, -1);
    }

    public static bool AreNeighbours(int last, int own) =>
        last == own + 1 || own == last + 1 || last == own + RingSize - 1 || own == last + RingSize - 1;
}
