using static CManager.BattleStructManager;
using static Common.CoreCommonEnum;

namespace CView;

/// <summary>
/// The layer of name plates over the battle: one plate per figure, placed every pass above its head, with its bars and
/// its fly words. Plates come and go by the events of the figures' head-info controls.
/// </summary>
public sealed partial class PlayerHeadView : ViewBase<PlayerHeadView_Binding>
{
    private readonly Dictionary<ulong, PlayerHeadViewSubView?> playerHeadDic = [];
    private readonly List<ulong> tempList = [];

    // The plates of figures that have gone, for those of the next fight: a new plate takes a load, a sub-view and its
    // lists, and every fight brings a new set of monsters.
    private readonly List<PlayerHeadViewSubView> sparePlates = [];

    // The fly word of each word instance, made with the instance and kept with it: words come with every hit.
    private readonly Dictionary<SceneNode, PlayerHeadViewFlyWorldItem> wordItems = [];

    // As many words as the busiest fights show at once.
    private const int SpareWords = 32;
    private TimerManager.TimerStateInfo? timerState;
    private ResSceneNodeExpand? plateTemplate;
    private ResSceneNodeExpand? wordTemplate;
    private SceneNode? plateKeeper;
    private SceneNode? wordKeeper;

    public static string PlatePath => SourceEnum.GetString(SourceEnum.E.PLAYER_HEAD_VIEW_SUB_VIEW_PATH)!;

    public static string WordPath => PlatePath[..(PlatePath.LastIndexOf('/') + 1)] + "PlayerHeadViewFlyWorldItem";

    public IReadOnlyDictionary<ulong, PlayerHeadViewSubView?> Plates => playerHeadDic;

    public override void RegistEvent()
    {
        Listen<SceneNode, BattleCharacterData>(EventEnum.E.ADD_PLAYER_HEAD, AddPlayerHead);
        Listen<ulong>(EventEnum.E.REMOVE_PLAYER_HEAD, RemovePlayer);
        Listen<bool>(EventEnum.E.SHOW_HEAD_UI, ShowHead);
        Listen<ulong>(EventEnum.E.BATTLE_HEAD_HIDE, RemovePlayer);
        NotifyManager.Instance.RegistNotify<ulong, CommonEnum.FLYA_WORD_TYPE, int, BattleCharacterData>(
            EventEnum.E.BATTLE_HEAD_VALUE_CHANGE,
            BattleHeadValueChange,
            this
        );
    }

    public override void RemoveEvent() =>
        NotifyManager.Instance.RemoveNotify<ulong, CommonEnum.FLYA_WORD_TYPE, int, BattleCharacterData>(
            EventEnum.E.BATTLE_HEAD_VALUE_CHANGE,
            BattleHeadValueChange
        );

    public override void InitData()
    {
        var flag = LocalizationManager.Instance.GetLocalizationStrByCode(TextEnum.E.LPAYER_BLOOD_UPDATE);
        timerState?.Stop(ref timerState);
        TimerManager.Instance.AddAction(this, PlayerHeadCallBack, 0, ref timerState, loop: true, flag);
        UILoadSource<ResSceneNodeExpand>(WordPath, LoadType.TEMPLATE, OnWordTemplate);
        // The fighters choose where to walk up by what the player will see of them.
        BattlePlayer3DMoveControl.ClearOnScreen = StageSight.ClearAt;
    }

    public override void ResetData()
    {
        BattlePlayer3DMoveControl.ClearOnScreen = null;
        timerState?.Stop(ref timerState);
        RemoveAllPlayerHead();
        foreach (var item in wordItems.Values)
            item.RecoverPlayerHeadViewFlyWorldItem();
        wordItems.Clear();
        if (wordKeeper is not null)
            ReturnInstance(wordTemplate, wordKeeper);
        if (plateKeeper is not null)
            ReturnInstance(plateTemplate, plateKeeper);
        (plateTemplate, wordTemplate, plateKeeper, wordKeeper) = (null, null, null, null);
    }

    // A template lets go of its model, and destroys its kept instances, once none of them is in use: words would stop
    // showing after the first moment without one, and every fight would make its plates anew. The layer holds one
    // hidden instance of each for as long as it is open.
    private void OnWordTemplate(ResSceneNodeExpand handle, object[] _)
    {
        (wordTemplate, wordKeeper) = (handle, Keep(handle));
        MakeSpareWords(handle);
    }

    // Words come many at a time in a fight. Their instances and items are made with the layer, so that the frames of
    // a fight take them from the pool instead of making them.
    private void MakeSpareWords(ResSceneNodeExpand handle)
    {
        var spares = new List<SceneNode>(SpareWords);
        for (var i = 0; i < SpareWords && handle.GetInstanceResSceneNode(this) is { } node; i++)
        {
            WordItem(node);
            spares.Add(node);
        }
        foreach (var node in spares)
        {
            node.Active = false;
            ReturnInstance(handle, node);
        }
    }

    private SceneNode? Keep(ResSceneNodeExpand handle)
    {
        if (handle.GetInstanceResSceneNode(this) is not { } keeper)
            return null;
        keeper.Active = false;
        keeper.SetParent(SourceManager.Instance.Pool);
        return keeper;
    }

