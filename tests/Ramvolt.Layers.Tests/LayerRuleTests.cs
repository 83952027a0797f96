using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Ramvolt.Layers.Tests;

public class LayerRuleTests
{
    const string Screens = """
        namespace Ramvolt.Game.UI;
        public sealed class UIHomePanel
        {
            public static UIHomePanel Instance { get; } = new();
            public void ShowBtn(bool isShown) { }
        }
        """;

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

        var error = Assert.Single(errors.Distinct(new SameMessage()));
        Assert.Equal("RV0001", error.Id);
        Assert.Equal(DiagnosticSeverity.Error, error.Severity);
        Assert.Equal(
            "Station.cs names Ramvolt.Game.UI.UIHomePanel of UI, but Battle may use only Core, Tables, Data",
            error.GetMessage(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal("Station.cs", Path.GetFileName(error.Location.SourceTree!.FilePath));
    }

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

    [Theory]
    [InlineData("Ramvolt.Game.UI", "static class Hud { static void Go() { MapManager.NextMap(); UIHomePanel.Instance.ShowBtn(true); } }")]
    [InlineData("Ramvolt.Game", "static class Start { static void Go() { MapManager.NextMap(); UIHomePanel.Instance.ShowBtn(true); } }")]
    [InlineData("Ramvolt.Game.Content", "static class Maps { static int Rooms => MapManager.RoomCount; }")]
    public void A_lower_part_may_be_named(string ns, string body)
    {
        var source = $"using Ramvolt.Game.Battle;\nusing Ramvolt.Game.UI;\nnamespace {ns};\n{body}";

        Assert.Empty(Errors(("File.cs", source), ("UIHomePanel.cs", Screens), ("MapManager.cs", Battle)));
    }

    [Fact]
    public void Types_of_other_assemblies_keep_no_part_of_the_game()
    {
        var library = CSharpCompilation.Create("Library", [CSharpSyntaxTree.ParseText(Screens)], References,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));
        var source = "namespace Ramvolt.Game.Battle;\nstatic class Door { static void Go() => Ramvolt.Game.UI.UIHomePanel.Instance.ShowBtn(true); }";

        Assert.Empty(Errors([("Door.cs", source)], library.ToMetadataReference()));
    }

    [Fact]
    public void A_namespace_of_the_game_outside_every_part_does_not_compile()
    {
        var error = Assert.Single(Errors(("Extra.cs", "namespace Ramvolt.Game.Extras;\nstatic class Extra { }")));

        Assert.Equal("RV0002", error.Id);
        Assert.StartsWith("Extra.cs declares Ramvolt.Game.Extras, which is in none of the game's parts",
            error.GetMessage(System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void Each_part_uses_only_parts_listed_before_it()
    {
        var order = Layers.MayUse.Keys.ToList();

        foreach (var (part, uses) in Layers.MayUse)
            Assert.All(uses, used => Assert.True(order.IndexOf(used) < order.IndexOf(part), $"{part} uses {used}"));
        Assert.DoesNotContain("UI", Layers.MayUse.Where(row => row.Key is "Battle" or "Content" or "Data" or "Tables")
            .SelectMany(row => row.Value));
        Assert.DoesNotContain("Battle", Layers.MayUse["Data"].Concat(Layers.MayUse["Tables"]));
    }

    static readonly MetadataReference[] References = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
        .Split(Path.PathSeparator)
        .Where(path => Path.GetFileName(path) is "System.Runtime.dll" or "System.Private.CoreLib.dll" or "netstandard.dll")
        .Select(path => (MetadataReference)MetadataReference.CreateFromFile(path))
        .ToArray();

    static ImmutableArray<Diagnostic> Errors(params (string File, string Source)[] files) => Errors(files, null);

    static ImmutableArray<Diagnostic> Errors((string File, string Source)[] files, MetadataReference? library)
    {
        var trees = files.Select(file => CSharpSyntaxTree.ParseText(file.Source, path: $"src/Ramvolt.Game/{file.File}"));
        var compilation = CSharpCompilation.Create("Ramvolt.Game", trees,
            library is null ? References : [.. References, library],
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));
        var broken = compilation.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error).ToList();
        Assert.True(broken.Count == 0, string.Join("\n", broken));
        return compilation.WithAnalyzers([new LayerAnalyzer()]).GetAnalyzerDiagnosticsAsync().Result;
    }

    sealed class SameMessage : IEqualityComparer<Diagnostic>
    {
        public bool Equals(Diagnostic? x, Diagnostic? y) => x?.GetMessage() == y?.GetMessage();
        public int GetHashCode(Diagnostic obj) => obj.GetMessage().GetHashCode();
    }
}
