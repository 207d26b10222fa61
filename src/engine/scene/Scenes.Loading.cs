namespace TwinTales.Engine;

public static partial class Scenes
{
    /// <summary>
    /// Adds the scene of a model file, with its cameras and lights, or else of a template's children; it is named after
    /// the last part of the path.
    /// </summary>
    public static SceneLoad LoadAsync(string path)
    {
        var load = new SceneLoad();
        Background.Run(() =>
        {
            if (ContentFiles.Exists(path + ".glb"))
            {
                var model = Resources.Borrow<Model>(path);
                Background.Post(() => load.Finish(model is null ? null : Open(model)));
                return;
            }
            var template = Resources.Borrow<Template>(path);
            Background.Post(() => load.Finish(template is null ? null : Open(template)));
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

    private static Scene Open(Model model)
    {
        var scene = new Scene(model.Name);
        Loaded.Add(scene);
        model.Instantiate().MoveTo(null, scene);
        return scene;
    }

    private static Scene Open(Template template)
    {
        var scene = new Scene(template.Name);
        Loaded.Add(scene);
        var holder = template.Instantiate(active: false);
        foreach (var root in holder.Children.ToArray())
            root.MoveTo(null, scene);
        holder.Destroy();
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
