/*
 * Builds filter controls for a lobby list, filling the fields of the component that the caller
 * passes in before attaching it to the finished control.
 */
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The drop-down filters and the flat and 360 switch of the lobby's lists.</summary>
internal static class FilterLayouts
{
    /// <summary>A drop-down of (caption, value) options, the first chosen.</summary>
    public static UiRect DropDownFilter(string name, UILogin_MediaConsole_Filters filters, params (string Caption, string Value)[] options)
    {
        // The first option supplies the opening caption and the row switched on below, so an empty
        // options list throws here.
        var button = DropDownButton(options[0].Caption).Named(name);
        // Rows keep the order of the options, as str_filters does, so one index finds both a row
        // and its value.
        var rows = options.Select(option => OptionRow(option.Caption)).ToArray();
        rows[0].On();
        var menu = MenuCard([.. rows]).OneOf();
        (filters.btn_Filter, filters.obj_Filters, filters.txt_Filter) = (button, menu.Owner, button.Caption());
        (filters.tgls_Filters, filters.str_filters) = (rows, [.. options.Select(option => option.Value)]);
        return DropDown(button, menu, Align.End).With(filters);
    }

    public static UiRect VideoTypes(UILogin_MediaConsole_VideoTypeFilters switcher)
    {
        Button Choice(string text, out SceneObject mark)
        {
            // The check starts hidden in both choices; its owner goes out as the mark, so the
            // switcher holds what it needs to show it.
            var check = Symbol(Icon.Check, 18).Tint(Palette.AccentLight).Hidden();
            mark = check.Owner;
            return Tappable(text, Row(check, SmallText(text).Lines(1)).Gap(4).Centered())
                .Padding(14, 0).Height(Metrics.TouchSize).Background(Palette.Raised, Box.Round).Border(Palette.Hairline);
        }

        switcher.btn_2D = Choice("2D", out switcher.img_2D_selected);
        switcher.btn_360 = Choice("360", out switcher.img_360_selected);
        return Row(switcher.btn_2D, switcher.btn_360).Gap(8).With(switcher);
    }
}
