using System.Collections.Concurrent;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace TwinTales.Client.Tests;

/// <summary>
/// One project's folders ("rooms"), in floors from the bottom up. A file lies in the room of the longest folder that
/// holds it, and may name what is declared in its own room or on a floor below.
/// </summary>
public sealed record Rooms(string Assembly, string[] Folders, string[][] Floors)
{
    private static readonly Lazy<MetadataReference[]> Metadata = new(LoadMetadata);

    /// <summary>The room of a file, by its path under src, or null when no room holds it.</summary>
    public string? RoomOf(string file) =>
        Floors
            .SelectMany(floor => floor)
            .Where(room => file.StartsWith(room + "/", StringComparison.Ordinal))
            .MaxBy(room => room.Length);

    private int FloorOf(string room) => Array.FindIndex(Floors, floor => floor.Contains(room));

    /// <summary>
    /// Every name in the project's sources that the compiler binds to a type or member declared in a room above the
    /// file's own, as "file -> room"; a partial type whose parts lie in two rooms counts both ways.
    /// </summary>
    public Reading Read(string sources)
    {
        var files = Folders
            .SelectMany(folder =>
                Directory.EnumerateFiles(Path.Combine(sources, folder), "*.cs", SearchOption.AllDirectories)
            )
            .Select(path => Path.GetRelativePath(sources, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToArray();
        var options = CSharpParseOptions.Default.WithLanguageVersion(LanguageVersion.Preview);
        var trees = files
            .AsParallel()
            .Select(file => CSharpSyntaxTree.ParseText(File.ReadAllText(Path.Combine(sources, file)), options, file))
            .Append(CSharpSyntaxTree.ParseText(GlobalUsings(sources), options, ""))
            .ToArray();
        var compilation = CSharpCompilation.Create(
            Assembly,
            trees,
            References(),
            new CSharpCompilationOptions(
                OutputKind.DynamicallyLinkedLibrary,
                nullableContextOptions: NullableContextOptions.Enable,
                allowUnsafe: true
            )
        );
        var crossings = new ConcurrentDictionary<string, string>();
        var unplaced = files.Where(file => RoomOf(file) is null).ToArray();
        var bound = 0;
        var ours = DeclaredNames(compilation.Assembly.GlobalNamespace);
        Parallel.ForEach(
            trees.Where(tree => tree.FilePath.Length > 0),
            tree =>
            {
                var from = RoomOf(tree.FilePath);
                if (from is null)
                    return;
                var model = compilation.GetSemanticModel(tree);
                var count = 0;
                foreach (var name in tree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>())
                {
                    // Binding is the cost, and most names are the base library's or another project's.
                    if (name is IdentifierNameSyntax { IsVar: true } || !ours.Contains(name.Identifier.ValueText))
                        continue;
                    if (Declared(model.GetSymbolInfo(name).Symbol, compilation) is not { } symbol)
                        continue;
                    count++;
                    foreach (var to in RoomsOf(symbol))
                        if (to != from && FloorOf(to) >= FloorOf(from))
                            crossings.TryAdd($"{tree.FilePath} -> {to}", symbol.Name);
                }
                foreach (var type in tree.GetRoot().DescendantNodes().OfType<TypeDeclarationSyntax>())
                {
                    if (model.GetDeclaredSymbol(type) is not { } symbol)
                        continue;
                    foreach (var to in RoomsOf(symbol).Where(to => to != from))
                        crossings.TryAdd($"{tree.FilePath} -> {to}", symbol.Name);
                }
                Interlocked.Add(ref bound, count);
            }
        );
        return new Reading(crossings.ToDictionary(), unplaced, bound);
    }

    private static HashSet<string> DeclaredNames(INamespaceSymbol root)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        var next = new Stack<INamespaceOrTypeSymbol>([root]);
        while (next.TryPop(out var scope))
            foreach (var member in scope.GetMembers())
            {
                names.Add(member.Name);
                // An attribute is named without its suffix.
                if (member.Name.EndsWith("Attribute", StringComparison.Ordinal))
                    names.Add(member.Name[..^"Attribute".Length]);
                if (member is INamespaceOrTypeSymbol inner)
                    next.Push(inner);
            }
        return names;
    }

    private IEnumerable<string> RoomsOf(ISymbol symbol) =>
        symbol
            .Locations.Where(location => location.IsInSource)
            .Select(location => RoomOf(location.SourceTree!.FilePath))
            .OfType<string>()
            .Distinct();

    /// <summary>The declaration in this compilation that a name binds to, if it is a type or a member.</summary>
    private static ISymbol? Declared(ISymbol? symbol, Compilation compilation)
    {
        if (symbol is IMethodSymbol { ReducedFrom: { } extension })
            symbol = extension;
        symbol = symbol?.OriginalDefinition;
        if (symbol is null || !SymbolEqualityComparer.Default.Equals(symbol.ContainingAssembly, compilation.Assembly))
            return null;
        return
            symbol.Kind
                is SymbolKind.NamedType
                    or SymbolKind.Method
                    or SymbolKind.Property
                    or SymbolKind.Field
                    or SymbolKind.Event
            ? symbol
            : null;
    }

    /// <summary>The usings that the build gives every file of the project.</summary>
    private string GlobalUsings(string sources)
    {
        var built = Path.Combine(sources, "..", "artifacts", "obj", Assembly);
        if (!Directory.Exists(built))
            return "";
        var file = Directory
            .EnumerateFiles(built, Assembly + ".GlobalUsings.g.cs", SearchOption.AllDirectories)
            .MaxBy(File.GetLastWriteTimeUtc);
        return file is null ? "" : File.ReadAllText(file);
    }

    /// <summary>
    /// The runtime's and the packages' assemblies, and of ours only those that the project's build references, since
    /// the client's network and the server both have messages of the same names.
    /// </summary>
    private IEnumerable<MetadataReference> References()
    {
        var ours = new HashSet<string>();
        var built = File.Exists(Path.Combine(AppContext.BaseDirectory, Assembly + ".dll"));
        var next = new Stack<string>(built ? [Assembly] : []);
        while (next.TryPop(out var name))
            foreach (var used in System.Reflection.Assembly.Load(name).GetReferencedAssemblies())
                if (IsOurs(used.Name!) && ours.Add(used.Name!))
                    next.Push(used.Name!);
        return Metadata.Value.Where(reference =>
            Path.GetFileNameWithoutExtension(reference.Display!) is var name && (!IsOurs(name) || ours.Contains(name))
        );
    }

    private static bool IsOurs(string name) => name.StartsWith("TwinTales", StringComparison.Ordinal);

    private static MetadataReference[] LoadMetadata() =>
        ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator)
            .Where(path => path.EndsWith(".dll", StringComparison.OrdinalIgnoreCase))
            .DistinctBy(Path.GetFileName)
            .Select(path => (MetadataReference)MetadataReference.CreateFromFile(path))
            .ToArray();
}

/// <summary>What one reading of a project found.</summary>
public sealed record Reading(Dictionary<string, string> Crossings, string[] Unplaced, int Bound);
