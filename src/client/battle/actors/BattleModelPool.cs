namespace CManager;

/// <summary>
/// The models of the battle, its figures and its effects: each file is read once, and its instances are handed back and
/// used again, so that fight after fight makes no new meshes.
/// </summary>
public sealed class BattleModelPool : Singleton<BattleModelPool>
{
    private const string PollFlag = "战斗模型加载";

    private readonly Dictionary<string, Model?> models = [];

    // Figures put together from a body and the parts on its bones, by the name that stands for each.
    private readonly Dictionary<string, FigureRecipe> recipes = [];
    private readonly Dictionary<string, Stack<SceneNode>> free = [];
    private readonly Dictionary<string, List<(Base Owner, Action<Model?> Done)>> waiting = [];
    private readonly Dictionary<string, int> sparesWanted = [];
    private readonly List<(string Path, LoadRequest<Asset> Request)> loading = [];

    // Sized for every figure and effect of the busiest fight, so that a burst of effects never grows it.
    private readonly Dictionary<SceneNode, string> lent = new(256);
    private TimerManager.TimerStateInfo? timer;

    /// <summary>Calls back with the model of the path, or with none when it does not exist; at once if it is read.</summary>
    /// <param name="spares">
    /// Instances to make as soon as the model is read, for a model shown many at a time: the frames that show them
    /// later then take them from the pool instead of making them.
    /// </param>
    public void Load(Base owner, string path, Action<Model?> done, int spares = 0)
    {
        if (recipes.TryGetValue(path, out var recipe))
        {
            LoadFigure(owner, recipe, done);
            return;
        }
        if (spares > 0 && !models.ContainsKey(path))
            sparesWanted[path] = Math.Max(spares, sparesWanted.GetValueOrDefault(path));
        if (models.TryGetValue(path, out var model))
        {
            done(model);
            return;
        }
        if (waiting.TryGetValue(path, out var callers))
        {
            callers.Add((owner, done));
            return;
        }
        waiting[path] = [(owner, done)];
        loading.Add((path, Resources.LoadAsync<Model>(path)));
        if (timer is null)
            TimerManager.Instance.AddAction(this, Poll, 0, ref timer, loop: true, PollFlag);
    }

    private void Poll()
    {
        for (var i = loading.Count - 1; i >= 0; i--)
        {
            var (path, request) = loading[i];
            if (!request.IsDone)
                continue;
            loading.RemoveAt(i);
            var model = request.Result as Model;
            models[path] = model;
            if (sparesWanted.Remove(path, out var spares) && model is not null)
                MakeSpares(path, model, spares);
            var callers = waiting[path];
            waiting.Remove(path);
            foreach (var (owner, done) in callers)
            {
                // An owner that has gone no longer wants it.
                if (!owner.IsActivity)
                    continue;
                try
                {
                    done(model);
                }
                catch (Exception e)
                {
                    OutLogManager.LogError(e);
                }
            }
        }
        if (loading.Count == 0)
            timer?.Stop(ref timer);
    }

    private void MakeSpares(string path, Model model, int count)
    {
        if (!free.TryGetValue(path, out var stack))
            free[path] = stack = new();
        for (var i = 0; i < count; i++)
        {
            var node = model.Instantiate();
            node.Active = false;
            node.SetParent(SourceManager.Instance.Pool);
            stack.Push(node);
        }
    }

    /// <summary>Whether the path has been read, so that <see cref="Load"/> would call back at once.</summary>
    public bool IsRead(string path) =>
        recipes.TryGetValue(path, out var recipe)
            ? IsRead(recipe.Body) && recipe.Parts.All(part => IsRead(part.Path))
            : models.ContainsKey(path);

    /// <summary>
    /// The name of a figure made of a body and parts that hang on its bones, for <see cref="Load"/> and
    /// <see cref="Take"/>; its instances are pooled whole, parts and all.
    /// </summary>
    public string Figure(string body, IReadOnlyList<(string Path, string Bone)> parts)
    {
        var name = string.Join('+', [body, .. parts.Select(part => part.Path)]);
        recipes.TryAdd(name, new(body, [.. parts]));
        return name;
    }

    private void LoadFigure(Base owner, FigureRecipe recipe, Action<Model?> done)
    {
        var left = recipe.Parts.Length + 1;
        void Arrived(Model? _)
        {
            if (--left == 0)
                done(models.GetValueOrDefault(recipe.Body));
        }
        Load(owner, recipe.Body, Arrived);
        foreach (var part in recipe.Parts)
            Load(owner, part.Path, Arrived);
    }

    /// <summary>An instance of a model that is read, shown and at the top of the scene.</summary>
    public SceneNode? Take(string path)
    {
        var recipe = recipes.GetValueOrDefault(path);
        if (models.GetValueOrDefault(recipe?.Body ?? path) is not { } model)
            return null;
        var node =
            free.TryGetValue(path, out var stack) && stack.TryPop(out var kept) ? kept
            : recipe is null ? model.Instantiate()
            : Dress(model, recipe);
        Scenes.KeepAlive(node);
        node.SetParent(null);
        node.LocalPosition = Vector3.Zero;
        node.LocalRotation = Quaternion.Identity;
        node.LocalScale = Vector3.One;
        node.Active = true;
        lent[node] = path;
        return node;
    }

    /// <summary>Takes an instance back; one that is not from here, or is destroyed, is dropped.</summary>
    public void Return(SceneNode? node)
    {
        if (node is null || !lent.Remove(node, out var path))
            return;
        if (node.IsDestroyed)
            return;
        node.Active = false;
        node.SetParent(SourceManager.Instance.Pool);
        if (!free.TryGetValue(path, out var stack))
            free[path] = stack = new();
        stack.Push(node);
    }

    public int Lent => lent.Count;

    /// <summary>The paths of what is out, for a message that says what was not given back.</summary>
    public string LentPaths => string.Join(", ", lent.Values);

    // A part whose model or bone is missing is left off, and the figure shows without it.
    private SceneNode Dress(Model body, FigureRecipe recipe)
    {
        var figure = body.Instantiate();
        foreach (var (path, bone) in recipe.Parts)
        {
            if (models.GetValueOrDefault(path) is not { } part || figure.Find(bone) is not { } point)
            {
                OutLogManager.LogError("严重错误，找不到合适的挂接节点对象");
                continue;
            }
            CommonFun.SetSceneNodeParent(point, part.Instantiate());
        }
        return figure;
    }

    private sealed record FigureRecipe(string Body, (string Path, string Bone)[] Parts);
}
