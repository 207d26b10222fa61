/*
 * Defines the harbour theme: its ten layouts, a light for each position, and the quay, lighthouse,
 * market and marina painters. Each painter begins with Sea, lays land or decks over it, puts the
 * named sprites, and then scatters groups over areas bounded to fit that scenery. Areas come back
 * from Jetty, House and Table, or are cut from an outline, so the helper that draws a surface must
 * run before anything is scattered on it. Slab serves FishMarket alone and draws one stall with
 * its seller.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class HarbourTheme : Theme
{
    /// <summary>
    /// Stack walks this list in order from a random start, so a pile of up to four shows no sprite
    /// twice.
    /// </summary>
    private static readonly string[] Containers =
    [
        "container",
        "blue-container",
        "green-container",
        "yellow-container",
    ];

    public override Action<Scene>[] Layouts =>
        [
            FishingQuay,
            LighthousePoint,
            ContainerDock,
            FishMarket,
            Marina,
            Boatyard,
            AnglersPier,
            FerryDeparture,
            LowTide,
            Regatta,
        ];

    /// <summary>
    /// Positions must match Layouts. The altered Night, seventh, lines up with AnglersPier, which
    /// has lamps and a lit lighthouse.
    /// </summary>
    public override Light[] Lights =>
        [
            Light.Morning,
            Light.Noon,
            Light.Golden,
            Light.Morning,
            Light.Noon,
            Light.Golden,
            Light.Night with
            {
                Tint = Rgb(0xD0D4DC),
                Lift = Rgb(0x04081C),
            },
            Light.Sunset,
            Light.Noon,
            Light.Morning,
        ];

    private static void FishingQuay(Scene s)
    {
        Sea(s, 230, 760);
        Headland(s, 0, 560, 250, 140);
        s.Put("trawler", 610, 510, 400, Pose.Afloat, bearing: true);
        // Perched on the trawler: its depth is one more than her foot of 510, and her bearing flag
        // goes with it.
        s.Put("gull", 625, 322, 42, depth: 511);
        Quay(s, new(-10, 550, 910, 830));
        Lamp(s, 60, 590, 210);
        s.Scatter("boats", 3, Afloat(330, 510, right: 420));
        // Starts at 560, the tip of the headland, so sails appear only over open water.
        s.Scatter("sails", 2, Afloat(262, 290, 560));
        s.Scatter("bobbing", 5, Afloat(290, 520));
        s.Scatter("edge", 6, Place.Ground(564, 572));
        s.Scatter("crew", 4, Place.Ground(680));
        s.Scatter("gear", 12, Place.Ground(620));
        Gulls(s, 200);
    }

    private static void LighthousePoint(Scene s)
    {
        Sea(s, 270, 130, 0x2398C9);
        var point = Outline("M920 360H520Q400 380 430 470T330 640Q200 720 240 840H920Z");
        // Both strokes follow one outline. The sand is 44 wide and covers the middle of the 70 of
        // foam, which leaves a rim of 13 outside it. Swapping the two lines would hide the sand.
        s.Back.Shape(point, Brush.Pen(Foam.Faded(0.6f), 70));
        s.Back.Shape(point, Brush.Pen(Rgb(0xF3DFA8), 44));
        // Terrain would fill the whole width, so it is clipped to the point and the sea stays
        // visible on the left.
        s.Back.Inside(point, () => s.Terrain(340, Rgb(0xF3DFA8)));
        s.Back.Shape(Shapes.Blob(Rect(480, 345, 520, 230), s.Dice, 0.1f), Rgb(0x8FCE6A));
        s.Track(Land.Ribbon(570, 420, 40, 640, 500, 70, 700, 590, 100), Rgb(0xF3DFA8));
        Rocks(s, 400, 500, 450, 70);
        Rocks(s, 60, 170, 560, 80);
        s.Put("seal", 90, 545, 78);
        s.Put("puffin", 165, 545, 44);
        s.Put("lighthouse", 560, 430, 390, bearing: true);
        s.Put("gull", 602, 122, 38, depth: 431);
        s.Scatter("perching", 2, s.House(Rect(670, 320, 200, 100), Foam, Rgb(0x3F6FB0)));
        s.Put("captain!", 620, 520, 108);
        s.Put("skiff", 800, 600, 140);
        s.Put("spouting-whale", 290, 320, 86, Pose.Afloat);
        // Each with below replaces the Area and keeps the limit to the outline, so the rectangles
        // can reach past the shore without putting anyone in the water.
        var land = Place.Within(point);
        s.Scatter("visitors", 3, land with { Area = new(300, 620, 900, 800) });
        s.Scatter("gear", 3, land with { Area = new(480, 460, 900, 560) });
        s.Scatter("shore", 9, land with { Area = new(240, 540, 900, 805) });
        // The second area of each pair is the strip of sea at lower left, where the shore has
        // drawn back to about 240 to 330.
        s.Scatter("boats", 2, Afloat(340, 480, right: 380), Afloat(720, 790, right: 200));
        s.Scatter("bobbing", 3, Afloat(300, 500, right: 380), Afloat(620, 700, right: 220));
        Gulls(s, 230);
    }

    private static void FishMarket(Scene s)
    {
        Sea(s, 250, 450);
        Headland(s, 900, 480, 262, 100);
        s.Floor(400, Rgb(0xD98E66), Rgb(0xE8B48A));
        s.Perspective(300, 0.7f, 1.2f);
        var iron = Rgb(0x2A7F86);
        s.Back.Planks(Rect(0, 0, 900, 70), Deal.Darker(0.1f), 45);
        // Posts stand 300 apart with braces reaching 150 each way, so the arches of neighbours
        // meet in mid-bay: 300 + 150 = 600 - 150.
        foreach (var x in Every(300))
            s.Back.Shape($"M{x} 404V70M{x - 150} 70Q{x} 76 {x} 180Q{x} 76 {x + 150} 70", Brush.Pen(iron, 15));
        s.Back.Box(0, 60, 900, 18, iron);
        s.Back.Line(0, 92, 900, 92, iron, 5);
        // Hooks sit on the rail at 92 in the middle of each bay, 70 clear of the posts on both
        // sides.
        s.Scatter("hung", 3, Place.Hooks(70, 230, 92), Place.Hooks(370, 530, 92), Place.Hooks(670, 830, 92));
        s.Scatter("boats", 2, Afloat(300, 330, 20, 290), Afloat(300, 340, 320, 590));
        Slab(s, Rect(30, 440, 370, 64), "fishmonger!");
        Slab(s, Rect(520, 440, 350, 64), "oyster-seller!");
        s.Scatter("catch", 7, s.Table(Rect(250, 660, 420, 84), 815, Deal, Rgb(0x3F9FDB), scale: 1.15f));
        s.Put("fishwife!", 460, 600, 134);
        s.Scatter("visitors", 2, Place.Ground(720));
        s.Scatter("gear", 5, Place.Ground(610));
        s.Scatter("perching", 3, Place.Ledge(0, 900, 404, 404));
    }

    private static void Slab(Scene s, SKRect top, string seller)
    {
        // The seller's foot is only 4 below the back edge of the slab and far above the table's
        // own foot, so the table stands in front and hides the lower body.
        s.Put(seller, top.MidX, top.Top + 4, 104);
        s.Scatter("catch", 5, s.Table(top, top.Bottom + 70, Deal, Rgb(0x3F9FDB)));
    }

    private static void Marina(Scene s)
    {
        Sea(s, 220, 100, 0x2DB5CF);
        Quay(s, new(250, 225, 910, 270), 26);
        // Three houses, at 280, 495 and 710, take Cottages entries 1 to 3. The list has five, so a
        // fifth house would be out of range.
        foreach (var (i, x) in Every(215, 280, 720).Index())
            s.Scatter("perching", 1, s.House(Rect(x, 140, 180, 100), Rgb(Cottages[i + 1]), Rgb(0xD0664A)));
        var far = Jetty(s, new(0, 470, 640, 520), 34);
        var near = Jetty(s, new(230, 700, 900, 800), 40);
        // Feet at 450 to 456 moor these boats just beyond the far deck, which begins at 470.
        foreach (var (boat, x, y) in new[] { ("yacht", 100, 455), ("spinnaker", 290, 450), ("dinghy", 480, 456) })
            s.Put(boat, x, y, 190, Pose.Afloat);
        s.Put("launch", 420, 670, 160, Pose.Afloat);
        s.Put("yacht", 760, 680, 260, Pose.Afloat, flipped: true);
        s.Put("kayak", 110, 740, 150, Pose.Afloat);
        s.Put("rowing-boat", 740, 390, 100, Pose.Afloat);
        // Visitors keep to the front of the near deck; 792 is the lower limit Jetty gives for a
        // deck ending at 800.
        s.Scatter("visitors", 2, near with { Area = new(230, 765, 900, 792) }, far);
        s.Scatter("edge", 4, far, near);
        s.Scatter("gear", 4, near, Place.Ground(258, 266, 260));
        s.Scatter("bobbing", 4, Afloat(600, 680), Afloat(270, 330, right: 240), Afloat(340, 450, 600));
        Gulls(s, 170, 3);
    }
}
