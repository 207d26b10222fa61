/*
 * Paints two interiors: a kitchen seen from the front, and a manor cut open to show an attic and
 * six rooms. Both build the structure on the back first, then add furniture and shelves, and
 * scatter small things on the places that shelves, rails, hooks and floors provide. Neither calls
 * Autumn, so each lays its own background.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class PumpkinHollowTheme
{
    private static void WitchsKitchen(Scene s)
    {
        s.Wall(560, Rgb(0xA890CC), Wallpaper.Bricks);
        var floor = s.Floor(560, Rgb(0xC99868));
        s.Rug(Rect(180, 640, 420, 150), Rgb(0x3FA898));
        s.Back.Tiles(Rect(370, 0, 170, 300), Rgb(0xD98A68), Lane, 44, 24, shifted: true);
        // The chimney above and this wider hearth are both centred on x 455, as are the arched
        // opening, the cauldron, its glow and the portrait. Moving the fireplace means moving them
        // together. The shelf at 286 covers the step where the two blocks of tiles meet.
        s.Back.Tiles(Rect(310, 290, 290, 274), Rgb(0xD98A68), Lane, 44, 24, shifted: true);
        s.Back.Shape("M350 564V430a105 90 0 0 1 210 0V564Z", Plum.Darker(0.5f));
        s.Put("cauldron", 455, 570, 170);
        s.Lamplight(455, 470, 130);
        s.Put("ghost-portrait", 455, 130, 110, Pose.Mounted);
        s.Put("spider-web", 850, 50, 90, Pose.Mounted);
        s.Scatter("magic", 3, s.Shelf(296, 614, 286, Timber), s.Window(Rect(670, 180, 170, 180), Rind));
        s.Scatter("magic", 3, s.Shelving(Rect(20, 180, 260, 400), 4, Timber));
        s.Scatter("drying", 3, s.Rail(20, 340, 50), s.Rail(570, 800, 50));
        s.Put("young-witch", 350, 700, 210);
        s.Scatter("treats", 4, s.Table(Rect(610, 530, 280, 70), 690, Timber));
        s.Scatter("household", 8, floor);
    }

    /// <summary>The manor with its front taken off, like a doll's house.</summary>
    private static void Indoors(Scene s)
    {
        var (c, beams) = (s.Back, Plum.Darker(0.3f));
        s.Sky(800, sunX: 70, clouds: 0);
        var roof = Poly(0, 230, 290, 20, 610, 20, 900, 230);
        c.Inside(roof, () => c.Tiles(roof.Bounds, Rgb(0x3F8A98), beams, 30, 20, shifted: true));
        var attic = Poly(120, 220, 310, 56, 590, 56, 780, 220);
        c.Inside(attic, () => c.Planks(attic.Bounds, Rgb(0xE0B080), 40));
        // This one block of beam colour becomes the frame of the house. The rooms are painted over
        // it with gaps of 16 between left and right and about 15 between floors, and what stays
        // uncovered reads as walls and joists.
        c.Box(10, 216, 880, 604, beams);
        s.KeepClear(Rect(130, 20, 640, 200));
        s.Scatter("hanging", 3, Place.Hooks(310, 590, 58));
        s.Scatter("household", 5, Place.Ledge(190, 710, 217));
        (float Left, float Right, float Floor, uint Paint, string Piece)[] rooms =
        [
            (26, 500, 410, 0xB8A4E6, "ghost-bed"),
            (516, 874, 410, 0xA0DCD0, "bubble-bath"),
            (26, 360, 605, 0xF5C878, "tall-clock"),
            (376, 874, 605, 0xE8A0B0, "armchair"),
            (26, 540, 800, 0xB0C888, "cauldron"),
            (556, 874, 800, 0x98A8D8, "dancing-skeleton"),
        ];
        // A room is 178 high, measured up from its floor, so the one with floor 410 starts at y
        // 232. A new room has to leave the gaps that show the frame.
        foreach (var (left, right, floor, paint, piece) in rooms)
        {
            c.Planks(new(left, floor - 178, right, floor), Rgb(paint), 30);
            c.Box(left, floor - 22, right - left, 24, Timber.Lighter(0.15f));
            s.Put(piece, left + 90, floor - 6, piece == "cauldron" ? 120 : 150);
            // The three rooms starting at x 26 get a portrait, and the three further right get a
            // window.
            s.Put(left < 100 ? "ghost-portrait" : "ghost-window", left + 200, floor - 130, 62, Pose.Mounted);
            // Only rooms wider than 400 have space for a shelf beside the furniture: a room 474
            // wide gets one 202 long, while one 334 wide would get just 62 and has a hook instead.
            // A headroom of 60 above a shelf 108 over the floor stays under the ceiling at 178.
            if (right - left > 400)
                s.Scatter("magic", 3, s.Shelf(left + 260, right - 12, floor - 108, Timber, headroom: 60));
            else
                s.Scatter("hanging", 1, Place.Hooks(left + 240, right, floor - 176));
            // Small things rest at the same height as the furniture but take the floor line as
            // depth, 6 more, so they show in front of it.
            s.Scatter("household", 3, Place.Ledge(left + 4, right - 4, floor - 6, floor));
        }
        s.Scatter("sky", 2, Place.Air(30, 110));
    }
}
