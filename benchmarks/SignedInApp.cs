using Zuno.JourneyDriver;
using Zuno.Testing;
using static Zuno.Benchmarks.Pool;

namespace Zuno.Benchmarks;

/// <summary>
/// The real app in a process of its own, signed in and at the lobby against local services of its own, drawing into a window
/// on the benchmark's display, where the benchmark's own floor frames draw too.
/// </summary>
internal sealed class SignedInApp : IDisposable
{
    private readonly VirtualDisplay display;

    private SignedInApp(VirtualDisplay display, TestServices services, Journey app) =>
        (this.display, Services, App) = (display, services, app);

    public TestServices Services { get; }

    public Journey App { get; }

    public DisplayMode Display => display.Mode;

    /// <param name="multiplayer">The play mode that the account has chosen.</param>
    /// <param name="crowd">Services that let the bench make dozens of accounts from its one address.</param>
    public static SignedInApp Start(bool multiplayer = false, bool crowd = false)
    {
        var display = new VirtualDisplay();

        // A started server is announced to native libraries only; a child process takes its variables from the runtime's copy.
        if (display.Name is { } name)
        {
            Environment.SetEnvironmentVariable("DISPLAY", name);
            Environment.SetEnvironmentVariable("XDG_RUNTIME_DIR", Path.GetTempPath());
        }

        var services = Wait(() => crowd ? TestServices.StartForCrowd() : TestServices.Start());
        var account = Wait(() => services.CreateAccount("viewer"));
        var setup = new AppSetup { Multiplayer = multiplayer, InWindow = display.Mode == DisplayMode.Window };
        return new SignedInApp(display, services, Wait(() => Journey.StartSignedIn(services, account, setup)));
    }

    public string RendererName() => Wait(() => App.Read(() => Gpu.RendererName));

    public void Dispose()
    {
        Wait(() => App.DisposeAsync().AsTask());
        Wait(() => Services.DisposeAsync().AsTask());
        display.Dispose();
    }
}
