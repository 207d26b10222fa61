namespace NsTcpClient;

public enum GamePacketStatus
{
    GPNone,
    GPProcessing,
    GPDone,
}

/// <summary>One received frame on its way to the main thread.</summary>
public sealed class GamePacket
{
    public int opCode { get; init; }
    public ByteBuf? buf { get; init; }
    public GamePacketStatus status { get; private set; }

    public bool hasData() => buf is not null;

    /// <summary>Lets a handler hold back every later packet, until it calls <see cref="DoDone"/>.</summary>
    public void DoProcessing() => status = GamePacketStatus.GPProcessing;

    public void DoDone() => status = GamePacketStatus.GPDone;
}
