/*
 * Checks the battle stage and the login backdrop as built: node names, positions, lighting, and
 * the extras that mark layers, lights and colliders. The tests share one BuiltModels fixture and
 * find nodes by path or name from the scene's root. Below gathers a whole subtree and Extras reads
 * a node's custom data, so rules can be stated over all nodes. The last test builds everything a
 * second time and compares it with the fixture byte for byte.
 */
using System.Text.Json.Nodes;
using SharpGLTF.Schema2;
using TwinTales.Content.Models;

namespace TwinTales.Content.Tests;

public sealed class SceneTests(BuiltModels built) : IClassFixture<BuiltModels>
{
    [Fact]
    public void The_battle_stage_has_its_nodes_and_two_ground_pieces_that_leapfrog()
    {
        var stage = built[BattleStage.Path];
        var root = stage.Root();

        Assert.Equal("SceneRoot", root.Name);
        Assert.NotNull(root.At("StationCenter/MinCenterPos"));
        Assert.Equal(Vector3.Zero, root.Child("Root1")!.WorldMatrix.Translation);
        // The offset equals the length of a piece: Root1 covers z 0 to 300 and Root2 covers 300 to
        // 600. Changing one without the other opens a gap or an overlap.
        Assert.Equal(new Vector3(0, 0, 300), root.Child("Root2")!.WorldMatrix.Translation);
        foreach (var piece in new[] { "Root1", "Root2" })
        {
            // Ground from the piece's near edge to 300 further on, at y 0, so that two pieces join without a seam.
            var ground = Triangles.Of(stage, null, 0, node => node.Name == "Ground" && node.VisualParent.Name == piece);
            var corners = ground
                .SelectMany(face => new[] { face.A.Position, face.B.Position, face.C.Position })
                .ToList();
            var start = root.Child(piece)!.WorldMatrix.Translation.Z;
            // Exact equality on purpose, as even a small shortfall would leave a seam between the
            // pieces.
            Assert.Equal((start, start + 300), (corners.Min(p => p.Z), corners.Max(p => p.Z)));
            Assert.InRange(corners.Min(p => p.Y), 0, 0.02f);
        }
        Assert.True(Triangles.Of(stage, null, 0, node => node.Name == "Apron").Min(face => face.A.Position.Z) < -30);
        var sky = root.Child("SkyBox")!;
        // Below includes the sky node itself, so it needs the layer as well as its descendants.
        // The next check makes sure that no node outside the sky sets one.
        Assert.All(Below(sky), node => Assert.Equal(15, (int?)Extras(node)?["layer"]));
        Assert.DoesNotContain(Below(root).Except(Below(sky)), node => Extras(node)?["layer"] is not null);
    }

    [Fact]
    public void The_login_backdrop_has_seven_anchors_a_camera_and_a_light_well_clear_of_the_battle()
    {
        var backdrop = built[LoginScene.Path];
        var root = backdrop.Root();

        Assert.Equal("SceneRoot", root.Name);
        // Fixes the number and the order: SceneMainRoleCenter0 to 6 as direct children of the
        // root, with no eighth.
        Assert.Equal(
            [.. Enumerable.Range(0, 7).Select(i => $"SceneMainRoleCenter{i}")],
            root.VisualChildren.Select(c => c.Name)
                .Where(n => n.StartsWith("SceneMainRoleCenter", StringComparison.Ordinal))
        );
        var camera = root.Child("LoginSceneCamera")!;
        Assert.IsType<CameraPerspective>(camera.Camera.Settings);
        Assert.Contains(Below(root), node => Extras(node)?["light"]?["kind"]?.GetValue<string>() == "directional");
        Assert.True(root.WorldMatrix.Translation.X < -200);
        // The camera looks towards the anchors, which face it.
        var ahead = Vector3.TransformNormal(Vector3.UnitZ, camera.WorldMatrix);
        // The vector from the camera to the first anchor. Its dot product with the view direction
        // must exceed 0.9, which puts the anchor within about 26 degrees of the middle of the
        // view.
        var anchor = root.Child("SceneMainRoleCenter0")!.WorldMatrix.Translation - camera.WorldMatrix.Translation;
        Assert.True(Vector3.Dot(Vector3.Normalize(ahead), Vector3.Normalize(anchor)) > 0.9f);
    }

    [Theory]
    [InlineData(LoginScene.Path, "LoginSceneCamera")]
    [InlineData(BattleStage.Path, "StationCenter")]
    public void The_sun_lights_the_side_of_the_figures_that_the_camera_sees(string scene, string camera)
    {
        var model = built[scene];
        var sun = Vector3.TransformNormal(Vector3.UnitZ, model.Named("Sun").WorldMatrix);
        // The battle's camera stands behind the party and looks along +z, the backdrop's looks back at the figures.
        var looking =
            scene == LoginScene.Path
                ? Vector3.TransformNormal(Vector3.UnitZ, model.Named(camera).WorldMatrix)
                : Vector3.UnitZ;

        // Sun and camera must point roughly the same way, less than about 73 degrees apart. A
        // negative value would mean that the light comes from behind the figures.
        Assert.True(Vector3.Dot(Vector3.Normalize(sun), Vector3.Normalize(looking)) > 0.3f);
    }

    [Fact]
    public void No_scenery_carries_a_collider_since_a_tap_reads_a_collider_as_a_unit()
    {
        Assert.All(
            built.Models,
            model => Assert.DoesNotContain(model.Value.LogicalNodes, node => Extras(node)?["collider"] is not null)
        );
    }

    [Fact]
    public void Two_builds_write_the_same_bytes()
    {
        // Runs the groups and the writer afresh, so anything that varies between runs, such as a
        // random seed or an unstable order, shows up as differing bytes. ToDictionary also throws
        // if two files share a path.
        var again = ModelSteps
            .Groups.SelectMany(group => group.Files())
            .ToDictionary(file => file.Path, GlbWriter.Write);

        // Comes first so that the lookup by key below can't miss.
        Assert.Equal(built.Files.Keys.Order(), again.Keys.Order());
        Assert.All(built.Files, file => Assert.True(file.Value.AsSpan().SequenceEqual(again[file.Key]), file.Key));
    }

    /// <summary>
    /// Gives null when a node has no extras or they aren't a JSON object, which is why callers
    /// index with a question mark.
    /// </summary>
    private static JsonObject? Extras(Node node) => node.Extras as JsonObject;

    /// <summary>
    /// Depth first, with the node itself ahead of its descendants.
    /// </summary>
    private static IEnumerable<Node> Below(Node node) => node.VisualChildren.SelectMany(Below).Prepend(node);
}
