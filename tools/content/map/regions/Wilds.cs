/*
 * Holds four ready-made map regions as static properties, built once when the class is first used.
 * Each pairs a few settings with a lambda that lays out the landscape; the lambda is only stored
 * here and runs when whoever holds the Region calls it. Within a lambda the ground comes first,
 * then water, clearings and figures placed by hand around the point 0, 0, and the bulk filling by
 * Woods or Scatter comes last. Desert and Jungle also draw straight onto land.Sketch, Desert
 * through the Dune helper.
 */
namespace TwinTales.Content.Landscape;

internal static class Wilds
{
    public static Region Camp { get; } =
        new(
            0x69B566,
            Paving.Dirt(0xDDB983),
            Frontier.Blend,
            land =>
            {
                // Both Woods and the first Scatter below draw from this one array, so a change
                // here alters the forest and the loose trees together.
                Figure[] pines = [Plants.Pine(0x2F9160), Plants.Pine(0x3FA568), Plants.Pine(0x2A8060).Scaled(1.15f)];
                land.Meadow(0xFFF0A0);
                // In this path S mirrors the previous control point: 30,-520 mirrored about 4,-300
                // gives -22,-80, so moving one control point also bends the next stretch. The
                // rowboat is placed by hand on the line, which runs near x 9 at its y of 290, so a
                // new path means a new place for the boat.
                land.Lake(
                    "M-120-860C-200-620 30-520 4-300S-20-40 10 200S-220 600-120 860",
                    250,
                    150,
                    Water.Fresh,
                    0xDDCB94
                );
                land.Bridge(4, 62);
                land.Put(Boats.Rowboat(0xE8624A, "teddy-bear"), 20, 290);
                land.Put("beaver", 300, 400, 70);
                land.Clearing(610, -170, 260, 150, 0xC9B47C);
                land.Put(Furniture.Tent(0xFF9440), 500, -210, -1.05f);
                land.Put(Furniture.Tent(0x3DB8E8), 740, -230);
                land.Put(Furniture.Campfire, 620, -80);
                land.Put("wood", 520, -80, 46);
                land.Put("guitar", 730, -110, 70);
                // Shares the centre of the camp's clearing but is 20 smaller both ways, 240 by 130
                // against 260 by 150. It has to move with the tents and the fire, and it comes
                // before Woods and Scatter run.
                land.Reserve(Terrain.Ellipse(610, -170, 240, 130));
                land.Clearing(-520, -170, 190, 80, 0xC9B47C);
                land.Put(Houses.Cottage(0xC98B4F, 0x4F7F6B, lit: true), -530, -190, 1.1f);
                land.Put(Cargo.Timber, -520, -80, 0.8f);
                land.Put(Monuments.Mountain(0x9C9BB5), -330, -345, 0.75f);
                land.Put(Monuments.Mountain(0x8C93AD), 480, -350, 0.72f);
                land.Put("deer", -600, 400, -116);
                land.Put("hedgehog", 640, 340, 56);
                land.Woods(150, pines);
                land.Scatter(40, pines);
                land.Scatter(
                    40,
                    Figure.Of("mushroom", 38),
                    Plants.Rock(0xA9ABB8).Scaled(0.7f),
                    Plants.Fern(0x3C9A55).Scaled(0.7f),
                    Figure.Of("wood", 40)
                );
            }
        );

