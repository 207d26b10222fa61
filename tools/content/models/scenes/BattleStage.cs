namespace TwinTales.Content.Models;

using static Paint;

/// <summary>
/// The stage of the idle battle: a country road along +z through meadows, in two ground pieces that leapfrog.
/// </summary>
internal static class BattleStage
{
    public const string Path = "ResArt/Scene/Maps/10002/10002";
    public const float PieceLength = 300;

    // The battle's figures stand a little under their size, so that neighbouring slots leave room between them.
    private const float FigureScale = 0.9f;

    // The camera looks at its centre from behind at a fixed pitch; a centre this high puts it over the party's heads,
    // so that the monsters beyond show over them and the fight sits below the middle of the window.
    private const float CenterHeight = 2;

    public static ModelFile Build()
    {
        var root = new ModelNode("SceneRoot");
        var station = root.Add("StationCenter", Vector3.Zero);
        station.Scale = new(FigureScale);
        station.Add("MinCenterPos", new(0, CenterHeight / FigureScale, 0));
        var kit = new Kit();
        root.Add("Root1", Vector3.Zero).Children.AddRange(Piece(kit, new Dice("piece 1")));
        root.Add("Root2", new(0, 0, PieceLength)).Children.AddRange(Piece(kit, new Dice("piece 2")));
        // The camera stands behind the party, so the ground reaches back behind the first piece.
        root.Add("Apron", new(0, 0, -60), Ground(60, new Dice("apron")));
        root.Add(Sky.Build("SkyBox", 140));
        Sky.Lights(root, 0);
        return new(Path, root);
    }

    /// <summary>
    /// The ground, and the props merged into one mesh for each look and stretch of the road: a prop of its own would
    /// cost the frame a draw or two, and a piece holds hundreds. The stretches keep what lies out of view undrawn.
    /// </summary>
    private static IEnumerable<ModelNode> Piece(Kit kit, Dice dice)
    {
        var ground = new ModelNode("Ground") { Mesh = Ground(PieceLength, dice) };
        var merged = new Dictionary<(Look Look, int Stretch), MeshData>();
        foreach (var (mesh, place) in Props(kit, dice))
        {
            var key = (mesh.Look, (int)(place.M43 / StretchLength));
            if (!merged.TryGetValue(key, out var into))
                merged[key] = into = new MeshData(mesh.Look);
            into.Add(mesh, place);
        }
        return merged.Values.Select((mesh, index) => new ModelNode($"Props{index}") { Mesh = mesh }).Prepend(ground);
    }

    private const float StretchLength = 30;

    private static IEnumerable<(MeshData Mesh, Matrix4x4 Place)> Props(Kit kit, Dice dice)
    {
        static (MeshData, Matrix4x4) Put(MeshData mesh, float x, float z, float turn = 0, float size = 1) =>
            (
                mesh,
                Matrix4x4.CreateScale(size)
                    * Matrix4x4.CreateFromQuaternion(Shapes.Turn(0, turn, 0))
                    * Matrix4x4.CreateTranslation(x, 0, z)
            );
        for (var z = 2f; z < PieceLength; z += dice.Between(5.5f, 8.5f))
        {
            yield return Put(
                dice.Pick(kit.Trees),
                -dice.Between(7, 11),
                z,
                dice.Between(0, 360),
                dice.Between(0.85f, 1.2f)
            );
            if (dice.Chance(0.6f))
                yield return Put(
                    dice.Pick(kit.Trees),
                    dice.Between(18, 24),
                    z + 2,
                    dice.Between(0, 360),
                    dice.Between(0.9f, 1.3f)
                );
            if (dice.Chance(0.55f))
                yield return Put(kit.Pine, -dice.Between(14, 26), z + dice.Between(0, 3), 0, dice.Between(0.9f, 1.5f));
            if (dice.Chance(0.35f))
                yield return Put(kit.Pine, dice.Between(26, 34), z, 0, dice.Between(1, 1.6f));
            for (var extra = 0; extra < 2; extra++)
                yield return Put(
                    dice.Pick(kit.Small),
                    dice.Chance(0.5f) ? -dice.Between(4.2f, 6) : dice.Between(4.2f, 8),
                    z + 1 + extra * 3,
                    dice.Between(0, 360),
                    dice.Between(0.7f, 1.1f)
                );
            if (dice.Chance(0.35f))
                yield return Put(
                    kit.Rock,
                    dice.Between(10.5f, 11),
                    z + 2.5f,
                    dice.Between(0, 360),
                    dice.Between(0.5f, 0.9f)
                );
        }
        for (var z = 0.5f; z < PieceLength; z += dice.Between(0.5f, 1.1f))
        {
            var side = dice.Chance(0.5f) ? 1 : -1;
            yield return Put(
                dice.Pick(kit.Tufts),
                side * dice.Between(3.2f, 9),
                z,
                dice.Between(0, 360),
                dice.Between(0.8f, 1.3f)
            );
            if (dice.Chance(0.2f))
                yield return Put(kit.Pebbles, dice.Between(-2.4f, 2.4f), z, dice.Between(0, 360));
        }
        for (var z = 6f; z + 4 < PieceLength; z += 14)
            if (dice.Chance(0.7f))
                yield return Put(kit.Fence, 4.6f, z);
    }

