/*
 * Keeps the player's record in step with the server. InitData calls RegistEvent, which ties each
 * event to one handler, and ResetData calls RemoveEvent, which unties them. A handler that changes
 * the record writes first and raises a second event afterwards, so a listener that reads
 * PlayerData then finds the new values. UpdateAllSkillList and OnUpdatePlayerDataOver set up the
 * skill lists instead of touching the record.
 */
using Common;
using Game;
using static CTools.EventEnum.E;

// The server's notices of change, applied to the record in place. Before the record arrives they are ignored.
public sealed partial class RoleManager
{
    public override void RegistEvent()
    {
        var bus = NotifyManager.Instance;
        bus.RegistNotify<WC_OnPropertyChangedNotify>(WC_ON_PROPERTY_CHANGED, PlayerPropertyChangedNotify, this);
        bus.RegistNotify<WC_OnCurrencyChanged>(WC_ON_MONEY_CHANGED, OnMoneyChanged, this);
        bus.RegistNotify<WC_OnLevelOrExpChanged>(WC_ON_LEVEL_OR_EXP_CHANGED, OnLevelOrExpChanged, this);
        bus.RegistNotify<WC_ChangeRoleName>(WC_CHANGE_ROLE_NAME_RESPONSE, OnNameChanged, this);
        bus.RegistNotify<int>(UPDATE_PLAYER_SKILL, UpdateAllSkillList, this);
        bus.RegistNotify(UPDATE_PLAYER_DATA_OVER, OnUpdatePlayerDataOver, this);
        bus.RegistNotify<WC_DungeonProgressNotify>(WC_DUNGEON_PROGRESS_NOTIFY, RoleMapProgressUpdate, this);
    }

    /// <summary>
    /// Mirrors RegistEvent pair by pair: a subscription added there needs its removal here, or the
    /// handler would still be registered after ResetData.
    /// </summary>
    public override void RemoveEvent()
    {
        var bus = NotifyManager.Instance;
        bus.RemoveNotify<WC_OnPropertyChangedNotify>(WC_ON_PROPERTY_CHANGED, PlayerPropertyChangedNotify);
        bus.RemoveNotify<WC_OnCurrencyChanged>(WC_ON_MONEY_CHANGED, OnMoneyChanged);
        bus.RemoveNotify<WC_OnLevelOrExpChanged>(WC_ON_LEVEL_OR_EXP_CHANGED, OnLevelOrExpChanged);
        bus.RemoveNotify<WC_ChangeRoleName>(WC_CHANGE_ROLE_NAME_RESPONSE, OnNameChanged);
        bus.RemoveNotify<int>(UPDATE_PLAYER_SKILL, UpdateAllSkillList);
        bus.RemoveNotify(UPDATE_PLAYER_DATA_OVER, OnUpdatePlayerDataOver);
        bus.RemoveNotify<WC_DungeonProgressNotify>(WC_DUNGEON_PROGRESS_NOTIFY, RoleMapProgressUpdate);
    }

    /// <summary>Applies a new name, and tells the views.</summary>
    public void ChangeNameResponse(WC_ChangeRoleName? reply)
    {
        if (PlayerData?.GeneralInfo is { } player && reply is not null)
            player.Name = reply.RoleName;
        // Raised even when nothing was written, whether the record or the reply was missing.
        NotifyManager.Instance.Notify(WC_CHANGE_ROLE_NAME_RESPONSE_UI);
    }

    private void PlayerPropertyChangedNotify(WC_OnPropertyChangedNotify? notice)
    {
        if (notice is null || PlayerData?.GeneralInfo is not { } player)
            return;
        var properties = player.PropertyList ??= new();
        // The notice is merged: an id that it names takes the new value outright, and an id that
        // it leaves out keeps its old one.
        foreach (var (id, value) in notice.Properties)
            properties.Base[id] = value;
        NotifyManager.Instance.Notify(WC_ON_PROPERTY_CHANGED_UI);
    }

    private void OnMoneyChanged(WC_OnCurrencyChanged? notice)
    {
        if (notice is null || PlayerData is not { } player)
            return;
        if (notice.Type == CurrencyType.Gold)
        {
            var other = player.OtherInfo ??= new();
            var moneys = other.Moneys ??= new();
            // Value is a difference, not a balance: 500 gold and a notice of 30 give 530. Another
            // currency type leaves the record alone, yet the event below still goes out.
            moneys.Gold += notice.Value;
        }
        NotifyManager.Instance.Notify(WC_ON_MONEY_CHANGED_UI);
    }

    // The views learn of it too, which the level on the main screen needs.
    private void OnLevelOrExpChanged(WC_OnLevelOrExpChanged? notice)
    {
        if (notice is null || PlayerData?.GeneralInfo is not { } player)
            return;
        (player.Lv, player.Exp) = (notice.Level, notice.Exp);
        NotifyManager.Instance.Notify(WC_ON_LEVEL_OR_EXP_CHANGED_UI);
    }

    private void OnNameChanged(WC_ChangeRoleName? reply)
    {
        // Writes no name itself; ChangeNameResponse is the method that stores it.
        if (PlayerData is not null)
            NotifyManager.Instance.Notify(WC_CHANGE_ROLE_NAME_RESPONSE_UI);
    }

    private void RoleMapProgressUpdate(WC_DungeonProgressNotify? notice)
    {
        if (notice is null || PlayerData is not { } player)
            return;
        // A record without dungeon progress gets an empty one first, and both ids are then
        // replaced together by those of the notice.
        var dungeon = player.DungeonInfo ??= new();
        (dungeon.MaxPassDungeonId, dungeon.MaxPassProgressId) = (notice.MapId, notice.ProgressId);
        NotifyManager.Instance.Notify(CAL_CUR_PROGRESS_TO_WORLD_MAP);
    }
}
