using System.Net.Http.Json;
using System.Text.Json;
using Zuno.App;
using Zuno.JourneyDriver;

namespace Zuno.Benchmarks;

/// <summary>
/// The account of the signed-in starts, made inside the app's process on its services, as a person would make it on the
/// sign-up screens: a complete profile, a stock head, the login kept and the play mode chosen.
/// </summary>
internal static class BenchAccount
{
    private const string Name = "bench_viewer";
    private const string Password = "bench_viewer-Secret1";

    public static async Task SignUp()
    {
        var api = new Uri(ServerSettings.Instance.serverBaseUrl);
        var refreshToken = await Task.Run(() => Register(api));
        ProtectedStorage.Set(JWTokens.PREFS_REFRESH_TOKEN, refreshToken);
        Preferences.Set(PlayMode.Key, PlayMode.Single);
    }

    private static async Task<string> Register(Uri api)
    {
        using var client = new HttpClient { BaseAddress = api };
        var born = DateTimeOffset.UtcNow.AddYears(-30).ToUnixTimeSeconds();
        var session = await Post(
            client, "signUp", ("userName", Name), ("email", $"{Name}@example.com"), ("password", Password), ("gender", "female"),
            ("birthDate", $"{born}"));
        client.DefaultRequestHeaders.Authorization = new("Bearer", session.GetProperty("token").GetString());
        await Post(client, "user/avatar", TestServices.StockAvatar);
        return session.GetProperty("refreshToken").GetString()!;
    }

    private static async Task<JsonElement> Post(HttpClient client, string path, params (string Name, string Value)[] form)
    {
        using var body = new FormUrlEncodedContent(form.Select(field => KeyValuePair.Create(field.Name, field.Value)));
        using var reply = await client.PostAsync(path, body);
        return await reply.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<JsonElement>();
    }
}
