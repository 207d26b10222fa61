using System.Globalization;
using System.Text;
using System.Text.Json;
using static CTools.EventEnum.E;

// The servers, from the address that the packaged file names, in tabs of ten and a tab of the recommended ones.
public sealed partial class LoginManager
{
    private const float ServerListRetrySeconds = 3;
    private const int group = 10;

    private HttpRequestManager.HttpRequestInfo? serverListRequest;
    private TimerManager.TimerStateInfo? serverListRetry;

    // Each request for the list belongs to one chain of tries; a newer start or a stop leaves the old one unanswered.
    private int serverListChain;

    public int recommendId => -100;
    public int latelyId => -200;
    public ServerListData? curServerList { get; private set; }
    public ServerInfo? serverInfo { get; private set; }

    /// <summary>Tabs by key: -200 recent, -100 recommended, then 1, 2, … of ten servers each.</summary>
    public Dictionary<int, List<ServerData>>? serverTabDic { get; private set; }

    public Dictionary<int, List<ServerData>>? GetServerTabList() => serverTabDic;

    public ServerData? GetServerDataById(int id) =>
        serverInfo?.server_list?.GetValueOrDefault(id.ToString(CultureInfo.InvariantCulture));

    public void ReqServerList() => LoadServerListText();

    /// <summary>Ends the tries for the list, as the title closes.</summary>
    public void StopServerListRequest()
    {
        serverListChain++;
        serverListRetry?.Stop(ref serverListRetry);
        serverListRequest?.needStop = true;
        serverListRequest = null;
    }

    private void LoadServerListText()
    {
        StopServerListRequest();
        var chain = serverListChain;
        IOManager.Instance.StreamingAssetsLoadSync(
            NetConst.SERVER_LIST_FILE,
            (bytes, _) => OnServerListText(bytes, chain)
        );
    }

    private void OnServerListText(byte[]? bytes, int chain)
    {
        if (chain != serverListChain)
            return;
        try
        {
            // A list that cannot be read is as good as a damaged one: the player is told, and nothing is asked for.
            if (bytes is null)
                throw new FileNotFoundException("server list missing", NetConst.SERVER_LIST_FILE);
            var entries = JsonSerializer.Deserialize<Dictionary<string, ServerListData>>(
                Encoding.UTF8.GetString(bytes)
            );
            curServerList = null;
            var id = NetConst.SERVER_LIST_ID.ToString(CultureInfo.InvariantCulture);
            curServerList = entries?.GetValueOrDefault(id);
            if (curServerList is null)
            {
                OutLogManager.LogError(
                    string.Format(CultureInfo.InvariantCulture, "serverListData==null,serverListId={0}", id)
                );
                return;
            }
            if (string.IsNullOrEmpty(curServerList.server_list_url))
                return;
            OutLogManager.Log("请求服务器列表:" + curServerList.server_list_url);
            RequestServerList(chain, firstTry: true);
        }
        catch (Exception e)
        {
            PopUpManager.Instance.ShowMessage(Text(TextEnum.E.SERVERLIST_JSON_DEC_ERROR));
            OutLogManager.LogError(e.ToString());
        }
    }

    private void RequestServerList(int chain, bool firstTry)
    {
        if (chain != serverListChain || curServerList?.server_list_url is not { } url)
            return;
        var suffix = Rng.Between(0, int.MaxValue - 1).ToString(CultureInfo.InvariantCulture);
        serverListRequest = HttpRequestManager.Instance.Request(
            url + "?" + suffix,
            (request, _) => ReqServerListDone(request, chain, firstTry)
        );
    }

    private void ReqServerListDone(HttpRequest? request, int chain, bool firstTry)
    {
        if (chain != serverListChain)
            return;
        serverListRequest = null;
        // Another program holds the server's ports here: the player is told once, and nothing is asked again.
        if (request is null && Device.OnlineRefusal() is { } refusal)
        {
            OutLogManager.LogError("服务器列表回调:" + refusal);
            PopUpManager.Instance.ShowMessage(refusal);
            return;
        }
        if (request is null || request.IsNetworkError)
        {
            // One line for the whole chain of tries: the log file is not rewritten every three seconds.
            if (firstTry)
            {
                OutLogManager.LogError("服务器列表回调:isNetworkError=True");
                OutLogManager.LogError("重新请求服务器列表");
            }
            serverListRetry?.Stop(ref serverListRetry);
            TimerManager.Instance.AddAction(
                this,
                () => RequestServerList(chain, firstTry: false),
                ServerListRetrySeconds,
                ref serverListRetry,
                flag: "重新请求服务器列表"
            );
            return;
        }
        OutLogManager.Log("获取服务器列表返回" + request.Text);
        serverInfo = JsonSerializer.Deserialize<ServerInfo>(request.Text);
        if (serverInfo is not null && serverTabDic is { } tabs)
            FillTabs(tabs, serverInfo);
        notify?.Notify(LOGIN_SERVER_LIST_GET_DOWN);
    }

    private void FillTabs(Dictionary<int, List<ServerData>> tabs, ServerInfo info)
    {
        tabs.Clear();
        var tab = 1;
        foreach (var (name, server) in info.server_list ?? [])
        {
            if (!int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
                continue;
            if (server.is_in_recommend == 1)
                (tabs.TryGetValue(recommendId, out var best) ? best : tabs[recommendId] = []).Add(server);
            if (tabs.TryGetValue(tab, out var numbered) && numbered.Count >= group)
                tab++;
            (tabs.TryGetValue(tab, out var current) ? current : tabs[tab] = []).Add(server);
        }
    }
}
