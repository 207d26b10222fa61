/*
 * Runs the thread that opens the connection and writes to it. RunSendThread repeats SendPass,
 * which looks at the oldest request: a connect opens the socket and settles the state, while a
 * send is copied into m_SendBuffer, from which DoSend feeds the socket. Callers share the queue
 * and the state under m_Mutex; the send buffer and its count belong to this thread and need no
 * lock.
 */
using System.Net.Sockets;
using static NsTcpClient.eClientState;

namespace NsTcpClient;

// The connect-and-send thread.
public sealed partial class TcpClient
{
    private readonly ManualResetEventSlim m_Waiting = new();
    private readonly byte[] m_SendBuffer = new byte[MAX_TCP_CLIENT_BUFF_SIZE];
    private int m_WaitSendSize;

    private void RunSendThread()
    {
        while (!m_IsDispose)
        {
            if (GetState().IsLive())
                SendPass();
            Thread.Sleep(1);
        }
        // What was queued just before a disconnect, such as the quit message, still goes out.
        while (IsConnected && (m_WaitSendSize > 0 || FirstRequest() is not null))
            SendPass();
    }

    private void SendPass()
    {
        var request = FirstRequest();
        if (request is tReqConnect connect)
            HandleConnect(connect);
        // A send that does not fit stays at the head, so order is kept. Only this thread dequeues,
        // so the head is still the request it peeked.
        if (request is tReqConnect || (request is tReqSend send && HandleSendReq(send)))
        {
            lock (m_Mutex)
                m_QueueReq.Dequeue();
        }
        if (m_WaitSendSize > 0 && IsConnected)
            DoSend(m_Socket!);
    }

    private tReqHead? FirstRequest()
    {
        lock (m_Mutex)
            return m_QueueReq.TryPeek(out var request) ? request : null;
    }

    private void HandleConnect(tReqConnect request)
    {
        NetWorkHelper.GetIPType(request.szRemoteIp, out var address, out var family);
        if (!TryOpenSocket(family))
            return;
        try
        {
            // The state is set after m_Socket, because the receive thread uses the socket once it
            // sees connected.
            if (WaitForConnection(m_Socket!, address, request))
                SetClientState(eClient_STATE_CONNECTED);
            else
                FailConnect("Connected is false:eClient_STATE_CONNECT_FAIL，CloseSocket");
        }
        catch (Exception e)
        {
            FailConnect($"异常:eClient_STATE_CONNECT_FAIL， e is:{e}");
        }
    }

    private bool TryOpenSocket(AddressFamily family)
    {
        try
        {
            m_Socket = new(family, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            return true;
        }
        catch (SocketException)
        {
            FailConnect("m_Socket == null:eClient_STATE_CONNECT_FAIL");
            return false;
        }
    }

    private bool WaitForConnection(Socket socket, string address, tReqConnect request)
    {
        m_Waiting.Reset();
        // Release signals the same event. Looking only after the reset means that its signal cannot be missed.
        if (m_IsDispose)
            return false;
        socket.BeginConnect(address, request.uRemotePort, _ => m_Waiting.Set(), null);
        // A timeout of -5 becomes -1, which waits without limit. A failed connect, a timeout or
        // Release also ends the wait, so the socket is tested afterwards.
        m_Waiting.Wait(Math.Max(request.timeOut, Timeout.Infinite));
        return !m_IsDispose && socket.Connected && socket.Poll(0, SelectMode.SelectWrite);
    }

    private void FailConnect(string warning) =>
        ProcessException(eClient_STATE_CONNECT_FAIL, () => OutLogManager.LogWarning(warning));

    /// <returns>False while the request does not fit whole: it then keeps its place in the queue.</returns>
    private bool HandleSendReq(tReqSend request)
    {
        // With 65,000 bytes waiting, 536 are free: a request of 535 bytes is taken, one of 536
        // waits.
        if (request.SendSize >= m_SendBuffer.Length - m_WaitSendSize)
            return false;
        request.pSendData.CopyTo(m_SendBuffer, m_WaitSendSize);
        m_WaitSendSize += request.SendSize;
        return true;
    }

    private void DoSend(Socket socket)
    {
        try
        {
            var sent = socket.Send(m_SendBuffer, m_WaitSendSize, SocketFlags.None);
            // Unsent bytes move to the front: if 4 of 10 went out, bytes 4 to 9 move to 0 to 5.
            m_SendBuffer.AsSpan(sent..m_WaitSendSize).CopyTo(m_SendBuffer);
            m_WaitSendSize -= sent;
        }
        catch (Exception e)
        {
            Abort($"发送包异常，e:{e}");
        }
    }
}
