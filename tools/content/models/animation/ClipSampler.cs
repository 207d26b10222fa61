namespace TwinTales.Content.Models;

/// <summary>Samples a motion into keys on the nodes it moves, so that any reader can play it with straight lines.</summary>
internal static class ClipSampler
{
    private const float KeysPerSecond = 24;

    public static Clip Sample(ModelNode root, string name, float length, bool? loop, Func<float, Pose> motion)
    {
        var count = Math.Max(2, (int)MathF.Ceiling(length * KeysPerSecond) + 1);
        var times = Enumerable.Range(0, count).Select(i => MathF.Round(length * i / (count - 1), 4)).ToArray();
        var poses = times.Select(motion).ToArray();
        var moved = poses.SelectMany(pose => pose.Nodes).ToHashSet();
        var tracks = root.Descendants()
            .Where(node => moved.Contains(node.Name))
            .Select(node =>
            {
                var keys = poses.Select(pose => pose.Apply(node)).ToArray();
                // A quaternion and its negative are one turn; readers that blend straight need them on one side.
                for (var i = 1; i < keys.Length; i++)
                    if (Quaternion.Dot(keys[i - 1].Rotation, keys[i].Rotation) < 0)
                        keys[i].Rotation = -keys[i].Rotation;
                return new Track(
                    node.Name,
                    [.. keys.Select(key => key.Translation)],
                    [.. keys.Select(key => key.Rotation)],
                    [.. keys.Select(key => key.Scale)]
                );
            })
            .ToList();
        return new Clip(name, loop, times, tracks);
    }
}
