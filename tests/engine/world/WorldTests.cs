/*
 * Checks the world without looking at pixels: ray picking, projection between world and screen,
 * and the passes and draws that a frame holds. LookingAlongZ and Box set up a camera and small
 * bodies, Pass runs the engine once over them, and Draw gives the frame. Drawn then turns one
 * pass's draws into mesh names, which Box makes the same as the node names.
 */
namespace TwinTales.Engine.Tests;

public sealed class WorldTests : EngineFixture
{
    /// <summary>
    /// -1 has every bit set, so the default eye sees all layers.
    /// </summary>
    private static Camera LookingAlongZ(int cullingMask = -1)
    {
        var camera = new SceneNode("Eye").Add(new Camera { CullingMask = cullingMask });
        camera.Node.Position = new(0, 0, -10);
        return camera;
    }

    /// <summary>
    /// The mesh is a single vertex used three times, enough for one draw with three indices; the
    /// collider gives the body its size for rays.
    /// </summary>
    private static SceneNode Box(string name, Vector3 at, int layer = 0)
    {
        var node = new SceneNode(name) { Position = at };
        node.SetLayer(layer);
        node.Add(new BoxCollider { Size = new(1, 1, 1) });
        node.Add(
            new MeshRenderer
            {
                Mesh = new Mesh(name, [new(Vector3.Zero, Vector3.UnitY, Vector2.Zero, 0)], [0, 0, 0]),
                SharedMaterial = new(),
            }
        );
        return node;
    }

    [Fact]
    public void A_ray_through_the_pointer_picks_the_nearest_collider_on_the_mask()
    {
        var camera = LookingAlongZ();
        var far = Box("Far", new(0, 0, 6));
        var near = Box("Near", new(0, 0, 2));
        var sky = Box("Sky", new(0, 0, -5), layer: 15);
        Box("Aside", new(4, 0, 0));
        Engine.Pass();

        var ray = camera.ScreenPointToRay(Middle);
        // The sky box stands nearest, at z -5, but the mask leaves out its layer 15.
        Assert.True(Physics.Raycast(ray, out var hit, 100, ~(1 << 15)));
        Assert.Equal(near, hit.Node);
        // The near box is 1 deep around z 2, so the ray meets its face at 1.5.
        AssertNear(new(0, 0, 1.5f), hit.Point);
        // That face is 11.5 from the eye, but the distance counts from the ray's origin, which
        // lies a little in front of it.
        Assert.InRange(hit.Distance, 11.1f, 11.3f);

        Assert.True(Physics.Raycast(ray, out hit));
        Assert.Equal(sky, hit.Node);
        // A reach of 11 ends just before the near box.
        Assert.False(Physics.Raycast(ray, out _, 11, ~(1 << 15)));

        near.Get<BoxCollider>()!.Enabled = false;
        Assert.True(Physics.Raycast(ray, out hit, 100, 1));
        Assert.Equal(far, hit.Node);
        far.Active = false;
        Assert.False(Physics.Raycast(ray, out _, 100, 1));
    }

    [Fact]
    public void World_to_screen_and_back_meet_at_the_same_point()
    {
        var camera = LookingAlongZ();
        camera.Node.EulerAngles = new(12, 30, 0);
        foreach (var point in new Vector3[] { new(0, 0, 0), new(2, 1, 3), new(-3, -1, 8) })
        {
            var screen = camera.WorldToScreenPoint(point);
            var ray = camera.ScreenPointToRay(new(screen.X, screen.Y));
            AssertNear(point, ray.GetPoint(Vector3.Distance(ray.Origin, point)));
            Assert.True(screen.Z > 0);
        }
        // A screen point's Z is the distance ahead of the eye, here 10.
        AssertNear(new(Middle, 10), camera.WorldToScreenPoint(camera.Node.Position + camera.Node.Forward * 10));
    }

