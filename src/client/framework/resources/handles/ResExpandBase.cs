using static Common.CoreCommonEnum;

namespace CManager;

/// <summary>A loaded resource, shared by all its users. It knows who has bound it to what.</summary>
public abstract class ResExpandBase : Base
{
    public enum CallerType
    {
        RawImage_Tex = 0,
        RawImage_Mat = 1,
        Image_Sprite = 2,
        Image_Mat = 3,
        SpriteRenderMat = 4,
        SpriteRenderSprite = 5,
        MeshFilter_Mesh = 6,
    }

    /// <param name="componet">A component, or a material.</param>
    public readonly record struct CallerInfo(object componet, CallerType type);

    private bool isReleased;

    public Asset? obj { get; private set; }

    /// <summary>Whether it has let go of its resource: a later load of the path gets a new handle.</summary>
    public bool IsReleased => isReleased;
    public string SourcePath => Key.Path;

    /// <summary>The bundle it came from, if it came from one.</summary>
    public string? MainABPath { get; internal set; }
    public IReadOnlyList<string> AllLinkABPaths { get; internal set; } = [];

    internal (string Path, LoadType Kind) Key { get; set; } = ("", default);

    /// <summary>By the owner's instance id, then by the component's.</summary>
    protected Dictionary<int, Dictionary<int, CallerInfo>> allLoadInfo { get; } = [];

    /// <summary>What has to be unloaded in the end.</summary>
    protected virtual object? Loaded => obj;

    public virtual void InitResExpandBase() { }

    /// <summary>Releases the handle at once, whoever still uses it.</summary>
    public virtual void RecoverResExpandBase()
    {
        // By now the loader may hold a newer handle for the same path, which a second release would throw out.
        if (isReleased)
            return;
        isReleased = true;
        var mayUnload = MainABPath is null
            ? ResLoadManager.Instance.RecoverSource(this)
            : ABLoadManager.Instance.RecoverSource(this);
        if (!mayUnload)
            return;
        Unload(Loaded);
        obj = null;
    }

    public virtual void SetSourceEntity(object? asset)
    {
        obj = asset as Asset;
        allLoadInfo.Clear();
    }

    public virtual void ClearComponent(CallerType type, object? component) { }

    /// <summary>Records that the owner uses the resource through this component.</summary>
    public virtual void SetRes(Base owner, CallerType type, object component)
    {
        if (!allLoadInfo.TryGetValue(owner.GetInstanceId(), out var bound))
            allLoadInfo[owner.GetInstanceId()] = bound = [];
        bound.TryAdd(IdOf(component), new(component, type));
    }

    /// <summary>The owner lets go of the resource.</summary>
    public virtual void RecoverRes(Base owner) => allLoadInfo.Remove(owner.GetInstanceId());

    /// <summary>The owner lets go of one component's use of the resource.</summary>
    public virtual void RecoverRes(Base owner, object component) => Unbind(owner, component);

    internal static void Unload(object? loaded)
    {
        if (loaded is Scene scene)
            Scenes.Unload(scene);
        else if (loaded is Asset asset and not Template)
            Resources.Unload(asset);
    }

    /// <returns>The record that was removed, if there was one.</returns>
    protected CallerInfo? Unbind(Base owner, object component)
    {
        if (!allLoadInfo.TryGetValue(owner.GetInstanceId(), out var bound))
            return null;
        if (!bound.Remove(IdOf(component), out var caller))
            return null;
        if (bound.Count == 0)
            allLoadInfo.Remove(owner.GetInstanceId());
        return caller;
    }

    private static int IdOf(object component) =>
        component switch
        {
            Component part => part.InstanceId,
            Material material => material.InstanceId,
            _ => throw new ArgumentException($"A resource cannot be bound to '{component}'.", nameof(component)),
        };
}
