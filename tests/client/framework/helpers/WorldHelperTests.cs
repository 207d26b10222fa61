/*
 * Checks helpers that change things in the running world: layers, trails, effect masks, particle
 * scale, delayed parts, linked lines and light maps. The tests build a few nodes, call the helper
 * and, where it works over time, let the driver run passes or wait before reading the result.
 * Figure supplies a model with one active and one inactive renderer, which shows whether a helper
 * reaches hidden nodes.
 */
namespace TwinTales.Client.Tests;

public sealed class WorldHelperTests : IDisposable
{
    private readonly EngineDriver game = new();

    public void Dispose() => game.Dispose();

    private static SceneNode Figure(out MeshRenderer shown, out MeshRenderer hidden)
    {
        var root = new SceneNode("Figure");
        shown = new SceneNode("Body", root).Add(new MeshRenderer());
        hidden = new SceneNode("Cape", root, active: false).Add(new MeshRenderer());
        return root;
    }

    /// <summary>
    /// With isDefault set, a root that already has a layer other than 0 keeps it, so 4 stays 4. A
    /// root on layer 0 moves to 9 either way, and so does the active body below it.
    /// </summary>
    [Theory]
    [InlineData(0, false, 9)]
    [InlineData(0, true, 9)]
    [InlineData(4, true, 4)]
    [InlineData(4, false, 9)]
    public void Set_layer_keeps_a_layer_of_its_own_when_asked_and_moves_only_active_renderers(
        int own,
        bool isDefault,
        int expected
    )
    {
        var root = Figure(out var shown, out var hidden);
        root.Layer = own;

        CommonFun.SetLayer(root, 9, isDefault);
        // A null root is accepted and ignored.
        CommonFun.SetLayer(null, 9);

        Assert.Equal(expected, root.Layer);
        Assert.Equal(9, shown.Node.Layer);
        Assert.Equal(0, hidden.Node.Layer);
    }

    [Fact]
    public void Trails_are_cleared_and_effects_masked_each_on_a_material_of_their_own()
    {
        var shot = new SceneNode("Shot");
        var trail = shot.Add(new TrailRenderer());
        var other = new SceneNode("Other").Add(new ParticleSystem());
        // Moves the shot between passes, so that the trail has a path to record before it is
        // cleared.
        for (var i = 0; i < 5; i++)
        {
            shot.Position = new(i, 0, 0);
            game.Pass();
        }
        CommonFun.ClearTrailRenderPoint(shot);
        CommonFun.ClearTrailRenderPoint(null);
        Assert.Equal(0, trail.PointCount);

        var canvas = game.Show(
            """<Template anchor="fill"><Node name="Mask" size="400 300" at="100 50" /></Template>"""
        );
        var item = new SceneNode("Item");
        var sparks = new SceneNode("Sparks", item).Add(new ParticleSystem());
        // The mask is given as a rectangle, and its world corners end up as limits in the material
        // of the particles below the item.
        CommonFun.EffectSetMask(item.GetOrAdd<LayoutRect>(), canvas.Find("Mask")!.Rect!);

        var corners = canvas.Find("Mask")!.Rect!.GetWorldCorners();
        // Corner 0 supplies the smallest x and corner 2 the largest y.
        Assert.Equal(corners[0].X, sparks.Material.GetFloat("_MinX"));
        Assert.Equal(corners[2].Y, sparks.Material.GetFloat("_MaxY"));
        // An effect outside the item must not receive the limits, which would happen if they were
        // written to a material that both use.
        Assert.False((other.SharedMaterial ?? other.Material).HasFloat("_MinX"));
    }

    [Fact]
    public void A_world_point_lands_on_the_ui_where_the_camera_sees_it()
    {
        var camera = new SceneNode("Eye") { Position = new(0, 2, -8), EulerAngles = new(10, 0, 0) }.Add(new Camera());
        var head = new Vector3(1, 2, 3);

        var onUi = CommonFun.GetWorldPointToUIPos(Scenes.Find("UICamera"), camera, head);

        var screen = camera.WorldToScreenPoint(head);
        // The UI point keeps the x and y of the screen point, and its depth becomes 0.
        Assert.Equal(new Vector3(screen.X, screen.Y, 0), onUi);
        // The head is at x = 1 and the camera at x = 0 without any yaw, so the point must fall in
        // the right half. This check does not rest on WorldToScreenPoint.
        Assert.InRange(onUi.X, Screen.Width / 2, Screen.Width);
    }

