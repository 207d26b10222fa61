/*
 * Lists the school theme's layouts and lights, and paints the scenes Arithmetic, Library, ArtRoom
 * and Laboratory. These lay the wall and floor first, then add fixtures, people and scattered
 * items. Many calls nest: the inner one paints a shelf, table or window and returns its place, and
 * Scatter then fills it, so the furniture is always painted before its contents are chosen.
 * Scatters over open floor come after the people, whose clear zones must already be set.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

/// <summary>A day at school. This file holds the lessons.</summary>
internal sealed partial class ClassroomTheme : Theme
{
    public override Action<Scene>[] Layouts =>
        [Arithmetic, Yard, Library, ArtRoom, Cloakroom, Laboratory, Gymnasium, Canteen, Garden, Concert];

    /// <summary>
    /// Ten entries in the order of Layouts, so the evening light for Concert is last and Library's
    /// is third. Change both arrays together.
    /// </summary>
    public override Light[] Lights =>
        [
            Light.Morning,
            Light.Noon,
            Light.Sunset.Indoors,
            Light.Noon,
            Light.Morning,
            Light.Noon,
            Light.Golden,
            Light.Noon,
            Light.Golden,
            Light.Night.Indoors with
            {
                Tint = Chalk,
            },
        ];

    private static void Arithmetic(Scene s)
    {
        Room(s, 470, Rgb(0xFFE8A8), Rgb(0x8FC8B8));
        s.Floor(470, Rgb(0xB8CCD8), Rgb(0xD8E4E8));
        Blackboard(s, Rect(215, 140, 440, 210), Rgb(0x3F7A68));
        s.Back.Shape(
            "M335 185q12-18 22-2t-22 30h26M378 198h24m-12-12v24M420 178q24-4 14 14h-6q22 8 4 22l-12-2M458 192h24m-24 12h24M522 176h-18v16q24-4 20 12t-22 8"
                + "M345 315l36-62 36 62zM450 260h54v54h-54zM540 287a28 28 0 1 0 0-1",
            Brush.Pen(Chalk, 4)
        );
        s.Scatter("paintings", 5, Line(s, 200, 680, 40));
        Person(s, "teacher", 255, 520, 290);
        s.Scatter("shelf", 3, Casement(s, Rect(25, 80, 150, 220)));
        s.Scatter("shelf", 3, s.Counter(new(0, 395, 180, 490), Tomato, Beech));
        s.Scatter("shelf", 3, s.Shelving(Rect(695, 130, 195, 360), 4, Sky));
        // The top of the cupboard above: its box spans 130 to 490, so items stand at 127 with
        // depth 491.
        s.Scatter("shelf", 3, Place.Ledge(695, 890, 127, 491));
        s.Scatter("desk", 4, s.Table(Rect(390, 420, 270, 36), 530, Beech.Darker(0.2f)));
        Desk(s, 130, 650, "writing-boy");
        Desk(s, 450, 660, "eager-girl");
        Desk(s, 770, 650, "reader");
        Desk(s, 285, 805, "satchel-girl");
        Desk(s, 615, 805, "waving-boy");
        // Comes after the five desks because Desk goes through Person, which marks the floor
        // around each pupil to be kept clear.
        s.Scatter("bags", 5, Place.Ground(690));
    }

    private static void Library(Scene s)
    {
        var oak = Rgb(0xC08450);
        s.Wall(540, Rgb(0xA8CCB0), Wallpaper.Diamonds);
        s.Floor(540, Rgb(0x88B8B0), Rgb(0x9CC8BC));
        s.Rug(Rect(20, 630, 430, 170), Tomato);
        Person(s, "librarian", 455, 600, 270);
        // Two bookcases stand 12 in from either side, since 558 + 330 is 888 out of 900. On even
        // rows the painted spines start at the left and on odd rows they end at the right, so the
        // gaps for scattered books alternate down the case.
        foreach (var left in (float[])[12, 558])
        foreach (var (row, shelf) in s.Shelving(Rect(left, 70, 330, 490), 5, oak).Index())
            s.Scatter("books", 3, Spines(s, shelf, fromLeft: row % 2 == 0));
        s.Scatter("books", 3, Casement(s, Rect(380, 110, 140, 170)));
        s.CeilingLamp(450, 20);
        s.Put("sitting-reader", 170, 735, 170, bearing: true);
        s.Put("teddy-bear", 320, 715, 76);
        s.Put("book-stack", 60, 745, 60);
        s.Put("open-book", 290, 780, 62);
        s.Put("blue-satchel", 410, 770, 66);
        Person(s, "reader", 610, 745, 205);
        Person(s, "writing-boy", 790, 745, 205);
        s.Scatter("desk", 7, s.Table(Rect(490, 690, 400, 85), 850, Beech));
    }

    private static void ArtRoom(Scene s)
    {
        s.Wall(540, Rgb(0xF5CCB8), Wallpaper.Bricks);
        s.Floor(540, Rgb(0xC8D4E0));
        // Paint splashes go on right after the floor, so that furniture and people painted later
        // cover them. Blobs 46 wide and only 15 high look flat on the ground.
        s.Sprinkle(
            Rect(0, 580, 900, 230),
            22,
            (x, y, _) =>
                s.Back.Shape(Shapes.Blob(Rect(x, y, 46, 15), s.Dice, 0.45f), s.Dice.Pick(Crayons).Lighter(0.3f))
        );
        // Both strings are painted while the arguments are evaluated, before any picture is hung.
        // They meet at x 450 and read as one line, though the hooks stop 6 short of each end.
        s.Scatter("paintings", 4, Line(s, 0, 450, 35), Line(s, 450, 900, 35));
        s.Put("easel", 110, 690, 270, bearing: true);
        Person(s, "painter", 265, 715, 215, flipped: true);
        Person(s, "eager-girl", 560, 730, 205);
        Person(s, "writing-boy", 770, 730, 205);
        s.Scatter("art", 8, s.Table(Rect(410, 665, 490, 105), 850, Beech) with { Scale = 1.1f });
        s.Scatter("art", 4, Casement(s, Rect(320, 160, 280, 170)));
        s.Scatter("art", 4, s.Shelf(15, 280, 225, Sky), s.Shelf(15, 280, 325, Sky));
        s.Scatter("art", 4, s.Shelving(Rect(640, 170, 250, 290), 3, Rgb(0xF2C04C)));
        s.Scatter("art", 5, s.Counter(new(300, 440, 625, 560), Tomato, Chalk));
        s.Put("red-paint", 70, 785, 62);
        s.Put("brush-jar", 150, 775, 66);
        s.Put("cat", 300, 805, 84);
    }

    private static void Laboratory(Scene s)
    {
        Room(s, 520, Rgb(0xC4E4F0), Rgb(0xE8F2F0));
        s.Floor(520, Rgb(0x98C4B0), Rgb(0xC0DCCC));
        Blackboard(s, Rect(300, 130, 300, 170), Rgb(0x44587C));
        // The arcs end one unit away from where they start, because an arc with identical end
        // points draws nothing. The large-arc flag then sends them the long way round, giving an
        // almost closed ellipse.
        s.Back.Shape(
            "M330 215a60 22 0 1 0 0-1M390 155a22 60 0 1 0 1 0M480 270V170m0 100h96M486 258q30 0 40-40t44-40",
            Brush.Pen(Chalk, 3)
        );
        foreach (
            var (i, body) in ((string[])["ringed-planet", "globe-showing-americas", "full-moon", "rocket"]).Index()
        )
        {
            // The string ends at the same height the body hangs from, so the two expressions must
            // stay equal. Heights alternate between 34 and 50 at x 330, 410, 490 and 570, which
            // keeps neighbours from lining up.
            s.Back.Line(330 + i * 80, 0, 330 + i * 80, 34 + i % 2 * 16, Rgb(0x8B7468), 2);
            s.Put(body, 330 + i * 80, 34 + i % 2 * 16, i == 0 ? 72 : 54, Pose.Hanging);
        }
        Person(s, "professor", 440, 560, 290);
        s.Put("skeleton", 825, 585, 290);
        Person(s, "chemist", 170, 790, 220);
        Person(s, "writing-boy", 720, 790, 220, flipped: true);
        // The bench ends at 860 and the two pupils stand at 790, so it is ordered in front of
        // them. Its returned place is ignored; the ledges below are set by hand to leave gaps at
        // 115 to 240 and 650 to 780, around the pupils at x 170 and 720.
        s.Counter(new(20, 735, 880, 860), Sky, Beech);
        s.Scatter("science", 5, Place.Ledge(240, 650, 733, 861, 1.15f));
        s.Scatter("science", 1, Place.Ledge(20, 115, 733, 861, 1.15f), Place.Ledge(780, 880, 733, 861, 1.15f));
        s.Scatter("science", 4, s.Shelving(Rect(14, 50, 255, 380), 4, Rgb(0x8FB8D8)));
        s.Scatter("science", 4, s.Shelf(630, 890, 115, Beech), s.Shelf(630, 890, 215, Beech));
        s.Scatter("charts", 2, Place.Wall(300, 305, 615, 780));
        // The professor's foot at 560 is above this counter's lower edge at 590, so the counter
        // hides the legs.
        s.Scatter("science", 7, s.Counter(new(170, 480, 750, 590), Rgb(0xF0B860), Chalk));
        s.Put("fire-extinguisher", 60, 560, 84);
    }
}
