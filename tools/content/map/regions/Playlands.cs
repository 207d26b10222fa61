/*
 * Lays out three play-themed map areas: a picnic, a toy room and a land of sweets. Each is a
 * Region built once, whose lambda receives a Land and fills it. Cloth, Dish and PlayMat paint
 * straight onto land.Sketch, where later strokes cover earlier ones, so the layouts call them from
 * the bottom layer up. Arrays declared inside a lambda, such as the lettered blocks and the sugar
 * tones, are shared by several calls in that layout to keep its colours consistent.
 */
namespace TwinTales.Content.Landscape;

internal static class Playlands
{
    public static Region Picnic { get; } =
        new(
            0xB9E07C,
            Paving.Stripes(0xD19A55, 40, 0xFCE3A8, 0xF5CE85),
            Frontier.Shore,
            land =>
            {
                land.Meadow(0xFFFFFF, 0xFFF0A0);
                // The cloth has to come before its dishes, because the plates are painted onto the
                // same sketch and would otherwise be covered.
                Cloth(land, 0, 270, 14, 8, -4, 0xF0554A);
                Dish(land, "pancakes", 0, 220, 160);
                Dish(land, "pie", -160, 360, 110);
                Dish(land, "green-salad", 150, 360, 110);
                land.Put("glass-of-milk", -150, 220, 76);
                land.Put("honey-pot", 160, 220, 76);
                land.Put("basket", 0, 40, 110);
                land.Put(Playthings.TeapotHouse, -510, -200, 1.1f);
                Dish(land, "hot-beverage", -500, -60, 80);
                Cloth(land, 620, -230, 11, 6, 5, 0x3D9FE0);
                land.Put("pot-of-food", 640, -240, 200);
                Dish(land, "cheese-wedge", 480, -170, 100);
                land.Put("bread", 780, -150, 90);
                Cloth(land, 650, 410, 9, 4, -3, 0xFFA82E);
                Dish(land, "watermelon", 560, 430, 100);
                Dish(land, "sandwich", 730, 420, 96);
                Tone soil = 0xB98250;
                land.Field(-780, 320, 330, 3, soil, Figure.All(42, "tomato", "leafy-green", "strawberry"));
                land.Row(
                    -90,
                    -345,
                    110,
                    -345,
                    2,
                    Houses.Stall(0xF2574A, "red-apple", "pear"),
                    Houses.Stall(0xFFA82E, "croissant", "pretzel")
                );
                land.Woods(
                    90,
                    Plants.Tree(0x5DB85A, 0xFF9E2E),
                    Plants.Poplar(0x48A85C),
                    Plants.Tree(0x7CC74F, 0xF2574A)
                );
                land.Scatter(26, Plants.Bush(0x5DB85A, 0xF2574A), Plants.Bush(0x7CC74F));
            }
        );

