/*
 * Lays out four green regions: open country, a farm, a park and a flower garden. Each region is a
 * ground colour, a paving, a frontier and a lambda that fills the Land it is given. The lambdas
 * lay ground and water first, set figures on them by hand, and end with Woods and Scatter, which
 * take a count instead of positions. Colours and trees used by several regions are static fields,
 * while Bloom and Hedge serve the garden alone.
 */
namespace TwinTales.Content.Landscape;

internal static class Countryside
{
    /// <summary>
    /// Pasture and Track are read while the regions are being built, and static initialisers run
    /// from top to bottom, so they must stay above the region properties.
    /// </summary>
    private static readonly Tone Pasture = 0x9CD666;
    private static readonly Tone Soil = 0xB98250;
    private static readonly Tone Corn = 0xF2C453;
    private static readonly Paving Track = Paving.Dirt(0xF7DFA6);
    private static readonly Figure Oak = Plants.Tree(0x58B352);
    private static readonly Figure Lime = Plants.Tree(0x7CC74F);
    private static readonly Figure Apple = Plants.Tree(0x58B352, 0xF2574A);
    private static readonly Figure Cherry = Plants.Tree(0xFFB3C7, Tone.White);
    private static readonly Figure Poplar = Plants.Poplar(0x48A85C);

    public static Region Outskirts { get; } =
        new(
            Pasture,
            Track,
            Frontier.None,
            land =>
            {
                land.Meadow(0xFFFFFF, 0xFFF0A0);
                land.Pond(480, 130, 300, 130, Water.Fresh, Water.Sand);
                // Floating things carry their own coordinates, so they must move along with the
                // pond: this swan is 60 right of and 20 below its centre.
                land.Float("swan", 540, 150, 76);
                land.Put("deer", 860, -120, -110);
                land.Field(-500, -160, 460, 5, Corn, Furniture.Wheat);
                land.Woods(150, Oak, Lime, Poplar);
                land.Scatter(50, Oak, Plants.Bush(0x58B352), Lime, Plants.Rock(0xBFC0C9));
            }
        );

    public static Region Farm { get; } =
        new(
            Pasture,
            Track,
            Frontier.None,
            land =>
            {
                land.Meadow(0xFFFFFF, 0xFFF0A0);
                // The road starts at its door, so it is the one figure that must touch the road.
                land.Figures.Add(new(Houses.Cottage(0xFFF1D6, 0xE8624A), -855, -222, -1.15f));
                land.Put("closed-mailbox-with-raised-flag", -890, -130, 60);
                // The yard comes before the barn, rooster and chicks, which all stand within its
                // ellipse; the pig is outside it.
                land.Clearing(-470, -170, 220, 90, 0xE8CF90);
                land.Put(Houses.Barn, -490, -200, 1.25f);
                land.Put("rooster", -560, -110, 62);
                land.Row(-500, -96, -440, -110, 3, Figure.Of("baby-chick", 28));
                land.Put("pig", -520, -20, -74);
                land.Field(370, -440, 250, 4, Corn, Furniture.Wheat);
                land.Field(440, -220, 330, 5, Corn, Furniture.Wheat);
                land.Put(Houses.Windmill, 770, -246, 0.88f);
                land.Put("tractor", 610, 62, 96);
                land.Field(-130, -20, 280, 4, Soil, Figure.Of("leafy-green", 38), Figure.Of("carrot", 38));
                land.Clearing(-20, 330, 290, 110, 0xB5E27C);
                // Four fences make a paddock that widens towards the viewer, from 470 at the back
                // to 720 at the front, as if seen in perspective. The animals stand inside these
                // slanted sides.
                land.Fence(-235, 235, 235, 235, Tone.White);
                land.Fence(-360, 440, 360, 440, Tone.White);
                land.Fence(-235, 235, -360, 440, Tone.White);
                land.Fence(235, 235, 360, 440, Tone.White);
                land.Put("cow", -170, 330, -112);
                land.Put("cow", 10, 392, 104);
                land.Put("horse", 140, 320, 104);
                land.Put("ewe", 222, 396, 70);
                // Follows the paddock with a margin: 35 behind the back fence, 20 before the front
                // one and 10 to 15 at the corners sideways. Change it together with the fences.
                land.Reserve(Sketch.Path("M-250 200H250L370 460H-370Z"));
                land.Pond(-640, 380, 190, 85, Water.Fresh, Water.Sand);
                land.Float("swan", -660, 400, -62);
                land.Field(480, 330, 400, 3, Soil, Figure.Of("sunflower", 58));
                land.Cluster(-270, -370, 110, 50, 3, Furniture.Haystack);
                land.Cluster(170, -380, 170, 90, 5, Apple.Scaled(0.75f));
                land.Woods(100, Oak, Apple, Lime, Poplar);
                land.Scatter(20, Plants.Bush(0x58B352), Plants.Bush(0x7CC74F, Tone.White));
            }
        );

