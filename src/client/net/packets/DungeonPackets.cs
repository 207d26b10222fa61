/*
 * Builds three dungeon requests, each from a uid, and decodes the dungeon replies and notices,
 * most of which become events. Two of the replies also show a toast when the server returns a
 * failure code.
 */
using Game;
using static CTools.EventEnum;

public sealed class WC_Dungeon_Progress_Notify(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    /// <summary>
    /// No result is tested, so each message that decodes is passed to the event.
    /// </summary>
    protected override void runImpl() => Raise(E.WC_DUNGEON_PROGRESS_NOTIFY, Deserialize<WC_DungeonProgressNotify>());
}

public sealed class WC_Dungeon_Offline_Reward_Notify(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    protected override void runImpl() =>
        Raise(E.WC_OFFLINE_REWARD_INFO_NOTIFY, Tested<WC_DungeonOfflineRewardNotify>(m => m.Result), "离线奖励的信息:");
}

public sealed class CW_Dungeon_Hunting : AbstractClientPacket
{
    public AbstractClientPacket SetData(ulong selfUid) => Hold(new CW_DungeonHunting { SelfUid = selfUid });
}

public sealed class WC_Dungeon_Hunting(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    /// <summary>
    /// Only decodes: no event follows, but a damaged body is still logged.
    /// </summary>
    protected override void runImpl() => Deserialize<WC_DungeonHunting>();
}

public sealed class CW_Dungeon_Pass_Rate : AbstractClientPacket
{
    public AbstractClientPacket SetData(ulong selfUid) => Hold(new CW_DungeonPassRate { SelfUid = selfUid });
}

public sealed class WC_Dungeon_Pass_Rate(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    /// <summary>
    /// On a failure code the order is NETWORK_SERVER_ERROR, a log line, then the toast
    /// "WC_Dungeon_Pass_Rate ---- error". A damaged body is logged without a toast, as Tested
    /// returns before it calls ToastFailure.
    /// </summary>
    protected override void runImpl() =>
        Raise(E.CW_DUNGEON_PASS_RATE_NOTIFY, Tested<WC_DungeonPassRate>(m => m.Result, ToastFailure));
}

public sealed class CW_Dungeon_Team_Front_Runner : AbstractClientPacket
{
    public AbstractClientPacket SetData(ulong selfUid) => Hold(new CW_DungeonTeamFrontRunner { SelfUid = selfUid });
}

public sealed class WC_Dungeon_Team_Front_Runner(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    protected override void runImpl() =>
        Raise(E.WC_DUNGEON_TEAM_FRONT_RUNNER_NOTIFY, Tested<WC_DungeonTeamFrontRunner>(m => m.Result, ToastFailure));
}
