/*
 * Paints the town scenes, where Layouts hands out methods that take a Scene and Lights hands out a
 * light for the same positions. A layout here starts with Skyline, adds ground and buildings, then
 * places named figures by hand with Put and fills the rest with Scatter, Crowd and Kerb. What
 * passes between steps is the Scene itself and the values that Road and Water return. Positions
 * and depths are plain numbers that lean on one another, so moving a building or tree means moving
 * whatever is mounted on it.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class TownStreetTheme : Theme
{
    private static readonly Light Shower = new(
        Rgb(0x7C93BE),
        Rgb(0xD9E2F0),
        Rgb(0xE6ECFA),
        Rgb(0xF2F0E0),
        0.6f,
        LampsOn: true
    );
    /// <summary>
    /// Copies Light.Night and replaces Tint and Lift, so a later change to the night light's other
    /// settings carries over here.
    /// </summary>
    private static readonly Light Evening = Light.Night with { Tint = Rgb(0xECDCE4), Lift = SKColors.Black };

    public override Action<Scene>[] Layouts =>
        [
            HighStreet,
            TownHallSquare,
            CornerBakery,
            Canal,
            CatRescue,
            MovingDay,
            Rooftops,
            Viaduct,
            Roadworks,
            RainyTramStop,
        ];

    /// <summary>
    /// Entries line up with Layouts by position: Evening is seventh like Rooftops, and Shower is
    /// tenth like RainyTramStop. Insert or move an entry in both lists together.
    /// </summary>
    public override Light[] Lights =>
        [
            Light.Noon,
            Light.Golden,
            Light.Morning,
            Light.Sunset,
            Light.Noon,
            Light.Morning,
            Evening,
            Light.Golden,
            Light.Noon,
            Shower,
        ];

    private static void HighStreet(Scene s)
    {
        Skyline(s, 330, 800);
        Paving(s, 400, Flagstone);
        Terrace(s, 0, 900, 410, 108, 2, "toys", "florist", "outfitter", "music");
        // The result of Road is kept and handed to the car scatter below, so the cars follow when
        // the road is moved.
        var lanes = Road(s, 505, 690, crossing: 600);
        s.Put("little-boy!", 575, 580, 86);
        s.Put("police-officer!", 630, 665, 122);
        s.Put("traffic-light", 520, 730, 160);
        Lamps(s, 488, 180, 226, 676);
        s.Scatter("cars", 2, lanes);
        s.Scatter("people", 3, Place.Ground(470, 488));
        Kerb(s, 432, 3);
        Crowd(s, Place.Ground(770), 3);
        Kerb(s, 740, 4);
    }

    private static void TownHallSquare(Scene s)
    {
        Skyline(s, 340, 130);
        Paving(s, 370, Rgb(0xE8C8A8));
        // Larger ovals come first so that the smaller ones stay visible on top. Ring 0 is 600 by
        // 230 in flagstone, ring 1 is 510 by 194 in brick, ring 2 is 420 by 158 in flagstone
        // again.
        foreach (var ring in Every(1, 0, 3))
            s.Back.Oval(
                450,
                620,
                600 - ring * 90,
                230 - ring * 36,
                ring % 2 == 0 ? Flagstone.Lighter(0.4f) : Brick.Lighter(0.35f)
            );
        Terrace(s, -10, 250, 380, 84, 2, Home, Home);
        Terrace(s, 650, 910, 380, 84, 2, Home, Home);
        // Here new(...) takes left, top, right and bottom, while Rect(...) takes left, top, width
        // and height. The tower on the next line ends at 396, below this wall's 390, and its clock
        // and door use 397 to come in front of it.
        Walls(s, new(250, 210, 650, 390), Rgb(0xF3DDB2), 60, gabled: 0);
        Walls(s, new(390, 90, 510, 396), Rgb(0xFBEBC8), 72, gabled: 2);
        s.Put("town-clock", 450, 160, 84, Pose.Mounted, 397);
        s.Put("house-door", 450, 340, 112, Pose.Mounted, 397);
        // The columns lie 98 and 162 either side of the middle at 450, which leaves the tower from
        // 390 to 510 free. Row 256 is under 300 and gets flower windows, row 334 gets arched ones.
        foreach (var x in (float[])[288, 352, 548, 612])
        foreach (var y in (float[])[256, 334])
            Window(s, y < 300 ? "flower-window" : "arched-window", x, y, 56, 390);
        s.Water(Ellipse(Rect(320, 580, 260, 76)), Rgb(0x4DB8E6), Rgb(0xB9B4C9));
        s.Put("fountain", 450, 625, 165);
        s.Put("advert-column", 830, 520, 150);
        Lamps(s, 480, 170, 210, 690);
        Kerb(s, 412, 5);
        s.KeepClear(Ellipse(Rect(300, 540, 300, 190)));
        s.Scatter("idlers", 3, Place.Ground(560));
        Crowd(s, Place.Ground(470), 5);
        s.Scatter("pets", 2, Place.Ground(660));
    }

    private static void CornerBakery(Scene s)
    {
        Skyline(s, 400, 790);
        s.Perspective(400, 0.95f, 1.3f);
        Paving(s, 420, Rgb(0xE4CDBB));
        s.Thicket(440, 60, Rgb(0x5CB060), 600);
        s.Put("round-tree", 780, 470, 290);
        Terrace(s, 0, 620, 480, 205, 2, "bakery");
        s.Put("baker!", 585, 545, 160);
        s.Put("cafe-table", 780, 640, 200);
        s.Put("cafe-guests!", 170, 670, 220);
        s.Put("waiter!", 370, 690, 155);
        s.Put("tea-ladies!", 600, 790, 235);
        Kerb(s, 520, 6);
        Crowd(s, Place.Ground(640), 3);
        s.Scatter("pets", 3, Place.Ground(580));
        Kerb(s, 805, 4);
    }

    private static void Canal(Scene s)
    {
        Skyline(s, 320, 690);
        Paving(s, 340, Flagstone);
        Terrace(s, 0, 520, 365, 80, 3, Home, Home, Home, Home);
        s.Back.Tiles(new(0, 420, 900, 470), Brick, Brick.Darker(0.2f), 40, 17, shifted: true);
        // The outline runs 20 past both sides of the 900 wide picture, so the ends of the canal
        // stay out of view.
        var water = s.Water(Poly(-20, 468, 920, 468, 920, 690, -20, 690), Rgb(0x3FA9CF), Flagstone.Darker(0.2f));
        s.Put("round-tree", 840, 372, 200);
        Arches(s, new(530, 375, 910, 490), 2, Rgb(0x2A5C80));
        s.Fence(530, 900, 374, 30, Rgb(0x2E7F78), pickets: true);
        s.Put("woman-biking-light!", 620, 371, 92);
        s.Put("painter!", 740, 371, 98);
        s.Put("barge", 190, 545, 270, Pose.Afloat);
        Lamps(s, 730, 200, 90, 810);
        // The copy keeps the water's other settings but narrows the area to 540 through 665, below
        // the bridge arches that end at 490 and short of the bank at 690.
        s.Scatter("afloat", 4, water with { Area = new(0, 540, 900, 665) });
        s.Scatter("people", 2, Place.Ledge(0, 520, 414, 414, 0.72f));
        Kerb(s, 400, 3, right: 520);
        Crowd(s, Place.Ground(770), 3);
        Kerb(s, 730, 4);
    }

    private static void CatRescue(Scene s)
    {
        Skyline(s, 340, 480);
        s.Meadow(380, Rgb(0x93D162), 2);
        Terrace(s, -10, 440, 420, 104, 2, Home, Home);
        Paving(s, 480, Flagstone);
        s.Fence(440, 900, 440, 54, Trim, pickets: true);
        s.Put("round-tree", 700, 520, 450, bearing: true);
        // Cat, robin and kite sit high in the tree, so their own y says nothing about its depth.
        // They are given 521, one past the tree's foot at 520; the firefighter likewise gets 536
        // for the ladder at 535.
        s.Put("sitting-cat", 690, 220, 62, Pose.Mounted, 521);
        s.Put("robin", 810, 260, 40, Pose.Mounted, 521);
        s.Put("kite~", 720, 125, 66, Pose.Mounted, 521);
        s.Put("ladder", 615, 535, 290, bearing: true);
        s.Put("firefighter!", 628, 350, 116, Pose.Mounted, 536);
        s.Put("granny!", 780, 555, 118);
        Road(s, 575, 720);
        s.Put("fire-engine", 370, 665, 235);
        s.Put("police-car", 110, 690, 150);
        s.Put("hose-crew!", 590, 680, 135);
        // The cones run in a slanting line: x 700 gives y 620, 770 gives 658.5 and 840 gives 697.
        foreach (var x in (float[])[700, 770, 840])
            s.Put("traffic-cone", x, 620 + (x - 700) * 0.55f, 48);
        s.Scatter("lawn", 4, Place.Ground(450, 474));
        Kerb(s, 540, 4, right: 560);
        Crowd(s, Place.Ground(790), 5);
    }
}
