/*
 * Sends requests to the services and returns each reply as an Answer, whatever its status. The
 * helpers for the various verbs and bodies all end in Send, which adds the token and reads the
 * whole reply. Signing up or entering returns a new Visitor with tokens and an id, so the one it
 * was called on stays as it was.
 */
using System.Collections.Concurrent;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text;

namespace Zuno.Server.Tests;

/// <summary>Somebody who talks to the services over HTTP, as the app would. Paths are relative to the API's base URL.</summary>
internal sealed record Visitor(Uri ApiUrl, string? Token = null, string Id = "", string RefreshToken = "")
{
    public const string Password = "correct horse";

    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>
    /// Keeps one client for each source address, shared by all visitors, so that connections are
    /// reused.
    /// </summary>
    private static readonly ConcurrentDictionary<IPAddress, HttpClient> Elsewhere = new();

    /// <summary>The loopback address that the requests come from; 127.0.0.1 when null.</summary>
    public IPAddress? From { get; init; }

    private HttpClient Client => From is { } from ? Elsewhere.GetOrAdd(from, ClientFrom.Address) : Http;

    public static FormUrlEncodedContent Form(params (string Name, string Value)[] fields) =>
        new(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));

    public Task<Answer> Get(string path) => Send(HttpMethod.Get, path);

    public Task<Answer> Post(string path, params (string, string)[] fields) => Send(HttpMethod.Post, path, Form(fields));

    public Task<Answer> Put(string path, params (string, string)[] fields) => Send(HttpMethod.Put, path, Form(fields));

    public Task<Answer> PostJson(string path, object body) => Send(HttpMethod.Post, path, JsonContent.Create(body));

    public Task<Answer> SendText(HttpMethod method, string path, string json) =>
        Send(method, path, new StringContent(json, Encoding.UTF8, "application/json"));

    /// <summary>
    /// The file name always ends in .png, whatever the bytes are.
    /// </summary>
    public Task<Answer> Upload(string path, string field, byte[] file) =>
        Send(HttpMethod.Post, path, new MultipartFormDataContent { { new ByteArrayContent(file), field, field + ".png" } });

    public async Task<Answer> Send(HttpMethod method, string path, HttpContent? body = null, (string, string)? header = null)
    {
        // A path with a leading slash starts at the host's root instead of below the API's base
        // path. Disposing the request disposes the body too, so a body serves one call.
        using var request = new HttpRequestMessage(method, new Uri(ApiUrl, path)) { Content = body };

        // Lets the server refuse a large upload before it is sent.
        request.Headers.ExpectContinue = body is MultipartFormDataContent;
        if (Token is not null)
        {
            request.Headers.Authorization = new("Bearer", Token);
        }

        // The pattern matches only when a header was given; null skips the block.
        if (header is var (name, value))
        {
            request.Headers.Add(name, value);
        }

        using var response = await Client.SendAsync(request);
        return new Answer(response.StatusCode, await response.Content.ReadAsByteArrayAsync());
    }

    /// <summary>
    /// Returns the reply even when it is a refusal, for tests that expect one; SignUp fails the
    /// test instead.
    /// </summary>
    public Task<Answer> TrySignUp(string name, string? email = null, string password = Password, string born = "-86400") => Post(
        "signUp",
        ("userName", name),
        ("email", email ?? $"{name}@example.org"),
        ("password", password),
        ("birthDate", born),
        ("gender", "female"));

    /// <summary>
    /// A login containing "@" is sent as the email, any other as the user name.
    /// </summary>
    public Task<Answer> TrySignIn(string login, string password = Password) =>
        Post("signIn", (login.Contains('@') ? "email" : "userName", login), ("password", password));

    public async Task<Visitor> SignUp(string name) => await Enter(await TrySignUp(name));

    /// <summary>The user whom a reply with tokens has let in.</summary>
    public async Task<Visitor> Enter(Answer tokens)
    {
        // Stops at a refusal here, before missing tokens cause a less clear failure.
        Assert.Null(tokens["error"]);
        // The tokens come first because the request for the id is made with them. Copying keeps
        // ApiUrl and From.
        var user = this with { Token = tokens["token"], RefreshToken = tokens["refreshToken"]! };
        return user with { Id = (await user.Get("user"))["_id"]! };
    }
}