    /// <summary>Meadow with a sandy road down the middle and a stream to the right.</summary>
    private static MeshData Ground(float length, Dice dice)
    {
        var ground = new MeshData(Look.Land);
        var shades = Enumerable.Range(0, 8).Select(_ => Scenery.Grass.Darker(dice.Between(0, 0.06f))).ToArray();
        Strip(ground, -90, -3.6f, 0, length, i => shades[i % shades.Length], 0);
        Strip(ground, -3.6f, -2.8f, 0, length, _ => Mix(Scenery.Grass, Scenery.Path, 0.5f), 0.005f);
        Strip(ground, -2.8f, 2.8f, 0, length, i => Scenery.Path.Darker(i % 2 * 0.03f), 0.01f);
        // Two worn ruts, which lead the eye down the road.
        Strip(ground, -1.5f, -1.1f, 0, length, _ => Scenery.Path.Darker(0.09f), 0.015f);
        Strip(ground, 1.1f, 1.5f, 0, length, _ => Scenery.Path.Darker(0.09f), 0.015f);
        Strip(ground, 2.8f, 3.6f, 0, length, _ => Mix(Scenery.Grass, Scenery.Path, 0.5f), 0.005f);
        Strip(ground, 3.6f, 12, 0, length, i => shades[(i + 3) % shades.Length], 0);
        Strip(ground, 12, 12.8f, 0, length, _ => Scenery.Water.Lighter(0.45f), 0.01f);
        Strip(ground, 12.8f, 15.2f, 0, length, i => Scenery.Water.Darker(i % 2 * 0.04f), 0.015f);
        Strip(ground, 15.2f, 16, 0, length, _ => Scenery.Water.Lighter(0.45f), 0.01f);
        Strip(ground, 16, 90, 0, length, i => shades[(i + 5) % shades.Length], 0);
        return ground;
    }

    // A band along z from x0 to x1, cut every ten units so that it can be shaded in stripes.
    private static void Strip(MeshData mesh, float x0, float x1, float z0, float z1, Func<int, Vector4> shade, float y)
    {
        for (var (z, i) = (z0, 0); z < z1; z += 10, i++)
        {
            var far = Math.Min(z + 10, z1);
            var color = shade(i);
            var a = mesh.Vertex(new(x0, y, z), Vector3.UnitY, color);
            var b = mesh.Vertex(new(x1, y, z), Vector3.UnitY, color);
            var c = mesh.Vertex(new(x1, y, far), Vector3.UnitY, color);
            var d = mesh.Vertex(new(x0, y, far), Vector3.UnitY, color);
            mesh.Triangle(a, d, c);
            mesh.Triangle(a, c, b);
        }
    }

    /// <summary>One mesh of each kind, shared by every prop of the stage.</summary>
    private sealed class Kit
    {
        public MeshData[] Trees { get; } =
        [Scenery.RoundTree(Rgb(0x78C255)), Scenery.RoundTree(Rgb(0x9BCF4E)), Scenery.RoundTree(Rgb(0xF0A04B))];
        public MeshData Pine { get; } = Scenery.Pine();
        public MeshData Rock { get; } = Scenery.Rock(Rgb(0xB8B2A6));
        public MeshData Fence { get; } = Scenery.Fence();
        public MeshData Pebbles { get; } = Scenery.Pebbles();
        public MeshData[] Tufts { get; } = [Scenery.Tuft(Rgb(0x7DBF4E)), Scenery.Tuft(Rgb(0x9AD05C))];
        public MeshData[] Small { get; } =
        [Scenery.Bush(), Scenery.Flowers(Rgb(0xF2789A)), Scenery.Flowers(Rgb(0xFFF1A8)), Scenery.Rock(Rgb(0xC9C2B4))];
    }
}
