using CmdId;
using Common;
using Game;
using Google.Protobuf;
using Structs;
using TwinTales.Client.Login.Manager;
using static CTools.EventEnum.E;
using static TwinTales.Client.UI.Manager.UIDefine;

// The login road: connected, logged in, a role listed or created, the game entered, the player's data complete.
public sealed partial class LoginManager
{
    private const uint CreateRoleOp = (uint)MessageID.CwCreateRole;

    // The reply that a refusal would stand for; while one is awaited, an error code sends the player back to the title.
    private MessageID awaited;

    /// <summary>The account field's step: the recent roles are asked for apart, so the title may go on at once.</summary>
    public void ReqLogin() => ReqLoginSuccess();

    private void ReqLoginSuccess() => notify?.Notify(LOGIN_ROLE_SERVER_LIST_GET_DOWN);

    private void LoginSuccess() => SendRequestLogin();

    private void SendRequestLogin()
    {
        var network = GameNetworkManager.Instance;
        awaited = MessageID.WcUserLogin;
        network.Send(network.GetClientPacket<CW_User_Login>(MessageID.CwUserLogin)?.SetData(GameConst.openID));
    }

    private void LoginResponse(WC_UserLogin? reply)
    {
        if (reply is null)
            return;
        OutLogManager.Log("LoginResponse");
        awaited = 0;
        GameConst.openID = reply.OpenId;
        uIManager?.CloseUI(UIInfo.LoginView);
        SendRequestRoleList(reply.OpenId);
        GameConst.isInGame = true;
    }

    private void SendRequestRoleList(string openId)
    {
        if (CurSelectServer is not { } server)
            return;
        var network = GameNetworkManager.Instance;
        network.Send(network.GetClientPacket<CW_Role_List>(MessageID.CwRoleList)?.SetData(openId, (uint)server.id));
    }

    private void RoleListResponse(Game.WC_RoleList? reply)
    {
        if (reply is null)
            return;
        OutLogManager.Log("角色列表返回" + AccountRedaction.Of(reply));
        notify?.Notify(SHOW_LOADING_UI, false);
        // Each list stands for the account as it is now, so an earlier login's roles never linger in it.
        roleList = [.. reply.RoleList];
        // A connection that broke in the game comes back to the role that was playing, not to the role list.
        if (
            GameNetworkManager.Instance.isReConnect
            && RoleManager.Instance.PlayerData?.GeneralInfo is { } player
            && roleList.Any(role => role.Uid == player.Uid)
        )
        {
            EnterGame(GameConst.openID, player.Uid, CurSelectServer?.id ?? 0);
            return;
        }
        var view = roleList.Count > 0 ? UIInfo.SelectRoleView : UIInfo.CreateRoleView;
        if (uIManager is { } ui && !ui.IsOpenUI(view))
            ui.OpenUI(view);
    }

    /// <summary>The name goes only in the checked text, where the server reads it.</summary>
    public void SendCreateRole(uint roleId, string roleName, AvatarInfo avatar)
    {
        var text = new TextInfo { CheckType = UICCheckType.UicCheckName, Text = roleName };
        var request = new CW_CreateRole
        {
            RoleId = roleId,
            ServerId = (uint)(CurSelectServer?.id ?? 0),
            OpenId = GameConst.openID,
            Avatar = avatar,
        };
        UICCheckManager.Instance.SendUic([text], CreateRoleOp, request.ToByteString());
    }

    private void CreateRoleResponse(WC_CreateRole? reply)
    {
        if (reply is null)
            return;
        OutLogManager.Log("创角server结果:" + reply);
        if (reply.Ret == ErrorCode.EcNone)
            EnterGame(GameConst.openID, reply.Uid, CurSelectServer?.id ?? 0);
        else
            OutLogManager.LogError("数据错误，严重");
    }

    public void EnterGame(string openId, ulong uid, int serverId)
    {
        uIManager?.CloseUI(UIInfo.SelectRoleView);
        uIManager?.CloseUI(UIInfo.CreateRoleView);
        LoginSceneManager.Instance.CloseLoginScene();
        // The account id is the credential: it stays out of the log.
        OutLogManager.Log("发送entergame信息给服务器 uid:" + uid + " serverid:" + serverId);
        var network = GameNetworkManager.Instance;
        awaited = MessageID.WcPlayerDataNotify;
        network.Send(network.GetClientPacket<CW_EnterGame>(MessageID.CwEnterGame)?.SetData(openId, uid, serverId));
    }

    private void RoleInfoResponse(Game.WC_PlayerDataNotify? reply)
    {
        if (reply?.PlayerData is not { } player)
            return;
        awaited = 0;
        uid = player.GeneralInfo?.Uid ?? 0;
        TemporaryDataManager.Instance.Register(CommonEnum.TEMPORARY_DATA_ENUM.MAIN_PLAYER_UID_TO_BATTLE, uid);
        RoleManager.Instance.RoleInfoResponse(reply);
        uIManager?.OpenUI(UIInfo.MainView);
        // A switch of account closed the name plates, and nothing else brings them back.
        if (ViewTable.HasView(nameof(UIInfo.PlayerHeadView)))
            uIManager?.OpenUI(UIInfo.PlayerHeadView);
        OutLogManager.Log("主角色信息返回：RoleListResponse packet:" + AccountRedaction.Of(reply));
    }

    private void PlayerInitEnd(WC_SyncDataOverNotify? reply)
    {
        ClearSelectRole();
        notify?.Notify(UPDATE_PLAYER_DATA_OVER);
        OutLogManager.Log("PlayerInitEnd");
    }

    public void ClearSelectRole()
    {
        if (UIManager.Instance.IsOpenUI(UIInfo.CreateRoleView))
            UIManager.Instance.CloseUI(UIInfo.CreateRoleView);
    }

    // A refused login or entry would leave the loading bar or a blank screen; the title is the way on. Not inside
    // the dispatch, since the return resets every manager that may be listening to it.
    private void OnServerError(int errorCode)
    {
        if (awaited == 0)
            return;
        awaited = 0;
        TimerManager.Instance.AddAction(this, ReturnLogin, 0, "登录被拒");
    }
}