    private void AddPlayerHead(SceneNode? root, BattleCharacterData? data)
    {
        if (root is null || data is null)
            return;
        if (playerHeadDic.TryGetValue(data.uid, out var known))
            known?.RefreshData(root, data);
        else if (SparePlate(data.uid) is { } spare)
            Show(spare, data.uid, root, data);
        else
        {
            playerHeadDic[data.uid] = null;
            UILoadSource<ResSceneNodeExpand>(PlatePath, LoadType.TEMPLATE, OnLoadFinish, data.uid, root, data);
        }
    }

    private void OnLoadFinish(ResSceneNodeExpand handle, object[] param)
    {
        plateTemplate = handle;
        plateKeeper ??= Keep(handle);
        if (param is not [ulong uid, SceneNode root, BattleCharacterData data])
            return;
        // Removed while it loaded.
        if (!playerHeadDic.TryGetValue(uid, out var known) || known is not null)
            return;
        if (handle.GetInstanceResSceneNode(this) is not { } node)
            return;
        CommonFun.SetSceneNodeParent(binding.Root_LayoutRect.Node, node);
        Show(new PlayerHeadViewSubView(this, node), uid, root, data);
    }

    private void Show(PlayerHeadViewSubView plate, ulong uid, SceneNode root, BattleCharacterData data)
    {
        Name(plate.Node, uid);
        playerHeadDic[uid] = plate;
        plate.RefreshData(root, data);
        NotifyManager.Instance.Notify(EventEnum.E.LOAD_HEAD_FINISH);
    }

    // The party walks between fights without its plates: each member takes back the plate it wore, whose name
    // stands already, and any other figure the plate given up last.
    private PlayerHeadViewSubView? SparePlate(ulong uid)
    {
        if (sparePlates.Count == 0)
            return null;
        var index = sparePlates.Count - 1;
        for (var i = index; i >= 0; i--)
        {
            if (IsNamedFor(sparePlates[i].Node, uid))
            {
                index = i;
                break;
            }
        }
        var spare = sparePlates[index];
        sparePlates.RemoveAt(index);
        return spare;
    }

    // A plate is named by its figure's uid; one that comes back for the same figure keeps the name it has.
    private static void Name(SceneNode plate, ulong uid)
    {
        if (!IsNamedFor(plate, uid))
            plate.Name = uid.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private static bool IsNamedFor(SceneNode plate, ulong uid)
    {
        Span<char> digits = stackalloc char[20];
        uid.TryFormat(digits, out var length, default, System.Globalization.CultureInfo.InvariantCulture);
        return plate.Name.AsSpan().SequenceEqual(digits[..length]);
    }

    /// <summary>A plate's instance goes back to be used by the next plate.</summary>
    internal void ReturnInstance(ResSceneNodeExpand? handle, SceneNode node)
    {
        if (handle is not null && !node.IsDestroyed)
            handle.RecoverRes(this, node);
    }

    /// <summary>The fly word that shows in a word instance.</summary>
    internal PlayerHeadViewFlyWorldItem WordItem(SceneNode node)
    {
        if (!wordItems.TryGetValue(node, out var item))
            wordItems[node] = item = new PlayerHeadViewFlyWorldItem(this, node);
        return item;
    }

    internal ResSceneNodeExpand? PlateTemplate => plateTemplate;

    internal ResSceneNodeExpand? WordTemplate => wordTemplate;

    public void RemovePlayer(ulong uid)
    {
        if (!playerHeadDic.Remove(uid, out var plate) || plate is null)
            return;
        plate.Park();
        sparePlates.Add(plate);
    }

    public void RemoveAllPlayerHead()
    {
        foreach (var plate in playerHeadDic.Values)
            plate?.RecoverPlayerHeadViewSubView();
        playerHeadDic.Clear();
        foreach (var spare in sparePlates)
            spare.RecoverPlayerHeadViewSubView();
        sparePlates.Clear();
    }

    private void PlayerHeadCallBack()
    {
        tempList.Clear();
        foreach (var plate in playerHeadDic.Values)
        {
            if (plate is { IsActive: true })
                plate.UpatePos(true);
        }
        foreach (var uid in tempList)
            RemovePlayer(uid);
        Arrange();
    }

    private void ShowHead(bool show) => binding.Root_LayoutRect.Node.Active = show;

    private void BattleHeadValueChange(ulong uid, CommonEnum.FLYA_WORD_TYPE kind, int value, BattleCharacterData? data)
    {
        var plate = playerHeadDic.GetValueOrDefault(uid);
        if (data is not null && plate is { IsActive: true })
        {
            plate.UpdateHp((uint)Math.Max(0, data.Attr(HpKey)), (uint)Math.Max(0, data.Attr(MaxHpKey)));
            plate.UpdateMp(data.Attr(EnergyKey), data.Attr(MaxEnergyKey));
        }
        var number = (int)kind;
        var shows = number is >= 0 and <= 6 ? value != 0 : kind != CommonEnum.FLYA_WORD_TYPE.INVALID;
        if (shows)
            ShowFlyWorld(uid, kind, value);
    }

    /// <summary>A word of the value in decimal, written without a string.</summary>
    public void ShowFlyWorld(ulong uid, CommonEnum.FLYA_WORD_TYPE kind, int value)
    {
        if (playerHeadDic.GetValueOrDefault(uid) is { IsActive: true } plate)
            plate.PlayFlyWorld(kind, value);
    }

    public void ShowFlyWorld(ulong uid, CommonEnum.FLYA_WORD_TYPE kind, string text)
    {
        if (playerHeadDic.GetValueOrDefault(uid) is { IsActive: true } plate)
            plate.PlayFlyWorld(kind, text);
    }

    public void UpdateDesignation() { }
}
