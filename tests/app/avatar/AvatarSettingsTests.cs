/*
 * Drives the static avatar settings through a test server and checks what they keep and what they
 * send. Profile fields go in through `UploadParameters`, which stores the result in the shared
 * `Avatar3DSettings.Parameters`; the saves and the reset come back as enumerators that `Send`
 * runs, returning the form fields of the one request they make. Because the settings outlive a
 * test, the constructor mounts the assets and clears the picture first. The remaining tests cover
 * validity, the asset's tables and the age rule.
 */
using System.Globalization;
using System.Runtime.Versioning;
using System.Web;

namespace Zuno.App.Tests.Avatars;

/// <summary>The saved avatar: the profile's two forms, the saves, the reset and the look-ups of the settings asset.</summary>
public sealed class AvatarSettingsTests : ClientTest
{
    /// <summary>
    /// The three colours have an alpha of 1, which is why they compare equal to colours built below
    /// from three components.
    /// </summary>
    private const string Hair = """{"Id":4,"color":{"r":0.25,"g":0.5,"b":0.75,"a":1}}""";
    private const string Body = """{"typeBody":1,"color":{"r":0.8,"g":0.6,"b":0.5,"a":1}}""";
    private const string Eyes = """{"Id":3,"Color_V":0.93}""";

    public AvatarSettingsTests()
    {
        AssetCatalogue.Mount(AvatarRig.Folder);

        // A picture that another test left would turn the whole avatar's form into one that carries the picture.
        Avatar3DSettings.Avatar2D = null;
    }

    public static TheoryData<string> DecimalMarks => [".", ","];

    [Fact]
    [SupportedOSPlatform("linux")]
    public void ThePhotoAndHeadsFolderOpensForItsOwnerAloneThoughItWasMadeWider()
    {
        // Owner-only is octal 700, while the folder is first set to 745: the group may read, and
        // others may read and enter.
        const UnixFileMode ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        var folder = Directory.CreateDirectory(DataFolder.PathOf("Likeness"));
        File.SetUnixFileMode(folder.FullName, ownerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);

        // Reading the path property is what narrows the folder's mode, so the mode has to be
        // checked after this line.
        Assert.Equal(folder.FullName, Avatar3DSettings.LikenessFolderPath);
        Assert.Equal(ownerOnly, File.GetUnixFileMode(folder.FullName));
    }

    [Fact]
    public void TheJsonFormIsReadAsSentAndTheSavesWriteItBack()
    {
        // True means that the fields were read as JSON. Here "1" in the first field is the custom
        // face, while the 1 inside the body's JSON is the black tone; the two are separate
        // numbers.
        Assert.True(Avatar3DSettings.UploadParameters("1", Hair, Body, Eyes, "Key_Of-Head1"));
        var read = Avatar3DSettings.Parameters;
        Assert.Equal((TypeFace.Custom, "Key_Of-Head1", TypeBody.Black), (read.TypeFace, read.LikenessId, read.TypeBody));
        Assert.Equal((4, new Color(0.25f, 0.5f, 0.75f)), (read.hair.Id, read.hair.color));
        Assert.Equal((3, 0.93f), (read.eye.Id, read.eye.Color_V));

        var sent = Send(Avatar3DSettings.Save());
        // Clearing the stored profile makes the comparison below depend on the sent fields alone.
        // The body's JSON travels under the name `color`, and the head key under both
        // `skinnedMeshRender` and `likenessId`.
        Avatar3DSettings.Parameters = default;
        Assert.True(Avatar3DSettings.UploadParameters(sent["typeFace"], sent["hair"], sent["color"], sent["eyes"], sent["skinnedMeshRender"]));
        Assert.Equal(read, Avatar3DSettings.Parameters);
        Assert.Equal("Key_Of-Head1", sent["likenessId"]);

        // A single save stores its part at once and sends only that.
        var eyesOnly = Send(Avatar3DSettings.Save(new EyeParameters { Id = 5, Color_V = 0.5f }));
        // The whole key list is compared, so a save that also sent hair or body would fail here.
        Assert.Equal(["eyes"], eyesOnly.AllKeys);
        Assert.Equal(5, Avatar3DSettings.Parameters.eye.Id);
    }

