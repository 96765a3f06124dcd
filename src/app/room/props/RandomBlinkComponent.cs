namespace Zuno.App;

/// <summary>The settings and the state of a group of glowing dots that blink a few at a time, chosen at random.</summary>
public sealed class RandomBlinkComponent : Component
{
    public List<MeshRenderer> Lights = [];
    public List<MeshRenderer> TargetLights = [];
    public float BlinkDuration = 0.1f;
    public float BlinkDelay = 1;
    public int BlinkLightsCount = 10;

    /// <summary>Brightness over one blink, from time 0 to 1; none keeps the lights dark.</summary>
    public Curve? BlinkBrightnessCurve;

    public float LastBlinkStartTime;
    public float LastBlinkEndTime;
    public BlinkState State = BlinkState.Wailt;
}
