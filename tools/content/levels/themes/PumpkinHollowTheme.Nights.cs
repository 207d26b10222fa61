/*
 * Paints four outdoor scenes meant for the theme's two night lights. Each begins with Autumn,
 * which sees from the scene's light that stars are out and switches to bare trees and purple
 * hills. Houses, trunks and limbs are then painted on the back in overlapping order, and figures,
 * fences and tables are added with depths that settle who stands in front. Trunks and decks are
 * marked as kept clear before Yard scatters lanterns and woodland pieces over the ground.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class PumpkinHollowTheme
{
    private static void Manor(Scene s)
    {
        var (walls, slates) = (Rgb(0xA898DC), Rgb(0x3F8A98));
        Autumn(s, 470, sunX: 110, Rgb(0x78AC90));
        s.Back.Shape("M60 520Q180 410 300 410H660Q780 410 880 520Z", Rgb(0x84B89A));
        s.Track(Land.Ribbon(480, 432, 70, 420, 520, 110, 500, 630, 170, 420, 740, 240, 450, 900, 320), Lane);
        // The two wings come first and have no door, because the main house at x 355 to 605 is
        // painted over their inner edges and carries the only entrance.
        CrookedHouse(s, Rect(260, 230, 110, 200), 150, walls.Darker(0.1f), slates, door: false);
        CrookedHouse(s, Rect(590, 250, 170, 190), 110, walls.Darker(0.1f), slates, door: false);
        CrookedHouse(s, Rect(355, 140, 250, 300), 125, walls, slates);
        s.Put("bare-tree", 110, 540, 280, bearing: true);
        // Depth 541 is one more than the foot of the bare tree, which puts the owl in front of its
        // branches.
        s.Put("owl", 170, 366, 48, depth: 541);
        s.Put("bare-tree", 830, 520, 200, flipped: true, bearing: true);
        // The fence breaks between x 350 and 630 for the gate. The lane passes through there,
        // about 170 wide and centred near 500 at y 630.
        foreach (var (left, right) in new[] { (0, 350), (630, 900) })
            s.Scatter("perching", 2, s.Fence(left, right, 640, 70, Plum.Darker(0.3f), pickets: true));
        // Each gatepost is 52 wide about x, so the left one spans 344 to 396 and covers the fence
        // end at 350; the right one does the same at 630. The posts end at y 650, hence depth 651
        // for the lanterns on top.
        foreach (var x in (float[])[370, 610])
        {
            s.Stand(
                Rect(x - 26, 550, 52, 100),
                c => c.Tiles(Rect(x - 26, 550, 52, 100), walls, Plum, 26, 20, shifted: true)
            );
            s.Put("grinning-lantern", x, 552, 60, depth: 651);
            s.Lamplight(x, 530, 70);
        }
        s.Scatter("children", 3, Place.Ground(720, 808, 200, 720));
        s.Scatter("graves", 2, Place.Ground(490, 550, 170, 350), Place.Ground(490, 550, 560, 780));
        Yard(s, Place.Ground(460), lanterns: 4, woodland: 6);
        s.Scatter("sky", 4, Place.Air(40, 300));
    }

    private static void TeaParty(Scene s)
    {
        var bark = Plum.Darker(0.15f);
        Autumn(s, 340, sunX: 520, Rgb(0x8C90C8));
        s.Scatter("perching", 3, s.Fence(130, 900, 372, 60, Plum.Darker(0.3f), pickets: true));
        s.Back.Shape("M-20 520Q50 440 20 260T30 0H110Q90 200 116 320T190 520Z", bark);
        Limb(s, 90, 200, 440, 130, bark);
        // This limb starts at x 910, beyond the right edge, so it needs no trunk. Limb works out
        // the direction from the two x values and grows it leftwards.
        Limb(s, 910, 190, 650, 150, bark);
        s.KeepClear(Poly(0, 300, 140, 300, 200, 530, 0, 530));
        // Depth 590 seats the ghosts behind the table, whose legs reach 750, and in front of the
        // fence at 372.
        foreach (var (ghost, x) in new[] { ("hat-ghost", 330), ("tea-ghost", 460), ("sheet-ghost", 585) })
            s.Put(ghost, x, 520, 128, Pose.Flying, 590);
        s.Scatter("treats", 7, s.Table(Rect(220, 585, 470, 90), 750, Timber, Rgb(0xE5486C)));
        s.Put("dancing-skeleton", 150, 730, 170);
        s.Put("young-witch", 765, 730, 165);
        // Setting the scale to 1 replaces the perspective scale, so graves at 450 and at 600 come
        // out the same size.
        s.Scatter("graves", 7, Place.Ground(450, 600) with { Scale = 1 });
        Yard(s, Place.Ground(430), lanterns: 3, woodland: 6);
        s.Scatter("wisps", 3, Place.Air(40, 290));
    }

    private static void HollowTree(Scene s)
    {
        var bark = Rgb(0x96624C);
        Autumn(s, 560, sunX: 820, Rgb(0x84BC8C));
        // The crown is painted before the trunk, so that the trunk's forked top stands out against
        // the leaves.
        Crown(s, new(60, -20, 680, 70));
        var trunk = Outline(
            "M170 700Q310 620 320 440Q330 220 280 60L400 120L450 30L500 120L610 50Q560 240 580 440Q590 620 740 700Q450 730 170 700Z"
        );
        s.Back.Shape(trunk, bark);
        // The grain strokes are sprinkled over the trunk's whole bounding box and clipped to its
        // outline; without the clip they would streak the background beside it.
        s.Back.Inside(
            trunk,
            () =>
                s.Sprinkle(
                    trunk.Bounds,
                    90,
                    (x, y, _) => s.Back.Shape($"M{x} {y}q8 30 0 70", Brush.Pen(bark.Darker(0.15f), 3))
                )
        );
        s.KeepClear(trunk);
        s.KeepClear(Rect(310, 60, 280, 640));
        Limb(s, 330, 270, 50, 200, bark);
        Limb(s, 570, 310, 850, 250, bark);
        Limb(s, 330, 470, 60, 400, bark);
        Limb(s, 575, 500, 830, 440, bark);
        // Each glowing hollow is a curve whose control points lie 136 above the shelf, so its top
        // rises 0.75 * 136 = 102. With shelves 130 apart, 28 of bark is left between one hollow
        // and the shelf above it. The hollow is painted first so that the shelf and its contents
        // lie over it.
        foreach (var y in (float[])[270, 400, 530])
        {
            s.Back.Shape($"M345 {y}C340 {y - 136} 560 {y - 136} 555 {y}Z", Rgb(0xFFDC8C));
            s.Scatter("magic", 3, s.Shelf(340, 560, y, bark.Lighter(0.3f)));
        }
        s.Put("arched-door", 450, 646, 126, Pose.Mounted);
        Pane(s, 345, 630, 54);
        Pane(s, 555, 630, 54);
        s.Scatter("children", 2, Place.Ground(750));
        Yard(s, Place.Ground(610), lanterns: 3, woodland: 6);
        s.Scatter("wisps", 2, Place.Air(90, 540));
    }

    private static void Marsh(Scene s)
    {
        Autumn(s, 330, sunX: 330, Rgb(0x6CA880));
        var water = s.Water(
            Outline("M-30 380Q400 340 930 390V850H460Q420 720 250 690T-30 610Z"),
            Rgb(0x5C74C8),
            Rgb(0x4F8A68)
        );
        // Faded reeds are stamped along the far shore, with the height and size of each varied a
        // little so that they don't form a ruled line.
        foreach (var x in Every(55))
            s.Stamp("reeds", x, 378 + s.Dice.Between(-12, 6), s.Dice.Between(50, 80), Plum.Faded(0.4f));
        // The stilts go in before the house and the planks, which then cover their tops at y 400.
        // They stand in water already painted.
        s.Back.Shape(
            "M560 400l-14 120M660 400v124M760 400l6 120M860 400l14 116M556 440l104 60l104 -60l104 56",
            Brush.Pen(Timber.Darker(0.15f), 11)
        );
        CrookedHouse(s, Rect(590, 200, 250, 195), 170, Rgb(0xC99868), Rgb(0x8D52B0));
        s.Back.Planks(Rect(440, 394, 460, 20), Timber, 24);
        s.Put("young-witch", 555, 396, 124);
        s.Put("cauldron", 475, 396, 70);
        s.Put("black-cat", 868, 396, 52);
        // The hooks sit at 412, just inside the lower edge of the planks at 414, so things hang
        // from under the deck.
        s.Scatter("hanging", 3, Place.Hooks(450, 890, 412));
        s.KeepClear(Rect(440, 260, 460, 260));
        s.Back.Shape("M-20 660Q40 500 10 300T10 0H70Q70 300 90 460T150 680Z", Plum);
        Limb(s, 50, 190, 260, 130, Plum);
        Limb(s, 60, 350, 340, 280, Plum);
        // The water pieces keep away from the stilts: this area begins at y 570, below their feet
        // at about 524, and the next one ends at x 520, left of the first pole.
        s.Scatter("marsh", 9, water with { Area = new(120, 570, 900, 805) });
        s.Scatter("marsh", 2, water with { Area = new(110, 430, 520, 540) });
        s.Scatter("children", 1, Place.Ground(750));
        Yard(s, Place.Ground(700), lanterns: 2, woodland: 3);
        s.Scatter("sky", 2, Place.Air(40, 200));
        s.Scatter("wisps", 2, Place.Air(360, 520));
    }
}
