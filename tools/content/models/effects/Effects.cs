namespace TwinTales.Content.Models;

using System.Text.Json.Nodes;
using static Paint;

/// <summary>
/// The battle's effects. A file's name carries its settings, '$'-separated: name, model point, leave flag and lifetime
/// in seconds (0 until stopped), and for a projectile the point where it leaves and lands. Only the stun carries a clip.
/// </summary>
internal static class Effects
{
    public const string Folder = "ResArt/Effect/Battle/";

    public static readonly (int Id, string Name, string Description, Func<ModelNode, ModelNode> Build)[] All =
    [
        (1, "HitSpark$3$1$0.6", "hit spark", HitSpark),
        (2, "Slash$3$0$0.5", "slash", Slash),
        (3, "Projectile$6$1$1.2$3", "projectile", Projectile),
        (4, "Heal$1$0$1.5", "heal", Heal),
        (5, "BuffAura$1$0$0", "buff aura", BuffAura),
        (6, "StunRing$2$0$0", "stun", StunRing),
        (7, "LevelUp$1$1$2", "level up", LevelUp),
        (8, "DeathPuff$1$1$1.2", "death puff", DeathPuff),
    ];

    /// <summary>The lifetime that the name carries, which the effect table repeats.</summary>
    public static float Lifetime(string name) =>
        float.Parse(name.Split('$')[3], System.Globalization.CultureInfo.InvariantCulture);

    public static ModelFile Build(string name, Func<ModelNode, ModelNode> build)
    {
        var root = build(new ModelNode(name));
        return new(Folder + name, root, root.Find("Stars") is null ? [] : [Circling(root)]);
    }

    /// <summary>The stun's stars go round the head, where the game plays a model's idle clip.</summary>
    private static Clip Circling(ModelNode root) =>
        ClipSampler.Sample(root, "IDLE", 1.2f, true, t => new Pose().Turn("Stars", 0, 360 * t / 1.2f));

    private static readonly Vector4 Spark = Rgb(0xFFE9A0);
    private static readonly Vector4 Ember = Rgb(0xFF8A3C, 0);

    private static ModelNode HitSpark(ModelNode root)
    {
        // A flash that swells and fades at once: a mesh would stay lit for the effect's whole life.
        root.Add("Flash", Vector3.Zero)
            .With(
                "particles",
                new Emitter(
                    "soft",
                    [0.12f, 0.18f],
                    [0, 0],
                    [0.6f, 1.5f],
                    Rgb(0xFFF4C8, 0.9f),
                    Rgb(0xFFB347, 0),
                    Burst: 2,
                    Duration: 0.3f
                ).ToJson()
            );
        root.Add("Sparks", Vector3.Zero)
            .With(
                "particles",
                new Emitter(
                    "spark",
                    [0.2f, 0.45f],
                    [3, 6.5f],
                    [0.22f, 0],
                    Spark.WithAlpha(1),
                    Ember,
                    Burst: 26,
                    Duration: 0.5f,
                    Gravity: 5
                ).ToJson()
            );
        root.Add("Stars", Vector3.Zero)
            .With(
                "particles",
                new Emitter(
                    "star",
                    [0.3f, 0.5f],
                    [1.2f, 2.4f],
                    [0.3f, 0.05f],
                    Rgb(0xFFFFFF),
                    Spark.WithAlpha(0),
                    Burst: 6,
                    Duration: 0.5f
                ).ToJson()
            );
        return root;
    }

    private static ModelNode Slash(ModelNode root)
    {
        // Upright in front of the striker and slanted, so that it reads from behind the party and from the side.
        root.Add("Arc", new(0, 0, 0.6f), Crescent(0.95f, 0.3f, Rgb(0xFFFFFF, 0.95f), Rgb(0x8FE3FF, 0))).Rotation =
            Shapes.Turn(-20, 0, -38);
        root.Add("Glints", new(0, 0, 0.8f))
            .With(
                "particles",
                new Emitter(
                    "spark",
                    [0.15f, 0.3f],
                    [1.5f, 3],
                    [0.14f, 0],
                    Rgb(0xE6FBFF),
                    Rgb(0x8FE3FF, 0),
                    Burst: 12,
                    Duration: 0.4f,
                    Shape: "ring",
                    Radius: 0.6f
                ).ToJson()
            );
        return root;
    }

