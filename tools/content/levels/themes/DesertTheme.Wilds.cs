/*
 * Paints the desert's five wilder scenes, from a palm-ringed pool to a cutaway of animal burrows.
 * Backgrounds come first, through helpers such as Dunes, Dune and Strata, then fixed props, and
 * then Scatter and Wilderness add the varied items. Many ledges, depths and gaps are typed to fit
 * shapes drawn earlier in the same method, so a change to a path usually needs a matching change
 * further down. Random outlines draw on the scene's shared Dice, which makes the order of calls
 * part of the result.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class DesertTheme
{
    private static void Oasis(Scene s)
    {
        Dunes(s, 270, sunX: 470);
        // The grass must go down before the pool, since its box (40 to 840 by 350 to 710)
        // surrounds the pool's (190 to 690 by 415 to 635). Both outlines take their wobble from
        // s.Dice.
        s.Track(Shapes.Blob(Rect(40, 350, 800, 360), s.Dice, 0.12f), Rgb(0xA8D470));
        s.Thicket(410, 54, Rgb(0x58B068), 210, 640);
        var pool = s.Water(Shapes.Blob(Rect(190, 415, 500, 220), s.Dice, 0.14f), Rgb(0x35BCD8), Sand);
        s.Put("date-palm", 130, 480, 390, bearing: true);
        s.Put("date-palm", 290, 390, 250, flipped: true);
        s.Put("date-palm", 780, 450, 360, flipped: true, bearing: true);
        s.Put("nomad-tent", 570, 372, 190);
        s.Put("pack-camel", 740, 590, 165);
        s.Scatter("pool", 4, pool);
        s.Scatter("faraway", 2, Place.Ground(290, 340));
        s.Scatter("travellers", 2, Place.Ground(690));
        s.Scatter("shore", 4, Place.Ground(430, 690));
        s.Scatter("camp", 3, Place.Ground(660));
        Wilderness(s, Place.Ground(500), plants: 2, wild: 4);
        s.Scatter("sky", 3, Place.Air(30, 190));
    }

    private static void Canyon(Scene s)
    {
        s.Sky(430, sunX: 720, clouds: 2);
        Strata(s, "M250 450l40 -50l10 -80h70l12 80l50 20l30 -10l8 -50h90l10 60l60 30Z", s.Hazy(RedRock, 0.45f));
        SandFloor(s, 440, Rgb(0xF2BC80));
        // The numbers read in threes as x, y and width: the track is 30 wide at y 450 and 360 wide
        // at y 900. It is laid before the arch and side rocks, which overlap its edges.
        s.Track(Land.Ribbon(470, 450, 30, 400, 520, 90, 520, 620, 170, 400, 740, 260, 440, 900, 360), Sand);
        // One path makes the whole arch: flat shoulders at y 150 on the left and 190 on the right,
        // joined by a curved top, with the opening cut by the two curves on the way back.
        Strata(s, "M-20 520V150H250Q450 110 640 190H920V520H720Q730 250 470 225Q220 220 200 520Z", RedRock);
        Strata(s, "M-20 600V350H170l22 90l-8 30H290l30 130Q150 620 -20 600Z", Rgb(0xB05A48));
        Strata(s, "M920 590V370H740l-16 110H640l-34 100Q760 610 920 590Z", Rgb(0xB05A48));
        s.KeepClear(new SKRect(0, 130, 900, 240));
        // The ledges sit 2 units below the flat tops in the paths above: shoulders at 150 and 190,
        // side rocks at 350 and 370. Move a rock and its ledge must move as well.
        s.Scatter(
            "ledge",
            2,
            Place.Ledge(10, 250, 152),
            Place.Ledge(650, 890, 192),
            Place.Ledge(10, 170, 352),
            Place.Ledge(745, 890, 372)
        );
        // These three are the lower steps of the side rocks, at 470 and 480, and the crown of the
        // arch, which runs at about 138 to 140 between x 350 and 450.
        s.Scatter("ledge", 1, Place.Ledge(195, 290, 472), Place.Ledge(640, 725, 482), Place.Ledge(330, 450, 142));
        s.Put("jeep", 480, 620, 165);
        s.Put("saguaro", 80, 790, 250);
        s.Scatter("faraway", 1, Place.Ground(460, 490, 320, 640));
        s.Scatter("diggers", 1, Place.Ground(720));
        Wilderness(s, Place.Ground(500), plants: 6, wild: 8);
        // The first strip lies inside the arch's opening and the second above its crown, so flyers
        // appear against sky and not across rock.
        s.Scatter("sky", 1, Place.Air(270, 320, 290, 660), Place.Air(40, 80));
    }

    private static void Caravan(Scene s)
    {
        s.Sky(270, sunX: 250, clouds: 2);
        Dune(s, 150, 230, 400, s.Hazy(RedRock, 0.4f));
        Adobe(s, Rect(690, 150, 110, 130), Rgb(0xFFE6C4), Rgb(0x35B5AC));
        Adobe(s, Rect(610, 190, 84, 90), Rgb(0xF5C8A0));
        Adobe(s, Rect(800, 180, 90, 100), Rgb(0xF5C8A0), Rgb(0xF2B53C));
        // The houses end at 280. This dune, with its crest at 272, is drawn after them so that its
        // sand hides their feet.
        Dune(s, 700, 272, 600, Sandstone);
        Dune(s, 120, 330, 760, Sand.Lighter(0.1f));
        Dune(s, 820, 420, 700, Rgb(0xF7C888));
        SandFloor(s, 520, Sand);
        var trail = Outline("M-20 660Q400 690 800 590Q960 520 600 470T140 400Q60 350 400 335T690 285");
        s.Back.Shape(trail, Brush.Pen(Sand.Lighter(0.45f).Faded(0.6f), 30));
        s.KeepClear(Poly(0, 600, 900, 540, 900, 630, 0, 710));
        // Camels stand at x 110, 295, 480 and 665, and the squared term lifts them to y 675, 670,
        // 655 and 630, following the trail as it steepens. Odd positions get riders.
        foreach (var (i, x) in Every(185, 110, 670).Index())
            s.Put(i % 2 == 0 ? "pack-camel" : "camel-rider", x, 675 - i * i * 5, 164, flipped: true);
        s.Put("nomad", 820, 600, 130);
        // This row is not flipped because the trail doubles back here. It runs from y 424 and size
        // 96 on the left to 472 and 111 on the right, so the nearer animals are larger; riders are
        // first and last.
        foreach (var (i, x) in Every(120, 200, 570).Index())
            s.Put(i % 3 == 0 ? "camel-rider" : "pack-camel", x, 424 + i * 16, 96 + i * 5);
        foreach (var (i, x) in Every(70, 400, 550).Index())
            s.Put(i == 2 ? "camel-rider" : "camel", x, 338 - i * 9, 54, flipped: true);
        s.Put("date-palm", 575, 285, 110);
        s.Perspective(270, 0.65f, 1.1f);
        Wilderness(s, Place.Ground(720), plants: 4, wild: 5);
        Wilderness(s, Place.Ground(340, 530), plants: 5, wild: 4);
        s.Scatter("sky", 3, Place.Air(40, 190));
    }

    private static void NightCamp(Scene s)
    {
        Dunes(s, 320, sunX: 130);
        s.Put("date-palm", 820, 430, 330, flipped: true, bearing: true);
        s.Put("nomad-tent", 560, 480, 420, bearing: true);
        s.Put("nomad-tent", 160, 410, 230);
        s.Bunting(160, 256, 560, 200, 36);
        s.Lamplight(560, 410, 170);
        // Depth 481 is one past the tent's foot at 480, so the lantern hangs in front of the
        // canvas and not behind it.
        s.Put("brass-lantern~", 560, 356, 56, Pose.Hanging, 481);
        s.Put("campfire", 440, 660, 100);
        s.Back.Oval(440, 655, 420, 150, Rgb(0xFFF6B0).Faded(0.6f));
        s.Lamplight(440, 610, 100);
        s.Put("magic-lamp", 300, 560, 56, bearing: true);
        // The genie floats at 450 but takes depth 560, the foot of the lamp, so the two rank
        // together among the figures.
        s.Put("genie", 290, 450, 150, Pose.Flying, 560);
        // Both rugs are painted while this tuple is built, before the piper, the basket and the
        // girl are put on them.
        var rugs = (
            Carpet(s, Rect(20, 630, 340, 130), Rgb(0xE0505C)),
            Carpet(s, Rect(530, 620, 350, 130), Rgb(0x35B0A8))
        );
        s.Put("piper", 620, 680, 116);
        s.Put("cobra-basket", 545, 700, 80);
        s.Put("little-girl", 250, 690, 112);
        s.Scatter("camp", 3, rugs.Item1, rugs.Item2);
        s.Scatter("travellers", 2, Place.Ground(500, 600));
        s.Scatter("camp", 3, Place.Ground(480, 610));
        Wilderness(s, Place.Ground(350, 470), plants: 2, wild: 0);
        Wilderness(s, Place.Ground(770), plants: 2, wild: 4);
        s.Scatter("night-sky", 3, Place.Air(40, 200));
    }

    private static void Burrows(Scene s)
    {
        Dunes(s, 190, sunX: 760);
        Strata(s, "M-20 290Q450 270 920 290V840H-20Z", Rgb(0xD9985C));
        s.Perspective(190, 0.8f, 1.6f);
        var hollow = Rgb(0x96583C);
        // The tunnels are wide strokes in the same colour as the chambers, so the two merge
        // without a seam. The first two start at x 400, under the entrance oval where the meerkat
        // stands.
        s.Back.Shape(
            "M400 290Q380 390 220 410M400 310Q480 400 660 400M170 430Q200 560 420 580Q700 570 740 430M420 590Q330 720 190 750M480 590Q560 740 700 750",
            Brush.Pen(hollow, 44)
        );
        s.Back.Oval(400, 280, 90, 26, hollow);
        foreach (
            var room in (SKRect[])
                [
                    Rect(30, 345, 290, 120),
                    Rect(540, 340, 330, 120),
                    Rect(280, 495, 340, 125),
                    Rect(30, 660, 320, 125),
                    Rect(550, 660, 320, 125),
                ]
        )
        {
            // The ceiling's control points lie 66 above room.Top, but a cubic curve reaches just
            // three quarters of the way to them. For the first room, top 345 and bottom 465, the
            // peak is about 325, which leaves the lantern at 329 just under the roof.
            s.Back.Shape(
                $"M{room.Left} {room.Bottom}C{room.Left - 10} {room.Top - 66} {room.Right + 10} {room.Top - 66} {room.Right} {room.Bottom}Z",
                hollow
            );
            s.Back.Box(room.Left - 4, room.Bottom - 8, room.Width + 8, 16, Sand, 8);
            s.Put("lantern~", room.MidX, room.Top - 16, 42, Pose.Hanging);
            s.KeepClear(room);
            s.Scatter("burrow", 3, Place.Ledge(room.Left + 12, room.Right - 12, room.Bottom - 4, scale: 1.25f));
        }
        // These patches of solid earth lie between the chambers, for example x 370 to 530 between
        // the two bottom rooms, which end at 350 and begin at 550. Moving a room means checking
        // them.
        s.Scatter(
            "buried",
            2,
            Place.Wall(505, 610, 10, 190),
            Place.Wall(505, 610, 720, 890),
            Place.Wall(690, 790, 370, 530)
        );
        s.Put("meerkat", 400, 282, 80);
        s.Scatter("travellers", 1, Place.Ground(240, 270));
        Wilderness(s, Place.Ground(215, 272), plants: 4, wild: 2);
        s.Scatter("sky", 2, Place.Air(30, 90));
    }
}
