/*
 * Lays out a snowy village, a haunted pumpkin field and a fairy-tale castle, each as a region
 * whose lambda fills the Land it receives. Ground marks painted through land.Sketch and the raised
 * or watery ground come before the figures that stand there, and Woods and Scatter close each
 * lambda. The regions share no fields: tones and figures needed more than once are locals of the
 * lambda, made anew whenever it runs. Toadstool is the one figure built here, and only the castle
 * region uses it.
 */
namespace TwinTales.Content.Landscape;

internal static class Faraway
{
    public static Region SnowyVillage { get; } =
        new(
            0xE4F0FB,
            Paving.Bricks(0xBFDDF5, 0x8FB5DE),
            Frontier.Scallops,
            land =>
            {
                // The second pine is reused below, both as it is and scaled down again, so
                // changing its 0.85 alters the strewn trees too.
                Figure[] pines = [Plants.Pine(0x358A78, snowy: true), Plants.Pine(0x4A9F94, snowy: true).Scaled(0.85f)];
                land.Speckle(
                    40,
                    (x, y) =>
                    {
                        // The bluish oval lies 8 right of and 10 below the white one that follows,
                        // so only a crescent of it shows, as the shaded side of a drift.
                        land.Sketch.Oval(x + 8, y + 10, 150, 40, 0xD2E3F7);
                        land.Sketch.Oval(x, y, 150, 40, 0xF7FBFF);
                    }
                );
                land.Speckle(260, (x, y) => land.Sketch.Sparkle(x, y, 7, Tone.White));
                land.Pond(0, 270, 270, 150, 0x9FDDF5, 0xD2E8FF);
                // A looping line within the bounds of the frozen pond. It must come after Pond to
                // lie on the ice.
                land.Sketch.Stroke("M-170 290C-60 180 80 380 150 270S-40 200-60 340", Tone.White.Faded(0.7f), 3);
                land.Put("seal", 90, 270, 84);
                land.Put("sled", -90, 310, 84);
                land.Put("snowman-without-snow", 0, 70, 130);
                // One row for each cottage. A negative scale flips the house left and right, so
                // neighbours do not look alike; the wall stays an int until Cottage receives it as
                // a Tone.
                foreach (
                    var (x, y, scale, wall) in new[]
                    {
                        (-620, -230, 1, 0xD9654F),
                        (-400, -290, -0.85f, 0xE8B062),
                        (440, -250, 0.9f, 0x6FA8C9),
                        (800, -240, -0.95f, 0xC98B4F),
                        (-650, 440, 0.9f, 0x8FB58A),
                        (680, 470, -0.9f, 0xD9654F),
                    }
                )
                    land.Put(Houses.Cottage(wall, 0xFFFFFF, lit: true), x, y, scale);
                land.Put(Furniture.Glowing("christmas-tree", 230, Houses.Lamplight), 620, -90);
                // The gifts lie 50 in front of the tree and reach 60 to either side of it.
                land.Row(560, -40, 680, -40, 3, Figure.Of("wrapped-gift", 42));
                land.Row(-170, 60, 150, 90, 2, Furniture.Lamp);
                land.Put("deer", 470, 440, -100);
                land.Put(Monuments.Mountain(0x9FB5DB), 10, -335, 0.8f);
                land.Put(Monuments.Mountain(0x8FA5D1), -330, -530, 1.1f);
                land.Put(Monuments.Mountain(0x8FA5D1), 420, -520, 1.15f);
                land.Woods(120, pines);
                land.Scatter(34, pines[1], Plants.Rock(0xC4D3EB).Scaled(0.8f), pines[1].Scaled(0.7f));
            }
        );

