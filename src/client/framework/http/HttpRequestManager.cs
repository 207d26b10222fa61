namespace CManager;

/// <summary>GET requests, polled on the main thread. Each poll reports at most one, the newest that has ended.</summary>
public sealed class HttpRequestManager : Singleton<HttpRequestManager>
{
    private const float PollSeconds = 0.1f;

    private readonly List<HttpRequestInfo> allRequestList = [];
    private TimerManager.TimerStateInfo? timerState;

    /// <param name="request">Null after a time-out. It may have failed, and belongs to the callback.</param>
    public delegate void WebRequestDel(HttpRequest? request, object[] param);

    /// <summary>Queues a request for the next poll. Does nothing without a URL or a callback.</summary>
    /// <param name="timeOut">Seconds of game time; 0 or less for none.</param>
    public HttpRequestInfo? Request(string? url, WebRequestDel? callBack, float timeOut = -1, params object[] param)
    {
        if (string.IsNullOrEmpty(url) || callBack is null)
            return null;
        if (timerState is null)
            InitWWWRequest();
        var info = new HttpRequestInfo(url, callBack, timeOut, param);
        allRequestList.Add(info);
        return info;
    }

    private void InitWWWRequest()
    {
        IsActivity = true;
        ReSetWWWRequest();
        TimerManager.Instance.AddAction(
            this,
            WWWRequestProcess,
            PollSeconds,
            ref timerState,
            loop: true,
            "WWWRequestTimer"
        );
    }

    private void ReSetWWWRequest() => allRequestList.Clear();

    private void WWWRequestProcess()
    {
        for (var i = allRequestList.Count - 1; i >= 0; i--)
        {
            var info = allRequestList[i];
            if (info.webRequest is not { } request)
            {
                // A server that the host brings up beside the game may still be starting: asking now would be refused.
                if (!Device.ReadyToConnect())
                    continue;
                // What answers there is no server of ours, and must not be asked anything: the request fails unsent.
                if (Device.OnlineRefusal() is not null)
                {
                    Report(info, null);
                    return;
                }
                (info.webRequest, info.startTime) = (new(HttpMethod.Get, info.path), Time.Now);
            }
            else if (info.needStop)
            {
                allRequestList.RemoveAt(i);
                request.Dispose();
            }
            else if (request.IsDone)
            {
                Report(info, request);
                return;
            }
            else if (info.timeOut > 0 && Time.Now - info.startTime > info.timeOut)
            {
                Log.Error("url is time out. url is:" + info.path);
                Report(info, null);
                request.Dispose();
                return;
            }
        }
    }

    private void Report(HttpRequestInfo info, HttpRequest? request)
    {
        allRequestList.Remove(info);
        try
        {
            info.callBack(request, info.param);
        }
        catch (Exception e)
        {
            Log.Error(e.ToString());
        }
    }

    public sealed class HttpRequestInfo(string path, WebRequestDel callBack, float timeOut, object[] param)
    {
        public string path { get; } = path;
        public float timeOut { get; } = timeOut;

        /// <summary>Set this to cancel the request. It then never calls back.</summary>
        public bool needStop { get; set; }

        /// <summary>Null until it is sent.</summary>
        public HttpRequest? webRequest { get; internal set; }

        internal WebRequestDel callBack { get; } = callBack;
        internal object[] param { get; } = param;
        internal double startTime { get; set; }
    }
}
