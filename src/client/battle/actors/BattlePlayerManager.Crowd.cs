namespace CManager;

public sealed partial class BattlePlayerManager
{
    // Up to this many figures stand at their full size; beyond it each keeps the share that leaves the stage's width
    // as full as this many would, but never less than the last share, below which a figure no longer reads.
    public const int RoomyStage = 5;
    public const float LeastCrowdScale = 0.62f;

    /// <summary>The share of its size every figure keeps with this many on the stage.</summary>
    public static float CrowdScale(int figures) =>
        figures <= RoomyStage ? 1 : MathF.Max(LeastCrowdScale, MathF.Sqrt((float)RoomyStage / figures));
}
