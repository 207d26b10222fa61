namespace TwinTales.Content.Models;

using System.Text.Json.Nodes;

/// <summary>
/// The battle's effects. A file's name carries its settings, '$'-separated: name, model point, leave flag and lifetime
/// in seconds (0 until stopped), and for a projectile the point where it leaves and lands. Only the stun carries a clip.
/// </summary>
internal static partial class Effects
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
        // The same shot, kept until it lands: the battle stops it there, however long the flight.
        (9, "Shot$6$1$0$3", "shot in flight", Projectile),
        (10, "Tether$3$0$0", "tether", Tether),
    ];

    /// <summary>The lifetime that the name carries, which the effect table repeats.</summary>
    public static float Lifetime(string name) =>
        float.Parse(name.Split('$')[3], System.Globalization.CultureInfo.InvariantCulture);

    public static ModelFile Build(string name, Func<ModelNode, ModelNode> build)
    {
        var root = build(new ModelNode(name));
        return new(Folder + name, root, root.Find("Stars") is null ? [] : [Circling(root)]);
    }

    /// <summary>
    /// The game's own components on the effect's top: each is written with its settings, paths naming the nodes below.
    /// </summary>
    private static ModelNode WithParts(this ModelNode root, params (string Name, JsonObject Settings)[] components)
    {
        var all = root.Extras?["components"] as JsonObject ?? [];
        foreach (var (name, settings) in components)
            all[name] = settings;
        return root.With("components", all);
    }

    // An effect left where it was played, in the world, grows with the figure that played it.
    private static (string, JsonObject) ScalesWithFigure => ("ParticlesSize", []);

    // Parts that show a while after the rest, as sparkles that follow a burst.
    private static (string, JsonObject) Delayed(float seconds, params string[] parts) =>
        (
            "EffectDelayTool",
            new() { ["waitTime"] = seconds, ["part"] = new JsonArray([.. parts.Select(p => (JsonNode)p)]) }
        );

    /// <summary>The stun's stars go round the head, where the game plays a model's idle clip.</summary>
    private static Clip Circling(ModelNode root) =>
        ClipSampler.Sample(root, "IDLE", 1.2f, true, t => new Pose().Turn("Stars", 0, 360 * t / 1.2f));
}
