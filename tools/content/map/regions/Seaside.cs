/*
 * Lays out three waterside map areas: a beach, a reef and a harbour. Each is a Region built once,
 * whose lambda shapes land and water on the Land it receives and then sets boats, buildings and
 * sea life on it. Palm and Boulder are cached figures, while Weed, Starfish and Coral build a new
 * Figure whenever they are used. Sunbather combines both ways of drawing, painting a towel onto
 * the ground and placing a parasol as a figure.
 */
namespace TwinTales.Content.Landscape;

internal static class Seaside
{
    private static readonly Figure Palm = Plants.Palm(0x45B862);
    private static readonly Figure Boulder = Plants.Rock(0xB5B3C2);

    public static Region Beach { get; } =
        new(
            Water.Sand,
            Paving.Planks(0xE3B078),
            Frontier.Blend,
            land =>
            {
                land.Gravel();
                // The closed path encloses the water, not the sand: the boats at (20, 370) and
                // (560, 510) fall inside it, while the cottages and sunbathers lie outside. It
                // runs on to x = 2000 so that the sea continues past the right side of the layout.
                land.Coast(
                    "M-900 900C-860 560-700 420-460 400S-220 110 0 110S200 380 480 380S900 330 850 60S880-300 800-520S820-800 800-900H2000V900Z"
                );
                land.Plateau(580, -250, 190, 90, 0x92D66B, 0xC9A77C);
                land.Put(Monuments.Lighthouse, 610, -220, 0.88f);
                land.Put(Palm, 480, -240, -0.7f);
                // The first three bright tones give three huts 165 apart, at x = -690, -525 and
                // -360. The remainder binds before the product, so only the middle hut drops by
                // 24, to y = -296.
                foreach (var (i, paint) in Furniture.Bright[..3].Index())
                    land.Put(Houses.Cottage(paint.Light(0.55f), paint), -690 + i * 165, -320 + i % 2 * 24, 0.72f);
                // The third number is an index into Bright, not a colour, so it must stay within
                // that array.
                foreach (var (x, y, towel) in new[] { (-560, -130, 2), (-20, -10, 0), (150, -400, 3), (-790, 330, 4) })
                    Sunbather(land, x, y, Furniture.Bright[towel]);
                land.Put(Monuments.Castle(0xF2CE85, 0xE0B060, 0xB98A4A), -170, -350, 0.36f);
                land.Put("crab", -480, 10, 56);
                land.Put("volleyball", 140, 50, 40);
                land.Put(Boats.Sailboat(0xF2574A), 20, 370, 1.15f);
                land.Float("ring-buoy", -130, 270, 54);
                land.Float("seal", -380, 520, 84);
                land.Put(Boats.Rowboat(0xFFB93D, "dog"), 560, 510);
                land.Put(Boats.Sailboat(0xFFC53D), 140, 700, -0.9f);
                land.Woods(48, Palm, Palm.Scaled(0.8f), Plants.Fern(0x5CC46A));
                land.Scatter(22, Starfish(0xFF8A65), Boulder.Scaled(0.7f), Plants.Grass(0x9CCB62));
            }
        );

