namespace Zuno.Content;

/// <summary>A family of generated files that is made, cached and replaced as a whole.</summary>
public interface IContentPack
{
    /// <summary>The pack's folder name, which is also that of its sources.</summary>
    string Name { get; }

    /// <summary>The work that makes the pack. Jobs run in parallel and in no fixed order, so each writes files of its own.</summary>
    IEnumerable<ContentJob> Jobs { get; }
}
