namespace CManager;

public sealed partial class BattlePlayerManager
{
    // Up to this many figures stand at their full size; beyond it each shrinks a little faster than the share that
    // would leave the stage's width as full as this many do, since a strike swings wider and higher than a figure
    // stands, but never below the last share, below which a figure no longer reads.
    public const int RoomyStage = 5;
    public const float LeastCrowdScale = 0.55f;
    private const float CrowdShrink = 0.7f;

    /// <summary>The share of its size every figure keeps with this many on the stage.</summary>
    public static float CrowdScale(int figures) =>
        figures <= RoomyStage ? 1 : MathF.Max(LeastCrowdScale, MathF.Pow((float)RoomyStage / figures, CrowdShrink));
}
