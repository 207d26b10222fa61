/*
 * Paints fairground scenes in code and pairs them with lighting. Layouts lists the painters and
 * Lights has an entry at each matching position. BigWheel and Carousel each take a Scene, lay the
 * ground with Fairground and Track, build the fixed ride, then add sprites and finish with the
 * crowd through Throng. Nothing is returned: every result goes into the Scene, and explicit depth
 * numbers decide which parts of a ride stand in front of others.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class FunfairTheme : Theme
{
    private static readonly Light Floodlit = Light.Night with { Tint = Rgb(0xE0D2DC), Lift = Rgb(0x060418) };

    public override Action<Scene>[] Layouts =>
        [Gate, BigWheel, Carousel, PrizeAlley, RollerCoaster, Dodgems, BoatingLake, BigTop, SweetStalls, ChairSwings];

    /// <summary>
    /// The order must match Layouts, ten entries each: BigWheel, second, lines up with Floodlit,
    /// and Dodgems, sixth, with its Indoors variant. Insert or move entries in both arrays
    /// together.
    /// </summary>
    public override Light[] Lights =>
        [
            Light.Morning,
            Floodlit,
            Light.Golden,
            Light.Noon,
            Light.Noon,
            Floodlit.Indoors,
            Light.Morning,
            Light.Noon,
            Light.Golden,
            Light.Sunset,
        ];

    private static void BigWheel(Scene s)
    {
        Fairground(s, 470, 800);
        s.Track(Ellipse(Rect(-100, 560, 1100, 330)), Sawdust);
        var hub = new SKPoint(340, 262);
        string[] gondolas = ["gondola-red", "gondola-blue", "gondola-yellow", "gondola-green"];
        foreach (var radius in (float[])[230, 200, 100])
            s.Back.Disc(hub, radius, Brush.Pen(radius == 200 ? Rgb(0xF57FAA) : Canvas, 7));
        // Twelve tips share four sprites, so i % 4 brings each colour round three times; tip 5
        // takes gondola-blue.
        foreach (var (i, tip) in Around(hub, 230, 12).Index())
        {
            s.Back.Line(hub, tip, Canvas, 4);
            s.Put(gondolas[i % 4], tip.X, tip.Y, 78, Pose.Hanging, 500);
        }
        foreach (var bulb in Around(hub, 100, 12))
        {
            s.Back.Disc(bulb, 7, Brass);
            s.Lamplight(bulb.X, bulb.Y, 26);
        }
        // The legs meet at 340, 262, which is the hub written out again, so a moved hub needs new
        // numbers here. The star is painted last to cover the joint.
        s.Back.Shape("M220 585L340 262L460 585", Brush.Pen(Turquoise, 18));
        s.Back.Box(180, 572, 320, 24, Scarlet, 6);
        s.Back.Shape(Shapes.Star(hub, 44), Brass);
        s.KeepClear(Shapes.Square(hub, 480));
        s.Put("big-top", 750, 530, 270);
        s.Put("ticket-booth", 80, 620, 150);
        s.Scatter("fittings", 3, Place.Ground(550, 575, 510));
        Lamps(s, 610, 570, 860);
        Throng(s, 620, 3, 2, 6, ("strollers", 5));
    }

    private static void Carousel(Scene s)
    {
        Fairground(s, 330, 70);
        s.Track(Ellipse(Rect(-40, 410, 980, 380)), Sawdust);
        Platform(s, Rect(140, 440, 620, 130), Turquoise);
        s.Stand(
            new(250, 220, 650, 462),
            c =>
            {
                c.Box(250, 220, 400, 242, Rgb(0xF7A8BC), 8);
                foreach (var x in Every(80, 260, 580))
                    c.Box(x, 262, 60, 180, Rgb(0xD5EEF8), 30);
            }
        );
        CandyPole(s, new(405, 220, 495, 490), Violet);
        Canopy(s, new(120, 70, 780, 220), 8, Scarlet, 600);
        // Depth 599 is one less than the 600 given to Canopy, which keeps the foot of the pole
        // behind the canopy.
        s.Put("flag-pole", 462, 74, 64, depth: 599);
        // The foot value also picks the row. At 470 a horse is on the far side: height 330, size
        // 125, flipped. At 520 it is on the near side: height 520 - 85 = 435, size 158, not
        // flipped.
        foreach (
            var (horse, x, foot) in new[]
            {
                ("grey-horse", 290, 470),
                ("brown-horse", 610, 470),
                ("pink-horse", 205, 520),
                ("white-horse", 695, 520),
                ("white-horse", 365, 556),
                ("pink-horse", 535, 556),
            }
        )
        {
            // The pole takes depth foot - 1 and the horse takes foot, so each pole stays just
            // behind its own horse but in front of the rows farther back.
            s.Stand(Rect(x - 2, 220, 4, foot - 220), c => c.Line(x, 220, x, foot, Rgb(0xE8A72E), 5), foot - 1);
            s.Put(
                horse,
                x,
                foot < 500 ? 330 : foot - 85,
                foot < 500 ? 125 : 158,
                Pose.Mounted,
                foot,
                flipped: foot < 500
            );
        }
        s.Put("helter-skelter", 835, 400, 240);
        s.Put("ticket-booth", 62, 470, 130);
        s.Scatter("fittings", 4, Place.Ground(420, 600));
        Throng(s, 620, 3, 6, 8);
    }
}
