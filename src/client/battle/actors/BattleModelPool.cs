namespace CManager;

/// <summary>
/// The models of the battle, its figures and its effects: each file is read once, and its instances are handed back and
/// used again, so that fight after fight makes no new meshes.
/// </summary>
public sealed class BattleModelPool : Singleton<BattleModelPool>
{
    private const string PollFlag = "战斗模型加载";

    private readonly Dictionary<string, Model?> models = [];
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
    public bool IsRead(string path) => models.ContainsKey(path);

    /// <summary>An instance of a model that is read, shown and at the top of the scene.</summary>
    public SceneNode? Take(string path)
    {
        if (models.GetValueOrDefault(path) is not { } model)
            return null;
        var node = free.TryGetValue(path, out var stack) && stack.TryPop(out var kept) ? kept : model.Instantiate();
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
}
