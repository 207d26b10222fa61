using System.Globalization;
using System.Text.Json;
using Common;
using static CTools.EventEnum.E;

// The account's recent roles: the tab of servers played, and the server played last.
public sealed partial class LoginManager
{
    /// <summary>The recent role on each server, by server id.</summary>
    public Dictionary<int, ServerRoleData>? serverRoleLatelyList { get; private set; }

    /// <summary>The server of the newest role, or null.</summary>
    public ServerData? lastServerData { get; private set; }

    /// <summary>The server whose id the local store keeps from the last connect, or null.</summary>
    public ServerData? GetLastServerData()
    {
        var stored = LocalStorageManager.Instance.GetData(CommonEnum.LOCAL_STORAGE_KEY.LOGIN_SERVER_ID);
        return int.TryParse(stored, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
            ? GetServerDataById(id)
            : null;
    }

    /// <returns>Whether a request was made; without one the caller goes on at once.</returns>
    public bool ReqServerPlayList()
    {
        // The account id is the credential, so it stays out of the log.
        OutLogManager.Log("请求最近登录列表");
        if (string.IsNullOrEmpty(curServerList?.play_url))
            return false;
        var url = curServerList.play_url + Uri.EscapeDataString(GameConst.openID ?? "");
        return HttpRequestManager.Instance.Request(url, (request, _) => ReqServerPlayListDone(request)) is not null;
    }

    // The recent roles only help to choose a server: without them, refused or unreadable, the title goes on.
    private void ReqServerPlayListDone(HttpRequest? request)
    {
        if (request is null || request.IsNetworkError || request.StatusCode != System.Net.HttpStatusCode.OK)
        {
            notify?.Notify(LOGIN_ROLE_SERVER_LIST_GET_DOWN);
            return;
        }
        OutLogManager.Log("获取最近登录列表返回" + request.Text);
        serverRoleLatelyList?.Clear();
        List<ServerRoleData>? roles = null;
        try
        {
            roles = JsonSerializer.Deserialize<List<ServerRoleData>>(request.Text);
        }
        catch (JsonException e)
        {
            OutLogManager.LogWarning("最近登录列表无法读取:" + e.Message);
        }
        if (roles is { Count: > 0 })
            TakeRecentRoles(roles);
        else
        {
            lastServerData = null;
            serverTabDic?[latelyId] = [];
        }
        notify?.Notify(LOGIN_ROLE_SERVER_LIST_GET_DOWN);
    }

    private void TakeRecentRoles(List<ServerRoleData> roles)
    {
        // Newest first, so that the server played last names the box, and each server shows its newest role.
        var newest = roles.OrderByDescending(role => role.last_login_time).ToList();
        lastServerData = GetServerDataById(newest[0].server_id);
        List<ServerData> played = [];
        foreach (var role in newest)
        {
            if (serverRoleLatelyList is { } lately && !lately.TryAdd(role.server_id, role))
                continue;
            if (GetServerDataById(role.server_id) is { } server)
                played.Add(server);
        }
        if (serverTabDic is { } tabs && played.Count > 0)
            tabs[latelyId] = [.. played.OrderBy(server => server.id)];
    }
}
