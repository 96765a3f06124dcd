using SkiaSharp;

namespace Zuno.Engine.UI;

/// <summary>What becomes of a picture whose shape is not its rectangle's.</summary>
public enum ImageFit
{
    /// <summary>All of the picture is shown, centred.</summary>
    Contain,

    /// <summary>All of the rectangle is filled, and the picture cropped.</summary>
    Cover,

    Stretch,
}

/// <summary>A texture or, while it has none, an icon. The colour tints either; with neither, nothing is drawn.</summary>
public sealed class Image : Visual
{
    public Texture? Texture { get; set => Change(ref field, value); }

    public Icon? Icon { get; set => Change(ref field, value); }

    public ImageFit Fit { get; set => Change(ref field, value); }

    public float Radius { get; set => Change(ref field, value); }

    /// <summary>Flips a texture left to right, as a mirror or a selfie camera does.</summary>
    public bool Mirrored { get; set => Change(ref field, value); }

    internal override long Version => (base.Version << 32) + (Texture?.Version ?? 0);

    /// <summary>A picture that a camera draws goes on being drawn while it is on show.</summary>
    internal override void NoteShown() => (Texture as RenderTexture)?.MarkWanted();

    internal override bool IsBlank => base.IsBlank || (Texture is null ? Icon is null : Texture.IsDisposed);

    internal override void Paint(SKCanvas canvas, SKPaint paint, Vector2 size, float alpha)
    {
        paint.Color = Color.ToSkia(alpha);
        var padding = Rect.Padding;
        canvas.Translate(padding.Left, padding.Top);
        size -= new Vector2(padding.Horizontal, padding.Vertical);
        if (Texture is not null)
        {
            PaintTexture(canvas, paint, size, Texture);
        }
        else if (Icon is not null)
        {
            var side = Math.Min(size.X, size.Y);
            canvas.Translate((size.X - side) / 2, (size.Y - side) / 2);
            canvas.Scale(side / Icon.Side);
            canvas.DrawPath(Icon.Outline, paint);
        }
    }

    private void PaintTexture(SKCanvas canvas, SKPaint paint, Vector2 size, Texture texture)
    {
        var picture = texture.SkiaImage;
        var pixels = new Vector2(picture.Width, picture.Height);
        var scale = size / pixels;
        scale = Fit switch
        {
            ImageFit.Contain => new Vector2(Math.Min(scale.X, scale.Y)),
            ImageFit.Cover => new Vector2(Math.Max(scale.X, scale.Y)),
            _ => scale,
        };

        var shown = Vector2.Min(size, pixels * scale);
        var placement = Matrix3x2.CreateTranslation(-pixels / 2)
            * Matrix3x2.CreateScale(Mirrored ? -scale.X : scale.X, scale.Y)
            * Matrix3x2.CreateTranslation(size / 2);
        // Asked for levels that a texture lacks, the GPU library builds them once from a copy and keeps that copy,
        // which would freeze a picture that is drawn into again, such as a camera's.
        var levels = texture.HasMipmaps ? SKMipmapMode.Nearest : SKMipmapMode.None;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, levels);
        using var shader = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling, placement.ToSkia());
        var opaque = Color.WithAlpha(1);
        using var tint = opaque == Color.White ? null : SKColorFilter.CreateBlendMode(opaque.ToSkia(), SKBlendMode.Modulate);
        (paint.Shader, paint.ColorFilter) = (shader, tint);
        canvas.DrawRounded(SKRect.Create((size.X - shown.X) / 2, (size.Y - shown.Y) / 2, shown.X, shown.Y), Radius, paint);
        (paint.Shader, paint.ColorFilter) = (null, null);
    }
}
