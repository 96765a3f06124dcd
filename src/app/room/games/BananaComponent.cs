namespace Zuno.App;

/// <summary>A banana plate or tree: its bananas, and the volume in which the local player may take one.</summary>
public sealed class BananaComponent : Component, ITriggerListener
{
    public enum placeBanana
    {
        Plate,
        Three,
    }

    public int indexComponent;
    public placeBanana _placeBanana;
    public List<SceneObject> bananasContainer = [];

    public bool HasShownBanana => bananasContainer.Any(banana => banana.Active);

    protected override void OnCreated() => Preferences.Set(GameFlags.BananasLocation, 0);

    protected override void OnStart() => CheckActiveBananas();

    /// <summary>A banana grows back only when the scene loads, once the restart time has passed since its take.</summary>
    public void CheckActiveBananas()
    {
        var now = BananaClock.Now;
        var restart = BananasController.Instance?.TimeBananasRestart ?? BananasController.DefaultRestartSeconds;
        for (var banana = 0; banana < bananasContainer.Count; banana++)
        {
            var takenAt = BananaClock.TakenAt(indexComponent, banana);
            SetVisabilyBanana(takenAt == 0 || now - takenAt > restart, banana);
        }

        if (bananasContainer.Count > 0 && !HasShownBanana)
        {
            Owner.SetActive(false);
        }
    }

    public void SetVisabilyBanana(bool value, int b)
    {
        if (b >= 0 && b < bananasContainer.Count)
        {
            bananasContainer[b].SetActive(value);
        }
    }

    /// <summary>A zone without bananas closes; leaving an inactive zone tells nobody, so the flag is cleared here.</summary>
    public bool SetVisabilyCollayder()
    {
        if (bananasContainer.Count == 0 || HasShownBanana)
        {
            return false;
        }

        Preferences.Set(GameFlags.BananasLocation, 0);
        Owner.SetActive(false);
        return true;
    }

    public void OnOverlapBegan(Collider other)
    {
        if (GameZone.IsLocalPlayer(other))
        {
            Preferences.Set(GameFlags.BananasLocation, 1);
            Preferences.Set(GameFlags.BananComponentCurrent, indexComponent);
            Preferences.Set(GameFlags.BananPlaceCurrent, _placeBanana.ToString());
        }
    }

    public void OnOverlapEnded(Collider other)
    {
        if (GameZone.IsLocalPlayer(other))
        {
            Preferences.Set(GameFlags.BananasLocation, 0);
        }
    }
}
