/*
 * Builds the player template with an adult's and with a child's body and checks, after two frames,
 * that the label stands 0.25 to 0.6 above that body's own head, not at a set height.
 */
namespace Zuno.App.Tests.Avatars;

public sealed class NameLabelTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNameLabelFloatsJustOverTheHeadOfTheBodyBuilt(bool isChild)
    {
        using var rig = new AvatarRig();
        var player = Stage.Add(PlayerTemplate.Build(Vector3.Zero, Quaternion.Identity));
        var avatar = player.GetBelow<Avatar3DController>()!;
        avatar.CreateDefaultAvatar(isFemale: false, isChild);
        rig.Engine.Step(2);

        var head = avatar.avatar3D!.ParentHead!.Transform.Position.Y;
        var label = player.Descendant("Name label")!.Transform.Position.Y;
        Assert.InRange(label - head, 0.25f, 0.6f);
    }
}
