/*
 * Starts the game through GameDriver and follows the ids in the loaded rows from table to table,
 * so that a reference to a missing row or an empty text fails here. The first test goes from scene
 * points and areas to monsters, skills and items, the second from skills and buffs to their show
 * rows. TableData is static, so the lookups need the driver to have loaded it first.
 */
using TwinTales.Client.Framework.Config;

namespace TwinTales.Client.Tests;

/// <summary>The gameplay tables, as the client finds them through its own lookups.</summary>
public class GameplayTableTests
{
    [Fact]
    public void Every_point_leads_to_its_boss_its_monsters_and_their_skills_with_texts()
    {
        using var game = new GameDriver();

        // The walk below sees only rows that were loaded, so loading faults are ruled out before
        // it.
        Assert.False(TableData.HasFaults);
        var points = TableData.GetScenePointConfigList()!;
        Assert.All(
            points,
            point =>
            {
                Assert.NotEmpty(point.scenePoint_name!);
                Assert.True(point.exp_num > 0 && point.gold_num > 0);
                // The boss stands in a column of its own, so it is appended to get the same checks
                // as the shown monsters.
                foreach (var id in point.MonsterShow_list!.Append(point.boss_id))
                {
                    var monster = TableData.GetMonsterConfigById(id)!;
                    Assert.NotEmpty(monster.name!);
                    Assert.All(monster.SkillList!, skill => Assert.NotNull(TableData.GetBattleSkillConfigById(skill)));
                }
            }
        );
        Assert.All(
            TableData.GetSceneAreaConfigList()!,
            area =>
            {
                Assert.NotEmpty(area.sceneArea_name!);
                // Exactly one point on each area's map has lineto 1; none or two would both fail.
                Assert.Equal(1, points.Count(p => p.map_id == area.id && p.lineto == 1));
                Assert.All(
                    area.mat_list!.Concat(area.pet_list!),
                    item => Assert.NotNull(TableData.GetItemConfigById(item))
                );
            }
        );
    }

    [Fact]
    public void Every_skill_and_buff_has_its_show_row_and_its_texts()
    {
        using var game = new GameDriver();

        Assert.All(
            TableData.GetBattleSkillConfigList()!,
            skill =>
            {
                Assert.NotEmpty(skill.name!);
                Assert.NotEmpty(skill.desc!);
                var show = TableData.GetBattleSkillShowConfigById(skill.skill_show_id)!;
                // Every hit segment needs a cast point, and every point must come before the skill ends.
                Assert.True(show.castPointArr!.Count >= (show.hitPointArr?.Count ?? 1));
                // Both ends are allowed: a skill of 2 seconds may have times from 0 to 1.9.
                Assert.All(
                    show.castPointArr.Concat(show.hitPointArr ?? []),
                    time => Assert.InRange(time, 0, show.skill_total_time - 0.1f)
                );
                // A skill has either a fly effect or hit times: "-1" in fly_effect requires
                // hitPointArr, and any other value requires it to be null.
                Assert.Equal(show.fly_effect != "-1", show.hitPointArr is null);
            }
        );
        Assert.All(
            TableData.GetBuffConfigList()!,
            buff =>
            {
                Assert.NotEmpty(buff.name!);
                // Placeholders {0} and {1} pass; one whose number begins with 2 to 9 does not.
                Assert.DoesNotMatch(@"\{[2-9]", buff.desc!);
                Assert.NotNull(TableData.GetBuffShowConfigById(buff.buff_show_id));
            }
        );
        Assert.All(Enumerable.Range(1, 5), job => Assert.NotEmpty(TableData.GetJobConfigById(job)!.job_name!));
        Assert.NotEmpty(TableData.GetCurrencyConfigById(1)!.currency_name!);
    }
}
