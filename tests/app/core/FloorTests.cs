using System.Text.RegularExpressions;

namespace Zuno.App.Tests;

/// <summary>
/// The floor of the app, <c>core</c> and the kit in <c>theme</c>, names no type that a feature folder declares: every
/// feature stands on it, and it hands on to them through interfaces, events and the parts of its partial classes that
/// live with the features. The feature types are read from the feature folders, so that the rule grows with them.
/// </summary>
public sealed partial class FloorTests
{
    private static readonly string[] FloorFolders = ["core", "theme"];

    // The words that a type's name may follow; after any other word, a name is being declared.
    private static readonly HashSet<string> Keywords =
    [
        "new", "is", "as", "return", "await", "yield", "case", "throw", "in", "out", "ref", "params", "using", "else", "not",
        "and", "or", "public", "internal", "private", "protected", "static", "readonly", "const", "sealed", "override",
        "virtual", "abstract", "partial", "async", "required", "volatile", "extern", "unsafe", "file", "scoped", "event",
        "implicit", "explicit", "operator", "global",
    ];

    [Fact]
    public void TheFloorNamesNoTypeOfAFeatureFolder()
    {
        var app = Path.Combine(RepositoryRoot(), "src", "app");
        var sources = Directory.EnumerateFiles(app, "*.cs", SearchOption.AllDirectories)
            .Select(path => (Folder: FolderOf(app, path), Path: Path.GetRelativePath(app, path), Text: File.ReadAllText(path)))
            .ToList();
        var floor = sources.Where(source => FloorFolders.Contains(source.Folder)).ToList();

        // Files at the app's root put the features together; they are neither floor nor feature.
        var features = sources.Where(source => source.Folder.Length > 0 && !FloorFolders.Contains(source.Folder));
        var reaches = FeatureTypesNamed(
            floor.Select(source => (source.Path, source.Text)),
            features.Select(source => source.Text));

        Assert.True(floor.Count > 50, "The floor's sources were not found.");
        Assert.Empty(reaches);
    }

    [Fact]
    public void AFeatureTypeCountsOnlyWhereTheCodeNamesIt()
    {
        string[] features =
        [
            "namespace Zuno.App;\n\npublic sealed class Player : Component\n{\n    public enum Pose { Sit }\n}\n" +
            "public delegate void Landed(int seat);\n",
            "namespace Zuno.App.InWorldKeys;\n\npublic class Key : Component\n{\n}\n",
            "namespace Zuno.App;\n\npublic sealed partial class GameSystem\n{\n}\n",
        ];
        (string Code, string[] Named)[] cases =
        [
            ("var player = new Player();", ["Player"]),
            ("Landed? landed = null;", ["Landed"]),
            ("var player = Zuno.App.Player.Instance;", ["Player"]),
            ("// the Player is spawned later\nvar text = \"Player\";", []),
            ("/* a Player */ var text = $\"{count} Player\";", []),
            ("var moving = other.Player;", []),
            ("var pose = Pose.Sit;", []),
            ("var escape = Key.Escape;", []),
            ("using Zuno.App.InWorldKeys;\n\nvar key = Key.Escape;", ["Key"]),
            ("var system = GameSystem.Instance;", []),
            ("public static FontStyle Player { get; } = new(16);", []),
            ("public static Player Main { get; }\nif (seat is Player sitter) { }\nreturn new Player();", ["Player"]),
        ];
        const string core = "namespace Zuno.App;\n\npublic sealed partial class GameSystem\n{\n}\n";

        foreach (var (code, named) in cases)
        {
            var reaches = FeatureTypesNamed([("core.cs", core), ("floor.cs", code)], features);
            Assert.True(
                named.SequenceEqual(reaches.SelectMany(reach => reach.Types)),
                $"{code}: {string.Join(", ", reaches.SelectMany(reach => reach.Types))}");
        }
    }

