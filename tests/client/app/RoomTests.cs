/*
 * Holds each project's sources to a table of folder floors, going by where the compiler finds each
 * name declared. The table yields one theory case per project, and the cases share one lazily
 * built map of readings, so whichever case asks first pays for compiling them all. The second test
 * writes a small tree of sources to a temporary folder and runs the same reading on it. It shows
 * that forbidden names are found, without which an empty list from the real projects would prove
 * little.
 */
using System.Reflection;

namespace TwinTales.Client.Tests;

/// <summary>
/// Inside each project the folders lie in floors, and a file names only what is declared on a floor below its own, as
/// the compiler binds the names.
/// </summary>
public class RoomTests
{
    /// <summary>
    /// The assembly's metadata names the client's own source folder. Room paths such as "client/ui"
    /// and "engine/scene" start one level higher, hence the step up. Single throws when the
    /// metadata entry is missing or doubled, which fails the tests here rather than letting them
    /// read nothing.
    /// </summary>
    internal static readonly string Sources = Path.GetFullPath(
        Path.Combine(
            typeof(RoomTests)
                .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
                .Single(attribute => attribute.Key == "ClientSources")
                .Value!,
            ".."
        )
    );

    /// <summary>Each project's rooms, by their folders under src, from the bottom floor up.</summary>
    internal static readonly Rooms[] Projects =
    [
        new(
            "TwinTales.Engine",
            ["engine"],
            [
                ["engine/platform"],
                ["engine/scene"],
                ["engine/resources"],
                ["engine/rendering"],
                ["engine/audio"],
                ["engine/ui"],
                ["engine/text"],
                ["engine/ui/widgets"],
                ["engine/ui/lists"],
                ["engine/templates"],
                ["engine/animation"],
                ["engine/world"],
                ["engine/loop"],
            ]
        ),
        new(
            "TwinTales.Client.Framework",
            ["client/framework", "client/config"],
            [
                ["client/framework", "client/framework/enums", "client/framework/managers", "client/framework/pools"],
                ["client/framework/logging"],
                ["client/framework/timers"],
                ["client/framework/threads"],
                ["client/framework/files"],
                ["client/framework/events"],
                ["client/config", "client/framework/http", "client/framework/services"],
                ["client/framework/localization", "client/framework/storage"],
                ["client/framework/resources"],
                ["client/framework/helpers"],
                ["client/framework/sound"],
                ["client/framework/startup"],
            ]
        ),
        new(
            "TwinTales.Client.UI",
            ["client/ui"],
            [
                ["client/ui"],
                ["client/ui/effects"],
                ["client/ui/lists"],
                ["client/ui/binding"],
                ["client/ui/views"],
                ["client/ui/emoji", "client/ui/manager"],
                ["client/ui/popups"],
                ["client/ui/confirm"],
                ["client/ui/widgets"],
                ["client/ui/screens"],
            ]
        ),
        new(
            "TwinTales.Client.Net",
            ["client/net"],
            [
                ["client/net/wire"],
                ["client/net/transport"],
                ["client/net/packets"],
                ["client/net"],
            ]
        ),
        new(
            "TwinTales.Client.SpotDiff",
            ["client/spotdiff"],
            [
                ["client/spotdiff/adverts", "client/spotdiff/state"],
                ["client/spotdiff/map", "client/spotdiff/play", "client/spotdiff/shop", "client/spotdiff/signin"],
            ]
        ),
        new(
            "TwinTales.Client.Online",
            ["client/online", "client/login", "client/social", "client/battle", "client/world"],
            [
                ["client/online"],
                ["client/login"],
                ["client/social"],
                ["client/battle/records"],
                ["client/battle/stage"],
                ["client/battle/actors"],
                ["client/battle/controls"],
                ["client/battle/flow"],
                ["client/battle/bridge"],
                ["client/battle/views"],
                ["client/battle"],
                ["client/world"],
            ]
        ),
        new(
            "TwinTales",
            ["desktop"],
            [
                ["desktop/services"],
                ["desktop/startup"],
                ["desktop/window"],
                ["desktop/rendering"],
                ["desktop"],
            ]
        ),
        new(
            "TwinTales.Server",
            ["server"],
            [
                ["server/data", "server/rules", "server/tables"],
                ["server/net"],
                ["server/world"],
                ["server/web"],
                ["server/login", "server/social"],
                ["server"],
            ]
        ),
    ];

