namespace CView;

public sealed partial class PlayerHeadView
{
    // A word that steps aside stops this far short of what it clears, so that neither rounding nor its pop as it
    // shows leaves it touching.
    private const float Clearance = 3;

    private readonly List<Vector4> wordsTaken = [];
    private readonly List<Rect> panels = [];

    /// <summary>
    /// Fills the list with the screen boxes of the panels and buttons that lie over the battle; set by the screen that
    /// shows them, which lies above the battle.
    /// </summary>
    public static Action<List<Rect>>? CoveringPanels { get; set; }

    /// <summary>
    /// Where the words of figures that stand close would run into each other, as a fighter's and those of the one it
    /// hits from behind and beside it, the nearer figure's column keeps its place and a farther one steps aside, the
    /// least way that clears it and the nearer plates, so that no two numbers read as one and none hides under a
    /// plate. The main screen's panels and buttons are kept clear of as well: a number under a button is not read.
    /// </summary>
    internal void SpreadWords()
    {
        wordsTaken.Clear();
        if (CoveringPanels is { } covering)
            covering(panels);
        else
            panels.Clear();
        // A word that only comes near a panel keeps its clearance from it too: what a word shows sits a little off its
        // point, and pops about it.
        for (var i = 0; i < panels.Count; i++)
        {
            var panel = panels[i];
            panels[i] = Rect.Between(panel.Min - new Vector2(Clearance), panel.Max + new Vector2(Clearance));
            wordsTaken.Add(new(panels[i].Min.X, panels[i].Min.Y, panels[i].Max.X, panels[i].Max.Y));
        }
        for (var i = drawOrder.Count - 1; i >= 0; i--)
        {
            var plate = drawOrder[i];
            if (plate.WordBox(out var box))
            {
                var by = Aside(box);
                if (by != 0)
                    plate.ShiftWords(by);
                wordsTaken.Add(box with { X = box.X + by, Z = box.Z + by });
            }
            // A nearer plate lies over the words of the farther figures, which keep clear of it too.
            if (plate.Node.Rect is { } rect)
            {
                var face = rect.WorldBounds;
                wordsTaken.Add(new(face.Min.X, face.Min.Y, face.Max.X, face.Max.Y));
            }
        }
    }

    // Boxes are (left, bottom, right, top) on the screen. The shortest step left or right that frees the box; none
    // when it is free already or no step frees it.
    private float Aside(Vector4 box)
    {
        if (WordsFree(box, 0))
            return 0;
        var best = float.MaxValue;
        foreach (var other in wordsTaken)
        {
            foreach (var by in (ReadOnlySpan<float>)[other.X - box.Z - Clearance, other.Z - box.X + Clearance])
            {
                if (Math.Abs(by) < Math.Abs(best) && WordsFree(box, by))
                    best = by;
            }
        }
        return best == float.MaxValue ? OffPanels(box) : best;
    }

    // Where no step clears both the words and the panels, the least step that clears the panels: two numbers that
    // touch still read, and one under a button does not.
    private float OffPanels(Vector4 box)
    {
        var best = 0f;
        foreach (var panel in panels)
        {
            if (box.X >= panel.Max.X || box.Z <= panel.Min.X || box.Y >= panel.Max.Y || box.W <= panel.Min.Y)
                continue;
            foreach (var by in (ReadOnlySpan<float>)[panel.Min.X - box.Z - Clearance, panel.Max.X - box.X + Clearance])
            {
                if ((best == 0 || Math.Abs(by) < Math.Abs(best)) && ClearOfPanels(box, by))
                    best = by;
            }
        }
        return best;
    }

    private bool ClearOfPanels(Vector4 box, float by)
    {
        foreach (var panel in panels)
        {
            if (box.X + by < panel.Max.X && box.Z + by > panel.Min.X && box.Y < panel.Max.Y && box.W > panel.Min.Y)
                return false;
        }
        return true;
    }

    private bool WordsFree(Vector4 box, float by)
    {
        foreach (var other in wordsTaken)
        {
            if (box.X + by < other.Z && box.Z + by > other.X && box.Y < other.W && box.W > other.Y)
                return false;
        }
        return true;
    }
}
