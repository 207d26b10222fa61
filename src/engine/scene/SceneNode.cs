using System.Buffers;

namespace TwinTales.Engine;

/// <summary>A named thing in a scene: a place in the tree, a transform, and the components that give it life.</summary>
public sealed partial class SceneNode
{
    private static int lastInstanceId;

    private readonly List<SceneNode> children = [];
    private Scene? rootOf;
    private bool active;

    /// <param name="parent">Without one, the node is a root of the active scene.</param>
    public SceneNode(string name, SceneNode? parent = null, bool active = true)
    {
        Name = name;
        Layer = parent?.Layer ?? 0;
        this.active = active;
        Link(parent, Scenes.Active);
    }

    public string Name { get; set; }
    public int InstanceId { get; } = NextInstanceId();
    public int Layer { get; set; }
    public bool IsDestroyed { get; private set; }

    public SceneNode? Parent { get; private set; }
    public IReadOnlyList<SceneNode> Children => children;

    /// <summary>The names from the root down, joined with '/'.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshActivity();
            Parent?.NotifyChildrenChanged();
        }
    }

    /// <summary>Whether the node and all its ancestors are active.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>The place among its siblings; later ones are drawn on top. An index out of range is clamped.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.NotifyChildrenChanged();
        }
    }

    internal List<SceneNode> ChildList => children;

    /// <summary>Makes room for children that come and go, such as effects on a hand, so that taking them in costs nothing.</summary>
    public void ReserveChildren(int count) => children.EnsureCapacity(count);

    private List<SceneNode> Siblings => Parent?.children ?? rootOf?.RootList ?? [];

    /// <summary>Makes it the last child. Its local transform, or its anchored position, stays as it is.</summary>
    public void SetParent(SceneNode? parent)
    {
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"'{Path}' cannot become its own descendant.");
        MoveTo(parent, Scenes.Active);
    }

    /// <summary>Whether it is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneNode ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>A descendant by its path, such as "3/image", active or not. ".." is the parent.</summary>
    public SceneNode? Find(string path)
    {
        var node = this;
        foreach (var step in path.Split('/'))
        {
            node = step switch
            {
                "." => node,
                ".." => node?.Parent,
                _ => node?.children.Find(child => child.Name == step),
            };
        }
        return node;
    }

    /// <summary>The first node of that name in <see cref="Tree"/>'s order, found without a walk that allocates.</summary>
    public SceneNode? FindBelow(string name)
    {
        if (Name == name)
            return this;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].FindBelow(name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The node and everything below it, active or not, parents first.</summary>
    public IEnumerable<SceneNode> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Takes the node, its components and everything below it out of the scene, at once and for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshActivity();
        DestroyAll(children, static child => child.Destroy());
        DestroyAll(components, static component => component.Destroy());
        Unlink();
    }

    // Each one leaves the list as it goes, so they are walked in a copy; a rented one, since fights end by destroying.
    private static void DestroyAll<T>(List<T> items, Action<T> destroy)
    {
        if (items.Count == 0)
            return;
        var count = items.Count;
        var copy = ArrayPool<T>.Shared.Rent(count);
        items.CopyTo(copy);
        try
        {
            for (var i = 0; i < count; i++)
                destroy(copy[i]);
        }
        finally
        {
            ArrayPool<T>.Shared.Return(copy, clearArray: true);
        }
    }

    public override string ToString() => Name;

    internal static int NextInstanceId() => Interlocked.Increment(ref lastInstanceId);

    internal void MoveTo(SceneNode? parent, Scene sceneOfRoot)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed || parent?.IsDestroyed == true, this);
        Unlink();
        Link(parent, sceneOfRoot);
    }

    private void Link(SceneNode? parent, Scene sceneOfRoot)
    {
        (Parent, rootOf) = (parent, parent is null ? sceneOfRoot : null);
        Siblings.Add(this);
        MarkMoved();
        Layout?.Refresh();
        RefreshActivity();
        parent?.NotifyChildrenChanged();
    }

    private void Unlink()
    {
        Siblings.Remove(this);
        Parent?.NotifyChildrenChanged();
        (Parent, rootOf) = (null, null);
    }
}