    public static Region Savanna { get; } =
        new(
            0xE8C867,
            Paving.Dirt(0xE09A62),
            Frontier.River,
            land =>
            {
                // The lone tree at 1.5 and two of the three kinds in Woods are made from this
                // figure, so recolouring it changes them all.
                var acacia = Plants.Acacia(0x7FAE45);
                land.Meadow();
                land.Clearing(0, 260, 340, 190, 0xBFC45E);
                // Same centre as the clearing above and smaller by 90 and 65, which leaves a green
                // rim. The floating animals must stay inside the ellipse: for the flamingo at 150,
                // 310 the sum (150/250)² + (50/125)² is 0.52, below 1.
                land.Pond(0, 260, 250, 125, 0x63C3DB, 0xC99A62);
                land.Float("hippopotamus", -70, 290, 124);
                land.Float("flamingo", 90, 260, 96);
                land.Float("flamingo", 150, 310, -84);
                land.Put("elephant", 20, 90, 160);
                land.Put("elephant", -120, 110, -84);
                land.Plateau(-520, -250, 200, 85, 0xC9A388, 0x9C765F, 56);
                // The upper step sits 70 further up the map than the lower one, and the leopard's
                // -550, -305 is chosen to stand on it, so the three move together.
                land.Plateau(-550, -320, 110, 45, 0xB58F78, 0x8F6B5A);
                land.Put("leopard", -550, -305, -120);
                land.Clearing(590, -150, 270, 110, 0xB5C05A);
                land.Put(acacia, 650, -220, 1.5f);
                land.Put("giraffe", 460, -130, -190);
                land.Put("giraffe", 570, -80, 110);
                land.Cluster(640, 400, 220, 70, 4, Figure.Of("zebra", 104));
                land.Put("rhinoceros", -620, 400, -130);
                land.Row(-110, -370, 130, -380, 3, Figure.Of("hut", 110));
                land.Put("sport-utility-vehicle", -490, -20, -104);
                land.Woods(36, acacia, acacia.Scaled(0.75f), Plants.Acacia(0x9DB548));
                land.Scatter(
                    80,
                    Plants.Grass(0xC49A3A).Scaled(1.3f),
                    Plants.Grass(0xA8A640),
                    Plants.Bush(0x9DB548).Scaled(0.7f),
                    Plants.Grass(0xC49A3A),
                    Plants.Rock(0xCC9A6B).Scaled(0.8f)
                );
            }
        );

    public static Region Desert { get; } =
        new(
            0xF7CB82,
            Paving.Bricks(0xFFF0C9, 0xDDAE6E),
            Frontier.Blend,
            land =>
            {
                var palm = Plants.Palm(0x4FAE5A);
                land.Gravel();
                // Lays 24 dunes in six rows of four: i % 4 is the column, i / 4 the row, and odd
                // rows shift by 230 so that the dunes do not line up. For i = 5, column 1 and row
                // 1 give x = 500 + 230 - 820 = -90 and y = 270 - 600 = -330, before the Dice
                // offsets break up the grid.
                for (var i = 0; i < 24; i++)
                    Dune(
                        land.Sketch,
                        i % 4 * 500 + i / 4 % 2 * 230 - 820 + land.Dice.Between(-60, 60),
                        i / 4 * 270 - 600 + land.Dice.Between(-50, 50)
                    );
                // The scale drops from 1.1 to 0.62 to 0.45 as y moves up the map, which makes the
                // smaller pyramids look further away.
                land.Put(Monuments.Pyramid, 650, -170, 1.1f);
                land.Put(Monuments.Pyramid, 400, -350, 0.62f);
                land.Put(Monuments.Pyramid, 850, -370, 0.45f);
                land.Clearing(0, 250, 320, 170, 0xA8CF6B);
                // The palm at 190, 230 stands right on this shoreline, since (190/200)² + (30/95)²
                // is about 1. A larger pond would put it in the water.
                land.Pond(0, 260, 200, 95, 0x48CBDB, Water.Sand);
                land.Put(palm, -190, 190, -0.95f);
                land.Put(palm, 190, 230);
                land.Put(palm, -260, 380, 0.8f);
                land.Put(Furniture.Tent(0xE8624A), 10, 90);
                land.Put("amphora", 130, 110, 50);
                land.Cluster(0, 380, 260, 50, 5, Plants.Fern(0x4FAE5A).Scaled(0.7f));
                land.Plateau(-530, -340, 210, 75, 0xF0A868, 0xCF7848, 84);
                land.Put(Plants.Cactus(0x5FAE62), -590, -330);
                land.Put(Plants.Rock(0xCF7848), -460, -330);
                land.Put("scorpion", -500, -40, 54);
                land.Clearing(640, 370, 270, 100, 0xFFEFC9);
                land.Row(480, 420, 790, 390, 3, Figure.Of("two-hump-camel", 120), Figure.Of("camel", 110));
                land.Clearing(-620, 410, 190, 60, 0xFFEFC9);
                land.Put(Furniture.Ruin, -660, 420);
                land.Row(-520, 440, -470, 430, 2, Figure.Of("amphora", 56));
                land.Scatter(
                    44,
                    Plants.Cactus(0x5FAE62),
                    Plants.Rock(0xD9905A),
                    Plants.Cactus(0x7FB85A).Scaled(0.65f),
                    Plants.Grass(0xC49A3A)
                );
            }
        );

