/*
 * Paints five open-air farm pictures, each method composing one on the Scene it is given. Each
 * starts with sky and land, adds tracks, water or buildings, puts the main figures at fixed spots
 * and scatters the smaller life around them. Fence, House and Stall return places that later
 * Scatter calls use for perching animals or goods. Where one thing rests on or hides behind
 * another, an explicit depth one above or below the other's y settles which is in front.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class FarmTheme
{
    private static void Orchard(Scene s)
    {
        Countryside(s, 260, sunX: 450);
        // The numbers read in threes as x, y and width: the lane is 30 wide at y 272 and 360 wide
        // at y 900, which makes it run towards the viewer.
        var lane = Land.Ribbon(450, 272, 30, 470, 380, 100, 440, 520, 190, 400, 680, 260, 330, 900, 360);
        s.Track(lane, Earth);
        s.KeepClear(lane);
        // Each row plants a pair of trees at equal distance either side of x 455, from the
        // farthest and smallest to the nearest, so that nearer crowns overlap farther ones.
        foreach (var (reach, foot, size) in new[] { (70, 295, 80), (150, 300, 90), (140, 365, 150) })
        foreach (var x in (float[])[455 - reach, 455 + reach])
        {
            s.Stamp("round-tree", x, foot, size);
            // The apples are centred 0.62 of the tree's size above its foot, and spread and radius
            // scale with it too: a tree of 150 gets them around 93 up, with a radius near 5.8.
            s.Sprinkle(
                Shapes.Centered(new(x, foot - size * 0.62f), size * 0.55f, size * 0.36f),
                7,
                (ax, ay, _) => s.Back.Disc(ax, ay, size / 26f, Rgb(0xF2594B))
            );
        }
        FruitTree(s, 130, 520, 380);
        FruitTree(s, 780, 480, 330);
        s.Put("farm-tractor", 470, 490, 150);
        s.Put("step-ladder", 250, 545, 200, bearing: true);
        // The picker's feet are at 462, up on the ladder, so depth 546 is given to bring him just
        // in front of the ladder at 545.
        s.Put("apple-picker!", 250, 462, 140, depth: 546, flipped: true);
        s.Put("apple-basket", 180, 570, 62);
        s.Put("beehive", 650, 490, 66);
        s.Put("granny!", 740, 672, 170, flipped: true);
        s.Table(Rect(590, 640, 290, 56), 780, Timber, Rgb(0xE5584D));
        // Wares go at x 640, 704, 768 and 832 on a table spanning 590 to 880. Depth 781 is one
        // past the table's 780; their own y of 684 would leave them behind it.
        foreach (var (i, ware) in ((string[])["apple-basket", "pie", "honey-pot", "cheese-wedge"]).Index())
            s.Put(ware, 640 + i * 64, 684, 52, depth: 781);
        s.Put("apple-crate", 560, 800, 76);
        s.Put("little-boy!", 440, 690, 130);
        s.Put("wheelbarrow", 320, 690, 120);
        s.Put("dog", 380, 785, 80);
        s.Put("hedgehog", 60, 600, 54);
        s.Put("red-apple", 108, 604, 30);
        s.Foreground(Hedgerow);
        s.Scatter("poultry", 2, Place.Ground(640, right: 260));
        s.Scatter("meadow", 7, Place.Ground(500));
        s.Scatter("sky", 3, Place.Air(30, 150, 280));
    }

    private static void SheepFold(Scene s)
    {
        s.Sky(300, sunX: 130);
        s.Mountains(300, 200, Rgb(0x7F8FC4));
        s.Hills(270, 26, Rgb(0x7CC478), trees: 6, tree: "pine-tree", treeSize: 70);
        s.Meadow(340, Rgb(0x9CD468), swell: 24);
        s.Water(Outline("M930 560Q760 600 700 690T480 850H760Q800 720 930 680Z"), Rgb(0x4DB8E6), Earth);
        var roof = s.House(Rect(640, 275, 200, 105), Whitewash, Rgb(0x5C7FB8));
        // Two stretches of wall with a gateway between x 300 and 420, where the sheep at 360
        // stands.
        foreach (var (left, right) in new[] { (0, 300), (420, 620) })
            s.Stand(
                Rect(left, 400, right - left, 44),
                c => c.Tiles(Rect(left, 400, right - left, 44), Rgb(0xC6C4D3), Rgb(0x8A889E), 36, 15, shifted: true)
            );
        s.Put("shepherd!", 130, 640, 176);
        s.Put("sheepdog", 240, 660, 92, flipped: true);
        s.Put("sheep", 360, 420, 70);
        s.Foreground(Hedgerow);
        s.Scatter("flock", 5, Place.Ground(500, left: 260));
        s.Put("duck", 780, 680, 64, Pose.Afloat);
        s.Put("duckling", 830, 660, 34, Pose.Afloat);
        s.Put("reeds", 860, 590, 80);
        s.Scatter("faraway", 3, Place.Ground(325, 375, 0, 620));
        // The ledges repeat the walls' figures by hand: 401 and 445 are one past the wall's top of
        // 400 and bottom of 444. Change the walls and these have to follow.
        s.Scatter("perching", 1, roof, Place.Ledge(10, 290, 401, 445, 0.9f), Place.Ledge(430, 610, 401, 445, 0.9f));
        s.Scatter("meadow", 9, Place.Ground(480));
        s.Scatter("sky", 3, Place.Air(30, 150));
        s.Scatter("meadow", 3, Place.Ground(480));
    }

    private static void Harvest(Scene s)
    {
        var wheat = Rgb(0xF0C850);
        Countryside(s, 280, sunX: 700);
        s.Put("windmill", 130, 330, 240);
        // The standing wheat has to be finished before the pale stubble field is laid from 425,
        // since that field forms its near edge.
        s.Terrain(335, wheat.Darker(0.06f), swell: 3, grit: 0);
        s.Sprinkle(
            Rect(0, 335, 900, 85),
            420,
            (x, y, _) => s.Back.Line(x, y, x + 3, y - 14, s.Dice.Pick([wheat.Lighter(0.45f), wheat.Darker(0.16f)]), 4)
        );
        s.Terrain(425, Rgb(0xF8E8B0), swell: 4);
        // Starting each row at y % 22 staggers the stubble: the rows at 460, 502 and 544 begin at
        // x 20, 18 and 16, so the tufts don't line up in columns.
        foreach (var y in Every(42, 460, 820))
        foreach (var x in Every(22, y % 22))
            s.Back.Line(x, y, x, y - 7, wheat.Darker(0.1f), 2);
        s.Put("scarecrow", 720, 410, 140);
        // Depth 411 puts the bird just in front of the scarecrow at 410, although it sits much
        // higher in the picture.
        s.Put("blackbird", 672, 322, 36, depth: 411);
        s.Put("hay-wagon", 330, 570, 220, bearing: true);
        // Here the depth is one less than the wagon's 570, so the wagon's side covers the girl's
        // lower part and she seems to ride in it.
        s.Put("little-girl!", 330, 420, 92, depth: 569);
        s.Put("farm-tractor", 535, 575, 200, flipped: true);
        s.Put("haymaker!", 140, 620, 160);
        s.Put("milkmaid!", 660, 780, 166);
        s.Put("basket", 740, 790, 56);
        s.Put("haystack", 830, 500, 120);
        s.Scatter("poultry", 2, Place.Ground(640));
        s.Scatter("stubble", 13, Place.Ground(470));
        s.Scatter("insects", 1, Place.Air(340, 420));
        s.Scatter("faraway", 2, Place.Ground(305, 325, 300, 640));
        s.Scatter("sky", 4, Place.Air(30, 200, 220));
        s.Scatter("meadow", 4, Place.Ground(640));
    }

    private static void Pigsty(Scene s)
    {
        Countryside(s, 250, sunX: 780);
        Barn(s, 560, 300, 150);
        var wallow = Shapes.Blob(Rect(150, 480, 520, 180), s.Dice, 0.14f);
        // The yard goes down before the wallow, which lies on top of it. The wallow's outline is
        // drawn with s.Dice and so varies, but its box stays inside the yard.
        s.Track(Poly(60, 400, 740, 400, 790, 700, 10, 700), Earth);
        s.Track(wallow, Rgb(0xA87850));
        // Runs about 20 beyond the yard, which takes in both fences, at 402 and 712.
        s.KeepClear(Poly(40, 380, 760, 380, 810, 720, 0, 720));
        var back = s.Fence(60, 740, 402, 56, Timber);
        s.Fence(10, 790, 712, 64, Timber);
        s.Put("round-tree", 830, 390, 220);
        s.Put("sty", 180, 470, 200);
        s.Put("muddy-pig", 360, 580, 150, flipped: true);
        s.Put("muddy-pig", 500, 620, 78);
        s.Put("pig!", 520, 540, 70);
        s.Put("muddy-pig", 240, 615, 72, flipped: true);
        s.Put("trough", 600, 470, 120);
        s.Put("pig!", 480, 465, 96, flipped: true);
        s.Put("bucket", 700, 610, 50);
        s.Put("sack", 700, 470, 56);
        s.Put("cabbage", 690, 530, 40);
        s.Put("pumpkin", 560, 675, 44);
        s.Put("white-hen", 130, 540, 54);
        // The cat is up on the sty, so it takes depth 471, one past the sty's 470.
        s.Put("cat", 190, 328, 54, depth: 471);
        s.Put("hay-bale", 330, 450, 66);
        s.Put("white-hen", 95, 600, 60, flipped: true);
        s.Put("milkmaid!", 830, 620, 160);
        // Equal top and bottom reduce the place to a line along the fence, and x from 300 to 720
        // leaves out the stretch behind the sty.
        s.Scatter("perching", 2, back with { Area = new(300, back.Area.Top, 720, back.Area.Top) });
        s.Scatter("faraway", 3, Place.Ground(280, 325));
        s.Scatter("poultry", 3, Place.Ground(770));
        s.Scatter("meadow", 5, Place.Ground(760));
        s.Scatter("sky", 3, Place.Air(30, 160));
        s.Scatter("meadow", 3, Place.Ground(340, 380), Place.Ground(450, 740, 790));
    }

    private static void HarvestFair(Scene s)
    {
        Countryside(s, 300, sunX: 450);
        s.Track(Ellipse(Rect(120, 520, 680, 230)), Earth);
        s.Bunting(0, 150, 900, 170, 50);
        s.Put("circus-tent", 450, 400, 170);
        // Each stall hands back two places: the first receives the produce and the second the
        // hanging goods.
        var (left, hooks) = s.Stall(Rect(30, 270, 280, 230), Rgb(0xFFB82E));
        var (right, pegs) = s.Stall(Rect(600, 280, 270, 220), Rgb(0x35A58C));
        s.Put("pumpkin", 450, 600, 170, bearing: true);
        // The rosette is pinned on the pumpkin, whose y is 600, hence depth 601.
        s.Put("rosette", 480, 545, 60, Pose.Mounted, 601);
        s.Put("gardener!", 320, 610, 160);
        s.Put("pony-ride!", 660, 700, 170);
        s.Put("egg-girl!", 210, 720, 126);
        s.Foreground(Hedgerow);
        s.Scatter("produce", 4, left, right);
        s.Scatter("hung", 3, hooks with { Headroom = 50 }, pegs with { Headroom = 50 });
        s.Put("sheep", 370, 450, 62, flipped: true);
        s.Put("goat!", 530, 455, 66);
        // These ledges are the stall tops, written out by hand: 271 and 281 are one below the tops
        // at 270 and 280, and 501 is one past the shared bottom of 500.
        s.Scatter("perching", 1, Place.Ledge(50, 290, 271, 501), Place.Ledge(620, 850, 281, 501));
        s.Scatter("poultry", 2, Place.Ground(640));
        s.Scatter("stubble", 10, Place.Ground(530));
        s.Scatter("meadow", 4, Place.Ground(530));
        s.Put("wild-goose", 700, 90, 70, Pose.Flying);
    }
}
