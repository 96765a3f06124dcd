/*
 * Builds avatars from saved settings and checks what ends up on the body and head. One test
 * dresses four kinds of people, takes a screenshot of them and inspects each head. The other
 * follows a single avatar through a change of outfit, an empty outfit and hiding, to see which
 * objects are replaced and which stay. Settings are written to the controller before SetClothes,
 * whose routine the rig runs to its end before anything is checked.
 */
namespace Zuno.App.Tests.Avatars;

/// <summary>People built from saved settings, drawn.</summary>
public sealed class AvatarPeopleTests
{
    /// <summary>
    /// The tone agrees with the Black or White folder of the outfit. Glasses 0 is a real pair,
    /// since each person must be wearing some.
    /// </summary>
    private static readonly (string Name, bool IsFemale, bool IsChild, string Outfit, TypeBody Tone, int Hair, int Glasses)[] People =
    [
        ("man", false, false, "Man/Black/Man_Clothes_Black_003.glb", TypeBody.Black, 2, 0),
        ("woman", true, false, "Women/White/Women_Clothes_005.glb", TypeBody.White, 3, 2),
        ("boy", false, true, "Boy/White/Boy_Clothes_002.glb", TypeBody.White, 4, 4),
        ("girl", true, true, "Girl/Black/Girl_Clothes_Black_007.glb", TypeBody.Black, 1, 5),
    ];

    [Fact]
    public void EveryPersonTypeWearsItsOutfitHairAndGlassesOnAStockHead()
    {
        // Graphics are needed for the screenshot below.
        using var rig = new AvatarRig(graphics: true);
        var built = new List<Avatar3DController>();
        foreach (var (person, index) in People.Select((person, index) => (person, index)))
        {
            var holder = Stage.Add(new SceneObject(person.Name));
            // Centres the four in front of the camera, at x = -1.35, -0.45, 0.45 and 1.35.
            holder.Transform.Position = new Vector3((index - 1.5f) * 0.9f, 0, 0);
            var avatar = holder.Add<Avatar3DController>();
            avatar.UserId = person.Name;
            avatar.IsFemale = person.IsFemale;
            avatar.IsChild = person.IsChild;
            avatar.GlassesId = person.Glasses;
            avatar.avatar3DParameters = new Avatar3DParameters
            {
                TypeFace = TypeFace.Default,
                hair = new HairParameters { Id = person.Hair, color = Color.Hex(0x6B3A22) },
                body = new BodyParameters { typeBody = person.Tone, color = Color.White },
                eye = new EyeParameters { Id = index, Color_V = 1 },
            };
            rig.Run(avatar.SetClothes(person.Outfit));
            built.Add(avatar);
        }

        var floor = Stage.Add(new SceneObject("Floor")).Add(new MeshRenderer { Mesh = Primitives.Floor, Materials = [new Material { Color = Palette.Raised }] });
        floor.Transform.LocalScale = new Vector3(12, 1, 12);
        rig.Camera(new Vector3(0, 1.0f, 4.6f), new Vector3(0, 0.85f, 0), fieldOfView: 36);
        rig.Engine.Advance(1);
        rig.Engine.Screenshot("avatar-people");

        Assert.All(built, avatar =>
        {
            var head = avatar.avatar3D!.Head!;
            Assert.Same(avatar.avatar3D.ParentHead, head.Owner.Parent);
            // The hair's colour is carried by the emission of its last material.
            Assert.Equal(Color.Hex(0x6B3A22), head.Hair!.Materials[^1].Emission);
            // The hair's own list and the one its renderer draws must match, or a change of colour
            // would not be seen.
            Assert.Equal(head.Hair.Materials, head.Hair.meshRenderer!.Materials);
            Assert.True(head.WearingGlassesNow);
            Assert.Equal(RenderLayers.Player, head.Owner.Layer);
        });
    }

    [Fact]
    public void AnOutfitReplacesTheBodyWithItsHeadAndNoOutfitOnlyReloadsTheHead()
    {
        using var rig = new AvatarRig();
        var avatar = Stage.Add(new SceneObject("Player")).Add<Avatar3DController>();
        avatar.UserId = "someone";
        avatar.avatar3DParameters.body = new BodyParameters { typeBody = TypeBody.Black, color = new Color(0.9f, 0.8f, 0.7f) };
        avatar.CreateDefaultAvatar(isFemale: false, isChild: false);
        // Kept from before the change, because the controller refers to the new body and head
        // afterwards.
        var (stockBody, stockHead) = (avatar.avatar3D!, avatar.avatar3D!.Head!);

        rig.Run(avatar.SetClothes("Man/Black/Man_Clothes_Black_005.glb"));
        var dressed = avatar.avatar3D!;
        Assert.True(stockBody.IsDestroyed, "body");
        Assert.True(stockHead.IsDestroyed, "head");
        // The tone and colour come from the settings, so they must survive the change to another
        // model.
        Assert.Equal((TypeBody.Black, new Color(0.9f, 0.8f, 0.7f)), (dressed.typeBody, dressed.BodyRenderer!.Material.Color));
        // Same, not Equal: the catalogue gives one shared texture for a path, and the body must
        // use that very object.
        Assert.Same(AssetCatalogue.Load<Texture>("avatars/skin/black.png"), dressed.BodyRenderer.Material.Texture);
        // The head must sit exactly on its parent, with no offset or turn of its own.
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (dressed.Head!.Transform.LocalPosition, dressed.Head.Transform.LocalRotation));

        var former = dressed.Head;
        // An empty outfit keeps the body object and gives it a new head.
        rig.Run(avatar.SetClothes(""));
        Assert.Same(dressed, avatar.avatar3D);
        Assert.True(former.IsDestroyed);
        // The former head must also be detached, or two heads would hang on the body.
        Assert.Single(dressed.ParentHead!.Children);

        avatar.ShowAvatar = false;
        // The hiding is checked after a frame has passed.
        rig.Engine.Step();
        Assert.False(dressed.Owner.Active);
    }
}
