/*
 * Carries a battle's opening from scene loading to ready actors. InitBattleInfo zeroes the count
 * and requests the scene; the scene-loaded notification then makes OnSceneLoaded create the listed
 * actors, and each one reports back through OnOneReady. BattleManager must store the init data and
 * call InitManager first, since both handlers read that data and depend on the registration.
 */
namespace CManager;

/// <summary>Counts the actors while a battle starts, and says when the player's and when all of them are ready.</summary>
public sealed class BattleInitManager : Singleton<BattleInitManager>
{
    public int currInitCharCount { get; private set; }

    /// <summary>
    /// True while ready reports are counted: InitBattleInfo opens the count, and OnOneReady closes
    /// it once the main player has its root node.
    /// </summary>
    public bool isInitChar { get; private set; }

    public override void InitManager()
    {
        base.InitManager();
        NotifyManager.Instance.RegistNotify(EventEnum.E.BATTLE_SCENE_LOAD_FINISH, OnSceneLoaded, this);
        NotifyManager.Instance.RegistNotify<BattlePlayer>(EventEnum.E.BATTLE_INIT_ONE_CHAR_FINISH, OnOneReady, this);
    }

    public override void RecoverManager()
    {
        NotifyManager.Instance.RemoveNotify(EventEnum.E.BATTLE_SCENE_LOAD_FINISH, OnSceneLoaded);
        NotifyManager.Instance.RemoveNotify<BattlePlayer>(EventEnum.E.BATTLE_INIT_ONE_CHAR_FINISH, OnOneReady);
        base.RecoverManager();
    }

    public void InitBattleInfo()
    {
        currInitCharCount = 0;
        isInitChar = true;
        BattleSceneManager.Instance.InitBattleScene(BattleManager.Instance.BattleInitData?.mapId ?? 0);
    }

    private void OnSceneLoaded()
    {
        var list = BattleManager.Instance.BattleInitData?.characterList;
        // Covers missing init data, a null list and an empty one: no actor is created, so this
        // load leads to no ready report.
        if (list is not { Count: > 0 })
        {
            OutLogManager.LogError("角色初始化失败");
            return;
        }
        foreach (var entity in list)
            BattlePlayerManager.Instance.InitBattlePlayer(entity);
    }

    private void OnOneReady(BattlePlayer actor)
    {
        if (!isInitChar)
            return;
        currInitCharCount++;
        var battle = BattleManager.Instance;
        var list = battle.BattleInitData?.characterList;
        // Reports outside a battle or beyond the list's length announce nothing.
        if (!battle.IsInBattle || list is null || currInitCharCount > list.Count)
            return;
        if (BattlePlayerManager.Instance.BattleMainPlayer is { PlayerRoot: not null })
        {
            isInitChar = false;
            NotifyManager.Instance.Notify(EventEnum.E.BATTLE_INIT_MAINPLAYER_FINISH);
        }
        if (currInitCharCount == list.Count)
            NotifyManager.Instance.Notify(EventEnum.E.BATTLE_INIT_ALL_FINISH);
    }
}
