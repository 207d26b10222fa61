/*
 * Finds the concrete view classes in the code being compiled and writes a table entry that creates
 * each by name. A quick look at the syntax picks the candidates, and ViewName then checks their
 * symbols.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace TwinTales.Bindings;

/// <summary>Enters every view class in the view table.</summary>
[Generator(LanguageNames.CSharp)]
public sealed class ViewGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var views = context
            .SyntaxProvider.CreateSyntaxProvider(
                (node, _) => node is ClassDeclarationSyntax { BaseList: not null },
                (found, cancel) => ViewName(found.SemanticModel.GetDeclaredSymbol(found.Node, cancel))
            )
            .Where(name => name is not null);
        context.RegisterSourceOutput(
            views.Collect(),
            (output, names) =>
            {
                // A partial class that names its base in several places is found once for each,
                // and must still be entered once.
                var entries = names.Distinct().Select(name => $"AddView(\"{name}\", static () => new CView.{name}())");
                output.AddSource("ViewEntries.g.cs", TableEntries.Write("ViewEntries", entries));
            }
        );
    }

    /// <summary>
    /// Comparing the full name leaves out nested and generic classes, such as CView.Outer.Inner,
    /// for which the written "new CView.Inner()" would not compile.
    /// </summary>
    private static string? ViewName(ISymbol? symbol) =>
        symbol is INamedTypeSymbol { IsAbstract: false } type
        && type.ToDisplayString() == "CView." + type.Name
        && DerivesFromViewBase(type)
            ? type.Name
            : null;

    /// <summary>
    /// Climbs the base classes until ViewBase or the end of the chain; ViewBase itself does not
    /// count.
    /// </summary>
    private static bool DerivesFromViewBase(INamedTypeSymbol type) =>
        type.BaseType is { } parent && (parent.ToDisplayString() == "CView.ViewBase" || DerivesFromViewBase(parent));
}
