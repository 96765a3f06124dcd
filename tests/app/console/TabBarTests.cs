/*
 * Clicks the tab buttons of the landscape and portrait bars and checks the hub's tab, then sets
 * the tab directly and checks the marks and gaze buttons. Bars fills the public fields of both
 * bars by reflection and starts the tab system, which binds them. The tests reach buttons by field
 * name, so a renamed field on a bar changes what they cover.
 */
namespace Zuno.App.Tests;

/// <summary>The tabs inside the wardrobe pages: each opens its tab, and each is marked and rests with its tab's own button.</summary>
public sealed class TabBarTests : ClientTest
{
    [Theory]
    [InlineData(nameof(ControllerTabs.ButtonClothesInAvatarUI), PosterWindowTab.Clothes)]
    [InlineData(nameof(ControllerTabs.ButtonClothesInAnimsUI), PosterWindowTab.Clothes)]
    [InlineData(nameof(ControllerTabs.ButtonAnimsInAvatarUI), PosterWindowTab.Anims)]
    [InlineData(nameof(ControllerTabs.ButtonAnimsInClothesUI), PosterWindowTab.Anims)]
    [InlineData(nameof(ControllerTabs.ButtonAvatarInClothesUI), PosterWindowTab.Avatar)]
    [InlineData(nameof(ControllerTabs.ButtonAvatarInAnimsUI), PosterWindowTab.Avatar)]
    [InlineData(nameof(ControllerTabs.ButtonHomeMainTableUI), PosterWindowTab.None)]
    public void EveryInPageTabOpensItsTabFromEitherBar(string button, PosterWindowTab tab)
    {
        var (hub, landscape, portrait, _) = Bars();
        // A bar without a field of this name is passed over. The names come from the landscape
        // class, so at least that bar is tried.
        foreach (var bar in new Component[] { landscape, portrait }.Where(bar => bar.GetType().GetField(button) is not null))
        {
            // Set again for each bar, so the second click has a real change to make and OldTab has
            // a known value.
            hub.Tab = PosterWindowTab.Channels;
            Field<Button>(bar, button).Click();
            Assert.Equal((tab, PosterWindowTab.Channels), (hub.Tab, hub.OldTab));
        }

        // The gaze twin has the same name without "UI": ButtonClothesInAvatarUI goes with
        // ButtonClothesInAvatar. A button without such a twin gets no gaze check.
        var gaze = button[..^"UI".Length];
        if (typeof(ControllerTabs).GetField(gaze) is not null)
        {
            hub.Tab = PosterWindowTab.Channels;
            Field<GazeTrigger>(landscape, gaze).Click();
            Assert.Equal(tab, hub.Tab);
        }
    }

    [Fact]
    public void AnOpenTabMarksEveryCopyOfItAndRestsTheirLooksOnly()
    {
        var (_, landscape, portrait, system) = Bars();

        system.TabView = PosterWindowTab.Clothes;
        Assert.True(landscape.ClothesAvatarSelected!.Active && landscape.ClothesAnimsSelected!.Active);
        Assert.True(portrait.ClothesInAvatarSelected!.Active && portrait.ClothesInAnimsSelected!.Active);
        Assert.False(landscape.AnimsInClothesSelected!.Active || portrait.AvatarInClothesSelected!.Active);
        // The gaze buttons of the open tab are switched off, while those of the other tabs stay
        // on.
        Assert.False(landscape.ButtonClothesInAvatar!.Enabled || landscape.ButtonClothesInAnims!.Enabled);
        Assert.True(landscape.ButtonAnimsInClothes!.Enabled && landscape.ButtonAvatarInClothes!.Enabled);

        // A tab outside the wardrobe has to clear the earlier marks and switch the rested buttons
        // on again.
        system.TabView = PosterWindowTab.Multiplayer;
        Assert.True(landscape.MultiplayerGradient!.Active && portrait.MultiplayerGradient_P!.Active);
        Assert.False(landscape.ClothesAvatarSelected.Active || portrait.ClothesInAnimsSelected.Active);
        Assert.True(landscape.ButtonClothesInAvatar.Enabled);
    }

    private static T Owned<T>(string name, T component)
        where T : Component
    {
        Stage.Add(new SceneObject(name).With(component));
        return component;
    }

    /// <summary>
    /// GetField finds public fields here, and a wrong name ends in an exception instead of a silent
    /// pass.
    /// </summary>
    private static T Field<T>(Component bar, string name) => (T)bar.GetType().GetField(name)!.GetValue(bar)!;

    /// <summary>Both bars with every button and mark they name, bound by the tab system.</summary>
    private static (WorldUI Hub, ControllerTabs Landscape, ControllerTabsPortrait Portrait, TabsPostersMediaConsoleSystem System) Bars()
    {
        var hub = EnterRoom();
        hub.States = hub.Owner.GetOrAdd<WorldUIStates>();
        var (landscape, portrait) = (new ControllerTabs(), new ControllerTabsPortrait());
        foreach (var bar in new Component[] { landscape, portrait })
        {
            // New fields of the three types below are filled without a change here; a field of
            // another type keeps its value.
            foreach (var field in bar.GetType().GetFields())
            {
                // Buttons and gaze triggers are put on staged objects of their own, while marks
                // are bare objects whose Active flag is enough for the tests.
                object? made = field.FieldType == typeof(Button) ? (object)Owned(field.Name, new Button())
                    : field.FieldType == typeof(GazeTrigger) ? (object)Owned(field.Name, new GazeTrigger())
                    : field.FieldType == typeof(SceneObject) ? (object)new SceneObject(field.Name)
                    : null;
                if (made is not null)
                {
                    field.SetValue(bar, made);
                }
            }
        }

        var system = new TabsPostersMediaConsoleSystem { Landscape = landscape, Portrait = portrait };
        // The bars must be filled before this, because StartNow runs the system's start at once
        // and the tests click without an engine step.
        Stage.StartNow(Stage.Add(new SceneObject("Tabs").With(system)));
        return (hub, landscape, portrait, system);
    }
}
