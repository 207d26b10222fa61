namespace TwinTales.Engine;

/// <summary>The game's random numbers, for the main thread.</summary>
public static class Rng
{
    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static int Between(int min, int max) => Device.Host.Random.Next(min, max + 1);

    public static float Between(float min, float max) => float.Lerp(min, max, Device.Host.Random.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Between(0, items.Count - 1)];
}
