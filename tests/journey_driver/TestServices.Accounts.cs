using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;

namespace Zuno.JourneyDriver;

// Accounts, made and used over HTTP as another client would.
public sealed partial class TestServices
{
    private static readonly HttpClient Client = new();

    /// <summary>The form of a finished avatar with a stock head, brown hair and light skin.</summary>
    public static readonly (string Name, string Value)[] StockAvatar =
    [
        ("typeFace", "0"),
        ("hair", """{"Id":1,"color":{"r":0.25,"g":0.15,"b":0.1,"a":1}}"""),
        ("color", """{"typeBody":0,"color":{"r":1,"g":1,"b":1,"a":1}}"""),
        ("eyes", """{"Id":0,"Color_V":1}"""),
    ];

    /// <summary>An adult with a complete profile and, unless told otherwise, a finished avatar with a stock head.</summary>
    public async Task<TestAccount> CreateAccount(string name, string gender = "female", bool withAvatar = true, int age = 30)
    {
        var (email, password) = ($"{name}@example.com", $"{name}-Secret1");
        var born = DateTimeOffset.UtcNow.AddYears(-age).AddDays(-2).ToUnixTimeSeconds();
        var session = await Post(
            null, "signUp", ("userName", name), ("email", email), ("password", password), ("gender", gender), ("birthDate", $"{born}"))
            .ConfigureAwait(false);
        var account = new TestAccount("", name, email, password, Text(session, "token"), Text(session, "refreshToken"));
        if (withAvatar)
        {
            await Post(account, "user/avatar", StockAvatar).ConfigureAwait(false);
        }

        if (options.Moderators.Contains(name, StringComparer.OrdinalIgnoreCase))
        {
            // An appointment goes only to an account that exists when the services start, as an operator restarts them.
            await Stop().ConfigureAwait(false);
            await Resume().ConfigureAwait(false);
        }

        return account with { Id = Text(await Get(account, "user").ConfigureAwait(false), "_id") };
    }

    /// <summary>Gives the account a head made by the head service from that photo, worn as its avatar's head; returns its key.</summary>
    public async Task<string> GiveHeadFromPhoto(TestAccount account, byte[] photo)
    {
        using var form = new MultipartFormDataContent();
        var picture = new ByteArrayContent(photo);
        picture.Headers.ContentType = new MediaTypeHeaderValue("image/png");
        form.Add(picture, "photo", "photo.png");
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(Host.Address, "heads")) { Content = form };
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", account.Token);
        using var reply = await Client.SendAsync(request).ConfigureAwait(false);
        var key = Text(await reply.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<JsonElement>().ConfigureAwait(false), "key");
        await Post(account, "user/avatar", ("typeFace", "1"), ("likenessId", key)).ConfigureAwait(false);
        return key;
    }

    public Task<JsonElement> Get(TestAccount? account, string path) => Send(account, HttpMethod.Get, path, null);

    public Task<JsonElement> Post(TestAccount? account, string path, params (string Name, string Value)[] form) =>
        Send(account, HttpMethod.Post, path, new FormUrlEncodedContent(form.Select(field => KeyValuePair.Create(field.Name, field.Value))));

    public Task<JsonElement> PostJson(TestAccount? account, string path, object body) =>
        Send(account, HttpMethod.Post, path, JsonContent.Create(body));

    public Task<JsonElement> Put(TestAccount? account, string path) => Send(account, HttpMethod.Put, path, null);

    /// <summary>The setup of an app that finds a stored login of its own for the account, and the play mode already chosen.</summary>
    internal async Task<AppSetup> WithLogin(TestAccount account, AppSetup? setup)
    {
        var session = await Post(null, "signIn", ("userName", account.UserName), ("password", account.Password)).ConfigureAwait(false);
        return (setup ?? new AppSetup()) with { RefreshToken = Text(session, "refreshToken") };
    }

    private static string Text(JsonElement reply, string field) => reply.TryGetProperty(field, out var value)
        ? value.GetString()!
        : throw new JourneyException($"The reply has no '{field}': {reply}");

    private async Task<JsonElement> Send(TestAccount? account, HttpMethod method, string path, HttpContent? body)
    {
        using var request = new HttpRequestMessage(method, new Uri(Host.ApiUrl, path)) { Content = body };
        request.Headers.Authorization = account is null ? null : new AuthenticationHeaderValue("Bearer", account.Token);
        using var reply = await Client.SendAsync(request).ConfigureAwait(false);
        return await reply.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<JsonElement>().ConfigureAwait(false);
    }
}
