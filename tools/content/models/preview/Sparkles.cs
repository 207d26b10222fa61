/*
 * Draws particles and trails onto a canvas from the settings in a model's extras. Draw finds the
 * nodes that carry them and sends each to Emit or Trail. Emit keeps no state between calls: it
 * works out each particle's place from its birth and the time asked for, then hands the visible
 * ones to Dot. Its dice are seeded with the node's name, so sheets of different moments follow the
 * same particles.
 */
using System.Text.Json.Nodes;
using SharpGLTF.Schema2;

namespace TwinTales.Content.Models;

/// <summary>
/// A still of the particles and trails of a file at one moment, worked out from their extras the way an emitter
/// would spend them, so that an effect can be judged on a sheet.
/// </summary>
internal static class Sparkles
{
    /// <summary>
    /// The node's own matrix comes first, then the place of the whole effect. The time affects the
    /// particles but not the trails.
    /// </summary>
    public static void Draw(SKCanvas canvas, View view, ModelRoot model, float time, Matrix4x4 place)
    {
        foreach (var (node, world, extra) in Triangles.WithExtra(model, "particles", null, 0))
            Emit(canvas, view, extra, world * place, time, node.Name);
        foreach (var (_, world, extra) in Triangles.WithExtra(model, "trail", null, 0))
            Trail(canvas, view, extra, world * place);
    }

    private static void Emit(SKCanvas canvas, View view, JsonObject extra, Matrix4x4 world, float time, string seed)
    {
        float Get(string key, float otherwise = 0) => extra[key]?.GetValue<float>() ?? otherwise;
        // These three keys must be present as arrays of at least two numbers; unlike the other
        // settings they have no fallback.
        float[] Pair(string key) => [.. (extra[key] as JsonArray)!.Select(v => v!.GetValue<float>())];
        var (life, speed, size) = (Pair("lifetime"), Pair("speed"), Pair("size"));
        var (start, end) = (Color(extra["colorStart"]), Color(extra["colorEnd"]));
        var (burst, rate, duration) = ((int)Get("burst"), Get("rate"), Get("duration", 1));
        var shape = extra["shape"]?.GetValue<string>() ?? "point";
        var sprite = extra["sprite"]?.GetValue<string>() ?? "soft";
        var additive = extra["additive"]?.GetValue<bool>() ?? true;
        var dice = new Dice(seed);
        // A burst is born at 0 and the rest at even steps. Burst 3, rate 10 and duration 0.5 give
        // three zeros, then 0, 0.1, 0.2, 0.3 and 0.4. With a rate of 0 the range is empty and
        // nothing is divided.
        var births = Enumerable
            .Repeat(0f, burst)
            .Concat(Enumerable.Range(0, (int)(rate * duration)).Select(i => i / rate));
        foreach (var born in births)
        {
            // Mostly upwards, as y starts at -0.2. The small lift keeps a draw of three zeros from
            // normalizing to NaN.
            var direction = Vector3.Normalize(
                new Vector3(dice.Between(-1, 1), dice.Between(-0.2f, 1), dice.Between(-1, 1))
                    + new Vector3(0, 0.001f, 0)
            );
            var origin = Vector3.Zero;
            // Ring particles start on a flat circle and fly outwards with a slight rise, replacing
            // the direction drawn above.
            if (shape == "ring")
            {
                var angle = dice.Between(0, MathF.Tau);
                origin = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * Get("radius");
                direction = Vector3.Normalize(origin + new Vector3(0, 0.3f, 0));
            }
            // Drawn before the age test on purpose: unborn and dead particles must use up their
            // dice too, or the others would change from moment to moment.
            var (lifetime, pace) = (dice.Between(life[0], life[1]), dice.Between(speed[0], speed[1]));
            var age = time - born;
            if (age < 0 || age > lifetime)
                continue;
            var share = age / lifetime;
            // Speed 2 straight up with gravity 4 gives 1 - 0.5 = 0.5 at age 0.5. The fall is in
            // the node's space, so a turned node turns it too.
            var local = origin + direction * pace * age - new Vector3(0, Get("gravity") * age * age / 2, 0);
            if (view.Project(Vector3.Transform(local, world)) is not { } spot)
                continue;
            // Size is a diameter, hence the half, and shrinks with depth. Size 0.3 at depth 4.4 in
            // a 220 pixel view gives 7.5 * 1.7 = 12.75 pixels.
            var radius = (size[0] + (size[1] - size[0]) * share) / 2 * view.Height / spot.Depth * 1.7f;
            Dot(canvas, spot.Point, radius, Vector4.Lerp(start, end, share), sprite, additive);
        }
    }

