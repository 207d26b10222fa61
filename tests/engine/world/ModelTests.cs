/*
 * Builds model files in memory with GlbBuilder, loads them through Resources or Scenes, and checks
 * the nodes, meshes, clips, materials and lights that come out. The constructor mounts Files as
 * the content source, gives three clip names their integers and stores the puppet that several
 * tests share; other tests add files of their own under new names. Loading mirrors the file along
 * x, so positions written with a positive x are expected with a negative one.
 */
namespace TwinTales.Engine.Tests;

public sealed class ModelTests : EngineFixture
{
    private readonly Files files = new();

    public ModelTests()
    {
        ContentFiles.Mount(files);
        // The animator picks a clip by these integers: setting the parameter to 12 plays ATK1.
        ClipValues.Define(
            new Dictionary<string, int>
            {
                ["IDLE"] = 1,
                ["DEATH"] = 5,
                ["ATK1"] = 12,
            }
        );
        files["Test/Puppet.glb"] = Puppet();
    }

    // A root with an arm on the file's +x, which is the figure's left, and three clips.
    private static byte[] Puppet()
    {
        var model = new GlbBuilder();
        var root = model.Node("Puppet", extras: """{"collider":{"center":[0.5,1,0],"size":[1,2,1]}}""");
        // The box is 0.2 wide and sits 0.3 to the side, so its vertices have x from 0.2 to 0.4 in
        // the file and from -0.4 to -0.2 once mirrored.
        var arm = model.Part(
            "Arm",
            root,
            new(1, 1, 0),
            "toon",
            new Piece(Shape.Box(new(0.2f, 0.6f, 0.2f)), Color.White, new(0.3f, 0, 0))
        );
        var hand = model.Node("Hand", arm, new(0, -0.5f, 0), extras: """{"layer":3}""");
        model.Node("Finger", hand);
        var idle = model.Clip("IDLE");
        // Each pair is a time in seconds and a turn about x in degrees.
        GlbBuilder.Keys(idle, arm, (0, 0), (0.5f, 10), (1, 0));
        var attack = model.Clip("ATK1");
        GlbBuilder.Keys(attack, arm, (0, 0), (0.4f, -90), (0.8f, 0));
        var death = model.Clip("DEATH");
        death.CreateTranslationChannel(
            arm,
            new Dictionary<float, Vector3> { [0] = new(1, 1, 0), [1.25f] = new(1, 0, 0) },
            true
        );
        return model.Write();
    }

    /// <summary>
    /// Load gives null for a model it cannot read, so this turns that into a failure at the place
    /// of loading.
    /// </summary>
    private static SceneNode Instantiate(string path = "Test/Puppet") =>
        (Resources.Load<Model>(path) ?? throw new InvalidOperationException("no model")).Instantiate();

