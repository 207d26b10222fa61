/*
 * Registers one reusable request object per op with the network manager. HandToNetwork passes the
 * registrar to GameNetworkManager; InitClient runs one method per feature, and each of these ends
 * in Add. The manager reference is taken when the object is built and dropped by ResetData, so
 * registration has to come before the reset.
 */
using CmdId;
using TwinTales.Client.Framework.Startup;
using static CmdId.MessageID;

/// <summary>Fills the network manager's op tables.</summary>
public abstract class CGGCPacketBase : IPacketRegistrar
{
    public void HandToNetwork() => GameNetworkManager.Instance.InitGameNetworkManager(this);

    public abstract void InitServer();

    public abstract void InitClient();

    public abstract void ResetData();
}

/// <summary>Every request that the game can send and every reply that it understands.</summary>
public sealed partial class GameNetworkPacket : CGGCPacketBase
{
    private GameNetworkManager? gameNet = GameNetworkManager.Instance;

    public override void ResetData() => gameNet = null;

    public override void InitClient()
    {
        InitTeamClient();
        InitChatClient();
        InitRoleClient();
        InitLoginClient();
        InitClientLogClient();
        InitTimeClient();
        InitDungeonClient();
    }

    private void InitTeamClient()
    {
        Add(new CW_Team_Invite(), CwTeamInvite);
        Add(new CW_Team_Reply_Invite(), CwTeamReplyInvite);
        Add(new CW_Team_Apply_Join(), CwTeamApplyJoin);
        Add(new CW_Team_Reply_Apply_Join(), CwTeamReplyApplyJoin);
        Add(new CW_Team_Member_Leave(), CwTeamMemberLeave);
        Add(new CW_Team_Kick_Out_Member(), CwTeamKickOutMember);
        Add(new CW_Team_Transfer_Leader(), CwTeamTransferLeader);
        Add(new CW_Team_List(), CwTeamList);
        Add(new CW_Team_Online_Player_List(), CwTeamOnlinePlayerList);
    }

    private void InitChatClient()
    {
        // UICCheckManager asks for this object by CW_UIC_Cheak and CwUiccheck together, so type
        // and op must stay a pair.
        Add(new CW_UIC_Cheak(), CwUiccheck);
        Add(new CW_GM_Command(), CwGmcommand);
    }

    private void InitRoleClient() => Add(new CW_Change_Role_Name(), CwChangeRoleName);

    private void InitLoginClient()
    {
        Add(new CW_Ping(), CwPing);
        Add(new CW_User_Login(), CwUserLogin);
        Add(new CW_Role_List(), CwRoleList);
        Add(new CW_Create_Role(), CwCreateRole);
        Add(new CW_EnterGame(), CwEnterGame);
        Add(new CW_Player_Quit_Game(), CwPlayerQuitGame);
    }

    private void InitClientLogClient() => Add(new CW_Client_Log(), CwClientLog);

    private void InitTimeClient() => Add(new CW_SystemTime(), CwSystemTime);

    private void InitDungeonClient()
    {
        Add(new CW_Dungeon_Hunting(), CwDungeonHunting);
        Add(new CW_Dungeon_Pass_Rate(), CwDungeonPassRate);
        Add(new CW_Dungeon_Team_Front_Runner(), CwDungeonTeamFrontRunner);
    }

    /// <summary>
    /// Once ResetData has cleared gameNet, this registers nothing and throws nothing. The compiler
    /// accepts any packet with any op, so each call has to pair the two correctly.
    /// </summary>
    private void Add(AbstractClientPacket packet, MessageID op) => gameNet?.AddClientPacketOpcode(packet, (int)op);
}
