/*
 * Turns the project's XML templates into C# binding classes while the compiler runs. Initialize
 * picks the templates from the additional files and hands them over all at once; Generate asks a
 * TemplateSet what each one binds, writes a class where there is something, and ends with one
 * table of entries for the classes written. A faulty template becomes a compile error at its place
 * in the XML.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;
using TwinTales.Engine;

namespace TwinTales.Bindings;

/// <summary>Writes a binding class for each template that binds nodes, and enters the classes in the view table.</summary>
[Generator(LanguageNames.CSharp)]
public sealed class BindingGenerator : IIncrementalGenerator
{
    private static readonly DiagnosticDescriptor FaultyTemplate = new(
        "TT0001",
        "Faulty template",
        "{0}",
        "Templates",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var files = context
            .AdditionalTextsProvider.Combine(context.AnalyzerConfigOptionsProvider)
            .Select((pair, cancel) => TemplateFile.From(pair.Left, pair.Right.GetOptions(pair.Left), cancel))
            .Where(file => file is not null)
            .Select((file, _) => file!);
        // Collected, because a template may draw on other files and two names can only be compared
        // when both are at hand.
        context.RegisterSourceOutput(files.Collect(), Generate);
    }

    private static void Generate(SourceProductionContext output, ImmutableArray<TemplateFile> files)
    {
        var templates = new TemplateSet(files);
        var classes = new Dictionary<string, TemplateFile>();
        // A fault in a shared style or fragment is met by every template that uses it.
        var reported = new HashSet<string>();
        foreach (var file in files.Where(file => !file.IsIncludeOnly))
        {
            // Caught for each file, so one faulty template does not keep the others from getting
            // their classes.
            try
            {
                if (templates.BoundBy(file) is not { Count: > 0 } bound)
                    continue;
                // Classes are named after the file without its folder, so A/Main.xml and
                // B/Main.xml would both become Main_Binding. The first keeps the name and the
                // second is reported.
                if (classes.TryGetValue(file.Name, out var other))
                    throw new TemplateException(file.ResourcePath, 1, $"'{other.ResourcePath}' has the same name");
                output.AddSource($"{file.Name}_Binding.g.cs", BindingClass.Write(file, bound));
                classes[file.Name] = file;
            }
            catch (TemplateException fault)
            {
                if (reported.Add(fault.Message))
                    output.ReportDiagnostic(Describe(fault, templates.DiskPathOf(fault.File)));
            }
        }
        var entries = classes.Keys.Select(name => $"AddBinding(\"{name}\", static () => new {name}_Binding())");
        output.AddSource("BindingEntries.g.cs", TableEntries.Write("BindingEntries", entries));
    }

    private static Diagnostic Describe(TemplateException fault, string path)
    {
        var line = new LinePosition(Math.Max(fault.Line - 1, 0), 0);
        return Diagnostic.Create(FaultyTemplate, Location.Create(path, default, new(line, line)), fault.Problem);
    }
}
