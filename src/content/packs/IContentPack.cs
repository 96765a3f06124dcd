namespace Zuno.Content;

/// <summary>A family of generated files that is made, cached and replaced as a whole. Packs are found by reflection.</summary>
public interface IContentPack
{
    /// <summary>The pack's folder name, which is also that of its sources.</summary>
    string Name { get; }

    /// <summary>
    /// The work that makes the pack. Jobs run in parallel and in no fixed order, so each writes files of its own.
    /// </summary>
    IEnumerable<ContentJob> Jobs { get; }

    /// <summary>The other packs whose code this one calls, so that a change to them makes this one afresh too.</summary>
    IEnumerable<string> Uses => [];

    /// <summary>Folders of shared code that this pack never calls. A change to any other shared folder makes it afresh.</summary>
    IEnumerable<string> DoesNotUse => [];
}
