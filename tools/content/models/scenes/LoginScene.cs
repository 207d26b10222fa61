namespace TwinTales.Content.Models;

using static Paint;

/// <summary>
/// The backdrop of role creation and selection: a round stone terrace in a forest clearing, ringed by lanterns, far to
/// the side of the battle stage. The class figures stand in a shallow arc and face the camera.
/// </summary>
internal static class LoginScene
{
    public const string Path = "ResArt/Scene/Maps/1001/1001";
    private const float TerraceTop = 0.3f;

    /// <summary>Anchor 0 is the figure in focus, in front; 1 to 6 stand behind it, from the middle outwards.</summary>
    public static readonly Vector3[] Anchors =
    [
        new(0, TerraceTop, 2.6f),
        new(0, TerraceTop, -0.4f),
        new(-2.3f, TerraceTop, -0.7f),
        new(2.3f, TerraceTop, -0.7f),
        new(-4.5f, TerraceTop, -1.4f),
        new(4.5f, TerraceTop, -1.4f),
        new(0, TerraceTop, -3.2f),
    ];

    public static ModelFile Build()
    {
        var root = new ModelNode("SceneRoot") { Translation = new(-400, 0, 0) };
        for (var i = 0; i < Anchors.Length; i++)
        {
            var anchor = root.Add($"SceneMainRoleCenter{i}", Anchors[i]);
            // Those at the sides turn a little towards the camera.
            anchor.Rotation = Shapes.Turn(0, -Anchors[i].X * 4, 0);
        }
        var camera = root.Add("LoginSceneCamera", new(0, 2.0f, 10));
        camera.Rotation = Shapes.Turn(5, 180, 0);
        camera.Camera = new CameraLens(36, 0.3f, 400);
        root.Add("Ground", Vector3.Zero, Ground());
        root.Add("Terrace", Vector3.Zero, Terrace());
        Props(root);
        root.Add(Sky.Build("Sky", 140));
        // A lower sun than the battle's, since the figures here face the camera: it lights their faces to the chin.
        Sky.Lights(root, 180, height: 32);
        return new(Path, root);
    }

    private static MeshData Ground()
    {
        var ground = new MeshData(Look.Land).Disc(Vector3.Zero, new(120, 120), Scenery.Grass, 32);
        ground.Disc(new(0, 0.01f, 9), new(1.6f, 5), Scenery.Path, 16);
        return ground;
    }

    private static MeshData Terrace()
    {
        var stone = Rgb(0xE8DCC4);
        var terrace = new MeshData(Look.Toon)
            .Cone(Vector3.Zero, new(0, TerraceTop, 0), 7.2f, 7, stone.Darker(0.08f), 40)
            .Disc(new(0, TerraceTop + 0.005f, 0), new(6.4f, 6.4f), stone, 40)
            .Ring(new(0, TerraceTop, 0), 5.2f, 0.06f, stone.Darker(0.12f), Quaternion.Identity)
            .Ring(new(0, TerraceTop, 0), 4.2f, 0.04f, stone.Darker(0.08f), Quaternion.Identity)
            .Disc(new(0, TerraceTop + 0.01f, 0), new(3, 3), Rgb(0xD9A066), 32)
            .Disc(new(0, TerraceTop + 0.015f, 0), new(2.6f, 2.6f), Rgb(0xE9BE7E), 32);
        foreach (var step in new[] { 0, 1 })
            terrace.Box(
                new(0, TerraceTop * (1 - step * 0.5f) / 2, 7.3f + step * 0.5f),
                new(3.2f, TerraceTop * (1 - step * 0.5f), 0.6f),
                stone.Darker(0.04f)
            );
        return terrace;
    }

    private static void Props(ModelNode root)
    {
        var dice = new Dice("login");
        var lantern = Scenery.Lantern();
        var trees = new[] { Scenery.RoundTree(Rgb(0x78C255)), Scenery.RoundTree(Rgb(0xF0A04B)), Scenery.Pine() };
        var flowers = new[] { Scenery.Flowers(Rgb(0xF2789A)), Scenery.Flowers(Rgb(0xFFF1A8)), Scenery.Bush() };
        var index = 0;
        void Put(MeshData mesh, float angle, float distance, float size = 1)
        {
            var (sin, cos) = MathF.SinCos(Shapes.Radians(angle));
            root.Add($"Prop{index++}", new(distance * sin, 0, distance * cos), mesh).Scale = new(size);
        }
        foreach (var angle in new[] { -150f, -112f, -74f, 74f, 112f, 150f })
        {
            var (sin, cos) = MathF.SinCos(Shapes.Radians(angle));
            root.Add($"Lantern{index++}", new(6.6f * sin, TerraceTop, 6.6f * cos), lantern);
        }
        for (var i = 0; i < 46; i++)
        {
            // Round the back and the sides, leaving the camera's view open.
            Put(dice.Pick(trees), dice.Between(50, 310), dice.Between(11, 30), dice.Between(0.9f, 1.5f));
        }
        for (var i = 0; i < 26; i++)
            Put(dice.Pick(flowers), dice.Between(0, 360), dice.Between(7.6f, 10.5f), dice.Between(0.8f, 1.2f));
    }
}
