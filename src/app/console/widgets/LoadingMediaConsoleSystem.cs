/*
 * Copies the shared text and progress into the overlay's label, comparing them each frame with the
 * cached values on the overlay component and writing only on a difference. Disabling puts the
 * shared values back to their defaults, so text, progress or a format left by one showing does not
 * carry into the next.
 */
namespace Zuno.App;

/// <summary>Keeps the overlay's label in step with the shared text and progress.</summary>
public sealed class LoadingMediaConsoleSystem : Component
{
    private LoadingMediaConsoleComponent? overlay;

    protected override void OnEnabled()
    {
        overlay = Owner.Get<LoadingMediaConsoleComponent>();
        overlay?.Text.Text = "Loading...0";
    }

    protected override void OnUpdate()
    {
        if (overlay is null)
        {
            return;
        }

        if (overlay.CashedText != LoadingMediaConsoleComponent.TargetText)
        {
            overlay.Text.Text = overlay.CashedText = LoadingMediaConsoleComponent.TargetText;
        }

        // Runs after the text check, so when both changed in the same frame the percentage is what
        // stays on the label. With the default format, 0.427 shows as "42%".
        if (overlay.CashedProgress != LoadingMediaConsoleComponent.TargetProgress)
        {
            overlay.Text.Text = LoadingMediaConsoleComponent.ProgressText(LoadingMediaConsoleComponent.TargetProgress);
            overlay.CashedProgress = LoadingMediaConsoleComponent.TargetProgress;
        }
    }

    protected override void OnDisabled()
    {
        LoadingMediaConsoleComponent.ProgressTextFormat = LoadingMediaConsoleComponent.DefaultProgressFormat;
        LoadingMediaConsoleComponent.TargetProgress = 0;
        LoadingMediaConsoleComponent.TargetText = "";
    }
}
