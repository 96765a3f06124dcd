namespace Zuno.Testing;

/// <summary>
/// Uses the screen as a person does. A target is a visible text or an object's name. Each verb steps the clock until its target
/// is there, and can press only what is shown, enabled and on top.
/// </summary>
public sealed class Pilot(TestEngine engine)
{
    private const float PatienceSeconds = 40;

    /// <summary>The texts that are on top now, in drawing order.</summary>
    public static string[] Texts() => [.. Ui.VisibleTexts().Where(text => !text.Rect.IsCovered).Select(text => text.PlainText)];

    /// <summary>Whether an uncovered text holds these words, or an uncovered object has this name.</summary>
    public static bool Shows(string target) =>
        Texts().Any(text => text.Contains(target)) || Named(target).Any(rect => !rect.WindowArea.IsEmpty && !rect.IsCovered);

    public static bool CanClick(string target, string? near = null) => Candidates(target, near).Any(IsClickable);

    public void See(string target, float seconds = PatienceSeconds) => Until(() => Shows(target), $"'{target}' never showed.", seconds);

    public void SeeNo(string target, float seconds = PatienceSeconds) => Until(() => !Shows(target), $"'{target}' stayed.", seconds);

    public void Until(Func<bool> condition, string complaint, float seconds = PatienceSeconds) =>
        engine.StepUntil(condition, seconds, () => complaint);

    /// <param name="near">Among several that match, takes the one closest to this other target in the layout.</param>
    public void Click(string target, string? near = null) => engine.Click(Reach(target, near).WindowArea.Center);

    /// <summary>Clicks at a share of the target's width and height, as on a slider.</summary>
    public void ClickAt(string target, Vector2 share)
    {
        var area = Reach(target, null).WindowArea;
        engine.Click(area.Position + (area.Size * share));
    }

    /// <summary>Replaces the text of the field with that title, placeholder or name.</summary>
    public void Type(string field, string text)
    {
        engine.Click(AreaOfField(field).Center);
        engine.Press(Key.A, control: true);
        engine.Press(Key.Backspace);
        engine.Type(text);
    }

    public void Drag(string target, Vector2 by)
    {
        var from = AreaOf(target).Center;
        engine.Drag(from, from + by);
    }

    /// <summary>Turns the wheel over the target, a notch in each frame. Positive notches are away from the user.</summary>
    public void Wheel(string target, int notches) => Wheel(AreaOf(target).Center, notches);

    public void Wheel(Vector2 point, int notches)
    {
        Hands.MoveTo(point);
        for (var notch = 0; notch < Math.Abs(notches); notch++)
        {
            Hands.Wheel(Math.Sign(notches));
            engine.Step();
        }
    }

    public void Hold(Key key, float seconds)
    {
        Hands.Key(key, isDown: true);
        engine.Advance(seconds);
        Hands.Key(key, isDown: false);
        engine.Step();
    }

    /// <summary>Where the target lies in the window once it can be clicked and is at rest, for a hand from outside the app.</summary>
    public Rect AreaToClick(string target, string? near = null) => Reach(target, near).WindowArea;

    /// <summary>Where the field with that title, placeholder or name lies, once it takes input.</summary>
    public Rect AreaOfField(string field) => Reach(() => Fields(field), $"No field '{field}' takes input.").WindowArea;

    /// <summary>Where the target lies in the window, once it shows.</summary>
    public Rect AreaOf(string target)
    {
        UiRect? found = null;
        Until(
            () => (found = Candidates(target, null).FirstOrDefault(rect => !rect.WindowArea.IsEmpty && !rect.IsCovered)) is not null,
            $"'{target}' never showed.");
        return found!.WindowArea;
    }

    private static IEnumerable<UiRect> Named(string name) => Stage.FindAll<UiRect>().Where(rect => rect.Owner.Name == name);

    private static IEnumerable<UiRect> Fields(string field) =>
        Ui.All<TextInput>().Where(input => field == input.Title || field == input.Placeholder || field == input.Owner.Name).Select(input => input.Rect);

    private static IEnumerable<UiRect> Candidates(string target, string? near)
    {
        var matches = Ui.All<TextVisual>().Where(text => text.PlainText == target).Select(text => text.Rect).Concat(Named(target)).ToList();
        if (near is null)
        {
            return matches;
        }

        var landmarks = Candidates(near, null).ToList();
        var kinship = matches.Distinct().ToDictionary(rect => rect, rect => landmarks.Select(mark => SharedDepth(rect.Owner, mark.Owner)).DefaultIfEmpty().Max());
        return matches.Where(rect => kinship[rect] > 0 && kinship[rect] == kinship.Values.Max());
    }

    private static int SharedDepth(SceneObject? first, SceneObject second) =>
        first is null ? 0 : SharedDepth(first.Parent, second) + (second.IsWithin(first) ? 1 : 0);

    private static PointerTarget? ReceiverOf(SceneObject? place) => place is null
        ? null
        : place.Components.OfType<PointerTarget>().FirstOrDefault(target => target.IsRunning && target.TakesClicks) ?? ReceiverOf(place.Parent);

    private static bool IsClickable(UiRect rect) =>
        !rect.WindowArea.IsEmpty
        && ReceiverOf(Ui.HitAt(rect.WindowArea.Center)?.Rect) is { IsInteractable: true } receiver
        && (receiver == ReceiverOf(rect) || receiver.Owner.IsWithin(rect));

    private UiRect Reach(string target, string? near) => Reach(() => Candidates(target, near), $"Nothing called '{target}' can be clicked.");

    /// <summary>Waits for a candidate to be clickable and at rest, and scrolls to one that lies out of view.</summary>
    private UiRect Reach(Func<IEnumerable<UiRect>> candidates, string complaint)
    {
        UiRect? found = null;
        Rect before = default;
        Until(
            () =>
            {
                var all = candidates().ToList();
                found = all.Find(IsClickable);
                if (found is null)
                {
                    all.Where(rect => ReceiverOf(rect) is Control { IsReachable: true }).Take(1).ToList().ForEach(ScrollTo);
                }

                var isAtRest = found?.WindowArea == before;
                before = found?.WindowArea ?? default;
                return isAtRest;
            },
            complaint);
        return found!;
    }

    // Not by the wheel, which could pull past an end and so page the list.
    private static void ScrollTo(UiRect item)
    {
        for (var view = item.Owner.Parent?.GetAbove<ScrollView>(); view is not null; view = view.Owner.Parent?.GetAbove<ScrollView>())
        {
            if (!view.IsMoving)
            {
                view.Reveal(item);
            }
        }
    }
}
