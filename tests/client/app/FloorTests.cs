using System.Reflection;

namespace TwinTales.Client.Tests;

/// <summary>The client's floors reach down only: the framework and the tables, the UI beside the network, the games, the app.</summary>
public class FloorTests
{
    private const string Framework = "TwinTales.Client.Framework";
    private const string UI = "TwinTales.Client.UI";
    private const string Net = "TwinTales.Client.Net";
    private const string SpotDiff = "TwinTales.Client.SpotDiff";
    private const string Online = "TwinTales.Client.Online";
    private const string App = "TwinTales.Client";
    private const string Engine = "TwinTales.Engine";
    private const string Tables = "TwinTales.Tables";
    private const string Protocol = "TwinTales.Protocol";

    /// <summary>Which of our own assemblies each one may use. The protocol's messages are data, as the tables are.</summary>
    private static readonly Dictionary<string, string[]> MayUse = new()
    {
        [Engine] = [],
        [Tables] = [],
        [Protocol] = [],
        [Framework] = [Engine, Tables],
        [UI] = [Framework, Engine, Tables, Protocol],
        [Net] = [Framework, Engine, Tables, Protocol],
        [SpotDiff] = [UI, Framework, Engine, Tables],
        [Online] = [UI, Net, Framework, Engine, Tables, Protocol],
        [App] = [SpotDiff, Online, UI, Net, Framework, Engine, Tables, Protocol],
    };

    /// <summary>The folders of the client's sources, by the floor that compiles them.</summary>
    private static readonly Dictionary<string, string> FloorOfFolder = new()
    {
        ["framework"] = Framework,
        ["config"] = Framework,
        ["ui"] = UI,
        ["net"] = Net,
        ["spotdiff"] = SpotDiff,
        ["online"] = Online,
        ["login"] = Online,
        ["battle"] = Online,
        ["world"] = Online,
        ["social"] = Online,
        ["app"] = App,
    };

    private static readonly string ClientSources = typeof(FloorTests)
        .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == "ClientSources")
        .Value!;

    public static TheoryData<string> Assemblies =>
        [.. ClientFloors.All.Select(floor => floor.GetName().Name!), Engine, Tables, Protocol];

    [Theory]
    [MemberData(nameof(Assemblies))]
    public void An_assembly_uses_none_of_ours_above_or_beside_it(string name)
    {
        var used = Assembly.Load(name).GetReferencedAssemblies().Select(reference => reference.Name!);

        Assert.Empty(used.Where(IsOurs).Except(MayUse[name]));
    }

    /// <summary>A folder that no floor compiles would be left out of the game without a word.</summary>
    [Fact]
    public void Every_source_folder_lies_on_a_floor()
    {
        var folders = Directory
            .EnumerateFiles(ClientSources, "*.cs", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(ClientSources, file).Replace('\\', '/').Split('/')[0]);

        Assert.DoesNotContain(folders.Distinct(), folder => !FloorOfFolder.ContainsKey(folder));
    }

    private static bool IsOurs(string name) => name.StartsWith("TwinTales", StringComparison.Ordinal);
}
