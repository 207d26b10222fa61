/*
 * Lists the toy room's ten scenes with their lights and builds the bedrooms, attic and moon
 * mission. A scene lays wall and floor, adds windows and furniture, places children and large
 * toys, and ends by scattering small things over the floor place it kept from the start. Fixed
 * pieces and reserved areas come before that last scatter, which fills what is left. Beds,
 * portholes, children and hanging toys come from the class's shared helpers, and things resting on
 * furniture are given a depth one past its foot.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

/// <summary>The children's rooms of one house. This file holds the bedrooms and the attic.</summary>
internal sealed partial class ToyRoomTheme : Theme
{
    /// <summary>
    /// Used for two scenes, so changing its tint alters both MoonMission and Bedtime.
    /// </summary>
    private static readonly Light LampsLit = Light.Night.Indoors with { Tint = Rgb(0xF8F2F4) };

    public override Action<Scene>[] Layouts =>
        [BunkBeds, Railway, DollsHouse, TeaParty, Attic, BlockCastle, MoonMission, PuppetShow, BallPit, Bedtime];

    /// <summary>
    /// Lights match Layouts by position: the fifth, an indoor sunset, goes with Attic, and the
    /// seventh and tenth with MoonMission and Bedtime. Reorder both lists together.
    /// </summary>
    public override Light[] Lights =>
        [
            Light.Morning,
            Light.Noon,
            Light.Golden,
            Light.Noon,
            Light.Sunset.Indoors,
            Light.Morning,
            LampsLit,
            Light.Golden,
            Light.Noon,
            LampsLit,
        ];

    private static void BunkBeds(Scene s)
    {
        s.Wall(560, Rgb(0xBFE2F2), Wallpaper.Stripes);
        var floor = s.Floor(560, Pine);
        s.Rug(Rect(200, 635, 560, 165), Rgb(0xF2B84C));
        var sill = s.Window(Rect(590, 80, 230, 190), Rgb(0xF2796B));
        // Both beds share the same left and right edges and form one bunk. The upper gets foot 599
        // and the lower 600, so the lower bed comes in front where they overlap. The quilts they
        // return take the plush toys.
        s.Scatter("plush", 3, Bed(s, 30, 450, 250, 599, Teal), Bed(s, 30, 450, 490, 600, Coral));
        // The ladder's foot at 612 is past both beds' 599 and 600, which puts it in front of them.
        // Rungs run from 290 to 580 in steps of 58.
        s.Stand(
            new(392, 230, 456, 612),
            c =>
            {
                c.Shape("M396 235V610M452 235V610", Brush.Pen(Milk.Darker(0.1f), 10));
                foreach (var y in Every(58, 290, 590))
                    c.Line(396, y, 452, y, Milk, 9);
            }
        );
        // The first band lies on the wall between the bunks. Its depth of 599 keeps those pictures
        // behind the lower bed at 600, and the smaller scale fits them into the gap.
        s.Scatter(
            "pictures",
            3,
            Place.Wall(368, 372, 50, 385) with
            {
                Depth = 599,
                Scale = 0.8f,
            },
            Place.Wall(70, 100, 20, 540)
        );
        s.Scatter("shelf", 5, [sill, .. s.Shelving(Rect(530, 390, 345, 190), 2, Milk)]);
        // This is the top of the shelving above: 387 is 3 higher than its upper edge at 390, and
        // 581 is one past its foot at 580.
        s.Scatter("shelf", 5, Place.Ledge(530, 875, 387, 581) with { Headroom = 74 });
        Child(s, "builder-boy", 400, 745, 175);
        s.Put("block-tower", 535, 735, 130);
        s.Put("rocking-horse", 790, 790, 190);
        s.Put("toy-chest", 105, 770, 150);
        s.Scatter("floor", 8, floor);
    }

    private static void Attic(Scene s)
    {
        var (c, beam) = (s.Back, Rgb(0x9A6240));
        s.Wall(550, Rgb(0xF2D6A8), Wallpaper.Boards);
        Porthole(s, 450, 160, 72);
        // One loop body makes both roof slopes. With way 1 the triangle runs from 0 to 410 along
        // the top, with way -1 from 900 back to 490. The tiles are laid over the full width in
        // both passes and trimmed to the triangle, then the beam covers the cut edge.
        foreach (var (x, way) in new[] { (0, 1), (900, -1) })
        {
            var slope = Poly(x, 0, x + way * 410, 0, x, 370);
            c.Inside(slope, () => c.Tiles(Rect(0, 0, 900, 370), Rgb(0xD98F6A), beam, 150, 34, shifted: true));
            c.Line(x + way * 420, -8, x, 372, beam, 26);
        }
        var floor = s.Floor(550, Rgb(0xC98F58));
        s.Rug(Rect(260, 630, 420, 150), Rgb(0xB0609A));
        // The shelf's ends follow the roof: at height 275 the slopes reach in to about 105 and
        // 795, so 110 to 790 just fits between them.
        s.Scatter("shelf", 9, s.Shelf(110, 790, 275, beam));
        Dangle(s, "biplane", 110, 90, 110);
        Dangle(s, "lantern", 255, 70, 74);
        Dangle(s, "kite", 655, 50, 96);
        Dangle(s, "hot-air-balloon", 810, 70, 110);
        s.Scatter("costumes", 4, s.Rail(60, 450, 335));
        s.Scatter("hats", 4, s.Counter(new(40, 500, 430, 590), Rgb(0x6FA8C4), Pine));
        s.Put("mirror~", 520, 410, 130, Pose.Mounted);
        s.Scatter("shelf", 4, s.Shelving(Rect(610, 380, 260, 200), 2, Teal));
        // The glow has the lantern's x of 255 and lies 40 below its hanging point at 70, so move
        // the two together.
        s.Lamplight(255, 110, 70);
        Child(s, "princess", 400, 735, 215);
        Child(s, "knight-boy", 570, 745, 215);
        s.Put("rocking-horse", 130, 790, 185);
        s.Put("toy-chest", 790, 750, 145);
        s.Scatter("floor", 6, floor);
    }

    private static void MoonMission(Scene s)
    {
        var card = Rgb(0xDDB07A);
        s.Wall(570, Rgb(0x5666B8), Wallpaper.Diamonds);
        var floor = s.Floor(570, Rgb(0xB8A8D0));
        s.Back.Oval(430, 715, 640, 170, Rgb(0xF5E8B8));
        // The corners of this rectangle still lie inside the pale oval painted before it, so
        // crater centres stay on the moon's surface.
        s.Sprinkle(Rect(200, 670, 460, 90), 9, (x, y, _) => s.Back.Oval(x, y, 52, 17, Rgb(0xE0CC94)));
        Porthole(s, 750, 250, 95);
        // The rocket is painted back to front: shadow and fins, then the body, then nose, porthole
        // and doorway on top of it.
        s.Stand(
            new(345, 120, 555, 630),
            c =>
            {
                c.Oval(450, 628, 340, 30, Shade);
                c.Shape("M360 450q-80 70-70 180l70-40zM540 450q80 70 70 180l-70-40z", Coral);
                c.Box(355, 265, 190, 360, card, 6);
                c.Box(515, 265, 30, 360, card.Darker(0.1f));
                c.Shape("M345 270L450 115l105 155z", Coral);
                c.Box(355, 432, 190, 16, Milk.Faded(0.6f));
                c.Disc(450, 350, 62, Teal);
                c.Disc(450, 350, 49, Rgb(0x39407A));
                c.Box(400, 480, 100, 145, card.Darker(0.45f), 14);
            }
        );
        // The bear fits in the round window centred at 350 and the robot stands in the doorway
        // that ends at 625. Both need 631, one past the rocket's foot at 630, or the body would
        // hide them.
        s.Put("teddy-bear", 450, 390, 76, depth: 631);
        s.Put("robot", 450, 622, 115, depth: 631);
        Dangle(s, "planet", 85, 60, 110);
        Dangle(s, "paper-star", 195, 110, 52);
        Dangle(s, "globe-showing-americas", 290, 50, 70);
        Dangle(s, "paper-moon", 565, 80, 72);
        Dangle(s, "flying-saucer", 690, 40, 80);
        Dangle(s, "paper-star", 825, 55, 58);
        s.Scatter("shelf", 5, s.Shelving(Rect(20, 290, 265, 300), 3, Rgb(0xF2C45C)));
        s.Scatter("plush", 3, Place.Ledge(20, 285, 287, 591, 0.9f));
        s.Scatter("shelf", 5, s.Counter(new(630, 470, 890, 590), Teal, Milk));
        Child(s, "space-girl", 300, 755, 215);
        s.Put("telescope", 760, 770, 180);
        // Reserves the ground round the rocket's foot before the floor scatter, so that the
        // doorway stays open.
        s.KeepClear(Poly(280, 570, 620, 570, 620, 650, 280, 650));
        s.Scatter("floor", 9, floor);
    }

    private static void Bedtime(Scene s)
    {
        s.Wall(530, Rgb(0xB8A4DC), Wallpaper.Dots);
        var floor = s.Floor(530, Rgb(0xC9966A));
        s.Rug(Rect(130, 665, 600, 140), Rgb(0x6F9CD8));
        var sill = s.Window(Rect(50, 90, 200, 220), Rgb(0xF5C84C));
        s.Back.Shape("M420 30Q400 300 315 540H560Q470 300 450 30Z", Rgb(0xFAD0DC));
        s.Back.Shape("M428 50Q415 320 370 530M442 50q15 270 55 480", Brush.Pen(Rgb(0xEDB0C4), 4));
        s.Back.Box(400, 16, 70, 26, Rgb(0xFFD766), 10);
        s.KeepClear(Rect(360, 0, 150, 530));
        // The returned quilt isn't used here, because the sleeper and three toys are set on the
        // bed by hand. Their depth of 631 must stay one past the foot of 630 passed here.
        Bed(s, 320, 860, 510, 630, Rgb(0x35B5AC));
        s.Put("sleeping-child", 465, 522, 240, depth: 631);
        s.Put("teddy-bear", 640, 508, 82, depth: 631);
        s.Put("plush-bunny", 715, 508, 88, depth: 631);
        s.Put("plush-lion", 795, 508, 80, depth: 631);
        s.Scatter("shelf", 5, s.Shelf(540, 885, 130, Milk), s.Shelf(540, 885, 250, Milk));
        s.Put("rainbow-picture~", 640, 335, 92, Pose.Mounted);
        s.Put("cat-picture~", 790, 335, 76, Pose.Mounted);
        s.Scatter("shelf", 4, sill);
        s.Counter(new(30, 450, 280, 580), Rgb(0xF0A0A8), Milk);
        s.Put("night-light", 235, 448, 84, depth: 581);
        // The light is centred on the lamp placed just before: same x, and 38 above its base at
        // 448, near the middle of its size of 84.
        s.Lamplight(235, 410, 210);
        // This ledge ends at 190 although the counter goes on to 280, which leaves the lamp at 235
        // uncovered.
        s.Scatter("shelf", 3, Place.Ledge(30, 190, 448, 581));
        Dangle(s, "paper-moon", 335, 70, 62);
        Dangle(s, "paper-star", 345, 200, 44);
        s.Put("pram", 90, 770, 140);
        s.Put("toy-chest", 810, 795, 140);
        s.Scatter("floor", 10, floor);
        s.Scatter("traffic", 2, floor);
    }
}
