using System.Text.RegularExpressions;

namespace Zuno.App.Tests;

/// <summary>
/// What the app's statics hold belongs to the engine that is current where they are used, so that two engines can run in
/// one process and a new engine starts without what the last one held.
/// </summary>
public sealed partial class AppStateTests
{
    // Collections that only hold fixed tables or facts of an object that are the same in every engine.
    private static readonly string[] SharedCollections =
    [
        "BananasController.Takes", "VenueScreenLayouts.HideCentreOnly", "VenueScreenLayouts.Layouts", "ManagerData.FetchedFrom",
    ];

    [Fact]
    public void EnginesOnTwoThreadsKeepTheAppsStaticsApart()
    {
        using var bothSet = new Barrier(2);
        var seen = new string[2];
        var threads = Enumerable.Range(0, 2).Select(index => new Thread(() => seen[index] = Caught(() => Seen(index)))).ToList();

        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.Equal("Loading 0, 1, False, True, 0, True", seen[0]);
        Assert.Equal("Loading 1, 1, True, True, 1, True", seen[1]);

        // Each thread sets the statics in its own engine, waits until the other has set them too, then reads them back.
        string Seen(int index)
        {
            using var engine = new TestEngine();
            var closed = 0;
            LoadingScreenComponent.TargetText = $"Loading {index}";
            LoadingScreenComponent.CloseRequest += () => closed++;
            MyListTableAdrScroll.EnableTable = index == 1;
            Avatar3DSettings.Parameters.ColorBody = index == 0 ? Color.Black : Color.White;
            GazeSettings.instance.clickDelay = index;
            var tokens = JWTokens.Instance;
            if (!bothSet.SignalAndWait(TimeSpan.FromSeconds(30)))
            {
                return "The other engine never set its statics.";
            }

            LoadingScreenComponent.RaiseCloseRequest();
            var read = string.Join(
                ", ",
                LoadingScreenComponent.TargetText,
                closed,
                MyListTableAdrScroll.EnableTable,
                Avatar3DSettings.Parameters.ColorBody == (index == 0 ? Color.Black : Color.White),
                GazeSettings.instance.clickDelay,
                ReferenceEquals(tokens, JWTokens.Instance));
            bothSet.SignalAndWait(TimeSpan.FromSeconds(30));
            return read;
        }
    }

    // A thread that throws would end the test program, so its failure is what it saw.
    private static string Caught(Func<string> look)
    {
        try
        {
            return look();
        }
        catch (Exception failure)
        {
            return failure.ToString();
        }
    }

    [Fact]
    public void ANewEngineStartsWithoutWhatTheLastOneHeld()
    {
        var closed = 0;
        JWTokens firstTokens;
        using (new TestEngine())
        {
            LoadingScreenComponent.TargetText = "Loading";
            LoadingScreenComponent.CloseRequest += () => closed++;
            ClothesTableAdrScroll.EnableLoading = true;
            GazeSettings.instance.clickDelay = 9;
            firstTokens = JWTokens.Instance;
        }

        using var next = new TestEngine();
        LoadingScreenComponent.RaiseCloseRequest();

        Assert.Equal("", LoadingScreenComponent.TargetText);
        Assert.Equal(0, closed);
        Assert.False(ClothesTableAdrScroll.EnableLoading);
        Assert.Equal(1.5f, GazeSettings.instance.clickDelay);
        Assert.NotSame(firstTokens, JWTokens.Instance);
    }

    // A static of the app that holds state of its own would be shared by every engine in the process; it belongs in its
    // class's Holdings instead.
    [Fact]
    public void TheAppKeepsNoStateInStaticsOfTheProcess()
    {
        var app = Path.Combine(FloorTests.RepositoryRoot(), "src", "app");
        var sources = Directory.EnumerateFiles(app, "*.cs", SearchOption.AllDirectories).ToList();

        var found = sources.SelectMany(path => StaticsThatHoldState(Path.GetFileNameWithoutExtension(path), File.ReadAllLines(path)))
            .Where(found => !SharedCollections.Contains(found))
            .ToList();

        Assert.True(sources.Count > 300, "The app's sources were not found.");
        Assert.Empty(found);
    }

