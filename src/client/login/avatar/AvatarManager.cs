using TwinTales.Client.Framework.Config;
using TwinTales.Tables.Rows;
using static Common.CoreCommonEnum;

namespace CManager;

/// <summary>
/// Builds a figure from model ids: one template per id, the main body, and every other part hung on the body's bone
/// for its type. A figure lives until its owner releases it; one released while loading gives its parts back as they
/// arrive.
/// </summary>
public sealed partial class AvatarManager : Singleton<AvatarManager>
{
    private const string ModelFolder = "ResArt/CharacterModel/CharacterModelRes/";

    public delegate void AvatarFinished(SceneNode avatar, object?[] param);

    private readonly List<AvatarLoadInfo> avatarLoadDic = [];

    /// <summary>The figures that are loading or alive, oldest first.</summary>
    public IReadOnlyList<AvatarLoadInfo> Records => avatarLoadDic;

    public override void RecoverManager()
    {
        base.RecoverManager();
        ReSetData();
    }

    /// <returns>The figure's record, by which the owner may cancel it while it loads; null if nothing was asked for.</returns>
    public AvatarLoadInfo? LoadAvatar(
        Base? callObj,
        List<int>? modelList,
        AvatarFinished? finishCallBack,
        params object?[] param
    )
    {
        if (callObj is null || modelList is not { Count: > 0 } || finishCallBack is null)
        {
            OutLogManager.LogError("调用者存在问题，请检查。");
            return null;
        }
        // Listed before any load, since a template already loaded answers inside the request.
        var record = new AvatarLoadInfo(callObj, [.. modelList], finishCallBack, param);
        avatarLoadDic.Add(record);
        foreach (var id in modelList)
        {
            if (TableData.GetModelConfigById(id) is not { } row)
            {
                OutLogManager.LogError("严重错误，模型无法转到，值错误：" + id);
                break;
            }
            record.issued++;
            SourceManager.Instance.LoadSource<ResSceneNodeExpand>(
                this,
                ModelFolder + row.path,
                LoadType.TEMPLATE,
                (handle, _) => LoadCallBack(handle, record, row)
            );
        }
        return record;
    }

    /// <summary>Releases the owner's figure whose body this is, and forgets the caller's reference to it.</summary>
    public void RemoveAvatar(Base callObj, ref SceneNode? avatarObj)
    {
        var body = avatarObj;
        if (body is null)
            return;
        if (avatarLoadDic.Find(record => record.callObj == callObj && record.avatarObj == body) is not { } found)
            return;
        Remove(found);
        avatarObj = null;
    }

    /// <summary>Releases a figure whether it is still loading or alive.</summary>
    public void Cancel(AvatarLoadInfo? record)
    {
        if (record is not null && avatarLoadDic.Contains(record))
            Remove(record);
    }

    public void RemoveAllAvatarByCallObj(Base callObj)
    {
        foreach (var record in avatarLoadDic.Where(record => record.callObj == callObj).ToList())
            Remove(record);
    }

    private void ReSetData()
    {
        for (var i = avatarLoadDic.Count - 1; i >= 0; i--)
            Remove(avatarLoadDic[i]);
    }

    private void LoadCallBack(ResSceneNodeExpand? handle, AvatarLoadInfo record, ModelConfig row)
    {
        record.arrived++;
        if (handle?.GetInstanceResSceneNode(this) is not { } part)
        {
            OutLogManager.LogError("严重数据错误。");
            ForgetIfDone(record);
            return;
        }
        // A figure given up while loading takes no parts: each goes back as it comes.
        if (record.isRecover)
        {
            handle.RecoverRes(this, part);
            ForgetIfDone(record);
            return;
        }
        record.allObjList.Add(new(handle, part, row));
        if (record.allObjList.Count < record.modelList.Count)
            return;
        record.isLoadFinish = true;
        if (record.callObj is { IsActivity: true })
            GenerateAvatar(record);
        else
            Remove(record);
    }

    private void Remove(AvatarLoadInfo record)
    {
        record.isRecover = true;
        (record.avatarObj, record.finishCallBack, record.callObj) = (null, null, null);
        foreach (var sub in record.allObjList)
            sub.obj.SetParent(null);
        foreach (var sub in record.allObjList)
            sub.objExpand.RecoverRes(this, sub.obj);
        record.allObjList.Clear();
        ForgetIfDone(record);
    }

    // A released record leaves the list once no load of it is still on its way.
    private void ForgetIfDone(AvatarLoadInfo record)
    {
        if (record.isRecover && record.arrived >= record.issued)
            avatarLoadDic.Remove(record);
    }
}
