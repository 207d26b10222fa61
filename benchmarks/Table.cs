namespace TwinTales.Benchmarks;

/// <summary>
/// The comparison as a table. A screen's frame is held against its own floor; the bare window's three full layers,
/// the measure of old, stand in the last columns for comparison only.
/// </summary>
internal sealed class Table(Dictionary<string, double> game, double threeLayers)
{
    public static void Header() =>
        Console.WriteLine(
            "| what | game | floor | ratio | at most | | three layers | ratio |\n|---|--:|--:|--:|--:|---|--:|--:|"
        );

    /// <param name="cpuLimit">The median's in processor time, where the wall clock's is not goal enough.</param>
    /// <param name="ownLimit">Of the logic, layout and batching against the floor's frame.</param>
    public void Scene(
        string scene,
        bool hasZeroTarget,
        double? callLimit = 25,
        double cpuLimit = 1.2,
        double ownLimit = 0.1
    )
    {
        var floor = $"{scene} floor";
        Console.WriteLine(
            $"| {scene}: floor's share of the window, opaque and blended | {game[$"{scene} opaque share"]:0.00} + {game[$"{scene} blended share"]:0.00} | | | | | | |"
        );
        Frame($"{scene}: frame, median", game[$"{scene} frame"], game[$"{floor} frame"], 1.1);
        // Both sides meet the same load, so each percentile is held against the floor's own.
        Frame($"{scene}: frame, 99th percentile", game[$"{scene} frame p99"], game[$"{floor} frame p99"], 1.5);
        Ratio($"{scene}: CPU a frame, median", game[$"{scene} cpu"], game[$"{floor} cpu"], "ms", cpuLimit);
        Ratio($"{scene}: CPU a frame, 99th percentile", game[$"{scene} cpu p99"], game[$"{floor} cpu p99"], "ms", 2);
        Frame($"{scene}: logic, layout and batching", game[$"{scene} own"], game[$"{floor} frame"], ownLimit);
        Count(
            $"{scene}: frames of {Figures.MeasuredFrames} that allocate, on any thread",
            game[$"{scene} allocating"],
            hasZeroTarget ? 0 : null
        );
        Count($"{scene}: draw calls", game[$"{scene} calls"], callLimit);
    }

    public static void Ratio(string what, double value, double against, string unit, double limit) =>
        Console.WriteLine(
            $"| {what} | {value:0.##} {unit} | {against:0.##} {unit} | {value / against:0.00} | {limit} | {Verdict(value / against, limit)} | | |"
        );

    public static void Count(string what, double value, double? limit) =>
        Console.WriteLine($"| {what} | {value:0.#} | | | {limit} | {Verdict(value, limit)} | | |");

    /// <summary>A count that should reach its floor's.</summary>
    public static void AtLeast(string what, double value, double floor) =>
        Console.WriteLine(
            $"| {what} | {value:0.#} | {floor:0.#} | {value / floor:0.00} | 1 or more | {(value >= floor ? "met" : "MISSED")} | | |"
        );

    private void Frame(string what, double value, double against, double limit) =>
        Console.WriteLine(
            $"| {what} | {value:0.##} ms | {against:0.##} ms | {value / against:0.00} | {limit} | {Verdict(value / against, limit)} | {threeLayers:0.##} ms | {value / threeLayers:0.00} |"
        );

    private static string Verdict(double value, double? limit) =>
        limit is null ? ""
        : value <= limit ? "met"
        : "MISSED";
}