    public static Region Toyland { get; } =
        new(
            0xBFE3F5,
            Paving.Stripes(Tone.White, 52, 0xFFD24D, 0xFF8577, 0x6CCB8A, 0x6FAEF2),
            Frontier.Scallops,
            land =>
            {
                PlayMat(land.Sketch);
                // Each letter's position also selects its tone, A with Bright[0] up to F with
                // Bright[5], so a seventh letter would need a seventh entry in Bright.
                Figure[] blocks =
                [
                    .. "ABCDEF".Select((letter, i) => Playthings.Block(Furniture.Bright[i], $"{letter}")),
                ];
                // Reserve hands back the path, so one ellipse is both claimed and drawn as the
                // track's centre line.
                var rails = land.Reserve(Terrain.Ellipse(0, 290, 280, 140));
                // A wider claim is needed because the 50-wide bed reaches 25 beyond the centre
                // line, to 305 by 165. This ellipse takes in the whole bed with some room around
                // it.
                land.Reserve(Terrain.Ellipse(0, 290, 330, 180));
                land.Sketch.Fill(rails, 0x9FDB8F);
                land.Sketch.Stroke(rails, 0xF2CE94, 50);
                land.Sketch.Dashes(rails, 0xC9925A, 40, 8, 14);
                // The two rails lie 12 inside and 12 outside the centre line, at 268 by 128 and
                // 292 by 152, which keeps them on the 40-wide sleepers.
                foreach (var gauge in new[] { -12, 12 })
                    land.Sketch.Ring(0, 290, 280 + gauge, 140 + gauge, 0x7A6A78, 4);
                land.Put("locomotive", -110, 432, 116);
                // The train is placed by hand along the bottom of the loop, where the centre line
                // reaches 290 + 140 = 430 at x = 0. If the ellipse moves, the locomotive and these
                // cars must move too.
                land.Row(6, 442, 112, 432, 2, Figure.Of("railway-car", 100));
                land.Put("teddy-bear", 0, 300, 230);
                land.Put(Playthings.BlockTowers(3, 1, 2, 5, 2, 1, 3), 610, -150);
                land.Put("racing-car", 620, 30, 120);
                land.Put("carousel-horse", -560, -200, -210);
                land.Put("drum", -390, -220, 90);
                land.Row(-560, -80, -480, -80, 2, blocks);
                foreach (var (x, size) in new[] { (-720, 130), (-620, 96), (-545, 68) })
                    land.Put("nesting-dolls", x, 420, size);
                land.Put("sauropod", 600, 450, 150);
                land.Put("t-rex", 760, 430, 110);
                land.Put("rocket", 30, -350, 140);
                land.Put(Playthings.StackingRings, -130, -350);
                land.Row(-680, -480, 700, -560, 4, Playthings.BlockTowers(2, 1, 3, 1), Playthings.BlockTowers(1, 2, 1));
                land.Row(-620, 720, 700, 740, 4, Playthings.BlockTowers(1, 3, 1), Playthings.BlockTowers(2, 1, 1, 2));
                land.Woods(
                    44,
                    Plants.Pine(0x3FBF8F).Scaled(0.85f),
                    Plants.Pine(0x6CCB6A).Scaled(0.7f),
                    Plants.Pine(0x3FBF8F),
                    Playthings.StackingRings.Scaled(0.8f)
                );
                land.Scatter(14, [.. blocks.Select(block => block.Scaled(0.7f)), .. Figure.All(54, "game-die")]);
            }
        );

    public static Region Candyland { get; } =
        new(
            0xFFCADB,
            Paving.Stripes(0xD9456B, 26, 0xFFFBF5, 0xFF7A94),
            Frontier.Scallops,
            land =>
            {
                Tone chocolate = 0x8A5238;
                Tone[] sugars = [0xFF6B9A, 0x5CD1C0, 0xFFB93D, 0xAE86F0];
                land.Mottle();
                // Each sprinkle is drawn around its own origin and then turned by x * 7 degrees,
                // so the angle comes from its position: x = 10 gives 70. Only the tone uses the
                // dice.
                land.Speckle(
                    360,
                    (x, y) =>
                        land.Sketch.At(
                            x,
                            y,
                            () => land.Sketch.Line(-6, 0, 6, 0, land.Dice.Pick(sugars).Light(0.3f), 6),
                            1,
                            x * 7
                        )
                );
                land.Lake("M100-860C180-600-20-500 4-300S30-40 0 200S200 600 100 860", 260, 140, chocolate, 0xFFF6E6);
                land.Bridge(4, 62);
                land.Float("doughnut", -110, 300, 90);
                land.Float("custard", 80, 290, 130);
                land.Plateau(620, -220, 230, 80, 0xFFF6E6, 0xE8B070);
                land.Put("birthday-cake", 620, -190, 280);
                land.Plateau(-520, -220, 200, 85, 0xBDF0DC, chocolate);
                land.Put(Houses.Cottage(0xD9975A, 0xFF7AA8, lit: true), -520, -200, 1.2f);
                land.Row(-680, -190, -370, -180, 2, Playthings.CandyCane.Scaled(0.8f));
                land.Put("cupcake", -500, 10, 96);
                land.Put("ice-cream", -640, 440, 150);
                land.Put("shortcake", 620, 440, 140);
                land.Put("cookie", 750, 440, 70);
                // The spread adds one lollipop per sugar tone, so the four tones and three fixed
                // figures make seven kinds; a new tone also adds a gumdrop below.
                land.Woods(
                    110,
                    [
                        .. sugars.Select(Playthings.Lollipop),
                        Plants.Tree(0xFFF0F5, 0xFF6B9A),
                        Playthings.CandyCane,
                        Plants.Tree(0xA8E8DC, Tone.White),
                    ]
                );
                land.Scatter(34, [.. sugars.Select(Playthings.Gumdrop), Playthings.CandyCane.Scaled(0.75f)]);
            }
        );

