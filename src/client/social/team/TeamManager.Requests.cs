using CmdId;
using static Common.CommonEnum;

namespace CManager;

// The nine team requests. A request made without a connection is dropped by the network manager.
public sealed partial class TeamManager
{
    public void SendTeamInvite(ulong targetUid) =>
        Send(networkManager?.GetClientPacket<CW_Team_Invite>(MessageID.CwTeamInvite)?.SetData(targetUid));

    /// <param name="targetUid">The inviting team's id, which is what the server reads.</param>
    public void SendTeamReplyInvite(bool accept, ulong targetUid) =>
        Send(
            networkManager
                ?.GetClientPacket<CW_Team_Reply_Invite>(MessageID.CwTeamReplyInvite)
                ?.SetData(targetUid, accept)
        );

    /// <summary>Applies to a team, or joins it at once when it takes anyone.</summary>
    public void SendTeamApplyJoin(ulong targetTeamId) =>
        Send(networkManager?.GetClientPacket<CW_Team_Apply_Join>(MessageID.CwTeamApplyJoin)?.SetData(targetTeamId));

    public void SendTeamReplyApplyJoin(ulong targetUid, bool accept) =>
        Send(
            networkManager
                ?.GetClientPacket<CW_Team_Reply_Apply_Join>(MessageID.CwTeamReplyApplyJoin)
                ?.SetData(targetUid, accept)
        );

    public void SendTeamMemberLeave() =>
        Confirm(
            SocialText.Get(TextEnum.E.TEAM_LEAVE_ASK),
            () => Send(networkManager?.GetClientPacket<CW_Team_Member_Leave>(MessageID.CwTeamMemberLeave)?.SetData())
        );

    /// <param name="uid">Not read: a player can only take themselves out.</param>
    public void SendTeamMemberLeave(ulong uid) => SendTeamMemberLeave();

    public void SendTeamKickOutMember(ulong uid) =>
        Confirm(
            MemberText(TextEnum.E.TEAM_KICK_OUT, uid),
            () =>
                Send(
                    networkManager
                        ?.GetClientPacket<CW_Team_Kick_Out_Member>(MessageID.CwTeamKickOutMember)
                        ?.SetData(uid)
                )
        );

    public void SendTeamTransferLeader(ulong uid) =>
        Confirm(
            MemberText(TextEnum.E.TEAM_CHANGE_LEADER, uid),
            () =>
                Send(
                    networkManager
                        ?.GetClientPacket<CW_Team_Transfer_Leader>(MessageID.CwTeamTransferLeader)
                        ?.SetData(uid)
                )
        );

    public void SendTeamList() => Send(networkManager?.GetClientPacket<CW_Team_List>(MessageID.CwTeamList)?.SetData());

    public void SendTeamOnlinePlayerList() =>
        Send(networkManager?.GetClientPacket<CW_Team_Online_Player_List>(MessageID.CwTeamOnlinePlayerList)?.SetData());

    private void Send(AbstractClientPacket? packet) => networkManager?.Send(packet);

    /// <summary>Only OK sends; cancelling does nothing.</summary>
    private static void Confirm(string text, Action ok) =>
        PopUpManager.Instance.CreatePopUp(text, CONFIRM_TYPE.OK_AND_CANCEL, ok, null, "", "", "");

    /// <summary>The text with the member's name, or with an empty one for a uid outside the roster.</summary>
    private string MemberText(TextEnum.E code, ulong uid) => SocialText.WithName(code, FindMember(uid)?.Name);
}
