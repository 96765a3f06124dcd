using SkiaSharp;
using Zuno.Content.Modelling;

namespace Zuno.Content.Avatars;

/// <summary>
/// An outfit's texture, as one panel for each part. A panel is painted in centimetres: x runs around the part, with the right
/// side of the body below 0, and y is the height above the floor (on a sleeve, the distance from the shoulder).
/// </summary>
internal sealed class Fabric
{
    /// <summary>The middle of the outer side and of the front of a sleeve or trouser leg.</summary>
    public const float Outside = Figure.LimbGirth / 2;
    public const float Front = Figure.LimbGirth * 0.75f;

    public static readonly Panel TopPanel = new(0, 352, Figure.HalfGirth, 150, 78);
    public static readonly Panel SleevePanel = new(352, 128, Figure.LimbGirth, -4, 56);
    public static readonly Panel SeatPanel = new(480, 80, Figure.HalfGirth, 112, 82);
    public static readonly Panel LegPanel = new(560, 144, Figure.LimbGirth, 92, 2);
    public static readonly Panel SkirtPanel = new(704, 176, Figure.HalfGirth, 114, 2);
    public static readonly Panel ShoePanel = new(880, 112, 20, 44, -3);

    /// <summary>A white place, for parts that are coloured by their vertices.</summary>
    public static readonly Vector2 Plain = new(0.5f, 1016f / Height);

    private const int Width = 512;
    private const int Height = 1024;

    private readonly Brush brush;

    private Fabric(Brush brush) => this.brush = brush;

    public static Texture Weave(Action<Fabric> paint) =>
        Brush.Texture("outfit", Width, Height, brush => paint(new Fabric(brush)));

    public void Top(uint colour, Action<Brush>? paint = null) => Paint(TopPanel, colour, paint);

    public void Sleeves(uint colour, Action<Brush>? paint = null) => Paint(SleevePanel, colour, Twice(paint));

    public void Seat(uint colour, Action<Brush>? paint = null) => Paint(SeatPanel, colour, Twice(paint));

    public void Legs(uint colour, Action<Brush>? paint = null) => Paint(LegPanel, colour, Twice(paint));

    public void Skirt(uint colour, Action<Brush>? paint = null) => Paint(SkirtPanel, colour, paint);

    /// <summary>On a shoe, x runs from the heel (0) over the toe (10) and back to the heel.</summary>
    public void Shoes(uint colour, Action<Brush>? paint = null) => Paint(ShoePanel, colour, Twice(paint));

    private static Action<Brush> Twice(Action<Brush>? paint) => brush => brush.BothSides(() => paint?.Invoke(brush));

    private void Paint(Panel panel, uint colour, Action<Brush>? paint)
    {
        var canvas = brush.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(0, panel.Row, Width, panel.Rows));
        canvas.Translate(Width / 2, panel.Row);
        canvas.Scale(-Width / 2 / panel.Around, panel.Rows / (panel.Last - panel.First));
        canvas.Translate(0, -panel.First);
        brush.Fill(colour);
        paint?.Invoke(brush);
        canvas.Restore();
    }

    /// <summary>A band of the texture's rows, and the centimetres that it spans.</summary>
    internal sealed record Panel(int Row, int Rows, float Around, float First, float Last)
    {
        public Vector2 Map(float around, float along) =>
            new(0.5f + around / Around / 2, (Row + Rows * (along - First) / (Last - First)) / Height);
    }
}
