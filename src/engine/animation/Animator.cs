namespace TwinTales.Engine;

/// <summary>Plays one of its named states on its node and the nodes below it.</summary>
public sealed class Animator : Component, ITemplateData
{
    private readonly Dictionary<string, SceneNode?> targets = [];
    private float time;
    private bool isOver;

    public List<AnimationState> States { get; set; } = [];

    /// <summary>The state that starts each time the animator is enabled or its node is shown.</summary>
    public string? Default { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Goes on while game time is stopped.</summary>
    public bool RealTime { get; set; }

    /// <summary>The name of the integer that chooses among the states.</summary>
    public string? Parameter { get; set; }

    public AnimationState? Current { get; private set; }
    public bool IsPlaying => IsRunning && Current is not null && !isOver;

    /// <summary>In seconds; 0 if there is no such state.</summary>
    public float LengthOf(string state) => Find(state)?.Length ?? 0;

    /// <summary>Starts a state from its beginning, which is shown at once.</summary>
    public void Play(string state)
    {
        if (Find(state) is not { } found)
        {
            Log.Error($"The animator on '{Node.Path}' has no state '{state}'");
            return;
        }
        (Current, time, isOver) = (found, 0, false);
        Show(found);
    }

    public void SetInteger(string parameter, int value)
    {
        if (parameter != Parameter || Current?.When == value)
            return;
        foreach (var state in States)
        {
            if (state.When != value)
                continue;
            Play(state.Name);
            return;
        }
    }

    void ITemplateData.Read(TemplateElement data) => States.Add(AnimationState.Read(data));

    protected override void OnEnable()
    {
        if (Default is not null)
            Play(Default);
    }

    // Otherwise the nodes would be left frozen in the middle of a move.
    protected override void OnDisable()
    {
        if (Current is null || isOver || IsDestroyed || Node.IsDestroyed)
            return;
        (time, isOver) = (Current.Length, true);
        Show(Current);
    }

    protected internal override void OnAnimate()
    {
        if (Current is not { } state || isOver)
            return;
        time += (RealTime ? Time.PassLength : Time.Delta) * Speed;
        if (state.Loop && state.Length > 0)
            time %= state.Length;
        isOver = time >= state.Length;
        Show(state);
        if (isOver && state.Next is not null)
            Play(state.Next);
    }

    private AnimationState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }

    private void Show(AnimationState state)
    {
        foreach (var track in state.Tracks)
        {
            if (
                !targets.TryGetValue(track.Path, out var target)
                && (targets[track.Path] = target = Node.Find(track.Path)) is null
            )
                Log.Error($"The state '{state.Name}' of '{Node.Path}' moves '{track.Path}', which is not there");
            if (target is { IsDestroyed: false })
                track.Apply(target, time);
        }
    }
}
