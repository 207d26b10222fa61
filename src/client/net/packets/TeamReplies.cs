/*
 * Turns team replies and notices into events. The usual chain is that Tested decodes the body and
 * checks its result, then Raise notifies under the class's key and logs the message after its
 * prefix. A damaged body or a failure code gives null, which stops both the event and that log
 * line. WC_Team_Info goes further and also announces the team's status and a minimap change.
 */
using Game;
using static CTools.EventEnum;

public sealed class WC_Team_Info(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    protected override void runImpl()
    {
        if (Tested<WC_TeamInfo>(m => m.Result) is not { } message)
            return;
        // Comes first, so WC_TEAM_INFO is raised before the status event that is derived from the
        // same message.
        Raise(E.WC_TEAM_INFO, message, "返回我的队伍信息:");
        // A success without TeamInfo or BaseInfo throws here; run catches and logs the exception,
        // and the two events below are not raised.
        var header = message.TeamInfo?.BaseInfo ?? throw new InvalidDataException("WC_TeamInfo has no base_info.");
        NotifyManager.Instance.Notify(E.PLAYER_TEAM_STATUS_CHANGE_NOTIFY, header.Status);
        // Sent without data after each team info that has a header, whether or not the status has
        // changed.
        NotifyManager.Instance.Notify(E.MINIMAP_CHANGE_ARROW_ANGLE);
    }
}

public sealed class WC_Team_Invite(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    protected override void runImpl() => Raise(E.WC_TEAM_INVITE, Tested<WC_TeamInvite>(m => m.Result), "组队邀请返回:");
}

public sealed class WC_Team_Invite_Notify(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    protected override void runImpl() =>
        Raise(E.WC_TEAM_INVITE_NOTIFY, Tested<WC_TeamInviteNotify>(m => m.Result), "组队邀请通知:");
}

public sealed class WC_Team_Reply_Invite(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    /// <summary>
    /// A failure code shows no toast here, unlike two of the dungeon replies: it surfaces through
    /// NETWORK_SERVER_ERROR and the log.
    /// </summary>
    protected override void runImpl() =>
        Raise(E.WC_TEAM_REPLY_INVITE, Tested<WC_TeamReplyInvite>(m => m.Result), "邀请组队回复结果:");
}

public sealed class WC_Team_Apply_Join(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    protected override void runImpl() =>
        Raise(E.WC_TEAM_APPLY_JOIN, Tested<WC_TeamApplyJoin>(m => m.Result), "申请加入队伍请求 返回:");
}

public sealed class WC_Team_Reply_Apply_Join(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    protected override void runImpl() =>
        Raise(E.WC_TEAM_REPLY_APPLY_JOIN, Tested<WC_TeamReplyApplyJoin>(m => m.Result), "处理申请结果:");
}

public sealed class WC_Team_Member_Join_Notify(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    /// <summary>
    /// The compiler does not tie the key to the message type, so listeners depend on this pair
    /// staying as it is.
    /// </summary>
    protected override void runImpl() =>
        Raise(E.WC_TEAM_MEMBER_JOIN_NOTIFY, Tested<WC_TeamMemberJoinNotify>(m => m.Result), "成员加入队伍通知:");
}

public sealed class WC_Team_Member_Leave_Notify(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    protected override void runImpl() =>
        Raise(E.WC_TEAM_MEMBER_LEAVE_NOTIFY, Tested<WC_TeamMemberLeaveNotify>(m => m.Result), "离开队伍通知:");
}

public sealed class WC_Team_Kick_Out_Member(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    protected override void runImpl() =>
        Raise(E.WC_TEAM_KICK_OUT_MEMBER, Tested<WC_TeamKickOutMember>(m => m.Result), "队长踢人:");
}

public sealed class WC_Team_Transfer_Leader(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    /// <summary>
    /// Reply and notice have separate keys: a listener to this one does not get
    /// WC_TEAM_TRANSFER_LEADER_NOTIFY.
    /// </summary>
    protected override void runImpl() =>
        Raise(E.WC_TEAM_TRANSFER_LEADER, Tested<WC_TeamTransferLeader>(m => m.Result), "移交队长返回:");
}

public sealed class WC_Team_Transfer_Leader_Notify(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    protected override void runImpl() =>
        Raise(E.WC_TEAM_TRANSFER_LEADER_NOTIFY, Tested<WC_TeamTransferLeaderNotify>(m => m.Result), "移交队长通知:");
}

public sealed class WC_Team_Member_Info_Change_Notify(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    /// <summary>
    /// The log line is written once Notify returns; if Notify throws, run logs the exception and
    /// this line is missing.
    /// </summary>
    protected override void runImpl() =>
        Raise(
            E.WC_TEAM_MEMBER_INFO_CHANGE_NOTIFY,
            Tested<WC_TeamMemberInfoChangeNotify>(m => m.Result),
            "队伍成员属性变更通知:"
        );
}

public sealed class WC_Team_List(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    /// <summary>
    /// An empty list with a success code still raises the event, as Raise skips only null.
    /// </summary>
    protected override void runImpl() => Raise(E.WC_TEAM_LIST, Tested<WC_TeamList>(m => m.Result), "队伍列表返回:");
}

public sealed class WC_Team_Online_Player_List(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    protected override void runImpl() =>
        Raise(E.WC_TEAM_ONLINE_PLAYER_LIST, Tested<WC_TeamOnlinePlayerList>(m => m.Result), "返回在线玩家列表:");
}

/// <summary>Not registered: frames with its op are dropped.</summary>
public sealed class WC_Team_Info_Change_Notify(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    protected override void runImpl() =>
        Raise(E.WC_TEAM_INFO_CHANGE_NOTIFY, Tested<WC_TeamInfoChangeNotify>(m => m.Result), "队伍信息变更通知:");
}

/// <summary>Comes under the op of the application to the leader, for which the protocol names no message.</summary>
public sealed class WC_Team_Apply_Info_Notify(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    /// <summary>
    /// The constructor's op is only kept for getOpCode; decoding goes by the type named here.
    /// </summary>
    protected override void runImpl() =>
        Raise(E.WC_TEAM_APPLY_INFO_NOTIFY, Tested<WC_TeamApplyInfoNotify>(m => m.Result), "申请信息通知 返回:");
}
