/*
 * Compiles small sources in memory as the game's assembly and runs LayerAnalyzer over them. RV0001
 * is expected where a file names a part that its own part may not use, and RV0002 where a type
 * lies outside every part. The tests combine a source of their own with the shared constants and
 * pass them to Errors, which insists on a clean compile before it returns the analyzer's findings.
 * One test reads the table Layers.MayUse directly instead.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Ramvolt.Layers.Tests;

public class LayerRuleTests
{
    /// <summary>
    /// The UI side of the samples. Instance can be reached through using static and ShowBtn through
    /// a value, so both kinds of access can be tried.
    /// </summary>
    const string Screens = """
        namespace Ramvolt.Game.UI;
        public sealed class UIHomePanel
        {
            public static UIHomePanel Instance { get; } = new();
            public void ShowBtn(bool isShown) { }
        }
        """;

    /// <summary>
    /// Holds a constant as well as a method: the compiler folds a constant into its value, yet
    /// naming it must still count as a use.
    /// </summary>
    const string Battle = """
        namespace Ramvolt.Game.Battle;
        public static class MapManager
        {
            public const int RoomCount = 3;
            public static void NextMap() { }
        }
        """;

    [Fact]
    public void A_battle_file_that_names_a_panel_does_not_compile_and_is_told_why()
    {
        var errors = Errors(("Station.cs", """
            namespace Ramvolt.Game.Battle;
            public sealed class Station
            {
                public void Leave() => Ramvolt.Game.UI.UIHomePanel.Instance.ShowBtn(true);
            }
            """), ("UIHomePanel.cs", Screens));

        // One statement may be reported at several of its names with the same text, so equal
        // messages are folded into one first.
        var error = Assert.Single(errors.Distinct(new SameMessage()));
        Assert.Equal("RV0001", error.Id);
        Assert.Equal(DiagnosticSeverity.Error, error.Severity);
        // The message spells out what Battle may use, so this text has to change along with that
        // list. The invariant culture keeps it the same on every machine.
        Assert.Equal(
            "Station.cs names Ramvolt.Game.UI.UIHomePanel of UI, but Battle may use only Core, Tables, Data",
            error.GetMessage(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal("Station.cs", Path.GetFileName(error.Location.SourceTree!.FilePath));
    }

    /// <summary>
    /// The rows cover a short name behind a using, a full name in a call, a typeof, and a bare
    /// method name brought in by using static.
    /// </summary>
    [Theory]
    [InlineData("Ramvolt.Game.Data", "using Ramvolt.Game.Battle; static class Record { static int Rooms => MapManager.RoomCount; }")]
    [InlineData("Ramvolt.Game.Tables", "static class Rows { static void Go() => Ramvolt.Game.Battle.MapManager.NextMap(); }")]
    [InlineData("Ramvolt.Game.Content", "static class Looks { static object Panel => typeof(Ramvolt.Game.UI.UIHomePanel); }")]
    [InlineData("Ramvolt.Game.Core", "using static Ramvolt.Game.Battle.MapManager; static class Timer { static void Go() => NextMap(); }")]
    public void A_name_of_a_higher_part_is_refused_however_it_is_written(string ns, string body)
    {
        var errors = Errors(("File.cs", $"namespace {ns};\n{body}"), ("UIHomePanel.cs", Screens), ("MapManager.cs", Battle));

        Assert.Contains(errors, error => error.Id == "RV0001");
    }

    /// <summary>
    /// Apart from Open, these extension methods are bound by syntax that never writes their names:
    /// Deconstruct by a tuple on the left or a positional pattern, GetEnumerator by foreach, Add by
    /// a collection initializer, Select by a query and GetAwaiter by await. The calling code thus
    /// uses the UI part without a visible mention of it.
    /// </summary>
    const string Reach = """
        namespace Ramvolt.Game.UI;
        using Ramvolt.Game.Battle;
        public sealed class ScreenAttribute(System.Type screen) : System.Attribute { public System.Type Screen { get; } = screen; }
        public static class RoomScreens
        {
            public static void Open(this Room room) { }
            public static void Deconstruct(this Room room, out int doors, out int plots) => (doors, plots) = (0, 0);
            public static System.Collections.Generic.IEnumerator<int> GetEnumerator(this Room room) { yield break; }
            public static void Add(this Crowd crowd, int enemy) { }
            public static Room Select(this Room room, System.Func<int, int> pick) => room;
            public static HomeAwaiter GetAwaiter(this Room room) => new();
        }
        public sealed class HomeAwaiter : System.Runtime.CompilerServices.INotifyCompletion
        {
            public bool IsCompleted => true;
            public void GetResult() { }
            public void OnCompleted(System.Action next) { }
        }
        """;

    /// <summary>
    /// Room and Crowd must not gain members such as Deconstruct or Add, since an instance member
    /// would win over the extension in Reach. Crowd implements IEnumerable because a collection
    /// initializer does not compile without it.
    /// </summary>
    const string Rooms = """
        namespace Ramvolt.Game.Battle;
        public sealed class Room { }
        public sealed class Crowd : System.Collections.IEnumerable
        {
            public System.Collections.IEnumerator GetEnumerator() => System.Array.Empty<int>().GetEnumerator();
        }
        """;

    // A value of a screen's type reaching the battle from a lower part; the lower part is told of it too.
    const string Finder = """
        namespace Ramvolt.Game.Core;
        public static class Find
        {
            public static Ramvolt.Game.UI.UIHomePanel Home() => Ramvolt.Game.UI.UIHomePanel.Instance;
            public static System.Collections.Generic.List<Ramvolt.Game.UI.UIHomePanel> All() => [];
        }
        """;

    /// <summary>
    /// Many rows never write the panel's name. In "Find.Home();" just the return type is a screen,
    /// and in "var panels = Find.All();" it is a type argument of the returned list.
    /// </summary>
    [Theory]
    [InlineData("var panel = Ramvolt.Game.UI.UIHomePanel.Instance;")]
    [InlineData("var panel = Find.Home();")]
    [InlineData("Find.Home();")]
    [InlineData("var panels = Find.All();")]
    [InlineData("var open = () => Find.Home();")]
    [InlineData("foreach (var panel in Find.All()) { }")]
    [InlineData("var list = new System.Collections.Generic.List<UIHomePanel>();")]
    [InlineData("var kind = typeof(UIHomePanel);")]
    [InlineData("var word = nameof(UIHomePanel);")]
    [InlineData("var screen = (object)Home.Instance;")]
    [InlineData("Instance.ShowBtn(true);")]
    [InlineData("new Room().Open();")]
    [InlineData("var (doors, plots) = new Room();")]
    [InlineData("foreach (var enemy in new Room()) { }")]
    [InlineData("var crowd = new Crowd { 1, 2 };")]
    [InlineData("var picked = from enemy in new Room() select enemy;")]
    [InlineData("if (new Room() is (1, 2)) { }")]
    public void A_screen_reached_from_the_battle_is_refused_however_it_is_reached(string statement)
    {
        // With two dollar signs, single braces are plain text and the doubled ones take the row's
        // statement. The usings let a row write the short name, the alias Home or a bare Instance.
        var station = $$"""
            using Ramvolt.Game.Core;
            using Ramvolt.Game.UI;
            using Home = Ramvolt.Game.UI.UIHomePanel;
            using static Ramvolt.Game.UI.UIHomePanel;
            namespace Ramvolt.Game.Battle;
            public sealed class Station
            {
                public void Leave() { {{statement}} }
            }
            """;

        var errors = Errors(("Station.cs", station), ("UIHomePanel.cs", Screens), ("Reach.cs", Reach),
            ("Rooms.cs", Rooms), ("Find.cs", Finder));

        // Find.cs gets an RV0001 of its own, so the id alone would not show that the battle file
        // was reported.
        Assert.Contains(errors, error => error.Id == "RV0001" && InFile(error, "Station.cs"));
    }

    /// <summary>
    /// These names sit outside ordinary statements: in an attribute's argument, in the hidden
    /// GetAwaiter call of an await, in a doc comment and in a type constraint. The doc comment row
    /// works only while comments are parsed, as Documented asks.
    /// </summary>
    [Theory]
    [InlineData("[Screen(typeof(UIHomePanel))] public sealed class Station { }")]
    [InlineData("public sealed class Station { public async System.Threading.Tasks.Task Leave() => await new Room(); }")]
    [InlineData("/// <summary>Opens <see cref=\"UIHomePanel\"/>.</summary>\npublic sealed class Station { }")]
    [InlineData("public sealed class Station { public void Leave<T>() where T : System.Collections.Generic.IList<UIHomePanel> { } }")]
    public void A_screen_named_around_the_battle_s_code_is_refused(string declaration)
    {
        var station = $"using Ramvolt.Game.UI;\nnamespace Ramvolt.Game.Battle;\n{declaration}";

        var errors = Errors(("Station.cs", station), ("UIHomePanel.cs", Screens), ("Reach.cs", Reach), ("Rooms.cs", Rooms));

        Assert.Contains(errors, error => error.Id == "RV0001" && InFile(error, "Station.cs"));
    }

    /// <summary>
    /// Station is empty here, so the error has to come from the line above the namespace. No
    /// enclosing namespace tells the part at that point; the file counts as Battle's through the
    /// namespace it declares further down.
    /// </summary>
    [Theory]
    [InlineData("using Home = Ramvolt.Game.UI.UIHomePanel;\nnamespace Ramvolt.Game.Battle;\nstatic class Station { }")]
    [InlineData("using static Ramvolt.Game.UI.UIHomePanel;\nnamespace Ramvolt.Game.Battle;\nstatic class Station { }")]
    [InlineData("[assembly: Ramvolt.Game.UI.Screen(typeof(Ramvolt.Game.UI.UIHomePanel))]\nnamespace Ramvolt.Game.Battle;\nstatic class Station { }")]
    public void A_screen_named_at_the_top_of_a_battle_file_is_refused(string station)
    {
        var errors = Errors(("Station.cs", station), ("UIHomePanel.cs", Screens), ("Reach.cs", Reach), ("Rooms.cs", Rooms));

        Assert.Contains(errors, error => error.Id == "RV0001" && InFile(error, "Station.cs"));
    }

    /// <summary>
    /// Expects a finding with a place in source; one without a syntax tree would throw here. The
    /// folder that Errors puts before each file name is ignored.
    /// </summary>
    static bool InFile(Diagnostic error, string file) => Path.GetFileName(error.Location.SourceTree!.FilePath) == file;

    /// <summary>
    /// The counterpart of the refusals: UI and the bare namespace Ramvolt.Game may name both Battle
    /// and UI, and Content may name Battle.
    /// </summary>
    [Theory]
    [InlineData("Ramvolt.Game.UI", "static class Hud { static void Go() { MapManager.NextMap(); UIHomePanel.Instance.ShowBtn(true); } }")]
    [InlineData("Ramvolt.Game", "static class Start { static void Go() { MapManager.NextMap(); UIHomePanel.Instance.ShowBtn(true); } }")]
    [InlineData("Ramvolt.Game.Content", "static class Maps { static int Rooms => MapManager.RoomCount; }")]
    public void A_lower_part_may_be_named(string ns, string body)
    {
        // The Content row gets the UI using as well, though Content may not name a panel, so a
        // using that merely opens a namespace must pass.
        var source = $"using Ramvolt.Game.Battle;\nusing Ramvolt.Game.UI;\nnamespace {ns};\n{body}";

        // An empty result rules out RV0002 too, so the bare Ramvolt.Game has to count as a known
        // part.
        Assert.Empty(Errors(("File.cs", source), ("UIHomePanel.cs", Screens), ("MapManager.cs", Battle)));
    }

    [Fact]
    public void Types_of_other_assemblies_keep_no_part_of_the_game()
    {
        // The same panel source, built as a separate assembly. The namespace still reads as UI, so
        // the analyzer must also look at which assembly a type belongs to.
        var library = CSharpCompilation.Create("Library", [CSharpSyntaxTree.ParseText(Screens)], References,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));
        var source = "namespace Ramvolt.Game.Battle;\nstatic class Door { static void Go() => Ramvolt.Game.UI.UIHomePanel.Instance.ShowBtn(true); }";

        Assert.Empty(Errors([("Door.cs", source)], library.ToMetadataReference()));
    }

    /// <summary>
    /// Nested namespace blocks must be joined before the lookup: Ramvolt around Game.Extras gives
    /// Ramvolt.Game.Extras. A type with no namespace is reported under Roslyn's own display text
    /// for the global one.
    /// </summary>
    [Theory]
    [InlineData("namespace Ramvolt.Game.Extras;\nstatic class Extra { }", "Ramvolt.Game.Extras")]
    [InlineData("namespace Ramvolt.Extras;\nstatic class Extra { }", "Ramvolt.Extras")]
    [InlineData("namespace Ramvolt { namespace Game.Extras { static class Extra { } } }", "Ramvolt.Game.Extras")]
    [InlineData("static class Extra { }", "<global namespace>")]
    public void A_type_of_the_game_outside_every_part_does_not_compile(string source, string ns)
    {
        var error = Assert.Single(Errors(("Extra.cs", source)));

        Assert.Equal("RV0002", error.Id);
        // Compares just the start, so the advice after it can be reworded freely.
        Assert.StartsWith($"Extra.cs declares {ns}, which is in none of the game's parts",
            error.GetMessage(System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void Each_part_uses_only_parts_listed_before_it()
    {
        // A part's position in the table is its rank. Requiring each used part to come strictly
        // earlier rules out cycles and a part that lists itself.
        var order = Layers.MayUse.Keys.ToList();

        foreach (var (part, uses) in Layers.MayUse)
            Assert.All(uses, used => Assert.True(order.IndexOf(used) < order.IndexOf(part), $"{part} uses {used}"));
        // The order check alone would let UI slip in if its row were moved up, so these bans are
        // pinned by name. Content is missing from the Battle ban below because it may use Battle.
        Assert.DoesNotContain("UI", Layers.MayUse.Where(row => row.Key is "Battle" or "Content" or "Data" or "Tables")
            .SelectMany(row => row.Value));
        Assert.DoesNotContain("Battle", Layers.MayUse["Data"].Concat(Layers.MayUse["Tables"]));
    }

    /// <summary>
    /// Takes the running runtime's own assemblies from its path list. These few are enough for the
    /// samples; a sample that needs another one, such as System.Linq, stops at the compile check in
    /// Errors.
    /// </summary>
    static readonly MetadataReference[] References = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
        .Split(Path.PathSeparator)
        .Where(path => Path.GetFileName(path) is "System.Runtime.dll" or "System.Private.CoreLib.dll" or "netstandard.dll")
        .Select(path => (MetadataReference)MetadataReference.CreateFromFile(path))
        .ToArray();

    // As the build reads the game: its doc comments are parsed, so that their references bind.
    static readonly CSharpParseOptions Documented = new(documentationMode: DocumentationMode.Parse);

    /// <summary>
    /// For the usual case in which all sources belong to the game's own assembly.
    /// </summary>
    static ImmutableArray<Diagnostic> Errors(params (string File, string Source)[] files) => Errors(files, null);

    static ImmutableArray<Diagnostic> Errors((string File, string Source)[] files, MetadataReference? library)
    {
        // The path supplies the file name that messages quote and InFile compares.
        var trees = files.Select(file => CSharpSyntaxTree.ParseText(file.Source, Documented, path: $"src/Ramvolt.Game/{file.File}"));
        var compilation = CSharpCompilation.Create("Ramvolt.Game", trees,
            library is null ? References : [.. References, library],
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));
        // Checked before the analyzer runs, because a misspelt sample could leave names unbound,
        // and a test that expects no findings would then pass for the wrong reason.
        var broken = compilation.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error).ToList();
        Assert.True(broken.Count == 0, string.Join("\n", broken));
        // Returns the analyzer's findings without the compiler's own. If the analyzer throws,
        // Roslyn reports that as a diagnostic too, which the tests for an empty or single result
        // would notice.
        return compilation.WithAnalyzers([new LayerAnalyzer()]).GetAnalyzerDiagnosticsAsync().Result;
    }

    /// <summary>
    /// Treats findings as equal when their text is equal, wherever they were reported. The hash
    /// uses the same text, as Distinct compares only items whose hashes match.
    /// </summary>
    sealed class SameMessage : IEqualityComparer<Diagnostic>
    {
        public bool Equals(Diagnostic? x, Diagnostic? y) => x?.GetMessage() == y?.GetMessage();
        public int GetHashCode(Diagnostic obj) => obj.GetMessage().GetHashCode();
    }
}
