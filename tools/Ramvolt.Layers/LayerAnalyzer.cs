/*
 * Checks the game's source against the table of parts in Layers, with two callbacks that share no
 * mutable state. CheckPlaced runs once for each named type and reports one whose namespace lies in
 * no part. Check runs once for each file: for every syntax node, UserPart finds the part that the
 * code is written in, Reached gathers the symbols behind the node, and TypesOf reduces these to
 * outermost types, whose parts are held against what the user's row allows.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Ramvolt.Layers;

/// <summary>
/// Fails the build on code that reaches into a part of the game that its own part may not use: by a name, by the
/// type of a value, or by a member that the compiler calls without a name (a deconstruction, an enumerator, an
/// awaiter, a collection's <c>Add</c>, a query's clauses).
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class LayerAnalyzer : DiagnosticAnalyzer
{
    /// <summary>
    /// Battle code in Foo.cs that names a type X of UI reads: "Foo.cs names Ramvolt.Game.UI.X of
    /// UI, but Battle may use only Core, Tables, Data".
    /// </summary>
    public static readonly DiagnosticDescriptor Rule = new(
        id: "RV0001",
        title: "A part of the game names a part it may not use",
        messageFormat: "{0} names {1} of {2}, but {3} may use only {4}",
        category: "Layers",
        defaultSeverity: DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    public static readonly DiagnosticDescriptor Unplaced = new(
        id: "RV0002",
        title: "A type of the game is in none of its parts",
        messageFormat: "{0} declares {1}, which is in none of the game's parts: {2}",
        category: "Layers",
        defaultSeverity: DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    /// <summary>
    /// A descriptor must be listed here before it may be reported; Roslyn rejects a diagnostic
    /// whose id is missing.
    /// </summary>
    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Rule, Unplaced];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        // Callbacks may now run in parallel, so keep working state in locals, as Check does, and
        // not in fields.
        context.EnableConcurrentExecution();
        context.RegisterSemanticModelAction(Check);
        context.RegisterSymbolAction(CheckPlaced, SymbolKind.NamedType);
    }

    // Every type of the game sits in a part; one outside them all could pass a screen to the battle unseen.
    static void CheckPlaced(SymbolAnalysisContext context)
    {
        var type = (INamedTypeSymbol)context.Symbol;
        // A nested type shares the namespace of its outer type, so the outermost one answers for
        // both.
        if (type.ContainingType is not null || type.IsImplicitlyDeclared)
            return;
        var ns = type.ContainingNamespace.ToDisplayString();
        // The test is for null because the root namespace gives an empty string, which is a part:
        // Ramvolt.Game passes, Ramvolt.Game.UI.Menus counts as UI, and Ramvolt.Game.Other is
        // reported.
        if (Layers.Of(ns) is not null)
            return;
        // A partial type has one location for each declaration, and each is reported.
        foreach (var location in type.Locations.Where(location => location.IsInSource))
            context.ReportDiagnostic(Diagnostic.Create(Unplaced, location,
                Path.GetFileName(location.SourceTree!.FilePath), ns,
                string.Join(", ", Layers.MayUse.Keys.Where(part => part.Length > 0))));
    }

    static void Check(SemanticModelAnalysisContext context)
    {
        var model = context.SemanticModel;
        var tree = model.SyntaxTree;
        var file = Path.GetFileName(tree.FilePath);
        // One line often reaches the same type through several nodes, as in "X x = new X()"; this
        // keeps it to one report for each line and type.
        var told = new HashSet<(int Line, string Type)>();
        var reached = new List<ISymbol>();
        var root = tree.GetRoot(context.CancellationToken);
        // Nodes come in source order, outer before inner, so this is the first namespace declared;
        // it stands in for code that has no part of its own.
        var filePart = root.DescendantNodes().OfType<BaseNamespaceDeclarationSyntax>().FirstOrDefault() is { } first
            ? PartOf(first, model, context.CancellationToken)
            : null;
        // Going into trivia brings in the crefs of documentation comments, which count as uses
        // too.
        foreach (var node in root.DescendantNodes(descendIntoTrivia: true))
        {
            var user = UserPart(node, model, context.CancellationToken) ?? filePart;
            if (user is null)
                continue;
            // The list is shared by all nodes, and Reached only appends to it.
            reached.Clear();
            Reached(node, model, reached, context.CancellationToken);
            foreach (var symbol in reached)
                foreach (var type in TypesOf(symbol))
                {
                    // Only types declared in the compilation being checked are judged; those of
                    // the framework and of libraries pass.
                    if (!SymbolEqualityComparer.Default.Equals(type.ContainingAssembly, model.Compilation.Assembly))
                        continue;
                    var used = Layers.Of(type.ContainingNamespace.ToDisplayString());
                    // A type in no part is left to CheckPlaced. Allows looks the user up in the
                    // table, which cannot fail, as that name came from Layers.Of.
                    if (used is null || Layers.Allows(user, used))
                        continue;
                    var location = node.GetLocation();
                    var name = type.ToDisplayString();
                    if (!told.Add((location.GetLineSpan().StartLinePosition.Line, name)))
                        continue;
                    var uses = Layers.MayUse[user];
                    context.ReportDiagnostic(Diagnostic.Create(Rule, location,
                        file, name, Describe(used), Describe(user),
                        uses.Length == 0 ? "itself" : string.Join(", ", uses)));
                }
        }
    }

    static string Describe(string part) => part.Length == 0 ? "the game" : part;

    /// <summary>
    /// The part of the type or namespace that a piece of code is written in; null at the top of a file, whose usings and
    /// assembly attributes belong to the namespace that the file declares.
    /// </summary>
    static string? UserPart(SyntaxNode node, SemanticModel model, CancellationToken cancel)
    {
        // The root of a documentation comment has no parent, so the walk steps from it to the
        // token that the comment hangs on, and from there up to the declaration.
        for (var n = node.Parent; n is not null; n = n.Parent ?? (n as StructuredTriviaSyntax)?.ParentTrivia.Token.Parent)
        {
            if (n is BaseTypeDeclarationSyntax or DelegateDeclarationSyntax)
            {
                var symbol = model.GetDeclaredSymbol(n, cancel);
                return symbol is null ? null : Layers.Of(symbol.ContainingNamespace.ToDisplayString());
            }
            if (n is BaseNamespaceDeclarationSyntax ns)
                return PartOf(ns, model, cancel);
        }
        return null;
    }

    static string? PartOf(BaseNamespaceDeclarationSyntax ns, SemanticModel model, CancellationToken cancel) =>
        model.GetDeclaredSymbol(ns, cancel) is { } symbol ? Layers.Of(symbol.ToDisplayString()) : null;

    /// <summary>The symbols that a piece of code stands for, has as its type, or has the compiler call for it.</summary>
    static void Reached(SyntaxNode node, SemanticModel model, List<ISymbol> reached, CancellationToken cancel)
    {
        if (node is SimpleNameSyntax or ExpressionSyntax or CrefSyntax or QueryClauseSyntax or SelectOrGroupClauseSyntax
            or OrderingSyntax)
        {
            // Where binding fails, as with an unresolved overload, the first candidate stands in
            // for the symbol.
            var info = model.GetSymbolInfo(node, cancel);
            Add(reached, info.Symbol ?? (info.CandidateSymbols.Length > 0 ? info.CandidateSymbols[0] : null));
        }
        if (node is ExpressionSyntax expression)
        {
            var type = model.GetTypeInfo(expression, cancel);
            Add(reached, type.Type);
            // This differs from the type itself when a value is implicitly converted, say to the
            // interface that a parameter asks for.
            Add(reached, type.ConvertedType);
            Add(reached, model.GetConversion(expression, cancel).MethodSymbol);
            // The Add that an element calls is found only through this query, and only for
            // elements directly inside a collection initializer.
            if (node.Parent is InitializerExpressionSyntax { RawKind: (int)SyntaxKind.CollectionInitializerExpression })
                Add(reached, model.GetCollectionInitializerSymbolInfo(expression, cancel).Symbol);
        }
        // These cases add to what was gathered above: an await or an assignment is an expression
        // as well and has been through both steps.
        switch (node)
        {
            case CommonForEachStatementSyntax loop:
                var each = model.GetForEachStatementInfo(loop);
                Add(reached, each.GetEnumeratorMethod);
                Add(reached, each.MoveNextMethod);
                Add(reached, each.CurrentProperty);
                Add(reached, each.ElementType);
                if (loop is ForEachVariableStatementSyntax variables)
                    AddDeconstruction(reached, model.GetDeconstructionInfo(variables));
                break;
            case AssignmentExpressionSyntax assignment when assignment.Left is TupleExpressionSyntax or DeclarationExpressionSyntax:
                AddDeconstruction(reached, model.GetDeconstructionInfo(assignment));
                break;
            case AwaitExpressionSyntax awaited:
                var wait = model.GetAwaitExpressionInfo(awaited);
                Add(reached, wait.GetAwaiterMethod);
                Add(reached, wait.IsCompletedProperty);
                Add(reached, wait.GetResultMethod);
                break;
            case QueryClauseSyntax clause:
                var query = model.GetQueryClauseInfo(clause, cancel);
                Add(reached, query.CastInfo.Symbol);
                Add(reached, query.OperationInfo.Symbol);
                break;
            // The syntax does not show which Deconstruct a positional pattern calls, so it is read
            // from the operation.
            case RecursivePatternSyntax pattern when model.GetOperation(pattern, cancel) is IRecursivePatternOperation recursive:
                Add(reached, recursive.DeconstructSymbol);
                break;
        }
    }

    /// <summary>
    /// Follows nested targets too: "(a, (b, c)) = x" may call one method for the outer pair and
    /// another for the inner. A plain tuple has no method, and Add drops the null.
    /// </summary>
    static void AddDeconstruction(List<ISymbol> reached, DeconstructionInfo info)
    {
        Add(reached, info.Method);
        foreach (var nested in info.Nested)
            AddDeconstruction(reached, nested);
    }

    static void Add(List<ISymbol> reached, ISymbol? symbol)
    {
        if (symbol is not null)
            reached.Add(symbol);
    }

    /// <summary>The outermost types of the game that a symbol belongs to or is made of.</summary>
    static IEnumerable<INamedTypeSymbol> TypesOf(ISymbol symbol)
    {
        switch (symbol)
        {
            case IAliasSymbol alias:
                foreach (var type in TypesOf(alias.Target))
                    yield return type;
                break;
            case IArrayTypeSymbol array:
                foreach (var type in TypesOf(array.ElementType))
                    yield return type;
                break;
            case IPointerTypeSymbol pointer:
                foreach (var type in TypesOf(pointer.PointedAtType))
                    yield return type;
                break;
            case INamedTypeSymbol named:
                // The definition and its arguments are judged apart: Dictionary<int, X[]> gives
                // Dictionary, Int32 and, through the array case, X.
                yield return Outermost(named.OriginalDefinition);
                foreach (var argument in named.TypeArguments)
                    foreach (var type in TypesOf(argument))
                        yield return type;
                break;
            case IMethodSymbol { ReducedFrom: { } extension }:
                yield return Outermost(extension.ContainingType);
                break;
            // A namespace alone is no use of a type, so a plain using directive yields nothing,
            // while a using alias for a type is followed to its target.
            case INamespaceSymbol or ITypeParameterSymbol:
                break;
            default:
                // A field, property, event or ordinary method counts as a use of the type that
                // declares it; the type of its value comes in through the expression.
                if (symbol.ContainingType is { } owner)
                    yield return Outermost(owner.OriginalDefinition);
                break;
        }
    }

    static INamedTypeSymbol Outermost(INamedTypeSymbol type)
    {
        while (type.ContainingType is { } outer)
            type = outer;
        return type;
    }
}
