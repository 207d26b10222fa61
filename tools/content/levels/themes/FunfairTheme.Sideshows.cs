/*
 * Lays out five fairground pictures: the entrance, a row of prize stalls, a boating lake, the
 * inside of a circus tent and a street of sweet stalls. The outdoor ones begin with Fairground and
 * end with Throng, while BigTop builds its own wall, floor and perspective and fills its seats by
 * hand. Calls that draw a surface, such as Water, Track, Table or Shelving, also return places,
 * and these are passed to Scatter to keep ducks, acts and sweets on them.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class FunfairTheme
{
    /// <summary>
    /// A row in BigTop takes five of these, so the list must hold at least five names for the rows
    /// to be full.
    /// </summary>
    private static readonly string[] Spectators =
    [
        "watching-boy!",
        "watching-girl!",
        "cheering-boy!",
        "cheering-girl!",
        "watching-granny!",
        "watching-father!",
        "watching-mother!",
    ];

    private static void Gate(Scene s)
    {
        Fairground(s, 320, 100, wheelX: 770);
        s.Track(Land.Ribbon(450, 335, 120, 450, 480, 300, 450, 620, 760, 450, 900, 1100), Sawdust);
        s.Put("big-top", 450, 360, 170);
        s.Put("helter-skelter", 110, 370, 220);
        s.Fence(0, 240, 490, 64, Canvas, pickets: true);
        s.Fence(660, 900, 490, 64, Canvas, pickets: true);
        SKColor[] bands = [Scarlet, Brass, Turquoise];
        // Each band is a half ellipse centred on x 450, since its radius is half its span: 256 to
        // 644 for the first, 275 to 625 for the second. The radii shrink by 19 under a pen of 20,
        // so neighbouring bands overlap by one unit and leave no gap.
        foreach (var (i, band) in bands.Index())
            s.Back.Shape(
                $"M{256 + i * 19} 270a{194 - i * 19} {170 - i * 19} 0 0 1 {388 - i * 38} 0",
                Brush.Pen(band, 20)
            );
        s.KeepClear(new SKRect(240, 60, 660, 200));
        // The poles stand at the ends of the middle band and are 68 wide, enough to cover the ends
        // of all three bands. The cap's depth of 501 is one past the pole's bottom.
        foreach (var x in (float[])[275, 625])
        {
            CandyPole(s, new(x - 34, 265, x + 34, 500), Scarlet);
            s.Stand(Rect(x - 44, 250, 88, 24), c => c.Box(x - 44, 250, 88, 24, Violet, 10), 501);
            s.Put("balloon-bunch~", x, 530, 110);
        }
        // The middle flag stands higher, at 94, because the arch peaks at 100 there and has
        // dropped by the time it reaches the outer two.
        foreach (var x in (float[])[345, 455, 565])
            s.Put("flag-pole", x, x == 455 ? 94 : 122, 64);
        s.Put("ticket-booth", 130, 570, 180);
        s.Put("ringmaster!", 450, 520, 126);
        s.Put("popcorn-cart", 780, 570, 140);
        s.Scatter("fittings", 4, Place.Ground(360, 420));
        s.Scatter("visitors", 2, Place.Ground(400, 440));
        Throng(s, 580, 3, 6, 8);
    }

    private static void PrizeAlley(Scene s)
    {
        Fairground(s, 300, 800);
        s.Terrain(470, Sawdust, 3);
        s.Back.Planks(new(40, 112, 560, 440), Rgb(0x5F6CB8));
        // Fairground has already set a perspective for this horizon; this one is stronger and has
        // to come before the props that follow.
        s.Perspective(300, 0.8f, 1.2f);
        foreach (var shelf in s.Shelving(new(40, 140, 560, 410), 3, Rgb(0x7F8FE0)))
            s.Scatter("prizes", 6, shelf);
        Canopy(s, new(10, 30, 590, 112), 440, Scarlet, 520);
        CandyPole(s, new(20, 112, 42, 505), Turquoise);
        CandyPole(s, new(558, 112, 580, 505), Turquoise);
        s.Stand(new(30, 430, 570, 510), c => c.Tiles(new(30, 430, 570, 510), Brass, Scarlet, 54, 80));
        // The foot is level with the counter top at 430, and depth 500 is less than the counter's
        // bottom of 510, which places the barker behind it.
        s.Put("barker!", 300, 431, 96, depth: 500);
        Booth(s, Rect(620, 270, 270, 230), Violet, "sweet-seller!", "targets");
        s.Back.Oval(680, 715, 380, 140, Scarlet);
        s.Scatter("ducks", 6, s.Water(Ellipse(Rect(500, 635, 360, 116)), Rgb(0x4DB8E6), Canvas));
        // The cleared ellipse encloses the whole tub, which spans 490..870 by 645..785, so the
        // crowd added by Throng does not stand in the water.
        s.KeepClear(Ellipse(Rect(480, 620, 400, 190)));
        Throng(s, 550, 2, 2, 5, ("runners", 3), ("strollers", 2));
    }

    private static void BoatingLake(Scene s)
    {
        Fairground(s, 250, 450, wheelX: 130);
        s.Scatter("distant", 4, Place.Ledge(220, 900, 285, 285));
        s.Back.Shape("M0 362H900M0 372H900", Brush.Pen(Rgb(0x7A5C4E), 4));
        // The sleepers run from 358 to 377 to reach past both rails, at 362 and 372. The train
        // stands at 368, between the two.
        foreach (var x in Every(22))
            s.Back.Line(x, 358, x - 3, 377, Rgb(0xB97A48), 4);
        s.Put("locomotive", 150, 368, 100);
        foreach (var (i, car) in ((string[])["coaster-green", "coaster-red", "coaster-blue"]).Index())
            s.Put(car, 248 + i * 92, 368, 88);
        var lake = s.Water(Shapes.Blob(Rect(20, 410, 860, 270), s.Dice, 0.06f), Rgb(0x4DB8E6), Sawdust);
        foreach (
            var (boat, x, y) in new[] { ("swan-boat", 250, 520), ("flamingo-boat", 620, 500), ("duck-boat", 450, 630) }
        )
            s.Put(boat, x, y, 136, Pose.Afloat);
        s.Put("reeds", 70, 620, 84);
        s.Track(Ellipse(Rect(-200, 715, 1300, 200)), Sawdust);
        s.Scatter("lake", 9, lake);
        s.Scatter("fittings", 3, Place.Ground(395, 440));
        Throng(s, 720, 2, 0, 6, ("strollers", 5));
    }

    private static void BigTop(Scene s)
    {
        s.Wall(430, Rgb(0x4A4A9C), Wallpaper.Diamonds);
        s.Terrain(425, Rgb(0xB98A78), 0, 40);
        s.Perspective(430, 0.9f, 1.15f);
        // A depth of 0.5 puts the roof behind the seats, curtains' audience and performers, whose
        // depths are far greater.
        Canopy(s, new(-60, -20, 960, 70), 400, Scarlet, 0.5f);
        foreach (var left in (float[])[0, 560])
        foreach (var y in (float[])[250, 325, 400])
        {
            var tier = Rect(left, y, 340, 28);
            s.Stand(tier, c => c.Box(tier, y == 325 ? Brass : Turquoise, 4));
            // Names are shuffled anew for each row, so nobody appears twice in one. Seats are 65
            // apart and shift by up to 8, which keeps centres 32 to 308 along a tier of 340. Feet
            // are 3 below the tier's top, so its front edge hides them.
            foreach (var (seat, spectator) in s.Dice.Shuffled(Spectators).Take(5).Index())
                s.Put(spectator, left + 40 + seat * 65 + s.Dice.Between(-8, 8), y + 3, 62, flipped: left > 0);
        }
        s.Back.Box(345, 190, 210, 240, Rgb(0x2E2456));
        s.Back.Shape("M340 180H450Q440 330 370 360l14 72H340ZM560 180H450Q460 330 530 360l-14 72H560Z", Scarlet);
        s.Back.Box(332, 168, 236, 22, Brass, 8);
        var ring = Ellipse(Rect(20, 465, 860, 335));
        s.Back.Shape(ring, Brush.Pen(Scarlet, 44));
        s.Back.Shape(ring, Brush.Pen(Canvas, 16));
        // The sawdust is inset by about 16 from the ring's centre line. It covers the inner edge
        // of the scarlet stroke, which reaches 22 inwards, but leaves the pale one, which reaches
        // 8.
        var sawdust = s.Track(Ellipse(Rect(36, 480, 828, 305)), Sawdust);
        s.Back.Shape(Shapes.Star(new(450, 640), 90), Brass.Faded(0.5f));
        s.Put("trapeze-girl!", 250, 0, 190, Pose.Hanging, 300);
        s.Put("elephant", 700, 620, 170);
        s.Put("ringmaster!", 450, 540, 130);
        s.Scatter("acts", 9, sawdust);
        s.Put("popcorn-cart", 70, 808, 120);
        s.Put("balloon-bunch~", 845, 808, 120);
        foreach (
            var (balloon, x, y) in new[]
            {
                ("balloon", 80, 135),
                ("blue-balloon", 600, 135),
                ("yellow-balloon", 700, 125),
                ("balloon", 820, 140),
            }
        )
            s.Put(balloon, x, y, 56, Pose.Flying);
        // Both beams widen to the same stretch of floor, 280 to 620, and cross there. The brush
        // fades out at 700, exactly at their base.
        foreach (var x in (float[])[100, 800])
            s.Glow.Shape(
                Poly(x - 10, 0, x + 10, 0, 620, 700, 280, 700),
                Brush.Vertical(0, 700, Canvas.Faded(0.25f), Canvas.Faded(0))
            );
    }

    private static void SweetStalls(Scene s)
    {
        Fairground(s, 280, 560);
        s.Track(Land.Ribbon(420, 300, 60, 480, 420, 240, 500, 580, 520, 640, 900, 700), Rgb(0xF6CFC0));
        s.Put("helter-skelter", 770, 400, 380);
        s.Put("bouncy-castle", 520, 350, 170);
        Booth(s, Rect(20, 180, 340, 270), Rgb(0xF57FAA), "sweet-seller!", "sweets");
        Booth(s, Rect(610, 400, 280, 220), Turquoise, "barker!", "sweets");
        s.Bunting(350, 200, 760, 110, 40);
        // Table draws the table and returns its top as a place, so these sweets lie on it and not
        // on the ground.
        s.Scatter("sweets", 5, s.Table(Rect(30, 670, 320, 70), 805, Rgb(0xC68B55), Scarlet));
        s.Put("popcorn-cart", 450, 470, 120);
        s.Put("balloon-seller!", 400, 620, 200);
        s.Put("floss-girl!", 500, 610, 104);
        s.Put("clown!", 540, 500, 120);
        // A count of 1 makes Throng scatter no performers; the ones in this picture are put by
        // hand above.
        Throng(s, 480, 1, 8, 6);
    }
}