    private static ModelNode Projectile(ModelNode root)
    {
        var orb = root.Add("Orb", Vector3.Zero, new MeshData(Look.Glow).Ball(Vector3.Zero, new(0.13f), Rgb(0xFFFCE8)));
        orb.Add("Halo", Vector3.Zero)
            .With(
                "particles",
                new Emitter(
                    "soft",
                    [0.1f, 0.15f],
                    [0, 0],
                    [0.7f, 0.55f],
                    Rgb(0xFFB347, 0.6f),
                    Rgb(0xFF8A3C, 0.2f),
                    Rate: 30,
                    Loop: true
                ).ToJson()
            );
        orb.With(
            "trail",
            new JsonObject
            {
                ["time"] = 0.35f,
                ["width"] = 0.32f,
                ["colorStart"] = Emitter.Color(Rgb(0xFFD27A, 0.9f)),
                ["colorEnd"] = Emitter.Color(Rgb(0xFF7A3C, 0)),
                ["additive"] = true,
            }
        );
        orb.Add("Embers", Vector3.Zero)
            .With(
                "particles",
                new Emitter(
                    "soft",
                    [0.2f, 0.4f],
                    [0.2f, 0.6f],
                    [0.2f, 0],
                    Rgb(0xFFC86A),
                    Ember,
                    Rate: 45,
                    Loop: true,
                    Duration: 1
                ).ToJson()
            );
        return root;
    }

    private static ModelNode Heal(ModelNode root)
    {
        var green = Rgb(0x8CF08C);
        root.Add(
            "Ring",
            new(0, 0.03f, 0),
            new MeshData(Look.Glow).Ring(Vector3.Zero, 0.85f, 0.05f, green.WithAlpha(0.8f), Quaternion.Identity)
        );
        root.Add("Rise", Vector3.Zero)
            .With(
                "particles",
                new Emitter(
                    "star",
                    [0.7f, 1.1f],
                    [0.1f, 0.4f],
                    [0.25f, 0.05f],
                    Rgb(0xD8FFC8),
                    green.WithAlpha(0),
                    Rate: 28,
                    Duration: 1.2f,
                    Shape: "ring",
                    Radius: 0.7f,
                    Gravity: -2.2f
                ).ToJson()
            );
        root.Add("Glow", new(0, 0.9f, 0))
            .With(
                "particles",
                new Emitter(
                    "soft",
                    [0.5f, 0.8f],
                    [0, 0.2f],
                    [1.0f, 0.4f],
                    green.WithAlpha(0.3f),
                    green.WithAlpha(0),
                    Burst: 3,
                    Duration: 1
                ).ToJson()
            );
        return root;
    }

    private static ModelNode BuffAura(ModelNode root)
    {
        var gold = Rgb(0xFFD35C);
        root.Add(
            "Ring",
            new(0, 0.03f, 0),
            new MeshData(Look.Glow)
                .Ring(Vector3.Zero, 0.75f, 0.04f, gold.WithAlpha(0.75f), Quaternion.Identity)
                .Ring(Vector3.Zero, 0.55f, 0.02f, gold.WithAlpha(0.5f), Quaternion.Identity)
        );
        root.Add("Motes", Vector3.Zero)
            .With(
                "particles",
                new Emitter(
                    "soft",
                    [0.8f, 1.3f],
                    [0.1f, 0.3f],
                    [0.16f, 0],
                    gold,
                    gold.WithAlpha(0),
                    Rate: 18,
                    Loop: true,
                    Shape: "ring",
                    Radius: 0.65f,
                    Gravity: -1.5f
                ).ToJson()
            );
        return root;
    }

