namespace TwinTales.Engine;

/// <summary>A box in its node's space, which rays hit. Nothing moves it but its node.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>How far along the ray it is hit, if it is.</summary>
    internal float? Hit(in Ray ray)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
            return null;
        // The local ray keeps the world's parameter, so its distances stay world distances.
        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var half = Size / 2;
        var (near, far) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (from, step, extent) = (origin[axis], direction[axis], half[axis]);
            if (MathF.Abs(step) < 1e-9f)
            {
                if (MathF.Abs(from) > extent)
                    return null;
                continue;
            }
            var (a, b) = ((-extent - from) / step, (extent - from) / step);
            (near, far) = (Math.Max(near, Math.Min(a, b)), Math.Min(far, Math.Max(a, b)));
            if (near > far)
                return null;
        }
        return near;
    }

    protected override void OnEnable() => World.Colliders.Add(this);

    protected override void OnDisable() => World.Drop(World.Colliders, this);
}

public readonly record struct RaycastHit(Vector3 Point, float Distance, BoxCollider Collider)
{
    public SceneNode Node => Collider.Node;
}

/// <summary>Ray casts against the enabled box colliders. There are no dynamics.</summary>
public static class Physics
{
    /// <summary>The nearest hit within the distance, on the layers of the mask.</summary>
    public static bool Raycast(
        Ray ray,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = -1
    )
    {
        hit = default;
        var best = maxDistance;
        var found = false;
        foreach (var collider in World.Colliders)
        {
            if (!World.Sees(layerMask, collider.Node.Layer) || collider.Hit(ray) is not { } distance || distance > best)
                continue;
            (best, found) = (distance, true);
            hit = new(ray.GetPoint(distance), distance, collider);
        }
        return found;
    }
}
