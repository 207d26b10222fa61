/*
 * Builds the node trees of effects that last on a unit. Each effect method gets a root, hangs
 * named nodes under it and returns the result. Still shapes are glow meshes, while moving ones are
 * settings written as JSON under the keys "particles" and "line" for a reader to play. Some end
 * with WithParts, which attaches further behaviour by name, so a node named in such a call must
 * keep its name. Star is the mesh helper that StunRing uses.
 */
namespace TwinTales.Content.Models;

using System.Text.Json.Nodes;
using static Paint;

/// <summary>The effects that stay on a unit for a while: healing, a blessing, a daze and a new level.</summary>
internal static partial class Effects
{
    /// <summary>
    /// Plays once: neither emitter asks to loop, and both stop giving off particles after about a
    /// second. The stars start on a circle of 0.7, just within the glowing ring of 0.85.
    /// </summary>
    private static ModelNode Heal(ModelNode root)
    {
        // Shared by the ring and both emitters; with alpha 0 it is also their end colour, so that
        // particles fade out instead of vanishing at full strength.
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
        // A few large, soft sprites at 0.9 above the root, faint at 0.3 alpha because the three
        // overlap and their light adds up.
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

    /// <summary>
    /// Unlike Heal, this has to last as long as the buff does, so its emitter loops and its ring is
    /// a mesh, which stays lit.
    /// </summary>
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
        // The radius of 0.65 lies midway between the two rings at 0.75 and 0.55, so the motes
        // start from the gap between them; move them together.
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
        // One mesh collects all three stars, so they belong to a single node and turn as one.
        var mesh = new MeshData(Look.Glow);
        for (var i = 0; i < 3; i++)
        {
            // Spaces the stars 120 degrees apart on a flat circle: the first sits at x 0.38, z 0,
            // the second at x -0.19, z 0.33 and the third at x -0.19, z -0.33.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 3);
            Star(mesh, new(0.38f * cos, 0, 0.38f * sin), 0.13f, Rgb(0xFFE45C, 0.95f));
        }
        stars.Mesh = mesh;
        // Hung under the stars rather than the root, so it follows their node; its radius of 0.38
        // repeats that of their circle and has to change with it.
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
        // The stars keep the pace they had when the ring is hidden and shown again.
        return root.WithParts(("AnimatorFixer", []));
    }

    private static ModelNode LevelUp(ModelNode root)
    {
        var gold = Rgb(0xFFE27A);
        // The outline of the pillar as distance from the axis and height: 0.75 wide at the foot,
        // narrowing to 0.6 at 3.2 up. Turned round the axis in 24 steps, it becomes an open wall
        // without caps.
        Vector2[] wall = [new(0.75f, 0), new(0.6f, 3.2f)];
        // Ring 0 is the foot, with alpha 0.35; the upper ring has 0, so the light thins out with
        // height and shows no hard top edge.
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
        // Delayed below refers to this node by its name, so a rename has to be made in both
        // places.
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
        // Not delayed, so these sparks climb along the pillar from the start, before the burst.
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
        // The stars burst once the pillar has risen.
        return root.WithParts(ScalesWithFigure, Delayed(0.35f, "Burst"));
    }

    /// <summary>
    /// A band of light from the holder to the one who cast its buff on it, which the battle keeps stretched between
    /// the two as they move, with motes about the holder's end.
    /// </summary>
    private static ModelNode Tether(ModelNode root)
    {
        var gold = Rgb(0xFFE08A);
        // Holds looks but no end points, since these are set while the effect plays. The band
        // narrows from 0.18 to 0.08 and its alpha falls from 0.85 to 0.35, which makes the start
        // the stronger end.
        root.Add("Band", Vector3.Zero)
            .With(
                "line",
                new JsonObject
                {
                    ["startWidth"] = 0.18f,
                    ["endWidth"] = 0.08f,
                    ["startColor"] = Emitter.Color(gold.WithAlpha(0.85f)),
                    ["endColor"] = Emitter.Color(Rgb(0xFFF6D0, 0.35f)),
                    ["additive"] = true,
                }
            );
        // Sits at the root's origin, so the motes gather there and do not spread along the band.
        root.Add("Motes", Vector3.Zero)
            .With(
                "particles",
                new Emitter(
                    "soft",
                    [0.5f, 0.9f],
                    [0.1f, 0.3f],
                    [0.14f, 0],
                    gold,
                    gold.WithAlpha(0),
                    Rate: 10,
                    Loop: true,
                    Radius: 0.3f,
                    Gravity: -0.8f
                ).ToJson()
            );
        return root.WithParts(("LineRenderExpand", []));
    }

    /// <summary>
    /// Adds an upright five-pointed star to a mesh the caller owns, so several stars can share one
    /// mesh. It lies in the x-y plane and therefore faces along z wherever its centre is.
    /// </summary>
    private static void Star(MeshData mesh, Vector3 centre, float size, Vector4 color)
    {
        // The flattened core hides where the points meet: its radius of 0.45 of the size exceeds
        // the 0.3 of their bases.
        mesh.Ball(centre, new(size * 0.45f, size * 0.45f, size * 0.2f), color);
        for (var i = 0; i < 5; i++)
        {
            // Sine goes to x and cosine to y, so the first point is straight up and the others
            // follow at steps of 72 degrees.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 5);
            mesh.Cone(centre, centre + new Vector3(sin * size, cos * size, 0), size * 0.3f, 0, color, 4);
        }
    }
}
