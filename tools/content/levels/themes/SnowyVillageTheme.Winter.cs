/*
 * Holds the palette and the building blocks that the snowy scenes share. Valley paints the outdoor
 * backdrop and sets the perspective, so it goes first; Lamps in particular reads the scale that
 * results. Chalet, Hut and FestiveTree each assemble one object from several parts, and give the
 * parts depths slightly below or above the object's foot to stack them. Villagers fills the scene
 * with its usual groups, laid out from one height.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class SnowyVillageTheme
{
    // Bluer than real snow, so that snowmen and snowballs show against it.
    private static readonly SKColor Snow = Rgb(0xE2EDFB);
    private static readonly SKColor FreshSnow = Rgb(0xFCFDFF);
    private static readonly SKColor Trodden = Rgb(0xC6D8F0);
    private static readonly SKColor Timber = Rgb(0xB4744A);
    private static readonly uint[] Paints = [0xB4744A, 0xD2574B, 0xEDBB5E, 0x4F9AA5, 0x95603F];
    private static readonly string[] Windows =
    [
        "warm-window",
        "candle-window",
        "kitten-window",
        "heart-window",
        "peeping-window",
    ];

    /// <summary>
    /// Works from far to near: sky, mountains, wooded hills, bare hills, drifts and last the
    /// falling flakes, which go to the Glow layer over the whole frame.
    /// </summary>
    private static void Valley(Scene s, float horizon, float sunX, float peaks = 190)
    {
        s.Sky(horizon, sunX, clouds: 2);
        s.Perspective(horizon, 0.66f, 1.1f);
        s.Mountains(horizon - 5, peaks, Rgb(0x6C84C4));
        s.Hills(horizon - 26, 16, Trodden, trees: 34, tree: "snowy-fir", treeSize: 58);
        s.Hills(horizon + 4, 7, Snow);
        s.Sprinkle(
            new(0, horizon + 40, Scene.Width, Scene.Height),
            22,
            (x, y, k) =>
            {
                // The darker oval lies 8 right and 4 down of the light one, and the rim left
                // showing reads as the shadow of the drift.
                s.Back.Oval(x + 8, y + 4, 170 * k, 22 * k, Trodden.Faded(0.55f));
                s.Back.Oval(x, y, 160 * k, 22 * k, Snow.Lighter(0.55f));
            }
        );
        s.Sprinkle(Scene.Frame, 90, (x, y, _) => s.Glow.Disc(x, y, s.Dice.Between(1.4f, 3), FreshSnow.Faded(0.8f)));
    }

    /// <summary>A log house with its gable to the viewer, under a quilt of snow.</summary>
    private static void Chalet(Scene s, float x, float foot, float width, int floors = 1)
    {
        // Storeys stop growing at 112, reached at a width of about 243, so a broad house gets
        // wider but not taller. A width of 150 gives 69.
        var storey = Math.Min(width * 0.46f, 112);
        var walls = new SKRect(x - width / 2, foot - storey * floors, x + width / 2, foot);
        // The paint follows from how much furniture the scene already holds, so adding or moving
        // pieces ahead of a chalet can change its colour.
        var (ridge, paint) = (walls.Top - width * 0.36f, Rgb(Paints[s.Furniture.Count % Paints.Length]));
        var roof = $"M{walls.Left - 14} {walls.Top + 8}L{x} {ridge}L{walls.Right + 14} {walls.Top + 8}";
        var front = Poly(walls.Left, foot, walls.Left, walls.Top, x, ridge, walls.Right, walls.Top, walls.Right, foot);
        s.Stand(
            walls with
            {
                Top = ridge + 20,
            },
            c =>
            {
                c.Inside(
                    front,
                    () =>
                    {
                        c.Tiles(
                            new(walls.Left - 9, ridge, walls.Right + 9, foot),
                            paint,
                            paint.Darker(0.25f),
                            width + 18,
                            17
                        );
                        c.Shape(roof, Brush.Pen(Shade, 44));
                    }
                );
                // Icicles run along both roof edges: t goes from -0.96 to 0.96, 0 being the ridge,
                // and its absolute value tells how far down the roof to hang one. The roof strokes
                // that follow cover their upper ends.
                foreach (var t in Every(0.16f, -0.96f, 1))
                    c.Shape(
                        $"M{x + t * width / 2 - 4} {float.Lerp(ridge, walls.Top, Math.Abs(t)) + 4}h8l-4 {s.Dice.Between(14, 28)}Z",
                        Rgb(0xD5EEFF)
                    );
                c.Shape(roof, Brush.Pen(paint.Darker(0.5f), 15));
                c.Box(walls.Left - 10, foot - 7, width + 20, 14, FreshSnow, 7);
                // Moves everything drawn after it up by 10, so the snow lies on top of the roof
                // beam and leaves its lower edge visible. Only the two snow strokes may follow.
                c.Translate(0, -10);
                c.Shape(roof, Brush.Pen(Trodden, 23));
                c.Shape(roof, Brush.Pen(FreshSnow, 18));
            }
        );
        // A depth of foot - 1 ranks the chimney behind the house, whose snowy roof hides its base.
        s.Put(
            "smoking-chimney",
            x + width * 0.33f,
            float.Lerp(ridge, walls.Top, 0.56f) - 8,
            storey * 0.8f,
            depth: foot - 1
        );
        // The gable takes the last of the five shuffled windows and the walls count from the
        // first, so a house with two bays and two floors repeats none. With three bays and two
        // floors the walls come round to the gable's window and the first one again.
        var (bays, views) = (width > 260 ? 3 : 2, s.Dice.Shuffled(Windows));
        s.Put(views[^1], x, walls.Top - width * 0.09f, storey * 0.48f, Pose.Mounted, foot + 0.5f);
        for (var i = 0; i < floors * bays; i++)
        {
            // Slot 1 is the second bay of the ground floor, as there are at least two bays: the
            // middle of three or the right of two. Slots count along a floor and then upwards, so
            // with two bays slot 3 is upstairs on the right.
            var (at, door) = (walls.Left + width * (i % bays + 0.5f) / bays, i == 1);
            var y = foot - storey * (i / bays + (door ? 0.44f : 0.52f));
            s.Put(
                door ? "wreath-door" : views[i % views.Count],
                at,
                y,
                storey * (door ? 0.84f : 0.56f),
                Pose.Mounted,
                foot + 0.5f
            );
        }
    }

    private static void Hut(Scene s, SKRect box, SKColor stripe, string keeper)
    {
        var (counter, hooks) = s.Stall(box, stripe);
        var quilt = Rect(box.Left + 2, box.Top - 14, box.Width - 4, 32);
        // The quilt ranks 0.2 in front of the stall and the keeper 0.5, so the keeper is never
        // behind the snow on the awning.
        s.Stand(quilt, c => c.Box(quilt, FreshSnow, 16), box.Bottom + 0.2f);
        s.Put(keeper, box.MidX, counter.Area.Top - 43, 80, Pose.Mounted, box.Bottom + 0.5f);
        s.Scatter("wares", 4, counter, counter);
        s.Scatter("hung", 4, hooks with { Headroom = 46 });
    }

    private static void FestiveTree(Scene s, float x, float foot, float size)
    {
        s.Put("pine-tree", x, foot, size, bearing: true);
        s.Put("star", x, foot - size, size * 0.14f, Pose.Mounted, foot + 1);
        // Ornaments hang in three rows that widen downwards, one for every full 22 of half width.
        // A size of 450 gives half widths of 40.5, 85.5 and 126, and so 1, 3 and 5 ornaments;
        // below a size of about 245 the top row stays empty.
        foreach (var (tier, reach) in new[] { (0.72f, 0.09f), (0.5f, 0.19f), (0.28f, 0.28f) })
        {
            var (y, half) = (foot - size * tier, size * reach);
            s.Scatter(
                "ornaments",
                (int)(half / 22),
                Place.Wall(y, y + 8, x - half, x + half) with
                {
                    Depth = foot + 1,
                }
            );
        }
        s.Scatter("gifts", 3, Place.Ledge(x - size * 0.36f, x + size * 0.36f, foot + 14, foot + 14));
    }

    private static void Lamps(Scene s, float foot, params float[] xs)
    {
        // The size comes from the perspective at the foot, so the scene's perspective must be set
        // before this call.
        foreach (var x in xs)
            s.Lamppost("snow-lamp", x, foot, 175 * s.ScaleAt(foot));
    }

    /// <summary>
    /// The other bands start from top: with 450, doorstep things lie from 450 to 466, children
    /// start at 490 and grown-ups at 510. A count of 0 is how callers leave a group out.
    /// </summary>
    private static void Villagers(Scene s, float top, int grownUps, int children)
    {
        s.Scatter("doorstep", 6, Place.Ground(top, top + 16));
        s.Scatter("villagers", grownUps, Place.Ground(top + 60));
        s.Scatter("children", children, Place.Ground(top + 40));
        s.Scatter("wildlife", 4, Place.Ground(top));
        s.Scatter("sky", 2, Place.Air(20, 150));
    }
}
