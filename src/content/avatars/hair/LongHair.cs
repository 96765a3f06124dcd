using Zuno.Content.Modelling;
using static Zuno.Content.Avatars.Salon;

namespace Zuno.Content.Avatars;

/// <summary>Hairstyles that hang or are tied up.</summary>
internal static class LongHair
{
    public static void Waves(Salon salon)
    {
        salon.Cap(11);
        SweptFringe(salon);
        Lengths(salon, from: 4);
    }

    public static void Candy(Salon salon)
    {
        var (roots, tips) = (Srgb.Hex(0xFF7EC2), Srgb.Hex(0x62C8FF));
        salon.Dye = place => Vector4.Lerp(roots, tips, Ease.Step(0.04f, -0.2f, place.Y));
        salon.Cap(11);
        StraightFringe(salon);
        Lengths(salon, from: 4);
    }

    public static void Bob(Salon salon)
    {
        salon.Cap(12);
        StraightFringe(salon);
        BothSides(side =>
        {
            foreach (var around in Ease.Range(66, 169, 5).Select(around => around * side))
            {
                salon.Lock(84, On(around, 4, 8), On(around, 46, 20), Hanging(around, 92, 24), Hanging(around, 130, 22), Hanging(around - side * 10, 158, -14));
            }
        });
    }

    public static void Ponytail(Salon salon)
    {
        salon.Cap(12, shade: 0.95f);
        SweptFringe(salon);
        Tendrils(salon);
        var tie = On(180, 42, 22);
        salon.Lock(104, 0.85f, tie, tie + new Vector3(0.01f, 0.055f, -0.06f), new(0.025f, 0.07f, -0.235f), new(0.03f, -0.07f, -0.205f), new(0.055f, -0.21f, -0.215f));
        salon.Lock(64, 0.8f, tie, tie + new Vector3(-0.02f, 0.035f, -0.06f), new(-0.03f, 0.04f, -0.21f), new(-0.035f, -0.12f, -0.19f));
        Tie(salon, tie + new Vector3(0, 0.008f, -0.006f), 32);
    }

    public static void Pigtails(Salon salon)
    {
        salon.Cap(12, shade: 0.95f);
        StraightFringe(salon);
        BothSides(side =>
        {
            var tie = On(side * 105, 58, 20);
            Vector3 Out(float x, float y) => tie + new Vector3(side * x, y, -0.01f);
            salon.Lock(82, 0.85f, tie, Out(0.05f, 0.018f), Out(0.082f, -0.06f), Out(0.066f, -0.15f), Out(0.09f, -0.215f));
            Tie(salon, tie + new Vector3(side * 0.005f, 0.002f, 0), 25);
        });
    }

    public static void Buns(Salon salon)
    {
        salon.Cap(12, shade: 0.95f);
        Tendrils(salon);
        BothSides(side =>
        {
            salon.Lock(56, On(side * 1, 50, 6), On(side * 22, 55, 17), On(side * 50, 69, 15), On(side * 84, 88, 10));
            salon.Lock(66, On(side * 1, 32, 8), On(side * 36, 41, 17), On(side * 66, 58, 16), On(side * 100, 74, 10));
            salon.Ball(On(side * 98, 40, 48), new Vector3(53, 50, 53), sides: 12);
        });
    }

    /// <summary>A fringe that is parted on the left and swept across the forehead.</summary>
    public static void SweptFringe(Salon salon)
    {
        salon.Lock(60, On(-26, 46, 6), On(-4, 52, 21), On(28, 65, 17), On(58, 88, 10));
        salon.Lock(74, On(-34, 32, 8), On(8, 36, 27), On(44, 55, 25), On(70, 88, 18));
        salon.Lock(78, On(-55, 20, 8), On(30, 16, 25), On(68, 42, 24), On(86, 76, 18));
        salon.Lock(56, On(-26, 44, 6), On(-41, 53, 20), On(-56, 71, 17), On(-67, 98, 10));
        salon.Lock(66, On(-34, 28, 8), On(-60, 40, 22), On(-74, 62, 21), On(-84, 90, 16));
    }

    /// <summary>Wavy lengths around the sides and the back, from the given degrees below the crown.</summary>
    public static void Lengths(Salon salon, float from) => BothSides(side =>
    {
        foreach (var (around, end) in ((int, int)[])[(76, 186), (98, 180), (122, 196), (146, 214), (169, 222)])
        {
            Vector3 At(float turn, float share, float lift) => Hanging(side * (around + turn), float.Lerp(from, end, share), lift);
            salon.Lock(88, At(0, 0, 6), At(0, 0.22f, 19), At(0, 0.44f, 20), At(-3, 0.64f, 28), At(4, 0.83f, 6), At(-4, 1, 24));
        }
    });

    private static void StraightFringe(Salon salon)
    {
        foreach (var around in Ease.Range(-50, 50, 5))
        {
            var end = 76 + around * around * 0.004f;
            salon.Lock(58, On(around * 1.2f, 6, 8), On(around, 32, 19), On(around, 56, 19), On(around * 0.92f, end, 8));
        }
    }

    private static void Tendrils(Salon salon) =>
        BothSides(side => salon.Lock(20, On(side * 62, 70, 8), On(side * 67, 95, 10), Hanging(side * 68, 120, 4), Hanging(side * 60, 142, -6)));

    private static void Tie(Salon salon, Vector3 place, float radius)
    {
        salon.Dye = _ => new Vector4(0.3f, 0.2f, 0.45f, 1);
        salon.Ball(place, new Vector3(radius), sides: 8, stranded: false);
        salon.Dye = _ => Vector4.One;
    }
}
