/*
 * Lays out three built-up map areas: a shopping street, a school yard and a building site. Each is
 * a Region built once, whose lambda fills the Land it receives. Street, Pit and Page work in two
 * ways at once: they paint ground detail onto land.Sketch and reserve the area it takes up on the
 * Land. RulerMarks is not called by a layout but handed to the school yard's paving as its
 * pattern, to be run with a sketch and the points of a line.
 */
namespace TwinTales.Content.Landscape;

internal static class Towns
{
    /// <summary>
    /// This must stay above HighStreet. Static initialisers run in textual order, and HighStreet
    /// passes Asphalt to Paving.Lane during its own initialisation, so declared later it would
    /// still hold the default Tone.
    /// </summary>
    private static readonly Tone Asphalt = 0x7C8099;
    private static readonly Figure Tree = Plants.Tree(0x62BB58).Scaled(0.8f);

    public static Region HighStreet { get; } =
        new(
            0xE6DCCB,
            Paving.Lane(Asphalt, 0xFFFBF0, Tone.White),
            Frontier.River,
            land =>
            {
                Figure[] shops =
                [
                    Houses.Shop(0xF7B08C, 0xE8504A, "bread"),
                    Houses.Shop(0xA8D8EA, 0x3D8FD1, "books"),
                    Houses.Shop(0xFBE29B, 0x2FB0A5, "red-apple"),
                    Houses.Shop(0xD5BDF0, 0xF26B9F, "bouquet"),
                    Houses.Shop(0xB5E0B0, 0xFF9440, "hot-beverage"),
                ];
                land.Flagstones();
                // Streets are painted straight onto the sketch, so each later one covers the
                // earlier ones where they meet. The side streets end at y = -560 or 490, the
                // centre lines of the two main streets, so that they join up.
                Street(land, "M-1200 490H1400");
                Street(land, "M-1200-560H1400");
                Street(land, "M5-560V-200");
                Street(land, "M-450 173V490M786 160V490");
                land.Row(-690, -270, -330, -270, 3, shops);
                land.Row(400, -250, 760, -250, 3, shops[3], shops[4], shops[0]);
                // Reverse yields the shops in the opposite order without changing the array, which
                // the next row still uses in its first order.
                land.Row(-760, -620, 860, -620, 10, [.. shops.Reverse()]);
                land.Row(-760, 790, 860, 790, 10, shops);
                land.Clearing(0, 230, 270, 160, 0x9CD674);
                land.Plaza(0, 290, 150, 0xF5E6CC, 0xE5C6A3);
                land.Put(Monuments.ClockTower, 0, 300, 0.95f);
                land.Row(-190, 250, 190, 250, 2, Tree);
                land.Row(-170, 370, 170, 370, 2, Furniture.Bench);
                land.Plaza(610, -74, 130, 0xF5E6CC, 0xE5C6A3);
                land.Put(Furniture.Fountain, 610, -50, 0.75f);
                land.Put(Houses.Cottage(0xFFF1D6, 0xE8624A), -680, 410, 0.9f);
                land.Put(Houses.Shop(0xF7C6D0, 0xE8504A, "shortcake", 0), 590, 420, 0.95f);
                // The traffic stands at y = 508, in the lower half of the street centred on 490,
                // whose surface spans 448 to 532. Moving the street means moving this row.
                land.Row(
                    -620,
                    508,
                    660,
                    508,
                    5,
                    Figure.Of("automobile", 92),
                    Figure.Of("bus", 112),
                    Figure.Of("taxi", 92),
                    Figure.Of("motor-scooter", 70),
                    Figure.Of("delivery-truck", 104)
                );
                land.Row(-200, -545, 200, -545, 2, Figure.All(92, "fire-engine", "taxi"));
                land.Clearing(-520, -150, 130, 50, 0x9CD674);
                land.Row(
                    -600,
                    -130,
                    -430,
                    -130,
                    3,
                    Furniture.Lamp.Scaled(0.85f),
                    Furniture.Bench,
                    Plants.Bush(0x62BB58, 0xFFB3C7).Scaled(0.8f)
                );
                land.Row(-80, -320, 90, -320, 2, Furniture.Lamp);
                // Tree is listed twice on purpose of weight: it fills two of the three places in
                // the choice.
                land.Scatter(24, Tree, Plants.Bush(0x62BB58, 0xFFB3C7).Scaled(0.8f), Tree);
            }
        );

