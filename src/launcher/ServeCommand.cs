/*
 * Defines the command line for hosting the services without a window, and runs them until a signal
 * arrives. Create maps the parsed options to a LocalServicesOptions, Run turns signals into
 * cancellation and failures into an exit code, and Serve starts the services, prepares the content
 * and then waits. Cancellation is the normal way out: it unwinds Serve, which shuts the services
 * down, and ends as exit code 0.
 */
using System.CommandLine;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Zuno.Content;
using Zuno.Server;

namespace Zuno.Launcher;

/// <summary>The "serve" command: the local services alone, without a display.</summary>
internal static class ServeCommand
{
    public static Command Create()
    {
        // Has no default value of its own: without the option the value is null, and the action
        // below puts the default address in its place. The description therefore spells the
        // default out.
        var listen = new Option<Uri?>("--listen")
        {
            HelpName = "URL",
            Description = $"Where to listen. The relay takes the same port on UDP. [default: {LocalServices.DefaultAddress}]",
            CustomParser = WebAddressArgument.Parse,
        };
        var data = new Option<string>("--data")
        {
            HelpName = "DIR",
            Description = "The folder for accounts, pictures and mail.",
            DefaultValueFactory = _ => SharedServices.DefaultDataFolder,
        };
        var moderators = new Option<string[]>("--moderator") { HelpName = "USERNAME", Description = "A user who moderates the rooms; the account must exist when the server starts. May be repeated." };
        var hosts = new Option<string[]>("--host")
        {
            HelpName = "NAME",
            Description = "A name that friends reach this machine by, besides its own name and addresses. May be repeated.",
        };
        var certificate = new Option<FileInfo>("--certificate") { HelpName = "PEM", Description = "The certificate for an https address." };
        var key = new Option<FileInfo>("--key") { HelpName = "PEM", Description = "Its private key, if that lies in a file of its own." };
        var allowPlain = new Option<bool>("--allow-plain-http") { Description = "Allow http beyond this machine. Passwords then travel in the clear." };
        var signUps = new Option<int>("--sign-ups-per-hour")
        {
            HelpName = "N",
            Description = "How many accounts one network may make: N at once, then N an hour.",
            DefaultValueFactory = _ => LocalServicesOptions.DefaultSignUpsPerHour,
        };

        var command = new Command("serve", "Run the services alone, for friends to join with --server.")
        {
            listen, data, moderators, hosts, certificate.AcceptExistingOnly(), key.AcceptExistingOnly(), allowPlain, signUps,
        };
        // The options are built in a function that Run calls inside its try block, so that an
        // unreadable certificate or a bad key ends in a short message and exit code 1. Built here
        // directly, they would fail outside that handling. Without a key file, the null path makes
        // CreateFromPemFile look for the key in the certificate's own file.
        command.SetAction(given => Run(() => new LocalServicesOptions
        {
            Listen = given.GetValue(listen) ?? LocalServices.DefaultAddress,
            DataFolder = Path.GetFullPath(given.GetRequiredValue(data)),
            Moderators = given.GetValue(moderators) ?? [],
            HostNames = given.GetValue(hosts) ?? [],
            Certificate = given.GetValue(certificate) is { } file ? X509Certificate2.CreateFromPemFile(file.FullName, given.GetValue(key)?.FullName) : null,
            AllowPlainHttp = given.GetValue(allowPlain),
            SignUpsPerHour = given.GetValue(signUps),
        }));
        return command;
    }

    private static int Run(Func<LocalServicesOptions> readOptions)
    {
        using var stopping = new CancellationTokenSource();
        // Declared after the token source and so disposed before it: the signal handlers are gone
        // by the time the source they cancel is disposed.
        using var signals = new StopSignals(stopping.Cancel);
        try
        {
#pragma warning disable RS0030 // The process's own thread, which has nothing else to do until the services stop.
            Serve(readOptions(), stopping.Token).GetAwaiter().GetResult();
#pragma warning restore RS0030
            return 0;
        }
        catch (OperationCanceledException)
        {
            // A requested stop is a success, whether it came while the content was being prepared
            // or while serving.
            return 0;
        }
        catch (Exception failure)
            when (failure is LocalServicesException or ContentException or CryptographicException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The services cannot start. {failure.Message}");
            return 1;
        }
    }

    private static async Task Serve(LocalServicesOptions options, CancellationToken stopping)
    {
        // Disposal runs in reverse order, so the services stop while their log is still open.
        using var log = new FileLog(options.DataFolder);
        await using var services = await LocalServices.StartAsync(options with { LoggerFactory = log.Factory });
        foreach (var name in services.NamesWithoutAccount)
        {
            Console.WriteLine($"No account is named {name} yet, so it moderates nothing. Once {name} has signed up, start the server again.");
        }

        // The services have already started, so they are up while the content is made. The line
        // that announces the address appears only once both are done.
        await options.Content.Prepare(new ProgressLine(), stopping);
        Console.WriteLine($"Serving at {services.Address} with the data in {options.DataFolder}. Control+C stops.");
        // This delay never completes by itself. Cancelling it throws, which disposes the services
        // and then the log on the way to Run.
        await Task.Delay(Timeout.InfiniteTimeSpan, TimeProvider.System, stopping);
    }
}
