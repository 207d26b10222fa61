namespace TwinTales.Content.Models;

/// <summary>What a line of a motion drives: a turn in degrees, or a move or squash scaled by the figure's size.</summary>
internal enum Channel
{
    Pitch,
    Yaw,
    Roll,
    Rise,
    Ahead,
    Squash,
}

/// <summary>One channel of one node, as eased keys of (seconds, value).</summary>
internal sealed record Line(string Node, Channel Channel, params (float Time, float Value)[] Keys);

/// <summary>A clip written as lines on top of the battle stance, so that it starts and ends where that stance is.</summary>
internal sealed record Motion(float Length, params Line[] Lines)
{
    public void Apply(Pose pose, float t, float size)
    {
        foreach (var line in Lines)
            Drive(pose, line.Node, line.Channel, Curve.At(t, line.Keys), size);
    }

    public static void Drive(Pose pose, string node, Channel channel, float value, float size)
    {
        _ = channel switch
        {
            Channel.Pitch => pose.Turn(node, value),
            Channel.Yaw => pose.Turn(node, 0, value),
            Channel.Roll => pose.Turn(node, 0, 0, value),
            Channel.Rise => pose.Move(node, new(0, value * size, 0)),
            Channel.Ahead => pose.Move(node, new(0, 0, value * size)),
            // Squashing keeps the volume: flatter is wider.
            _ => pose.Squash(node, new(1 / MathF.Sqrt(1 + value), 1 + value, 1 / MathF.Sqrt(1 + value))),
        };
    }
}
