using System.Collections;
using Zuno.Content;

namespace Zuno.App.Tests.Avatars;

/// <summary>An engine with the avatar pack mounted, and a stage to look at people on.</summary>
internal sealed class AvatarRig : IDisposable
{
    private static readonly Task<ContentLibrary> Library = Task.Run(() => new ContentLibrary().PrepareOnly("avatars"));

    public AvatarRig(bool graphics = false, Orientation orientation = Orientation.Landscape)
    {
        Engine = new TestEngine(graphics, orientation);
        AssetCatalogue.Mount(Folder);
        Avatar3DSettings.Parameters = default;
    }

    public static string Folder => Library.GetAwaiter().GetResult().FolderOf("avatars");

    public TestEngine Engine { get; }

    /// <summary>Runs a routine to its end on the frame loop.</summary>
    public void Run(IEnumerator routine, float seconds = 60) => Engine.Complete(Routine.AsTask(routine), seconds);

    /// <summary>A camera that draws the window, with the room's light, looking at a point from the front.</summary>
    public Camera Camera(Vector3 eye, Vector3 target, float fieldOfView = 30)
    {
        var camera = Stage.Add(new SceneObject("Camera")).Add<Camera>();
        camera.Transform.Position = eye;
        camera.Transform.LookAt(target);
        camera.FieldOfView = fieldOfView;
        camera.Background = Palette.Backdrop;
        return camera;
    }

    public void Dispose() => Engine.Dispose();
}
