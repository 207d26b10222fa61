/*
 * Checks the built figure models for their named points, their animation clips, the bones that
 * carry parts and the poses that clips reach. xUnit creates the BuiltModels fixture once for the
 * class and passes it to each test, and the tests only read from it. Some tests walk Figures, a
 * filter over the fixture's paths, while others take a single folder through Under. Same and
 * PartTip turn rotations and triangles into values that can be compared.
 */
using SharpGLTF.Schema2;
using TwinTales.Content.Models;
using TwinTales.Tables.Rows;

namespace TwinTales.Content.Tests;

public sealed class FigureTests(BuiltModels built) : IClassFixture<BuiltModels>
{
    private static readonly string[] Points =
    [
        "FootPoint",
        "HeadTopPoint",
        "CenterPoint",
        "LeftHandPoint",
        "RightHandPoint",
        "WeapEmissionPoint",
    ];

    /// <summary>
    /// The least a figure must have. The clip test below uses Superset, so a model may carry
    /// further clips without failing.
    /// </summary>
    private static readonly string[] ClipNames =
    [
        "IDLE",
        "BATTLE_IDLE",
        "BATTLE_RUN",
        "DEATH",
        "ATK1",
        "ATK2",
        "ATK3",
        "VICTORY",
        "DIZZINESS",
    ];

    /// <summary>
    /// Filters again on each use, picking models by a folder name inside their path. A figure in a
    /// new folder is skipped by the tests until that folder is added here.
    /// </summary>
    private IEnumerable<(string Path, ModelRoot Model)> Figures =>
        built
            .Models.Where(model =>
                model.Key.Contains("/Role/") || model.Key.Contains("/Hero/") || model.Key.Contains("/Monster/")
            )
            .Select(model => (model.Key, model.Value));

    [Fact]
    public void Every_figure_has_the_points_the_battle_looks_up_its_clips_and_a_shadow()
    {
        // A fixed count guards the loop: if the filter matched nothing, the checks below would
        // pass without looking at a model. Adding or removing a figure means changing this number.
        Assert.Equal(22, Figures.Count());
        foreach (var (path, model) in Figures)
        {
            var names = model.LogicalNodes.Select(node => node.Name).ToList();
            Assert.True(Points.All(names.Contains), path);
            // Names must be unique within a model, or a lookup by name could land on the wrong
            // node.
            Assert.Equal(names.Count, names.Distinct().Count());
            Assert.Superset(ClipNames.ToHashSet(), model.LogicalAnimations.Select(clip => clip.Name).ToHashSet());
            Assert.All(model.LogicalAnimations, clip => Assert.InRange(clip.Duration, 0.3f, 2.5f));
            Assert.NotNull(model.Root().Extras?["shadow"]?["radius"]);
            // With the foot point at the origin, placing the model at a position puts its feet
            // exactly there.
            Assert.Equal(Vector3.Zero, model.Named("FootPoint").WorldMatrix.Translation);
        }
    }

    [Fact]
    public void Classes_stand_about_two_units_tall_facing_forward_with_their_right_hand_on_their_right()
    {
        foreach (var model in built.Under(ModelCatalog.Characters + "Hero/"))
        {
            var top = model.Named("HeadTopPoint").WorldMatrix.Translation;
            Assert.InRange(top.Y, 1.8f, 2.3f);
            // The right is -X in the file; the face is on +Z.
            Assert.True(model.Named("RightHandPoint").WorldMatrix.Translation.X < 0);
            // The eye point must lie behind the foremost corner found on the part, since the face
            // looks along +Z.
            Assert.True(model.Named("EyePoint").WorldMatrix.Translation.Z < PartTip(model, "Part2101"));
        }
    }

    [Fact]
    public void Each_part_hangs_on_the_bone_that_the_avatar_table_names_on_every_body()
    {
        // Single also demands that the table has exactly one row, so the same bone paths serve all
        // bodies.
        var row = TableFiles.Rows<ModelPointConfig>("model_point_config").Single().Value;
        string?[] columns =
        [
            row.hairstyle,
            row.mouth,
            row.eye,
            row.helmet,
            row.weapon_left,
            row.weapon_right,
            row.cape,
            row.necklace,
            row.handguard_left,
            row.shoulder_pads_right,
        ];
        foreach (var body in built.Under(ModelCatalog.Characters + "Role/"))
            Assert.All(columns, path => Assert.NotNull(body.Root().At(path!)));
    }

    [Fact]
    public void Held_clips_loop_and_every_other_clip_ends_in_the_stance_it_gives_way_to()
    {
        string[] held = ["IDLE", "BATTLE_IDLE", "BATTLE_RUN", "DIZZINESS"];
        foreach (var (path, model) in Figures)
        {
            var stance = model.LogicalAnimations.Single(clip => clip.Name == "BATTLE_IDLE");
            foreach (var clip in model.LogicalAnimations)
            {
                // A clip without the loop entry counts as not looping, so held clips must state
                // true and the others may leave it out.
                Assert.Equal(held.Contains(clip.Name), (bool?)clip.Extras?["loop"] ?? false);
                // DEATH is left out because it ends lying down, and held clips because they repeat
                // instead of giving way.
                if (clip.Name is "DEATH" || held.Contains(clip.Name))
                    continue;
                // Otherwise the figure would jump when the game switches to the battle stance.
                foreach (var node in model.LogicalNodes.Where(node => clip.FindRotationChannel(node) != null))
                    Assert.True(
                        Same(
                            node.GetLocalTransform(clip, clip.Duration).Rotation,
                            node.GetLocalTransform(stance, 0).Rotation
                        ),
                        $"{path} {clip.Name} ends with {node.Name} away from the stance"
                    );
            }
        }
    }

    [Fact]
    public void A_dead_figure_lies_on_the_ground_and_a_running_one_moves_its_legs()
    {
        foreach (var (path, model) in Figures)
        {
            var death = model.LogicalAnimations.Single(clip => clip.Name == "DEATH");
            var centre = model.Named("CenterPoint");
            // The limit is nine tenths of the resting height plus 0.05: a centre at 1.0 must end
            // below 0.95. The added part leaves room for low bodies, so one resting at 0.4 may end
            // anywhere below 0.41.
            Assert.True(
                centre.GetWorldMatrix(death, death.Duration).Translation.Y
                    < centre.WorldMatrix.Translation.Y * 0.9f + 0.05f,
                path
            );
            var run = model.LogicalAnimations.Single(clip => clip.Name == "BATTLE_RUN");
            // Figures without a node named LegL skip this check. For the others, two moments of
            // the run must show different leg rotations.
            if (model.LogicalNodes.FirstOrDefault(node => node.Name == "LegL") is { } leg)
                Assert.False(
                    Same(leg.GetLocalTransform(run, 0.15f).Rotation, leg.GetLocalTransform(run, 0.45f).Rotation),
                    path
                );
        }
    }

    /// <summary>
    /// Looks at corner A of each triangle only. Max throws on an empty sequence, so a part name
    /// that matches no triangles fails the test.
    /// </summary>
    private static float PartTip(ModelRoot model, string part) =>
        Triangles.Of(model, null, 0, node => node.Name == part).Max(face => face.A.Position.Z);

    /// <summary>
    /// A quaternion and its negative describe the same rotation, hence the absolute value. For unit
    /// quaternions the dot product is the cosine of half the angle between them, so 0.9995 allows
    /// about 3.6 degrees.
    /// </summary>
    private static bool Same(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > 0.9995f;
}
