using static Common.CoreCommonEnum;

namespace CManager;

/// <summary>One load by the engine, shared by everyone who asks for that resource.</summary>
public sealed class ResLoadRequest(string path, LoadType kind)
{
    private SceneLoad? sceneLoad = kind == LoadType.SCENE ? Scenes.LoadAsync(path) : null;

    private LoadRequest<Asset>? asyncRequest = kind switch
    {
        // A figure's part is a model file, and is placed like any template's instance.
        LoadType.TEMPLATE when ContentFiles.Exists(path + ".glb") => Resources.LoadAsync<Model>(path),
        LoadType.TEMPLATE => Resources.LoadAsync<Template>(path),
        LoadType.TEXTURE2D => Resources.LoadAsync<Texture>(path),
        LoadType.SPRITE => Resources.LoadAsync<Sprite>(path),
        LoadType.VIDEO => Resources.LoadAsync<VideoClip>(path),
        LoadType.AUDIO => Resources.LoadAsync<AudioClip>(path),
        _ => null,
    };

    public string sourcePath { get; private set; } = path;
    public LoadType loadType => kind;
    public bool isLoadingFinish => asyncRequest?.IsDone ?? sceneLoad?.IsDone ?? true;

    /// <summary>How many loads were attached to it and not dropped.</summary>
    public int index { get; internal set; }

    /// <summary>The asset or the scene; null if the path does not exist.</summary>
    internal object? Result => (object?)asyncRequest?.Result ?? sceneLoad?.Scene;

    public void Clear() => (sourcePath, asyncRequest, sceneLoad) = ("", null, null);
}
