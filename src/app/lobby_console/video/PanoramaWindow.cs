namespace Zuno.App;

/// <summary>
/// The player's window onto a video around the viewer: a part of its picture, joined again at the seam behind the viewer,
/// that a drag pans round and up or down as a turning head would. The flat picture gives way to it while it shows.
/// </summary>
public sealed class PanoramaWindow : Component
{
    /// <summary>The window shows half the picture's height, and so a little under half its width in a wide frame.</summary>
    private const float Zoom = 2;

    /// <summary>The picture twice over, side by side, so that the seam never shows as an edge.</summary>
    public Image First = null!;

    public Image Second = null!;

    public VideoPlayer? Source;

    /// <summary>Where the picture's top left lies in the window, in its units; null until a first frame sets it ahead.</summary>
    private Vector2? pan;

    private Vector2 grabbedAt;
    private Vector2 panAtGrab;

    /// <summary>The yaw, in degrees from the middle of the picture, that the window's centre looks at.</summary>
    public float Heading
    {
        get
        {
            var (size, picture) = (Area.Size, PictureSize);
            if (pan is not { } at || picture.X <= 0)
            {
                return 0;
            }

            var seen = ((size.X / 2) - at.X) / picture.X;
            return ((((seen - 0.5f) * 360) % 360) + 540) % 360 - 180;
        }
    }

    private UiRect Area => UiRect.Of(Owner);

    private Vector2 PictureSize => new(2 * Zoom * Area.Size.Y, Zoom * Area.Size.Y);

    /// <summary>Each new video starts looking ahead.</summary>
    public void LookAhead() => pan = null;

    protected override void OnCreated()
    {
        var events = Owner.GetOrAdd<PointerEvents>();
        events.Pressed += pointer =>
        {
            grabbedAt = pointer.PointIn(Area);
            panAtGrab = pan ?? Ahead();
        };
        events.Dragged += pointer =>
        {
            // The picture follows the pointer, as if held: a drag to the left turns the view to the right.
            var moved = pointer.PointIn(Area) - grabbedAt;
            pan = Kept(panAtGrab + new Vector2(moved.X, -moved.Y));
        };
    }

    protected override void OnUpdate()
    {
        var picture = PictureSize;
        if (picture.Y <= 0)
        {
            return;
        }

        var at = Kept(pan ?? Ahead());
        pan = at;
        First.Texture = Second.Texture = Source?.Texture;
        foreach (var (image, shift) in new[] { (First, 0f), (Second, picture.X) })
        {
            var rect = image.Rect;
            (rect.Width, rect.Height) = (picture.X, picture.Y);
            rect.Offset = new Vector2(at.X + shift, -at.Y);
        }
    }

    private Vector2 Ahead()
    {
        var (size, picture) = (Area.Size, PictureSize);
        return new Vector2((size.X - picture.X) / 2, (size.Y - picture.Y) / 2);
    }

    /// <summary>Round the seam across; and up or down no further than the picture's edge.</summary>
    private Vector2 Kept(Vector2 at)
    {
        var (size, picture) = (Area.Size, PictureSize);
        var x = at.X % picture.X;
        if (x > 0)
        {
            x -= picture.X;
        }

        return new Vector2(x, Math.Clamp(at.Y, size.Y - picture.Y, 0));
    }
}
