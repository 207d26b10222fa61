/*
 * Draws a shop lined with fish tanks and a seahorse race. Aquarium builds the room, then runs a
 * loop that paints each tank in layers and stocks it straight away, with positions and counts
 * taken from the tank's own rectangle. SeahorseRace starts from Sea, lays and reserves the course,
 * and adds lanes, posts and racers at fixed positions. Both place their characters by hand before
 * the last Scatter calls fill the open floor or water.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class ReefTheme
{
    /// <summary>A shop full of tanks.</summary>
    private static void Aquarium(Scene s)
    {
        var wood = Rgb(0x9A6846);
        s.Wall(620, Rgb(0xF7C8A0), Wallpaper.Stripes);
        var floor = s.Floor(620, Rgb(0xFFF0D8), Rgb(0x7CC8C8));
        // Its top at 510 carries the lower tanks: they end at 490, and their shelf boards run from
        // 496 to 509.
        s.Counter(new(20, 510, 880, 650), Rgb(0x3F8FA8), wood);
        foreach (
            var (tank, water) in new[]
            {
                (Rect(30, 50, 250, 170), 0x6CD8C0u),
                (Rect(320, 50, 260, 170), 0x9CA8F0u),
                (Rect(620, 50, 250, 170), 0x68D0F0u),
                (Rect(35, 275, 480, 215), 0x50BCECu),
                (Rect(555, 275, 310, 215), 0x78DCD0u),
            }
        )
        {
            s.Back.Box(SKRect.Inflate(tank, 7, 7), Rgb(0x3A5878), 8);
            s.Back.Box(tank, Brush.Vertical(tank.Top, tank.Bottom, Rgb(water).Lighter(0.55f), Rgb(water)), 4);
            foreach (var x in Every(70, tank.Left + 34, tank.Right - 30))
                s.Stamp("kelp", x, tank.Bottom - 14, s.Dice.Between(70, 130), Rgb(water).Darker(0.1f));
            // Goes over the kelp, whose feet at Bottom - 14 lie under the sand's upper edge at
            // Bottom - 20.
            s.Back.Box(tank with { Top = tank.Bottom - 20 }, Sand, 4);
            s.Back.Box(tank with { Bottom = tank.Top + 12 }, SKColors.White.Faded(0.7f), 4);
            s.Back.Box(tank.Left - 18, tank.Bottom + 6, tank.Width + 36, 13, wood, 4);
            // The cast comes before the division, so widths of 250, 310 and 480 give 2, 2 and 4. A
            // tank narrower than 120 would get no fish.
            var groups = (int)tank.Width / 120;
            s.Scatter("tank-floor", groups + 1, Place.Ledge(tank.Left + 6, tank.Right - 6, tank.Bottom - 8, 2));
            // The fish band is the tank's height less 128: 42 for a height of 170, 87 for 215. A
            // tank must be taller than that.
            s.Scatter(
                "fish",
                groups,
                Place.Air(tank.Top + 48, tank.Bottom - 80, tank.Left + 6, tank.Right - 6) with
                {
                    Scale = 0.9f,
                }
            );
        }
        s.Put("skipper!", 150, 780, 250);
        s.Put("little-girl!", 480, 770, 180);
        s.Put("little-boy!", 620, 780, 180, flipped: true);
        s.Put("cat", 790, 720, 84);
        s.Put("bucket", 275, 780, 62);
        s.Put("diving-mask", 350, 720, 54);
        s.Put("crate", 830, 805, 72);
        // Without them the floor is a third of the picture with nothing to look at.
        s.Scatter("shop-floor", 5, floor);
    }

    private static void SeahorseRace(Scene s)
    {
        var (rock, chalk) = (Rgb(0xE098A8), Rgb(0xFFF6E4));
        Sea(s, surface: 0, bed: 480);
        var course = Outline("M-20 560Q450 520 920 560V690Q450 650 -20 690Z");
        s.Track(course, Rgb(0xF5B8A0));
        s.KeepClear(course);
        s.Back.Shape("M-20 602Q450 562 920 602M-20 646Q450 606 920 646", Brush.Pen(chalk, 4));
        // Eight rows of two squares, each row 5 further right, slant the line from x = 730 to 765.
        // An even sum of row and column picks chalk, so neighbours alternate.
        foreach (var (row, y) in Every(16, 548, 662).Index())
        foreach (var column in (int[])[0, 1])
            s.Back.Box(730 + column * 18 + row * 5, y, 18, 16, (row + column) % 2 == 0 ? chalk : Rgb(0x4A4468));
        s.Back.Shape("M735 545V300M800 690V380", Brush.Pen(chalk, 9));
        s.Back.Shape("M735 305L800 385v50L735 350Z", Rgb(0xF2594B));
        s.Back.Shape("M30 420V190", Brush.Pen(chalk, 7));
        s.Bunting(30, 195, 735, 302, 30);
        s.KeepClear(new SKRect(0, 280, 900, 700));
        s.Scatter(
            "seabed",
            3,
            Rock(s, new(-30, 400, 280, 520), rock),
            Rock(s, new(330, 420, 600, 510), rock.Lighter(0.15f))
        );
        // y is treated as the middle of the body: the shadow falls half the size plus 10 lower, at
        // 622 for the first racer. It also serves as the depth, so the stacking follows the lanes.
        foreach (var (x, y, size) in new[] { (100, 560, 104), (260, 600, 124), (430, 555, 116), (620, 575, 150) })
        {
            s.Back.Oval(x, y + size / 2 + 10, 60, 12, Shade);
            s.Back.Shape($"M{x - 44} {y - 14}h-40M{x - 40} {y + 6}h-56", Brush.Pen(SKColors.White.Faded(0.8f), 3));
            s.Put("seahorse", x, y, size, Pose.Flying, y, flipped: true);
        }
        s.Put("sea-maiden!", 835, 300, 150, Pose.Flying);
        s.Put("trophy", 850, 530, 66);
        s.Foreground(Weed);
        s.Scatter("large", 2, Place.Air(60, 200));
        s.Scatter("fish", 7, Place.Air(40, 250));
        s.Scatter("vents", 9, Place.Ground(745));
        s.Scatter("coral", 2, Place.Ground(500, 525, 600));
        s.Scatter("seabed", 4, Place.Ground(720));
    }
}
