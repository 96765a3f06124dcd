/*
 * Drives the lobby's controls as a user would, through clicks and toggles, inside a test engine.
 * Each test puts the control on the stage, steps a frame, registers a listener that collects what
 * is reported, and then compares that list and the visible state.
 */
namespace Zuno.App.Tests;

/// <summary>The keyboard, the filter drop-down, the flat and 360 switch and the question popup of the lobby.</summary>
public sealed class LobbyControlsTests
{
    /// <summary>
    /// One key is pressed under two layouts: shifted it types "Q", and in the special layout it
    /// types "1". Shift and Special are toggles, so each is called again to return to the plain
    /// layout.
    /// </summary>
    [Fact]
    public void KeysTypeTheirCaseAndLayoutAndResetSubmitsNothing()
    {
        using var engine = new TestEngine();
        var keyboard = ControlsLayout.Keyboard();
        Stage.Add(keyboard.Owner);
        keyboard.Show(isShowSmile: true);
        engine.Step();
        var submitted = new List<string>();
        keyboard.SetListenerEnter(submitted.Add);
        var q = keyboard.keys[0];

        keyboard.Shift();
        q.button.Click();
        keyboard.Shift();
        keyboard.Special();
        q.button.Click();
        keyboard.Special();
        keyboard.btns_Smilie[0].button.Click();
        Assert.Equal("Q1" + Markup.Smileys[0], keyboard.input);
        // Picking a smiley also closes the smiley panel.
        Assert.False(keyboard.PanelSmilies.Active);

        // One Backspace removes the whole smiley, although it is stored as more than one character
        // of input.
        keyboard.Backspace();
        Assert.Equal("Q1", keyboard.input);
        keyboard.btn_Reset.Click();
        // Reset calls the enter listener once with an empty string and then hides the keyboard, so
        // a listener must cope with empty text.
        Assert.Equal([""], submitted);
        Assert.False(keyboard.Owner.Active);
    }

    /// <summary>
    /// Open replaces the stored action instead of adding to it; otherwise one Yes would run both
    /// "first" and "second".
    /// </summary>
    [Fact]
    public void APopupOpenedTwiceRunsOnlyTheSecondActionAndNoRunsNone()
    {
        using var engine = new TestEngine();
        var popup = ControlsLayout.Popup();
        Stage.Add(popup.Owner);
        var ran = new List<string>();
        popup.Open(Icon.Help, "First?", () => ran.Add("first"));
        engine.Step();
        popup.Open(Icon.Help, "Second?", () => ran.Add("second"));
        popup.btn_Yes.Click();
        Assert.Equal(["second"], ran);
        Assert.False(popup.Owner.Active);

        popup.Open(Icon.Help, "Third?", () => ran.Add("third"));
        popup.btn_No.Click();
        Assert.Equal(["second"], ran);
    }

    [Fact]
    public void FiltersReportTheirValueAndTheSwitchFlipsItsMark()
    {
        using var engine = new TestEngine();
        var filters = new UILogin_MediaConsole_Filters();
        var switcher = new UILogin_MediaConsole_VideoTypeFilters();
        Stage.Add(Kit.Column(
            FilterLayouts.DropDownFilter("Filter", filters, ("Popular", "popular"), ("Hot", "hot"), ("Extra", "extra")),
            FilterLayouts.VideoTypes(switcher)).Owner);
        // Two values serve three toggles, so the third toggle has a label but no value behind it.
        filters.str_filters = ["popular", "hot"];
        engine.Step();
        var (values, types) = (new List<string?>(), new List<EVideoType>());
        filters.event_filter_updated += values.Add;
        switcher.event_filter_updated += types.Add;

        filters.tgls_Filters[1].IsOn = true;
        filters.tgls_Filters[2].IsOn = true;
        // Choosing "Extra" reports null while the label still changes. Switching from one toggle
        // to the next reports once, for the toggle turned on.
        Assert.Equal(["hot", null], values);
        Assert.Equal("Extra", filters.txt_Filter!.Text);

        switcher.btn_360.Click();
        Assert.True(switcher.img_360_selected.Active);
        switcher.btn_360.Click();
        Assert.False(switcher.img_360_selected.Active);
        // Both clicks report _360; only the mark tells on from off.
        Assert.Equal([EVideoType._360, EVideoType._360], types);
    }
}
