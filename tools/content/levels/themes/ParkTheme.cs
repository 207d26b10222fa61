/*
 * Holds the park's palette, its list of scene painters with the light for each, and the helpers
 * those painters share. Lawn lays the backdrop and sets the perspective, so it has to run before
 * anything that should stand on top of it. Walk and Bed also mark their ground as kept clear,
 * which affects where later scatters may land.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class ParkTheme : Theme
{
    private static readonly SKColor Grass = Rgb(0x8AD168);
    private static readonly SKColor Gravel = Rgb(0xF2DDB4);
    private static readonly SKColor Leaves = Rgb(0x4BA85C);
    private static readonly SKColor Cream = Rgb(0xFFF6E4);
    private static readonly SKColor Coral = Rgb(0xEE5548);

    public override Action<Scene>[] Layouts =>
        [
            Playground,
            BoatingLake,
            Picnic,
            FountainSquare,
            Bandstand,
            KiteHill,
            OpenAirFilm,
            Footbridge,
            AutumnAvenue,
            DogShow,
        ];

    /// <summary>
    /// Entries pair with Layouts by position, so the seventh, the altered night, belongs to
    /// OpenAirFilm. Adding or moving a scene means changing both lists in step.
    /// </summary>
    public override Light[] Lights =>
        [
            Light.Noon,
            Light.Morning,
            Light.Golden,
            Light.Noon,
            Light.Sunset,
            Light.Noon,
            Light.Night with
            {
                Tint = Rgb(0xD0D0E0),
                Lift = Rgb(0x040620),
            },
            Light.Morning,
            Light.Golden,
            Light.Noon,
        ];

    /// <summary>The town beyond the trees, and the lawn before them.</summary>
    private static void Lawn(Scene s, float horizon, float sunX, float towers = 150)
    {
        s.Sky(horizon, sunX);
        // Towers start every 62 units but are 50 to 76 wide, so neighbours may overlap by up to 14
        // or leave a gap of up to 12. Shuffling the order varies which one stands in front.
        foreach (var x in s.Dice.Shuffled(Every(62, -20)))
        {
            var tower = new SKRect(x, horizon - towers * s.Dice.Between(0.5f, 1), x + s.Dice.Between(50, 76), horizon);
            s.Back.Box(tower, s.Hazy(Rgb(s.Dice.Pick<uint>([0x7F9FD4, 0xB49AD0, 0xE8A8A0])), 0.45f), 3);
            // Windows start 8 in from the left and stop 14 short of the right edge, leaving a
            // margin of at least 7 beside the last. A tower 50 wide gets two columns and one 76
            // wide gets four.
            foreach (var y in Every(20, tower.Top + 10, horizon))
            foreach (var left in Every(15, x + 8, tower.Right - 14))
                s.Back.Box(left, y, 7, 10, s.Light.LampsOn ? Rgb(0xFFE680) : Cream.Faded(0.5f));
        }
        // The trees go on after the towers and reach 8 below the horizon, which hides the towers'
        // straight feet; the meadow then covers the base of the trees.
        s.Thicket(horizon + 8, 58, s.Hazy(Leaves, 0.15f));
        s.Meadow(horizon, Grass, swell: 4);
        s.Perspective(horizon, 0.62f);
    }

    /// <summary>A gravel walk, which flowers and toys keep off.</summary>
    private static Place Walk(Scene s, SKPath outline)
    {
        // The outline is kept clear for general scatters, while the returned Place still lets a
        // caller scatter strollers or pigeons on the walk itself.
        s.KeepClear(outline);
        return s.Track(outline, Gravel);
    }

    private static void Bed(Scene s, float x, float y, string tall, string low)
    {
        var soil = Ellipse(Shapes.Centered(new(x, y), 260, 90));
        // The 16-wide border is centred on the outline, and the soil laid over it hides the inner
        // half, leaving a rim of about 8.
        s.Back.Shape(soil, Brush.Pen(Cream.Darker(0.1f), 16));
        s.KeepClear(soil);
        s.Track(soil, Rgb(0x9A6846));
        // The tall row curves with the back of the bed: the middle plant stands at y - 10 and the
        // outer two at y - 2.4. The low row stands further forward, near the gaps between them.
        foreach (var offset in Every(76, -76, 76))
            s.Put(tall, x + offset, y - 10 + Math.Abs(offset) / 10, 66);
        foreach (var offset in Every(84, -42, 42))
            s.Put(low, x + offset, y + 34, 60);
    }

    /// <summary>
    /// Scaling by the foot position makes a lamp further up the picture smaller, to match the
    /// perspective.
    /// </summary>
    private static void Lamp(Scene s, float x, float foot) => s.Lamppost("street-lamp", x, foot, 220 * s.ScaleAt(foot));

    private static void Greenery(Scene s, Place ground, int flowers, int wildlife)
    {
        s.Foreground(Rgb(0x2F8A50));
        s.Scatter("flowers", flowers, ground);
        s.Scatter("wildlife", wildlife, ground);
    }
}
