using SkiaSharp;
using Zuno.Engine.UI;

namespace Zuno.Engine.Tests;

/// <summary>
/// The damage list takes an area for every changed surface of every moving figure in view, each frame: once its own lists
/// have grown, adding, joining and clearing cost no memory.
/// </summary>
public sealed class DamageListTests
{
    [Fact]
    public void AreasAddedJoinedAndHeldAlreadyAllocateNothing()
    {
        var damage = new DamageList(maxAreas: 3);
        AddRow(damage);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
        {
            damage.Clear();
            AddRow(damage);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(3, damage.Areas.Length);
    }

    /// <summary>Ten areas apart, which must join into three, and each again inside itself, which is held already.</summary>
    private static void AddRow(DamageList damage)
    {
        for (var place = 0; place < 10; place++)
        {
            damage.Add(new SKRect(place * 50, 0, (place * 50) + 20, 20));
            damage.Add(new SKRect(place * 50, 0, (place * 50) + 10, 10));
        }
    }
}
