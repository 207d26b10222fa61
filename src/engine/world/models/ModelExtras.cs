/*
 * Applies the custom JSON extras of a model file to nodes and materials. Describe returns a copy
 * of a ModelPart with the fields found, and DescribeMaterial changes a material in place. Settings
 * for particles, trails and lines are kept as actions that call a Fill overload later, on the
 * renderer they are given. The small readers at the end share one pattern: an absent or null value
 * gives the fallback, and a value that cannot be converted throws InvalidDataException with the
 * field's name.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace TwinTales.Engine;

/// <summary>The extras of a node or a material: every field is optional, and one of the wrong kind is an error.</summary>
internal readonly struct ModelExtras(JsonNode? extras)
{
    /// <summary>
    /// Null when the extras are missing or are not an object; both public methods then change
    /// nothing.
    /// </summary>
    private readonly JsonObject? fields = extras as JsonObject;

    /// <summary>
    /// Components are read at once, so an unknown component name fails here. The three renderer
    /// actions only capture their JSON, so a bad value inside them throws when the action runs. A
    /// "shadow" object without a radius gives 0.5, while no such object gives 0. A layer of 40
    /// becomes 31, and a missing one stays null so that Model can take the parent's.
    /// </summary>
    public ModelPart Describe(ModelPart part) =>
        fields is null
            ? part
            : part with
            {
                Layer = fields["layer"] is null ? null : Math.Clamp(Int("layer", 0), 0, 31),
                Collider = Object("collider") is { } box
                    ? new(Vec3(box, "center", Vector3.Zero), Vec3(box, "size", Vector3.One))
                    : null,
                Shadow = Object("shadow") is { } shadow ? Number(shadow, "radius", 0.5f) : 0,
                Light = Object("light") is { } light
                    ? new(
                        Text(light, "kind") == "ambient" ? LightKind.Ambient : LightKind.Directional,
                        ColorOf(light, "color", Color.White),
                        Number(light, "intensity", 1)
                    )
                    : null,
                Particles = Object("particles") is { } particles ? system => Fill(system, particles) : null,
                Trail = Object("trail") is { } trail ? renderer => Fill(renderer, trail) : null,
                Line = Object("line") is { } line ? renderer => Fill(renderer, line) : null,
                Components = Object("components") is { } components ? ModelComponent.Read(components) : [],
            };

    public void DescribeMaterial(Material material)
    {
        if (fields is null)
            return;
        // A missing shading means toon, but an unknown word is refused rather than replaced.
        material.WorldShading = Text(fields, "shading") switch
        {
            null or "toon" => WorldShading.Toon,
            "lit" => WorldShading.Lit,
            "unlit" => WorldShading.Unlit,
            var other => throw new InvalidDataException($"'{other}' is no shading"),
        };
        material.Outline = Number(fields, "outline", 0);
        material.OutlineColor = ColorOf(fields, "outlineColor", material.OutlineColor);
        material.IsAdditive = Bool(fields, "additive", false);
        // Only ever adds transparency: a material already set transparent by its alpha mode stays
        // so when "additive" is false.
        material.IsTransparent |= material.IsAdditive;
    }

    /// <summary>
    /// Each setting falls back to the system's present value, so a model need only name what
    /// differs from the defaults.
    /// </summary>
    private static void Fill(ParticleSystem system, JsonObject from)
    {
        system.Loop = Bool(from, "loop", system.Loop);
        system.Duration = Number(from, "duration", system.Duration);
        system.Rate = Number(from, "rate", system.Rate);
        // The cast cuts off the fraction, so 7.9 gives a burst of 7.
        system.Burst = (int)Number(from, "burst", system.Burst);
        system.Lifetime = Vec2(from, "lifetime", system.Lifetime);
        system.Speed = Vec2(from, "speed", system.Speed);
        system.Size = Vec2(from, "size", system.Size);
        system.ColorStart = ColorOf(from, "colorStart", system.ColorStart);
        system.ColorEnd = ColorOf(from, "colorEnd", system.ColorEnd);
        system.Shape = Enum(from, "shape", system.Shape);
        system.Radius = Number(from, "radius", system.Radius);
        system.Angle = Number(from, "angle", system.Angle);
        system.Gravity = Number(from, "gravity", system.Gravity);
        system.Sprite = Enum(from, "sprite", system.Sprite);
        system.Additive = Bool(from, "additive", system.Additive);
        system.Billboard = Bool(from, "billboard", system.Billboard);
        // Play allocates an array of this length, so the limits bound its memory and leave room
        // for at least one particle.
        system.MaxParticles = Math.Clamp((int)Number(from, "maxParticles", system.MaxParticles), 1, 4096);
    }

    private static void Fill(TrailRenderer trail, JsonObject from)
    {
        trail.Time = Number(from, "time", trail.Time);
        trail.Width = Number(from, "width", trail.Width);
        trail.ColorStart = ColorOf(from, "colorStart", trail.ColorStart);
        trail.ColorEnd = ColorOf(from, "colorEnd", trail.ColorEnd);
        trail.Additive = Bool(from, "additive", trail.Additive);
    }

    private static void Fill(LineRenderer line, JsonObject from)
    {
        line.StartWidth = Number(from, "startWidth", line.StartWidth);
        line.EndWidth = Number(from, "endWidth", line.EndWidth);
        line.StartColor = ColorOf(from, "startColor", line.StartColor);
        line.EndColor = ColorOf(from, "endColor", line.EndColor);
        line.Additive = Bool(from, "additive", line.Additive);
    }

    /// <summary>
    /// Any value that is not an object counts as absent here. The caller must have checked fields
    /// for null first.
    /// </summary>
    private JsonObject? Object(string name) => fields![name] as JsonObject;

    private int Int(string name, int otherwise) => (int)Number(fields!, name, otherwise);

    /// <summary>
    /// Case is ignored, so "cone" and "Cone" both give ParticleShape.Cone; a text that does not
    /// parse throws.
    /// </summary>
    private static T Enum<T>(JsonObject from, string name, T otherwise)
        where T : struct, System.Enum =>
        Text(from, name) is not { } text ? otherwise
        : System.Enum.TryParse<T>(text, ignoreCase: true, out var value) ? value
        : throw new InvalidDataException($"'{text}' is no {typeof(T).Name}");

    private static string? Text(JsonObject from, string name) =>
        from[name] is { } node ? Read<string>(node, name) : null;

    private static bool Bool(JsonObject from, string name, bool otherwise) =>
        from[name] is { } node ? Read<bool>(node, name) : otherwise;

    private static float Number(JsonObject from, string name, float otherwise) =>
        from[name] is { } node ? Read<float>(node, name) : otherwise;

    /// <summary>
    /// A list that is too short throws, and entries past count are ignored: asked for two, [1, 2,
    /// 3] gives 1 and 2.
    /// </summary>
    private static float[] Numbers(JsonObject from, string name, int count)
    {
        if (from[name] is not JsonArray { Count: var length } array || length < count)
            throw new InvalidDataException($"'{name}' needs {count} numbers");
        return [.. array.Take(count).Select(item => Read<float>(item!, name))];
    }

    /// <summary>
    /// The "is var v" pattern matches whatever Numbers returns and serves to name the array; a bad
    /// list has already thrown by then.
    /// </summary>
    private static Vector2 Vec2(JsonObject from, string name, Vector2 otherwise) =>
        from[name] is null ? otherwise
        : Numbers(from, name, 2) is var v ? new(v[0], v[1])
        : otherwise;

    /// <summary>
    /// The result is mirrored like the mesh positions, so callers must not mirror it again, while
    /// the fallback is returned as it is.
    /// </summary>
    private static Vector3 Vec3(JsonObject from, string name, Vector3 otherwise) =>
        from[name] is null ? otherwise
        : Numbers(from, name, 3) is var v ? ModelReader.Mirror(new Vector3(v[0], v[1], v[2]))
        : otherwise;

    /// <summary>
    /// Components are linear, not sRGB. A fourth one is alpha, which is 1 when left out, so [1,
    /// 0.5, 0] is opaque.
    /// </summary>
    private static Color ColorOf(JsonObject from, string name, Color otherwise)
    {
        if (from[name] is not JsonArray array)
            return from[name] is null ? otherwise : throw new InvalidDataException($"'{name}' is no colour");
        var v = Numbers(from, name, 3);
        return Color.FromLinear(v[0], v[1], v[2], array.Count > 3 ? Read<float>(array[3]!, name) : 1);
    }

    /// <summary>
    /// Turns the JSON library's differing exceptions into the one type used for bad model data,
    /// with the field's name in the message.
    /// </summary>
    private static T Read<T>(JsonNode node, string name)
    {
        try
        {
            return node.GetValue<T>();
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException or JsonException)
        {
            throw new InvalidDataException($"'{name}' is not a {typeof(T).Name}");
        }
    }
}
