using Microsoft.AspNetCore.Mvc;
using SkiaSharp;
using Zuno.Server.Friends;

namespace Zuno.Server.Avatars;

/// <summary>The avatar's saved parameters, which are opaque texts here, and its picture.</summary>
internal sealed class AvatarRoutes(Database database, Relations relations, InvitationPace invitations, UploadTurns turns) : IRoutes
{
    private const int LargestUpload = 4 << 20;
    private const int LongestPictureSide = 2048;

    public void Map(IEndpointRouteBuilder api, IEndpointRouteBuilder root)
    {
        api.MapPost("user/avatar", Save).WithMetadata(new RequestSizeLimitAttribute(LargestUpload));
        root.MapGet("pictures/picture-{key}.png", ReadPicture).AllowAnonymous();
    }

    /// <summary>A multipart form carries a picture, so it is read only in the user's turn: one picture at a time.</summary>
    private async Task<object> Save(Caller caller, HttpContext context)
    {
        if ((await JsonBody<FriendList>.BindAsync(context)).Optional?.Friends is { } friends)
        {
            SaveFriends(caller, friends);
            return Reply.Done;
        }

        var isUpload = context.Request.ContentType?.StartsWith("multipart/", StringComparison.OrdinalIgnoreCase) == true;
        using var turn = isUpload ? turns.Take(caller.UserId, "picture") : null;
        SaveParameters(caller, await Form.BindAsync(context));
        return Reply.Done;
    }

    /// <summary>Changes the fields that were sent. An empty one is a value like any other.</summary>
    private void SaveParameters(Caller caller, Form form)
    {
        var png = form.File("avatar");
        if (png is not null && !IsSmallPng(png))
        {
            throw Refusal.BadRequest($"The picture must be a PNG of at most {LongestPictureSide} pixels a side.");
        }

        // The app caches pictures by address for good, so each new one gets a new address.
        var key = Secrets.NewKey();
        var values = new
        {
            caller.UserId,
            hair = form.Optional("hair"),
            eyes = form.Optional("eyes"),
            color = form.Optional("color"),
            typeFace = form.Optional("typeFace"),
            headKey = form.Optional("likenessId") ?? form.Optional("skinnedMeshRender"),
            path = png is null ? null : $"pictures/picture-{key}.png",
        };
        database.Write(sql =>
        {
            sql.Execute(
                """
                UPDATE users SET hair = coalesce(@hair, hair), eyes = coalesce(@eyes, eyes), color = coalesce(@color, color),
                    type_face = coalesce(@typeFace, type_face), head_key = coalesce(@headKey, head_key),
                    picture_path = coalesce(@path, picture_path)
                WHERE id = @UserId
                """,
                values);
            if (png is not null)
            {
                sql.Execute("INSERT OR REPLACE INTO pictures VALUES (@UserId, @key, @png)", new { caller.UserId, key, png });
            }
        });
    }

    /// <summary>Nobody can declare another person their friend, so the list counts as invitations.</summary>
    private void SaveFriends(Caller caller, string[] friendIds)
    {
        invitations.Call(caller.UserId);
        foreach (var id in friendIds.Distinct())
        {
            relations.Invite(caller.UserId, id, () => invitations.MaySend(caller.UserId, id));
        }
    }

    /// <summary>Other people's apps decode the picture, so it must not unpack into something huge.</summary>
    private static bool IsSmallPng(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec is
        {
            EncodedFormat: SKEncodedImageFormat.Png,
            Info: { Width: <= LongestPictureSide, Height: <= LongestPictureSide },
        };
    }

    private IResult ReadPicture(string key) => StoredFile.Send(
        database.Read(sql => sql.ExecuteScalar<byte[]>("SELECT png FROM pictures WHERE key = @key", new { key })),
        "image/png");

    private sealed record FriendList(string[]? Friends);
}
