using System.Diagnostics.CodeAnalysis;
using CmdId;
using NsTcpClient;

// The op tables, and packets on their way out and in.
public sealed partial class GameNetworkManager
{
    private readonly Dictionary<int, AbstractClientPacket> m_clientClsDict = [];
    private readonly Dictionary<int, Type> m_serverOpDict = [];
    private readonly Dictionary<Type, int> m_serverClsDict = [];

    /// <summary>The received packet that is being run, or that a handler is holding.</summary>
    public GamePacket? GamePackInfo { get; private set; }

    public void AddClientPacketOpcode(AbstractClientPacket clientPacket, int op)
    {
        if (IsActivity && m_clientClsDict.TryAdd(op, clientPacket))
            clientPacket.setOpCode(op);
    }

    /// <param name="packetClass">An <see cref="AbstractServerPacket"/> that is constructed from a payload and an op.</param>
    public void AddServertPacketOpcode(Type packetClass, int op)
    {
        if (!IsActivity)
            return;
        if (m_serverOpDict.TryAdd(op, packetClass))
            m_serverClsDict[packetClass] = op;
        else
            OutLogManager.Log($" op code in server:{op}");
    }

    public void AddServertPacketOpcode(Type packetClass, MessageID op) => AddServertPacketOpcode(packetClass, (int)op);

    public Type? GetServerClassByOp(int op) => m_serverOpDict.GetValueOrDefault(op);

    public int GetServerOPByClass(Type packetClass) => m_serverClsDict.GetValueOrDefault(packetClass);

    /// <returns>The op's one packet, emptied; null if the op is not registered.</returns>
    public T? GetClientPacket<T>(int op)
        where T : AbstractClientPacket
    {
        var clientPacket = m_clientClsDict.GetValueOrDefault(op);
        clientPacket?.ClearMessage();
        return (T?)clientPacket;
    }

    /// <inheritdoc cref="GetClientPacket{T}(int)"/>
    public T? GetClientPacket<T>(MessageID op)
        where T : AbstractClientPacket => GetClientPacket<T>((int)op);

    /// <summary>Without a connection the packet is dropped, and nobody is told.</summary>
    public void Send(AbstractClientPacket? clientPacket) => SendProcess(clientPacket);

    public bool PacketToByteBuf(
        AbstractClientPacket? clientPacket,
        [NotNullWhen(true)] out ByteBuf? buffer,
        out short op
    )
    {
        (buffer, op) = (null, 0);
        if (clientPacket is null || !IsActivity)
            return false;
        (buffer, op) = (new ByteBuf(2), (short)clientPacket.GetOpCode());
        clientPacket.Write(buffer);
        return true;
    }

    private void SendProcess(AbstractClientPacket? clientPacket)
    {
        if (!IsActivity)
            return;
        if (clientPacket is null)
            OutLogManager.Log("packet 为空");
        else if (m_Client is null)
            OutLogManager.Log("connet 为空");
        else if (IsConnected() && PacketToByteBuf(clientPacket, out var buffer, out var op))
            m_Client.Send(buffer, op);
    }

    private void OnPacketRead(GamePacket received)
    {
        if (GetServerClassByOp(received.opCode) is not { } packetClass)
            return;
        GamePackInfo = received;
        (Activator.CreateInstance(packetClass, received.buf, received.opCode) as AbstractServerPacket)?.run();
        if (received.status != GamePacketStatus.GPProcessing)
            GamePackInfo = null;
    }
}