    public static Region Schoolyard { get; } =
        new(
            0xA5D97C,
            Paving.Lane(0xFFD862, 0xD9A23A, 0x8D5B3C) with
            {
                Pattern = RulerMarks,
            },
            Frontier.Blend,
            land =>
            {
                var g = land.Sketch;
                Figure[] pencils = [.. Furniture.Bright.Select(Playthings.Pencil)];
                land.Meadow(0xFFFFFF);
                land.Clearing(610, -150, 260, 110, 0xF0E2C4);
                land.Put("school", 610, -160, 350);
                land.Put("bus", 620, 30, 120);
                // The arcs give a radius of 1 for ends 250 apart. SVG rules scale a radius that is
                // too small up to the least that fits, here 125, so the ends become true half
                // circles and the track spans y 180 to 430.
                var track = land.Reserve(Sketch.Path("M-130 180H130a1 1 0 0 1 0 250H-130a1 1 0 0 1 0-250Z"));
                g.Fill(track, 0x6CC266);
                // The widest stroke comes first and each narrower one covers its middle. What
                // stays visible is a 3.5-wide white line at both edges, two 3-wide lane lines and
                // three red lanes about 21 to 22 wide; any other order would bury the lines.
                foreach (
                    var (width, tone) in new (int, Tone)[]
                    {
                        (78, 0xFFFFFF),
                        (71, 0xE57A5A),
                        (27, 0xFFFFFF),
                        (21, 0xE57A5A),
                    }
                )
                    g.Stroke(track, tone, width);
                // The line ends where the grass does: the 78-wide track covers 39 to each side,
                // leaving green from 219 to 391.
                g.Line(0, 220, 0, 390, Tone.White, 4);
                g.Ring(0, 305, 44, 34, Tone.White, 4);
                land.Row(-150, 330, 150, 330, 2, Figure.Of("goal-net", 84));
                land.Put("soccer-ball", 40, 330, 34);
                Page(land, -520, -230, -7);
                land.Put(Playthings.Blackboard, -540, -240, 1.1f);
                land.Put("globe-showing-asia-australia", -390, -170, 70);
                land.Put("backpack", -520, -40, 72);
                Page(land, 650, 420, 6);
                land.Put("artist-palette", 560, 440, 100);
                land.Put("abacus", 720, 450, 110);
                land.Put("books", -660, 430, 140);
                land.Put("alarm-clock", -520, 440, 80);
                land.Row(
                    -110,
                    90,
                    110,
                    90,
                    4,
                    [.. "1234".Select((digit, i) => Playthings.Block(Furniture.Bright[i], $"{digit}").Scaled(0.8f))]
                );
                Page(land, -600, 410, 4);
                land.Row(-200, -350, 250, -340, 10, pencils);
                land.Woods(100, Tree.Scaled(1.25f), Plants.Tree(0x4FAE5A, 0xF2574A), Plants.Tree(0xF2C94D), Tree);
                land.Scatter(24, Plants.Bush(0x62BB58), Plants.Bush(0x4FAE5A, 0xFFF0A0));
            }
        );

    public static Region BuildersYard { get; } =
        new(
            0xE0BE8F,
            Paving.Lane(0x8A8798, 0xFFC53D, 0xFFC53D),
            Frontier.River,
            land =>
            {
                land.Gravel();
                foreach (
                    var rut in new[] { "M-900 560Q-400 380 100 540T1200 480", "M-900-420Q-300-640 300-500T1200-560" }
                )
                {
                    // Each rut is drawn twice, the second time 40 lower, to give the pair of
                    // tracks left by one vehicle.
                    foreach (var shift in new[] { 0, 40 })
                        land.Sketch.At(
                            0,
                            shift,
                            () => land.Sketch.Dashes(Sketch.Path(rut), land.Ground.Dark(0.14f), 16, 7, 7)
                        );
                }
                land.Put(Machines.Crane, 560, -140);
                land.Put(Houses.Shop(0xC9CDD9, 0xFF9440, "hammer-and-wrench", 0), 780, -100, 0.8f);
                land.Put("delivery-truck", 620, 40, 116);
                land.Clearing(-520, -190, 220, 80, 0xCFCBCB);
                land.Put(Machines.HouseFrame, -520, -190, 1.1f);
                land.Put("toolbox", -500, -50, 70);
                Pit(land);
                land.Put(Machines.Digger, 50, 330);
                land.Put(Furniture.Mound(0xD9AE72), -150, 320, 0.8f);
                land.Row(-100, 90, 100, 90, 3, Figure.Of("construction", 80));
                // The cones at y = 440 and the barriers at y = 90 flank the pit, which Pit centres
                // on y = 260 with a reach of about 130, so roughly 130 to 390. They have to be
                // moved together with it.
                land.Row(-240, 440, 240, 440, 7, Furniture.Cone);
                land.Put("articulated-lorry", 560, 440, 150);
                land.Put(Furniture.Mound(0xF7DFA0), 760, 440, 1.3f);
                land.Clearing(-620, 380, 230, 85, 0xCFCBCB);
                land.Row(-740, 380, -500, 380, 3, Cargo.Timber);
                land.Row(-720, 450, -520, 450, 3, Cargo.Bricks);
                land.Row(-250, -350, -90, -350, 2, Cargo.Bricks, Cargo.Timber);
                land.Put(Houses.Cottage(0xFFF1D6, 0x4F9FD0), 250, -340, 0.9f);
                land.Row(
                    -720,
                    -500,
                    -270,
                    -500,
                    4,
                    Cargo.Container(0x3DB8E8, 2),
                    Cargo.Container(0xF2574A),
                    Cargo.Container(0x62C462)
                );
                land.Put(Machines.HouseFrame, 40, -510, -0.8f);
                land.Put(Machines.Digger, -60, 660, -0.8f);
                land.Row(300, 620, 750, 620, 4, Cargo.Container(0xFFC53D), Cargo.Container(0xF2574A, 2));
                land.Cluster(-520, 620, 220, 50, 4, Furniture.Mound(0xB0ADBA), Furniture.Mound(0xF7DFA0));
                foreach (var (x, y) in new[] { (-790, -300), (860, -200), (-350, 450), (460, -120), (840, -500) })
                    land.Cluster(x, y, 60, 50, 3, Cargo.Crate, Cargo.Barrel, Furniture.Cone);
                land.Row(-780, -660, 880, -660, 12, Tree, Tree.Scaled(1.2f));
                land.Row(-780, 810, 880, 810, 12, Tree.Scaled(1.2f), Tree);
                land.Scatter(30, Plants.Rock(0xB0ADBA).Scaled(0.55f), Plants.Grass(0x8FAE55));
            }
        );

