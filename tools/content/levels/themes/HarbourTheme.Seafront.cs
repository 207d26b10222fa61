/*
 * Paints four shore scenes: a boat shed, a pier cut away to show the sea bed, a harbour at low
 * tide and a regatta. Three of them begin with Sea and then change what it set up, while LowTide
 * lays its own sky, hills and sand. Fixed scenery goes down from back to front, and sprites and
 * scatters follow, confined to Place areas that match the scenery's coordinates. Those coordinates
 * are repeated as literals, so moving a wall, deck or shoreline means moving its areas as well.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class HarbourTheme
{
    private static void Boatyard(Scene s)
    {
        Sea(s, 260, 800);
        s.Terrain(410, Rgb(0xE3CFA5), 4);
        var boards = Rgb(0xC75B48);
        s.Stand(
            new(0, 70, 350, 470),
            c =>
            {
                // The planks fill a plain rectangle, and the clip cuts them to the gable. The
                // white trim that follows covers the cut edge along the roof.
                c.Inside(
                    Poly(-10, 470, -10, 150, 165, 50, 340, 150, 340, 470),
                    () => c.Planks(new(-10, 40, 340, 470), boards, 34)
                );
                c.Shape("M-24 156L165 48L354 156", Brush.Pen(Foam, 16));
                c.Planks(new(20, 180, 310, 470), Deal.Darker(0.15f), 48);
                c.Box(new(20, 180, 310, 470), Brush.Pen(Foam, 9));
                c.Box(24, 400, 282, 14, Deal.Lighter(0.3f));
                c.Shape("M44 414v52M286 414v52", Brush.Pen(Deal.Darker(0.5f), 12));
            }
        );
        // The shed ends at 470, so the wheel, the hooks and the bench ledge below use depth 471 to
        // appear on its front.
        s.Put("ships-wheel~", 165, 122, 70, Pose.Mounted, 471);
        s.Scatter("workshop", 4, Place.Hooks(28, 302, 200, 471), Place.Hooks(28, 302, 285, 471, 0.85f));
        s.Scatter("gear", 3, Place.Ledge(28, 302, 401, 471, 0.75f));
        s.Back.Shape("M500 590l40 -70l40 70M700 590l40 -70l40 70M470 592H820", Brush.Pen(Deal.Darker(0.4f), 14));
        // The gull is perched on this boat, at depth 571 against her foot of 570, hence the
        // bearing flag.
        s.Put("trawler", 630, 570, 430, bearing: true);
        s.Put("gull", 645, 292, 44, depth: 571);
        s.Put("boat-painter!", 800, 630, 134, flipped: true);
        s.Put("skiff", 160, 720, 190);
        s.Scatter("yard-hands", 5, Place.Ground(620));
        s.Scatter("gear", 8, Place.Ground(520));
        // Left bound 350 is the right edge of the shed, and both bands end above the sand at 410,
        // so nothing floats behind the wall or on land.
        s.Scatter("sails", 2, Afloat(295, 330, 350));
        s.Scatter("bobbing", 2, Afloat(290, 390, 350));
        Gulls(s, 220);
    }

    private static void AnglersPier(Scene s)
    {
        Sea(s, 230, 560, 0x3A9BD0);
        Headland(s, 900, 640, 240, 80);
        s.Stamp("lighthouse", 690, 232, 120);
        s.Lamplight(690, 132, 90);
        // Each segment is a shallow curve 60 wide that ends level with its start, so the surface
        // ripples around 500 before the outline closes at the bottom.
        var depths = Outline("M0 500" + string.Concat(Every(60, 0, 840).Select(_ => "q30 16 60 0")) + "V820H0Z");
        s.Back.Shape(depths, Brush.Vertical(500, 820, Rgb(0x45C4D6), Rgb(0x2A7FC0)));
        s.Back.Shape(depths, Brush.Pen(Foam.Faded(0.7f), 4));
        s.Terrain(770, Rgb(0xF0DCA5), 10, 30);
        // Must follow Sea, which sets a range of 0.6 to 1.2. Deck and sea bed are seen side-on at
        // one distance, so size may hardly change with height here.
        s.Perspective(0, 0.95f, 1.05f);
        var deck = Jetty(s, new(-10, 340, 700, 410), 380);
        s.Scatter("perching", 2, s.House(Rect(20, 225, 220, 125), Rgb(0xF59B87), Rgb(0x3F6FB0)));
        Lamp(s, 300, 360, 200);
        Lamp(s, 540, 360, 200);
        s.Put("angler!", 690, 400, 130);
        s.Put("young-angler!", 440, 402, 104);
        s.Put("rowing-boat", 810, 490, 130, Pose.Afloat);
        // Narrows the area Jetty returned, 352 to 402, to the front strip of the deck, and stops
        // at 640, short of the angler at 690.
        s.Scatter("gear", 6, deck with { Area = new(0, 384, 640, 404) });
        s.Scatter("hung", 5, Place.Hooks(0, 690, 418, 420));
        s.Scatter("deep", 9, Place.Air(545, 730));
        foreach (
            var (weed, x) in new[]
            {
                ("anchor", 190),
                ("coral", 400),
                ("crab", 520),
                ("stones", 650),
                ("amphora", 780),
                ("lobster-pot", 70),
            }
        )
            s.Put(weed, x, 804, 62);
        Gulls(s, 190, 3);
    }

    private static void LowTide(Scene s)
    {
        s.Sky(260, 820);
        s.Perspective(200, 0.65f, 1.2f);
        s.Hills(170, 20, s.Hazy(Rgb(0x62B56E), 0.25f), trees: 8);
        s.Terrain(400, Rgb(0xE6CF9C), 2);
        Quay(s, new(-10, 260, 910, 315), 115);
        // Four houses start at 22, 244, 466 and 688. Even ones are tall with two floors, odd ones
        // low with one. The index also reads Cottages, which has five colours, so a sixth house
        // would be out of range.
        foreach (var (i, x) in Every(222, 22, 700).Index())
            s.Scatter(
                "perching",
                1,
                s.House(
                    new(x, i % 2 == 0 ? 110 : 180, x + 185, 275),
                    Rgb(Cottages[i]),
                    Rgb(i % 2 == 0 ? 0x667099u : 0xD0664Au),
                    floors: 2 - i % 2
                )
            );
        s.Back.Shape(
            "M700 310V440M736 310V440M700 335h36M700 360h36M700 385h36M700 410h36",
            Brush.Pen(Rgb(0x7D4E34), 6)
        );
        var creek = s.Water(
            Land.Ribbon(930, 560, 200, 700, 640, 240, 560, 730, 300, 520, 900, 460),
            Rgb(0x55BFE0),
            Rgb(0xCDB582)
        );
        s.Put("trawler", 180, 590, 270);
        s.Put("skiff", 480, 520, 140);
        s.Put("launch", 800, 500, 160);
        s.Put("crabbing-boy!", 330, 740, 118);
        s.Put("clam-digger!", 470, 640, 128);
        // The hooks end at 680 to leave the ladder, drawn from 700 to 736, free.
        s.Scatter("hung", 5, Place.Hooks(0, 680, 326));
        s.Scatter("crew", 2, Place.Ground(304, 310));
        s.Scatter("gear", 3, Place.Ground(296, 310));
        s.Scatter("bobbing", 3, creek);
        s.Scatter("shore", 13, Place.Ground(470));
        Gulls(s, 120, 3);
    }

    private static void Regatta(Scene s)
    {
        Sea(s, 250, 450, 0x2A9FE0);
        Headland(s, 0, 330, 262, 130);
        Headland(s, 900, 600, 268, 160);
        s.Put("tall-ship", 460, 400, 380, Pose.Afloat, bearing: true);
        // The rocks go down before the quay, whose top edge at 705 then hides their lower parts.
        Rocks(s, 0, 900, 690, 76);
        Quay(s, new(-10, 705, 910, 830));
        s.Bunting(-10, 20, 450, -10, 50);
        s.Bunting(450, -10, 910, 20, 50);
        s.Perspective(250, 0.7f, 1.1f);
        s.Scatter("visitors", 4, Place.Ground(785));
        s.Scatter("crew", 2, Place.Ground(785));
        s.Scatter("sails", 4, Afloat(310, 400));
        s.Scatter("boats", 5, Afloat(480, 620));
        s.Scatter("bobbing", 7, Afloat(290, 450), Afloat(450, 650));
        s.Scatter("perching", 5, Place.Ground(676, 686));
        s.Scatter("edge", 5, Place.Ground(720, 800));
        // Used in place of Gulls, whose band begins at 25 and would put birds among the bunting.
        s.Scatter("sky", 4, Place.Air(90, 200));
    }
}
