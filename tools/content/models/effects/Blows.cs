/*
 * Builds the node trees of short combat effects: a hit, a slash, a shot in flight and a fall. Each
 * effect method hangs named nodes under the root it is given and returns the result, with particle
 * and trail settings stored as JSON on the nodes. Most of the look comes from emitters that burst
 * once; Projectile loops instead, because its flight has no fixed length. Crescent makes the
 * slash's mesh by hand, and the two colour fields are shared between effects.
 */
using System.Text.Json.Nodes;

namespace TwinTales.Content.Models;

using static Paint;

/// <summary>The effects of a blow: the spark where it lands, the slash, the flying shot and the puff of a fall.</summary>
internal static partial class Effects
{
    /// <summary>
    /// Used with its alpha replaced: 1 for the sparks at birth, 0 for the colour the stars fade to.
    /// </summary>
    private static readonly Vector4 Spark = Rgb(0xFFE9A0);
    /// <summary>
    /// An end colour with alpha 0. Its orange still counts, since particles pass through it on the
    /// way to nothing.
    /// </summary>
    private static readonly Vector4 Ember = Rgb(0xFF8A3C, 0);

    /// <summary>
    /// Layers three bursts at one point: a soft flash gone within 0.18 s, fast sparks that gravity
    /// bends, and slower stars that last longest, so the hit reads first as light and then as
    /// debris.
    /// </summary>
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
        // Six stars against 26 sparks, at less than half their speed, stay near the point of
        // impact.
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
        return root.WithParts(ScalesWithFigure);
    }

    private static ModelNode Slash(ModelNode root)
    {
        // Upright in front of the striker and slanted, so that it reads from behind the party and from the side.
        root.Add("Arc", new(0, 0, 0.6f), Crescent(0.95f, 0.3f, Rgb(0xFFFFFF, 0.95f), Rgb(0x8FE3FF, 0))).Rotation =
            Shapes.Turn(-20, 0, -38);
        // Placed 0.2 further ahead than the arc. The radius of 0.6 is a little less than the arc's
        // inner edge at its thickest, 0.95 - 0.3 = 0.65.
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

    /// <summary>
    /// Everything hangs on the orb, so moving or hiding that one node takes the halo, trail and
    /// embers with it. Where the shot flies is not decided here.
    /// </summary>
    private static ModelNode Projectile(ModelNode root)
    {
        var orb = root.Add("Orb", Vector3.Zero, new MeshData(Look.Glow).Ball(Vector3.Zero, new(0.13f), Rgb(0xFFFCE8)));
        // The sprites have no speed and live at most 0.15 s, so a steady rate of 30 keeps a few
        // overlapping on the orb and makes a flickering glow.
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
        // The width of 0.32 is slightly more than the ball's 0.26 across, so the trail seems to
        // flow from the whole orb. Its end colour has alpha 0, which lets the tail fade out.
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
        // Faster to appear than the halo and able to drift, at up to 0.6, so the embers spread out
        // around the path.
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

    private static ModelNode DeathPuff(ModelNode root)
    {
        // Additive is turned off because smoke must cover what is behind it; added light would
        // make these pale greys glow.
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
        // Delayed below refers to this name. Its 0.3 s is half the shortest smoke life of 0.6, so
        // the smoke is still there when the sparkle starts.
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
        // The sparkle rises out of the smoke once it has billowed.
        return root.WithParts(ScalesWithFigure, Delayed(0.3f, "Sparkle"));
    }

    // A crescent standing upright, over the top from one side to the other, bright where the blade ends and faint behind.
    private static MeshData Crescent(float radius, float width, Vector4 bright, Vector4 faint)
    {
        // Builds a strip of vertex pairs, outer edge before inner. The 16 steps need 17 pairs,
        // hence the loop's <=, and give 34 vertices and 32 triangles.
        var arc = new MeshData(Look.Glow);
        const int steps = 16;
        for (var i = 0; i <= steps; i++)
        {
            var share = i / (float)steps;
            // Measured from straight up, since x takes the sine and y the cosine: from -80 on the
            // negative x side to 80 on the positive, 10 degrees a step.
            var angle = Shapes.Radians(-80 + 160 * share);
            // Zero at both ends and the full width halfway, so the blade tapers to points. With
            // width 0.3 and radius 0.95, the inner edge at step 8 is at 0.65.
            var thickness = width * MathF.Sin(MathF.PI * share);
            var (sin, cos) = MathF.SinCos(angle);
            var color = Mix(faint, bright, share);
            arc.Vertex(new(radius * sin, radius * cos, 0), Vector3.UnitZ, color);
            // The inner edge keeps 30% of the outer alpha, so the blade is sharp outside and soft
            // inside; at the bright end 0.95 becomes 0.285.
            arc.Vertex(
                new((radius - thickness) * sin, (radius - thickness) * cos, 0),
                Vector3.UnitZ,
                color.WithAlpha(color.W * 0.3f)
            );
            // The first pair has no earlier one to join to.
            if (i == 0)
                continue;
            // Counting back from the end, n - 4 and n - 3 are the previous outer and inner
            // vertices, n - 2 and n - 1 the new ones. Both triangles wind the same way, which
            // depends on the outer vertex being added first.
            var n = arc.Positions.Count;
            arc.Triangle(n - 4, n - 2, n - 3);
            arc.Triangle(n - 3, n - 2, n - 1);
        }
        return arc;
    }
}