    public static Region PumpkinHollow { get; } =
        new(
            0x6B5286,
            Paving.Bricks(0xC9B5D1, 0x82699A),
            Frontier.River,
            land =>
            {
                Tone soil = 0x7A5260;
                // Shared by the graveyard row and the scattered figures. The large lantern and
                // those in the fields are made separately, with sizes of their own.
                var pumpkin = Furniture.Glowing("jack-o-lantern", 56, 0xFFB347);
                var bare = Plants.BareTree(0x3A2A4D);
                land.Meadow();
                land.Speckle(
                    260,
                    (x, y) =>
                        land.Sketch.At(
                            x,
                            y,
                            () => land.Sketch.Oval(0, 0, 8, 4, land.Dice.Chance(0.5f) ? 0xE8873A : 0xC9563F),
                            1,
                            x * 5
                        )
                );
                land.Plateau(610, -200, 250, 90, 0x84689E, 0x4A3863);
                // Painted straight onto the canvas as light in the sky behind the castle, so it
                // belongs before the castle and should move with it.
                land.Sketch.Glow(700, -430, 190, Houses.Lamplight.Faded(0.5f));
                land.Put(Monuments.Castle(0x5A5480, 0x33294D, 0xFFC94D), 610, -170, 0.86f);
                land.Pond(0, 300, 250, 120, 0x6CC470, 0x4A3863);
                // Stands within the pond's ellipse, 70 left of its centre, and casts no shadow on
                // the water.
                land.Put(Furniture.Glowing("ghost", 96, 0xCFFFD9).Shadowless, -70, 290);
                land.Float("frog", 110, 340, 52);
                land.Put(Furniture.Glowing("jack-o-lantern", 170, 0xFFB347), 10, 110);
                land.Fence(-590, -300, -300, -320, 0x3A2A4D);
                // Both rows of graves lie in front of the fence, which has the smaller y.
                land.Row(-570, -220, -350, -235, 4, Figure.Of("headstone", 66));
                land.Row(-560, -125, -420, -135, 3, Figure.Of("headstone", 66), pumpkin);
                land.Put(Furniture.Glowing("ghost", 76, Tone.White).Shadowless, -420, -380);
                land.Put(Furniture.Glowing("black-cat", 70, Houses.Lamplight), -490, 30, -1);
                // The with expression copies the figure and changes only its Width, to 62. The
                // other field needs the same change to match.
                land.Field(-770, 320, 370, 3, soil, Figure.Of("jack-o-lantern", 46) with { Width = 62 });
                land.Field(490, 330, 380, 3, soil, Figure.Of("jack-o-lantern", 46) with { Width = 62 });
                land.Woods(110, Plants.Tree(0xE8873A), bare, Plants.Tree(0xC9563F), Plants.Tree(0xE8AE3F), bare);
                land.Scatter(
                    40,
                    bare.Scaled(0.8f),
                    pumpkin,
                    Figure.Of("mushroom", 36),
                    Plants.Bush(0xB5533F),
                    Furniture.Glowing("candle", 44, Houses.Lamplight)
                );
            }
        );

    public static Region FairyCastle { get; } =
        new(
            0xB0E8C8,
            Paving.Bricks(0xFFE28A, 0xE0AE4F),
            Frontier.River,
            land =>
            {
                Tone water = 0x8FD3F7;
                land.Meadow(0xFFFFFF, 0xFFC2E0, 0xD9C2FF);
                land.Pond(0, 350, 370, 160, water, 0xFDF0F7);
                // Pond, island and castle are stacked in this order. The island is 268 to either
                // side against the pond's 370, so water shows all round it.
                land.Plateau(0, 310, 268, 84, 0xC4F0B8, 0xC9B5E8, 26);
                land.Put(Monuments.Castle(0xFFF0F5, 0xF277B0, 0x8FB5F2), 0, 328, 0.92f);
                // Swims in front of the island, whose surface ends at y 394, and still within the
                // pond, which reaches 510.
                land.Float("swan", 120, 476, 54);
                land.Put(Skies.Rainbow, 610, -230, 1.1f);
                // Shares its x with the rainbow and stands 40 further forward, so the treasure
                // lies under the middle of the arch.
                land.Put(Cargo.Treasure, 610, -190, 1.2f);
                land.Plateau(-520, -230, 200, 80, 0xD9CCFA, 0xA890D9);
                // This toadstool and the next stand on the plateau just laid; the crystal ball is
                // in front of it, on the meadow.
                land.Put(Toadstool(0xF2577A), -560, -210, 1.15f);
                land.Put(Toadstool(0x9F7FE8), -400, -210, 0.7f);
                land.Put(Furniture.Glowing("crystal-ball", 76, Tone.White), -490, -20);
                land.Put("dragon", -640, 440, -150);
                land.Put(Toadstool(0xFFA84D), 600, 450, 0.8f);
                land.Put(Toadstool(0x4FB8E8), 20, -345, 0.75f);
                land.Woods(
                    100,
                    Plants.Tree(0xFFB3D6, Tone.White),
                    Plants.Tree(0xC5A8F5, 0xFFF0A0),
                    Plants.Poplar(0x6CCFB8),
                    Plants.Tree(0x9FD9F7, Tone.White)
                );
                land.Scatter(
                    32,
                    Playthings.Crystal(0xB78CF0).Scaled(0.75f),
                    Plants.Bush(0x6CCFB8, 0xFFC2E0),
                    Playthings.Crystal(0x62C6F0).Scaled(0.6f),
                    Figure.Of("mushroom", 40)
                );
            }
        );

    private static Figure Toadstool(Tone cap) =>
        new(
            200,
            200,
            g =>
            {
                g.Fill("M-56 0Q-62-60-40-120H40Q62-60 56 0Q0 10-56 0", 0xFFF3DC);
                Houses.Door(g, -12, 36, 58, 0x9A5B38);
                g.Disc(30, -66, 12, Houses.Lamplight);
                // The dark underside must come between stem and cap: it hides the top of the stem,
                // and the cap then covers all but its lower rim, about -103 to -89 in the middle.
                g.Oval(0, -106, 96, 17, cap.Dark(0.3f));
                // The control points at -230 lift the curve only to -200, which matches the
                // declared height.
                g.Fill("M-100-110C-90-230 90-230 100-110Q0-96-100-110", cap);
                foreach (
                    var (x, y, radius) in new[] { (-58, -134, 15), (-14, -170, 18), (20, -128, 12), (56, -150, 14) }
                )
                    g.Oval(x, y, radius, radius * 0.8f, Tone.White);
            }
        )
        {
            Stance = 0.65f,
        };
}
