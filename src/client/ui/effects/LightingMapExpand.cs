namespace Common;

/// <summary>
/// The light-map patches of the renderers below its object, recorded once by hand where the model was lit and given
/// back to every instance of it when it is made.
/// </summary>
public sealed class LightingMapExpand : Component
{
    public readonly record struct RendererInfo(Renderer renderer, int lightmapIndex, Vector4 lightmapOffsetScale);

    public List<RendererInfo>? m_RendererInfo { get; set; }

    protected override void OnCreate() => LoadLightmap();

    public void LoadLightmap()
    {
        foreach (var info in m_RendererInfo ?? [])
        {
            if (info.renderer.IsDestroyed)
                continue;
            info.renderer.LightmapIndex = info.lightmapIndex;
            info.renderer.LightmapScaleOffset = info.lightmapOffsetScale;
        }
    }

    /// <summary>Records every running renderer below that has a light map; an authoring step, nothing calls it.</summary>
    public void SaveLightmap()
    {
        (m_RendererInfo ??= []).Clear();
        foreach (var renderer in Node.GetAllBelow<Renderer>())
        {
            if (renderer.IsRunning && renderer.LightmapIndex != -1)
                m_RendererInfo.Add(new(renderer, renderer.LightmapIndex, renderer.LightmapScaleOffset));
        }
    }

    // A copy's records name the copy's own renderers, the one at the same place among its node's renderers.
    protected override void OnCopied(Component original, Func<SceneNode, SceneNode> counterpart)
    {
        if (m_RendererInfo is not { } infos)
            return;
        for (var i = 0; i < infos.Count; i++)
        {
            var renderer = infos[i].renderer;
            var place = renderer.Node.Components.Where(c => c is Renderer).ToList().IndexOf(renderer);
            if (
                counterpart(renderer.Node).Components.Where(c => c is Renderer).ElementAtOrDefault(place)
                is Renderer twin
            )
                infos[i] = infos[i] with { renderer = twin };
        }
    }
}
