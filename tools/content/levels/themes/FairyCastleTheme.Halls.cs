/*
 * Paints four pictures set indoors or underground, one method each, by issuing drawing calls on
 * the Scene it is given. Work runs broadly from back to front: wall or landscape, floor,
 * furniture, figures put at exact spots, then scattered props. Table, Shelf and Shelving draw a
 * piece and also return the place where things may stand on it, which is why they appear inside
 * Scatter calls. The three rooms share TallWindow, while the cave borrows Kingdom and Castle for
 * the view through its opening. Coordinates are absolute in a picture 900 wide, so many pairs
 * mirror each other about x 450.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class FairyCastleTheme
{
    private static void Ballroom(Scene s)
    {
        s.Wall(480, Rgb(0xF5C0D5), Wallpaper.Diamonds);
        var floor = s.Floor(480, Rgb(0xFFF4E4), Rgb(0xC8B8EC));
        foreach (var x in (float[])[40, 390, 740])
            TallWindow(s, Rect(x, 50, 120, 190));
        // The gallery covers x 0 to 360 and 540 to 900; the gap of 180 is exactly the width of the
        // top stair drawn below. The hook ranges mirror each other too: 10 to 270 becomes 630 to
        // 890.
        foreach (var left in (float[])[0, 540])
        {
            s.Back.Box(left, 290, 360, 22, Gold);
            s.Scatter("band", 4, Place.Ledge(left + 10, left + 350, 290));
            s.Scatter("banners", 2, left == 0 ? Place.Hooks(10, 270, 314) : Place.Hooks(630, 890, 314));
        }
        // Eleven steps run from y 290 to 500. Each widens by 8 a side, so step 0 spans x 360 to
        // 540 and step 10 spans 280 to 620, while the carpet widens by only 4 a side. The height
        // of 21 equals the spacing, which leaves no gaps, and the alternating shade is what
        // separates one step from the next.
        foreach (var (i, y) in Every(21, 290, 520).Index())
        {
            s.Back.Box(360 - i * 8, y, 180 + i * 16, 21, Stone.Lighter(i % 2 * 0.6f));
            s.Back.Box(400 - i * 4, y, 100 + i * 8, 21, Rgb(0xD9486C).Darker(i % 2 * 0.1f));
        }
        s.Back.Shape("M358 250v40L268 530v-44ZM542 250v40L632 530v-44Z", Brush.Pen(Gold.Darker(0.1f), 6));
        s.KeepClear(Poly(260, 470, 640, 470, 640, 560, 260, 560));
        s.Put("princess", 450, 400, 130);
        s.Put("glass-slipper", 480, 500, 48);
        s.Put("chandelier", 275, 14, 150, Pose.Hanging);
        s.Put("chandelier", 625, 14, 150, Pose.Hanging);
        s.Put("guard", 230, 550, 140, flipped: true);
        s.Put("guard", 670, 550, 140);
        foreach (var left in (float[])[10, 640])
            s.Scatter("feast", 4, s.Table(Rect(left, 715, 250, 56), 816, Oak, Rose));
        // The copy changes only the upper limit of the floor's area, so the dancers stay on the
        // near part, well below the last stair, which ends at 521.
        s.Scatter("dancers", 5, floor with { Area = floor.Area with { Top = 640 } });
        s.Scatter("hall", 5, floor);
        s.Scatter("fairies", 2, Place.Air(40, 220));
    }

    private static void Banquet(Scene s)
    {
        s.Wall(450, Rgb(0xC8CCE8), Wallpaper.Bricks);
        var floor = s.Floor(450, Oak.Lighter(0.3f));
        TallWindow(s, Rect(150, 120, 110, 210));
        TallWindow(s, Rect(640, 120, 110, 210));
        // Recess, curtain, pelmet, crown, throne and the king further down are all centred on x
        // 450 and have to be moved together.
        s.Back.Box(330, 60, 240, 390, Rgb(0x7A54C0));
        s.Back.Shape("M310 50H590V430h-30Q570 200 450 100Q330 200 340 430h-30Z", Rgb(0xD9486C));
        s.Back.Box(298, 36, 304, 28, Gold, 10);
        s.Put("crown", 450, 190, 64, Pose.Mounted);
        s.Put("throne", 450, 480, 240, bearing: true);
        s.Bunting(0, 30, 300, 44, 30);
        s.Bunting(600, 44, 900, 30, 30);
        s.Scatter("banners", 1, Place.Hooks(20, 130, 130, scale: 1.5f), Place.Hooks(770, 880, 130, scale: 1.5f));
        // The figures stand 135 apart, from 180 to 720. Their y of 525 lies within the tabletop's
        // span of 490 to 610, and the table's 690 is further forward, which seats them behind it.
        foreach (
            var (who, x) in new[] { ("wizard", 180), ("queen", 315), ("king", 450), ("princess", 585), ("jester", 720) }
        )
            s.Put(who, x, 525, 190, bearing: true);
        s.Put("armour", 50, 490, 180);
        s.Put("armour", 850, 490, 180, flipped: true);
        var table = s.Table(Rect(60, 490, 780, 120), 690, Oak, Lilac, scale: 1.15f);
        // The second place is the same table with its area cut to start at 580, a strip along the
        // near edge of a top that ends at 610.
        s.Scatter("feast", 11, table, table with { Area = table.Area with { Top = 580 } });
        s.Put("page-cook", 800, 805, 175);
        s.Scatter("hall", 7, floor with { Area = floor.Area with { Top = 740 } });
        s.Scatter("fairies", 2, Place.Air(90, 300));
    }

    private static void WizardsStudy(Scene s)
    {
        s.Wall(570, Rgb(0x8CB8DC), Wallpaper.Diamonds);
        var floor = s.Floor(570, Oak.Lighter(0.4f));
        s.Rug(Rect(60, 650, 460, 150), Rgb(0xD9608C));
        TallWindow(s, Rect(340, 90, 220, 300));
        // The moon is put after the window and inside its box, x 340 to 560 and y 90 to 390, so it
        // has to follow if the window moves. The shelf on the next line is the sill: 4 below the
        // box and 15 wider on each side.
        s.Put("full-moon", 500, 180, 60, Pose.Mounted);
        s.Scatter("study", 2, s.Shelf(325, 575, 394, Oak));
        s.Scatter("study", 4, s.Shelving(Rect(16, 90, 280, 500), 5, Oak.Lighter(0.25f)));
        s.Scatter("study", 4, s.Shelving(Rect(610, 130, 274, 300), 3, Oak.Lighter(0.25f)));
        // These ledges lie 3 above the tops of the two bookcases, 90 and 130, and keep within
        // their sides.
        s.Scatter("gems", 2, Place.Ledge(20, 290, 87), Place.Ledge(615, 880, 127));
        s.Put("telescope", 450, 610, 180);
        s.Put("wizard", 290, 750, 230);
        s.Put("baby-dragon", 430, 760, 104);
        s.Scatter("gems", 6, s.Table(Rect(580, 560, 300, 76), 730, Oak, scale: 1.1f));
        s.Scatter("hall", 6, floor);
        s.Scatter("fairies", 1, Place.Air(440, 500, 560));
    }

    private static void DragonsHoard(Scene s)
    {
        var rock = Rgb(0x5C88B8);
        // The outside view has to be painted before the rock that frames it. At size 0.45 the
        // widest tower is 27.9, under Tower's limit of 50, so the castle is drawn wholly on s.Back
        // and puts no pennants or windows into the scene.
        Kingdom(s, 260, sunX: 300);
        Castle(s, 690, 270, 0.45f, Rose);
        s.Back.Save();
        // Difference clips away the inside of the outline, so rock paints everywhere except the
        // cave mouth. Save and Restore must enclose all the rock painting, or the hole would also
        // be cut from everything drawn later.
        s.Back.ClipPath(Outline("M560 330Q550 90 690 80T830 330Z"), SKClipOperation.Difference, antialias: true);
        s.Back.Box(Scene.Frame, rock);
        s.Sprinkle(
            Rect(-40, 0, 900, 500),
            60,
            (x, y, _) =>
                s.Back.Shape(
                    Shapes.Blob(Rect(x, y, 120, 50), s.Dice, 0.3f, 6),
                    s.Dice.Chance(0.5f) ? rock.Lighter(0.1f) : rock.Darker(0.1f)
                )
        );
        s.Back.Restore();
        // Each spike is 80 wide at the roof but they start 64 apart, so neighbours overlap by 16
        // and leave no flat ceiling between them.
        foreach (var x in Every(64))
            s.Back.Shape(Poly(x - 40, 0, x, s.Dice.Between(40, 110), x + 40, 0), rock.Darker(0.3f));
        // These faded crystals have their feet at 515 and are stamped before the terrain that
        // begins at 500, which buries their bases. The three brighter ones come after it and stand
        // on the floor.
        foreach (var x in Every(70, 20))
            s.Stamp("crystals", x, 515, s.Dice.Between(50, 110), rock.Faded(0.55f));
        s.Terrain(500, Rgb(0x9C90D8));
        foreach (var (x, size) in new[] { (230, 190), (640, 150), (300, 120) })
            s.Stamp("crystals", x, 520, size);
        s.Water(Shapes.Blob(Rect(290, 715, 340, 100), s.Dice), Rgb(0x58E0E0), rock);
        s.Put("baby-dragon", 420, 770, 76, Pose.Afloat);
        s.Put("lotus", 530, 775, 44, Pose.Afloat);
        foreach (var (x, y) in new[] { (310, 270), (60, 100), (865, 200) })
        {
            s.Put("cave-torch", x, y, 80, Pose.Mounted);
            s.Lamplight(x, y - 20, 100);
        }
        // Has to come after Kingdom, which sets a perspective for its own horizon of 260; the cave
        // floor begins at 500.
        s.Perspective(500, 0.9f, 1.15f);
        foreach (
            var (left, right, y) in new[]
            {
                (0, 280, 210),
                (0, 190, 370),
                (340, 530, 190),
                (560, 900, 335),
                (720, 900, 470),
            }
        )
        {
            s.Back.Shape(
                $"M{left - 10} {y}H{right + 10}l-30 34l-50 6l-30 26l-40 -28L{left - 4} {y + 22}Z",
                rock.Lighter(0.35f)
            );
            // The ledge at 335 gets no gems because the guard and the princess stand there, so
            // this test must change along with that row. Elsewhere the whole-number division gives
            // one gem per full 70 of width: 280 gives 4, 190 gives 2.
            if (y != 335)
                s.Scatter("gems", (right - left) / 70, Place.Ledge(left + 6, right - 4, y + 3, scale: 1.15f));
        }
        s.Put("guard", 640, 337, 124);
        s.Put("princess", 750, 337, 120);
        var heap = Outline("M70 640Q200 590 260 510H600Q680 600 800 640Q440 700 70 640Z");
        s.Back.Shape(heap, Gold.Darker(0.04f));
        // Coins are sprinkled over the heap's bounding box, which is larger than the heap, and
        // Inside trims those that fall beyond its curved edge.
        s.Back.Inside(
            heap,
            () =>
                s.Sprinkle(
                    heap.Bounds,
                    260,
                    (x, y, _) => s.Back.Oval(x, y, 18, 9, s.Dice.Pick([Gold.Lighter(0.5f), Rgb(0xE8A020)]))
                )
        );
        s.Put("dozing-dragon", 440, 570, 430, bearing: true);
        s.KeepClear(heap);
        // Narrows the heap to a band from y 605 to 655, in front of the dragon at 570.
        s.Scatter("on-the-gold", 5, Place.Within(heap) with { Area = new(140, 605, 740, 655) });
        s.Put("wizard!", 830, 700, 160);
        s.Scatter("hoard", 11, Place.Ground(540));
        s.Put("baby-dragon", 80, 540, 90, flipped: true);
        s.Scatter("fairies", 1, Place.Air(260, 320, 100, 290));
    }
}
