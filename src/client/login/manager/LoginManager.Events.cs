/*
 * Connects the login's handlers to the shared event bus: the connection's outcome, server replies
 * about account and roles, and the views' requests to switch region or account. RegistEvent and
 * RemoveEvent mirror each other line by line, so a handler added to one needs its counterpart in
 * the other.
 */
using Game;
using static CTools.EventEnum.E;
using Core = CTools.CoreEventEnum.E;

// What the login hears from the network and from the views.
public sealed partial class LoginManager
{
    public override void RegistEvent()
    {
        var bus = NotifyManager.Instance;
        bus.RegistNotify(Core.CONNNECT_SUCCESS, LoginSuccess, this);
        // Connect also calls LoginFail directly for an address it cannot dial, so both kinds of
        // failure move on alike. Outside the game, with two addresses, the first failure dials the
        // second, and the next one shows the message and returns to the login.
        bus.RegistNotify<GameNetworkManager>(Core.CONNNECT_FAID, LoginFail, this);
        bus.RegistNotify(Core.PLAYER_KICK_OUT_CALLBACK, KicOutReturnLogin, this);
        bus.RegistNotify<int>(Core.NETWORK_SERVER_ERROR, OnServerError, this);
        bus.RegistNotify<WC_UserLogin>(LOGIN_RESPONSE, LoginResponse, this);
        bus.RegistNotify<Game.WC_PlayerDataNotify>(ROLE_INFO_RESPONSE, RoleInfoResponse, this);
        bus.RegistNotify<Game.WC_RoleList>(ROLE_LIST_RESPONSE, RoleListResponse, this);
        bus.RegistNotify<WC_CreateRole>(CREATE_ROLE_FINISH, CreateRoleResponse, this);
        bus.RegistNotify<WC_SyncDataOverNotify>(CTools.EventEnum.E.WC_Sync_Data_Over_Notify, PlayerInitEnd, this);
        bus.RegistNotify(SWITCH_REGION, SwitchRegion, this);
        bus.RegistNotify(SWITCH_ACCOUNT, SwitchAccount, this);
        bus.RegistNotify<WC_RuntimeConfigNotify>(CTools.EventEnum.E.WC_Runtime_Config_Notify, RunTimeConfig, this);
    }

    /// <summary>
    /// A method group makes a new delegate at each use, but two of them are equal when target and
    /// method match, so these name the same handlers as the registrations. A lambda written out
    /// again here would not be equal.
    /// </summary>
    public override void RemoveEvent()
    {
        var bus = NotifyManager.Instance;
        bus.RemoveNotify(Core.CONNNECT_SUCCESS, LoginSuccess);
        bus.RemoveNotify<GameNetworkManager>(Core.CONNNECT_FAID, LoginFail);
        bus.RemoveNotify(Core.PLAYER_KICK_OUT_CALLBACK, KicOutReturnLogin);
        bus.RemoveNotify<int>(Core.NETWORK_SERVER_ERROR, OnServerError);
        bus.RemoveNotify<WC_UserLogin>(LOGIN_RESPONSE, LoginResponse);
        bus.RemoveNotify<Game.WC_PlayerDataNotify>(ROLE_INFO_RESPONSE, RoleInfoResponse);
        bus.RemoveNotify<Game.WC_RoleList>(ROLE_LIST_RESPONSE, RoleListResponse);
        bus.RemoveNotify<WC_CreateRole>(CREATE_ROLE_FINISH, CreateRoleResponse);
        bus.RemoveNotify<WC_SyncDataOverNotify>(CTools.EventEnum.E.WC_Sync_Data_Over_Notify, PlayerInitEnd);
        bus.RemoveNotify(SWITCH_REGION, SwitchRegion);
        bus.RemoveNotify(SWITCH_ACCOUNT, SwitchAccount);
        bus.RemoveNotify<WC_RuntimeConfigNotify>(CTools.EventEnum.E.WC_Runtime_Config_Notify, RunTimeConfig);
    }
}
