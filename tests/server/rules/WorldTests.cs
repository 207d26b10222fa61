/*
 * Checks the road of points that the shipped tables form: its shape, the steps along it, its
 * rising difficulty and the places of teams on it. Points are addressed by a pair of area id and
 * progress number, while Road gives them in playing order, and the tests move between the two
 * forms.
 */
using TwinTales.Server.Rules;
using TwinTales.Tables;
using TwinTales.Tables.Rows;

namespace TwinTales.Server.Tests.Rules;

public class WorldTests
{
    private static readonly WorldMap World = ShippedRules.Rules.World;

    [Fact]
    public void The_road_runs_through_every_area_and_ends_on_the_dragon()
    {
        Assert.True(World.Areas.Count >= 5);
        // Both bounds count, so an area may have from 8 to 12 points.
        Assert.All(World.Areas, area => Assert.InRange(World.Road.Count(p => p.map_id == area.id), 8, 12));
        Assert.Equal(World.First, World.Road[0]);
        // The last point names its boss by id only, so the row is looked up in the monster table.
        // Single also fails if the id is missing or appears twice.
        var dragon = TableJson
            .Read<MonsterConfig>(File.ReadAllText(Path.Combine(ShippedRules.TableFolder, "monster_config.json.txt")))
            .Single(pair => pair.Value.monster_id == World.Road[^1].boss_id)
            .Value;
        Assert.Equal(3012, dragon.model_id);
        Assert.Null(World.Next(World.Road[^1]));
    }

    [Fact]
    public void A_won_challenge_leads_to_the_next_point_and_from_an_area_s_end_to_the_next_area()
    {
        var lastOfFirst = World.Road.Last(p => p.map_id == World.Areas[0].id);

        Assert.Equal((World.First.map_id, 2), (World.Next(World.First)!.map_id, World.Next(World.First)!.progress_id));
        // The progress number starts again at 1 in the next area.
        Assert.Equal((World.Areas[1].id, 1), (World.Next(lastOfFirst)!.map_id, World.Next(lastOfFirst)!.progress_id));
        Assert.Equal(1, lastOfFirst.lineto);
        Assert.Equal(World.First, World.Find((uint)World.First.map_id, 1));
        Assert.Null(World.Find(99, 1));
    }

    [Fact]
    public void Each_point_s_fights_are_harder_than_the_last()
    {
        var rules = ShippedRules.Rules;
        var random = new Random(2);
        // Gives one number for a point from the opening state of a challenge: the first entity
        // numbered 100 or above, its property 1 times the larger of its properties 3 and 5. Values
        // of 100, 8 and 5 would give 800.
        int Strength(ScenePointConfig point)
        {
            var report = rules.Challenge([ShippedRules.Member(1, Common.JobType.Warrior, 1)], point, random).Report;
            var boss = report.BattleStartInfo.EntityList.First(e => e.Psn >= 100);
            return boss.PropertyList[1] * Math.Max(boss.PropertyList[3], boss.PropertyList[5]);
        }

        var strengths = World.Road.Select(Strength).ToList();
        // Zipping the list with itself shifted by one pairs each point with its successor. Equal
        // strength fails too.
        Assert.All(
            strengths.Zip(strengths.Skip(1)),
            pair => Assert.True(pair.Second > pair.First, $"{pair.First} then {pair.Second}")
        );
        Assert.All(
            World.Road.Zip(World.Road.Skip(1)),
            pair => Assert.True(World.Level(pair.Second) > World.Level(pair.First))
        );
    }

    [Fact]
    public void The_pass_rate_counts_those_left_behind_and_the_front_runner_stands_furthest()
    {
        var here = World.Road[4];
        (uint, uint) At(int i) => ((uint)World.Road[i].map_id, (uint)World.Road[i].progress_id);

        // With nobody to compare with, the rate is 100.
        Assert.Equal(100, World.PassRate(here, []));
        // Places 0 and 3 lie behind place 4, while 4 and 9 do not, so 2 of 4 gives 50.
        Assert.Equal(50, World.PassRate(here, [At(0), At(4), At(9), At(3)]));
        Assert.Equal(50, World.PassRate(here, [At(4), (0, 0)])); // no point passed at all

        string[] teams = ["a", "b", "c", "d"];
        var places = new Dictionary<string, (uint, uint)>
        {
            ["a"] = At(3),
            ["b"] = At(12),
            ["c"] = At(12),
            ["d"] = (99, 1),
        };
        // Teams b and c share the furthest place and the one listed first wins. Team d stands on a
        // point that does not exist and is passed over, so alone it gives null below.
        Assert.Equal("b", World.Furthest(teams, team => places[team]));
        Assert.Null(World.Furthest(["d"], team => places[team]));
    }
}
