namespace TwinTales.Engine;

/// <summary>
/// Where each item of a list lies along it. An item goes into the lane that is shortest so far, so starts never go
/// back. Until an item has been shown its length is a guess.
/// </summary>
internal sealed class CellPlacement
{
    private readonly List<(float Start, float Length, int Lane)> items = [];
    private float[] laneEnds = [0];
    private float spacing;
    private float longest;

    public int Count => items.Count;
    public float Length { get; private set; }

    public (float Start, float Length, int Lane) this[int index] => items[index];

    public void Resize(int count, float guess, int lanes, float gap)
    {
        (laneEnds, spacing) = (new float[Math.Max(lanes, 1)], gap);
        if (count < items.Count)
            items.RemoveRange(count, items.Count - count);
        items.AddRange(Enumerable.Repeat((0f, guess, 0), count - items.Count));
        Place();
    }

    public void SetLength(int index, float length)
    {
        if (items[index].Length == length)
            return;
        items[index] = items[index] with { Length = length };
        Place();
    }

    public bool IsWithin(int index, float from, float to) =>
        index < Count && items[index].Start < to && items[index].Start + items[index].Length > from;

    /// <summary>No item before this one reaches past <paramref name="position"/>.</summary>
    public int FirstNear(float position)
    {
        var (low, high) = (0, items.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = items[middle].Start + longest <= position ? (middle + 1, high) : (low, middle);
        }
        return low;
    }

    private void Place()
    {
        Array.Clear(laneEnds);
        (Length, longest) = (0, 0);
        for (var i = 0; i < items.Count; i++)
        {
            var lane = 0;
            for (var other = 1; other < laneEnds.Length; other++)
                lane = laneEnds[other] < laneEnds[lane] ? other : lane;
            var (start, length) = (laneEnds[lane], items[i].Length);
            items[i] = (start, length, lane);
            laneEnds[lane] = start + length + spacing;
            (Length, longest) = (Math.Max(Length, start + length), Math.Max(longest, length));
        }
    }
}
