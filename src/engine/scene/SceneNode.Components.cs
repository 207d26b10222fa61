namespace TwinTales.Engine;

public sealed partial class SceneNode
{
    // Shared as a stack: a callback that switches another node appends to it and takes its own part off again.
    private static readonly List<Component> ToSynchronize = [];

    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's layout, if it is part of the UI.</summary>
    public NodeLayout? Layout { get; private set; }

    // The canvas order asks every node for these each time it walks the tree, and a look through the components
    // would cost a cast for each of them.
    internal Component? FirstCanvas { get; private set; }
    internal Component? FirstGraphic { get; private set; }

    /// <summary>Whether a canvas, group or mask here changes what the graphics below inherit.</summary>
    internal bool ShapesPlacement => placingComponents > 0;

    private int placingComponents;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose settings are already filled, so that it is created with them.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        components.Add(component);
        Layout ??= component as NodeLayout;
        var part = component.CanvasPart;
        FirstCanvas ??= (part & CanvasPart.Canvas) != 0 ? component : null;
        FirstGraphic ??= (part & CanvasPart.Graphic) != 0 ? component : null;
        placingComponents += (part & CanvasPart.Shapes) != 0 ? 1 : 0;
        component.AttachTo(this);
        component.Synchronize();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>On this node or its nearest ancestor that has one.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>On this node and all below it, active or not, parents first.</summary>
    public IEnumerable<T> GetAllBelow<T>() => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>
    /// Adds the same components as <see cref="GetAllBelow{T}"/>, in the same order, to a list: once the list has room,
    /// this allocates nothing, for what runs every time a pooled instance is used again.
    /// </summary>
    public void CollectBelow<T>(List<T> into)
    {
        foreach (var component in components)
        {
            if (component is T fitting)
                into.Add(fitting);
        }
        foreach (var child in children)
            child.CollectBelow(into);
    }

    internal void Detach(Component component)
    {
        if (!components.Remove(component))
            return;
        if (Layout == component)
            Layout = null;
        if (FirstCanvas == component)
            FirstCanvas = FirstOf(CanvasPart.Canvas);
        if (FirstGraphic == component)
            FirstGraphic = FirstOf(CanvasPart.Graphic);
        placingComponents -= (component.CanvasPart & CanvasPart.Shapes) != 0 ? 1 : 0;
    }

    private Component? FirstOf(CanvasPart part)
    {
        foreach (var component in components)
        {
            if ((component.CanvasPart & part) != 0)
                return component;
        }
        return null;
    }

    internal void NotifyRectChanged()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].OnRectChanged();
        Parent?.NotifyChildrenChanged();
    }

    private void NotifyChildrenChanged()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].OnChildrenChanged();
    }

    // All flags are settled before any callback runs, so that each callback sees the tree as it now is.
    private void RefreshActivity()
    {
        var first = ToSynchronize.Count;
        SpreadActivity();
        for (int i = first, end = ToSynchronize.Count; i < end; i++)
            ToSynchronize[i].Synchronize();
        ToSynchronize.RemoveRange(first, ToSynchronize.Count - first);
    }

    private void SpreadActivity()
    {
        var isActive = active && !IsDestroyed && Parent?.ActiveInScene != false;
        if (isActive == ActiveInScene)
            return;
        ActiveInScene = isActive;
        ToSynchronize.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity();
    }
}