    public static Region Jungle { get; } =
        new(
            0x4AA562,
            Paving.Bricks(0xCFCBA5, 0x8C9A6B),
            Frontier.River,
            land =>
            {
                // Typed as Tone because var would make the literal an int, and the waterfall below
                // calls Light on it.
                Tone water = 0x4CD0CC;
                Figure[] canopy =
                [
                    Plants.Tree(0x23875A).Scaled(1.2f),
                    Plants.Palm(0x6CCB55),
                    Plants.Tree(0x36A04F, 0xFFB92E),
                    Plants.Palm(0x1F7F55),
                ];
                land.Meadow(0xFF7FA8);
                land.Plateau(0, 30, 190, 70, 0x6CC468, 0x8C8A7C, 110);
                // The river starts at 0, 300, just under the foot of the waterfall drawn next.
                land.Lake("M0 300C60 480 260 520 200 860", 300, 115, water, 0xA5B874);
                // The falling water spans x -44 to 44 and y 10 to 250, from the plateau down to
                // the river's head. The lip, the streaks and the foam are drawn after it because
                // they lie on top.
                land.Sketch.Box(-44, 10, 88, 240, water.Light(0.35f), 20);
                land.Sketch.Oval(0, 20, 84, 30, water.Light(0.2f));
                land.Sketch.Stroke("M-26 70v70M0 100v110M24 60v60M-24 170v50M26 150v70", Tone.White, 5);
                land.Sketch.Dashes(Sketch.Path("M-60 246Q0 266 66 246"), Tone.White, 38, 0.1f, 24);
                land.Reserve(Terrain.Ellipse(0, 170, 200, 200));
                land.Float("hippopotamus", -130, 350, 90);
                land.Float("lotus", 140, 330, 44);
                land.Put("monkey", 120, 40, 80);
                land.Clearing(610, -170, 260, 100, 0x8FBF6B);
                land.Put(Monuments.Temple, 610, -160, 1.15f);
                land.Put("tiger", 620, 30, 116);
                land.Put(Monuments.Volcano, -530, -210, 1.05f);
                land.Put("gorilla", -600, 410, -120);
                land.Put("orangutan", 620, 400, 96);
                land.Woods(150, canopy);
                land.Scatter(24, canopy);
                land.Scatter(70, Plants.Fern(0x7AD45E), Plants.Fern(0x1F7F55), Plants.Bush(0x23875A, 0xFF6B8A));
            }
        );

    /// <summary>
    /// Draws one dune in its own coordinates, with the crest at 0, -80 and the foot from -260 to
    /// 260 at y 30. At 520 wide it is slightly wider than the column step of 500, so neighbours in
    /// a row overlap a little.
    /// </summary>
    private static void Dune(Sketch g, float x, float y) =>
        g.At(
            x,
            y,
            () =>
            {
                // The gradient runs from full colour at the crest to fully transparent at the
                // foot, so no hard edge shows against the gravel.
                g.Canvas.Shape(
                    Sketch.Path("M-260 30Q-90 10 0-80Q120 0 260 30Z"),
                    Brush.Vertical(-80, 30, Colors.Rgb(0xFFE5AE), Colors.Rgb(0xFFE5AE).Faded(0))
                );
                // The shaded side goes over the body, and its first curve repeats the right edge
                // of the outline above. Change both together or the shade will leave the dune.
                g.Fill("M0-80Q120 0 260 30Q120 50 10 30Q70-10 0-80", 0xE8B068);
            }
        );
}
