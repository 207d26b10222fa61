using TwinTales.Client.Framework.Config;
using TwinTales.Tables.Rows;
using static CManager.BattleStructManager;

namespace CManager;

/// <summary>Makes the actors of the battle's fighters, places them, and finds them by uid or position.</summary>
public sealed partial class BattlePlayerManager : Singleton<BattlePlayerManager>
{
    private const string ModelFolder = "ResArt/CharacterModel/CharacterModelRes/";
    private const int ActorLayer = 9;

    // Actors whose model is on its way; a fight waits for them before it counts their actions as lost.
    private readonly HashSet<BattlePlayer> creating = [];

    public Dictionary<ulong, BattlePlayer> AllBattlePlayer { get; } = [];

    public BattlePlayer? BattleMainPlayer { get; private set; }

    public bool IsCreating => creating.Count > 0;

    public override void RecoverManager()
    {
        base.RecoverManager();
        // A model still on its way finds its actor gone and is not placed on the next battle's stage.
        foreach (var actor in creating)
            actor.IsActivity = false;
        creating.Clear();
        foreach (var actor in AllBattlePlayer.Values.ToList())
            actor.Recover();
        AllBattlePlayer.Clear();
        BattleMainPlayer = null;
    }

    /// <summary>
    /// The model of a fighter. A bare body shows as its dressed figure, since the battle shows whole figures from one
    /// file each.
    /// </summary>
    public static string ModelPath(ModelConfig row) =>
        ModelFolder
        + (row.path is { } path && path.StartsWith("Role/", StringComparison.Ordinal) ? "Hero/" + path[5..] : row.path);

    /// <summary>
    /// The figure of a fighter: a body that wears parts is put together from them, as role creation showed it, so that
    /// every screen shows one look; a bare body or a monster is one file.
    /// </summary>
    public static string FigureOf(BattleCharacterData entity, ModelConfig row)
    {
        if (row.is_main_body == 0 || TableData.GetModelPointConfigById(row.point_type_index) is not { } points)
            return ModelPath(row);
        List<(string Path, string Bone)> parts = [];
        foreach (var id in entity.avatar.Parts())
        {
            if (
                TableData.GetModelConfigById(id) is { path: { } path } part
                && AvatarManager.BonePath(points, (Common.CommonEnum.AVATAR_TYPE)part.type) is { Length: > 0 } bone
            )
                parts.Add((ModelFolder + path, bone));
        }
        return parts.Count == 0 ? ModelPath(row) : BattleModelPool.Instance.Figure(ModelFolder + row.path, parts);
    }

    /// <summary>Whether the fighter's model is known, without which it gets no actor.</summary>
    public static bool HasModel(BattleCharacterData entity) =>
        TableData.GetModelConfigById(entity.avatar.bodyUp) is not null;

    public void InitBattlePlayer(BattleCharacterData entity)
    {
        if (!IsActivity)
            return;
        if (TableData.GetModelConfigById(entity.avatar.bodyUp) is not { } row)
        {
            OutLogManager.LogError("严重错误，模型没有找到，在配置表中:" + entity.avatar);
            return;
        }
        var actor = new BattlePlayer3D { PlayerBaseData = entity, IsActivity = true };
        OutLogManager.Log("初始化玩家：" + entity.uid);
        creating.Add(actor);
        var path = FigureOf(entity, row);
        BattleModelPool.Instance.Load(actor, path, _ => OnModelLoaded(actor, row, path));
    }

    private void OnModelLoaded(BattlePlayer3D actor, ModelConfig row, string path)
    {
        creating.Remove(actor);
        if (!IsActivity)
        {
            OutLogManager.LogError("严重错误，LoadCharacterCallBack 角色异常");
            return;
        }
        if (BattleModelPool.Instance.Take(path) is not { } model)
            return;
        Place(actor, row, path, model);
    }

    private void Place(BattlePlayer3D actor, ModelConfig row, string path, SceneNode model)
    {
        var data = actor.PlayerBaseData;
        if (AllBattlePlayer.ContainsKey(data.uid))
        {
            // A second actor of one fighter would steal its actions: it goes at once.
            OutLogManager.LogError("严重错误，角色初始化严重错误。重复的userid");
            BattleModelPool.Instance.Return(model);
            actor.IsActivity = false;
            return;
        }
        model.SetLayer(ActorLayer);
        var root = new SceneNode(data.uid.ToString(System.Globalization.CultureInfo.InvariantCulture));
        (actor.PlayerRoot, actor.PlayerModelNode, actor.PlayerModelPath) = (root, model, path);
        CommonFun.SetSceneNodeParent(root, model);
        CommonFun.SetSceneNodeParent(BattleSceneManager.Instance.BattleSceneStationRoot, root);
        if (data.isMainPlayer)
        {
            var (point, angle, _, _) = BattleMapSlotManager.Instance.GetVectorByPos(data.pos);
            var station = BattleSceneManager.Instance.BattleSceneStationRoot;
            root.LocalPosition = station?.ToLocal(point) ?? point;
            root.LocalEulerAngles = new(0, angle, 0);
        }
        else if (BattleMainPlayer?.PlayerRoot is { } main)
        {
            var at = main.LocalPosition;
            root.LocalPosition = at with { X = Rng.Between(at.X - 3, at.X + 3) };
        }
        root.Active = true;
        actor.Init();
        if (actor.IBPlayerModelControl is IFigureSize look)
        {
            look.SetModelOriginalScaling(row.scale * (IsBoss(data) ? BossScale : 1));
            look.SetModelApha(1);
        }
        if (data.isMainPlayer)
            BattleMainPlayer = actor;
        AllBattlePlayer[data.uid] = actor;
        FitCrowd();
        actor.IBPlayerBloodControl?.AddHeadInfo();
        NotifyManager.Instance.Notify(EventEnum.E.BATTLE_INIT_ONE_CHAR_FINISH, (BattlePlayer)actor);
        if (BattleState.Current.IsHang && AllBattlePlayer.ContainsKey(data.uid))
            actor.IBPlayerMoveControl?.StartHangMove();
    }

    // A point's boss stands this much larger than the monsters it leads, which share its model.
    public const float BossScale = 1.35f;

    /// <summary>A monster that some point of the world names as its boss.</summary>
    public static bool IsBoss(BattleCharacterData data)
    {
        if (data.entityType != BATTLE_ENTITY_TYPE.MONSTER)
            return false;
        foreach (var point in TableData.GetScenePointConfigList() ?? [])
        {
            if (point.boss_id == data.configId)
                return true;
        }
        return false;
    }

    // Each arrival or departure sizes every figure anew, so that the figures of one stage always share one size.
    private void FitCrowd()
    {
        var share = CrowdScale(AllBattlePlayer.Count);
        foreach (var actor in AllBattlePlayer.Values)
        {
            if (actor.IBPlayerModelControl is IFigureSize look)
                look.SetCrowdScale(share);
        }
    }
}
