namespace CManager;

/// <summary>
/// A template or a model, and the instances made from it. An instance that is handed back waits for the same owner, until none at
/// all is in use: then they are all destroyed and the template is released.
/// </summary>
public sealed class ResSceneNodeExpand : ResExpandBase
{
    private readonly Dictionary<int, List<ResSceneNodeInfo>> allInstanceCatchDic = [];

    /// <summary>Null if the path does not exist, and after the release.</summary>
    public Template? gameObj { get; private set; }

    /// <summary>In place of the template, for a model file.</summary>
    public Model? model { get; private set; }

    private bool IsEmpty => gameObj is null && model is null;

    /// <summary>The number of instances in use.</summary>
    public int index { get; private set; }

    public override void SetSourceEntity(object? asset)
    {
        base.SetSourceEntity(asset);
        gameObj = asset as Template;
        model = asset as Model;
    }

    /// <summary>An active instance, for the caller to place. Null without a template.</summary>
    public SceneNode? GetInstanceResSceneNode(Base owner)
    {
        if (IsEmpty)
            return null;
        if (!allInstanceCatchDic.TryGetValue(owner.GetInstanceId(), out var records))
            allInstanceCatchDic[owner.GetInstanceId()] = records = [];

        records.RemoveAll(static known => known.isFree && known.obj.IsDestroyed);
        var record = records.FindLast(static known => known.isFree);
        if (record is null)
        {
            records.Add(record = new(gameObj?.Instantiate(active: false) ?? Hidden(model!.Instantiate())));
            Scenes.KeepAlive(record.obj);
        }
        record.isFree = false;
        index++;
        record.obj.Active = true;
        return record.obj;
    }

    /// <summary>Hands back one instance, whose node is <paramref name="component"/>.</summary>
    public override void RecoverRes(Base owner, object component)
    {
        if (IsEmpty)
            return;
        if (!allInstanceCatchDic.TryGetValue(owner.GetInstanceId(), out var records))
            OutLogManager.LogError(
                $"严重错误，卸载的key不存在，卸载对象和加载对象必须保持一致。obj：{component} instanceId:{owner.GetInstanceId()}"
            );
        else if (LastOf(records, component) is { } record)
            Park(record);
        ClearIfUnused();
    }

    /// <summary>Hands back all the owner's instances.</summary>
    public override void RecoverRes(Base owner)
    {
        if (IsEmpty)
            return;
        if (allInstanceCatchDic.TryGetValue(owner.GetInstanceId(), out var records))
        {
            for (var i = records.Count - 1; i >= 0; i--)
                Park(records[i]);
        }
        ClearIfUnused();
    }

    public void CheckWhenRefZeroClear()
    {
        if (index > 0)
            OutLogManager.LogError("期望清空资源引用，但还有资源引用着！请检查严重错误！");
        var records = allInstanceCatchDic.Values.SelectMany(ofOwner => ofOwner).ToList();
        allInstanceCatchDic.Clear();
        (gameObj, model, index) = (null, null, 0);
        RecoverResExpandBase();
        foreach (var record in records)
            record.obj.Destroy();
    }

    // Searched by hand: instances come back many times a fight, and a search by a predicate would cost each time.
    private static ResSceneNodeInfo? LastOf(List<ResSceneNodeInfo> records, object component)
    {
        for (var i = records.Count - 1; i >= 0; i--)
        {
            if (records[i].obj == component)
                return records[i];
        }
        return null;
    }

    private static SceneNode Hidden(SceneNode node)
    {
        node.Active = false;
        return node;
    }

    private void Park(ResSceneNodeInfo record)
    {
        if (record.isFree)
            return;
        record.isFree = true;
        index--;
        record.obj.Active = false;
        // It may have gone down with the view that it was placed in.
        if (!record.obj.IsDestroyed)
            record.obj.SetParent(SourceManager.Instance.Pool);
    }

    private void ClearIfUnused()
    {
        if (index == 0)
            CheckWhenRefZeroClear();
    }

    private sealed record ResSceneNodeInfo(SceneNode obj)
    {
        public bool isFree { get; set; }
    }
}
