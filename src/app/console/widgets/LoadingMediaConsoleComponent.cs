using System.Globalization;

namespace Zuno.App;

/// <summary>
/// A console's loading overlay. Whoever has news for it writes the shared <see cref="TargetText"/> or
/// <see cref="TargetProgress"/>; the overlay's system shows them from the next frame.
/// </summary>
public sealed class LoadingMediaConsoleComponent : Component
{
    public const string DefaultProgressFormat = "{0}%";

    public static string TargetText { get => Held.TargetText; set => Held.TargetText = value; }
    public static float TargetProgress { get => Held.TargetProgress; set => Held.TargetProgress = value; }
    public static string ProgressTextFormat { get => Held.ProgressTextFormat; set => Held.ProgressTextFormat = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public string TargetText { get; set; } = "";

        public float TargetProgress { get; set; }

        public string ProgressTextFormat { get; set; } = DefaultProgressFormat;
    }

    public Label Text = null!;

    /// <summary>A second line that the layout may offer; nothing writes it.</summary>
    public Label? ERRORText;

    public string CashedText = "";
    public float CashedProgress;

    /// <summary>The whole percentage of a progress, truncated and kept within 0 to 100.</summary>
    public static string ProgressText(float progress) =>
        string.Format(CultureInfo.InvariantCulture, ProgressTextFormat, (int)(Math.Clamp(progress, 0, 1) * 100));
}