    private static void Street(Land land, string course)
    {
        var middle = Sketch.Path(course);
        land.Sketch.Stroke(middle, Asphalt.Light(0.2f), 84);
        land.Sketch.Dashes(middle, Tone.White, 4, 26, 24);
        // The claim needs an area, so a 100-wide pen turns the centre line into an outline. That
        // is 8 wider than the 84-wide surface on each side, which keeps a verge along the street.
        // Only the pen's width matters here, since nothing is painted with it.
        using var width = Brush.Pen(Asphalt, 100).ToPaint();
        land.Reserve(width.GetFillPath(middle));
    }

    private static void Pit(Land land)
    {
        var g = land.Sketch;
        // One irregular outline serves as claim, edge, floor and clip, so it must be made once and
        // reused for the layers to fit.
        var rim = land.Reserve(land.Blob(0, 260, 260, 130));
        // Half of the 26-wide edge falls inside the rim and is covered by the fill that follows,
        // leaving a 13-wide pale lip outside.
        g.Stroke(rim, land.Ground.Light(0.3f), 26);
        g.Fill(rim, 0x7F563F);
        // The same outline is filled again 24 and then 50 lower in lighter tones, so two darker
        // bands remain along the upper side and read as steps going down. The clip stops the
        // shifted shapes from spilling out below the rim.
        g.Inside(
            rim,
            () =>
            {
                g.At(0, 24, () => g.Fill(rim, 0x96684A));
                g.At(0, 50, () => g.Fill(rim, 0xB5875C));
            }
        );
    }

    private static void RulerMarks(Sketch g, SKPoint[] line)
    {
        // Ticks are short dashes of a wide line: 2.5 along the road, 16 across it and one every
        // 12.5, so a stretch of 100 holds eight.
        g.Dashes(Paving.Beside(line, -30), 0x8D5B3C, 16, 2.5f, 10);
        // On the opposite side, a dash of 999 with no gap makes the highlight effectively
        // continuous.
        g.Dashes(Paving.Beside(line, 24), 0xFFEBA3, 8, 999, 0);
    }

    /// <summary>
    /// The sheet is drawn around (x, y) as its origin, so the turn pivots close to its middle and
    /// needs no correction. The reserved ellipse stays upright whatever the turn.
    /// </summary>
    private static void Page(Land land, float x, float y, float turn)
    {
        var g = land.Sketch;
        land.Reserve(Terrain.Ellipse(x, y, 230, 120));
        g.At(
            x,
            y,
            () =>
            {
                g.Box(-204, -92, 416, 200, Tone.Shadow, 10);
                g.Box(-210, -100, 416, 200, 0xFFFDF5, 10);
                // Ruled lines fall at -70, -42, -14, 14, 42 and 70, six in all, inside the sheet's
                // edges at -100 and 100.
                for (var rule = -70; rule < 90; rule += 28)
                    g.Line(-204, rule, 200, rule, 0xB5D9F2, 3);
                g.Line(-160, -98, -160, 98, 0xFFA8A8, 3);
                // Near-zero dashes from a 14-wide pen leave five spots down the margin. They take
                // the ground's own tone so that they look like holes punched through the paper.
                g.Dashes(Sketch.Path("M-188-78V90"), land.Ground, 14, 0.1f, 38);
            },
            1,
            turn
        );
    }
}
