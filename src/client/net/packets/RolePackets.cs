/*
 * Raises events for the player's data sync, money, level, property and reward messages, and builds
 * the rename request. The sync and reward notices test their result and raise nothing on a failure
 * code; the money, level and property changes are passed on whenever they decode.
 */
using Game;
using static CTools.EventEnum;

public sealed class WC_Sync_Data_Notify(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    protected override void runImpl()
    {
        if (Tested<WC_SyncDataNotify>(m => m.Ret) is not { } message)
            return;
        // Logged before the event, so the line stands ahead of whatever the listeners log; a
        // prefix given to Raise would come after.
        OutLogManager.Log("服务器数据开始同步");
        Raise(E.WC_SyncDataNotify, message);
    }
}

public sealed class WC_PlayerDataNotify(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    protected override void runImpl() => Raise(E.ROLE_INFO_RESPONSE, Tested<Game.WC_PlayerDataNotify>(m => m.Ret));
}

public sealed class WC_Sync_Data_Over_Notify(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    protected override void runImpl() => Raise(E.WC_Sync_Data_Over_Notify, Tested<WC_SyncDataOverNotify>(m => m.Ret));
}

public sealed class WC_On_Money_Changed(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    /// <summary>
    /// The prefix is looked up even when decoding fails, but Logged writes nothing for null and
    /// Raise then does nothing.
    /// </summary>
    protected override void runImpl() =>
        Raise(E.WC_ON_MONEY_CHANGED, Logged(Text(TextEnum.E.ON_MONEY_CHANGED), Deserialize<WC_OnCurrencyChanged>()));
}

public sealed class WC_On_Level_Or_Exp_Changed(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    protected override void runImpl() =>
        Raise(
            E.WC_ON_LEVEL_OR_EXP_CHANGED,
            Logged(Text(TextEnum.E.CURRWNCY_LV), Deserialize<WC_OnLevelOrExpChanged>())
        );
}

public sealed class WC_On_Property_Changed_Notify(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    protected override void runImpl() => Raise(E.WC_ON_PROPERTY_CHANGED, Deserialize<WC_OnPropertyChangedNotify>());
}

public sealed class WC_Reward_Notify(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    protected override void runImpl() => Raise(E.WC_Reward_Notify, Tested<WC_RewardNotify>(m => m.Ret));
}

/// <summary>Cannot carry the name, which the server takes only from a text check.</summary>
public sealed class CW_Change_Role_Name : AbstractClientPacket
{
    /// <summary>
    /// The request goes out empty, yet SetData must still be called, or Write throws for want of a
    /// message.
    /// </summary>
    public AbstractClientPacket SetData(string role_name) => Hold(new CW_ChangeRoleName(), "发送玩家改名请求");
}
