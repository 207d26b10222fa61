/*
 * Builds the team requests. Each SetData makes a new message and hands it to Hold, which replaces
 * the one that the reused packet object held, so a packet has to be sent before it is filled
 * again. No log text is passed, so Hold writes no line.
 */
using Game;

public sealed class CW_Team_Invite : AbstractClientPacket
{
    public AbstractClientPacket SetData(ulong targetUid) => Hold(new CW_TeamInvite { TargetUid = targetUid });
}

public sealed class CW_Team_Reply_Invite : AbstractClientPacket
{
    public AbstractClientPacket SetData(ulong teamId, bool accept) =>
        Hold(new CW_TeamReplyInvite { TargetTeamId = teamId, IsAccept = accept });
}

public sealed class CW_Team_Apply_Join : AbstractClientPacket
{
    public AbstractClientPacket SetData(ulong targetTeamId) =>
        Hold(new CW_TeamApplyJoin { TargetTeamId = targetTeamId });
}

public sealed class CW_Team_Reply_Apply_Join : AbstractClientPacket
{
    /// <summary>
    /// Names the applicant by uid, where the answer to an invitation names the team.
    /// </summary>
    public AbstractClientPacket SetData(ulong uid, bool accept) =>
        Hold(new CW_TeamReplyApplyJoin { TargetUid = uid, IsAccept = accept });
}

public sealed class CW_Team_Member_Leave : AbstractClientPacket
{
    /// <summary>
    /// Nothing is filled in, but without this call Write would throw, as it takes a null message
    /// for a forgotten SetData.
    /// </summary>
    public AbstractClientPacket SetData() => Hold(new CW_TeamMemberLeave());
}

public sealed class CW_Team_Kick_Out_Member : AbstractClientPacket
{
    public AbstractClientPacket SetData(ulong uid) => Hold(new CW_TeamKickOutMember { KickOutUid = uid });
}

public sealed class CW_Team_Transfer_Leader : AbstractClientPacket
{
    public AbstractClientPacket SetData(ulong targetUid) => Hold(new CW_TeamTransferLeader { TargetUid = targetUid });
}

public sealed class CW_Team_List : AbstractClientPacket
{
    public AbstractClientPacket SetData() => Hold(new CW_TeamList());
}

public sealed class CW_Team_Online_Player_List : AbstractClientPacket
{
    public AbstractClientPacket SetData() => Hold(new CW_TeamOnlinePlayerList());
}
