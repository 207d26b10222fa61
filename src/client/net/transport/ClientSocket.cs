using System.Diagnostics.CodeAnalysis;
using static NsTcpClient.eClientState;

namespace NsTcpClient;

public delegate void OnPacketRead(GamePacket packet);

/// <summary>
/// Frames over a new transport for each connect. Its owner calls <see cref="Execute"/> on the main thread, and hears of
/// states and packets only inside that call.
/// </summary>
[SuppressMessage("Design", "CA1001", Justification = "DisConnect releases the transport.")]
public sealed partial class ClientSocket
{
    private const int cSocketConnWaitTime = 5000;

    private OnSocketStateEvent? m_StateEvents;
    private TcpClient? m_TcpClient;
    private bool m_Connecting;
    private bool m_Abort;

    public delegate void OnSocketStateEvent(eClientState state);

    public OnPacketRead? OnReadEvt { get; set; }

    public void AddStateEvent(OnSocketStateEvent? handler) => m_StateEvents += handler;

    public void RemoveStateEvent(OnSocketStateEvent? handler) => m_StateEvents -= handler;

    /// <summary>A connect counts as under way until its result has been reported.</summary>
    public eClientState GetState() =>
        m_Connecting ? eClient_STATE_CONNECTING : m_TcpClient?.GetState() ?? eCLIENT_STATE_NONE;

    /// <param name="isBattle">Makes no difference: battles share the one connection.</param>
    public bool Connect(string ip, int port, bool isBattle)
    {
        DisConnect();
        m_TcpClient = new() { OnThreadBufferProcess = OnThreadBufferProcess };
        m_Connecting = m_TcpClient.Connect(ip, port, cSocketConnWaitTime);
        if (!m_Connecting)
            DisConnect();
        return m_Connecting;
    }

    /// <summary>Drops the packets that have not run yet, and reports nothing.</summary>
    public void DisConnect()
    {
        m_TcpClient?.Release();
        m_TcpClient = null;
        OnClearData();
        m_Connecting = m_Abort = false;
    }

    /// <summary>Does nothing unless connected.</summary>
    /// <param name="opCode">Is not written: the envelope in <paramref name="buf"/> holds it.</param>
    public void Send(ByteBuf? buf, short opCode)
    {
        if (GetState() == eClient_STATE_CONNECTED)
            m_TcpClient!.Send(Frame.Build(buf));
    }

    /// <summary>Reports a change of state, or runs the packets that have arrived.</summary>
    /// <returns>False without a transport, and when it has just reported a failure.</returns>
    public bool Execute()
    {
        if (m_TcpClient is not { } transport)
            return false;
        // Read before the packets run, so that all that arrived ahead of an abort are delivered ahead of it.
        var state = transport.GetState();
        if (m_Connecting)
            return ReportConnectResult(state);
        var ended = state == eClient_STATE_ABORT && !transport.HasReadData();
        ProcessPackets(transport);
        if (!ended || m_Abort || m_TcpClient != transport)
            return true;
        m_Abort = true;
        ClearAllProcessPackets();
        m_StateEvents?.Invoke(state);
        return false;
    }

    private bool ReportConnectResult(eClientState state)
    {
        if (state == eClient_STATE_CONNECTING)
            return true;
        m_Connecting = false;
        if (state.IsBroken())
            DisConnect();
        m_StateEvents?.Invoke(state);
        return !state.IsBroken();
    }
}
