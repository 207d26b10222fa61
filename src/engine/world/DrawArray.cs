namespace TwinTales.Engine;

/// <summary>
/// The draws of a frame with a sort key each: opaque before transparent, then by sorting order, then opaque front to
/// back and transparent back to front. Sorting by a number key needs no comparer, so it allocates nothing.
/// </summary>
internal sealed class DrawArray
{
    private const double OrderStep = 1 << 21;
    private const double DepthRange = 1 << 20;

    private WorldDraw[] items = new WorldDraw[256];
    private double[] keys = new double[256];
    private int count;

    public ReadOnlySpan<WorldDraw> Items => items.AsSpan(0, count);
    public int Count => count;

    public void Clear() => count = 0;

    public void Add(in WorldDraw draw)
    {
        if (count == items.Length)
        {
            Array.Resize(ref items, count * 2);
            Array.Resize(ref keys, count * 2);
        }
        // Depths to a thousandth of a unit over a thousand units: closer than that, the order does not show.
        var depth = Math.Clamp(draw.Depth, 0, 1000) * 1000;
        var order = Math.Clamp(draw.Order, -1000, 1000) + 1000;
        var isTransparent = draw.Material.IsTransparent;
        keys[count] =
            (isTransparent ? OrderStep * 4096 : 0) + order * OrderStep + (isTransparent ? DepthRange - depth : depth);
        items[count++] = draw;
    }

    public void Sort(int first) => Array.Sort(keys, items, first, count - first);
}
