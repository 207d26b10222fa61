namespace TwinTales.Engine;

public static partial class Scenes
{
    /// <summary>Adds the scene of a template's children, named after the last part of its path.</summary>
    public static SceneLoad LoadAsync(string path)
    {
        var load = new SceneLoad();
        Background.Run(() =>
        {
            var template = Resources.Borrow<Template>(path);
            Background.Post(() => load.Finish(template is null ? null : Open(template)));
        });
        return load;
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

public sealed class SceneLoad
{
    public bool IsDone { get; private set; }

    /// <summary>Nothing until it is done, and when there is no such scene.</summary>
    public Scene? Scene { get; private set; }

    internal void Finish(Scene? scene) => (IsDone, Scene) = (true, scene);
}