    [Fact]
    public void Cameras_draw_in_depth_order_and_only_the_layers_of_their_masks()
    {
        var main = LookingAlongZ(cullingMask: ~(1 << 15));
        var sky = new SceneNode("SkyEye").Add(
            new Camera
            {
                Depth = -1,
                CullingMask = 1 << 15,
                ClearFlags = CameraClear.DepthOnly,
            }
        );
        var ground = Box("Ground", new(0, 0, 5));
        Box("Cloud", new(0, 3, 50), layer: 15);
        var hidden = Box("Hidden", new(1, 0, 5));
        hidden.Active = false;
        // This box and the next two are out of view: behind the eye, too far ahead, and too far to
        // the side.
        Box("Behind", new(0, 0, -12));
        Box("Beyond", new(0, 0, 2000));
        Box("Aside", new(40, 0, 5));
        Engine.Pass();

        var world = Engine.Loop.Draw().World;
        Assert.Equal([CameraClear.DepthOnly, CameraClear.Color], world.Passes.ToArray().Select(pass => pass.Clear));
        Assert.Equal(["Cloud"], Drawn(world, 0));
        Assert.Equal(["Ground"], Drawn(world, 1));

        // Ground moves to the sky camera's layer and that camera is turned off, so neither camera
        // draws it. The next Draw shows these changes without a Pass in between.
        ground.SetLayer(15);
        sky.Enabled = false;
        hidden.Active = true;
        world = Engine.Loop.Draw().World;
        Assert.Equal(1, world.Passes.Length);
        Assert.Equal(["Hidden"], Drawn(world, 0));
        _ = main;
    }

    [Fact]
    public void Transparent_draws_come_after_the_opaque_ones_from_back_to_front()
    {
        LookingAlongZ();
        foreach (
            var (name, z, seeThrough) in new[]
            {
                ("GlassNear", 1f, true),
                ("WallFar", 9f, false),
                ("GlassFar", 8f, true),
                ("WallNear", 2f, false),
            }
        )
            Box(name, new(0, 0, z)).Get<MeshRenderer>()!.SharedMaterial = new() { IsTransparent = seeThrough };
        Engine.Pass();

        // Opaque draws run from near to far, the transparent ones from far to near.
        Assert.Equal(["WallNear", "WallFar", "GlassFar", "GlassNear"], Drawn(Engine.Loop.Draw().World, 0));
    }

    [Fact]
    public void A_mesh_whose_arrays_went_to_the_card_is_still_drawn_whole()
    {
        LookingAlongZ();
        var mesh = Box("Sent", new(0, 0, 5)).Get<MeshRenderer>()!.Mesh!;
        mesh.Sent(new object());
        Engine.Pass();

        var draws = Engine.Loop.Draw().World.Draws;
        // The vertex array is empty after Sent, yet the draw keeps its three indices.
        Assert.Empty(mesh.Vertices);
        Assert.Equal(1, draws.Length);
        Assert.Equal((mesh, 3), (draws[0].Mesh, draws[0].IndexCount));
    }

    [Fact]
    public void A_view_that_fills_the_screen_leaves_out_the_world()
    {
        LookingAlongZ();
        Box("Ground", new(0, 0, 5));
        Engine.Pass();
        Assert.Equal(1, Engine.Loop.Draw().World.Passes.Length);

        Show("""<RawImage anchor="fill" color="#336699" />""");
        var frame = Engine.Loop.Draw();
        Assert.True(frame.CoversScreen);
        Assert.True(frame.World.Passes.IsEmpty);
        Assert.True(frame.World.Draws.IsEmpty);
    }

    [Fact]
    public void A_shared_material_carries_its_floats_to_every_renderer_and_inactive_ones_are_found()
    {
        var figure = new SceneNode("Figure");
        var material = new Material();
        foreach (var name in new[] { "Body", "Head", "Cape" })
            new SceneNode(name, figure, active: name != "Cape").Add(new MeshRenderer { SharedMaterial = material });

        var renderers = figure.GetAllBelow<MeshRenderer>().ToList();
        Assert.Equal(3, renderers.Count);
        // Set through one renderer and read through all three; the fallback of 1 would show if the
        // value were missing.
        renderers[0].SharedMaterial!.SetFloat(Material.LightIntensity, 0.4f);
        Assert.All(
            renderers,
            renderer => Assert.Equal(0.4f, renderer.SharedMaterial!.GetFloat(Material.LightIntensity, 1))
        );
    }

    /// <summary>
    /// A pass's draws are an unbroken run in the frame's list, given by its first index and count.
    /// </summary>
    private static IEnumerable<string> Drawn(WorldFrame world, int pass)
    {
        var (first, count) = (world.Passes[pass].FirstDraw, world.Passes[pass].DrawCount);
        return world.Draws.Slice(first, count).ToArray().Select(draw => draw.Mesh!.Name);
    }
}