    [Fact]
    public void A_model_is_mirrored_once_into_the_engine_and_keeps_its_names_layers_and_colliders()
    {
        var puppet = Instantiate();
        var arm = puppet.Find("Arm")!;
        AssertNear(new(-1, 1, 0), arm.LocalPosition);
        Assert.Equal(3, puppet.Find("Arm/Hand")!.Layer);
        // Finger names no layer and takes its parent's.
        Assert.Equal(3, puppet.Find("Arm/Hand/Finger")!.Layer);
        Assert.Equal(0, arm.Layer);
        Assert.Equal(new Vector3(-0.5f, 1, 0), puppet.Get<BoxCollider>()!.Center);

        var mesh = arm.Get<MeshRenderer>()!.Mesh!;
        Assert.All(mesh.Vertices, vertex => Assert.InRange(vertex.Position.X, -0.41f, -0.19f));
        // The mirror turns faces inside out and the reversed winding turns them back, so they face along their normals.
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (
                mesh.Vertices[mesh.Indices[i]],
                mesh.Vertices[mesh.Indices[i + 1]],
                mesh.Vertices[mesh.Indices[i + 2]]
            );
            Assert.True(Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal) > 0);
        }
    }

    [Fact]
    public void The_integer_chooses_a_clip_that_plays_at_its_length_and_death_holds_its_last_pose()
    {
        var puppet = Instantiate();
        var animator = puppet.Get<Animator>()!;
        var arm = puppet.Find("Arm")!;
        // With no integer set, the first pass starts IDLE.
        Engine.Pass();
        Assert.Equal("IDLE", animator.Current?.Name);
        Assert.Equal(0.8f, animator.LengthOf("ATK1"), 3);
        Assert.Equal(0, animator.LengthOf("VICTORY"));

        animator.SetInteger(ClipValues.Parameter, 12);
        Engine.Wait(0.4);
        var raised = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2);
        // A quaternion and its negative are the same turn, so the size of the dot product is
        // compared.
        Assert.InRange(MathF.Abs(Quaternion.Dot(raised, arm.LocalRotation)), 0.999f, 1.001f);
        // 0.4 + 0.45 = 0.85 seconds, just past the clip's 0.8.
        Engine.Wait(0.45);
        Assert.False(animator.IsPlaying);

        animator.SetInteger(ClipValues.Parameter, 5);
        Engine.Wait(2);
        Assert.Equal("DEATH", animator.Current?.Name);
        // DEATH ends at 1.25 seconds with the arm at (1, 0, 0) in the file; after 2 seconds the
        // arm still rests at the mirrored point.
        AssertNear(new(-1, 0, 0), arm.LocalPosition);

        animator.Play("DEATH");
        Engine.Wait(0.5);
        animator.Speed = 0;
        var frozen = arm.LocalPosition;
        Engine.Wait(1);
        Assert.Equal(frozen, arm.LocalPosition);
    }

    [Fact]
    public void A_picture_in_the_file_becomes_the_materials_texture_and_its_extras_its_look()
    {
        // Width and height differ so that a swap would show.
        using var bitmap = new SkiaSharp.SKBitmap(4, 2);
        bitmap.Erase(new SkiaSharp.SKColor(200, 100, 50));
        var model = new GlbBuilder();
        model.DefineMaterial("glow", """{"shading":"unlit","additive":true,"outline":0.05,"outlineColor":[1,0,0]}""");
        var root = model.Node("Lamp");
        model.Part("Bulb", root, default, "glow", new Piece(Shape.Ball(Vector3.One), Color.White));
        model.Texture("glow", bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100).ToArray());
        files["Test/Lamp.glb"] = model.Write();

        var material = Instantiate("Test/Lamp").Find("Bulb")!.Get<MeshRenderer>()!.SharedMaterial!;
        Assert.Equal((4, 2), (material.Texture!.Width, material.Texture.Height));
        // The extras ask for additive alone; transparency follows from it.
        Assert.Equal(
            (WorldShading.Unlit, true, true, 0.05f),
            (material.WorldShading, material.IsAdditive, material.IsTransparent, material.Outline)
        );
        Assert.Equal(new Color(1, 0, 0), material.OutlineColor);
    }

    [Fact]
    public void A_model_is_read_once_until_unloaded_and_a_damaged_one_loads_nothing_and_is_reported_once()
    {
        // Starts as a GLB file does but stops after 10 bytes, short of the format's 12-byte
        // header.
        files["Test/Broken.glb"] = [.. "glTF"u8, 2, 0, 0, 0, 9, 9];
        Assert.Null(Resources.Load<Model>("Test/Broken"));
        Assert.Null(Resources.Load<Model>("Test/Broken"));
        // Two loads gave null, yet ExpectError counts one report.
        Assert.Equal(1, Engine.ExpectError("Model 'Test/Broken' cannot be read"));
        var puppet = Resources.Load<Model>("Test/Puppet")!;
        Assert.Same(puppet, Resources.Load<Model>("Test/Puppet"));
        // Unloading drops the kept model, so the next load makes a new one.
        Resources.Unload(puppet);
        Assert.NotSame(puppet, Resources.Load<Model>("Test/Puppet"));
        Assert.Null(Resources.Load<Model>("Test/Missing"));
        Engine.ExpectError("Model 'Test/Missing' is missing");
    }

    [Fact]
    public void A_model_scene_loads_additively_with_its_camera_and_light_and_unloads_at_the_next_pass()
    {
        var scene = new GlbBuilder();
        var root = scene.Node("SceneRoot");
        scene.Camera(scene.Node("StageCamera", root, new(0, 2, -6)), 50, 0.5f, 200);
        scene.Node("Sun", root, extras: """{"light":{"kind":"directional","color":[1,0.5,0.25],"intensity":2}}""");
        files["Test/Stage.glb"] = scene.Write();
        var before = Scenes.All.Count;

        var load = Scenes.LoadAsync("Test/Stage");
        Engine.WaitUntil(() => load.IsDone);
        Assert.Equal(before + 1, Scenes.All.Count);
        var camera = Scenes.Find("SceneRoot/StageCamera")!.Get<Camera>()!;
        Assert.Equal(50, camera.FieldOfView, 3);
        Assert.Equal([camera], Camera.AllCameras);
        // The light's colour times its intensity: (1, 0.5, 0.25) * 2.
        Assert.Equal(new Vector3(2, 1, 0.5f), Engine.Loop.Draw().World.Lighting.Color);

        var unload = Scenes.UnloadAsync(load.Scene!);
        Assert.Null(Scenes.Find("StageCamera"));
        // The unload call itself leaves the nodes alive; they are destroyed in the next pass.
        Assert.False(camera.Node.IsDestroyed);
        Engine.Pass();
        Assert.True(unload.IsDone && camera.Node.IsDestroyed);
        Assert.Empty(Camera.AllCameras);
        Assert.Equal(before, Scenes.All.Count);
    }

    /// <summary>
    /// Being both dictionary and source, it lets a test add a file by its path and have the next
    /// load find it.
    /// </summary>
    private sealed class Files : Dictionary<string, byte[]>, IContentSource
    {
        public byte[]? Read(string file) => TryGetValue(file, out var bytes) ? bytes : null;
    }
}
