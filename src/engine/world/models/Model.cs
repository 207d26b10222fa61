namespace TwinTales.Engine;

/// <summary>A box collider as a model file describes it.</summary>
internal readonly record struct ColliderShape(Vector3 Center, Vector3 Size);

internal sealed record LightShape(LightKind Kind, Color Color, float Intensity);

internal sealed record CameraShape(float FieldOfView, float Near, float Far);

/// <summary>One node of a model, after its parent in the list.</summary>
internal sealed record ModelPart(string Name, int Parent, Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public (Mesh Mesh, Material Material)[] Meshes { get; init; } = [];

    /// <summary>Without one of its own, a part is on its parent's layer.</summary>
    public int? Layer { get; init; }
    public ColliderShape? Collider { get; init; }
    public float Shadow { get; init; }
    public LightShape? Light { get; init; }
    public CameraShape? Camera { get; init; }
    public Action<ParticleSystem>? Particles { get; init; }
    public Action<TrailRenderer>? Trail { get; init; }
    public Action<LineRenderer>? Line { get; init; }

    /// <summary>The game's own components, added once every node of an instance is there.</summary>
    public ModelComponent[] Components { get; init; } = [];
}

/// <summary>A template of nodes with rigid parts, read from a model file; its clips are states of an animator.</summary>
public sealed class Model : Asset
{
    private readonly ModelPart[] parts;

    static Model() => Resources.Register(ModelReader.Load);

    /// <summary>Read anew when it is asked for again.</summary>
    internal override void Forget() => ModelReader.Forget(this);

    internal Model(string path, ModelPart[] parts, AnimationState[] clips)
        : base(path) => (this.parts, Clips) = (parts, clips);

    /// <summary>Named like the game's clips, and chosen by <see cref="ClipValues"/>.</summary>
    public IReadOnlyList<AnimationState> Clips { get; }

    public int PartCount => parts.Length;

    /// <summary>New nodes of the model; the animator, if it has clips, is on the top one.</summary>
    public SceneNode Instantiate(SceneNode? parent = null)
    {
        var nodes = new SceneNode[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            var part = parts[i];
            // The top stays inactive until everything is filled in, so that nothing starts half made.
            var above = part.Parent < 0 ? parent : nodes[part.Parent];
            nodes[i] = new SceneNode(part.Name, above, active: part.Parent >= 0)
            {
                Layer = part.Layer ?? above?.Layer ?? 0,
                LocalPosition = part.Position,
                LocalRotation = part.Rotation,
                LocalScale = part.Scale,
            };
            ModelParts.Dress(nodes[i], part);
        }
        var top = nodes[0];
        if (Clips.Count > 0)
            top.Add(ClipStates());
        for (var i = 0; i < parts.Length; i++)
        {
            foreach (var component in parts[i].Components)
                component.AddTo(nodes[i]);
        }
        top.Active = true;
        return top;
    }

    private Animator ClipStates()
    {
        var states = Clips.Select(clip => clip with { When = ClipValues.Of(clip.Name) }).ToList();
        var idle = states.Find(state => state.Name == "IDLE") ?? states.Find(state => state.Loop) ?? states[0];
        return new Animator
        {
            States = states,
            Parameter = ClipValues.Parameter,
            Default = idle.Name,
        };
    }
}
