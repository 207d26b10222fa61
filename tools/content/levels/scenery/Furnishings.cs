/*
 * Paints tables, cupboards, shelves and doors from a box and a few colours. Table, Counter and
 * Shelving each pass Stand a bounding box and a drawing callback, then return places whose depth
 * is one past the piece's foot, so that things put there are ordered after the furniture. Inside a
 * callback the order of calls is the order of paint: shadow and body first, fronts and tops over
 * them. Door draws on a bare canvas and offers no place, so other scenery can use it too.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

/// <summary>Furniture. Each piece returns the places that it offers.</summary>
internal static class Furnishings
{
    /// <summary>A table seen a little from above. <paramref name="top"/> is its surface, <paramref name="foot"/> where its legs end.</summary>
    public static Place Table(
        this Scene s,
        SKRect top,
        float foot,
        SKColor wood,
        SKColor? cloth = null,
        float scale = 1
    )
    {
        // The far edge is shorter by this much at each end, which makes the top a trapezoid; a top
        // 40 high gives 14.
        var inset = top.Height * 0.35f;
        var surface = Poly(
            top.Left + inset,
            top.Top,
            top.Right - inset,
            top.Top,
            top.Right,
            top.Bottom,
            top.Left,
            top.Bottom
        );
        var colour = cloth?.Lighter(0.85f) ?? wood.Lighter(0.22f);
        var edge = Rect(top.Left, top.Bottom, top.Width, cloth is null ? 18 : 34);
        s.Stand(
            top with
            {
                Bottom = foot,
            },
            c =>
            {
                c.Oval(top.MidX, foot - 14, top.Width * 1.04f, 54, Shade);
                // The back legs come first, darker, further in and 26 shorter, so that the front
                // legs and the top can overlap them.
                foreach (var x in (float[])[top.Left + inset + 26, top.Right - inset - 42])
                    c.Box(x, top.Bottom, 16, foot - top.Bottom - 26, wood.Darker(0.3f), 4);
                foreach (var x in (float[])[top.Left + 16, top.Right - 38])
                    c.Box(x, top.Bottom, 22, foot - top.Bottom, wood.Darker(0.08f), 5);
                c.Shape(surface, colour);
                c.Box(edge, colour.Darker(0.13f), 3);
                var weave = cloth?.Faded(0.33f) ?? wood.Darker(0.1f).Faded(0.25f);
                c.Inside(
                    surface,
                    () =>
                    {
                        foreach (var y in Every(30, top.Top + 6, top.Bottom))
                            c.Box(top.Left, y, top.Width, cloth is null ? 3 : 14, weave);
                    }
                );
                if (cloth is null)
                    return;
                // Ratio of the far edge to the near one: a top 200 wide with an inset of 14 gives
                // 1 - 28 / 200 = 0.86. The stripes are squeezed by it towards the middle at the
                // far edge, then fall straight down over the hanging cloth.
                var narrowing = 1 - 2 * inset / top.Width;
                foreach (var x in Every(48, top.Left + 8, top.Right - 24))
                    c.Shape(
                        $"M{top.MidX + (x - top.MidX) * narrowing} {top.Top}h{24 * narrowing}L{x + 24} {top.Bottom}V{edge.Bottom}H{x}V{top.Bottom}Z",
                        weave
                    );
            }
        );
        return Place.Within(surface) with
        {
            Area = top with { Top = top.Top + top.Height * 0.25f },
            Depth = foot + 1,
            Scale = scale,
        };
    }

    /// <summary>A run of cupboards with drawers under a worktop.</summary>
    public static Place Counter(this Scene s, SKRect box, SKColor paint, SKColor worktop)
    {
        // A box 250 wide gets 2 doors of 125, and one under 100 still gets a single door.
        var doors = Math.Max(1, (int)(box.Width / 100));
        var width = box.Width / doors;
        s.Stand(
            box,
            c =>
            {
                c.Box(box.Left - 4, box.Bottom - 6, box.Width + 8, 14, Shade, 7);
                c.Box(box, paint.Darker(0.14f));
                c.Box(box with { Top = box.Bottom - 12 }, paint.Darker(0.4f));
                for (var i = 0; i < doors; i++)
                {
                    var x = box.Left + i * width + 5;
                    c.Box(x, box.Top + 20, width - 10, 28, paint, 4);
                    c.Box(x + width / 2 - 21, box.Top + 31, 32, 6, Rgb(0xFFE9B0), 3);
                    // Odd doors have their knob on the left, so doors 0 and 1 meet knob to knob.
                    c.Door(new(x, box.Top + 54, x + width - 10, box.Bottom - 17), paint, knobLeft: i % 2 == 1);
                }
                c.Box(box.Left - 5, box.Top - 14, box.Width + 10, 20, worktop.Lighter(0.25f), 3);
                c.Box(box.Left - 5, box.Top + 4, box.Width + 10, 10, worktop.Darker(0.08f), 3);
            }
        );
        s.KeepClear(box with { Top = box.Top - 70 });
        return Place.Ledge(box.Left, box.Right, box.Top - 2, box.Bottom + 1);
    }

    /// <summary>An open case of shelves, on the floor or on the wall.</summary>
    public static Place[] Shelving(this Scene s, SKRect box, int rows, SKColor wood)
    {
        // A case 252 high with 3 rows has a pitch of 80: openings start 12, 92 and 172 below its
        // top, each 68 high with a board of 12 under it.
        var pitch = (box.Height - 12) / rows;
        s.Stand(
            box,
            c =>
            {
                c.Box(box with { Right = box.Right + 7, Bottom = box.Bottom + 7 }, Shade, 6);
                c.Box(box, wood, 5);
                // Stopping 20 short of the bottom matters, because Every includes its end: going
                // down to the bottom would add a fourth row to that example.
                foreach (var y in Every(pitch, box.Top + 12, box.Bottom - 20))
                {
                    c.Planks(Rect(box.Left + 12, y, box.Width - 24, pitch - 12), wood.Darker(0.33f), 34);
                    c.Box(box.Left + 12, y, box.Width - 24, 10, Shade);
                }
                c.Box(box.Left - 7, box.Top - 4, box.Width + 14, 13, wood.Lighter(0.15f), 4);
            }
        );
        s.KeepClear(box);
        // Row r's opening ends at Top + r * pitch, and its ledge lies 1 lower, on the board: 81,
        // 161 and 241 in the example.
        return
        [
            .. Enumerable
                .Range(1, rows)
                .Select(row =>
                    Place.Ledge(box.Left + 14, box.Right - 14, box.Top + row * pitch + 1, box.Bottom + 1) with
                    {
                        Headroom = pitch - 18,
                    }
                ),
        ];
    }

    /// <summary>
    /// Paints a door with an outlined panel and a knob 35% of the way down. The panel lies 16 in
    /// from the sides and 13 from top and bottom, so the box must be wider than 32 and higher than
    /// 26.
    /// </summary>
    public static void Door(this SKCanvas c, SKRect box, SKColor paint, bool knobLeft = false)
    {
        c.Box(box, paint, 4);
        c.Box(SKRect.Inflate(box, -16, -13), Brush.Pen(paint.Darker(0.12f), 3), 4);
        c.Disc(knobLeft ? box.Left + 8 : box.Right - 8, box.Top + box.Height * 0.35f, 4.5f, Rgb(0xFFE9B0));
    }
}