    private static void Dot(SKCanvas canvas, SKPoint at, float radius, Vector4 color, string sprite, bool additive)
    {
        if (radius < 0.5f)
            return;
        var sk = new SKColor(
            Byte(Paint.ToSrgb(color.X)),
            Byte(Paint.ToSrgb(color.Y)),
            Byte(Paint.ToSrgb(color.Z)),
            Byte(color.W)
        );
        using var paint = new SKPaint
        {
            IsAntialias = true,
            BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver,
        };
        if (sprite == "star")
        {
            paint.Color = sk;
            // Ten corners 36 degrees apart, alternating between the full radius and 0.45 of it.
            // The first points up, since y grows downwards on the canvas.
            var corners = Enumerable
                .Range(0, 10)
                .Select(i =>
                {
                    var r = i % 2 == 0 ? radius : radius * 0.45f;
                    var (sin, cos) = MathF.SinCos(MathF.PI * i / 5);
                    return new SKPoint(at.X + r * sin, at.Y - r * cos);
                })
                .ToArray();
            // The full name is needed because plain Shapes means the mesh class of this namespace.
            using var star = TwinTales.Content.Shapes.Polygon(corners);
            canvas.DrawPath(star, paint);
            return;
        }
        // Fades to the same colour at alpha 0, so the edge softens without changing hue.
        paint.Shader = SKShader.CreateRadialGradient(at, radius, [sk, sk.WithAlpha(0)], SKShaderTileMode.Clamp);
        canvas.DrawCircle(at, radius, paint);
    }

    /// <summary>
    /// A trail is one straight line from the node's origin to a point 2.2 behind it and slightly
    /// higher, fading towards the tail. Its width follows the depth of the head alone, and it is
    /// dropped when either end cannot be projected.
    /// </summary>
    private static void Trail(SKCanvas canvas, View view, JsonObject extra, Matrix4x4 world)
    {
        var width = extra["width"]?.GetValue<float>() ?? 0.2f;
        var head = Vector3.Transform(Vector3.Zero, world);
        var tail = Vector3.Transform(new Vector3(0, 0.3f, -2.2f), world);
        if (view.Project(head) is not { } a || view.Project(tail) is not { } b)
            return;
        var start = Color(extra["colorStart"]);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            BlendMode = SKBlendMode.Plus,
            StrokeWidth = width * view.Height / a.Depth,
            StrokeCap = SKStrokeCap.Round,
            Shader = SKShader.CreateLinearGradient(
                a.Point,
                b.Point,
                [
                    new(
                        Byte(Paint.ToSrgb(start.X)),
                        Byte(Paint.ToSrgb(start.Y)),
                        Byte(Paint.ToSrgb(start.Z)),
                        Byte(start.W)
                    ),
                    SKColors.Transparent,
                ],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawLine(a.Point, b.Point, paint);
    }

    /// <summary>
    /// Anything but an array of exactly four numbers becomes opaque white.
    /// </summary>
    private static Vector4 Color(JsonNode? node) =>
        node is JsonArray { Count: 4 } c
            ? new(c[0]!.GetValue<float>(), c[1]!.GetValue<float>(), c[2]!.GetValue<float>(), c[3]!.GetValue<float>())
            : Vector4.One;

    private static byte Byte(float share) => (byte)Math.Clamp(MathF.Round(share * 255), 0, 255);
}
