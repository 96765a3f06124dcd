/*
 * Sets up each component with hand-made textures, materials or objects, lets time pass, and reads
 * the result from the material, the sky, the scene or the log. The first three tests need just a
 * bare engine. The effects test runs the game system, since the controllers are registered there,
 * and the link test uses a full room because it reads the engine's log and the shared data.
 */
namespace Zuno.App.Tests.Room;

/// <summary>
/// The small components that change a room's look: the slideshow, the dimmer, the mirrored sky, the effects and the web
/// link.
/// </summary>
public sealed class RoomViewSwitchTests
{
    /// <summary>
    /// The order begins with the second picture because the component moves on before it first
    /// shows anything.
    /// </summary>
    [Fact]
    public void ASlideshowOfThreeShowsTheSecondThirdAndFirstTenSecondsEach()
    {
        using var engine = new TestEngine();
        Texture[] pictures = [Texture.FromColor(Color.White), Texture.FromColor(Color.Black), Texture.FromColor(Color.Clear)];
        var screen = new MeshRenderer { Material = new Material() };
        Stage.Add(new SceneObject("Slides").With(screen).With(new ImageSlider { textures = [.. pictures] }));
        var shown = new List<Texture?>();
        for (var slide = 0; slide < 4; slide++)
        {
            // One step lets the change happen, the picture is noted, and ten seconds lead to the
            // next change. Four rounds over three pictures also prove the return to the second.
            engine.Step();
            shown.Add(screen.OwnMaterial.Texture);
            engine.Advance(10);
        }

        Assert.Equal([pictures[1], pictures[2], pictures[0], pictures[1]], shown);
        // The picture also has to light the screen, so the emission texture must be the same
        // object.
        Assert.Same(screen.OwnMaterial.Texture, screen.OwnMaterial.EmissionTexture);
    }

    [Fact]
    public void DimmingStepsEachMaterialDownUntilItIsCloseAndThenPutsItExactlyOnTheLowLevel()
    {
        using var engine = new TestEngine();
        var materials = new List<Material> { new(), new() };
        var dimmer = Stage.Add(new SceneObject("Dimmer").With(new ControllerBirghtness { materials = materials })).Get<ControllerBirghtness>()!;
        dimmer.Init();
        dimmer.SetBrightnessLow();
        // After four steps the brightness must have left 1 without being near its goal, which
        // rules out a sudden change.
        engine.Step(4);
        Assert.All(materials, material => Assert.InRange(material.Brightness, 0.4f, 0.999f));

        engine.Advance(3);
        // Compared without a tolerance: steps that merely came closer would leave a remainder, so
        // the last one has to set the level itself.
        Assert.All(materials, material => Assert.Equal(ControllerBirghtness.LOW_BRIGHTNESS, material.Brightness));
        dimmer.SetBrightnessHight();
        engine.Advance(3);
        Assert.All(materials, material => Assert.Equal(1, material.Brightness));
    }

    [Fact]
    public void TheMirroredSkyTakesTheScreensPictureEveryFrameAndKeepsItsOwnWhileTheScreenHasNoMaterial()
    {
        using var engine = new TestEngine();
        Texture[] pictures = [Texture.FromColor(Color.White), Texture.FromColor(Color.Black), Texture.FromColor(Color.Clear)];
        var sky = new Skybox { Texture = pictures[0] };
        // The renderer starts without a material, so there is no picture to copy yet.
        var screen = new MeshRenderer();
        Stage.Add(new SceneObject("Mirror").With(screen).With(new ControllerSkyboxMaterial { source = screen, dest = sky }));
        engine.Step();
        Assert.Same(pictures[0], sky.Texture);
        // Looking for the picture must not create a material on the screen as a side effect.
        Assert.Empty(screen.Materials);

        screen.Material = new Material { Texture = pictures[1] };
        engine.Step();
        Assert.Same(pictures[1], sky.Texture);
        // The material stays the same and just its texture changes, so the mirror has to read the
        // texture anew and not merely watch for another material.
        screen.Material.Texture = pictures[2];
        engine.Step();
        Assert.Same(pictures[2], sky.Texture);
    }

    [Fact]
    public void TheVenuesTaggedEffectsHideWhenTheRoomRegistersItsControllersAndShowWhenItRuns()
    {
        // Sparks carries the effect tag and sits two levels below Environment. Lamp has no tag and
        // must be left alone.
        var (sparks, lamp) = (new SceneObject("Sparks") { Tag = ControllerEffects.EffectTag }, new SceneObject("Lamp"));
        var given = new SceneObject("Given effect");
        using var rig = new CoreRig(loadAsync: true, () =>
        [
            CoreRig.With(new CoreRig.IdleScene()),
            new SceneObject("Environment", new SceneObject("Venue", sparks, lamp)),
            new SceneObject("Room effects", given).With(new ControllerEffects { content = [given] }),
        ]);
        var effects = GameSystem.ViewControllers.GetViewController<ControllerEffects>();
        Assert.NotNull(effects);
        // The objects given by hand come first, and the tagged ones found in the venue follow.
        Assert.Equal([given, sparks], effects.content);
        Assert.False(sparks.Active || given.Active);
        Assert.True(lamp.Active);

        // The hall controller is created here without being handed the effects, so it has to find
        // them through the shared view controllers.
        new ControllerHallScene().RunSceneLogic();
        Assert.True(sparks.Active && given.Active);
    }

    /// <summary>
    /// The first two rows have schemes other than a web address and must be refused with a log
    /// entry; the last must cause no refusal.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd", true)]
    [InlineData("javascript:alert(1)", true)]
    [InlineData("https://zuno.example/about", false)]
    public void TheWebLinkOpensOnlyAWebAddress(string url, bool isRefused)
    {
        using var rig = new RoomRig();
        var link = new OpenZunoSiteComponent();
        Stage.Add(new SceneObject("Link").With(link));
        // No link has been supplied yet, and opening the site must then leave no browser entry in
        // the log.
        link.OpenSite();
        Assert.DoesNotContain(rig.Engine.LogEntries, entry => entry.Message.StartsWith("[Browser]", StringComparison.Ordinal));

        // The component is not touched again, so it has to look up the address at the moment of
        // the call.
        GameSystem.Data.SetDataLinksFromServer([new WeblinkContent { url = url }]);
        link.OpenSite();
        Assert.Equal(isRefused, rig.Engine.LogEntries.Any(entry => entry.Message.Contains("is not a web address", StringComparison.Ordinal)));
    }
}
