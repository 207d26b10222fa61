/*
 * Cuts the received bytes into frames, queues each as a GamePacket and later hands them to
 * OnReadEvt on the main thread. OnThreadBufferProcess keeps unfinished bytes in m_RecvBuffer,
 * counted by m_RecvSize; m_PacketList is shared between the threads and locked at each use here.
 * ProcessPackets works from the head, so packets are handled in order of arrival.
 */
using Google.Protobuf;

namespace NsTcpClient;

// From bytes to packets on the receive thread, and from there to the main thread.
public sealed partial class ClientSocket
{
    private readonly LinkedList<GamePacket> m_PacketList = [];
    private readonly byte[] m_RecvBuffer = new byte[TcpClient.MAX_TCP_CLIENT_BUFF_SIZE];
    private int m_RecvSize;

    public void ClearAllProcessPackets()
    {
        lock (m_PacketList)
            m_PacketList.Clear();
    }

    /// <summary>Also forgets an unfinished frame, so no transport may be receiving.</summary>
    public void OnClearData()
    {
        ClearAllProcessPackets();
        m_RecvSize = 0;
    }

    private void OnThreadBufferProcess(TcpClient transport)
    {
        while (transport.GetReadDataNoLock(m_RecvBuffer, m_RecvSize) is > 0 and var moved)
        {
            var rest = m_RecvBuffer.AsSpan(0, m_RecvSize + moved);
            while (rest.Length >= Frame.HeaderSize)
            {
                var size = Frame.SizeOf(rest);
                // Such a frame could never fit, so waiting for its rest would not end. The size
                // counts the header too.
                if (size > m_RecvBuffer.Length)
                {
                    transport.Abort($"包体长度过长，请检查：size is:{size}");
                    return;
                }
                if (size > rest.Length)
                    break;
                QueuePacket(rest[Frame.HeaderSize..size]);
                rest = rest[size..];
            }
            // Moves an unfinished frame to the front: of 40 bytes that begin with a frame of 25,
            // the other 15 go to index 0 and the next read continues at 15.
            rest.CopyTo(m_RecvBuffer);
            m_RecvSize = rest.Length;
        }
    }

    private void QueuePacket(ReadOnlySpan<byte> body)
    {
        try
        {
            var head = PBHead.ParseFrom(body);
            var packet = new GamePacket { opCode = (int)head.MsgId, buf = new(head.Data.ToByteArray()) };
            lock (m_PacketList)
                m_PacketList.AddLast(packet);
        }
        catch (InvalidProtocolBufferException e)
        {
            OutLogManager.LogError(e);
            throw;
        }
    }

    private void ProcessPackets(TcpClient transport)
    {
        // A handler may disconnect, or connect anew.
        while (m_TcpClient == transport && FirstPacket() is { } first)
        {
            if (first.Value.status == GamePacketStatus.GPNone)
                ProcessPacket(first.Value);
            // A packet still in progress stays at the head and holds back those behind it until a
            // later call.
            if (first.Value.status == GamePacketStatus.GPProcessing)
                return;
            // List is null if a handler has cleared the queue meanwhile; the node is then already
            // out and needs no removal.
            lock (m_PacketList)
                first.List?.Remove(first);
        }
    }

    private LinkedListNode<GamePacket>? FirstPacket()
    {
        lock (m_PacketList)
            return m_PacketList.First;
    }

    private void ProcessPacket(GamePacket packet)
    {
        // Runs before the handlers, so a status that one of them sets is what ProcessPackets tests
        // next.
        packet.DoDone();
        try
        {
            OnReadEvt?.Invoke(packet);
        }
        catch (Exception e)
        {
            OutLogManager.LogError(e);
        }
    }
}