    [Theory]
    [MemberData(nameof(DecimalMarks))]
    public void TheOlderFormIsReadWithEitherDecimalMarkOnEveryDevice(string deviceMark)
    {
        // The invariant culture is read-only, so a clone is changed. The group mark is swapped
        // too: on a device with a decimal point, a plain parse would take the comma in "0,8" for a
        // group mark and give 8 instead of 0.8.
        var device = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (device.NumberFormat.NumberDecimalSeparator, device.NumberFormat.NumberGroupSeparator) = (deviceMark, deviceMark == "," ? "." : ",");
        CultureInfo.CurrentCulture = device;
        try
        {
            // False tells that the older form was used, not that reading failed: the values are
            // stored all the same. "2/0.1/0.2/0.3" is the hair's number and its red, green and
            // blue, "Dark" gives the black tone, and "DEFUALT", spelled just so, gives the stock
            // face with a null key.
            Assert.False(Avatar3DSettings.UploadParameters("Dark", "2/0.1/0.2/0.3", "0,8/0,6/0,5", "3/0.93", "DEFUALT"));
        }
        finally
        {
            // Done in `finally`, so that a failed assertion does not leave the changed number
            // format in force.
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        }

        var read = Avatar3DSettings.Parameters;
        Assert.Equal((TypeFace.Default, null, TypeBody.Black), (read.TypeFace, read.LikenessId, read.TypeBody));
        Assert.Equal(new Color(0.8f, 0.6f, 0.5f), read.ColorBody);
        Assert.Equal((2, new Color(0.1f, 0.2f, 0.3f)), (read.hair.Id, read.hair.color));
        Assert.Equal((3, 0.93f), (read.eye.Id, read.eye.Color_V));

        // The stock face of the older form is saved without any head key.
        var sent = Send(Avatar3DSettings.Save());
        // The key list is searched because an absent field and an empty one differ here: the reset
        // does send these two names, with empty values.
        Assert.DoesNotContain("skinnedMeshRender", sent.AllKeys);
        Assert.DoesNotContain("likenessId", sent.AllKeys);
    }

    [Fact]
    public void ABadOlderFieldFallsBackAloneAndOneOddFieldSendsTheWholeProfileToTheOlderRules()
    {
        // Every field is bad in its own way: a hair number that is no number, a skin with four
        // parts, eyes without a brightness and a null key. Each falls back by itself, the eyes to
        // the default number with brightness 1, and skin, hair and eyes each leave a line in the
        // log.
        Assert.False(Avatar3DSettings.UploadParameters("Light", "x/1/1/1", "0.1/0.2/0.3/0.4", "7", null));
        var read = Avatar3DSettings.Parameters;
        Assert.Equal((TypeFace.Default, null, TypeBody.White), (read.TypeFace, read.LikenessId, read.TypeBody));
        Assert.Equal(Color.White, read.ColorBody);
        Assert.Equal(Hairs.HairDefaultId, read.hair.Id);
        Assert.Equal((Avatar3DSettings.DefaultEyeId, 1f), (read.eye.Id, read.eye.Color_V));
        Assert.Contains("[Avatar3DSettings-Skin] ", LogText);
        Assert.Contains("[Avatar3DSettings-Hair] ", LogText);
        Assert.Contains("[Avatar3DSettings-Eye] ", LogText);

        // Only the eyes are in the older form, yet the body's JSON no longer counts: its tone 1
        // would be black, but the result is white, because "0" is not "Dark". The key "abc" makes
        // the face custom although "0" means the stock face in the JSON form.
        Assert.False(Avatar3DSettings.UploadParameters("0", Hair, Body, "3/0.93", "abc"));
        Assert.Equal((TypeFace.Custom, "abc", TypeBody.White), (Avatar3DSettings.Parameters.TypeFace, Avatar3DSettings.Parameters.LikenessId, Avatar3DSettings.Parameters.TypeBody));
    }