    private static void Cloth(Land land, float x, float y, int columns, int rows, float turn, Tone dye)
    {
        const int Check = 36;
        var g = land.Sketch;
        float width = columns * Check,
            depth = rows * Check;
        // The claim is an upright ellipse that ignores the turn. For 14 by 8 checks, 504 by 288,
        // it reaches about 312 sideways and 179 up and down, past the middle of each side.
        land.Reserve(Terrain.Ellipse(x, y, width * 0.62f, depth * 0.62f));
        // The drawing turns about its top-left corner, which would swing the centre up or down by
        // about width / 2 * sin(turn), close to turn * width / 115 for small angles. Subtracting
        // that keeps the centre at y. With turn -4 and width 504 the corner starts 17.5 lower, and
        // the turn lifts the centre by the same amount.
        g.At(
            x - width / 2,
            y - depth / 2 - turn * width / 115,
            () =>
            {
                // The shadow has the cloth's size but sits 4 right and 10 down, and must be
                // painted first so that only that edge shows.
                g.Box(-4, 2, width + 16, depth + 16, Tone.Shadow, 10);
                g.Box(-8, -8, width + 16, depth + 16, 0xFFFDF5, 10);
                // Stripes start half a check in and cover every second check: 14 columns give 0.5,
                // 2.5 up to 12.5, seven in all. They are translucent, so where they cross the row
                // stripes the dye builds up into the darker squares of a gingham.
                for (var i = 0.5f; i < columns - 1; i += 2)
                    g.Box(i * Check, 0, Check, depth, dye.Faded(0.45f));
                for (var i = 0.5f; i < rows - 1; i += 2)
                    g.Box(0, i * Check, width, Check, dye.Faded(0.45f));
            },
            1,
            turn
        );
    }

    private static void Dish(Land land, string food, float x, float y, float size)
    {
        // The grey oval sits 6 lower than the white one and is painted first, leaving a thin rim
        // visible below the plate. Both scale with the food, so a size of 160 gives a plate
        // reaching about 115 to each side.
        land.Sketch.Oval(x, y - 4, size * 0.72f, size * 0.28f, 0xC9CFE0);
        land.Sketch.Oval(x, y - 10, size * 0.72f, size * 0.28f, Tone.White);
        land.Put(food, x, y, size);
    }

    /// <summary>Interlocking foam tiles.</summary>
    private static void PlayMat(Sketch g)
    {
        const int Side = 200;
        Tone[] foam = [0xBFE3F5, 0xD9F0FA, 0xC9EDE3, 0xE3E3FA];
        for (var i = 0; i < 14 * 9; i++)
        {
            // Tiles run row by row, so i = 15 is row 1, column 1. The left and upper neighbours of
            // a tile are already painted when its turn comes, and the knobs below depend on that.
            var (row, column) = Math.DivRem(i, 14);
            float x = column * Side - 1300,
                y = row * Side - 860;
            // The first three columns stay in one plain tone. Beyond them the tone index moves by
            // 1 per column and 2 per row, so tiles that share an edge never match: column 3 gives
            // 3 in row 0 and 1 in row 1.
            var tone = column < 3 ? foam[0] : foam[(column + row * 2) % 4];
            // The extra unit overlaps the next tile so that no hairline gap shows between them.
            g.Box(x, y, Side + 1, Side + 1, tone);
            // Each disc is centred 14 outside the tile with radius 27, so it stays joined to the
            // tile and bulges into the left neighbour, and the next one into the tile above.
            g.Disc(x - 14, y + Side / 2, 27, tone);
            g.Disc(x + Side / 2, y - 14, 27, tone);
        }
    }
}
