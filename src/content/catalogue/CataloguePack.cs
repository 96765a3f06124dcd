/*
 * Lists the pack's work as jobs: one for each picture, one that writes the texts, and one for the
 * index of keys and paths.
 */
namespace Zuno.Content.Catalogue;

/// <summary>The catalogue's covers and portraits, and the app's own pictures and texts.</summary>
public sealed class CataloguePack : IContentPack
{
    public string Name => "catalogue";

    public IEnumerable<string> DoesNotUse => ["modelling", "preview"];

    public IEnumerable<ContentJob> Jobs =>
    [
        .. Covers.All.Concat(AppPictures.ByKey.Values).Concat(AppPictures.Drops).Select(picture => picture.Job),
        new("texts", 0.01, WriteTexts),
        AssetIndex.Job(
        [
            .. AppPictures.ByKey.Select(picture => (picture.Key, picture.Value.Path)),
            .. AppTexts.ByName.Keys.Select(name => ($"Texts/{name}", TextPath(name))),
        ]),
    ];

    /// <summary>
    /// Shared by the index and WriteTexts, so that both name the same file below the pack's folder.
    /// </summary>
    private static string TextPath(string name) => $"texts/{name}.txt";

    private static void WriteTexts(string folder)
    {
        // File.WriteAllText does not create missing folders, so this comes first.
        Directory.CreateDirectory(Path.Combine(folder, "texts"));
        foreach (var (name, text) in AppTexts.ByName)
        {
            File.WriteAllText(Path.Combine(folder, TextPath(name)), text);
        }
    }
}
