using System.Runtime.CompilerServices;

namespace Zuno.JourneyDriver;

// What the person does and sees. Each step is the Pilot's or the TestEngine's of the same name, run inside the app.
public sealed partial class Journey
{
    private static Pilot Pilot => AppHost.App.Pilot;

    private const float OutsideStep = 0.1f;

    private static readonly TimeSpan OutsidePatience = TimeSpan.FromSeconds(20);

    private static TestEngine Engine => AppHost.App.Engine;

    public Task See(string target, float seconds = 40) => Do(() => Pilot.See(target, seconds));

    public Task SeeNo(string target, float seconds = 40) => Do(() => Pilot.SeeNo(target, seconds));

    public Task SeeLobby() => Do(() => AppHost.App.SeeLobby());

    public Task<bool> Shows(string target) => Read(() => Pilot.Shows(target));

    public Task<bool> CanClick(string target, string? near = null) => Read(() => Pilot.CanClick(target, near));

    public Task<string[]> Texts() => Read(() => Pilot.Texts());

    public Task<Rect> AreaOf(string target) => Read(() => Pilot.AreaOf(target));

    public Task<Rect> AreaToClick(string target, string? near = null) => Read(() => Pilot.AreaToClick(target, near));

    public Task<Rect> AreaOfField(string field) => Read(() => Pilot.AreaOfField(field));

    /// <summary>Waits for a condition inside the app; it is a lambda like that of <see cref="Do"/>.</summary>
    public Task Until(Func<bool> condition, float seconds = 40, [CallerArgumentExpression(nameof(condition))] string source = "") =>
        Do(() => Pilot.Until(condition, $"Never true: {source}", seconds));

    public Task Advance(float seconds) => Do(() => Engine.Advance(seconds));

    /// <summary>
    /// Steps the app until a condition on this side holds, such as what a relay peer has heard or what the services have been
    /// asked. It gives up only once both the game seconds and a real-time patience are spent: a peer or a service works at a
    /// real pace, which a busy machine may make slower than the stepped clock.
    /// </summary>
    public async Task UntilOutside(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string source = "")
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        for (var stepped = 0f; !condition(); stepped += OutsideStep)
        {
            if (stepped >= seconds && waited.Elapsed > OutsidePatience)
            {
                throw new JourneyException($"Never true: {source}");
            }

            await Advance(OutsideStep);
        }
    }

    public Task Click(string target, string? near = null) => Do(() => Pilot.Click(target, near));

    public Task Click(Vector2 point) => Do(() => Engine.Click(point));

    /// <summary>The second click of a double click, as the window system reports it, at that point.</summary>
    public Task SecondClick(Vector2 point) => Do(() => Engine.Click(point, clicks: 2));

    public Task ClickAt(string target, float shareOfWidth, float shareOfHeight = 0.5f) =>
        Do(() => Pilot.ClickAt(target, new Vector2(shareOfWidth, shareOfHeight)));

    public Task Type(string field, string text) => Do(() => Pilot.Type(field, text));

    /// <summary>Types into whatever has the keyboard.</summary>
    public Task Type(string text) => Do(() => Engine.Type(text));

    public Task Press(Key key) => Do(() => Engine.Press(key));

    /// <summary>A key pressed with Ctrl held, such as Ctrl+A.</summary>
    public Task PressWithControl(Key key) => Do(() => Engine.Press(key, control: true));

    /// <summary>Puts a key down, or lets it up, and draws a frame: for what shows while it is held.</summary>
    public Task KeyDown(Key key, bool isDown) => Do(() =>
    {
        Hands.Key(key, isDown);
        Engine.Step();
    });

    public Task Hold(Key key, float seconds) => Do(() => Pilot.Hold(key, seconds));

    public Task Drag(string target, float right, float down) => Do(() => Pilot.Drag(target, new Vector2(right, down)));

    public Task Drag(Vector2 from, Vector2 to, Zuno.Engine.Input.PointerButton button = Zuno.Engine.Input.PointerButton.Left) => Do(() => Engine.Drag(from, to, button: button));

    public Task Wheel(string target, int notches) => Do(() => Pilot.Wheel(target, notches));

    public Task Wheel(Vector2 point, int notches) => Do(() => Pilot.Wheel(point, notches));

    public Task DropFile(string path) => Do(() =>
    {
        Hands.Drop(path);
        Engine.Step();
    });

    public Task<string[]> LogLines() => Read(() => Engine.LogEntries.Select(entry => $"{entry.Message}{entry.StackTrace}").ToArray());

    /// <summary>Saves <c>artifacts/screens/NAME.png</c> once fades have ended, and returns the picture.</summary>
    public async Task<Texture> Screenshot(string name, float settleSeconds = 0.6f)
    {
        await Do(() =>
        {
            Engine.Advance(settleSeconds);
            Engine.Screenshot(name);
        });
        return Texture.Decode(await File.ReadAllBytesAsync(Screens.PathOf(name)));
    }
}
