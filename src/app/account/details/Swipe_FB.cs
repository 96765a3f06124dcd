namespace Zuno.App;

/// <summary>
/// One wheel of the date picker, on a scroll view. It comes to rest on an item, and hands that item's text to the part of
/// <see cref="ContentFBSignupView"/>'s date that the item is named after.
/// </summary>
public sealed class Swipe_FB : Component
{
    public const string ValueName = "Placeholder";

    public ScrollBar scrollbar = null!;
    public Sound keyclip = null!;

    /// <summary>The item that the wheel starts on.</summary>
    public int StartIndex;

    private const float Easing = 0.1f;
    private const float Invisible = 0.01f;
    private const float RestingScale = 0.8f;
    private const float RestingAlpha = 0.5f;

    /// <summary>The snap positions, from the last item at 0 to the first at 1.</summary>
    private float[] pos = [];

    private float scroll_pos;

    /// <summary>The snap position that last sounded.</summary>
    private int j;

    /// <summary>The index of the last item.</summary>
    private int jj;

    /// <summary>The selected snap position.</summary>
    private int posChange;

    private Label[] values = [];
    private SoundEmitter speaker = null!;
    private bool isPlaced;

    /// <summary>Before its start step the wheel has no items yet, and starts at its start index by itself.</summary>
    public void Select(int index)
    {
        if (pos.Length > 0)
        {
            scroll_pos = pos[jj - Math.Clamp(index, 0, jj)];
            isPlaced = false;
        }
    }

    /// <summary>Moves the selection by some items, down the list for a positive step, and no further than either end.</summary>
    public void Step(int items) => Select(jj - (int)MathF.Round(scroll_pos * jj) + items);

    protected override void OnStart()
    {
        values = [.. scrollbar.View.Content.Children.Select(item => item.Child(ValueName)!.Require<Label>())];
        (j, jj) = (values.Length + 1, values.Length - 1);
        pos = [.. values.Select((_, index) => (float)index / jj)];
        speaker = Owner.GetOrAdd<SoundEmitter>();
        Select(StartIndex);
    }

    protected override void OnEnabled() => isPlaced = false;

    protected override void OnUpdate()
    {
        if (!isPlaced)
        {
            scrollbar.Value = scroll_pos;
        }

        var isTurned = scrollbar.View.IsMoving;
        if (isTurned)
        {
            scroll_pos = scrollbar.Value;
        }

        posChange = Math.Clamp((int)MathF.Round(scroll_pos * jj), 0, jj);
        if (!isTurned && MathF.Abs(scrollbar.Value - pos[posChange]) * jj > Invisible)
        {
            scrollbar.Value = Approach(scrollbar.Value, pos[posChange], closeEnough: 2 * Invisible / jj);
        }

        if (posChange != j && isPlaced)
        {
            speaker.PlayOnce(keyclip);
        }

        j = posChange;
        ShowSelection(values[jj - posChange]);
        isPlaced = true;
    }

    private static void Publish(Label value)
    {
        switch (value.Owner.Parent!.Name)
        {
            case "month":
                ContentFBSignupView.month = value.Text;
                break;
            case "day":
                ContentFBSignupView.day = value.Text;
                break;
            case "year":
                ContentFBSignupView.year = value.Text;
                break;
        }
    }

    // It arrives in the end, so that a wheel at rest is not drawn again and again.
    private float Approach(float value, float target, float closeEnough = Invisible) =>
        !isPlaced || MathF.Abs(target - value) < closeEnough ? target : float.Lerp(value, target, Easing);

    private void ShowSelection(Label selected)
    {
        foreach (var value in values)
        {
            var (scale, alpha) = value == selected ? (1, 1) : (RestingScale, RestingAlpha);
            value.Transform.LocalScale = new Vector3(Approach(value.Transform.LocalScale.X, scale));
            value.Color = Color.White.WithAlpha(Approach(value.Color.A, alpha));
        }

        Publish(selected);
    }
}
