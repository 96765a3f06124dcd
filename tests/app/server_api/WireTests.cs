/*
 * Checks the requests themselves, as the scripted server received them: method, path, query, body,
 * content type and token headers. OperationTable pairs API calls with their expected wire text;
 * one test runs every entry, and another uses reflection to find public methods the table lacks.
 * The remaining tests cover escaping of ids, values taken from the room, and multipart forms.
 * Describe turns a recorded request into the short text that is compared.
 */
using System.Reflection;

namespace Zuno.App.Tests;

public sealed class WireTests : ClientTest
{
    [Fact]
    public void EveryOperationSendsWhatTheInterfaceDemandsWithTheBearerHeader()
    {
        EnterRoom();
        ServerSettings.Instance.signUpSecret = "SECRET";
        Server.Answer("""{ "_id": "me" }""");
        Engine.ExpectError("not a picture");
        Engine.ExpectError("could not be unpacked");
        var table = new OperationTable(Api);

        Assert.All([.. table.All, .. table.Heads, .. table.Sessions], (Operation operation) =>
        {
            // The entries share one server and one token store, and sessions can change the
            // tokens, so both are reset to keep entries independent of their order.
            Server.Seen.Clear();
            Tokens.SetTokens("access", "r+1", isSaveCookie: true);

            Run(operation.Start());

            Assert.Equal(operation.Wire, string.Join(" | ", Server.Seen.Select(Describe)));
            // Only the first request is checked for headers. The version check goes without a
            // bearer, and the refresh token is sent just to targets that contain "refreshToken".
            var first = Server.Seen.First();
            Assert.Equal(first.Target.EndsWith("current-versions") ? null : "Bearer access", first.Header("Authorization"));
            Assert.Equal(first.Target.Contains("refreshToken") ? "r+1" : null, first.Header("RefreshToken"));
        });
    }

    [Fact]
    public void TheTableHoldsEveryOperation()
    {
        var table = new OperationTable(Api);
        var sources = string.Concat(table.All.Concat(table.Heads).Concat(table.Sessions).Select(operation => operation.Source));
        var operations = typeof(ManagerServerCommunication)
            .GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Select(method => method.Name)
            .Except([nameof(IManager.Init), nameof(IManager.Dispose)]);

        // The search is for the text "api.Name(", so table entries must call through a receiver
        // named api. One entry satisfies all overloads of a name.
        Assert.All(operations, name => Assert.Contains($"api.{name}(", sources));
    }

    /// <summary>
    /// Dots need no escaping by the URL rules, and even %2E%2E may be resolved as a step up. The
    /// percent sign is therefore encoded again, as %25.
    /// </summary>
    [Theory]
    [InlineData("../signOut?x=#", "..%2FsignOut%3Fx%3D%23")]
    [InlineData("..", "%252E%252E")]
    [InlineData("Zoë", "Zo%C3%AB")]
    public void AnIdCannotChangeThePath(string id, string encoded)
    {
        Run(Api.GetUserById(id));
        Run(Api.BlockUserMultiplayer(id, true));

        Assert.Equal(
            [$"/mobile/user/{encoded}", $"/mobile/friends/block/{encoded}"], Server.Seen.Select(request => request.Target));
    }

    [Fact]
    public void InARoomRequestsFollowTheAvatarTheConsoleAndItsKeyboard()
    {
        var console = EnterRoom();
        console.AnimationsType = AnimationsType.Yoga;
        console.GetKeyboard()!.SetText("a b");
        Player.instance!.avatar3DController!.avatar3DParameters.TypeBody = TypeBody.Black;
        Preferences.Set("typePerson", "girl");

        // No person, colour or search text is passed in these calls; the expected values come from
        // the preference, the avatar's body and the keyboard set above.
        Run(Api.GetAllClothesData(null, 1, 2, ClothesFilter.All, ClothesViewFilter.None, "", false, default, false));
        Run(Api.GetAllAnimsData(null, 1, 2, "", false, AnimsFilter.All));
        Run(Api.GetChannelDetailPoster("V"));

        Assert.Equal(
            [
                "GET clothes?count=2&page=1&type=girl&color=Black&featured=false",
                "GET relax?count=2&page=1&type=girl",
                "GET content?type=Content&id=V&search=a%20b",
            ],
            Server.Seen.Select(Describe));
    }

    /// <summary>
    /// A PNG signature is eight bytes long: with one byte more the data is sent as a picture, while
    /// the bare signature goes out as raw bytes.
    /// </summary>
    [Theory]
    [InlineData(9, "avatar.png", "image/png")]
    [InlineData(8, "avatar.dat", "application/octet-stream")]
    public void AnAvatarPictureMakesTheFormMultipart(int length, string fileName, string type)
    {
        Run(Api.Avatar(avatar: Texture.FromColor(default).EncodePng()[..length], hair: "h", likenessId: "k"));

        var request = Assert.Single(Server.Seen);
        Assert.StartsWith("multipart/form-data; boundary=", request.Header("Content-Type"));
        // The (?s) lets a dot match line breaks, so one pattern can check the order of fields
        // across the parts.
        Assert.Matches(
            $"(?s)name=\"hair\".*name=\"avatar\"; filename=\"{fileName}\"\r\nContent-Type: {type}.*\"likenessId\"", request.Body);
    }

    /// <summary>
    /// Empty pieces are left out, so a GET without a body reads as "GET path". Content types
    /// without a short name are kept whole.
    /// </summary>
    private static string Describe(SeenRequest request)
    {
        var type = request.Header("Content-Type") switch
        {
            "application/json" => "json",
            "application/x-www-form-urlencoded" => "form",
            var other => other,
        };
        string?[] pieces = [request.Method, request.Target.Replace("/mobile/", ""), type, request.Body];
        return string.Join(' ', pieces.Where(piece => !string.IsNullOrEmpty(piece)));
    }
}
