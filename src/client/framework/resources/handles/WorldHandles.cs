/*
 * Hands out meshes, shaders and scenes. Meshes and shaders follow the owner records of
 * ResBindingExpand: SetRes binds, ClearComponent unbinds, and the release that leaves no owner
 * unloads. A scene handle keeps no such records and holds its scene until RecoverResExpandBase is
 * called.
 */
namespace CManager;

public sealed class ResMeshExpand : ResBindingExpand<Mesh>
{
    public Mesh? mesh => Held;

    public void SetRes(Base owner, MeshFilter filter)
    {
        SetRes(owner, CallerType.MeshFilter_Mesh, filter);
        filter.Mesh = mesh;
    }

    public override void ClearComponent(CallerType type, object? component)
    {
        if (type == CallerType.MeshFilter_Mesh && component is MeshFilter filter && filter.Mesh == mesh)
            filter.Mesh = null;
    }
}

public sealed class ResShaderExpand : ResBindingExpand<Shader>
{
    public Shader? shader => Held;

    public void SetRes(Base owner, Material material)
    {
        // The component here is a material, which the base class identifies by its own instance
        // id.
        SetRes(owner, CallerType.MeshFilter_Mesh, material);
        material.Shader = shader;
    }

    public override void ClearComponent(CallerType type, object? component)
    {
        if (type == CallerType.MeshFilter_Mesh && component is Material material && material.Shader == shader)
            material.Shader = null;
    }
}

/// <summary>It counts no users: only <see cref="RecoverResExpandBase"/> unloads the scene.</summary>
public sealed class ResSceneExpand : ResExpandBase
{
    public Scene? scene { get; private set; }

    protected override object? Loaded => scene;

    /// <summary>
    /// The base method is not called, so obj stays null and Loaded is what names the scene to
    /// unload.
    /// </summary>
    public override void SetSourceEntity(object? asset) => scene = asset as Scene;

    /// <summary>Makes it the active scene.</summary>
    public void SetRes() => Scenes.Active = scene ?? Scenes.Active;

    public override void RecoverResExpandBase()
    {
        // The base call reads Loaded, so clearing scene first would leave it nothing to unload.
        base.RecoverResExpandBase();
        scene = null;
    }
}
