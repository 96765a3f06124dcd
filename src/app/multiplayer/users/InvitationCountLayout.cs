using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The invitations' count as a badge on the button that chooses the list they are in.</summary>
internal static class InvitationCountLayout
{
    /// <summary>Puts the count on a drop-down button, before its arrow.</summary>
    public static InvitationCount On(Button button, Func<int> count)
    {
        var badge = Badge("", Palette.Accent).Named("Invitations received").Hidden();
        var shown = new InvitationCount { Count = count, Mark = badge.Owner, Text = badge.Owner.GetBelow<Label>(includeInactive: true)! };
        button.Owner.AddChild(badge.Owner);
        badge.Owner.SiblingIndex = 1;
        button.Owner.Add(shown);
        return shown;
    }
}
