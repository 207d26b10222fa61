/*
 * Carries a session from ping and login through role list, role creation and entering the game to
 * quitting or being kicked out. SetData fills the requests, and the replies raise events. Account
 * ids go into several requests, but the log lines here hold either fixed text or text with the id
 * hidden.
 */
using Game;
using static CTools.EventEnum;

public sealed class CW_Ping : AbstractClientPacket
{
    public AbstractClientPacket SetData(string pingStr) => Hold(new Game.CW_Ping { Msg = pingStr });
}

public sealed class CW_User_Login : AbstractClientPacket
{
    /// <summary>
    /// In the initializer the left OpenId is the message's property and the right one the
    /// parameter. Only the fixed text is logged, not the request.
    /// </summary>
    public AbstractClientPacket SetData(string OpenId) =>
        Hold(new CW_UserLogin { OpenId = OpenId }, Text(TextEnum.E.LOGINREQUEST));
}

public sealed class WC_User_Login(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    /// <summary>
    /// A failure code raises NETWORK_SERVER_ERROR and no LOGIN_RESPONSE, so code that waits for the
    /// answer has to listen for both.
    /// </summary>
    protected override void runImpl() => Raise(E.LOGIN_RESPONSE, Tested<WC_UserLogin>(m => m.Ret));
}

/// <summary>Roles are listed by account and server; a role's own uid asks for nothing here.</summary>
public sealed class CW_Role_List : AbstractClientPacket
{
    /// <summary>
    /// The logged text passes through ToLogText, which turns "openId": "abc" into "openId": "***".
    /// </summary>
    public AbstractClientPacket SetData(string open_id, uint server_id) =>
        HoldAndShow(new CW_RoleList { OpenId = open_id, ServerId = server_id }, Text(TextEnum.E.ROLRLISTREQUEST));
}

public sealed class WC_RoleList(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    /// <summary>
    /// The result is not tested here, so every reply that decodes raises the event. The Game
    /// qualifier is needed because the plain name means this packet class.
    /// </summary>
    protected override void runImpl() => Raise(E.ROLE_LIST_RESPONSE, Deserialize<Game.WC_RoleList>());
}

/// <summary>Cannot carry the name: roles are created through <see cref="UICCheckManager"/>.</summary>
public sealed class CW_Create_Role : AbstractClientPacket
{
    /// <summary>
    /// serverId must not be negative, as the cast to uint cannot keep the sign.
    /// </summary>
    public AbstractClientPacket SetData(uint roleId, string roleName, string openId, int serverId) =>
        Hold(
            new CW_CreateRole
            {
                RoleId = roleId,
                OpenId = openId,
                ServerId = (uint)serverId,
            },
            Text(TextEnum.E.CREATEROLEREQUEST)
        );
}

public sealed class WC_Create_Role(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    protected override void runImpl() => Raise(E.CREATE_ROLE_FINISH, Tested<WC_CreateRole>(m => m.Ret));
}

public sealed class CW_EnterGame : AbstractClientPacket
{
    public AbstractClientPacket SetData(string openId, ulong uid, int serverId) =>
        Hold(
            new Game.CW_EnterGame
            {
                OpenId = openId,
                Uid = uid,
                ServerId = (uint)serverId,
            },
            "CW_EnterGame"
        );
}

public sealed class CW_Player_Quit_Game : AbstractClientPacket
{
    public AbstractClientPacket SetData(ulong uid) =>
        Hold(new CW_PlayerQuitGame { SelfUid = uid }, "CW_Player_Quit_Game");
}

public sealed class WC_Player_Quit_Game(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    protected override void runImpl() => Raise(E.WC_Player_Quit_Game, Tested<WC_PlayerQuitGame>(m => m.Result));
}

public sealed class WC_Player_Kick_Out_Notify(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    protected override void runImpl() => Raise(E.WC_PLAYER_KICK_OUT_NOTIFY, Tested<WC_PlayerKickOutNotify>(m => m.Ret));
}