    private static ModelNode StunRing(ModelNode root)
    {
        var stars = root.Add("Stars", new(0, 0.15f, 0));
        var mesh = new MeshData(Look.Glow);
        for (var i = 0; i < 3; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 3);
            Star(mesh, new(0.38f * cos, 0, 0.38f * sin), 0.13f, Rgb(0xFFE45C, 0.95f));
        }
        stars.Mesh = mesh;
        stars
            .Add("Twinkle", Vector3.Zero)
            .With(
                "particles",
                new Emitter(
                    "star",
                    [0.3f, 0.6f],
                    [0, 0.1f],
                    [0.15f, 0],
                    Rgb(0xFFF6B0),
                    Rgb(0xFFE45C, 0),
                    Rate: 10,
                    Loop: true,
                    Shape: "ring",
                    Radius: 0.38f
                ).ToJson()
            );
        return root;
    }

    private static ModelNode LevelUp(ModelNode root)
    {
        var gold = Rgb(0xFFE27A);
        Vector2[] wall = [new(0.75f, 0), new(0.6f, 3.2f)];
        root.Add(
            "Pillar",
            Vector3.Zero,
            new MeshData(Look.Glow).Turn(wall, 24, ring => gold.WithAlpha(ring == 0 ? 0.35f : 0), Matrix4x4.Identity)
        );
        root.Add(
            "Ring",
            new(0, 0.03f, 0),
            new MeshData(Look.Glow).Ring(Vector3.Zero, 0.95f, 0.06f, gold.WithAlpha(0.85f), Quaternion.Identity)
        );
        root.Add("Burst", new(0, 1, 0))
            .With(
                "particles",
                new Emitter(
                    "star",
                    [0.6f, 1.1f],
                    [2.5f, 5],
                    [0.22f, 0.04f],
                    Rgb(0xFFFFFF),
                    gold.WithAlpha(0),
                    Burst: 20,
                    Duration: 2,
                    Gravity: 3
                ).ToJson()
            );
        root.Add("Rise", Vector3.Zero)
            .With(
                "particles",
                new Emitter(
                    "spark",
                    [0.6f, 1],
                    [1.5f, 3],
                    [0.15f, 0],
                    gold,
                    gold.WithAlpha(0),
                    Rate: 30,
                    Duration: 1.6f,
                    Shape: "ring",
                    Radius: 0.7f,
                    Gravity: -1
                ).ToJson()
            );
        return root;
    }

    private static ModelNode DeathPuff(ModelNode root)
    {
        root.Add("Smoke", new(0, 0.4f, 0))
            .With(
                "particles",
                new Emitter(
                    "smoke",
                    [0.6f, 1.1f],
                    [0.5f, 1.5f],
                    [0.5f, 1.4f],
                    Rgb(0xE8E4F0, 0.85f),
                    Rgb(0xB8B4C8, 0),
                    Burst: 16,
                    Duration: 1.2f,
                    Radius: 0.3f,
                    Gravity: -0.6f,
                    Additive: false
                ).ToJson()
            );
        root.Add("Sparkle", new(0, 0.6f, 0))
            .With(
                "particles",
                new Emitter(
                    "star",
                    [0.4f, 0.7f],
                    [1, 2],
                    [0.2f, 0],
                    Rgb(0xFFFFFF),
                    Rgb(0xD8D0FF, 0),
                    Burst: 8,
                    Duration: 1
                ).ToJson()
            );
        return root;
    }

    // A crescent standing upright, over the top from one side to the other, bright where the blade ends and faint behind.
    private static MeshData Crescent(float radius, float width, Vector4 bright, Vector4 faint)
    {
        var arc = new MeshData(Look.Glow);
        const int steps = 16;
        for (var i = 0; i <= steps; i++)
        {
            var share = i / (float)steps;
            var angle = Shapes.Radians(-80 + 160 * share);
            var thickness = width * MathF.Sin(MathF.PI * share);
            var (sin, cos) = MathF.SinCos(angle);
            var color = Mix(faint, bright, share);
            arc.Vertex(new(radius * sin, radius * cos, 0), Vector3.UnitZ, color);
            arc.Vertex(
                new((radius - thickness) * sin, (radius - thickness) * cos, 0),
                Vector3.UnitZ,
                color.WithAlpha(color.W * 0.3f)
            );
            if (i == 0)
                continue;
            var n = arc.Positions.Count;
            arc.Triangle(n - 4, n - 2, n - 3);
            arc.Triangle(n - 3, n - 2, n - 1);
        }
        return arc;
    }

    private static void Star(MeshData mesh, Vector3 centre, float size, Vector4 color)
    {
        mesh.Ball(centre, new(size * 0.45f, size * 0.45f, size * 0.2f), color);
        for (var i = 0; i < 5; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 5);
            mesh.Cone(centre, centre + new Vector3(sin * size, cos * size, 0), size * 0.3f, 0, color, 4);
        }
    }
}