    /// <summary>
    /// The factory runs once and reads the projects in parallel. Lazy keeps a thrown exception too,
    /// so one listed folder that is missing on disk fails the case of every project, not just its
    /// own.
    /// </summary>
    private static readonly Lazy<Dictionary<string, Reading>> Readings = new(() =>
        Projects.AsParallel().ToDictionary(project => project.Assembly, project => project.Read(Sources))
    );

    public static TheoryData<string> Names => [.. Projects.Select(project => project.Assembly)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_file_names_nothing_above_its_floor(string name)
    {
        var reading = Readings.Value[name];
        var crossings = reading.Crossings.Keys.Order(StringComparer.Ordinal);

        // Bound counts the names that resolved to the project's own declarations. Were it zero,
        // the empty crossings below would only mean that nothing had been resolved.
        Assert.True(reading.Bound > 0);
        // Written out whole, since a short message would cut the paths off.
        Assert.True(reading.Unplaced.Length == 0, "In no room:\n" + string.Join('\n', reading.Unplaced));
        // Each key is a file and the room it reaches, and the value in brackets is the first name
        // recorded for that pair. One line can therefore stand for several names in the same file,
        // and more may remain after that name is gone.
        Assert.True(
            !crossings.Any(),
            "Crossings:\n"
                + string.Join('\n', crossings.Select(crossing => $"{crossing} ({reading.Crossings[crossing]})"))
        );
    }

    /// <summary>A name that binds upward counts, a member or an extension as a type does, and so does a name beside.</summary>
    [Fact]
    public void The_reading_finds_names_above_and_beside_and_split_classes()
    {
        // The reading takes its files from disk, so the fixture needs a real folder.
        var sources = Directory.CreateTempSubdirectory();
        try
        {
            // High and Count both bind to the upper room, yet they give a single crossing, as the
            // key holds only the file and the room.
            Write(sources, "low/Low.cs", "public static class Low { public static int Up() => High.Count; }");
            // No type from above is written here. Only the extension's name binds upward, once the
            // call is traced back to its static method.
            Write(sources, "low/Loud.cs", "public static class Loud { public static string Up() => \"a\".Louder(); }");
            // High.cs uses this from the floor above, which is allowed, so neither file may appear
            // in the expected list.
            Write(sources, "low/Quiet.cs", "public static class Quiet { public static int Size => 1; }");
            // Neither half names the other. The type's declarations lie in two rooms, and that
            // check ignores floors, so both files are reported, even the upper one that looks
            // down.
            Write(sources, "low/Split.cs", "public partial class Split;");
            Write(sources, "high/High.cs", "public static class High { public static int Count => Quiet.Size; }");
            Write(
                sources,
                "high/Louder.cs",
                "public static class Extensions { public static string Louder(this string s) => s; }"
            );
            Write(sources, "high/Split.cs", "public partial class Split { public int More => 0; }");
            // Side and high share floor 1, counted from 0. The target's floor is not below the
            // file's own and the room differs, so this counts as a crossing.
            Write(sources, "side/Side.cs", "public static class Side { public static int Up() => High.Count; }");
            var rooms = new Rooms(
                "Fixture",
                ["fixture"],
                [
                    ["fixture/low"],
                    ["fixture/high", "fixture/side"],
                ]
            );

            var reading = rooms.Read(sources.FullName);

            // The whole list is compared in order, so a false find fails as surely as a missed
            // one. The keys are sorted because a dictionary promises no order.
            Assert.Equal(
                [
                    "fixture/high/Split.cs -> fixture/low",
                    "fixture/low/Loud.cs -> fixture/high",
                    "fixture/low/Low.cs -> fixture/high",
                    "fixture/low/Split.cs -> fixture/high",
                    "fixture/side/Side.cs -> fixture/high",
                ],
                reading.Crossings.Keys.Order(StringComparer.Ordinal)
            );
        }
        finally
        {
            // Runs after a failed assertion as well. The folder is not empty, so a delete that was
            // not recursive would throw.
            sources.Delete(recursive: true);
        }
    }

    private static void Write(DirectoryInfo sources, string file, string text)
    {
        // The "fixture" level matches the folder and the room prefixes given to Rooms:
        // "low/Low.cs" becomes "fixture/low/Low.cs" and lies in "fixture/low".
        var path = Path.Combine(sources.FullName, "fixture", file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
