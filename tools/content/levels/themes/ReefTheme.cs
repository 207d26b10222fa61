/*
 * Defines the reef theme: its shared colours, its list of layouts, the lights adapted to water,
 * and five of the scenes. Layouts hands the scene methods out as delegates, and the caller passes
 * in the Scene to paint. These scenes call Sea early, because it fills the picture from the
 * surface down, then place rocks, landmarks and clear areas, and end with Scatter or Populate.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class ReefTheme : Theme
{
    private static readonly SKColor Sand = Rgb(0xF5DFA8);
    private static readonly SKColor Weed = Rgb(0x1C7A80);
    /// <summary>
    /// Kept as raw numbers, because Rock picks one and converts it with Rgb.
    /// </summary>
    private static readonly uint[] Polyps = [0xFF9EB5, 0xFFD166, 0x7CE0C4, 0xC9A0F0];

    /// <summary>
    /// The scene methods are private and handed out through this list, so a new one has to be added
    /// here. The array is built anew on each read.
    /// </summary>
    public override Action<Scene>[] Layouts =>
        [
            CoralGarden,
            Shipwreck,
            UnderTheIsland,
            Aquarium,
            SunkenTemple,
            KelpForest,
            Abyss,
            ShellTown,
            SeahorseRace,
            InTheSubmarine,
        ];

    // Under water a warm tint turns muddy, so the hour shows in the water's own colours.
    public override Light[] Lights =>
        [.. base.Lights.Select(light => light with { Tint = light.Stars ? Rgb(0xC4CCF0) : SKColors.White })];

    private static void CoralGarden(Scene s)
    {
        Sea(s, surface: 0, bed: 560);
        var rock = Rgb(0x8F86C9);
        var high = Rock(s, new(-40, 400, 230, 620), rock);
        var low = Rock(s, new(170, 520, 390, 650), rock.Lighter(0.12f));
        var far = Rock(s, new(650, 470, 940, 610), rock);
        s.Scatter("coral", 3, high, low, far);
        Populate(s, Place.Air(50, 520), Place.Ground(620), lost: 1);
    }

    private static void Shipwreck(Scene s)
    {
        Sea(s, surface: 0, bed: 580);
        // Put returns the wreck's bounds, which steer the clear areas sideways. The portholes,
        // flag, deck ledges and the heights of the clear areas are literal, so moving the wreck
        // means shifting them too.
        var hull = s.Put("wreck", 560, 640, 600, bearing: true, depth: 0.5f);
        s.KeepClear(Poly(hull.Left + 60, 500, hull.Right, 500, hull.Right - 40, 650, hull.Left + 110, 650));
        foreach (var x in (float[])[400, 500, 780])
            s.Put("porthole", x, 515, 50, Pose.Mounted);
        s.Put("pirate-flag", 612, 140, 70, Pose.Mounted);
        s.KeepClear(hull with { Top = 430 });
        s.Scatter("lost", 2, Place.Ledge(400, 700, 446, scale: 0.85f));
        s.Scatter("seabed", 1, Place.Ledge(720, 850, 390));
        s.Scatter("coral", 2, Rock(s, new(-50, 490, 190, 650), Rgb(0x7C8CC4)));
        Populate(s, Place.Air(50, 470), Place.Ground(650), lost: 3);
    }

    private static void UnderTheIsland(Scene s)
    {
        // Sky must precede Sea: the water's wave line starts at 192 and covers the sky's lower end
        // at 230.
        s.Sky(230, sunX: 180, clouds: 2);
        Sea(s, surface: 200, bed: 660);
        var cliff = Rgb(0xB8929A);
        Rock(s, new(670, 205, 960, 680), cliff);
        // Depths 681, 682 and 683 follow the cliff's foot at 680, so sand, palm and hut stack in
        // that order in front of it.
        s.Stand(Rect(660, 170, 260, 40), c => c.Shape("M650 216Q720 160 920 168V222Z", Sand), depth: 681);
        s.Put("palm-tree", 830, 184, 160, depth: 682);
        s.Put("hut", 735, 196, 76, depth: 683);
        s.Scatter(
            "coral",
            2,
            Rock(s, new(590, 450, 800, 690), cliff.Lighter(0.14f)),
            Rock(s, new(-40, 590, 170, 700), cliff)
        );
        s.Scatter("seabed", 2, Place.Wall(280, 400, 700) with { Depth = 682 });
        s.Scatter("surface", 3, Place.Ledge(10, 640, 202) with { Pose = Pose.Afloat });
        s.Scatter("sky", 2, Place.Air(30, 110, 0, 700));
        Populate(s, Place.Air(260, 620), Place.Ground(700), lost: 1);
    }

    private static void KelpForest(Scene s)
    {
        Sea(s, surface: 0, bed: 660, weedy: true);
        foreach (
            var (x, foot, colour) in new[]
            {
                (170, 670, 0x48B090u),
                (370, 665, 0x48B090u),
                (600, 670, 0x48B090u),
                (760, 665, 0x48B090u),
                (50, 720, 0xA8B83Cu),
                (275, 700, 0x78A840u),
                (680, 705, 0xC0B040u),
                (855, 725, 0x78A840u),
            }
        )
        {
            // One sway function serves both stalk and leaves, so the leaves stay attached. Using x
            // as the phase makes the stalks differ; the sway is 18 either way.
            float Stalk(float y) => x + 18 * MathF.Sin(y / 80 + x);
            // Starting at foot - 735 puts the stalk's upper end above the picture, at -65 for a
            // foot of 670 and -10 for 725.
            s.Back.Shape(
                Shapes.Curve([.. Every(35, foot - 735, foot).Select(y => new SKPoint(Stalk(y), y))]),
                Brush.Pen(Rgb(colour).Darker(0.15f), 7)
            );
            foreach (var (i, y) in Every(36, 20, foot - 30).Index())
            {
                // Even leaves give -1 and grow left, odd ones give 1 and grow right. The second
                // curve undoes the first, 66 - 66 across and -62 + 62 down, so the outline closes
                // at the stalk.
                var way = i % 2 * 2 - 1;
                s.Back.Shape(
                    $"M{Stalk(y)} {y}q{way * 50} 2 {way * 66} -62q{way * -54} 8 {way * -66} 62",
                    Rgb(colour).Lighter(i % 3 * 0.07f)
                );
                s.Back.Disc(Stalk(y) + way * 8, y - 5, 6, Rgb(colour).Lighter(0.3f));
            }
        }
        s.Put("otter", 480, 70, 120, Pose.Flying);
        s.Put("ray", 170, 260, 140, Pose.Flying);
        s.Put("diver!", 480, 330, 200, Pose.Flying);
        s.Put("sea-turtle", 760, 500, 130, Pose.Flying);
        s.Scatter("seabed", 2, Rock(s, new(370, 620, 590, 720), Rgb(0xC48A80)));
        s.Scatter("vents", 8, Place.Ground(720));
        s.Scatter("lost", 2, Place.Ground(720));
        s.Scatter("fish", 12, Place.Air(50, 600));
        s.Scatter("seabed", 4, Place.Ground(690));
    }

    private static void SunkenTemple(Scene s)
    {
        Sea(s, surface: 0, bed: 540);
        var marble = Rgb(0xE8D5C0);
        // Each further step lies 26 lower and reaches 34 further on both sides: the last runs from
        // x = 102 to 678 and ends at y = 618, inside the clear area that follows.
        for (var step = 0; step < 3; step++)
            s.Back.Tiles(
                Rect(170 - step * 34, 540 + step * 26, 440 + step * 68, 26),
                marble.Darker(step * 0.06f),
                marble.Darker(0.3f),
                88,
                26
            );
        s.KeepClear(Poly(170, 530, 610, 530, 690, 626, 90, 626));
        // Depth 0.4 sorts the columns before the gable at 0.5, and both before props whose depth
        // is a y position.
        foreach (var x in (float[])[225, 335, 555])
            s.Put("column", x, 542, 230, depth: 0.4f, bearing: true);
        s.Stand(
            Rect(170, 220, 440, 100),
            c =>
            {
                c.Tiles(Rect(170, 292, 440, 32), marble, marble.Darker(0.3f), 55, 32);
                c.Shape("M160 292L390 206L470 236l-14 22l40 6l10 28Z", marble.Lighter(0.3f));
                c.Shape("M236 280L390 224L440 243l-4 37Z", marble.Darker(0.15f));
            },
            depth: 0.5f
        );
        s.KeepClear(Rect(170, 220, 440, 104));
        s.Put("scallop", 385, 256, 44, Pose.Mounted);
        s.Put("moai", 790, 620, 190);
        // The broken gable ends at x = 506, so the ledge starts just right of it, on the beam
        // whose top is at 292.
        s.Scatter("seabed", 1, Place.Ledge(510, 610, 293));
        s.Scatter("lost", 2, Place.Ledge(180, 600, 568, depth: 568));
        Populate(s, Place.Air(50, 500), Place.Ground(620), lost: 2);
    }
}
