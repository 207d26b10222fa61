/*
 * Reads one glTF animation into an AnimationState. Read walks the channels, Track picks the
 * sampler and the conversion for the animated property, and Keys turns the sampler's keys into
 * keyframes. A null from Track or Keys means the channel gives no track, and Read leaves it out.
 */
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
            // A channel is passed over when its node has no entry in paths, when it animates
            // something other than position, scale or rotation, or when it has no keys.
            if (
                channel.TargetNode is { } node
                && paths.TryGetValue(node, out var path)
                && Track(channel, path) is { } track
            )
                tracks.Add(track);
        }
        // A "loop" flag in the extras wins over the name. Without it, "RUN_FAST" loops and "run"
        // does not, as case counts. Model also uses the flag to choose a default state when no
        // clip is named IDLE.
        var loop =
            animation.Extras is System.Text.Json.Nodes.JsonObject { } extras && extras["loop"] is { } flag
                ? flag.GetValue<bool>()
                : name.EndsWith("IDLE", StringComparison.Ordinal) || name.Contains("RUN", StringComparison.Ordinal);
        return new AnimationState(name, [.. tracks], loop);
    }

    /// <summary>
    /// Positions and rotations are mirrored like the mesh vertices, or the parts would move against
    /// their geometry. A rotation goes into the keyframe's last argument and leaves the vector at
    /// zero.
    /// </summary>
    private static AnimationTrack? Track(AnimationChannel channel, string path) =>
        channel.TargetNodePath switch
        {
            PropertyPath.translation => Keys(
                path,
                AnimatedProperty.Position,
                channel.GetTranslationSampler(),
                static (time, value, ease) => new(time, ModelReader.Mirror(value), ease)
            ),
            PropertyPath.scale => Keys(
                path,
                AnimatedProperty.Scale,
                channel.GetScaleSampler(),
                static (time, value, ease) => new(time, value, ease)
            ),
            PropertyPath.rotation => Keys(
                path,
                AnimatedProperty.Turn,
                channel.GetRotationSampler(),
                static (time, value, ease) => new(time, Vector3.Zero, ease, ModelReader.Mirror(value))
            ),
            _ => null,
        };

    private static AnimationTrack? Keys<T>(
        string path,
        AnimatedProperty property,
        IAnimationSampler<T> sampler,
        Func<float, T, Ease, Keyframe> key
    )
    {
        // The mode belongs to the sampler, so all keys of a track share one ease; cubic splines
        // are refused here, before linear keys are asked for.
        var ease = sampler.InterpolationMode switch
        {
            AnimationInterpolationMode.STEP => Ease.Step,
            AnimationInterpolationMode.LINEAR => Ease.Linear,
            _ => throw new InvalidDataException("clips must be keyed linear or step"),
        };
        Keyframe[] keys = [.. sampler.GetLinearKeys().Select(pair => key(pair.Key, pair.Value, ease))];
        return keys.Length == 0 ? null : new(path, property, keys);
    }
}