    /// <summary>
    /// The with expression copies the dirt paving and changes only its edge, leaving the value that
    /// Dirt returned as it was.
    /// </summary>
    public static Region Reef { get; } =
        new(
            Water.Sea,
            Paving.Dirt(Water.Sand) with
            {
                Edge = 0xE3FAFA,
            },
            Frontier.None,
            land =>
            {
                var g = land.Sketch;
                land.Mottle();
                // The index in the second Where counts only points that passed the first, so the
                // discs start at the first road point right of -880 and then take every eighth.
                // The random radius of 90 to 125 keeps the pale shallows from looking like a
                // string of equal beads.
                foreach (var point in land.Road.Where(point => point.X > -880).Where((_, i) => i % 8 == 0))
                    g.Disc(point.X, point.Y, land.Dice.Between(90, 125), 0x6CD5E3);
                // The larger, lighter patch goes first and the smaller one on top, which makes the
                // water seem to deepen towards the whale; swapped, the inner patch would be
                // hidden.
                land.Clearing(0, 300, 310, 190, 0x35B0DB);
                land.Clearing(0, 310, 210, 120, 0x2CA3D4);
                land.Ripples(new(-1100, -770, 1200, 770), Water.Sea);
                land.Put(Boats.Whale, 0, 350, 1.1f);
                land.Reserve(Terrain.Ellipse(0, 300, 280, 170));
                land.Island(600, -250, 240, 115);
                land.Put("hut", 610, -250, 140);
                land.Put(Palm, 470, -240, -1);
                land.Put(Palm, 740, -230, 0.9f);
                land.Put(Cargo.Treasure, 560, -165, 0.7f);
                land.Island(-150, -560, 170, 70);
                land.Put(Palm, -150, -550);
                land.Put("turtle", -60, -520, 56);
                Figure[] corals =
                [
                    Coral(0xFF7FA8),
                    Weed,
                    Coral(0xFFB04D),
                    Coral(0xB78CF0),
                    Figure.Of("coral", 84),
                    Plants.Rock(0x6F9FC4),
                ];
                foreach (
                    var (x, y) in new[]
                    {
                        (-540, -260),
                        (-610, 410),
                        (620, 420),
                        (190, -400),
                        (-600, -620),
                        (-200, 660),
                        (640, -640),
                        (400, 700),
                    }
                )
                {
                    // The patch is centred 20 above the cluster because the growths rise from
                    // their base point: it reaches 110 above y but only 70 below.
                    land.Clearing(x, y - 20, 210, 90, 0x9BE5DA);
                    land.Cluster(x, y, 200, 75, 11, corals);
                }
                land.Put("octopus", 620, 40, 96);
                // The tuple type is written out so that the hex literals convert to Tone as the
                // array is built; with new[] they would be plain integers.
                foreach (
                    var (x, y, scales) in new (int, int, Tone)[]
                    {
                        (0, 10, 0xFF8A3D),
                        (-310, 470, 0xFFD24D),
                        (-230, -390, 0xFF7FA8),
                        (-790, -400, 0xFF8A3D),
                        (330, 520, 0xFF7FA8),
                        (-760, 620, 0xFFD24D),
                    }
                )
                    land.Cluster(x, y, 120, 70, 5, Boats.Fish(scales));
                land.Scatter(30, Weed, Starfish(0xFFD24D), Figure.Of("bubbles", 36).Shadowless);
            }
        );

    public static Region Harbour { get; } =
        new(
            0xE3D9C6,
            Paving.Planks(0xD19A62),
            Frontier.River,
            land =>
            {
                land.Flagstones();
                land.Basin(
                    Sketch.Path(
                        "M-760 900V20Q-760-40-700-40H-380Q-320-40-320-100V-220Q-320-280-260-280H240Q300-280 300-220V-160Q300-100 360-100H500Q560-100 560-40V60Q560 120 620 120H830Q890 120 890 180V900Z"
                    ),
                    0x3AA8DB,
                    0xA9A5B3,
                    34
                );
                // Reserve returns the line it claims, which is then drawn as a jetty 62 wide.
                // Dashes of 19 with gaps of 3 read as planks, one every 22 along the 300 length.
                foreach (var x in new[] { -450, 495 })
                    land.Sketch.Dashes(land.Reserve(Sketch.Path($"M{x} 180V480")), 0xC48C56, 62, 19, 3);
                land.Put(Boats.Steamer, 10, 390, 1.15f);
                land.Put(Boats.Sailboat(0xFFC53D), -10, 40, 0.85f);
                land.Put(Boats.Sailboat(0xF2574A), -600, 460);
                land.Put(Boats.Rowboat(0x62C462, "package"), -330, 490, 0.85f);
                land.Put(Boats.Sailboat(0xB583E8), 640, 480, -1);
                land.Put(Boats.Sailboat(0x62C462), 780, 420, -0.8f);
                land.Float("seal", 340, 500, 70);
                land.Put(Boats.Steamer, -320, 740, -0.7f);
                land.Put(Boats.Sailboat(0xFF8FB8), 420, 730, -0.9f);
                land.Put(Machines.Crane, -500, -130);
                land.Row(-450, -140, -450, -90, 2, Cargo.Container(0x3DB8E8));
                land.Put("anchor", -690, -150, 64);
                land.Put(Monuments.Lighthouse, 770, -170);
                land.Put(Houses.Shop(0xF7E3C0, 0x3D8FD1, "fish"), 560, -210);
                land.Row(
                    -170,
                    -360,
                    330,
                    -360,
                    4,
                    Cargo.Container(0xF2574A, 2),
                    Cargo.Container(0x62C462),
                    Cargo.Container(0xFFC53D, 2)
                );
                land.Row(
                    -800,
                    -570,
                    880,
                    -570,
                    8,
                    Houses.Cottage(0xF7E3C0, 0x3D8FD1),
                    Houses.Shop(0xF2A58C, 0x2FB0A5, "anchor", 0),
                    Houses.Cottage(0xBFE0EB, 0xD9503F)
                );
                foreach (
                    var (x, y) in new[]
                    {
                        (-770, -300),
                        (-850, 260),
                        (-850, 560),
                        (430, -150),
                        (640, -460),
                        (-300, -400),
                        (930, 420),
                    }
                )
                    land.Cluster(x, y, 70, 60, 5, Cargo.Crate, Cargo.Barrel);
                land.Row(-700, -500, 800, -500, 6, Furniture.Lamp.Scaled(0.8f));
                land.Row(-720, -720, 800, -720, 9, Plants.Tree(0x62BB58));
            }
        );

