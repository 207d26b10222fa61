namespace CManager;

/// <summary>
/// The flying roots of shots, with the node that carries each shot's effect. Every shot of every actor comes from here
/// and goes back when it lands, so that a fight makes no new nodes for its shots; the free ones wait in the resource
/// pool, out of the scene.
/// </summary>
public static class BattleShotPool
{
    public const string RootName = "EffectSubRoot";
    public const string CarrierName = "EffectSub";

    // As many shots as the busiest fights have in the air at once.
    public const int Spares = 16;

    private static readonly Stack<SceneNode> Free = [];
    private static int made;

    static BattleShotPool() =>
        Statics.OnReset(() =>
        {
            Free.Clear();
            made = 0;
        });

    public static int FreeCount => Free.Count;

    /// <summary>Makes the spare roots once, with the first actor, so that the shots of a fight make none.</summary>
    public static void Prepare()
    {
        if (made >= Spares || SourceManager.Instance.Pool is not { IsDestroyed: false })
            return;
        while (made < Spares)
            Return(Make());
        // Each shot in the air follows its target.
        Tween.PrepareFollows(Spares);
    }

    /// <summary>A root at the top of the scene, placed and shown; its first child carries the effect.</summary>
    public static SceneNode Take(Vector3 position, Quaternion rotation)
    {
        var root = NextFree() ?? Make();
        root.SetParent(null);
        (root.Position, root.Rotation, root.LocalScale) = (position, rotation, Vector3.One);
        var carrier = root.Children[0];
        (carrier.LocalPosition, carrier.LocalRotation, carrier.LocalScale) = (
            Vector3.Zero,
            Quaternion.Identity,
            Vector3.One
        );
        root.Active = true;
        return root;
    }

    public static SceneNode Carrier(SceneNode root) => root.Children[0];

    /// <summary>Takes a root back once its shot has landed; a destroyed one is dropped.</summary>
    public static void Return(SceneNode root)
    {
        if (root.IsDestroyed)
            return;
        Tween.Stop(root);
        root.Active = false;
        if (SourceManager.Instance.Pool is not { IsDestroyed: false } pool)
        {
            root.Destroy();
            return;
        }
        root.SetParent(pool);
        Free.Push(root);
    }

    private static SceneNode? NextFree()
    {
        while (Free.TryPop(out var root))
        {
            if (!root.IsDestroyed && root.Children.Count > 0)
                return root;
        }
        return null;
    }

    private static SceneNode Make()
    {
        made++;
        var root = new SceneNode(RootName);
        // The carrier takes a shot's effect at every launch.
        new SceneNode(CarrierName, root).ReserveChildren(4);
        return root;
    }
}
