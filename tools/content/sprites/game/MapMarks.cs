/*
 * Draws the stars a level can earn and the round buttons that stand for levels on the map. Filled
 * and empty variants share their outline or their painter, so the game can swap one for the other
 * without a shift. Node paints both the open and the locked button and differs only in the colours
 * it is given; the padlock and the glow are separate sprites.
 */
using static TwinTales.Content.Sprites.Outlines;
using static TwinTales.Content.Sprites.Tone;

namespace TwinTales.Content.Sprites;

/// <summary>The level buttons of the map, and the stars that a level earns.</summary>
internal static class MapMarks
{
    private const int NodeSide = 140;
    /// <summary>
    /// Exact while NodeSide is even; an odd side would be rounded down and put the node half a unit
    /// off.
    /// </summary>
    private const int NodeCentre = NodeSide / 2;

    public static Sprite[] All =>
        [
            new("star", 180, 180, BigStar),
            new("star_empty", 180, 180, EmptyStar),
            new("star_small", 48, 48, c => SmallStar(c, Gold with { Edge = Orange.Edge.Darker(0.15f) })),
            new("star_small_empty", 48, 48, c => SmallStar(c, Sand with { Edge = Stone.Shade })),
            new("node_open", NodeSide, NodeSide, c => Node(c, Gold, Cream.Main, Sand.Main)),
            new(
                "node_locked",
                NodeSide,
                NodeSide,
                c =>
                    Node(
                        c,
                        new(Stone.Light.Lighter(0.6f), Stone.Light.Lighter(0.35f), Stone.Main, Stone.Shade),
                        Stone.Main,
                        Stone.Shade
                    )
            ),
            new("node_lock", 48, 48, Padlock),
            new("node_glow", 100, 100, Halo),
        ];

    private static void BigStar(SKCanvas canvas)
    {
        // The centre is 5 units below the middle of the sprite. EmptyStar uses the same outline,
        // so the two must change together.
        var star = Star(90, 95, 95);
        canvas.Shadow(Star(90, 96, 96), 9);
        canvas.Solid(star, Gold, lip: 11, edge: 5);
        canvas.Fill(Star(90, 90, 58), Brush.Vertical(40, 135, White.Faded(0.5f), Gold.Light.Faded(0.45f)));
        canvas.Shine("M74 50L84 30M28 73L46 69", 7, 0.85f);
    }

    private static void EmptyStar(SKCanvas canvas)
    {
        var star = Star(90, 95, 95);
        canvas.Stroke(star, Sand.Edge, 10);
        canvas.Hollow(star, Sand.Light, Sand.Edge.Lighter(0.3f), 9);
    }

    private static void SmallStar(SKCanvas canvas, Tone tone)
    {
        var star = Star(24, 25.5f, 22.5f);
        // Painted first, so the star covers its inner half and 4.25 units remain outside as a
        // white rim.
        canvas.Stroke(star, White, 8.5f);
        canvas.Solid(star, tone, lip: 3, edge: 2.2f);
    }

    private static void Node(SKCanvas canvas, Tone rim, SKColor face, SKColor faceShade)
    {
        canvas.Shadow(Circle(NodeCentre, NodeCentre, 62), 8);
        canvas.Solid(Circle(NodeCentre, NodeCentre, 59), rim, lip: 8);
        // Sits 3 units above the rim's centre, which leaves 11 units of rim at the top and 17 at
        // the foot and makes the button look raised.
        var dial = Circle(NodeCentre, NodeCentre - 3, 45);
        canvas.Stroke(dial, rim.Shade, 4);
        canvas.Hollow(dial, face, faceShade);
        canvas.Shine(Arc(NodeCentre, NodeCentre - 1, 53, -58, -22), 4, 0.85f);
    }

    private static void Padlock(SKCanvas canvas)
    {
        const string shackle = "M15.5 23V16a8.5 8.5 0 0 1 17 0V23";
        var body = Rect(8, 21, 32, 22, 6);
        // Both white outlines come before any colour, so that the outline of the body does not cut
        // across the shackle.
        canvas.Stroke(shackle, White, 13);
        canvas.Stroke(body, White, 8);
        canvas.Cord(shackle, Stone with { Main = Stone.Light.Lighter(0.6f) }, 4.5f, 2);
        // Covers the feet of the shackle, which end at 23, 2 units below the top of the body.
        canvas.Solid(body, Gold, lip: 3, edge: 2);
        canvas.Fill(Circle(24, 29.5f, 3.4f) + Rect(22.5f, 30, 3, 7.5f, 1.5f), Ink);
    }

    private static void Halo(SKCanvas canvas)
    {
        var ring = Circle(50, 50, 34);
        // The wide line reaches 40.5 from the centre, which leaves 9.5 units for the blur to fade
        // before the sprite's edge cuts it.
        canvas.Stroke(ring, Brush.Soft(Gold.Light, 4), 13);
        canvas.Stroke(ring, Brush.Soft(White, 1), 4);
    }
}
