/*
 * Tells the network manager which packet class to build for which op from the server.
 * GameNetworkManager.InitManager calls InitServer, whose methods, one per feature, all end in Add.
 * When a packet arrives, OnPacketRead looks up its op, constructs the class from payload and op,
 * and calls run. An op that was not added here is dropped without a log.
 */
using CmdId;
using static CmdId.MessageID;

public sealed partial class GameNetworkPacket
{
    public override void InitServer()
    {
        // The order of these calls matters only if two classes share an op: the first one added
        // keeps it, and the second is merely logged.
        Add(typeof(WC_PlayerDataNotify), WcPlayerDataNotify);
        InitBattleServer();
        InitTeamServer();
        InitBagServer();
        InitChatServer();
        InitRoleServer();
        InitLoginServer();
        InitRewardServer();
        IntitDungeonServer();
        InitKickOut();
        InitCommon();
        InitTimeServer();
    }

    private void InitBattleServer() => Add(typeof(WC_Battle_Round_Report), WcBattleRoundReport);

    private void InitTeamServer()
    {
        Add(typeof(WC_Team_Info), WcTeamInfo);
        Add(typeof(WC_Team_Invite), WcTeamInvite);
        Add(typeof(WC_Team_Invite_Notify), WcTeamInviteNotify);
        Add(typeof(WC_Team_Reply_Invite), WcTeamReplyInvite);
        Add(typeof(WC_Team_Apply_Join), WcTeamApplyJoin);
        Add(typeof(WC_Team_Reply_Apply_Join), WcTeamReplyApplyJoin);
        Add(typeof(WC_Team_Member_Join_Notify), WcTeamMemberJoinNotify);
        Add(typeof(WC_Team_Member_Leave_Notify), WcTeamMemberLeaveNotify);
        Add(typeof(WC_Team_Kick_Out_Member), WcTeamKickOutMember);
        Add(typeof(WC_Team_Transfer_Leader), WcTeamTransferLeader);
        Add(typeof(WC_Team_Transfer_Leader_Notify), WcTeamTransferLeaderNotify);
        Add(typeof(WC_Team_Member_Info_Change_Notify), WcTeamMemberInfoChangeNotify);
        Add(typeof(WC_Team_List), WcTeamList);
        Add(typeof(WC_Team_Online_Player_List), WcTeamOnlinePlayerList);
        // The protocol gives an application its own op but no message of its own: the notice is what comes.
        Add(typeof(WC_Team_Apply_Info_Notify), WcTeamApplyJoinToLeaderNotify);
    }

    private void InitBagServer()
    {
        // Registered with the bag's messages though it is not about money or level; without this
        // line OnPacketRead would drop it.
        Add(typeof(WC_On_Error), WcOnError);
        Add(typeof(WC_On_Money_Changed), WcOnCurrencyChanged);
        Add(typeof(WC_On_Level_Or_Exp_Changed), WcOnLevelOrExpChanged);
    }

    private void InitChatServer() => Add(typeof(WC_Chat_Notify), WcChatNotify);

    private void InitRoleServer() => Add(typeof(WC_On_Property_Changed_Notify), WcOnPropertyChangedNotify);

    private void InitLoginServer()
    {
        // In the table by the time InitManager returns, so before its caller can go on to connect
        // and log in.
        Add(typeof(WC_User_Login), WcUserLogin);
        Add(typeof(WC_RoleList), WcRoleList);
        Add(typeof(WC_Sync_Data_Notify), WcSyncDataNotify);
        Add(typeof(WC_Sync_Data_Over_Notify), WcSyncDataOverNotify);
        Add(typeof(WC_Player_Quit_Game), WcPlayerQuitGame);
        Add(typeof(WC_Runtime_Config_Notify), WcRuntimeConfigNotify);
        Add(typeof(WC_Create_Role), WcCreateRole);
    }

    private void InitRewardServer() => Add(typeof(WC_Reward_Notify), WcRewardNotify);

    private void IntitDungeonServer()
    {
        Add(typeof(WC_Dungeon_Progress_Notify), WcDungeonProgressNotify);
        Add(typeof(WC_Dungeon_Offline_Reward_Notify), WcDungeonOfflineRewardNotify);
        // When WcDungeonHunting arrives, for example, a new WC_Dungeon_Hunting is constructed for
        // that packet, so its instance fields carry nothing over from the one before.
        Add(typeof(WC_Dungeon_Hunting), WcDungeonHunting);
        Add(typeof(WC_Dungeon_Pass_Rate), WcDungeonPassRate);
        Add(typeof(WC_Dungeon_Team_Front_Runner), WcDungeonTeamFrontRunner);
    }

    private void InitKickOut() => Add(typeof(WC_Player_Kick_Out_Notify), WcPlayerKickOutNotify);

    private void InitCommon()
    {
        Add(typeof(WC_Client_Log), WcClientLog);
        Add(typeof(WC_FunctionSwitchNotify), WcFunctionSwitchNotify);
    }

    private void InitTimeServer() => Add(typeof(WC_SystemTime), WcSystemTime);

    /// <summary>
    /// The compiler does not check the class. It needs a constructor that takes the payload and
    /// then the op, or CreateInstance throws when the first such packet arrives, not here; and it
    /// must derive from AbstractServerPacket, or run is skipped. Nothing is added while gameNet is
    /// null or the manager is inactive.
    /// </summary>
    private void Add(Type packetClass, MessageID op) => gameNet?.AddServertPacketOpcode(packetClass, op);
}
