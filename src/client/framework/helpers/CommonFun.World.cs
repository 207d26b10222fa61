namespace Common;

public static partial class CommonFun
{
    /// <summary>
    /// Puts the object on the layer, unless it asks for the default and already has a layer of its own; the objects of
    /// the active mesh renderers below it go on the layer either way.
    /// </summary>
    public static void SetLayer(SceneNode? obj, int layer, bool isDefault = false)
    {
        if (obj is not { IsDestroyed: false })
            return;
        if (!isDefault || obj.Layer == 0)
            obj.Layer = layer;
        foreach (var renderer in obj.GetAllBelow<MeshRenderer>())
        {
            if (renderer.IsRunning)
                renderer.Node.Layer = layer;
        }
    }

    /// <summary>Forgets where the active trails below the object have been.</summary>
    public static void ClearTrailRenderPoint(SceneNode? obj)
    {
        if (obj is not { IsDestroyed: false })
            return;
        // Walked by hand: an effect is placed many times a fight, and an enumeration of the tree would cost each time.
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is TrailRenderer { IsRunning: true } trail)
                trail.Clear();
        }
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
            ClearTrailRenderPoint(children[i]);
    }

    /// <summary>Keeps the effects below the item inside the mask's rectangle, for effects in a scrolled list.</summary>
    public static void EffectSetMask(LayoutRect item, LayoutRect mask)
    {
        var corners = mask.GetWorldCorners();
        foreach (var renderer in item.Node.GetAllBelow<Renderer>())
        {
            var material = renderer.Material;
            material.SetFloat("_MinX", corners[0].X);
            material.SetFloat("_MinY", corners[0].Y);
            material.SetFloat("_MaxX", corners[2].X);
            material.SetFloat("_MaxY", corners[2].Y);
        }
    }

    /// <summary>The point of the UI over which the world camera sees the world point.</summary>
    /// <param name="uiCamera">The UI's camera; its world points are the screen's layout units.</param>
    public static Vector3 GetWorldPointToUIPos(SceneNode? uiCamera, Camera worldCamera, Vector3 pos)
    {
        var screen = worldCamera.WorldToScreenPoint(pos);
        return new(screen.X, screen.Y, 0);
    }
}
