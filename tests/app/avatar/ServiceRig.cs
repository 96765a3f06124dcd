/*
 * Gives tests a client scene that talks to real services on the same machine. The constructor
 * makes the avatar rig first, because its engine waits for the services to start, then hands their
 * address to the client settings and starts the managers object last. Client calls take a callback
 * and run as routines; Reply turns one into a task and lets the engine complete it, and SignUp and
 * SignIn both go through it.
 */
using System.Collections;
using Zuno.Server;

namespace Zuno.App.Tests.Avatars;

/// <summary>The avatar pack, the managers, and the real local services with their head service.</summary>
internal sealed class ServiceRig : IDisposable
{
    public const string Password = "correct horse";

    private readonly TempFolder folder = new();
    private readonly LocalServices services;

    public ServiceRig(bool graphics = false)
    {
        Avatars = new AvatarRig(graphics);
        // The services keep their data inside the temporary folder, so Dispose has to end them
        // before it removes the folder.
        services = Engine.Complete(Background.Run(() => LocalServices.StartAsync(new LocalServicesOptions { DataFolder = folder["data"] })));
        // The address is known once the services run, and it has to be in place before the
        // managers start.
        ServerSettings.Instance.serverBaseUrl = services.ApiUrl.ToString();
        Stage.StartNow(Stage.Add(new SceneObject("System").With(new Managers { RuntimeGameSettings = RuntimeGameSettings.File.Value })));
    }

    public AvatarRig Avatars { get; }

    public TestEngine Engine => Avatars.Engine;

    public static ManagerServerCommunication Api => GameSystem.ServerCommunication;

    /// <summary>Signs a new user up, and in.</summary>
    public UserProfileResponse SignUp(string name, string gender = "male")
    {
        var user = Reply<UserProfileResponse?>(done => Api.SignUp($"{name}@example.org", Password, name, gender, new DateTime(1990, 5, 6), done, true));
        Assert.False(user is null || user.IsError, user?.ToString());
        return user!;
    }

    public UserProfileResponse SignIn(string name) =>
        Reply<UserProfileResponse?>(done => Api.SignIn(name, Password, true, done))!;

    public T? Reply<T>(Func<Action<T>, IEnumerator> operation) => Engine.Complete(Routine.AsTask(operation));

    public void Run(IEnumerator routine) => Avatars.Run(routine);

    public void Dispose()
    {
        // The engine has to be alive to wait for the services to stop, so the avatar rig that owns
        // it goes after them.
        Engine.Complete(services.DisposeAsync().AsTask());
        Avatars.Dispose();
        folder.Dispose();
    }

    private sealed class Managers : MainSystemBase
    {
        protected override void OnStart() => Init();
    }
}
