using System.CommandLine;
using Zuno.App;
using Zuno.Content;
using Zuno.Server;

namespace Zuno.Launcher;

/// <summary>The plain command: the app in a window, with the local services unless it is pointed at a server.</summary>
internal static class AppCommand
{
    private const string DefaultProfile = "default";

    public static RootCommand Create()
    {
        var profile = new Option<string>("--profile")
        {
            HelpName = "NAME",
            Description = "Be another person on this machine, with a data folder of their own.",
            DefaultValueFactory = _ => DefaultProfile,
        };
        var server = new Option<Uri?>("--server")
        {
            HelpName = "URL",
            Description = "Use this server in place of the local services.",
            CustomParser = WebAddressArgument.Parse,
        };
        profile.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<string>() is not { Length: > 0 } name || !name.All(IsNameCharacter))
            {
                result.AddError("A profile's name consists of letters, digits, '-' and '_'.");
            }
        });

        var command = new RootCommand("Zuno: watch, talk and play together in 3D venues.") { profile, server };
        command.SetAction(given => Run(given.GetRequiredValue(profile), given.GetValue(server)));
        return command;
    }

    /// <summary>The app as the plain command with no arguments starts it: the default profile, with the local services.</summary>
    public static int RunPlain() => Run(DefaultProfile, server: null);

    private static bool IsNameCharacter(char character) => char.IsLetterOrDigit(character) || character is '-' or '_';

    private static int Run(string profile, Uri? server)
    {
        // A profile remembers a sign-in, which must never be offered to another server.
        var folder = DataFolder.OfProfile(server is null ? profile : $"{profile}@{server.IdnHost.Replace(':', '-')}-{server.Port}");
        try
        {
            using var log = new FileLog(folder);
            // A signal arrives on a thread of its own, outside the engine's flow, so it stops the host by name.
            EngineHost? running = null;
            using var signals = new StopSignals(() => running?.Stop());
            // Finding the packs and their versions takes a few tens of milliseconds, which the window need not wait for.
            var content = Task.Run(() => new ContentLibrary());
            using var services = new SharedServices(content, log.Factory);

            // Started at once, on another thread, while this one opens the window and draws the preparing screen: the
            // first scene then seldom waits for them. Only a --server leaves them out, since the settings that name
            // the app's server can be read only once the engine has started.
            var joining = server is null ? Task.Run(services.Join) : null;
            using var host = new EngineHost(new EngineOptions
            {
                DataFolder = folder,
                Title = profile == DefaultProfile ? "Zuno" : $"Zuno ({profile})",
            });
            running = host;

            if (server is not null)
            {
                ServerSettings.Instance.serverBaseUrl = ApiUrlOf(server);
            }
            else if (LocalAddress.Value != LocalServices.DefaultAddress)
            {
                ServerSettings.Instance.serverBaseUrl = ApiUrlOf(LocalAddress.Value);
            }

            var isLocal = ServerSettings.Instance.serverBaseUrl == ApiUrlOf(LocalAddress.Value);
            ZunoApp.Start(progress => Task.Run(() => Prepare(content, isLocal ? joining ?? services.Join() : null, progress)));
            host.Run();
            return 0;
        }
        catch (Exception failure) when (failure is PlatformException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Zuno cannot start. {failure.Message}");
            return 1;
        }
    }

    private static string ApiUrlOf(Uri server)
    {
        var address = server.GetLeftPart(UriPartial.Path).TrimEnd('/');
        return address.EndsWith("/mobile", StringComparison.Ordinal) ? $"{address}/" : $"{address}/mobile/";
    }

    private static async Task<IEnumerable<string>> Prepare(Task<ContentLibrary> content, Task? joining, IProgress<float> progress)
    {
        var library = await content;
        var generating = library.Prepare(new Progress<ContentProgress>(report => progress.Report((float)report.Fraction)));
        await Task.WhenAll(generating, joining ?? Task.CompletedTask);
        return library.Folders.Values;
    }
}
