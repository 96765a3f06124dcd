using System.Collections;

namespace Zuno.App;

/// <summary>Dims the room's dimmable materials to a low level and brings them back, a little every frame.</summary>
public sealed class ControllerBirghtness : GameViewControllerBase
{
    public const float LOW_BRIGHTNESS = 0.3f;
    public const float HIGHT_BRIGHTNESS = 1.0f;
    private const string Brightness = "_Brightness";

    /// <summary>The materials that dim; the room gives them, as the resources folder of dimmable materials would.</summary>
    public List<Material> materials = [];

    private Routine? _change;

    public override void Init() => materials.ForEach(material => material.SetNumber(Brightness, 1));

    public void SetBrightnessLow() => SetBrightness(LOW_BRIGHTNESS);

    public void SetBrightnessHight() => SetBrightness(HIGHT_BRIGHTNESS);

    public void SetBrightness(float target)
    {
        if (materials.Count == 0)
        {
            return;
        }

        _change?.Stop();
        _change = StartRoutine(Change(target));
    }

    public override IEnumerator Dispose()
    {
        materials.ForEach(material => material.SetNumber(Brightness, 1));
        yield return base.Dispose();
    }

    /// <summary>Passes over the materials, one a frame, each 3·dt nearer, until all of them are within 0.1 and then on it.</summary>
    private IEnumerator Change(float target)
    {
        var isDone = false;
        while (!isDone)
        {
            isDone = true;
            var step = 3 * Clock.Delta * (target == 1 ? 1 : -1);
            foreach (var material in materials)
            {
                var value = material.GetNumber(Brightness);
                if (MathF.Abs(value - target) <= 0.1f)
                {
                    material.SetNumber(Brightness, target);
                }
                else
                {
                    material.SetNumber(Brightness, value + step);
                    isDone = false;
                }

                yield return null;
            }
        }

        yield return null;
        _change = null;
    }
}
