namespace Zuno.Engine.Rendering;

/// <summary>
/// Pixel arrays that a decoded picture no longer needs once the graphics card holds it, kept for the next picture of the same
/// size. A list of covers that pages decodes a picture of the same size again and again; each new array of that size would
/// be garbage a moment later, on the large-object heap, which only a full collection frees.
/// </summary>
internal static class PixelBuffers
{
    /// <summary>
    /// The most bytes kept, of all sizes together: a page of covers decoded at the size that they are shown, about a
    /// megabyte each. Covers of other shapes come at sizes of their own, which seldom come again.
    /// </summary>
    public const long MostBytesKept = 16L << 20;

    /// <summary>The most arrays kept of any one size: the decodes that may run at once.</summary>
    public const int MostOfOneSize = 6;

    private static readonly Dictionary<int, Stack<byte[]>> Kept = [];
    private static long bytesKept;

    public static long BytesKept
    {
        get
        {
            lock (Kept)
            {
                return bytesKept;
            }
        }
    }

    /// <summary>An array of exactly this length, kept or new. Its content is whatever it held.</summary>
    public static byte[] Rent(int length)
    {
        lock (Kept)
        {
            if (Kept.TryGetValue(length, out var stack) && stack.TryPop(out var array))
            {
                bytesKept -= length;
                return array;
            }
        }

        return GC.AllocateUninitializedArray<byte>(length);
    }

    /// <summary>Takes back an array that nobody else holds. Beyond the limits it is left to the collector.</summary>
    public static void Return(byte[] array)
    {
        lock (Kept)
        {
            if (!Kept.TryGetValue(array.Length, out var stack))
            {
                Kept[array.Length] = stack = new Stack<byte[]>();
            }

            if (stack.Count < MostOfOneSize && bytesKept + array.Length <= MostBytesKept)
            {
                stack.Push(array);
                bytesKept += array.Length;
            }
        }
    }

    /// <summary>Lets the collector have every kept array, as after a load that will not come again soon.</summary>
    public static void Clear()
    {
        lock (Kept)
        {
            Kept.Clear();
            bytesKept = 0;
        }
    }
}
