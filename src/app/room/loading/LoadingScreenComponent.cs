namespace Zuno.App;

/// <summary>Whether the loading screen fades, or comes and goes at once.</summary>
public enum FadeEffectType
{
    Immediately = 0,
    FadingRoutine = 1,
}

/// <summary>
/// The screen over a scene or room load: a cover, the logo, a status line and decorations that rise with the progress.
/// Loaders drive it through its static values and close it with <see cref="CloseRequest"/>; <see cref="LoadingScreenSystem"/>
/// shows them, and the screen outlives the scene change.
/// </summary>
public sealed class LoadingScreenComponent : Component
{
    public const float MIN_ALPHA = 0;
    public const float MAX_ALPHA = 1;
    public const string DefaultProgressFormat = "{0}%";
    public const string LaterProgressFormat = "Loading...{0}%";

    public static string TargetText { get => Held.TargetText; set => Held.TargetText = value; }
    public static float TargetProgress { get => Held.TargetProgress; set => Held.TargetProgress = value; }
    public static string ProgressTextFormat { get => Held.ProgressTextFormat; set => Held.ProgressTextFormat = value; }
    public static FadeEffectType FadeType { get => Held.FadeType; set => Held.FadeType = value; }

    public float FadeSpeed = 1;
    public SceneObject? Logo;
    public Label? Text;

    /// <summary>The colours of the status line, and of a reason why the load stopped.</summary>
    public Color TextColour = Color.White;
    public Color ErrorColour = Color.White;
    public Box? ProgressFill;
    public UiGroup? Cover;
    public List<LoadElement> LoadElementsAnimators = [];
    public string? CashedText;
    public float CashedProgress = -1;
    public Routine? FadeRoutine;

    /// <summary>Raised to close the screen, in the way <see cref="FadeType"/> says.</summary>
    public static event Action? CloseRequest { add => Held.CloseRequest += value; remove => Held.CloseRequest -= value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public string TargetText { get; set; } = "";

        public float TargetProgress { get; set; }

        public string ProgressTextFormat { get; set; } = DefaultProgressFormat;

        public FadeEffectType FadeType { get; set; } = FadeEffectType.FadingRoutine;

        public Action? CloseRequest { get; set; }
    }

    public static void RaiseCloseRequest() => Held.CloseRequest?.Invoke();

    /// <summary>
    /// Whether a loading screen stands over the whole view, at least three quarters opaque: one that has only begun to close
    /// counts, since what changes behind it now is not seen.
    /// </summary>
    public static bool CoversView => Stage.Find<LoadingScreenComponent>() is { Cover.Alpha: >= 0.75f };

    /// <summary>The risen decorations, for whoever checks the screen.</summary>
    public int RisenCount => LoadElementsAnimators.Count(element => element.Play);
}
