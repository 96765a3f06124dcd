namespace Zuno.Journeys;

/// <summary>Input sent through the X server, and the wait until the app has read it and a frame has acted on it.</summary>
internal static class RealWindowInput
{
    /// <summary>Clicks at a point of the window, in its own pixels.</summary>
    public static async Task ClickIn(this Journey app, Xdotool hands, string window, Vector2 point)
    {
        var before = await app.Read(() => InputEvents.ButtonsReleased);
        hands.ClickIn(window, point);
        await app.Until(() => InputEvents.ButtonsReleased > before && Clock.Frame > InputEvents.LastFrame);
    }

    /// <summary>
    /// Waits, a drawn frame at a time and for at most so many, until what the X server or the screen tells holds: the window
    /// manager places a window, and a camera settles, in their own time.
    /// </summary>
    public static async Task<bool> FramesUntil(this Journey app, Func<Task<bool>> holds, int most = 90)
    {
        for (var frame = 0; frame < most; frame++)
        {
            if (await holds())
            {
                return true;
            }

            var now = await app.Read(() => Clock.Frame);
            await app.Until(() => Clock.Frame > now);
        }

        return await holds();
    }

    public static Task<bool> FramesUntil(this Journey app, Func<bool> holds, int most = 90) =>
        app.FramesUntil(() => Task.FromResult(holds()), most);
}
