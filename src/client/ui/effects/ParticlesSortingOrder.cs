namespace Common;

/// <summary>Gives the renderers below its object one sorting order, for effects shown over the UI.</summary>
public sealed class ParticlesSortingOrder : Component
{
    public int mOrder { get; set; }

    public int Order
    {
        get => mOrder;
        set => mOrder = value;
    }

    public void SetOrder(int order)
    {
        mOrder = order;
        foreach (var renderer in Node.GetAllBelow<Renderer>())
        {
            if (renderer.IsRunning)
                renderer.SortingOrder = order;
        }
    }
}

public static class ParticlesSortingOrderExpand
{
    public static void SetParticleSystemOrder(SceneNode obj, int order) =>
        obj.GetOrAdd<ParticlesSortingOrder>().SetOrder(order);
}