    /// <summary>The files of the floor that name a type declared only in the feature sources, with the types they name.</summary>
    private static List<(string File, string[] Types)> FeatureTypesNamed(
        IEnumerable<(string File, string Text)> floor,
        IEnumerable<string> features)
    {
        var floorFiles = floor.Select(file => (file.File, Code: WithoutCommentsAndTexts(file.Text))).ToList();
        var floorTypes = floorFiles.SelectMany(file => TopLevelTypes(file.Code)).Select(type => type.Name).ToHashSet();

        // A partial class that spans the floor and a feature is the floor's.
        var featureTypes = features
            .SelectMany(text => TopLevelTypes(WithoutCommentsAndTexts(text)))
            .Where(type => !floorTypes.Contains(type.Name))
            .DistinctBy(type => type.Name)
            .ToDictionary(type => type.Name, type => type.Namespace);

        var reaches = new List<(string File, string[] Types)>();
        foreach (var (file, code) in floorFiles)
        {
            var imported = Imports().Matches(code).Select(import => import.Groups[1].Value).ToHashSet();
            var named = Words().Matches(code)
                .Where(word => featureTypes.TryGetValue(word.Value, out var space) && IsNamedHere(code, word, space, imported))
                .Select(word => word.Value)
                .Distinct()
                .Order(StringComparer.Ordinal)
                .ToArray();
            if (named.Length > 0)
            {
                reaches.Add((file, named));
            }
        }

        return reaches;
    }

    // A word after a dot is a member, unless the dot ends the type's own namespace; a word after a type is a declared name.
    private static bool IsNamedHere(string code, Match word, string space, HashSet<string> imported)
    {
        var qualifier = space + ".";
        var start = word.Index;
        if (start > 0 && code[start - 1] == '.')
        {
            return start >= qualifier.Length && string.CompareOrdinal(code, start - qualifier.Length, qualifier, 0, qualifier.Length) == 0;
        }

        var before = WordBefore().Match(code[..start]);
        if (before.Success && !Keywords.Contains(before.Groups[1].Value))
        {
            return false;
        }

        return space is "Zuno.App" or "Zuno.App.Theme" || imported.Contains(space);
    }

    private static IEnumerable<(string Name, string Namespace)> TopLevelTypes(string code)
    {
        var space = Namespace().Match(code);
        var name = space.Success ? space.Groups[1].Value : "";

        // Under a file-scoped namespace the top level starts at the margin; inside a block, one indent in.
        var indent = space.Success && space.Groups[2].Value == "{" ? "    " : "";
        return Declarations().Matches(code)
            .Where(declaration => declaration.Groups[1].Value == indent)
            .Select(declaration => (declaration.Groups[2].Success ? declaration.Groups[2].Value : declaration.Groups[3].Value, name));
    }

    private static string WithoutCommentsAndTexts(string code) => CommentsAndTexts().Replace(
        code,
        found => found.Value.StartsWith("//", StringComparison.Ordinal) || found.Value.StartsWith("/*", StringComparison.Ordinal)
            ? new string('\n', found.Value.Count(letter => letter == '\n'))
            : "\"\"");

    private static string FolderOf(string app, string path)
    {
        var relative = Path.GetRelativePath(app, path);
        var separator = relative.IndexOf(Path.DirectorySeparatorChar, StringComparison.Ordinal);
        return separator < 0 ? "" : relative[..separator];
    }

    internal static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Zuno.slnx")))
        {
            folder = folder.Parent;
        }

        return folder?.FullName ?? throw new DirectoryNotFoundException("The repository is not above the tests.");
    }

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/|(?:\$?@|@\$)""(?:[^""]|"""")*""|\$?""(?:[^""\\\n]|\\.)*""|'(?:[^'\\\n]|\\.)'", RegexOptions.Singleline)]
    private static partial Regex CommentsAndTexts();

    [GeneratedRegex(@"^namespace\s+([\w.]+)\s*([;{])", RegexOptions.Multiline)]
    private static partial Regex Namespace();

    [GeneratedRegex(
        @"^( *)(?:\[[^\]\n]*\]\s*)*(?:(?:public|internal|private|protected|static|sealed|abstract|partial|readonly|ref|unsafe|file)\s+)*" +
        @"(?:(?:class|struct|interface|enum|record(?:\s+class|\s+struct)?)\s+(\w+)|delegate\s+[^(\n]*?(\w+)\s*[<(])",
        RegexOptions.Multiline)]
    private static partial Regex Declarations();

    [GeneratedRegex(@"^using\s+([\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex Imports();

    [GeneratedRegex(@"([A-Za-z_]\w*)[?\]>]*\s+$", RegexOptions.RightToLeft)]
    private static partial Regex WordBefore();

    [GeneratedRegex(@"\b[A-Za-z_]\w*\b")]
    private static partial Regex Words();
}
