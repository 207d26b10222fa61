/*
 * Sets three savanna scenes around human activity: a drive, a village and a night camp. Plain lays
 * the ground first, then come dirt, trees and hand-placed figures. Scatter and Wildlife fill what
 * is left, with the herds' band starting just below the height given to Plain. Dirt, Fence and
 * Table return places that later Scatter calls can use.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class SavannaTheme
{
    private static void GameDrive(Scene s)
    {
        Plain(s, 280, sunX: 800, Green, volcanoX: 260);
        Dirt(s, Land.Ribbon(560, 292, 24, 620, 370, 80, 520, 470, 190, 560, 610, 380, 700, 740, 560, 800, 900, 700));
        Acacia(s, 780, 430, 280);
        s.Put("safari-truck!", 690, 760, 330, bearing: true);
        // Depth 761 is one past the truck's 760, so the monkey sorts directly in front of it;
        // change both together.
        s.Put("monkey", 570, 632, 62, depth: 761);
        s.Put("lioness", 430, 620, 140, flipped: true);
        s.Put("cub", 440, 700, 64, flipped: true);
        s.Put("big-elephant", 420, 450, 170);
        s.Put("calf", 560, 455, 86);
        s.Scatter("herd", 4, Place.Ground(305, 390));
        Wildlife(s, Place.Ground(440), grazers: 3, small: 6, scrub: 9);
        s.Scatter("sky", 4, Place.Air(25, 190));
    }

    private static void Village(Scene s)
    {
        Plain(s, 260, sunX: 380, Straw);
        var fence = s.Fence(0, 900, 350, 52, Wood.Lighter(0.2f), pickets: true);
        var yard = Dirt(s, Shapes.Blob(Rect(-70, 400, 1040, 370), s.Dice, 0.06f));
        Acacia(s, 740, 400, 370);
        s.Put("round-hut", 130, 470, 240);
        s.Put("round-hut", 380, 420, 180);
        s.Put("round-hut", 570, 395, 120);
        s.Put("potter!", 290, 600, 186);
        s.Put("village-drummer!", 610, 580, 146);
        s.Put("skipping-girl!", 470, 690, 132);
        s.Put("herd-boy!", 790, 520, 104);
        s.Put("young-explorer!", 720, 690, 120, flipped: true);
        // The yard's shape spills past the picture's sides. This area keeps the props within x = 0
        // to 900 and starts below the huts, the lowest of which stands at 470.
        s.Scatter("village", 10, yard with { Area = new(0, 480, 900, 760) });
        s.Scatter("perching", 1, fence);
        s.Scatter("herd", 2, Place.Ground(275, 295));
        Wildlife(s, Place.Ground(730), grazers: 0, small: 3, scrub: 6);
        s.Scatter("sky", 4, Place.Air(25, 170));
    }

    private static void NightCamp(Scene s)
    {
        Plain(s, 300, sunX: 480, Straw);
        var camp = Dirt(s, Shapes.Blob(Rect(30, 490, 840, 290), s.Dice, 0.06f));
        Acacia(s, 770, 450, 360);
        s.Put("tall-giraffe!", 370, 430, 260, flipped: true);
        s.Put("safari-tent", 170, 520, 300);
        s.Put("safari-truck!", 590, 490, 200);
        s.Lamplight(170, 470, 130);
        s.Put("camp-fire", 400, 670, 100, bearing: true);
        // The light shares the fire's x and sits 30 above its position, so the two move together.
        s.Lamplight(400, 640, 230);
        s.Put("guide!", 280, 660, 156);
        s.Put("young-explorer!", 480, 600, 108, flipped: true);
        var table = s.Table(Rect(580, 610, 240, 48), 730, Wood.Lighter(0.2f), Rgb(0x35B5AC));
        // Depth 732 comes after the table's 730, although the monkey's y is only 645.
        s.Put("monkey", 780, 645, 66, depth: 732);
        s.Scatter("supper", 4, table);
        s.Scatter("luggage", 6, camp);
        s.Scatter("herd", 3, Place.Ground(320, 370));
        Wildlife(s, Place.Ground(480), grazers: 0, small: 6, scrub: 8);
        s.Scatter("night-sky", 3, Place.Air(30, 200));
    }
}
