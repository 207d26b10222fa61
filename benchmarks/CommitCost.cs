/*
 * Opens two databases in fresh folders, one for each synchronous mode, gives each a role of its
 * own, and times the same save on both. Rounds of commits alternate between the two, so that a
 * slow spell of the disk falls on both alike. Measure returns the median of each side in
 * milliseconds.
 */
using System.Diagnostics;
using TwinTales.Server.Data;

namespace TwinTales.Benchmarks;

/// <summary>What a fight's commit costs when it waits for the disk in full, against one that waits less, taken in turn.</summary>
internal static class CommitCost
{
    /// <summary>
    /// 20 rounds of 25 commits make 500 times for each database.
    /// </summary>
    private const int Rounds = 20;
    private const int CommitsARound = 25;

    public static (double Normal, double Full) Measure()
    {
        using var normal = Database.Open(
            Directory.CreateTempSubdirectory("twintales-commit-").FullName,
            Synchronous.Normal
        );
        using var full = Database.Open(
            Directory.CreateTempSubdirectory("twintales-commit-").FullName,
            Synchronous.Full
        );
        var (normalRole, fullRole) = (Role(normal), Role(full));
        List<double> normalTimes = [];
        List<double> fullTimes = [];
        for (var round = 0; round < Rounds; round++)
        {
            // Commits is lazy: its saves run only while AddRange enumerates it, which keeps the
            // two databases from overlapping.
            normalTimes.AddRange(Commits(normal, normalRole));
            fullTimes.AddRange(Commits(full, fullRole));
        }
        return (Median(normalTimes), Median(fullTimes));
    }

    private static RoleRecord Role(Database database)
    {
        database.TouchAccount("fighter", 1);
        var role = new RoleRecord
        {
            OpenId = "fighter",
            ServerId = 1,
            ConfigId = 1,
            Job = 1,
            Name = "fighter",
            Avatar = new() { BodyUp = 1001 },
        };
        database.TryCreateRole(role);
        return role;
    }

    // As a fight's end writes it: the role's gains and one item's new count, in one transaction.
    private static IEnumerable<double> Commits(Database database, RoleRecord role)
    {
        for (var i = 0; i < CommitsARound; i++)
        {
            (role.Exp, role.Gold) = (role.Exp + 7, role.Gold + 3);
            role.Items[1001] = role.Items.GetValueOrDefault(1001u) + 1;
            var clock = Stopwatch.StartNew();
            database.SaveRole(role, [1001]);
            yield return clock.Elapsed.TotalMilliseconds;
        }
    }

    /// <summary>
    /// With an even count this takes the upper of the two middle values: of 500, the one at index
    /// 250.
    /// </summary>
    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
