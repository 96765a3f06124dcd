namespace Zuno.Engine.UI;

/// <summary>Gives key strokes to the focused control, moves the focus on Tab, and presses buttons by their shortcuts.</summary>
internal static class KeyRouter
{
    public static void Update()
    {
        if (Ui.Focused is { IsFocusable: false })
        {
            Ui.Focus(null);
        }

        for (var i = 0; i < Keyboard.Strokes.Count; i++)
        {
            Route(Keyboard.Strokes[i]);
        }
    }

    /// <summary>Clicks the default button that is nearest to a control in the tree.</summary>
    public static void ClickDefaultNear(Control control)
    {
        for (var scope = control.Owner.Parent; scope is not null; scope = scope.Parent)
        {
            if (scope.GetAllBelow<Button>().Find(button => button.IsDefault) is { } found)
            {
                if (found.IsReachable)
                {
                    found.Click();
                }

                return;
            }
        }
    }

    private static void Route(KeyStroke stroke)
    {
        if (stroke.Key == Key.Tab)
        {
            MoveFocus(stroke.Shift ? -1 : 1);
        }
        else if (Ui.Focused?.HandleKey(stroke) != true && Ui.KeyTaker?.Invoke(stroke) != true && stroke.Key != Key.None && Keyboard.WentDown(stroke.Key))
        {
            Ui.All<Button>().FindLast(button => button.Shortcut == stroke.Key && button.IsReachable)?.Click();
        }
    }

    private static void MoveFocus(int step)
    {
        var stops = Ui.All<Control>().FindAll(control => control == Ui.Focused || (control.IsTabStop && control.IsFocusable));
        if (stops.Count == 0)
        {
            return;
        }

        // With nothing focused, a form starts at its first field rather than at its back arrow.
        var index = Ui.Focused is { } focused && stops.Contains(focused)
            ? stops.IndexOf(focused) + step
            : step > 0 ? Math.Max(0, stops.FindIndex(stop => stop is TextInput)) : -1;
        var next = stops[(index + stops.Count) % stops.Count];
        Ui.Focus(next);
        (next as TextInput)?.SelectAll();
        for (var view = next.Owner.GetAbove<ScrollView>(); view is not null; view = view.Owner.Parent?.GetAbove<ScrollView>())
        {
            view.Reveal(next.Rect);
        }
    }
}
