using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Ramvolt.Layers;

/// <summary>Fails the build on a name that reaches into a part of the game that its own part may not use.</summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class LayerAnalyzer : DiagnosticAnalyzer
{
    public static readonly DiagnosticDescriptor Rule = new(
        id: "RV0001",
        title: "A part of the game names a part it may not use",
        messageFormat: "{0} names {1} of {2}, but {3} may use only {4}",
        category: "Layers",
        defaultSeverity: DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    public static readonly DiagnosticDescriptor Unplaced = new(
        id: "RV0002",
        title: "A namespace of the game is in none of its parts",
        messageFormat: "{0} declares {1}, which is in none of the game's parts: {2}",
        category: "Layers",
        defaultSeverity: DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Rule, Unplaced];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterSyntaxNodeAction(Check, SyntaxKind.IdentifierName, SyntaxKind.GenericName);
        context.RegisterSyntaxNodeAction(CheckPlaced, SyntaxKind.NamespaceDeclaration, SyntaxKind.FileScopedNamespaceDeclaration);
    }

    static void CheckPlaced(SyntaxNodeAnalysisContext context)
    {
        var declaration = (BaseNamespaceDeclarationSyntax)context.Node;
        var ns = declaration.Name.ToString();
        if (!Layers.IsOfGame(ns) || Layers.Of(ns) is not null)
            return;
        context.ReportDiagnostic(Diagnostic.Create(Unplaced, declaration.Name.GetLocation(),
            Path.GetFileName(declaration.SyntaxTree.FilePath), ns,
            string.Join(", ", Layers.MayUse.Keys.Where(part => part.Length > 0))));
    }

    static void Check(SyntaxNodeAnalysisContext context)
    {
        var name = (SimpleNameSyntax)context.Node;
        var user = UserPart(name, context.SemanticModel, context.CancellationToken);
        if (user is null)
            return;
        var type = NamedType(context.SemanticModel.GetSymbolInfo(name, context.CancellationToken));
        if (type is null || !SymbolEqualityComparer.Default.Equals(type.ContainingAssembly, context.Compilation.Assembly))
            return;
        var used = Layers.Of(type.ContainingNamespace.ToDisplayString());
        if (used is null || Layers.Allows(user, used))
            return;
        var file = Path.GetFileName(name.SyntaxTree.FilePath);
        var uses = Layers.MayUse[user];
        context.ReportDiagnostic(Diagnostic.Create(Rule, name.GetLocation(),
            file, type.ToDisplayString(), Describe(used), Describe(user),
            uses.Length == 0 ? "itself" : string.Join(", ", uses)));
    }

    static string Describe(string part) => part.Length == 0 ? "the game" : part;

    static string? UserPart(SyntaxNode node, SemanticModel model, CancellationToken cancel)
    {
        for (var n = node.Parent; n is not null; n = n.Parent)
        {
            if (n is BaseTypeDeclarationSyntax or DelegateDeclarationSyntax)
            {
                var symbol = model.GetDeclaredSymbol(n, cancel);
                return symbol is null ? null : Layers.Of(symbol.ContainingNamespace.ToDisplayString());
            }
        }
        return null;
    }

    /// <summary>The type that a name stands for, or whose member it is.</summary>
    static INamedTypeSymbol? NamedType(SymbolInfo info)
    {
        var symbol = info.Symbol ?? (info.CandidateSymbols.Length > 0 ? info.CandidateSymbols[0] : null);
        return symbol switch
        {
            null or INamespaceSymbol => null,
            INamedTypeSymbol type => Outermost(type.OriginalDefinition),
            IMethodSymbol { ReducedFrom: { } extension } => Outermost(extension.ContainingType),
            _ => symbol.ContainingType is { } owner ? Outermost(owner.OriginalDefinition) : null,
        };
    }

    static INamedTypeSymbol Outermost(INamedTypeSymbol type)
    {
        while (type.ContainingType is { } outer)
            type = outer;
        return type;
    }
}
