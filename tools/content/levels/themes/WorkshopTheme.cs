/*
 * Lists the ten workshop scenes with their lights, and furnishes the joinery, the timber yard and
 * the boatyard. A scene is one method that fills the Scene it is given and keeps no state of its
 * own. It paints the backdrop first, then puts people and props, and strews groups over the places
 * that the furniture returns. Where something stands on or before a larger piece, its depth is set
 * one past that piece's foot.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

/// <summary>Ten trades and where they are plied. This file holds those that work in wood.</summary>
internal sealed partial class WorkshopTheme : Theme
{
    /// <summary>
    /// Runs parallel to Lights, ten entries each: Smithy is fifth and goes with the indoor sunset,
    /// Inventor is last and goes with the night. Insert or move a scene in both lists at once.
    /// </summary>
    public override Action<Scene>[] Layouts =>
        [Joinery, Garage, Clockmaker, TimberYard, Smithy, Pottery, Boatyard, Tailor, BicycleShed, Inventor];

    /// <summary>
    /// The tint belongs to the last entry alone; the with expression makes a changed copy of that
    /// one light.
    /// </summary>
    public override Light[] Lights =>
        [
            Light.Morning,
            Light.Noon,
            Light.Golden,
            Light.Morning,
            Light.Sunset.Indoors,
            Light.Noon,
            Light.Noon,
            Light.Morning,
            Light.Golden,
            Light.Night.Indoors with
            {
                Tint = Plaster,
            },
        ];

    private static void Joinery(Scene s)
    {
        s.Wall(570, Rgb(0xB8D4B0), Wallpaper.Boards);
        s.Floor(570, Rgb(0xC8A888));
        Shavings(s, Rect(150, 690, 600, 110));
        Craftsman(s, "carpenter", 330, 690, 330);
        Craftsman(s, "apprentice", 720, 790, 215);
        s.Scatter("stores", 6, s.Shelf(15, 600, 100, Timber));
        s.Scatter("tools", 7, Pegboard(s, Rect(20, 135, 575, 190), 2));
        s.Scatter("woodwork", 4, s.Window(Rect(660, 60, 200, 170), Rust));
        s.Scatter("stores", 3, s.Shelving(Rect(630, 290, 255, 300), 3, Denim));
        s.Scatter("stores", 4, s.Shelf(15, 250, 420, Timber));
        s.Scatter("stores", 3, s.Shelf(440, 615, 420, Timber));
        var (top, under) = Bench(s, 30, 600, 555, 730);
        // Splits the bench top in two and leaves 260 to 400 free, where the carpenter stands
        // behind it at 330.
        s.Scatter(
            "woodwork",
            2,
            top with
            {
                Area = top.Area with { Right = 260 },
            },
            top with
            {
                Area = top.Area with { Left = 400 },
            }
        );
        // Under the bench, things start at 210 instead of 58, which leaves the left end to the
        // sawhorse standing in front at 130.
        s.Scatter("floor", 4, under with { Area = under.Area with { Left = 210 } });
        s.Put("sawhorse", 130, 808, 150);
        s.Put("log-pile", 840, 690, 100);
        s.Scatter("floor", 2, Place.Ground(790, left: 230, right: 640));
    }

    private static void TimberYard(Scene s)
    {
        s.Sky(300, sunX: 810);
        s.Mountains(290, 150, Rgb(0x8898C0));
        s.Hills(290, 12, Rgb(0x78B878), 22, "pine-tree", 86);
        s.Meadow(370, Rgb(0x98C870));
        s.Track(Ellipse(Rect(60, 480, 780, 290)), Rgb(0xECD4A4));
        s.Perspective(300, 0.8f, 1.1f);
        Shavings(s, Rect(300, 640, 280, 90));
        s.Put("pine-tree", 820, 450, 300, bearing: true);
        // Hangs on the pine: the tree's foot is at 450, so a depth of 451 brings the house in
        // front of it.
        s.Put("birdhouse", 820, 320, 56, Pose.Mounted, 451);
        // The walls span 30 to 590 and 190 to 500, so the ridge lies at 120. The rail, shelf and
        // bench below are set inside these walls, and the sky's place starts at 590, to the right
        // of them.
        var ridge = Shed(s, Rect(30, 190, 560, 310), Rgb(0xF0D0A0), Rgb(0x588878));
        s.Scatter("perching", 3, ridge);
        s.Scatter("tools", 9, s.Rail(60, 560, 222));
        s.Scatter("stores", 8, s.Shelf(55, 565, 365, Timber.Darker(0.25f), 60));
        // Only the top is filled, and the shelf between the legs stays empty.
        s.Scatter("woodwork", 8, Bench(s, 60, 560, 440, 515).Top);
        s.Put("log-pile", 680, 500, 150);
        Craftsman(s, "carpenter", 340, 720, 250);
        s.Put("sawhorse", 490, 720, 170);
        Craftsman(s, "helper-girl", 690, 690, 185);
        s.Scatter("timber", 14, Place.Ground(545));
        s.Scatter("sky", 2, Place.Air(40, 150, 590));
    }

    private static void Boatyard(Scene s)
    {
        var c = s.Back;
        s.Wall(540, Rgb(0x98B8D0), Wallpaper.Boards);
        // The view through the open gate, built in layers: sky down to the floor line, a cloud,
        // then water from 310 on over the lower sky. The colours of the sky come from the scene's
        // light, so it changes with the entry in Lights.
        c.Box(270, 110, 360, 430, Brush.Vertical(110, 330, s.Light.Zenith, s.Light.Haze));
        s.Stamp("puff-cloud", 380, 200, 110);
        c.Box(270, 310, 360, 230, Rgb(0x48A8D8));
        // The frame must follow the view, as it hides its edges: a pen 20 wide centred on 262
        // covers 252 to 272, over the painted edge at 270. The second stroke is a beam across the
        // whole width.
        c.Shape("M262 540V104H638V540M0 24H900", Brush.Pen(Timber.Darker(0.25f), 20));
        s.Floor(540, Rgb(0xC8B098));
        Shavings(s, Rect(200, 680, 500, 100));
        s.Put("model-yacht", 480, 335, 70, Pose.Afloat);
        s.Put("ring-buoy", 450, 66, 56, Pose.Mounted);
        s.Stand(
            new(170, 440, 730, 660),
            boat =>
            {
                boat.Oval(450, 660, 560, 36, Shade);
                boat.Shape(
                    "M300 590l-36 70m36-70l36 70M580 590l-36 70m36-70l36 70",
                    Brush.Pen(Timber.Darker(0.3f), 14)
                );
                // The cabin is painted before the hull, which then covers its lower part.
                boat.Box(560, 385, 140, 70, Plaster);
                boat.Box(550, 382, 160, 12, Rust, 5);
                boat.Shape("M595 422v1M665 422v1", Brush.Pen(Denim, 30));
                var hull = Outline("M150 420q60 32 160 34H730q0 110-70 146H300Q190 580 150 420");
                // A tile 900 wide is longer than the whole hull, so no upright joints show, only
                // rows of planks 22 high.
                boat.Inside(
                    hull,
                    () => boat.Tiles(Rect(150, 420, 590, 190), Timber.Lighter(0.2f), Timber.Darker(0.2f), 900, 22)
                );
                boat.Inside(hull, () => boat.Shape("M150 420H470l-20 60 24 50-16 80H150z", Rgb(0x30A890).Faded(0.85f)));
                // Repeats the upper edge of the hull's outline. Change the two together, or the
                // rail leaves the planking.
                boat.Shape("M150 420q60 32 160 34H730", Brush.Pen(Plaster, 13));
            }
        );
        s.Put("gull", 185, 430, 56, depth: 661);
        s.Put("anchor", 290, 520, 64, Pose.Mounted, 661);
        // The deck between the bow and the cabin, which starts at 550 with its roof. As with the
        // gull and the anchor, 661 is one past the boat's foot.
        s.Scatter("stores", 3, Place.Ledge(290, 550, 449, 661, 0.9f));
        Craftsman(s, "boatbuilder", 380, 790, 270);
        Craftsman(s, "apprentice", 640, 785, 195);
        s.Scatter("chandlery", 4, s.Rail(10, 245, 60), s.Rail(655, 890, 60), s.Rail(655, 890, 180));
        s.Scatter(
            "stores",
            3,
            s.Shelf(10, 245, 245, Timber),
            s.Shelf(10, 245, 345, Timber),
            s.Shelf(655, 890, 365, Timber)
        );
        // Joins the shelves of both units into one list, so that the count of 2 goes for the two
        // units together.
        s.Scatter(
            "stores",
            2,
            [.. s.Shelving(Rect(745, 400, 145, 170), 2, Rust), .. s.Shelving(Rect(8, 400, 140, 170), 2, Rust)]
        );
        // Kept within the gate's opening, which runs from 270 to 630 and shows water from 310
        // down.
        s.Scatter("sky", 1, Place.Air(160, 260, 280, 620));
        s.Scatter("floor", 7, Place.Ground(620));
    }
}
