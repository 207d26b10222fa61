/*
 * Paints the road and its bridges from a list of points along the road's middle. A factory method
 * picks the two tones and a Pattern callback for the detail; Lay paints shadow, edge and surface,
 * runs Pattern over them, and ends with the discs under the nodes. Strokes follow paths from
 * Beside, which shifts the points sideways, so a strip at any distance bends with the road.
 */
namespace TwinTales.Content.Landscape;

/// <summary>What a stretch of the road is made of.</summary>
internal sealed record Paving(Tone Surface, Tone Edge, Action<Sketch, SKPoint[]> Pattern)
{
    public const int Width = 76;

    public static Paving Dirt(Tone surface) =>
        new(
            surface,
            surface.Dark(0.16f),
            (g, line) =>
            {
                var dice = new Dice("pebbles");
                foreach (var at in line.Where(_ => dice.Chance(0.4f)))
                {
                    var size = dice.Between(3, 8);
                    var tone = dice.Chance(0.6f) ? surface.Dark(0.1f) : surface.Light(0.5f);
                    g.Oval(at.X + dice.Between(-22, 22), at.Y + dice.Between(-22, 22), size, size * 0.65f, tone);
                }
            }
        );

    public static Paving Bricks(Tone brick, Tone joint) =>
        new(
            joint,
            joint.Dark(0.2f),
            (g, line) =>
            {
                // Rows lie 25 apart and are 21 wide, which leaves 4 of the joint tone between
                // them, as does the gap along a row. The outer rows are shifted by 18, half of the
                // 36 that a brick and its gap take, so joints do not line up.
                for (var row = -1; row <= 1; row++)
                    g.Dashes(Beside(line, row * 25), row == 0 ? brick.Light(0.18f) : brick, 21, 32, 4, row * 18);
            }
        );

    public static Paving Planks(Tone wood) =>
        new(
            wood.Dark(0.25f),
            wood.Dark(0.35f),
            (g, line) =>
            {
                g.Dashes(Beside(line, 0), wood, Width + 4, 21, 3);
                // The period of 72 is three times the 24 of the planks below, so this lightens one
                // plank in three and keeps to their gaps.
                g.Dashes(Beside(line, 0), wood.Light(0.18f), Width + 4, 21, 51);
            }
        );

    public static Paving Lane(Tone surface, Tone kerb, Tone marks) =>
        new(surface, kerb, (g, line) => g.Dashes(Beside(line, 0), marks, 6, 26, 20));

    public static Paving Stripes(Tone edge, float length, params Tone[] tones) =>
        new(
            tones[0],
            edge,
            (g, line) =>
            {
                // The first tone is the bare surface. With three tones and a length of 20, two
                // dashes of 20 repeat every 60, shifted by 20 and 40, and the remaining 20 shows
                // it.
                for (var i = 1; i < tones.Length; i++)
                    g.Dashes(Beside(line, 0), tones[i], Width, length, length * (tones.Length - 1), length * i);
            }
        );

    public static Paving Ribbons(Tone edge, params Tone[] tones) =>
        new(
            edge,
            edge,
            (g, line) =>
            {
                var width = (float)Width / tones.Length;
                // Four tones give strips 19 wide centred at -28.5, -9.5, 9.5 and 28.5; the extra
                // unit of width overlaps neighbours and hides seams.
                for (var i = 0; i < tones.Length; i++)
                    g.Stroke(Beside(line, (i + 0.5f) * width - Width / 2), tones[i], width + 1);
            }
        );

    public void Lay(Sketch g, SKPoint[] line, IEnumerable<SKPoint> nodes)
    {
        var middle = Beside(line, 0);
        g.At(0, 7, () => g.Stroke(middle, Tone.Shadow, Width + 18));
        g.Stroke(middle, Edge, Width + 16);
        g.Stroke(middle, Surface, Width);
        Pattern(g, line);
        foreach (var node in nodes)
        {
            g.Disc(node.X, node.Y + 8, 72, Tone.Shadow);
            g.Disc(node.X, node.Y + 2, 72, Edge);
            g.Disc(node.X, node.Y + 2, 65, Surface);
        }
    }

    public static void Bridge(Sketch g, SKPoint[] line)
    {
        const int Reach = Width / 2 + 14;
        Tone wood = 0xD9A066;
        g.At(0, 16, () => g.Dashes(Beside(line, 0), Tone.Shadow, Reach * 2, 999, 1));
        g.Dashes(Beside(line, 0), wood.Dark(0.3f), Reach * 2, 999, 1);
        g.Dashes(Beside(line, 0), wood, Reach * 2, 17, 3);
        foreach (var rail in new[] { Beside(line, -Reach), Beside(line, Reach) })
        {
            g.Stroke(rail, wood.Dark(0.45f), 8);
            // The posts come before the raised handrail, which then covers them near the top.
            foreach (var post in rail.Points.Where((_, i) => i % 4 == 0))
                g.Line(post.X, post.Y + 2, post.X, post.Y - 22, wood.Dark(0.35f), 9);
            g.At(0, -16, () => g.Stroke(rail, wood.Light(0.3f), 7));
        }
    }

    public static SKPath Beside(SKPoint[] line, float distance)
    {
        var points = line.Select(
            (point, i) =>
            {
                // The direction at a point runs from its previous to its next neighbour, or to
                // itself at an end, so these two points must differ. Turned a quarter, it makes a
                // positive distance lie below a road that runs right.
                var along = SKPoint.Normalize(line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]);
                return point + new SKPoint(-along.Y * distance, along.X * distance);
            }
        );
        using var path = new SKPathBuilder();
        path.AddPoly(points.ToArray(), close: false);
        return path.Detach();
    }
}
