/*
 * Holds the pumpkin theme's colours, its two night lights, the scene list with the light for each,
 * and the helpers the scenes are built from. Autumn lays the outdoor backdrop and adapts it to the
 * light, while CrookedHouse, GiantPumpkin and Limb paint larger structures over it. Those
 * structures go straight onto s.Back, so call order decides what overlaps. Houses and pumpkins
 * also mark their space as kept clear, and Limb scatters its own hanging and perching pieces.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class PumpkinHollowTheme : Theme
{
    private static readonly SKColor Plum = Rgb(0x6B4A8C);
    private static readonly SKColor Rind = Rgb(0xFF922E);
    private static readonly SKColor Timber = Rgb(0xA06C4C);
    private static readonly SKColor Lane = Rgb(0xE8C898);
    private static readonly SKColor Straw = Rgb(0xD5C468);
    /// <summary>
    /// Kept as raw numbers so that the dice can pick one, which is turned into a colour at the
    /// point of use.
    /// </summary>
    private static readonly uint[] Leaves = [0xE8642E, 0xFFA83C, 0xC9482E, 0xFFD04A];

    // The nights are painted in their own colours rather than dimmed, so that orange stays orange.
    private static readonly Light Violet = new(
        Rgb(0x40308C),
        Rgb(0xD58AD0),
        Rgb(0xF0E4FF),
        Rgb(0xFFF0B0),
        0.7f,
        true,
        true
    );
    /// <summary>
    /// Only three colours differ; the rest, including the star setting that Autumn reads, comes
    /// from Violet. Static fields are set in the order written, so Violet has to stay above this
    /// one.
    /// </summary>
    private static readonly Light Emerald = Violet with
    {
        Zenith = Rgb(0x1F4A80),
        Haze = Rgb(0x7CDCC0),
        Tint = Rgb(0xE4F4F8),
    };

    public override Action<Scene>[] Layouts =>
        [
            PumpkinPatch,
            Manor,
            WitchsKitchen,
            TrickOrTreat,
            TeaParty,
            PumpkinVillage,
            HollowTree,
            Marsh,
            Indoors,
            HarvestFair,
        ];

    /// <summary>
    /// Matched to Layouts by position: TeaParty and Marsh get Emerald, and WitchsKitchen gets the
    /// indoor form of Violet. Keep both lists the same length and in the same order.
    /// </summary>
    public override Light[] Lights =>
        [
            Light.Golden,
            Violet,
            Violet.Indoors,
            Light.Sunset,
            Emerald,
            Light.Morning,
            Violet,
            Emerald,
            Violet,
            Light.Noon,
        ];

    /// <summary>
    /// Works from far to near, with less haze on the nearer ridge. For a horizon of 270 the ridges
    /// lie at 210 and 248, the ground starts at 280 and the leaves at 300. Starlight means one
    /// cloud instead of two, bare trees and purple hills, so a scene changes season by its light
    /// alone.
    /// </summary>
    private static void Autumn(Scene s, float horizon, float sunX, SKColor grass)
    {
        s.Sky(horizon, sunX, clouds: s.Light.Stars ? 1 : 2);
        s.Perspective(horizon, 0.7f, 1.12f);
        var (tree, hill) = s.Light.Stars ? ("bare-tree", Plum) : ("autumn-tree", Rgb(0xD98A4C));
        s.Hills(horizon - 60, 22, s.Hazy(hill, 0.45f), trees: 12, tree, treeSize: 60);
        s.Hills(horizon - 22, 14, s.Hazy(hill, 0.12f), trees: 7, tree, treeSize: 96);
        s.Terrain(horizon + 10, grass, grit: 0);
        FallenLeaves(s, new(0, horizon + 30, 900, 820));
    }

    /// <summary>
    /// Each leaf is two curves, out to a tip 16 * k away and back to the same x. The random height
    /// of the tip tilts it, and k scales its size.
    /// </summary>
    private static void FallenLeaves(Scene s, SKRect area) =>
        s.Sprinkle(
            area,
            120,
            (x, y, k) =>
                s.Back.Shape(
                    $"M{x} {y}q{6 * k} {-9 * k} {16 * k} {s.Dice.Between(-5, 3)}q{-6 * k} {8 * k} {-16 * k} 2",
                    Rgb(s.Dice.Pick(Leaves)).Faded(0.75f)
                )
        );

    /// <summary>
    /// The count follows the area, one clump per 900 square units: 620 by 90 gives 62. Clumps are
    /// 110 by 76 about their points, so the foliage spreads well past the area given.
    /// </summary>
    private static void Crown(Scene s, SKRect area) =>
        s.Sprinkle(
            area,
            (int)(area.Width * area.Height / 900),
            (x, y, _) =>
                s.Back.Shape(
                    Shapes.Blob(Shapes.Centered(new(x, y), 110, 76), s.Dice, 0.25f),
                    Rind.Mix(Rgb(s.Dice.Pick(Leaves)), 0.7f)
                )
        );

    /// <summary>A house that widens towards its sagging, pointed roof.</summary>
    private static void CrookedHouse(
        Scene s,
        SKRect walls,
        float roofHeight,
        SKColor paint,
        SKColor slates,
        bool door = true
    )
    {
        var (c, x, top) = (s.Back, walls.MidX, walls.Top);
        var front = Poly(
            walls.Left,
            top,
            walls.Right,
            top,
            walls.Right - 10,
            walls.Bottom,
            walls.Left + 10,
            walls.Bottom
        );
        // The tiles fill the full rectangle and are clipped to the front, which narrows by 10 on
        // each side towards the ground.
        c.Inside(front, () => c.Tiles(walls, paint, paint.Darker(0.12f), 90, 18, shifted: true));
        c.Shape(front, Brush.Pen(paint.Darker(0.3f), 4));
        // The eaves reach 22 past the walls and 8 below their top, which hides the upper edge of
        // the front. The peak sits 10 right of centre, giving the lean.
        var roof = Outline(
            $"M{walls.Left - 22} {top + 8}Q{x - 24} {top - roofHeight * 0.35f} {x + 10} {top - roofHeight}Q{x + 24} {top - roofHeight * 0.35f} {walls.Right + 22} {top + 8}Z"
        );
        c.Inside(roof, () => c.Tiles(roof.Bounds, slates, slates.Darker(0.2f), 22, 16, shifted: true));
        c.Shape(roof, Brush.Pen(slates.Darker(0.2f), 5));
        s.KeepClear(walls with { Top = top - roofHeight * 0.6f });
        s.KeepClear(front);
        // One bay per 80 of width and one floor per 95 of height, rounded down but at least 1.
        // Walls of 180 by 120 give two bays on one floor. The door takes bay bays / 2 of the
        // lowest floor, so it is the right-hand of two and the middle of three; every other slot
        // gets a pane.
        var (bays, floors) = (Math.Max(1, (int)(walls.Width / 80)), Math.Max(1, (int)(walls.Height / 95)));
        for (var floor = 0; floor < floors; floor++)
        for (var bay = 0; bay < bays; bay++)
        {
            var at = walls.Left + 8 + (walls.Width - 16) * (bay + 0.5f) / bays;
            // The door is 86 tall and centred on its y, so 43 above the wall's bottom stands it on
            // the ground.
            if (door && floor == floors - 1 && bay == bays / 2)
                s.Put("arched-door", at, walls.Bottom - 43, 86, Pose.Mounted);
            else
                Pane(s, at, top + 6 + walls.Height * (floor + 0.47f) / floors, 56);
        }
    }

    private static void Pane(Scene s, float x, float y, float size) =>
        s.Put(s.Dice.Chance(0.25f) ? "ghost-window" : "glowing-window", x, y, size, Pose.Mounted);

    private static SKRect GiantPumpkin(Scene s, float x, float foot, float width, SKColor rind)
    {
        var box = Rect(x - width / 2, foot - width * 0.78f, width, width * 0.78f);
        s.Back.Oval(x, foot - 4, width, 30, Shade);
        s.Back.Shape(
            $"M{x} {box.Top + 14}q-4 {-width * 0.12f} {width * 0.08f} {-width * 0.17f}",
            Brush.Pen(Rgb(0x5C8A3C), width * 0.08f)
        );
        // The ribs go from the outside in, so the middle one lies on top. An outer rib's centre is
        // 0.27 of the width from x and its half-width is 0.23, so it just reaches the edge of the
        // box. Shade 0.16 mixes in 0.32 of the dark red and cuts the height to 0.92; shade 0
        // leaves the plain rind at full height.
        foreach (
            var (offset, shade) in new[] { (0.27f, 0.16f), (-0.27f, 0.16f), (0.14f, 0.07f), (-0.14f, 0.07f), (0, 0) }
        )
            s.Back.Oval(
                x + offset * width,
                box.MidY,
                width * 0.46f,
                box.Height * (1 - shade * 0.5f),
                rind.Mix(Rgb(0xB8401E), shade * 2)
            );
        s.KeepClear(box);
        s.KeepClear(Ellipse(SKRect.Inflate(box, 16, 20)));
        return box;
    }

    /// <summary>A twisted limb along a curve, with things hanging under the level stretch that ends it.</summary>
    private static void Limb(Scene s, float x, float y, float tipX, float tipY, SKColor bark)
    {
        // The limb bends for the first 35% of its run and is level from the elbow on; way is 1 or
        // -1, so the same outline serves both directions. From x 90 to 440 the elbow falls at
        // 212.5.
        var (way, elbow) = (Math.Sign(tipX - x), float.Lerp(x, tipX, 0.35f));
        s.Back.Shape(
            $"M{x} {y - 36}Q{x + way * 20} {tipY - 8} {elbow} {tipY - 8}L{tipX} {tipY - 4}v9L{elbow} {tipY + 14}Q{x + way * 40} {tipY + 20} {x} {y + 30}Z",
            bark
        );
        s.Back.Shape($"M{tipX} {tipY}q{way * 34} -4 {way * 28} -28t{way * -22} -2", Brush.Pen(bark, 8));
        // A limb growing leftwards has its tip left of its elbow, so the two are sorted before
        // they bound the hooks below and the ledge above. With tipY 130, things hang from 138 and
        // perch at 126.
        var (left, right) = (Math.Min(elbow, tipX), Math.Max(elbow, tipX));
        s.Scatter("hanging", 2, Place.Hooks(left, right, tipY + 8));
        s.Scatter("perching", 1, Place.Ledge(left, right, tipY - 4));
    }

    private static void Yard(Scene s, Place ground, int lanterns, int woodland)
    {
        s.Scatter("lanterns", lanterns, ground);
        s.Scatter("woodland", woodland, ground);
    }
}
