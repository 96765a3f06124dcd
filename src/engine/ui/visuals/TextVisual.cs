namespace Zuno.Engine.UI;

/// <summary>A visual that shows text.</summary>
public abstract class TextVisual : Visual
{
    private ShapedText? shaped;

    public FontStyle Style { get; set => Reshape(Change(ref field, value)); } = new(16);

    /// <summary>The characters as a reader sees them.</summary>
    public string PlainText => Shaped.Plain;

    private protected ShapedText Shaped => shaped ??= new ShapedText(Spans(), Style);

    private protected abstract List<TextSpan> Spans();

    private protected void Reshape(bool needed) => shaped = needed ? null : shaped;
}