    // The scan itself, on the forms that a static takes.
    [Theory]
    [InlineData("    public static bool Flag;", true)]
    [InlineData("    private static int count = 3;", true)]
    [InlineData("    public static string Text { get; set; } = \"\";", true)]
    [InlineData("    public static bool Ready { get; private set; }", true)]
    [InlineData("    public static event Action? Changed;", true)]
    [InlineData("    private static readonly Dictionary<string, string> Names = [];", true)]
    [InlineData("    private static readonly string[] Names = [\"a\"];", false)]
    [InlineData("    public static Color Accent { get; } = Color.Hex(0x7C5CFF);", false)]
    [InlineData("    public static bool Flag { get => Held.Flag; set => Held.Flag = value; }", false)]
    [InlineData("    public static event Action? Changed { add => Held.Changed += value; remove => Held.Changed -= value; }", false)]
    [InlineData("    public static bool IsLandscape => Orientation == 3;", false)]
    [InlineData("    public static void Reset(bool all = false)", false)]
    [InlineData("    public static T Find<T>() where T : class", false)]
    [InlineData("    public static bool operator ==(Size a, Size b) => a.Equals(b);", false)]
    [InlineData("    public static Label Font(this Label label, FontWeight? weight = null) =>", false)]
    [InlineData("    private static readonly Dictionary<string, (State Taken, float Release)> Takes = new()", true)]
    [InlineData("    private const int Most = 4;", false)]
    [InlineData("    // public static bool Flag;", false)]
    [InlineData("    public static GazeTrigger? Selected\n    {\n        get => field.IfAlive();\n        set;\n    }", true)]
    [InlineData("    public static int Orientation\n    {\n        get => Window.Orientation;\n    }", false)]
    public void TheScanTellsAStaticThatHoldsState(string line, bool holdsState)
    {
        Assert.Equal(holdsState, StaticsThatHoldState("File", line.Split('\n')).Any());
    }

    private static IEnumerable<string> StaticsThatHoldState(string file, string[] lines)
    {
        var owner = file.Split('.')[0];
        for (var index = 0; index < lines.Length; index++)
        {
            if (Declaration().Match(lines[index]) is not { Success: true } declaration)
            {
                continue;
            }

            var rest = declaration.Groups["rest"].Value;
            var name = $"{owner}.{declaration.Groups["name"].Value}";
            var holdsState = declaration.Groups["readonly"].Success
                ? Collection().IsMatch(declaration.Groups["type"].Value)
                : rest.StartsWith(';') || rest.StartsWith('=') || AutoSetter().IsMatch(rest) || (rest.Length == 0 && HasAutoSetter(lines, index + 1));
            if (holdsState)
            {
                yield return name;
            }
        }
    }

    // A property whose accessors stand on lines of their own, from its opening brace to its closing one.
    private static bool HasAutoSetter(string[] lines, int open)
    {
        if (open >= lines.Length || lines[open].Trim() != "{")
        {
            return false;
        }

        var close = lines[open].Replace('{', '}');
        var body = lines.Skip(open + 1).TakeWhile(line => line != close);
        return body.Any(line => line.Trim() is "set;" or "init;" || FieldKeyword().IsMatch(line));
    }

    // A static field, event or property: not a method, an operator, a type or a constant.
    [GeneratedRegex(
        @"^\s*(?:(?:public|private|internal|protected|new|volatile)\s+)*static\s+(?<readonly>readonly\s+)?(?:event\s+)?" +
        @"(?!class\b|partial\b|extern\b|async\b|implicit\b|explicit\b|void\b)(?<type>(?:\([^()]*\)|<[^;=]*?>|[\w.\[\]?>])+)\s+(?<name>\w+)\s*" +
        @"(?<rest>$|[;{].*|=(?![=>]).*)")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"\{\s*get;\s*(?:(?:private|protected|internal)\s+)?(?:set|init);")]
    private static partial Regex AutoSetter();

    [GeneratedRegex(@"^(?:Concurrent\w*|List|Dictionary|HashSet|Queue|Stack|ConditionalWeakTable)<")]
    private static partial Regex Collection();

    [GeneratedRegex(@"\bfield\b")]
    private static partial Regex FieldKeyword();
}
