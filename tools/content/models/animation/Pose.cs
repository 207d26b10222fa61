namespace TwinTales.Content.Models;

/// <summary>
/// How far each node is from its rest at one moment: moved by an offset, turned by angles in degrees (pitch about x,
/// yaw about y, roll about z, on top of its rest turn) and scaled. Nodes that a figure lacks are ignored when sampled.
/// </summary>
internal sealed class Pose
{
    private readonly Dictionary<string, (Vector3 Move, Vector3 Turn, Vector3 Scale)> changes = [];

    public IEnumerable<string> Nodes => changes.Keys;

    public Pose Move(string node, Vector3 offset) =>
        Change(node, change => change with { Move = change.Move + offset });

    public Pose Turn(string node, float pitch, float yaw = 0, float roll = 0) =>
        Change(node, change => change with { Turn = change.Turn + new Vector3(pitch, yaw, roll) });

    public Pose Squash(string node, Vector3 scale) =>
        Change(node, change => change with { Scale = change.Scale * scale });

    public (Vector3 Translation, Quaternion Rotation, Vector3 Scale) Apply(ModelNode rest)
    {
        if (!changes.TryGetValue(rest.Name, out var change))
            return (rest.Translation, rest.Rotation, rest.Scale);
        var turn = Shapes.Turn(change.Turn.X, change.Turn.Y, change.Turn.Z);
        return (rest.Translation + change.Move, Quaternion.Normalize(rest.Rotation * turn), rest.Scale * change.Scale);
    }

    private Pose Change(string node, Func<(Vector3 Move, Vector3 Turn, Vector3 Scale), (Vector3, Vector3, Vector3)> how)
    {
        changes[node] = how(changes.GetValueOrDefault(node, (Vector3.Zero, Vector3.Zero, Vector3.One)));
        return this;
    }
}

/// <summary>Values that ease from key to key, so that a motion starts and stops softly.</summary>
internal static class Curve
{
    /// <summary>The value at <paramref name="t"/> between keys of (time, value), eased in and out between each two.</summary>
    public static float At(float t, params (float Time, float Value)[] keys)
    {
        if (t <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (t > keys[i].Time)
                continue;
            var share = (t - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time);
            return keys[i - 1].Value + (keys[i].Value - keys[i - 1].Value) * Ease(share);
        }
        return keys[^1].Value;
    }

    public static float Ease(float t) => t * t * (3 - 2 * t);

    /// <summary>A wave that goes once round in <paramref name="period"/>, for loops.</summary>
    public static float Wave(float t, float period, float phase = 0) => MathF.Sin(MathF.Tau * (t / period + phase));
}
