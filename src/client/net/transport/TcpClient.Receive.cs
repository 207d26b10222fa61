using System.Net.Sockets;

namespace NsTcpClient;

// The receive thread.
public sealed partial class TcpClient
{
    private readonly byte[] m_ReadBuffer = new byte[MAX_TCP_CLIENT_BUFF_SIZE];
    private volatile int m_HasReadSize;

    /// <summary>Runs on the receive thread after each receive. Without it, received bytes are thrown away.</summary>
    public Action<TcpClient>? OnThreadBufferProcess { get; set; }

    public bool HasReadData() => m_HasReadSize > 0;

    /// <summary>For <see cref="OnThreadBufferProcess"/> alone: moves as many received bytes as fit.</summary>
    /// <returns>How many were moved.</returns>
    public int GetReadDataNoLock(byte[]? pBuffer, int offset)
    {
        if (pBuffer is null || offset >= pBuffer.Length)
            return 0;
        var count = Math.Min(m_HasReadSize, pBuffer.Length - offset);
        m_ReadBuffer.AsSpan(0, count).CopyTo(pBuffer.AsSpan(offset));
        m_ReadBuffer.AsSpan(count..m_HasReadSize).CopyTo(m_ReadBuffer);
        m_HasReadSize -= count;
        return count;
    }

    private void RunReadThread()
    {
        while (!m_IsDispose)
        {
            try
            {
                if (IsConnected)
                    DoRead(m_Socket!);
            }
            catch (Exception e)
            {
                Abort($"接收包异常，e:{e}");
            }
            // Bytes that nobody will take would keep an abort from being reported.
            if (OnThreadBufferProcess is null || !IsConnected)
                m_HasReadSize = 0;
            Thread.Sleep(1);
        }
    }

    private void DoRead(Socket socket)
    {
        // A close by the server also leaves nothing available. It is noticed when a send fails.
        var count = Math.Min(socket.Available, m_ReadBuffer.Length - m_HasReadSize);
        if (count == 0)
            return;
        var received = socket.Receive(m_ReadBuffer, m_HasReadSize, count, SocketFlags.None);
        if (received == 0)
        {
            Abort("接收包异常，没有收到数据");
            return;
        }
        m_HasReadSize += received;
        OnThreadBufferProcess?.Invoke(this);
    }
}
