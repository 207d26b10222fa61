/*
 * Compares the model, player, effect and battle scene tables with the models that the content code
 * builds and with the lists it builds them from. Rows come from TableFiles, and the built files
 * from the BuiltModels fixture that the tests share. A table edit and a model edit therefore have
 * to go together: a row without a file fails, and so does a character file without a row.
 */
using TwinTales.Content.Models;
using TwinTales.Tables.Rows;

namespace TwinTales.Content.Tests;

public sealed class ModelTableTests(BuiltModels built) : IClassFixture<BuiltModels>
{
    [Fact]
    public void Every_model_row_names_a_built_file_and_every_built_figure_or_part_has_a_row()
    {
        var rows = TableFiles.Rows<ModelConfig>("model_config").Select(row => row.Value).ToList();
        // A set, because several rows may name the same file; the comparison below would otherwise
        // see that path twice.
        var paths = rows.Select(row => ModelCatalog.Characters + row.path).ToHashSet();

        Assert.All(paths, path => Assert.Contains(path, built.Files.Keys));
        // Equality of the sorted lists covers both directions, so a built character file that no
        // row names fails here.
        Assert.Equal(
            built.Files.Keys.Where(path => path.StartsWith(ModelCatalog.Characters, StringComparison.Ordinal)).Order(),
            paths.Order()
        );
        Assert.Equal(rows.Count, rows.Select(row => row.id).Distinct().Count());
        Assert.All(
            rows.Where(row => row.is_main_body != 0 && row.id < 3000),
            row => Assert.Equal(1, row.point_type_index)
        );
        // The order counts too: the monster rows must stand in the table as 3001, 3002 and so on
        // up to 3012.
        Assert.Equal(
            Enumerable.Range(3001, 12),
            rows.Where(row => row.path!.StartsWith("Monster/", StringComparison.Ordinal)).Select(row => row.id)
        );
    }

    [Fact]
    public void Every_class_offers_its_figure_presets_and_skills_from_parts_that_exist()
    {
        var models = TableFiles.Rows<ModelConfig>("model_config").ToDictionary(row => row.Value.id, row => row.Value);
        var players = TableFiles.Rows<PlayerConfig>("player_config").Select(row => row.Value).ToList();
        // Has to come before the checks, which read the skill and avatar lists after this call.
        players.ForEach(player => player.InitPlayerConfig());

        Assert.Equal([1, 2, 3, 4, 5], players.Select(player => player.job_type));
        Assert.Equal([1, 2, 3, 4, 5], players.Select(player => player.create_show_index));
        foreach (var player in players)
        {
            var job = player.job_type;
            // Skill ids follow from the job: job 2 has 201 to 204. SkillList holds them as text
            // and ShowSkillList as numbers, hence the two comparisons.
            Assert.Equal(
                Enumerable
                    .Range(job * 100 + 1, 4)
                    .Select(id => id.ToString(System.Globalization.CultureInfo.InvariantCulture)),
                player.SkillList
            );
            Assert.Equal(Enumerable.Range(job * 100 + 1, 4), player.ShowSkillList);
            // Jobs count from 1 and the Classes list from 0.
            Assert.Equal(Heroes.Classes[job - 1].Avatar, player.DefAvatarArrList);
            foreach (
                var look in new[]
                {
                    player.DefAvatarArrList,
                    player.PresetAvatar1Arr,
                    player.PresetAvatar2Arr,
                    player.PresetAvatar3Arr,
                }
            )
            {
                // The body first, so that the figure is assembled on it; each other part of a kind the body can carry.
                Assert.Equal(1, models[look![0]].is_main_body);
                Assert.All(look.Skip(1), id => Assert.Equal(0, models[id].is_main_body));
                // As many different types as parts means that no two parts of a look are of the
                // same kind.
                Assert.Equal(look.Count, look.Select(id => models[id].type).Distinct().Count());
            }
        }
    }

    [Fact]
    public void Effect_rows_name_the_built_effects_and_repeat_the_lifetime_their_names_carry()
    {
        var effects = TableFiles.Rows<EffectConfig>("effect_config").Select(row => row.Value).ToList();

        // Compares ids in sequence, so the table must keep the order of Effects.All as well as its
        // members.
        Assert.Equal(Effects.All.Select(effect => effect.Id), effects.Select(effect => effect.id));
        foreach (var effect in effects)
        {
            Assert.Contains(effect.effect_path!, built.Files.Keys);
            // The lifetime is worked out from the last segment of the path, so renaming an effect
            // can require a new effect_finish_time. The root node must bear that same segment as
            // its name.
            Assert.Equal(Effects.Lifetime(effect.effect_path!.Split('/')[^1]), effect.effect_finish_time);
            Assert.Equal(effect.effect_path.Split('/')[^1], built[effect.effect_path].Root().Name);
        }
    }

    [Fact]
    public void The_battle_stage_row_and_its_stations_match_the_stage()
    {
        var scene = TableFiles
            .Rows<BattleSceneConfig>("battle_scene_config")
            .Single(row => row.Value.id == 10002)
            .Value;
        var stations = TableFiles.Rows<BattleSceneStationConfig>("battle_scene_station_config").Single().Value;

        Assert.Equal(BattleStage.Path, scene.scene_path);
        Assert.Contains(scene.scene_path!, built.Files.Keys);
        // Compared as raw text, so even another spelling of the same number, such as 9.0 for 9,
        // would fail.
        Assert.Equal("4.5|0|4.5|0", stations.pos_angle_0);
        Assert.Equal("9|0|9.75|180", stations.pos_angle_107);
    }
}
