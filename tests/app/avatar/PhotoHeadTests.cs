/*
 * Takes a photo through the real path: the local service makes a head, the client downloads and
 * unpacks it, and an avatar wears it. `LikenessSystem` works in the background, so both tests step
 * the engine until `LikenessWorking` drops and then read the key from the shared settings. The
 * long test builds on its own steps in order: make, save, wear, picture, then a meeting with a
 * second user. The short one checks that a refused photo leaves the former key alone.
 */
using Zuno.Content.Avatars;

namespace Zuno.App.Tests.Avatars;

/// <summary>Heads made from photos by the local head service, worn, shown and passed to other users.</summary>
public sealed class PhotoHeadTests
{
    [Fact]
    public void AHeadMadeFromASelfieIsWornWithAnOutfitHairAndGlassesAndReachesAnotherUserOnce()
    {
        using var rig = new ServiceRig(graphics: true);
        var owner = rig.SignUp("annabel", "female");
        var selfie = Selfie.Paint(seed: 5, female: true);
        File.WriteAllBytes(Avatar3DSettings.PhotoFilePath, selfie);
        File.WriteAllBytes(Screens.PathOf("avatar-photo-selfie"), selfie);
        Avatar3DSettings.Parameters.SoftReset();
        var progress = new List<float>();

        LikenessSystem.CreateCustomHeadAndDownload(failure => Assert.Fail(failure.Message), progress.Add);
        // The flag is set by the time the call returns, so waiting for it to drop cannot end too
        // early.
        Assert.True(LikenessSystem.LikenessWorking);
        rig.Engine.StepUntil(() => !LikenessSystem.LikenessWorking, seconds: 60);

        var key = Avatar3DSettings.Parameters.LikenessId;
        Assert.True(Avatar3DSettings.IsHaveCustomHead(key));
        // Progress comes in exactly three reports, in this order; the temporary archive is gone by
        // the end.
        Assert.Equal([0, 60, 100], progress);
        Assert.False(File.Exists(LikenessDownloadFromServer.downloadPath));
        // Making the head stores its key. The test sets the face type and the hair itself and
        // saves them before the avatar is dressed.
        Avatar3DSettings.Parameters.TypeFace = TypeFace.Custom;
        Avatar3DSettings.Parameters.hair = new HairParameters { Id = 2, color = Color.Hex(0x96582C) };
        rig.Run(Avatar3DSettings.Save());

        var avatar = Stage.Add(new SceneObject("Annabel")).Add<Avatar3DController>();
        (avatar.IsFemale, avatar.GlassesId) = (true, 1);
        rig.Run(avatar.SetClothes("Women/White/Women_Clothes_008.glb"));
        var head = avatar.avatar3D!.Head!;
        Assert.Equal("LikenessHead", head.Owner.Name);
        // A head made from a photo has no glasses of its own, so the pair it wears for number 1 is
        // a borrowed copy.
        Assert.True(head.IsGlassesEmpty && head.WearingGlassesNow);
        Assert.Equal("Hair_Bob", head.Hair!.Owner.Name);
        rig.Avatars.Camera(new Vector3(0, 1.5f, 1.9f), new Vector3(0, 1.35f, 0), fieldOfView: 32);
        rig.Engine.Advance(0.5f);
        rig.Engine.Screenshot("avatar-photo-head");

        // The head display shows her own head, and its snapshot is her flat picture.
        Stage.StartNow(Stage.Add(HeadStage.Build()));
        rig.Engine.Complete(Create2DAvatarSystem.Generation2DAvatarAsync());
        // The display is switched off again once the picture is made, while the head it used can
        // still be inspected.
        Assert.False(UI_Head.Instance!.Owner.Active);
        Assert.Equal(("LikenessHead", HeadStage.PictureSize), (UI_Head.Head!.Owner.Name, Avatar3DSettings.Avatar2D!.Width));
        Assert.True(Avatar3DSettings.Avatar2D.IsOpaque && Avatar3DSettings.Avatar2DExistInCache);
        File.Copy(Avatar3DSettings.AvatarFilePath, Screens.PathOf("avatar-2d-picture"), overwrite: true);

        // Another user meets her: she is online with a public profile, so her head is fetched once, then found on the device.
        rig.Engine.Complete(ServiceRig.Api.Online(null));
        // Both users share one data folder here, so her head is deleted; otherwise the first load
        // would find it and fetch nothing.
        Directory.Delete(Path.Combine(Avatar3DSettings.FolderPathHeads, key!), recursive: true);
        rig.SignUp("benedict");
        var parameters = Avatar3DSettings.Parameters;
        // Earlier fetches are counted first, so the check at the end sees those of the two loads
        // alone.
        var requests = CountFetches(rig);
        Head? seen = null;
        rig.Run(UI_Head.LoadHead(owner._id, parameters, isFemale: true, isChild: false, loaded => seen = loaded));
        Assert.Equal("LikenessHead", seen!.Owner.Name);
        Assert.True(Avatar3DSettings.IsHaveCustomHead(key));
        rig.Run(UI_Head.LoadHead(owner._id, parameters, isFemale: true, isChild: false, loaded => seen = loaded));
        Assert.Equal("LikenessHead", seen!.Owner.Name);
        // Two loads add one fetch: the first downloads the head, and the second finds it under its
        // key.
        Assert.Equal(requests + 1, CountFetches(rig));
    }

    [Fact]
    public void AnUnusablePhotoReportsTheServicesWordsAndKeepsTheHeadThatWasThere()
    {
        using var rig = new ServiceRig();
        rig.SignUp("cecilia", "female");
        // A plain grey picture is a valid image without a face.
        File.WriteAllBytes(Avatar3DSettings.PhotoFilePath, Texture.FromColor(Color.Hex(0x808080)).EncodePng());
        Avatar3DSettings.Parameters.LikenessId = "former";
        Exception? reported = null;

        LikenessSystem.CreateCustomHeadAndDownload(failure => reported = failure);
        rig.Engine.StepUntil(() => !LikenessSystem.LikenessWorking, seconds: 60);

        Assert.StartsWith("[LikenessSystem] Task.Result: ", reported!.Message);
        // The service's wording is left open, but at least 11 characters must follow the prefix,
        // so an empty reason fails.
        Assert.True(reported.Message.Length > "[LikenessSystem] Task.Result: ".Length + 10, reported.Message);
        Assert.Equal("former", Avatar3DSettings.Parameters.LikenessId);
    }

    /// <summary>
    /// Fetches are counted by the start of their log lines, so changing that text in the client
    /// would break the count.
    /// </summary>
    private static int CountFetches(ServiceRig rig) => rig.Engine.LogEntries.Count(entry => entry.Message.StartsWith("[GetOtherLikenessHead]"));
}
