/*
 * Checks that the avatar screens' slider values become the right eye step and colours. The views
 * are built bare, with only their sliders set, and no engine runs. Hair colours go to hue,
 * saturation and value and back through Hsv.
 */
namespace Zuno.App.Tests;

public sealed class AvatarChoiceTests
{
    /// <summary>
    /// With six steps spread evenly over 0 to 1, the sliders 0.1 and 0.5 lie halfway, at 0.5 and
    /// 2.5 fifths, and both go up.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.07f, 0)]
    [InlineData(0.1f, 1)]
    [InlineData(0.5f, 3)]
    [InlineData(0.93f, 5)]
    [InlineData(1f, 5)]
    public void AnEyeSliderSnapsToOneOfSixStepsThatTheHeadDisplayKnows(float slider, int step)
    {
        var view = new ChooseEyeColorView { _colorSlider = new Slider { Value = slider } };

        Assert.Equal(step, view.EyeStep);
        Assert.Equal(step, UI_Head.GetEyeIdByValue(view._colorSlider.Value));
        // Read again to show that neither the first reading nor the head's lookup moves the step.
        Assert.Equal(step, view.EyeStep);
    }

    [Fact]
    public void SkinSlidersAtZeroGiveWhite()
    {
        var view = new ChooseSkinColorView { _hueSlider = new Slider(), _saturationSlider = new Slider(), _valueSlider = new Slider() };

        Assert.Equal(Color.White, Hsv.ToColor(view.Hue, view.Saturation, view.Value));
    }

    [Theory]
    [InlineData(0xA3372B)]
    [InlineData(0x4E7BE0)]
    [InlineData(0x1C1A1A)]
    [InlineData(0xFFFFFF)]
    public void HairColoursSurviveTheWayThroughTheSliders(int rgb)
    {
        var colour = Color.Hex(rgb);
        var (hue, saturation, value) = Hsv.FromColor(colour);
        var back = Hsv.ToColor(hue, saturation, value);

        // The tolerance is about a quarter of one 8-bit colour step (1/255, or 0.0039).
        Assert.Equal(colour.R, back.R, 0.001f);
        Assert.Equal(colour.G, back.G, 0.001f);
        Assert.Equal(colour.B, back.B, 0.001f);
    }
}
