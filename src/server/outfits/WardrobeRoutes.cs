/*
 * Answers the wardrobe's list requests from the fixed tables Wardrobe and Repertoire. Each handler
 * filters a table by the query, then hands the lazy sequence to query.Page, which turns the
 * matches into wire records. Item builds the fields that clothes and moves share, and each list
 * adds its own on top.
 */
using Zuno.Content.Avatars;
using Zuno.Server.Catalogue;
using Zuno.Server.Files;

namespace Zuno.Server.Outfits;

/// <summary>
/// The lists of outfits, glasses, dances and relax poses. Some outfits and glasses are marked paid; the app cannot buy anything,
/// so the moves are all free and every item can be worn.
/// </summary>
internal sealed class WardrobeRoutes : IRoutes
{
    public void Map(IEndpointRouteBuilder api, IEndpointRouteBuilder root)
    {
        // ListClothes is itself the handler, while ListMoves runs once per route here and returns
        // the handler, with its table and preview field captured.
        api.MapGet("clothes", ListClothes);
        api.MapGet("animations", ListMoves(Repertoire.Dances, previewField: "animationVideoUrl"));
        api.MapGet("relax", ListMoves(Repertoire.RelaxPoses, previewField: "relaxVideoUrl"));
    }

    private static Page ListClothes(ListQuery query, RecordWriter writer)
    {
        // Only outfits are filtered by type and color; glasses skip both.
        var outfits = Wardrobe.Outfits
            .Where(outfit => query.Allows("type", outfit.Person.Word()) && query.Allows("color", outfit.Tone.ToString()))
            .Where(outfit => query.Allows("style", outfit.Style))
            .Select(outfit => new Wearable(outfit.Key, outfit.Title, outfit.CoverPath, "clothes", outfit.Style, WardrobeAccess.Of(outfit)));

        // The lobby keeps sending the style of the outfits when it asks for glasses.
        var glasses = Wardrobe.Glasses
            .Where(_ => query["dataType"] == "glasses" || query.Allows("style", GlassesInfo.Style))
            .Select(pair => new Wearable(pair.Key, pair.Title, pair.CoverPath, "glasses", GlassesInfo.Style, WardrobeAccess.Of(pair)));

        // Outfits stay ahead of glasses, so paging runs through the outfits first. With dataType
        // "glasses", the style test above is skipped and this one drops the outfits.
        var matches = outfits.Concat(glasses).Where(item => query.Allows("dataType", item.Kind) && IsWanted(item.Title, item.Access, query));
        return query.Page(matches, item => new WireRecord(Item("Clothes", item.Key, item.Title, item.Cover, item.Access, query, writer))
        {
            ["style"] = item.Style,
            ["dataType"] = item.Kind,
        });
    }

    private static Delegate ListMoves(IEnumerable<MoveInfo> moves, string previewField) =>
        (ListQuery query, RecordWriter writer) => query.Page(
            moves.Where(move => IsWanted(move.Title, WardrobeAccess.Free, query)),
            move => new WireRecord(Item("Animation", move.Clip, move.Title, move.CoverPath, WardrobeAccess.Free, query, writer))
            {
                ["awsKey"] = Path.GetFileName(move.PreviewPath),
                [previewField] = writer.File(ContentFiles.Avatars, move.PreviewPath),
            });

    /// <summary>
    /// Moves pass Free as their access, so the access filter treats them like free clothes.
    /// </summary>
    private static bool IsWanted(string title, string access, ListQuery query) => query.Allows("access", access) && query.Finds(title);

    private static WireRecord Item(string kind, string key, string title, string coverFile, string access, ListQuery query, RecordWriter writer)
    {
        var cover = writer.Picture(ContentFiles.Avatars, coverFile);
        // The id is cut from a digest of the key, so an item keeps its id between requests, and
        // changing a key changes the id.
        return new(writer.Common(Secrets.Digest(key)[..24], kind, title, cover, cover))
        {
            // The type is the request's own, echoed back, not read from the item.
            ["nameBundle"] = key,
            ["type"] = query["type"],
            ["access"] = access,
            ["buy"] = true,
        };
    }

    /// <summary>
    /// A common shape for outfits and glasses, so that both can be filtered and paged as one
    /// sequence.
    /// </summary>
    private sealed record Wearable(string Key, string Title, string Cover, string Kind, string Style, string Access);
}
