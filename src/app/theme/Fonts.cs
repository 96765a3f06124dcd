/*
 * Defines the app's text styles, from 30 for Title down to 11 for Tiny, each created once and
 * shared. Modifiers.Font adapts a single label by copying its style, leaving these as they are.
 */
namespace Zuno.App.Theme;

/// <summary>The type scale.</summary>
public static class Fonts
{
    public static FontStyle Title { get; } = new(30, FontWeight.Bold, LineSpacing: 1.2f, LetterSpacing: -0.02f);
    public static FontStyle Section { get; } = new(20, FontWeight.SemiBold, LineSpacing: 1.3f, LetterSpacing: -0.01f);
    public static FontStyle Body { get; } = new(16, LineSpacing: 1.45f);
    public static FontStyle Strong { get; } = new(16, FontWeight.SemiBold);
    public static FontStyle Small { get; } = new(14, FontWeight.Medium);
    public static FontStyle Caption { get; } = new(13);
    public static FontStyle Tiny { get; } = new(11, FontWeight.SemiBold);
}
