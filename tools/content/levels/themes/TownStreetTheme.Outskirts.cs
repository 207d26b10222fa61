/*
 * Paints five town scenes: a removal, a roof terrace with fireworks, a viaduct, roadworks and a
 * tram stop in the rain. Each starts with Skyline, which also sets the perspective that Paving and
 * Kerb read through ScaleAt, so that call has to stay first. Ground, houses and roads follow, then
 * vehicles, people and scattered groups. Many coordinates are tied to one another by hand, such as
 * a load floor and the things standing on it, and must be moved together.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class TownStreetTheme
{
    private static void MovingDay(Scene s)
    {
        var paint = Rgb(0xFFC040);
        Skyline(s, 330, 130);
        Paving(s, 350, Flagstone);
        Terrace(s, 330, 910, 470, 118, 3, Home, Home, Home);
        s.Put("round-tree", 110, 440, 280);
        Road(s, 660, 840);
        // The van's box ends at 770, so its load below uses depth 771 to appear in front of the
        // open side.
        s.Stand(
            Rect(20, 480, 500, 290),
            c =>
            {
                c.Oval(270, 768, 520, 26, Shade);
                c.Shape("M150 560H80q-16 0 -24 16l-32 74v86h126Z", Rgb(0x3F8FC4));
                c.Shape("M132 580H84l-28 66h76Z", Rgb(0xCDEEF8));
                c.Box(150, 480, 370, 256, paint, 10);
                c.Planks(Rect(170, 500, 330, 204), Rgb(0x9A6846), 40);
                c.Box(170, 590, 330, 9, paint.Darker(0.15f));
                // The ramp starts at 704, level with the load floor, and slopes down to the road
                // at the right.
                c.Shape(Poly(516, 704, 660, 780, 640, 786, 516, 722), Rgb(0xC4CADC));
                foreach (var x in (float[])[100, 430])
                {
                    c.Disc(x, 740, 32, Rgb(0x3A3448));
                    c.Disc(x, 740, 14, Trim);
                }
            }
        );
        s.Put("chair", 205, 704, 92, depth: 771);
        s.Put("television", 280, 704, 72, depth: 771);
        s.Put("package", 208, 591, 60, depth: 771);
        s.Put("potted-plant", 272, 591, 62, depth: 771);
        // The shelf at 590 and the floor at 704 divide the load space, which starts at 500.
        // Headroom of 84 here and 100 below keeps the goods under the roof and under the shelf.
        s.Scatter("knick-knacks", 4, Place.Ledge(174, 496, 591, 771) with { Headroom = 84 });
        s.Scatter("furniture", 4, Place.Ledge(174, 496, 704, 771) with { Headroom = 100 });
        s.Put("road-worker!", 700, 790, 160);
        s.Put("package", 790, 795, 66);
        s.Put("couch-and-lamp", 640, 560, 150);
        s.Put("grandpa!", 830, 560, 130);
        s.Put("little-girl!", 560, 645, 104);
        s.Scatter("furniture", 3, Place.Ground(590, 640, 590));
        s.Scatter("knick-knacks", 3, Place.Ground(500, 640, 530));
        // Stopping at 320 keeps the pets out of the houses, which begin at 330. The sky group is
        // limited in the same way.
        s.Scatter("pets", 2, Place.Ground(400, 470, 0, 320));
        s.Scatter("sky", 2, Place.Air(25, 170, 0, 320));
    }

    private static void Rooftops(Scene s)
    {
        Skyline(s, 400, 470);
        // This replaces the perspective that Skyline has just set, so it must come after it.
        s.Perspective(380, 0.85f, 1.25f);
        s.Firework(230, 130, 80, Rgb(0xFF8FC4));
        s.Firework(660, 150, 64, Rgb(0x8FF0E0));
        s.Firework(350, 220, 44, Rgb(0xFFE070));
        Terrace(s, -10, 150, 635, 104, 3, Home);
        // The last number is an index into Plasters. The houses end at 620, 590 and 630, low
        // enough for the parapet stand to hide their feet.
        foreach (
            var (left, width, top, plaster) in new[] { (170, 200, 450, 0), (390, 190, 420, 3), (600, 220, 460, 5) }
        )
            s.Scatter(
                "roofs",
                1,
                s.House(new(left, top, left + width, top + 170), Rgb(Plasters[plaster]), Brick, floors: 2)
            );
        var parapet = new SKRect(0, 540, 900, 600);
        // Depth 641 lies past the feet of the houses, the lowest at 635, so the parapet and the
        // strip of floor cover them. The planks go first because the wall overlaps their top ten
        // units.
        s.Stand(
            parapet,
            c =>
            {
                c.Planks(new(0, 590, 900, 660), Rgb(0xD9A470), 60);
                c.Tiles(parapet, Brick, Brick.Darker(0.2f), 46, 20, shifted: true);
                c.Box(0, 532, 900, 14, Flagstone);
            },
            641
        );
        // The rest of the floor has the same origin, colour and board width as the strip in the
        // stand, so the boards run on without a break at 660.
        s.Back.Planks(new(0, 590, 900, 820), Rgb(0xD9A470), 60);
        s.Bunting(150, 290, 900, 250, 40);
        s.Put("water-tank", 810, 665, 260);
        // The line gets the depth of its posts, which end at 720, and the washing hangs one unit
        // in front at 721.
        s.Stand(Rect(40, 560, 330, 4), c => c.Line(40, 562, 370, 562, Trim, 3), 720);
        foreach (var x in (float[])[40, 370])
            s.Stand(Rect(x - 4, 556, 8, 164), c => c.Line(x, 556, x, 720, Rgb(0x6B5650), 7));
        // The garments hang at 92, 168, 244 and 320, all between the posts at 40 and 370.
        foreach (var (i, garment) in ((string[])["t-shirt", "jeans", "dress", "socks"]).Index())
            s.Put(garment, 92 + i * 76, 561, 62, Pose.Hanging, 721);
        s.Put("stargazer!", 520, 690, 135);
        s.Put("cafe-guests!", 650, 800, 200);
        s.Lamplight(650, 730, 170);
        s.Scatter("roof-garden", 10, Place.Ground(670));
        s.Put("airship", 800, 70, 120, Pose.Flying);
    }

    private static void Viaduct(Scene s)
    {
        Skyline(s, 260, 800);
        Paving(s, 440, Rgb(0xD8CFC8));
        Arches(s, new(0, 215, 900, 460), 3, Rgb(0x6A4A4C));
        // The coping's top is at 209, six above the wall, so a y of 210 sets the train on it.
        s.Put("locomotive", 150, 210, 130);
        foreach (var x in Every(128, 280, 540))
            s.Put("carriage", x, 210, 124);
        s.Put("pigeon", 740, 210, 38);
        // With three bays of 300, the arches are centred at 150, 450 and 750 and are 228 wide.
        // Shelves of 196 therefore fit inside them.
        foreach (var (x, goods) in new[] { (150, "florist"), (450, "music"), (750, "outfitter") })
        foreach (var y in (float[])[365, 440])
            s.Scatter(goods, 3, s.Shelf(x - 98, x + 98, y, Flagstone));
        MarketStall(s, Rect(20, 490, 280, 215), "greengrocer!", "grocer", Rgb(0x35A58C));
        MarketStall(s, Rect(600, 480, 280, 210), "cake-seller!", "bakery", Rgb(0xE2574C));
        s.Put("busker!", 450, 560, 120);
        // The kerbside groups keep to the gap between the two stalls, which end at 300 and begin
        // again at 600.
        Kerb(s, 492, 3, 280, 620);
        Crowd(s, Place.Ground(640), 5);
        s.Scatter("kerbside", 3, Place.Ground(720));
    }

    private static void Roadworks(Scene s)
    {
        Skyline(s, 300, 120);
        Paving(s, 300, Flagstone);
        // The houses climb to the right, with feet at 500, 448, 396 and 344. Each is a terrace of
        // one with its own random start, so neighbours may share a colour here.
        foreach (var (i, shop) in ((string[])[Home, "grocer", Home, "toys"]).Index())
        {
            var foot = 500 - i * 52;
            // Each strip of pavement is 60 deep and the steps are 52, so a strip reaches past the
            // next foot and leaves no gap.
            s.Back.Tiles(
                Rect(i * 225, foot - 2, 225, 60),
                Flagstone.Darker(0.18f),
                Flagstone.Darker(0.3f),
                45,
                20,
                shifted: true
            );
            Terrace(s, i * 225, i * 225 + 225, foot, 102, 2, shop);
            s.Scatter("kerbside", 2, Place.Ledge(i * 225, i * 225 + 225, foot + 14, foot + 14, 0.8f));
        }
        var street = Poly(-20, 600, 920, 440, 920, 730, -20, 800);
        // The outline is stroked before the fill, which covers its inner half and leaves a kerb
        // nine wide.
        s.Back.Shape(street, Brush.Pen(Trim, 18));
        s.Back.Shape(street, Tarmac);
        // The dashes drop an eighth of x, from 700 at the left edge to about 588 at 900, which
        // keeps them near the middle of the sloping street.
        foreach (var x in Every(110))
            s.Back.Line(x, 700 - x * 0.125f, x + 52, 693 - x * 0.125f, Trim, 6);
        var dig = Shapes.Blob(Rect(400, 560, 440, 160), s.Dice);
        var site = s.Track(dig, Rgb(0xC9A070));
        var hole = Ellipse(Rect(480, 630, 150, 54));
        s.Back.Shape(hole, Rgb(0x5E4034));
        s.Back.Line(500, 662, 610, 654, Rgb(0x4DB8E6), 13);
        s.Put("digger", 690, 660, 200);
        s.Put("road-worker!", 450, 675, 124);
        s.Put("police-officer!", 330, 730, 128);
        s.Put("taxi", 180, 760, 155, flipped: true);
        s.Put("minibus", 110, 650, 150, flipped: true);
        // The place returned for the dig is widened to the street, so the equipment spreads around
        // the hole and still stays on the road.
        s.Scatter("roadworks", 6, site with { Outline = street, Area = new(350, 560, 900, 730) });
        Crowd(s, Place.Ground(790, left: 360), 3);
    }

    private static void RainyTramStop(Scene s)
    {
        Skyline(s, 340, 450);
        Paving(s, 380, Rgb(0xCFCBD6));
        // Each row has two houses of 180. The gap from 350 to 550 between the rows is left for the
        // tree.
        Terrace(s, -10, 350, 400, 104, 3, "music", Home);
        Terrace(s, 550, 910, 400, 104, 3, Home, "outfitter");
        s.Put("round-tree", 450, 400, 170);
        // The middle is 550, so the lanes lie at 534 to 540 and 624 to 630.
        var lanes = Road(s, 460, 640);
        // The rails run in the near lane, and the tram at 628 stands just on the lower one.
        s.Back.Shape("M0 608H900M0 626H900", Brush.Pen(Rgb(0x555870), 4));
        s.Put("long-bus", 690, 540, 270);
        s.Put("tram-car", 230, 628, 200);
        s.Sprinkle(Rect(0, 690, 900, 120), 7, (x, y, k) => s.Back.Oval(x, y, 130 * k, 22 * k, Rgb(0xA5CDEE)));
        Lamps(s, 690, 220, 60, 480);
        s.Scatter("cars", 2, lanes);
        Kerb(s, 430, 5);
        s.Scatter("in-the-rain", 6, Place.Ground(730));
        Kerb(s, 690, 3);
        s.Scatter("pets", 2, Place.Ground(720));
        // The rain goes on the glow layer as 150 short strokes, each falling 20 and drifting 5 to
        // the left.
        s.Sprinkle(Scene.Frame, 150, (x, y, _) => s.Glow.Line(x, y, x - 5, y + 20, SKColors.White.Faded(0.45f), 1.6f));
    }
}
