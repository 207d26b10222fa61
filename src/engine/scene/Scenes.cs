namespace TwinTales.Engine;

/// <summary>A set of nodes that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    public string Name => name;
    public IReadOnlyList<SceneNode> Roots => RootList;

    internal List<SceneNode> RootList { get; } = [];
}

public static partial class Scenes
{
    private static readonly List<Scene> Loaded = [];

    static Scenes()
    {
        Statics.OnReset(StartOver);
        StartOver();
    }

    /// <summary>The scene that new root nodes join.</summary>
    public static Scene Active { get; set; } = null!;

    public static IReadOnlyList<Scene> All => Loaded;

    /// <summary>Every node there is, active or not.</summary>
    public static IEnumerable<SceneNode> Nodes => Roots.SelectMany(root => root.Tree());

    private static IEnumerable<SceneNode> Roots => Loaded.SelectMany(scene => scene.Roots);

    private static Scene StartScene => Loaded[0];

    public static Scene? FindScene(string name) => Loaded.Find(scene => scene.Name == name);

    /// <summary>The first node of that name, or at that path below a node, at any depth and active or not.</summary>
    public static SceneNode? Find(string path)
    {
        var steps = path.Split('/', 2);
        return Nodes
            .Where(node => node.Name == steps[0])
            .Select(node => steps.Length == 1 ? node : node.Find(steps[1]))
            .FirstOrDefault(node => node is not null);
    }

    public static IEnumerable<T> FindAll<T>() => Roots.SelectMany(root => root.GetAllBelow<T>());

    /// <summary>Moves a root node to the start scene, which is never unloaded.</summary>
    public static void KeepAlive(SceneNode node)
    {
        if (node.Parent is null)
            node.MoveTo(null, StartScene);
    }

    public static void Unload(Scene scene)
    {
        if (scene == StartScene || !Loaded.Remove(scene))
            return;
        if (Active == scene)
            Active = StartScene;
        foreach (var root in scene.RootList.ToArray())
            root.Destroy();
    }

    internal static void DestroyEverything()
    {
        foreach (var root in Roots.ToArray())
            root.Destroy();
    }

    private static void StartOver()
    {
        Loaded.Clear();
        Loaded.Add(Active = new Scene("Start"));
    }
}
