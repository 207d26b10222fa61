namespace CManager;

/// <summary>
/// A handle whose asset is put into components. The release that leaves no owner unloads it. A component that has since
/// been given another asset keeps that one.
/// </summary>
public abstract class ResBindingExpand<TAsset> : ResExpandBase
    where TAsset : Asset
{
    /// <summary>Null if the path does not exist, and after the release.</summary>
    protected TAsset? Held { get; private set; }

    public override void SetSourceEntity(object? asset)
    {
        base.SetSourceEntity(asset);
        Held = asset as TAsset;
    }

    public override void RecoverRes(Base owner)
    {
        if (Held is null)
            return;
        if (allLoadInfo.Remove(owner.GetInstanceId(), out var bound))
            ClearComponents(bound);
        ReleaseIfUnused();
    }

    public override void RecoverRes(Base owner, object component)
    {
        if (Held is null)
            return;
        if (Unbind(owner, component) is { } caller)
            ClearComponent(caller.type, caller.componet);
        ReleaseIfUnused();
    }

    public override void RecoverResExpandBase()
    {
        foreach (var bound in allLoadInfo.Values)
            ClearComponents(bound);
        allLoadInfo.Clear();
        Held = null;
        base.RecoverResExpandBase();
    }

    private void ClearComponents(Dictionary<int, CallerInfo> bound)
    {
        foreach (var caller in bound.Values)
            ClearComponent(caller.type, caller.componet);
    }

    private void ReleaseIfUnused()
    {
        if (allLoadInfo.Count == 0)
            RecoverResExpandBase();
    }
}