    public static Region Park { get; } =
        new(
            0x74CB78,
            Paving.Bricks(0xF5D9B8, 0xD9AE8A),
            Frontier.River,
            land =>
            {
                land.Meadow(0xFFFFFF, 0xFFC2D4);
                land.Pond(-10, 240, 290, 200, Water.Fresh, 0xE9E2D0);
                land.Float("swan", -130, 250, -84);
                land.Float("swan", -50, 320, -54);
                land.Put(Boats.Rowboat(0xF2574A, "teddy-bear"), 100, 220);
                land.Float("lotus", 130, 340, 42);
                land.Plaza(600, -180, 220, 0xF5E6CC, 0xE5C6A3);
                // Stands 40 below the plaza's centre because a figure is placed by its base, and
                // its body rises from there.
                land.Put(Furniture.Fountain, 600, -140, 1.15f);
                land.Row(430, -200, 770, -200, 2, Furniture.Bench);
                land.Put("poodle", 640, 0, 78);
                land.Plaza(-520, -240, 170, 0xF5E6CC, 0xE5C6A3);
                land.Put(Monuments.Bandstand, -520, -220, 1.1f);
                land.Clearing(640, 400, 230, 85, Water.Sand);
                // Reserves 20 more on either side and 15 more above and below than the sand
                // itself. Slide, bucket and ball all stand on the sand.
                land.Reserve(Terrain.Ellipse(640, 400, 250, 100));
                land.Put("playground-slide", 560, 430, 150);
                land.Put("bucket", 690, 420, 44);
                land.Put("soccer-ball", 770, 400, 40);
                land.Put(Houses.Stall(0xFF8FB8, "soft-ice-cream", "balloon"), -640, 440, 0.95f);
                land.Put("bicycle", -470, 410, 86);
                land.Hover("kite", 260, -380, 100);
                land.Row(-130, -345, 130, -335, 3, Furniture.Lamp, Furniture.Bench);
                land.Cluster(-850, 280, 110, 130, 3, Cherry);
                land.Woods(105, Cherry, Oak, Lime, Cherry, Poplar);
                land.Scatter(36, Plants.Bush(0x48A85C, 0xFFB3C7), Plants.Bush(0x48A85C), Oak.Scaled(0.8f));
            }
        );

    public static Region Garden { get; } =
        new(
            0x8FD67F,
            Paving.Bricks(0xFFF6E6, 0xDCC9B0),
            Frontier.Scallops,
            land =>
            {
                Tone leaves = 0x5FC46A;
                Tone[] beds = [0xFF7FA8, 0xFFD24D, 0xB78CF0, 0xFF6B5E, 0xFFB0D0];
                // Built in the order of beds, so a bloom and its bed share an index. Whoever
                // slices one list must slice the other alike, as the fields below do.
                Figure[] blooms = [.. beds.Select(Bloom)];
                land.Meadow(0xFFFFFF, 0xFFF0A0, 0xFFC2D4, 0xD9C2FF);
                land.Put(Monuments.Glasshouse, -500, -210, 1.1f);
                land.Row(-600, -120, -440, -120, 3, Figure.Of("potted-plant", 56));
                // Eight bed tones, the five and then the first three again. They repeat after
                // five, which is also the number of blooms, so counting round both lists keeps
                // them in step.
                land.Field(430, -420, 440, leaves, [.. beds, .. beds[..3]], blooms);
                land.Field(-790, 310, 400, leaves, beds[..4], blooms[..4]);
                land.Field(480, 330, 400, leaves, beds[1..], blooms[1..]);
                land.Put("peacock", 620, 50, 110);
                land.Plaza(0, 250, 290, 0xFFF3DC, 0xFFF3DC);
                // The outermost ring comes first, and the openings face different ways, so the
                // gaps do not line up. The fountain stands inside the smallest ring, whose half
                // height is 55 around y 250.
                foreach (var (ring, from) in new[] { (260, 40), (185, 110), (110, 200) })
                    Hedge(land, ring, from);
                land.Put(Furniture.Fountain, 0, 266, 0.68f);
                land.Row(-120, 60, 120, 60, 5, Figure.All(72, "sunflower", "tulip"));
                land.Woods(90, Cherry, Plants.Tree(0xC5A3F0, Tone.White), Poplar, Oak);
                land.Scatter(
                    40,
                    Plants.Bush(0x48A85C, 0xFF7FA8),
                    Plants.Bush(0x48A85C, Tone.White),
                    Plants.Bush(0x5FB85A, 0xD9C2FF)
                );
            }
        );

    /// <summary>
    /// Paler than the bed of the same index, so that the blossom stands out from it.
    /// </summary>
    private static Figure Bloom(Tone petal) => new(26, 30, g => Plants.Blossom(g, 0, -12, 15, petal.Light(0.5f)));

    /// <summary>One ring of the maze, open at the given angle.</summary>
    private static void Hedge(Land land, float radius, float opening)
    {
        var g = land.Sketch;
        using var arc = new SKPathBuilder();
        // The oval is half as high as it is wide, like a circle seen at a slant. The sweep of 316
        // leaves a gap of 44 degrees centred on the opening: for 40 the arc starts at 62 and ends
        // at 18.
        arc.AddArc(Shapes.Centered(new(0, 250), radius * 2, radius), opening + 22, 316);
        var ring = arc.Detach();
        // Strokes at 0, 4, 8 and 12 overlap, being 21 wide, and merge into a solid dark wall. The
        // lighter stroke at 16 then becomes the top of the hedge, and the blossom dots must follow
        // it to stay visible.
        for (var rise = 0; rise < 16; rise += 4)
            g.At(0, -rise, () => g.Stroke(ring, 0x2F8A4C, 21));
        g.At(0, -16, () => g.Stroke(ring, 0x52B862, 21));
        g.At(0, -16, () => g.Dashes(ring, 0xFFB3C7, 7, 0.1f, 34));
    }
}
