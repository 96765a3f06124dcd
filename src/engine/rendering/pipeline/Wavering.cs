using System.Runtime.InteropServices;

namespace Zuno.Engine.Rendering;

/// <summary>
/// Values that differ by no more than a few steps of a float's last bit, which moves no edge by a thousandth of a pixel. What
/// follows a thing that stands still, such as a camera or a shadow, may come out so from one frame to the next.
/// </summary>
internal static class Wavering
{
    /// <summary>How far, as a share of its size, a value may waver and still count as the same.</summary>
    public const float Share = 1e-6f;

    public static bool IsNear(float value, float recorded) =>
        Math.Abs(value - recorded) <= Share * Math.Max(1, Math.Max(Math.Abs(value), Math.Abs(recorded)));

    public static bool IsNear(ReadOnlySpan<float> these, ReadOnlySpan<float> those)
    {
        for (var index = 0; index < these.Length; index++)
        {
            if (!IsNear(these[index], those[index]))
            {
                return false;
            }
        }

        return these.Length == those.Length;
    }

    public static bool IsNear(in Matrix4x4 one, in Matrix4x4 other) =>
        IsNear(MemoryMarshal.Cast<Matrix4x4, float>(new ReadOnlySpan<Matrix4x4>(in one)), MemoryMarshal.Cast<Matrix4x4, float>(new ReadOnlySpan<Matrix4x4>(in other)));
}
