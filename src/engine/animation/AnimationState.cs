namespace TwinTales.Engine;

public enum AnimatedProperty
{
    /// <summary>The anchored position of a rectangle, else the local position.</summary>
    Position,
    X,
    Y,
    Scale,

    /// <summary>Degrees about z.</summary>
    Rotation,
    EulerAngles,

    /// <summary>Of the node's canvas group, else of its graphic.</summary>
    Alpha,

    /// <summary>Active from 1 on.</summary>
    Active,

    /// <summary>The local rotation, from the keys' turns: model files key it so.</summary>
    Turn,
}

/// <param name="Ease">How the value gets here from the key before.</param>
/// <param name="Turn">The value of a <see cref="AnimatedProperty.Turn"/> track.</param>
public readonly record struct Keyframe(float Time, Vector3 Value, Ease Ease, Quaternion Turn = default);

/// <param name="Path">From the animator's node; "." is that node itself.</param>
public sealed record AnimationTrack(string Path, AnimatedProperty Property, Keyframe[] Keys)
{
    internal void Apply(SceneNode node, float time)
    {
        if (Property == AnimatedProperty.Turn)
        {
            node.LocalRotation = TurnAt(time);
            return;
        }
        var value = ValueAt(time);
        var position = node.Rect is { } rect ? new(rect.AnchoredPosition, 0) : node.LocalPosition;
        switch (Property)
        {
            case AnimatedProperty.Position:
                Place(node, value);
                break;
            case AnimatedProperty.X:
                Place(node, position with { X = value.X });
                break;
            case AnimatedProperty.Y:
                Place(node, position with { Y = value.X });
                break;
            case AnimatedProperty.Scale:
                node.LocalScale = value;
                break;
            case AnimatedProperty.Rotation:
                node.LocalEulerAngles = new(0, 0, value.X);
                break;
            case AnimatedProperty.EulerAngles:
                node.LocalEulerAngles = value;
                break;
            case AnimatedProperty.Alpha when node.Get<CanvasGroup>() is { } group:
                group.Alpha = value.X;
                break;
            case AnimatedProperty.Alpha when node.Get<Graphic>() is { } graphic:
                graphic.Color = graphic.Color with { A = value.X };
                break;
            case AnimatedProperty.Active:
                node.Active = value.X >= 1;
                break;
        }
    }

    private static void Place(SceneNode node, Vector3 position)
    {
        if (node.Rect is { } rect)
            rect.AnchoredPosition = position.AsVector2();
        else
            node.LocalPosition = position;
    }

    private Vector3 ValueAt(float time)
    {
        var next = NextKey(time);
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(next - 1, 0)].Value;
        var (from, to) = (Keys[next - 1], Keys[next]);
        return Vector3.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }

    private Quaternion TurnAt(float time)
    {
        var next = NextKey(time);
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(next - 1, 0)].Turn;
        var (from, to) = (Keys[next - 1], Keys[next]);
        return Quaternion.Slerp(from.Turn, to.Turn, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }

    private int NextKey(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        return next;
    }
}

/// <param name="Next">The state that follows when this one has run out.</param>
/// <param name="When">The value of the animator's parameter that chooses this state.</param>
public sealed record AnimationState(
    string Name,
    AnimationTrack[] Tracks,
    bool Loop = false,
    string? Next = null,
    int? When = null
)
{
    public float Length { get; } = Tracks.Select(track => track.Keys[^1].Time).DefaultIfEmpty().Max();

    internal static AnimationState Read(TemplateElement state)
    {
        state.Expect("State", "name", "loop", "next", "when");
        return new(
            state.Require("name"),
            [.. state.Children.Select(ReadTrack)],
            state.Value("loop", false),
            state["next"],
            state["when"] is null ? null : state.Value("when", 0)
        );
    }

    /// <summary>Keys are written "0: 0.8; 0.3: 1 back": a time, a value, and an ease if it is not the track's.</summary>
    private static AnimationTrack ReadTrack(TemplateElement track)
    {
        track.Expect("Track", "node", "property", "keys", "ease");
        var property = track.Parse<AnimatedProperty>(track.Require("property"));
        var keys = track.Require("keys").Split(';').Select(key => ReadKey(track, key, property)).ToArray();
        if (keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
            throw track.Error("the keys are not in the order of their times");
        return new(track["node"] ?? ".", property, keys);
    }

    private static Keyframe ReadKey(TemplateElement track, string key, AnimatedProperty property)
    {
        if (key.Split(':', StringSplitOptions.TrimEntries) is not [var time, [_, ..] value])
            throw track.Error($"'{key}' is not 'time: value'");
        var ease = track.Value("ease", Ease.InOut);
        if (char.IsLetter(value[^1]) && value.LastIndexOf(' ') is > 0 and var gap)
            (value, ease) = (value[..gap], track.Parse<Ease>(value[(gap + 1)..]));
        var z = property == AnimatedProperty.Scale ? 1 : 0;
        return new(track.Parse<float>(time), track.ParseVector3(value, z), ease);
    }
}
