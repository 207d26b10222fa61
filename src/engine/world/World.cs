namespace TwinTales.Engine;

/// <summary>
/// What draws, lights or collides, kept as it is enabled and disabled, so that a frame never walks the tree to find it.
/// </summary>
internal static class World
{
    public static readonly List<Camera> Cameras = [];
    public static readonly List<Renderer> Renderers = [];
    public static readonly List<BoxCollider> Colliders = [];
    public static readonly List<Light> Lights = [];

    static World() =>
        Statics.OnReset(() =>
        {
            Cameras.Clear();
            Renderers.Clear();
            Colliders.Clear();
            Lights.Clear();
        });

    /// <summary>Swaps the last one into the gap: the order of these lists means nothing.</summary>
    public static void Drop<T>(List<T> list, T item)
        where T : class
    {
        var at = list.IndexOf(item);
        if (at < 0)
            return;
        list[at] = list[^1];
        list.RemoveAt(list.Count - 1);
    }

    public static bool Sees(int cullingMask, int layer) => (cullingMask & (1 << (layer & 31))) != 0;
}
