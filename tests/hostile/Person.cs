/*
 * Plays one user of the services over HTTP, from a fixed local address and with that user's
 * tokens. The shorthand methods all end in Send, which resolves the path, adds the bearer token if
 * there is one and reads the whole response into a Reply. SignUp posts the form and hands the
 * reply to Enter, which stores the tokens and then fetches the id, so Id stays empty until Enter
 * has run.
 */
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text.Json.Nodes;

namespace Zuno.Hostile.Tests;

/// <summary>
/// Somebody who talks to the services over HTTP from an address of their own on loopback, as an honest app or a hostile
/// script would. The honest people come from 127.0.0.1, the hostile ones from 127.0.0.2.
/// </summary>
internal sealed class Person(Uri root, IPAddress from)
{
    public const string Password = "correct horse";

    public static readonly IPAddress Home = IPAddress.Loopback;
    public static readonly IPAddress Elsewhere = IPAddress.Parse("127.0.0.2");

    private readonly HttpClient http = ClientFrom.Address(from);

    public IPAddress From => from;

    public string Token { get; set; } = "";

    public string RefreshToken { get; set; } = "";

    public string Id { get; private set; } = "";

    public Task<Reply> Get(string path) => Send(HttpMethod.Get, path);

    public Task<Reply> Post(string path, params (string Name, string Value)[] fields) =>
        Send(HttpMethod.Post, path, new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value))));

    public Task<Reply> Put(string path, params (string Name, string Value)[] fields) =>
        Send(HttpMethod.Put, path, new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value))));

    public Task<Reply> PostJson(string path, object body) => Send(HttpMethod.Post, path, JsonContent.Create(body));

    public async Task<Reply> Send(
        HttpMethod method, string path, HttpContent? body = null, string? host = null, CancellationToken cancel = default)
    {
        // A leading slash means a path from the root, anything else one under mobile/:
        // "/relay/ticket" becomes relay/ticket, and "user" becomes mobile/user.
        using var request = new HttpRequestMessage(method, new Uri(root, path.StartsWith('/') ? path[1..] : "mobile/" + path))
        {
            Content = body,
        };
        // For a multipart upload the headers go ahead and the body waits for the server's word, so
        // a refusal can arrive before the body is sent.
        request.Headers.ExpectContinue = body is MultipartFormDataContent;
        if (Token.Length > 0)
        {
            request.Headers.Authorization = new("Bearer", Token);
        }

        if (host is not null)
        {
            request.Headers.Host = host;
        }

        using var response = await http.SendAsync(request, cancel);
        return new Reply(response.StatusCode, await response.Content.ReadAsStringAsync(cancel));
    }

    public Task<Reply> TrySignUp(string name) => Post(
        "signUp", ("userName", name), ("email", $"{Guid.NewGuid():N}@example.org"), ("password", Password), ("birthDate", "-86400"));

    /// <summary>
    /// Returns the bare reply and keeps no tokens; pass it to Enter to act as the signed-in user.
    /// </summary>
    public Task<Reply> TrySignIn(string name, string password = Password) => Post("signIn", ("userName", name), ("password", password));

    /// <summary>Signs up, and keeps the tokens.</summary>
    public async Task<Person> SignUp(string name) => await Enter(await TrySignUp(name));

    public async Task<Person> Enter(Reply tokens)
    {
        // An error in the reply fails the test here. The tokens must be stored before the id is
        // fetched, because Send takes the bearer token from the property.
        Assert.Null(tokens["error"]);
        (Token, RefreshToken) = (tokens["token"]!, tokens["refreshToken"]!);
        Id = (await Get("user"))["_id"]!;
        return this;
    }
}

/// <summary>A reply of the services.</summary>
internal sealed record Reply(HttpStatusCode Status, string Text)
{
    /// <summary>
    /// Parses anew at each call. Empty or plain text gives null, but text that opens like JSON and
    /// is malformed throws.
    /// </summary>
    public JsonNode? Json => Text.Length > 0 && Text[0] is '{' or '[' ? JsonNode.Parse(Text) : null;

    /// <summary>
    /// Values come as text, so a total of 0 reads "0"; a missing field, a JSON null and a reply
    /// that is no object all give null.
    /// </summary>
    public string? this[string field] => Json is JsonObject record ? record[field]?.ToString() : null;
}