    [Fact]
    public void Particle_scale_starts_from_the_captured_values_and_order_reaches_every_active_renderer()
    {
        var effect = new SceneNode("Effect");
        var sparks = new SceneNode("Sparks", effect).Add(
            new ParticleSystem { StartSizeMultiplier = 0.5f, ScaleWithHierarchy = false }
        );
        var glow = new SceneNode("Glow", effect).Add(new Billboard());
        var view = new ScaleProbe();

        // Two calls show that the factor applies to the captured size and not to the last result:
        // 0.5 * 3 = 1.5, where adding up the calls would give 0.5 * 2 * 3 = 3.
        view.SetParticleSystemScale(effect, 2);
        view.SetParticleSystemScale(effect, 3);
        view.SetParticleSystemOrder(effect, 7);

        Assert.Equal(1.5f, sparks.StartSizeMultiplier);
        // Particles that do not scale with the hierarchy have their start size changed, so the
        // node itself stays at 1.
        Assert.Equal(Vector3.One, effect.LocalScale);
        Assert.Equal([7, 7], new[] { sparks.SortingOrder, glow.SortingOrder });

        // For particles that follow the hierarchy the helper scales the root node instead.
        sparks.ScaleWithHierarchy = true;
        var whole = new SceneNode("Whole");
        sparks.Node.SetParent(whole);
        ParticlesSizeExpand.SetParticleSystemScale(whole, 2);
        Assert.Equal(new Vector3(2), whole.LocalScale);
    }

    [Fact]
    public void Delayed_parts_stay_off_when_the_tool_is_switched_off_first_and_lines_keep_their_ends()
    {
        var part = new SceneNode("Part");
        var holder = new SceneNode("Holder", active: false);
        holder.Add(new EffectDelayTool { waitTime = 0.5f, part = [part] });
        holder.Active = true;
        Assert.False(part.Active);
        game.Wait(0.3);
        // Switches the tool off after 0.3 of its 0.5 seconds. The part must stay off through the
        // next second, so the wait does not go on while the holder is inactive.
        holder.Active = false;
        game.Wait(1);
        Assert.False(part.Active);
        holder.Active = true;
        // 0.6 seconds after the second start is past waitTime, so the part appears.
        game.Wait(0.6);
        Assert.True(part.Active);

        var (a, b) = (new SceneNode("A") { Position = new(1, 0, 0) }, new SceneNode("B") { Position = new(0, 0, 4) });
        var line = new SceneNode("Line").Add(new LineRenderer());
        var link = line.Node.Add(new LineRenderExpand());
        link.SetLineRender([line]);
        link.SetLineLinkObj(a, b);
        link.StartUpdatePos();
        // This pass copies the positions of both nodes into the line, which gives the values
        // expected at the end.
        game.Pass();
        // Once one end is gone the line stops following the other too: a moves to (5, 5, 5), but
        // point 0 stays at (1, 0, 0).
        b.Destroy();
        a.Position = new(5, 5, 5);
        game.Pass();
        Assert.Equal(new Vector3(1, 0, 0), line.GetPosition(0));
        Assert.Equal(new Vector3(0, 0, 4), line.GetPosition(1));
    }

    [Fact]
    public void Light_maps_are_recorded_only_for_lit_running_renderers_and_given_back_to_every_copy()
    {
        var model = Figure(out var body, out var cape);
        var map = model.Add(new LightingMapExpand());
        map.SaveLightmap();
        // No light map has been assigned to either renderer yet, so nothing is recorded.
        Assert.Empty(map.m_RendererInfo!);

        (body.LightmapIndex, body.LightmapScaleOffset) = (2, new(0.5f, 0.5f, 0.25f, 0));
        (cape.LightmapIndex, cape.LightmapScaleOffset) = (3, Vector4.One);
        map.SaveLightmap();
        // The cape has an index as well, but it is inactive and is left out.
        Assert.Equal([body], map.m_RendererInfo!.Select(info => info.renderer));

        // The copy's own body takes the patch as it is made, and the original keeps what it has now.
        body.LightmapIndex = -1;
        var copy = model.Copy();
        var twin = copy.Find("Body")!.Get<MeshRenderer>()!;
        // The copy's record must point at its own body. If it still pointed at the original, the
        // twin would miss the values and the original's -1 would be overwritten.
        Assert.Equal((2, new Vector4(0.5f, 0.5f, 0.25f, 0)), (twin.LightmapIndex, twin.LightmapScaleOffset));
        Assert.Equal(-1, body.LightmapIndex);
    }

    /// <summary>
    /// Gives the test a view through which it can call the particle methods of ViewBase.
    /// </summary>
    private sealed class ScaleProbe : ViewBase;
}
