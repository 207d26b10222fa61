/*
 * Lays out two regions of space that share a ground colour and a paving. Each region holds a
 * lambda that receives the Land and fills it from back to front: Starfield first, then hand-placed
 * things, then figures strewn by count, with Debris last. Helpers that paint straight away use
 * land.Sketch, while standing things are handed to the land as figures.
 */
namespace TwinTales.Content.Landscape;

internal static class Cosmos
{
    /// <summary>
    /// Static initialisers run from top to bottom, so Void and Starway must stay above the regions,
    /// which read them while being built.
    /// </summary>
    private static readonly Tone Void = 0x25245C;
    private static readonly Tone Moon = 0xD9D5EB;
    private static readonly Paving Starway = Paving.Ribbons(0xEDE6FF, 0xFF9AC4, 0xFFD98A, 0x9FEBD1, 0x8FBFFF, 0xB89CF5);

    public static Region OuterSpace { get; } =
        new(
            Void,
            Starway,
            Frontier.Clouds,
            land =>
            {
                Starfield(land);
                // Each asteroid is laid before the things that stand on it, whose positions fall
                // inside its ellipse: the alien is 70 below the centre, within the 110 half
                // height.
                Asteroid(land, 0, 310, 280, 110);
                land.Put("satellite-antenna", -130, 300, 120);
                land.Put(Dome, 70, 310);
                land.Put("alien-monster", -20, 380, 54);
                land.Hover("rocket", 0, 70, 150);
                Asteroid(land, 669, 30, 70, 24);
                land.Hover("ringed-planet", 480, -200, 280);
                Asteroid(land, 800, -275, 140, 66);
                land.Put(Furniture.Glowing("trophy", 150, Houses.Lamplight), 790, -295);
                land.Put("chequered-flag", 700, -270, 66);
                land.Put(Planet(0x4FB8E8, 120), -520, -170);
                land.Put(Furniture.Glowing("satellite", 100, 0xB8C4FF).Shadowless, -300, -370);
                land.Hover("flying-saucer", -620, 440, 150);
                land.Hover("comet", 130, -370, 120);
                land.Put(Planet(0xF2785C, 76), 620, 470);
                land.Woods(10, Planet(0xB583E8, 54), Planet(0x62D1A8, 40), Planet(0xFFC53D, 62), Planet(0xFF8FB8, 34));
                Debris(land);
            }
        );

    public static Region Beyond { get; } =
        new(
            Void,
            Starway,
            Frontier.None,
            land =>
            {
                Starfield(land);
                land.Hover("globe-showing-asia-australia", -760, 420, 260);
                land.Hover("crescent-moon", -120, -200, 180);
                land.Scatter(8, Planet(0xF2785C, 70), Planet(0x62D1A8, 44), Planet(0xB583E8, 90));
                Debris(land);
            }
        );

    private static Figure Dome =>
        new(
            200,
            120,
            g =>
            {
                g.Fill("M-92-14a1 1 0 0 1 184 0Z", 0x9FE3F5);
                // The tree goes between the glass and its white outline, so that the highlight
                // passes over it.
                g.Put(Plants.Tree(0x62C470), 0, -14, 0.48f);
                g.Stroke("M-92-14a1 1 0 0 1 184 0M-66-50Q-56-78-30-88", Tone.White, 5);
                g.Box(-100, -20, 200, 22, 0x7C80B5, 8);
                // Dots 26.6 apart along a line of 170 give seven lamps, from -80 to about 80.
                g.Dashes(Sketch.Path("M-80-9H90"), Houses.Lamplight, 8, 0.1f, 26.5f);
            }
        );

    /// <summary>
    /// Drawn at a fixed radius of 100 and scaled to fit. A radius of 54 gives a scale of 0.54 with
    /// the centre lifted to -54, so the planet touches the origin. The glow reaches 135 and spills
    /// past the declared size.
    /// </summary>
    private static Figure Planet(Tone tone, float radius) =>
        new(
            radius * 2,
            radius * 2,
            g =>
                g.At(
                    0,
                    -radius,
                    () =>
                    {
                        g.Glow(0, 0, 135, tone.Faded(0.8f));
                        g.Disc(0, 0, 100, tone);
                        g.Inside(
                            Terrain.Ellipse(0, 0, 100, 100),
                            () =>
                            {
                                g.Stroke("M-110-30Q0-20 100-70M-110 50Q0 60 110 6", tone.Light(0.35f), 20);
                                g.Stroke("M-110 8Q0 20 110-34", tone.Dark(0.12f), 10);
                                // This ring's inner edge lies 107 from a centre shifted up and
                                // left. Clipped to the disc, it leaves a crescent of shade at the
                                // lower right, about 28 wide at most.
                                g.Ring(-26, -24, 132, 132, tone.Dark(0.7f).Faded(0.35f), 50);
                            }
                        );
                    },
                    radius / 100
                ),
            Footing.None
        );

    private static void Starfield(Land land)
    {
        var (g, dice) = (land.Sketch, land.Dice);
        // Nebulae stay away from the edges, where the next region would cut them off.
        land.Speckle(
            new SKRect(-520, -600, 500, 600),
            8,
            (x, y) => g.Glow(x, y, dice.Between(280, 420), dice.Pick<Tone>([0x9A4FD1, 0x2F7FD9, 0xD94F9F]).Faded(0.4f))
        );
        land.Speckle(700, (x, y) => g.Disc(x, y, dice.Between(1, 3), Tone.White.Faded(dice.Between(0.3f, 1))));
        land.Speckle(70, (x, y) => g.Sparkle(x, y, dice.Between(7, 16), 0xFFF0B8));
    }

    private static void Debris(Land land) =>
        land.Scatter(
            18,
            Plants.Rock(0x8A86B8).Scaled(0.6f).Shadowless,
            Furniture.Glowing("star", 36, Houses.Lamplight).Shadowless
        );

    private static void Asteroid(Land land, float x, float y, float rx, float ry)
    {
        var g = land.Sketch;
        // The rocky underside scales with rx alone: for rx 280 it hangs 84 * 2.8, about 235, below
        // y. The plateau comes next and covers its flat top edge.
        g.At(x, y, () => g.Plump("M-88 0L-62 52L-34 48L-8 84L26 54L52 58L88 0Z", 0x5F5A94, 8), rx / 100);
        land.Plateau(x, y, rx, ry, Moon, 0x8A86B8, (int)(ry * 0.4f));
        // Shifted down by ry to take in the underside as well; with y 310 and ry 110 it runs from
        // 266 to 574.
        land.Reserve(Terrain.Ellipse(x, y + ry, rx, ry * 1.4f));
        // The area reaches 0.65 of rx and 0.55 of ry from the centre, so even its corners stay
        // inside the rim. The cast comes before the division: rx 280 gives 9 craters, 70 gives 2.
        land.Speckle(
            Shapes.Centered(new(x, y), rx * 1.3f, ry * 1.1f),
            (int)rx / 30,
            (cx, cy) =>
            {
                g.Oval(cx, cy, rx / 11, rx / 26, Moon.Dark(0.22f));
                // The paler oval sits slightly lower, leaving a dark edge at the top that makes
                // the crater look sunken.
                g.Oval(cx, cy + rx / 90, rx / 13, rx / 36, Moon.Dark(0.1f));
            }
        );
    }
}
