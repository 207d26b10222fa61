namespace Common;

/// <summary>Small operations that every part of the game may use, on the main thread.</summary>
public static partial class CommonFun
{
    /// <summary>Puts the child at the parent's origin, unturned and unscaled. Does nothing if either is missing.</summary>
    public static void SetSceneNodeParent(SceneNode? parent, SceneNode? child, bool show = true)
    {
        if (parent is not { IsDestroyed: false } || child is not { IsDestroyed: false })
            return;
        child.SetParent(parent);
        ResetTransform(child);
        child.Active = show;
    }

    /// <summary>Makes the child fill the parent.</summary>
    public static void SetSceneNodeParent(LayoutRect parent, LayoutRect child, bool show = true)
    {
        child.Node.SetParent(parent.Node);
        child.FillParent();
        ResetTransform(child.Node);
        child.Node.Active = show;
    }

    /// <summary>Gives the node a sorting order of its own.</summary>
    /// <param name="needRaycaster">Without it, a canvas that is added here lets the pointer through.</param>
    public static void SetCanvasOrder(SceneNode node, int order, bool needRaycaster)
    {
        var canvas = node.Get<Canvas>() ?? node.Add(new Canvas { TakesPointer = false });
        (canvas.OverrideSorting, canvas.SortingOrder) = (true, order);
        canvas.TakesPointer |= needRaycaster;
    }

    /// <summary>Destroys the component once this pass is over.</summary>
    public static void RemoveCompent(Component component) => Background.Post(component.Destroy);

    public static void NormalTransform(LayoutRect rect) => ResetTransform(rect.Node);

    /// <summary>The first of that name among the parent and its active descendants.</summary>
    public static SceneNode? TransformFindByName(SceneNode parent, string name) =>
        parent.Name == name
            ? parent
            : parent
                .Children.Where(child => child.Active)
                .Select(child => TransformFindByName(child, name))
                .FirstOrDefault(found => found is not null);

    /// <summary>The first rectangle of that name below the parent, active or not.</summary>
    public static LayoutRect? GetTransform(LayoutRect parent, string name) =>
        parent.Node.GetAllBelow<LayoutRect>().FirstOrDefault(rect => rect != parent && rect.Node.Name == name);

    public static Vector3[] GetWorldCorners(LayoutRect rect) => rect.GetWorldCorners();

    private static void ResetTransform(SceneNode node) =>
        (node.LocalScale, node.LocalRotation, node.LocalPosition) = (Vector3.One, Quaternion.Identity, Vector3.Zero);
}
