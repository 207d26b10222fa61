using TwinTales.Tables.Rows;

namespace CView;

/// <summary>How far the drawn road of an area reaches for a team at a point.</summary>
public static class PathBounds
{
    /// <summary>
    /// The last main-line point at or before the progress (min), and the first point at or after it that is a main-line
    /// point or ends a line (max). An area passed is drawn to its end; one not reached yet not at all.
    /// </summary>
    /// <param name="furthest">The player's furthest area passed.</param>
    public static (int Min, int Max) CalMaxAndMinPoint(
        int progress,
        IReadOnlyList<ScenePointConfig>? points,
        int furthest
    )
    {
        if (points is not { Count: > 0 })
            return (0, 0);
        var area = points[0].map_id;
        if (furthest < area)
            return (0, 0);
        if (furthest > area)
            return (points[^1].progress_id, points[^1].progress_id);
        var min = 0;
        foreach (var point in points)
        {
            if (point.progress_id <= progress && point.progress_type == 1)
                min = point.progress_id;
            if (point.progress_id >= progress && (point.lineto == 1 || point.progress_type == 1))
                return (min, point.progress_id);
        }
        return (min, 0);
    }
}
