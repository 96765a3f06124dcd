using System.Globalization;

namespace Zuno.App;

/// <summary>The page dots of a portrait row: one lit per tile, the one of the tile at the left edge in white.</summary>
public sealed class MainTableScrollStats : Component
{
    private const string ColorOff = "#636363";
    private const string ColorOn = "#FFFFFF";

    /// <summary>The looks of a dot with a tile behind it, and of one without.</summary>
    public float DotOn = 1;
    public float DotOff = 0.35f;

    private readonly List<PointScrollComponent> _scrollComponents = [];

    public void UpdatePoints(int countLoading) =>
        _scrollComponents.ForEach(dot => dot.Owner.Get<UiGroup>()?.Alpha = dot.Index > countLoading ? DotOff : DotOn);

    public void UpdateSelectedPoint(int index) =>
        _scrollComponents.ForEach(dot => dot.Image?.Color = FromText(dot.Index == index ? ColorOn : ColorOff));

    /// <summary>An opaque colour from six hexadecimal digits, with or without "#".</summary>
    public static Color FromText(string text) =>
        Color.Hex(int.Parse(text.Replace("#", "", StringComparison.Ordinal)[..6], NumberStyles.HexNumber, CultureInfo.InvariantCulture));

    protected override void OnCreated() =>
        _scrollComponents.AddRange(Owner.Children.Select(child => child.Get<PointScrollComponent>()).OfType<PointScrollComponent>());
}

/// <summary>One page dot; its number is its place among its siblings, from 1.</summary>
public sealed class PointScrollComponent : Component
{
    public int Index;
    public Visual? Image;

    protected override void OnCreated()
    {
        Index = Owner.SiblingIndex + 1;
        Image ??= Owner.Get<Visual>();
    }
}
