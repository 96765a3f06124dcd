using System.Collections;

namespace Zuno.App;

/// <summary>The scene's banana zones and the take: the taking animation, and part-way through the first banana still there goes.</summary>
public sealed class BananasController : Component
{
    public const int DefaultRestartSeconds = 86400;
    public const string Plate = nameof(BananaComponent.placeBanana.Plate);
    public const string Three = nameof(BananaComponent.placeBanana.Three);

    /// <summary>Each place's state, release time and the moment its banana goes.</summary>
    private static readonly Dictionary<string, (Avatar3DAnimationComponent.State State, float Release, float Take)> Takes = new()
    {
        [Three] = (Avatar3DAnimationComponent.State.TakeBananaThree, 2, 1),
        [Plate] = (Avatar3DAnimationComponent.State.TakeBananaPlate, 4.22f, 2.11f),
    };

    public int TimeBananasRestart = DefaultRestartSeconds;
    public List<BananaComponent> components = [];
    public int indexComponent;
    public string placeComponent = "";

    public static BananasController? Instance => SceneInstance<BananasController>.Get();

    protected override void OnStart()
    {
        if (GUI.View?.TakeBananasBtn is { } button)
        {
            button.Clicked += TakeBanana;
        }
    }

    /// <summary>
    /// The take button also serves a lying token, so a press counts for the bananas only while the player stands in a zone;
    /// otherwise it would take from the zone entered last, even on a visit long before.
    /// </summary>
    public void TakeBanana()
    {
        if (Preferences.GetInt(GameFlags.BananasLocation) != 1)
        {
            return;
        }

        indexComponent = Preferences.GetInt(GameFlags.BananComponentCurrent);
        placeComponent = Preferences.GetString(GameFlags.BananPlaceCurrent);
        StartRoutine(TakeBanana(placeComponent));
    }

    public IEnumerator TakeBanana(string place)
    {
        yield return null;
        if (!Takes.TryGetValue(place, out var take))
        {
            yield break;
        }

        TimedAction.Begin(take.State);
        StartRoutine(EnableMovePlayer(take.Release));
        StartRoutine(TakeResult(take.Take));
    }

    public IEnumerator EnableMovePlayer(float seconds) => TimedAction.EnableMovePlayer(seconds);

    public IEnumerator TakeResult(float seconds)
    {
        yield return Wait.Seconds(seconds);
        var banana = GetIndexVisibleBanana();
        if (banana != -1)
        {
            BananaClock.StoreTaken(indexComponent, banana);
            SetVisabilyBanana(false, banana);
        }

        SetVisabilyCollayder();
    }

    public int GetIndexVisibleBanana() =>
        Zone is { } zone ? zone.bananasContainer.FindIndex(banana => banana.Active) : -1;

    public void SetVisabilyBanana(bool value, int b) => Zone?.SetVisabilyBanana(value, b);

    public void SetVisabilyCollayder() => Zone?.SetVisabilyCollayder();

    private BananaComponent? Zone =>
        indexComponent >= 0 && indexComponent < components.Count ? components[indexComponent] : null;
}
