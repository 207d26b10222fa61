/*
 * Paints the farmyard, the kitchen garden and the inside of the barn, one method each. Barnyard
 * fixes almost everything by hand, whereas the other two set up the structures and leave most of
 * the animals to Populate. Each begins with Countryside, even the barn, where the landscape shows
 * only through the doorway. Fences, roofs, shelves and rails are kept as places, or passed
 * straight on, for the scatters that follow.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class FarmTheme
{
    // The first picture of the game is composed by hand, with room around every group.
    private static void Barnyard(Scene s)
    {
        Countryside(s, 300, sunX: 760);
        // Triples of x, y and width again; the lane starts 130 wide near the barn at x 240 and
        // broadens to 360 at the bottom.
        var lane = Land.Ribbon(240, 420, 130, 320, 500, 170, 440, 620, 220, 430, 740, 280, 400, 900, 360);
        s.Track(lane, Earth);
        s.KeepClear(lane);
        s.Put("silo", 430, 405, 270);
        Barn(s, 240, 425, 340);
        s.Put("round-tree", 820, 410, 210);
        s.Put("horse!", 620, 395, 110);
        s.Put("sheep", 725, 385, 58);
        s.Fence(490, 900, 430, 52, Whitewash);
        // The rooster's feet are at 392, on top of the fence, so depth 431 lifts it in front of
        // the fence at 430. The cat does the same with the barn at 425, and the robin with the
        // tree at 410.
        s.Put("rooster", 505, 392, 56, depth: 431);
        s.Put("cat", 240, 408, 56, depth: 426);
        s.Put("hay-bale", 60, 465, 76);
        s.Put("farm-tractor", 590, 560, 170);
        s.Put("pumpkin", 790, 530, 58);
        s.Put("pumpkin", 840, 545, 42);
        s.Put("coop", 100, 630, 150);
        s.Put("egg-girl!", 250, 630, 122);
        s.Put("hen", 120, 710, 72, flipped: true);
        s.Put("front-facing-baby-chick", 185, 716, 36);
        s.Put("front-facing-baby-chick", 228, 726, 36);
        s.Put("gardener!", 410, 730, 180);
        s.Put("dog", 505, 745, 84);
        s.Put("cow!", 730, 730, 180);
        s.Put("milk-churn", 850, 700, 62);
        s.Put("pig!", 380, 505, 76, flipped: true);
        s.Foreground(Hedgerow);
        s.Put("sunflower", 480, 476, 62);
        s.Put("apple-basket", 125, 470, 48);
        s.Put("front-facing-baby-chick", 150, 752, 36, flipped: true);
        s.Put("robin", 790, 270, 42, Pose.Mounted, 411);
        s.Put("watering-can", 595, 640, 52);
        s.Put("daisy-clump", 230, 800, 52);
        s.Put("poppy-clump", 620, 802, 54);
        s.Put("daisy-clump", 675, 808, 44);
        s.Put("rabbit", 765, 805, 52);
        s.Put("butterfly", 310, 700, 36, Pose.Flying, 700);
        s.Scatter("meadow", 1, Place.Ground(500, 530, 0, 230), Place.Ground(590, 625, 680));
        s.Put("hot-air-balloon", 580, 190, 116, Pose.Flying);
        s.Scatter("over-the-barn", 3, Place.Air(30, 130));
    }

    private static void KitchenGarden(Scene s)
    {
        Countryside(s, 230, sunX: 520);
        var roof = s.House(Rect(40, 150, 300, 210), Rgb(0xFFE6B0), Rgb(0x4F8FA8), floors: 2);
        var fence = s.Fence(350, 900, 345, 50, Whitewash, pickets: true);
        FruitTree(s, 770, 420, 330);
        // Posts and line are painted as one standing piece at depth 430, and the washing hangs at
        // 431, just in front. The hooks run from 388 to 622, inside the posts at 380 and 630.
        s.Stand(
            Rect(380, 305, 250, 70),
            c =>
            {
                c.Shape("M380 430V296M630 430V296", Brush.Pen(Timber.Darker(0.2f), 7));
                c.Line(380, 304, 630, 304, Whitewash, 3);
            },
            depth: 430
        );
        s.Scatter("washing", 3, Place.Hooks(388, 622, 302, depth: 431, scale: 0.9f));
        s.Put("scarecrow", 330, 560, 170);
        foreach (var y in (float[])[575, 675, 785])
        {
            // Nearer beds reach further right: the rows at 575, 675 and 785 end at 560, 590 and
            // 623.
            var right = 560 + (y - 575) * 0.3f;
            var bed = Outline($"M-20 {y - 34}H{right - 24}q30 4 34 54H-20Z");
            s.Track(bed, Rgb(0x9A6846));
            // The plank starts 4 above the bed's lower edge, at y + 20, and so hides it. It has to
            // be drawn after the bed.
            s.Back.Box(-10, y + 16, right + 22, 13, Timber, 4);
            s.KeepClear(bed);
            // Limits the crops to a band of 4 either side of y, which makes them stand in a row
            // instead of filling the bed.
            s.Scatter("crops", 5, Place.Within(bed) with { Area = new(0, y - 4, right, y + 4) });
        }
        // Covers all the beds and the paths between them. It comes after the crops are in and
        // before Populate spreads animals over the ground.
        s.KeepClear(Poly(0, 540, 570, 540, 660, 820, 0, 820));
        s.Scatter("perching", 1, roof, fence);
        Populate(s, Place.Ground(400), livestock: 1, yard: 6, wild: 3);
        s.Scatter("sky", 3, Place.Air(30, 180, 340));
    }

    private static void InTheBarn(Scene s)
    {
        var (boards, beam) = (Rgb(0xD9A470), Rgb(0x80523A));
        Countryside(s, 370, sunX: 500);
        var doorway = Outline("M340 500V250l50 -60H590l50 60V500Z");
        // Windmill and haystack belong to the view outside, so they are stamped before the planks,
        // which are clipped to leave the doorway open.
        s.Stamp("windmill", 560, 410, 130);
        s.Stamp("haystack", 410, 440, 56);
        s.Back.Save();
        s.Back.ClipPath(doorway, SKClipOperation.Difference, antialias: true);
        s.Back.Planks(Rect(0, 0, 900, 510), boards, 50);
        s.Back.Restore();
        s.Back.Shape(doorway, Brush.Pen(beam, 18));
        // The cross beam is centred on y 96 and 22 thick, so its upper edge is at 85; the perching
        // ledge at 86 further down depends on that.
        s.Back.Shape("M0 130L200 0M900 130L700 0M0 96H900M300 96V500M680 96V500", Brush.Pen(beam, 22));
        // Starts at 496 so that the floor covers the lower ends of the planks, which run to 510.
        s.Terrain(496, Rgb(0xEBC878), swell: 2);
        s.Perspective(500, 0.85f, 1.2f);
        s.Sprinkle(
            Rect(0, 500, 900, 320),
            260,
            (x, y, _) =>
                s.Back.Line(x, y, x + s.Dice.Between(-20, 20), y + 6, s.Dice.Pick([Rgb(0xFBE59A), Rgb(0xCFA348)]), 2)
        );
        // Daylight from the doorway: a patch nearly as wide as the opening at y 500, spreading and
        // fading to nothing at 720.
        s.Back.Shape(
            Poly(345, 500, 635, 500, 760, 720, 300, 720),
            Brush.Vertical(500, 720, Whitewash.Faded(0.4f), Whitewash.Faded(0))
        );
        s.Put("lantern~", 490, 104, 70, Pose.Hanging);
        s.Lamplight(490, 150, 200);
        s.Put("horse!", 150, 520, 190, flipped: true);
        // The fence at 540 stands in front of the horse at 520, which puts the horse in a stall.
        var stall = s.Fence(0, 280, 540, 84, Timber.Lighter(0.3f));
        s.Put("step-ladder", 730, 530, 200);
        s.Put("haystack", 830, 545, 130);
        s.Scatter("produce", 4, s.Shelf(20, 280, 290, Earth), s.Shelf(700, 890, 310, Earth));
        s.Scatter("hung", 4, s.Rail(20, 280, 130), s.Rail(700, 890, 130));
        s.Scatter("perching", 4, Place.Ledge(120, 780, 86));
        s.Scatter("perching", 1, stall);
        Populate(s, Place.Ground(560), livestock: 3, yard: 10, wild: 0);
    }
}
