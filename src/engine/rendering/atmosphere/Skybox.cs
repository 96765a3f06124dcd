namespace Zuno.Engine.Rendering;

/// <summary>
/// The material of the sky: an equirectangular picture or video all around, and the light that goes with it.
/// Make it <see cref="Shading.Unlit"/> for a video, which then keeps its true colours.
/// </summary>
public sealed class Skybox : Material
{
    // By name, the rotation runs against the heading and starts from +X, and a tint of one half changes nothing.
    private const float UnrotatedHeading = 90;
    private const float NeutralTint = 0.5f;

    public Skybox() => Shading = Shading.Baked;

    /// <summary>The sky behind the scene, whose <see cref="Lighting"/> lights it.</summary>
    public static Skybox? Current
    {
        get => Held.Current;
        set => Held.Current = value;
    }

    public Lighting? Lighting { get; set; }

    /// <summary>The yaw, in degrees, at which the middle of the picture is seen.</summary>
    public float Heading { get; set => Change(ref field, value); }

    /// <summary>The picture spans 180 degrees in place of 360, and the rest is black.</summary>
    public bool FrontHalfOnly { get; set => Change(ref field, value); }

    public override float GetNumber(string name) => name switch
    {
        "_ImageType" => FrontHalfOnly ? 1 : 0,
        "_Rotation" => UnrotatedHeading - Heading,
        _ => base.GetNumber(name),
    };

    public override void SetNumber(string name, float value)
    {
        switch (name)
        {
            case "_ImageType":
                FrontHalfOnly = value != 0;
                break;
            case "_Rotation":
                Heading = UnrotatedHeading - value;
                break;
            default:
                base.SetNumber(name, value);
                break;
        }
    }

    public override Color GetColor(string name) => name == "_Tint" ? Scaled(Color, NeutralTint) : base.GetColor(name);

    public override void SetColor(string name, Color value)
    {
        if (name == "_Tint")
        {
            Color = Scaled(value, 1 / NeutralTint);
        }
        else
        {
            base.SetColor(name, value);
        }
    }

    private static Holdings Held => EngineState.Now.Part<Holdings>();

    private static Color Scaled(Color color, float by) => new(color.R * by, color.G * by, color.B * by, color.A);

    /// <summary>One engine's Skybox</summary>
    internal sealed class Holdings
    {
        public Skybox? Current { get; set; }
    }
}
