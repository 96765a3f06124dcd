/*
 * Renders two dressed people from the generated content and judges the pictures by a few sampled
 * pixels. The content is prepared and its folders mounted first, since outfits, heads, hair and
 * clips are all loaded by catalogue key. Each person is then assembled by Dress, placed, and
 * frozen in a clip by Pose before the camera takes one mono and one stereo picture. Points on the
 * body are projected through the camera to find the pixels to test.
 */
using Zuno.Content;

namespace Zuno.App.Tests;

/// <summary>A generated person, imported and skinned by the engine, in the light of a venue and in the headset view.</summary>
public sealed class AvatarSceneTests
{
    private static readonly Color Backdrop = Color.Hex(0x0B0B14);

    [Fact]
    public async Task APersonIsDrawnLitAndPosedAndSeenByBothEyes()
    {
        var library = new ContentLibrary();
        await library.Prepare();
        using var engine = new TestEngine(graphics: true);
        foreach (var folder in library.Folders.Values)
        {
            AssetCatalogue.Mount(folder);
        }

        // Window and sky share this colour, so a pixel equal to it means that nothing was drawn
        // there.
        Zuno.Engine.Desktop.Window.Backdrop = Backdrop;
        Skybox.Current = new Skybox { Color = Backdrop, Lighting = Lighting.Studio };
        var floor = Stage.Add(new SceneObject("Floor")).Add(new MeshRenderer
        {
            Mesh = Primitives.Quad,
            Material = new Material { Shading = Shading.Baked, Color = Color.Hex(0x23233A) },
        });
        // The quad is turned 90 degrees about X to lie flat, and scaled by 8 to reach under both
        // people.
        floor.Transform.SetLocalPose(default, Rotations.FromEuler(90, 0, 0), new Vector3(8));
        var walker = Dress("Man/White/Man_Clothes_005.glb", "avatars/heads/man_white.glb", "avatars/hair/hair_quiff.glb");
        var dancer = Dress("Women/Black/Women_Clothes_Black_002.glb", "avatars/heads/woman_black.glb", "avatars/hair/hair_waves.glb");
        walker.Transform.SetPose(new(-0.45f, 0, 0), Rotations.FromEuler(0, 15, 0));
        dancer.Transform.SetPose(new(0.55f, 0, 0.4f), Rotations.FromEuler(0, 340, 0));
        Pose(walker, "avatars/clips/man.glb", "Walk", 0.05f);
        Pose(dancer, "avatars/clips/woman.glb", "Dance_Disco", 0.45f);
        var camera = Stage.Add(new SceneObject("Camera")).Add(new Camera { FieldOfView = 40 });
        camera.Owner.Add(new PostEffect { Profile = new PostProfile { BloomIntensity = 0.3f, Vignette = 0.2f } });
        // The camera stands at z 3.6 and is turned by 180 degrees to look back at the people near
        // the origin.
        camera.Transform.SetPose(new(0, 1.05f, 3.6f), Rotations.FromEuler(4, 180, 0));

        var mono = engine.Screenshot("engine-avatars-lit");
        var face = camera.WorldToScreen(walker.Descendant("LikenessHead")!.Transform.Position + (Direction.Up * 0.1f));
        var skin = mono.PixelAt((int)face.X, (int)face.Y);
        // Lit skin is redder than it is green and greener than it is blue. The floor of 0.5 on red
        // also rejects a face that is drawn but left dark.
        Assert.True(skin.R > skin.G && skin.G > skin.B && skin.R > 0.5f, $"The face is {skin}, not lit skin.");
        Assert.True(Stride(walker) > 0.25f, $"The walk puts one foot only {Stride(walker)} m before the other.");

        StereoView.Enabled = true;
        var stereo = engine.Screenshot("engine-avatars-stereo");
        foreach (var eye in new[] { Eye.Left, Eye.Right })
        {
            // The chest is projected for each eye separately, because the same point falls on a
            // different pixel in each half of the picture.
            var seen = camera.WorldToScreen(walker.Descendant("Chest")!.Transform.Position, eye);
            Assert.NotEqual(Backdrop, stereo.PixelAt((int)seen.X, (int)seen.Y));
        }
    }

    private static SceneObject Dress(string outfit, string head, string hair)
    {
        var person = Stage.Add(AssetCatalogue.Instantiate(outfit));
        // Head and hair both hang from this node of the outfit, so an outfit without it cannot be
        // dressed here.
        var mount = person.Descendant("LikenessHead")!;
        AssetCatalogue.Instantiate(head, mount);
        AssetCatalogue.Instantiate(hair, mount);
        // All glasses under the mount are gone through so that only glasses_3 stays visible; the
        // others would otherwise overlap it.
        foreach (var glasses in mount.Tree().Where(node => node.Name.StartsWith("glasses_", StringComparison.Ordinal)))
        {
            glasses.SetActive(glasses.Name == "glasses_3");
        }

        person.Add(new BlobShadow());
        return person;
    }

    private static void Pose(SceneObject person, string clips, string name, float progress)
    {
        var player = person.Add(new ClipPlayer { Clips = AssetCatalogue.Load<ModelAsset>(clips).Clips });
        // A speed of zero holds the clip at the given progress, so the pose does not depend on how
        // many frames pass before the picture.
        var playback = player.Play(name)!;
        (playback.Progress, playback.Speed) = (progress, 0);
    }

    /// <summary>
    /// Only the part of the gap along the facing direction counts, so feet set apart sideways or in
    /// height add nothing. The absolute value lets either foot lead.
    /// </summary>
    private static float Stride(SceneObject person)
    {
        var gap = person.Descendant("Foot_L")!.Transform.Position - person.Descendant("Foot_R")!.Transform.Position;
        return MathF.Abs(Vector3.Dot(gap, person.Transform.Forward));
    }
}
