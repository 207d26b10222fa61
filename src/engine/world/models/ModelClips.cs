using SharpGLTF.Schema2;
using GltfNode = SharpGLTF.Schema2.Node;

namespace TwinTales.Engine;

/// <summary>Turns a glTF animation into an animator's state, with one track per channel.</summary>
internal static class ModelClips
{
    public static AnimationState Read(Animation animation, Dictionary<GltfNode, string> paths)
    {
        var name = animation.Name ?? "";
        var tracks = new List<AnimationTrack>();
        foreach (var channel in animation.Channels)
        {
            if (channel.TargetNode is not { } node || !paths.TryGetValue(node, out var path))
                continue;
            if (Track(channel, path) is { Keys.Length: > 0 } track)
                tracks.Add(track);
        }
        var loop =
            animation.Extras is System.Text.Json.Nodes.JsonObject { } extras && extras["loop"] is { } flag
                ? flag.GetValue<bool>()
                : name.EndsWith("IDLE", StringComparison.Ordinal) || name.Contains("RUN", StringComparison.Ordinal);
        return new AnimationState(name, [.. tracks], loop);
    }

    private static AnimationTrack? Track(AnimationChannel channel, string path)
    {
        return channel.TargetNodePath switch
        {
            PropertyPath.translation => new(
                path,
                AnimatedProperty.Position,
                [
                    .. channel.GetTranslationSampler() is var moves && EaseOf(moves.InterpolationMode) is var ease
                        ? moves
                            .GetLinearKeys()
                            .Select(key => new Keyframe(key.Key, ModelReader.Mirror(key.Value), ease))
                        : [],
                ]
            ),
            PropertyPath.scale => new(
                path,
                AnimatedProperty.Scale,
                [
                    .. channel.GetScaleSampler() is var sizes && EaseOf(sizes.InterpolationMode) is var ease
                        ? sizes.GetLinearKeys().Select(key => new Keyframe(key.Key, key.Value, ease))
                        : [],
                ]
            ),
            PropertyPath.rotation => new(
                path,
                AnimatedProperty.Turn,
                [
                    .. channel.GetRotationSampler() is var turns && EaseOf(turns.InterpolationMode) is var ease
                        ? turns
                            .GetLinearKeys()
                            .Select(key => new Keyframe(key.Key, Vector3.Zero, ease, ModelReader.Mirror(key.Value)))
                        : [],
                ]
            ),
            _ => null,
        };
    }

    private static Ease EaseOf(AnimationInterpolationMode mode) =>
        mode switch
        {
            AnimationInterpolationMode.STEP => Ease.Step,
            AnimationInterpolationMode.LINEAR => Ease.Linear,
            _ => throw new InvalidDataException("clips must be keyed linear or step"),
        };
}
