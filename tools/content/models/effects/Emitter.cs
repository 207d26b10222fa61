/*
 * Holds what one particle system needs and turns it into the JSON that a model's node carries. The
 * first six values must be given, the others have defaults. ToJson builds a new object on each
 * call, sending the colours through Color and the number arrays through Pair.
 */
namespace TwinTales.Content.Models;

using System.Text.Json.Nodes;

/// <summary>The settings of a particle system, written as the "particles" extra of its node.</summary>
internal sealed record Emitter(
    string Sprite,
    float[] Lifetime,
    float[] Speed,
    float[] Size,
    Vector4 Start,
    Vector4 End,
    float Burst = 0,
    float Rate = 0,
    bool Loop = false,
    float Duration = 1,
    string Shape = "sphere",
    float Radius = 0.1f,
    float Gravity = 0,
    bool Additive = true,
    bool Billboard = true,
    int MaxParticles = 64
)
{
    public JsonObject ToJson() =>
        new()
        {
            ["loop"] = Loop,
            ["duration"] = Duration,
            ["rate"] = Rate,
            ["burst"] = Burst,
            ["lifetime"] = Pair(Lifetime),
            ["speed"] = Pair(Speed),
            ["size"] = Pair(Size),
            ["colorStart"] = Color(Start),
            ["colorEnd"] = Color(End),
            ["shape"] = Shape,
            ["radius"] = Radius,
            ["gravity"] = Gravity,
            ["sprite"] = Sprite,
            ["additive"] = Additive,
            ["billboard"] = Billboard,
            ["maxParticles"] = MaxParticles,
        };

    public static JsonArray Color(Vector4 color) => [.. color.ChannelsWithAlpha().Select(c => (JsonNode)c)];

    /// <summary>
    /// Copies the values in order, however many there are. The cast is needed because a JsonArray
    /// holds JsonNode elements, not floats.
    /// </summary>
    private static JsonArray Pair(float[] values) => [.. values.Select(v => (JsonNode)v)];
}
