/*
 * Keeps the list of the client's managers and drives their start and clean-up. InitManager stores
 * the scene root and files each manager through RegistManager under its group and in the list of
 * all; it starts none of them. InitPermanentManager and InitLogicManager then start one group
 * each, while RecoverLogicManager clears the logic group and RecoverManager the whole list.
 * InitManager must therefore run first, since the other calls walk the lists that it fills.
 */
using static Common.CommonEnum;

namespace CManager;

/// <summary>
/// The registry of managers. Permanent ones are initialised once; logic ones start afresh on every return to login.
/// </summary>
public sealed class SingletonExpandManager : Singleton<SingletonExpandManager>
{
    private readonly List<ManagerBase?> allManagerList = [];
    private readonly List<ManagerBase?> permanentManagerlist = [];
    private readonly List<ManagerBase?> logicManagerlist = [];
    private SceneNode? root;

    public SceneNode? Root => root;

    /// <param name="arg">The root node.</param>
    public override void InitManager<T>(T arg)
    {
        // Only a SceneNode sets the root and empties these two lists; with any other argument the
        // registrations below still run and add to what the lists hold.
        if (arg is SceneNode node)
        {
            root = node;
            allManagerList.Clear();
            logicManagerlist.Clear();
        }

        // The order matters: a manager may use the ones above it while it is initialised.
        RegistManager(SINGLETON_TYPE.PERMANENT, UIManager.Instance);
        RegistManager(SINGLETON_TYPE.PERMANENT, LocalizationManager.Instance);
        RegistManager(SINGLETON_TYPE.PERMANENT, LoginManager.Instance);
        RegistManager(SINGLETON_TYPE.PERMANENT, SoundManager.Instance);
        RegistManager(SINGLETON_TYPE.PERMANENT, BattleStructManager.Instance);
        RegistManager(SINGLETON_TYPE.PERMANENT, BattleModelPool.Instance);
        RegistManager(SINGLETON_TYPE.PERMANENT, BattleMapSlotManager.Instance);
        RegistManager(SINGLETON_TYPE.PERMANENT, BattleManager.Instance);
        RegistManager(SINGLETON_TYPE.PERMANENT, BattleServerDataBridgeManager.Instance);
        RegistManager(SINGLETON_TYPE.PERMANENT, BattleHangManager.Instance);
        RegistManager(SINGLETON_TYPE.PERMANENT, BattleSimulationManager.Instance);
        RegistManager(SINGLETON_TYPE.LOGIC, GrayManager.Instance);
        RegistManager(SINGLETON_TYPE.LOGIC, TeamManager.Instance);
        RegistManager(SINGLETON_TYPE.LOGIC, ChatManager.Instance);
        RegistManager(SINGLETON_TYPE.LOGIC, RoleManager.Instance);
        RegistManager(SINGLETON_TYPE.LOGIC, KeyboardInputManager.Instance);
        RegistManager(SINGLETON_TYPE.LOGIC, RewardManager.Instance);
        RegistManager(SINGLETON_TYPE.LOGIC, PlayerKickOutManager.Instance);
        RegistManager(SINGLETON_TYPE.LOGIC, ClientLogManager.Instance);
        RegistManager(SINGLETON_TYPE.LOGIC, SettingManager.Instance);
        RegistManager(SINGLETON_TYPE.LOGIC, ServerTimeManager.Instance);
        RegistManager(SINGLETON_TYPE.LOGIC, DungeonMapManager.Instance);
        RegistManager(SINGLETON_TYPE.LOGIC, UICCheckManager.Instance);
        RegistManager(SINGLETON_TYPE.LOGIC, LoginSceneManager.Instance);
        RegistManager(SINGLETON_TYPE.LOGIC, AvatarManager.Instance);
        RegistManager(SINGLETON_TYPE.LOGIC, GamePlayManager.Instance);
    }

    /// <summary>
    /// The place in the list is the place in the start and recovery order. Nothing checks for
    /// duplicates, so a manager registered twice is also started twice.
    /// </summary>
    public void RegistManager(SINGLETON_TYPE type, ManagerBase? instance)
    {
        if (type == SINGLETON_TYPE.PERMANENT)
            permanentManagerlist.Add(instance);
        else if (type == SINGLETON_TYPE.LOGIC)
            logicManagerlist.Add(instance);
        // Done for every type: a manager of neither type would be recovered by RecoverManager but
        // started by neither group.
        allManagerList.Add(instance);
    }

    public void InitPermanentManager() => Init(permanentManagerlist);

    public void InitLogicManager() => Init(logicManagerlist);

    public void RecoverLogicManager() => Recover(logicManagerlist);

    public override void RecoverManager() => Recover(allManagerList);

    private static void Init(List<ManagerBase?> group)
    {
        // The count is read once, so a manager registered in this group during the pass is not
        // started by it. Null entries are skipped.
        for (int i = 0, count = group.Count; i < count; i++)
            group[i]?.InitManager();
    }

    private static void Recover(List<ManagerBase?> group)
    {
        // Here the count is read on each turn, so entries added during the pass are recovered too.
        for (var i = 0; i < group.Count; i++)
            group[i]?.RecoverManager();
    }
}
