namespace TwinTales.Content.Models;

using System.Text.Json.Nodes;
using static Paint;

/// <summary>
/// A dome from a warm horizon to a deep blue top, with two bands of hills that pale with distance and a few clouds,
/// all on the sky layer, which its own camera draws behind everything.
/// </summary>
internal static class Sky
{
    public const int Layer = 15;

    public static ModelNode Build(string name, float radius)
    {
        var sky = new ModelNode(name);
        sky.Add("Dome", Vector3.Zero, Dome(radius));
        sky.Add("FarHills", Vector3.Zero, Hills(radius * 0.82f, 14, Rgb(0xB9D9D0), 9, new Dice("far")));
        sky.Add("NearHills", Vector3.Zero, Hills(radius * 0.68f, 18, Rgb(0x9CCB86), 6, new Dice("near")));
        sky.Add("Clouds", Vector3.Zero, Clouds(radius * 0.75f));
        foreach (var node in sky.Descendants())
            node.With("layer", Layer);
        return sky;
    }

    private static MeshData Dome(float radius)
    {
        Vector4[] bands = [Rgb(0xFFF1D8), Rgb(0xFFE6C8), Rgb(0xCDEAF4), Rgb(0x9CD3F2), Rgb(0x78BDEC), Rgb(0x5CA8E6)];
        Vector2[] profile =
        [
            new(radius, -radius * 0.3f),
            new(radius, 0),
            new(radius * 0.99f, radius * 0.12f),
            new(radius * 0.94f, radius * 0.33f),
            new(radius * 0.78f, radius * 0.62f),
            new(radius * 0.4f, radius * 0.92f),
            new(0, radius),
        ];
        var dome = new MeshData(Look.Sky).Turn(
            profile,
            24,
            ring => bands[Math.Clamp(ring - 1, 0, bands.Length - 1)],
            Matrix4x4.Identity
        );
        Features.Flip(dome);
        return dome;
    }

    private static MeshData Hills(float distance, int count, Vector4 color, float height, Dice dice)
    {
        var hills = new MeshData(Look.Sky);
        for (var i = 0; i < count; i++)
        {
            var angle = MathF.Tau * (i + dice.Next() * 0.5f) / count;
            var (sin, cos) = MathF.SinCos(angle);
            var size = dice.Between(0.7f, 1.3f);
            hills.Pebble(
                new(distance * cos, -height * 0.2f, distance * sin),
                new(distance * 0.32f * size, height * size, distance * 0.12f),
                color.Lighter(dice.Between(0, 0.08f))
            );
        }
        return hills;
    }

    private static MeshData Clouds(float distance)
    {
        var dice = new Dice("clouds");
        var clouds = new MeshData(Look.Sky);
        for (var i = 0; i < 16; i++)
        {
            var angle = MathF.Tau * (i + dice.Next() * 0.6f) / 16;
            var centre = new Vector3(distance * MathF.Cos(angle), dice.Between(14, 42), distance * MathF.Sin(angle));
            var across = Vector3.Normalize(new(-MathF.Sin(angle), 0, MathF.Cos(angle)));
            for (var puff = -1; puff <= 1; puff++)
            {
                var size = 8 - MathF.Abs(puff) * 2;
                clouds.Pebble(
                    centre + across * puff * 6.5f + new Vector3(0, size * 0.3f, 0),
                    new(size * 1.1f, size * 0.7f, size * 1.1f),
                    Rgb(0xFFFDF8)
                );
                clouds.Puff(
                    centre + across * puff * 6.5f - new Vector3(0, size * 0.25f, 0),
                    new(size * 1.1f, size * 0.35f, size * 1.1f),
                    Rgb(0xE8EEF6)
                );
            }
        }
        return clouds;
    }

    /// <summary>
    /// A warm sun, high and a little to the side behind a camera that looks along <paramref name="view"/> (degrees of
    /// yaw), so that the faces turned to the camera are lit; and a soft fill.
    /// </summary>
    /// <param name="height">How steeply the sun looks down, in degrees.</param>
    public static void Lights(ModelNode root, float view, float height = 50)
    {
        var sun = root.Add("Sun", new(0, 30, 0));
        sun.Rotation = Shapes.Turn(height, view + 30, 0);
        sun.With(
            "light",
            new JsonObject
            {
                ["kind"] = "directional",
                ["color"] = new JsonArray(1.0f, 0.95f, 0.85f),
                ["intensity"] = 1.0f,
            }
        );
        root.Add("Fill", Vector3.Zero)
            .With(
                "light",
                new JsonObject
                {
                    ["kind"] = "ambient",
                    ["color"] = new JsonArray(0.75f, 0.8f, 0.95f),
                    ["intensity"] = 0.55f,
                }
            );
    }
}
