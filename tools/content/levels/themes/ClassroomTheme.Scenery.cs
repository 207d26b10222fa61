/*
 * Holds the classroom theme's palette and the helpers its scenes build on. Room, Blackboard,
 * Casement and Line paint parts of the room on s.Back, and Casement and Line return a place for
 * the caller to fill. Person and Desk set figures in front of that. Spines takes a shelf place,
 * fills part of it and returns what is left, so it fits between a furniture call and a Scatter.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class ClassroomTheme
{
    private static readonly SKColor Beech = Rgb(0xDDAA70);
    private static readonly SKColor Chalk = Rgb(0xFFF8EC);
    private static readonly SKColor Tomato = Rgb(0xE8705C);
    private static readonly SKColor Sky = Rgb(0x68A8DC);
    /// <summary>
    /// Must stay below Tomato and Sky in this file: static fields are initialised in textual order,
    /// and an earlier position would copy colours not yet set. Yard indexes all five entries and
    /// Cloakroom starts from the second, so length and order matter.
    /// </summary>
    private static readonly SKColor[] Crayons = [Tomato, Rgb(0xF5BC48), Rgb(0x68B878), Sky, Rgb(0xA080D0)];

    /// <summary>A wall with panelling below the dado rail.</summary>
    private static void Room(Scene s, float floor, SKColor paint, SKColor dado)
    {
        s.Wall(floor, paint, Wallpaper.Boards);
        s.Back.Planks(Rect(0, floor - 110, 900, 110), dado, 30);
        s.Back.Box(0, floor - 116, 900, 10, Chalk);
    }

    private static void Person(Scene s, string who, float x, float foot, float height, bool flipped = false)
    {
        // Covers from 20 above the foot to 90 below it, because an item standing just in front of
        // a person would hide them.
        s.KeepClear(Ellipse(Rect(x - 55, foot - 20, 110, 110)));
        s.Put(who, x, foot, height, flipped: flipped, bearing: true);
    }

    private static void Desk(Scene s, float x, float foot, string pupil)
    {
        // The pupil's foot is 22 above the desk's, so the desk is ordered in front and hides the
        // legs.
        Person(s, pupil, x, foot - 22, 180);
        s.Stand(
            new(x - 110, foot - 88, x + 110, foot),
            c =>
            {
                c.Oval(x, foot - 4, 230, 22, Shade);
                c.Shape($"M{x - 94} {foot - 60}v58M{x + 94} {foot - 60}v58", Brush.Pen(Rgb(0x687890), 9));
                c.Box(x - 92, foot - 64, 184, 46, s.Dice.Pick(Crayons), 4);
                c.Shape($"M{x - 102} {foot - 90}h204l12 24h-228z", Beech.Lighter(0.45f));
                c.Box(x - 114, foot - 67, 228, 9, Beech.Darker(0.15f), 3);
            }
        );
        // One item goes on either the left or the right of the desktop. The middle 60 is left out
        // so that it does not cover the pupil, and foot + 1 orders it after the desk.
        s.Scatter(
            "desk",
            1,
            Place.Ledge(x - 108, x - 30, foot - 73, foot + 1),
            Place.Ledge(x + 30, x + 108, foot - 73, foot + 1)
        );
    }

    private static void Blackboard(Scene s, SKRect box, SKColor slate)
    {
        s.Back.Box(SKRect.Inflate(box, 10, 10), Beech.Darker(0.2f), 6);
        s.Back.Box(box, slate, 3);
        s.Back.Box(box.Left - 16, box.Bottom + 4, box.Width + 32, 10, Beech, 4);
    }

    /// <summary>A tall window of small panes.</summary>
    /// <returns>Its sill.</returns>
    private static Place Casement(Scene s, SKRect pane)
    {
        var c = s.Back;
        c.Box(pane, Brush.Vertical(pane.Top, pane.Bottom, s.Light.Zenith, s.Light.Haze));
        s.Stamp("long-cloud", pane.MidX, pane.Top + 56, pane.Width * 0.6f);
        foreach (var x in Every(46, pane.Left + 30, pane.Right - 24))
            c.Oval(x, pane.Bottom - 18, 60, s.Dice.Between(36, 56), s.Hazy(Rgb(0x68B860), 0.45f));
        // Rounding the number of panes first makes them equal and close to 72 wide: 230 gives 3
        // panes of about 76.7, and 140 gives 2 of 70. The pane must be wider than 36, or the count
        // rounds to zero.
        foreach (var x in Every(pane.Width / MathF.Round(pane.Width / 72), pane.Left, pane.Right))
            c.Line(x, pane.Top, x, pane.Bottom, Chalk, 6);
        c.Line(pane.Left, pane.Top + 70, pane.Right, pane.Top + 70, Chalk, 6);
        c.Box(pane, Brush.Pen(Chalk, 12), 3);
        s.KeepClear(pane);
        return s.Shelf(pane.Left - 16, pane.Right + 16, pane.Bottom + 2, Chalk);
    }

    /// <summary>A string to peg pictures on.</summary>
    private static Place Line(Scene s, float left, float right, float y)
    {
        s.Back.Line(left, y + 3, right, y + 3, Rgb(0x8B7468), 2.5f);
        return Place.Hooks(left + 6, right - 6, y);
    }

    /// <summary>Fills one end of a shelf with books.</summary>
    /// <returns>The rest of it.</returns>
    private static Place Spines(Scene s, Place shelf, bool fromLeft)
    {
        // The run is drawn once, because the books and the returned remainder must agree on it.
        // With an area from 20 to 330, a run of 120 and fromLeft, books fill 20 to 140 and the
        // rest is 140 to 330.
        var (area, run) = (shelf.Area, s.Dice.Between(100, 150));
        var left = fromLeft ? area.Left : area.Right - run;
        s.Stand(
            new(left, area.Top - 70, left + run, area.Top),
            c =>
            {
                foreach (var x in Every(16, left, left + run - 15))
                {
                    var height = s.Dice.Between(52, 72);
                    c.Box(x, area.Top - height, 15, height, s.Dice.Pick(Crayons).Darker(s.Dice.Between(0, 0.2f)), 2);
                    c.Box(x + 3, area.Top - height + 10, 9, 4, Chalk);
                }
            },
            shelf.Depth
        );
        return shelf with { Area = fromLeft ? area with { Left = left + run } : area with { Right = left } };
    }
}
