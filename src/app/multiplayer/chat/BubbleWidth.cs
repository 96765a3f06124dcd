namespace Zuno.App;

/// <summary>
/// Keeps a chat bubble as narrow as the view less the HUD's columns on both sides, so that a long line wraps where it can be
/// read. The bubble is seen at one design unit to the canvas unit, so the view's width in design units is its room.
/// </summary>
public sealed class BubbleWidth : Component
{
    /// <summary>The widest the bubble grows in a wide window.</summary>
    public float Widest;

    /// <summary>What is kept free at each side of the view for the HUD's buttons, in design units.</summary>
    public float SideRoom;

    protected override void OnLateUpdate()
    {
        var view = Zuno.Engine.Desktop.Window.Viewport.Width / Zuno.Engine.Desktop.Window.Scale;
        var width = Math.Clamp(view - (2 * SideRoom), SideRoom, Widest);
        var rect = UiRect.Of(Owner);
        if (rect.MaxWidth != width)
        {
            rect.MaxWidth = width;
        }
    }
}