    /// <summary>
    /// Three wavy stems grow upwards from y = 0. The middle one climbs twice 40, and half of the
    /// 8-wide stroke brings it to 84, the declared height. As a property this makes a new Figure on
    /// each read.
    /// </summary>
    private static Figure Weed =>
        new(50, 84, g => g.Stroke("M0 0q-14-20 0-40t0-40M-16 0q-12-14-2-28t-4-26M16 0q12-16 2-30t6-28", 0x23A67C, 8));

    /// <summary>
    /// The star is stroked, not filled, so its reach is 14 plus half of the 8-wide line, 18 each
    /// way, which gives the height of 36.
    /// </summary>
    private static Figure Starfish(Tone skin) =>
        new(38, 36, g => g.Stroke(Shapes.Star(new(0, -16), 14, 0.3f), skin, 8), Footing.None);

    private static Figure Coral(Tone tone) =>
        new(
            90,
            92,
            g =>
            {
                // One arm is described and mirrored, so both sides always match. It reaches 38
                // plus half of the 13-wide stroke, 44.5, just within half of the declared 90. The
                // trunk is drawn afterwards to cover the joints where the arms meet.
                g.Mirrored(() => g.Stroke("M0-16Q38-20 38-56M22-24Q16-44 20-72", tone.Dark(0.12f), 13));
                g.Stroke("M0-4V-84M0-46L-12-58", tone, 14);
                // A dash length of 0.1 leaves hardly more than a point, so this gives a column of
                // pale spots 16 apart up the trunk, not a line.
                g.Dashes(Sketch.Path("M0-14V-84"), tone.Light(0.6f), 4, 0.1f, 16);
            }
        )
        {
            Stance = 0.6f,
        };

    /// <summary>
    /// The towel goes straight onto the ground sketch, while the parasol is a Figure built on each
    /// call because its lambda captures the towel's tone.
    /// </summary>
    private static void Sunbather(Land land, float x, float y, Tone towel)
    {
        land.Sketch.Plump($"M{x} {y - 16}h96l-18 44h-96Z", towel, 6);
        // The stripes use the same slant as the towel's sides, 18 left over 44 down, and sit 14 in
        // from each edge, since 96 - 82 = 14. Changing the towel's shape means changing these
        // numbers too.
        land.Sketch.Stroke($"M{x + 14} {y - 16}l-18 44M{x + 82} {y - 16}l-18 44", Tone.White, 6);
        land.Put(
            new Figure(
                140,
                130,
                g =>
                {
                    // The pole is drawn first so that the canopy hides its top, which ends at -100
                    // behind the cloth.
                    g.Line(0, 0, 0, -100, 0xFFFBF0, 6);
                    g.Fill("M-70-78C-60-146 60-146 70-78Q47-92 24-76Q0-90-24-76Q-47-92-70-78", towel);
                    // The white panel repeats the middle curve of the canopy's lower edge, from 24
                    // to -24 by way of -90, so the two hems line up exactly. Its tip at -130 sets
                    // the figure's height.
                    g.Fill("M-24-76Q-24-116 0-130Q24-116 24-76Q0-90-24-76", Tone.White);
                }
            ),
            x - 20,
            y
        );
    }
}
