namespace TwinTales.Content;

/// <summary>Random numbers that depend on their seed alone, on every runtime (SplitMix64).</summary>
internal sealed class Dice(ulong seed)
{
    private ulong state = seed;

    public Dice(string seed)
        : this(seed.Aggregate(14695981039346656037UL, (hash, c) => (hash ^ c) * 1099511628211UL)) { }

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return ((z ^ (z >> 31)) >> 40) / (float)(1 << 24);
    }

    public float Between(float low, float high) => low + (high - low) * Next();

    /// <summary>From 0 to <paramref name="count"/> - 1.</summary>
    public int Below(int count) => (int)(Next() * (double)count);

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

    public List<T> Shuffled<T>(IEnumerable<T> items) => [.. items.OrderBy(_ => Next())];
}
