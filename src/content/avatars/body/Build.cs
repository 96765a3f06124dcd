namespace Zuno.Content.Avatars;

/// <summary>
/// The proportions of one person type. All builds are drawn at a man's height, so that clothes and poses are described once,
/// and are then shrunk by <see cref="Scale"/>.
/// </summary>
/// <param name="Scale">The body's real size against the drawn one.</param>
/// <param name="HeadScale">The head's size against the head as it is modelled.</param>
/// <param name="ShoulderWidth">From the spine to a shoulder joint.</param>
/// <param name="ArmGirth">Thickness of the arms against a man's.</param>
/// <param name="LegGirth">Thickness of the legs against a man's.</param>
/// <param name="Extremities">Size of hands and feet against a man's.</param>
/// <param name="Torso">By height: half the width, the depth in front of the spine and the depth behind it.</param>
internal sealed record Build(
    float Scale, float HeadScale, float ShoulderWidth, float ArmGirth, float LegGirth, float Extremities, Curve Torso)
{
    private static readonly Build Man = new(1, 1.04f, 0.186f, 1.12f, 1.03f, 1.14f, new(
        (0.86f, 0.170f, 0.086f, 0.098f),
        (0.93f, 0.165f, 0.098f, 0.110f),
        (1.00f, 0.155f, 0.101f, 0.098f),
        (1.07f, 0.150f, 0.101f, 0.089f),
        (1.15f, 0.158f, 0.108f, 0.094f),
        (1.23f, 0.170f, 0.117f, 0.103f),
        (1.31f, 0.176f, 0.107f, 0.104f),
        (1.355f, 0.174f, 0.089f, 0.094f),
        (1.40f, 0.146f, 0.064f, 0.075f),
        (1.43f, 0.094f, 0.050f, 0.064f),
        (1.455f, 0.059f, 0.047f, 0.058f),
        (1.49f, 0.055f, 0.049f, 0.055f),
        (1.57f, 0.055f, 0.052f, 0.054f)));

    private static readonly Build Woman = new(0.95f, 1, 0.16f, 0.94f, 1, 1, new(
        (0.86f, 0.178f, 0.084f, 0.104f),
        (0.93f, 0.172f, 0.092f, 0.118f),
        (1.00f, 0.148f, 0.088f, 0.095f),
        (1.07f, 0.120f, 0.082f, 0.074f),
        (1.15f, 0.124f, 0.092f, 0.076f),
        (1.23f, 0.140f, 0.128f, 0.084f),
        (1.31f, 0.148f, 0.104f, 0.088f),
        (1.355f, 0.148f, 0.076f, 0.081f),
        (1.40f, 0.12f, 0.054f, 0.065f),
        (1.43f, 0.070f, 0.043f, 0.055f),
        (1.455f, 0.050f, 0.042f, 0.051f),
        (1.49f, 0.047f, 0.044f, 0.049f),
        (1.57f, 0.049f, 0.048f, 0.050f)));

    private static readonly Build Child = new(0.69f, 0.98f, 0.18f, 1.16f, 1.1f, 1.2f, new(
        (0.86f, 0.176f, 0.096f, 0.106f),
        (0.93f, 0.171f, 0.110f, 0.116f),
        (1.00f, 0.164f, 0.120f, 0.106f),
        (1.07f, 0.160f, 0.122f, 0.098f),
        (1.15f, 0.161f, 0.120f, 0.100f),
        (1.23f, 0.165f, 0.117f, 0.104f),
        (1.31f, 0.168f, 0.106f, 0.104f),
        (1.355f, 0.166f, 0.091f, 0.095f),
        (1.40f, 0.14f, 0.070f, 0.078f),
        (1.43f, 0.090f, 0.058f, 0.069f),
        (1.455f, 0.066f, 0.056f, 0.065f),
        (1.49f, 0.063f, 0.058f, 0.063f),
        (1.57f, 0.065f, 0.062f, 0.065f)));

    public static Build Of(Person person) => person switch
    {
        Person.Man => Man,
        Person.Woman => Woman,
        _ => Child,
    };
}
