using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class TownStreetTheme
{
    private static void Playground(Scene s)
    {
        Skyline(s, 270, 160);
        s.Meadow(290, Rgb(0x98D468), 2);
        Terrace(s, 290, 910, 296, 76, 2, Home, Home, Home, Home);
        s.Fence(0, 900, 335, 46, Rgb(0x2E7F78), pickets: true);
        var path = s.Track(
            Land.Ribbon(470, 345, 90, 450, 440, 130, 520, 560, 190, 440, 700, 260, 420, 900, 340),
            Flagstone
        );
        s.Put("round-tree", 100, 400, 290);
        var sandpit = Ellipse(Rect(640, 660, 250, 110));
        s.Back.Shape(sandpit, Brush.Pen(Brick, 20));
        s.Track(sandpit, Rgb(0xF8E2A0));
        s.KeepClear(sandpit);
        s.Put("sandcastle", 750, 730, 72);
        s.Put("bucket", 690, 728, 38);
        s.Put("little-girl!", 820, 735, 96);
        s.Put("swing-set", 740, 510, 190);
        s.Put("playground-slide", 250, 540, 155);
        s.Put("seesaw", 150, 720, 210);
        s.Put("reader!", 590, 420, 105);
        Lamps(s, 420, 150, 375);
        s.Scatter("children", 3, path);
        Crowd(s, Place.Ground(440), 3);
        s.Scatter("lawn", 8, Place.Ground(380));
    }

    private static void Rooftops(Scene s)
    {
        Skyline(s, 380, 470);
        s.Perspective(380, 0.85f, 1.25f);
        Terrace(s, -10, 330, 635, 104, 4, Home, Home);
        Terrace(s, 330, 910, 638, 104, 3, Home, Home, Home);
        var parapet = new SKRect(0, 540, 900, 600);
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
        s.Back.Planks(new(0, 590, 900, 820), Rgb(0xD9A470), 60);
        s.Bunting(330, 190, 900, 130, 50);
        s.Put("water-tank", 810, 665, 260);
        s.Stand(Rect(40, 560, 330, 4), c => c.Line(40, 562, 370, 562, Trim, 3), 720);
        foreach (var x in (float[])[40, 370])
            s.Stand(Rect(x - 4, 556, 8, 164), c => c.Line(x, 556, x, 720, Rgb(0x6B5650), 7));
        foreach (var (i, garment) in ((string[])["t-shirt", "jeans", "dress", "socks"]).Index())
            s.Put(garment, 92 + i * 76, 561, 62, Pose.Hanging, 721);
        s.Put("stargazer!", 520, 690, 135);
        s.Put("cafe-guests!", 650, 800, 200);
        s.Lamplight(650, 730, 170);
        s.Scatter("roof-garden", 10, Place.Ground(670));
        s.Scatter("sky", 2, Place.Air(30, 180, 340));
    }

    private static void Viaduct(Scene s)
    {
        Skyline(s, 260, 800);
        Paving(s, 440, Rgb(0xD8CFC8));
        Arches(s, new(0, 215, 900, 460), 3, Rgb(0x6A4A4C));
        s.Put("locomotive", 150, 210, 130);
        foreach (var x in Every(128, 280, 540))
            s.Put("carriage", x, 210, 124);
        s.Put("pigeon", 740, 210, 38);
        foreach (var (x, goods) in new[] { (150, "florist"), (450, "music"), (750, "outfitter") })
        foreach (var y in (float[])[365, 440])
            s.Scatter(goods, 3, s.Shelf(x - 98, x + 98, y, Flagstone));
        MarketStall(s, Rect(20, 490, 280, 215), "greengrocer!", "grocer", Rgb(0x35A58C));
        MarketStall(s, Rect(600, 480, 280, 210), "cake-seller!", "bakery", Rgb(0xE2574C));
        s.Put("busker!", 450, 560, 120);
        Kerb(s, 492, 3, 280, 620);
        Crowd(s, Place.Ground(640), 5);
        s.Scatter("kerbside", 3, Place.Ground(720));
    }

    private static void Roadworks(Scene s)
    {
        Skyline(s, 300, 120);
        Paving(s, 300, Flagstone);
        foreach (var (i, shop) in ((string[])[Home, "grocer", Home, "toys"]).Index())
        {
            var foot = 500 - i * 52;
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
        s.Back.Shape(street, Brush.Pen(Trim, 18));
        s.Back.Shape(street, Tarmac);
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
        s.Scatter("roadworks", 6, site with { Outline = street, Area = new(350, 560, 900, 730) });
        Crowd(s, Place.Ground(790, left: 360), 3);
    }

    private static void RainyTramStop(Scene s)
    {
        Skyline(s, 340, 450);
        Paving(s, 380, Rgb(0xCFCBD6));
        Terrace(s, -10, 350, 400, 104, 3, "music", Home);
        Terrace(s, 550, 910, 400, 104, 3, Home, "outfitter");
        s.Put("round-tree", 450, 400, 170);
        var lanes = Road(s, 460, 640);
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
        s.Sprinkle(Scene.Frame, 150, (x, y, _) => s.Glow.Line(x, y, x - 5, y + 20, SKColors.White.Faded(0.45f), 1.6f));
    }
}