    [Fact]
    public void TheResetIsTheDefaultAvatarAndSendsEmptyHeadKeys()
    {
        // The starting values differ from the defaults in face, key and tone, so a reset that
        // skipped one of them would show.
        Avatar3DSettings.Parameters = new Avatar3DParameters { TypeFace = TypeFace.Custom, LikenessId = "old", body = new() { typeBody = TypeBody.Black } };

        var sent = Send(Avatar3DSettings.SoftReset(isSend: true));

        var reset = Avatar3DSettings.Parameters;
        Assert.Equal((TypeFace.Default, "", TypeBody.White, Color.White), (reset.TypeFace, reset.LikenessId, reset.TypeBody, reset.ColorBody));
        Assert.Equal((Hairs.HairDefaultId, Hairs.DefaultColorOf(Hairs.HairDefaultId, isFemale: false)), (reset.hair.Id, reset.hair.color));
        // Empty strings prove that the fields were sent, since a missing field would read as null.
        Assert.Equal(("", ""), (sent["skinnedMeshRender"], sent["likenessId"]));
        Assert.Equal("0", sent["typeFace"]);
    }

    /// <summary>
    /// The head key may be empty, as a stock face has none; an empty face type or empty eyes make
    /// the profile invalid.
    /// </summary>
    [Theory]
    [InlineData("1", "h", "c", "e", "", true)]
    [InlineData("1", "h", "c", "", "k", false)]
    [InlineData("", "h", "c", "e", "k", false)]
    public void AProfileIsValidWithItsFourFields(string typeFace, string hair, string color, string eyes, string key, bool valid) =>
        Assert.Equal(valid, Avatar3DSettings.IsValid(new UserProfileResponse { typeFace = typeFace, hair = hair, color = color, eyes = eyes, skinnedMeshRender = key }));

    [Fact]
    public void TheAssetNamesAHeadForEveryPersonTypeAndToneAndAnEyeForEveryIndexInItsTable()
    {
        Assert.Equal("avatars/heads/girl_black.glb", Avatar3DSettings.GetDefaultHead(TypeBody.Black, isFemale: true, isChild: true));
        Assert.Equal("avatars/heads/man_white.glb", Avatar3DSettings.GetDefaultHead(TypeBody.White, isFemale: false, isChild: false));
        // The tone 2 has no head in the asset, and the look-up answers null instead of throwing.
        Assert.Null(Avatar3DSettings.GetDefaultHead((TypeBody)2, isFemale: false, isChild: false));
        // The table's own length gives the limits: the last index has a texture, while the length
        // itself and -1 give null.
        var count = Avatar3DSettings.Instance.eyeColorTexture.Length;
        Assert.NotNull(Avatar3DSettings.GetEyeTextureById(count - 1));
        Assert.Null(Avatar3DSettings.GetEyeTextureById(count));
        Assert.Null(Avatar3DSettings.GetEyeTextureById(-1));
    }

    /// <summary>
    /// Eighteen years before 29 February 2028 is 28 February 2010, as 2010 has no leap day. Someone
    /// born on that day is no longer a child, and someone born a day later still is. The other two
    /// rows check the same edge on an ordinary date.
    /// </summary>
    [Theory]
    [InlineData("2010-02-28", "2028-02-29", false)]
    [InlineData("2010-03-01", "2028-02-29", true)]
    [InlineData("2008-03-14", "2026-03-14", false)]
    [InlineData("2008-03-15", "2026-03-14", true)]
    public void AChildIsBornAfterTheDayEighteenYearsAgo(string born, string today, bool isChild) =>
        Assert.Equal(isChild, PlayerSettings.IsChildOn(DateTime.Parse(born, CultureInfo.InvariantCulture), DateTime.Parse(today, CultureInfo.InvariantCulture)));

    private System.Collections.Specialized.NameValueCollection Send(System.Collections.IEnumerator save)
    {
        // Requests seen earlier are dropped first, so that `Assert.Single` counts those of this
        // save alone. A save that sends nothing, or sends twice, fails there.
        Server.Seen.Clear();
        Run(save);
        var request = Assert.Single(Server.Seen);
        Assert.EndsWith("user/avatar", request.Target);
        return HttpUtility.ParseQueryString(request.Body);
    }
}
