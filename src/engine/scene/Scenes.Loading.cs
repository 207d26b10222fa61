namespace TwinTales.Engine;

public static partial class Scenes
{
    /// <summary>
    /// Reads a scene's file, off the main thread, into what builds its nodes on the main thread; null when there is no
    /// such file. The room that knows the file kinds fills it as the engine loads.
    /// </summary>
    internal static Func<string, Action<Scene>?>? ReadScene { get; set; }

    /// <summary>
    /// Adds the scene of a model file, with its cameras and lights, or else of a template's children; it is named after
    /// the last part of the path.
    /// </summary>
    public static SceneLoad LoadAsync(string path)
    {
        var load = new SceneLoad();
        Background.Run(() =>
        {
            var build = ReadScene?.Invoke(path);
            Background.Post(() => load.Finish(build is null ? null : Open(path, build)));
        });
        return load;
    }

    /// <summary>
    /// Takes the scene out of the list at once, so that look-ups no longer find it, and destroys its nodes at the start
    /// of the next pass, so that nothing that runs in this one finds them gone.
    /// </summary>
    public static SceneUnload UnloadAsync(Scene scene)
    {
        var unload = new SceneUnload();
        if (scene == StartScene || !Loaded.Contains(scene))
        {
            Background.Post(unload.Finish);
            return unload;
        }
        Loaded.Remove(scene);
        if (Active == scene)
            Active = StartScene;
        Background.Post(() =>
        {
            foreach (var root in scene.RootList.ToArray())
                root.Destroy();
            unload.Finish();
        });
        return unload;
    }

    private static Scene Open(string path, Action<Scene> build)
    {
        var scene = new Scene(path[(path.LastIndexOf('/') + 1)..]);
        Loaded.Add(scene);
        build(scene);
        return scene;
    }
}

public sealed class SceneUnload
{
    public bool IsDone { get; private set; }

    internal void Finish() => IsDone = true;
}

public sealed class SceneLoad
{
    public bool IsDone { get; private set; }

    /// <summary>Nothing until it is done, and when there is no such scene.</summary>
    public Scene? Scene { get; private set; }

    internal void Finish(Scene? scene) => (IsDone, Scene) = (true, scene);
}
