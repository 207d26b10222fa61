using System.Net.Sockets;
using static NsTcpClient.eClientState;

namespace NsTcpClient;

/// <summary>
/// One TCP connection with two threads of its own: one connects and sends, the other receives. It moves bytes and knows
/// nothing of frames. A failure never leaves a thread: it ends in a state.
/// </summary>
public sealed partial class TcpClient : IDisposable
{
    public const int MAX_TCP_CLIENT_BUFF_SIZE = 0x10000;

    private static readonly TimeSpan FlushTime = TimeSpan.FromMilliseconds(500);

    private readonly Lock m_Mutex = new();
    private readonly Queue<tReqHead> m_QueueReq = [];
    private readonly Thread m_Thread;
    private readonly Thread m_ReadThread;
    private volatile Socket? m_Socket;
    private volatile bool m_IsDispose;
    private eClientState m_State;

    public TcpClient()
    {
        m_Thread = new(RunSendThread) { Name = "TCP send", IsBackground = true };
        m_ReadThread = new(RunReadThread) { Name = "TCP receive", IsBackground = true };
        m_Thread.Start();
        m_ReadThread.Start();
    }

    private bool IsConnected => GetState() == eClient_STATE_CONNECTED;

    public eClientState GetState()
    {
        lock (m_Mutex)
            return m_State;
    }

    public void SetClientState(eClientState state)
    {
        lock (m_Mutex)
            m_State = state;
    }

    /// <returns>Whether a connect was queued. Its result shows in the state.</returns>
    public bool Connect(string pRemoteIp, int uRemotePort, int mTimeOut)
    {
        lock (m_Mutex)
        {
            if (m_IsDispose || m_State.IsLive())
                return false;
            m_State = eClient_STATE_CONNECTING;
            m_QueueReq.Enqueue(new tReqConnect(pRemoteIp, uRemotePort, mTimeOut));
            return true;
        }
    }

    /// <returns>Whether a copy of the bytes was queued.</returns>
    public bool Send(byte[]? pData)
    {
        if (pData is null or [] || !IsConnected)
            return false;
        if (pData.Length >= MAX_TCP_CLIENT_BUFF_SIZE)
        {
            // It would never fit the send buffer, and would hold up every request behind it.
            OutLogManager.LogWarning($"发送包长度过长，已丢弃：size is:{pData.Length}");
            return false;
        }
        lock (m_Mutex)
            m_QueueReq.Enqueue(new tReqSend([.. pData]));
        return true;
    }

    /// <summary>
    /// Sends what is still queued, waiting at most half a second for the peer to take it, and closes the connection.
    /// Both threads have ended when it returns.
    /// </summary>
    public void Release()
    {
        if (m_IsDispose)
            return;
        m_IsDispose = true;
        m_Waiting.Set();
        m_Thread.Join(FlushTime);
        m_ReadThread.Join();
        // This also frees a send that is blocked on a peer that has stopped reading.
        CloseSocket();
        m_Thread.Join();
        m_HasReadSize = 0;
        SetClientState(eCLIENT_STATE_NONE);
    }

    public void Dispose() => Release();

    internal void Abort(string error) => ProcessException(eClient_STATE_ABORT, () => OutLogManager.LogError(error));

    private void ProcessException(eClientState state, Action report)
    {
        lock (m_Mutex)
        {
            // Closing the socket makes the other thread fail too. Only the first failure is news.
            if (m_State.IsLive() && !m_IsDispose)
                report();
            CloseSocket();
            m_State = state;
        }
    }

    private void CloseSocket()
    {
        try
        {
            if (m_Socket is { Connected: true })
                m_Socket.Shutdown(SocketShutdown.Both);
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // The peer or the other thread was first.
        }
        m_Socket?.Dispose();
    }
}
