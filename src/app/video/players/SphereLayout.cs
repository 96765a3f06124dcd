/*
 * Assembles the scene objects for the 360 and 3D players, returning each player and handing out
 * its root. Each build shares one material between the player, which sets its layout, and a
 * VideoPicture, which copies stream frames onto it.
 */
namespace Zuno.App;

/// <summary>The sphere that surrounds the viewer during a 360 video, and the screen of 3D videos.</summary>
public static class SphereLayout
{
    /// <summary>Big enough to hold the camera rig wherever it orbits the player.</summary>
    private const float SphereRadius = 20;

    public static ControllerSphericalVideo BuildPlayer(out SceneObject root)
    {
        var sky = new Skybox { Shading = Shading.Unlit };
        var picture = new VideoPicture { target = sky };
        // Collider and trigger share one object because the player's Init looks for the collider
        // on the trigger's owner.
        var surface = new SceneObject("Sphere surface")
            .With(new Collider { Shape = ColliderShape.Sphere(SphereRadius), IsTrigger = true })
            .With(new GazeTrigger());
        var loading = ScreenMarksLayout.BuildLoading();
        var player = new ControllerSphericalVideo
        {
            sphereTexture = picture,
            _skyboxMaterial = sky,
            _tvViewTrigger = surface.Get<GazeTrigger>(),
            _loadingObjects = [loading],
        };
        var pictureObject = new SceneObject("Sphere picture").With(picture);
        // Starts hidden, so no frames reach the sky until SetSphereShown(true).
        pictureObject.SetActive(false);
        root = new SceneObject("Sphere", surface, pictureObject, loading).With(player);
        return player;
    }

    /// <summary>
    /// The caller supplies the spinner, which is not added under the root here.
    /// </summary>
    public static Controller3DVideo Build3DPlayer(out SceneObject root, SceneObject loading)
    {
        var material = new Material { Shading = Shading.Unlit };
        var screen = new SceneObject("3D picture").With(new MeshRenderer { Mesh = Primitives.Quad, Materials = [material] });
        var player = new Controller3DVideo { _screen = screen, _loadingObjects = [loading], _tvViewTrigger = new GazeTrigger() };
        // The picture sits on the screen itself, so hiding the screen during loading also pauses
        // frame copying.
        root = new SceneObject("3D screen", screen.With(new VideoPicture { target = material })).With(player);
        screen.Add(player._tvViewTrigger);
        return player;
    }
}
