using Google.Protobuf;
using TwinTales.Client.Net.Packets;

/// <summary>
/// A request. There is one object for each op, used again and again: take it from the network manager, fill it with its
/// <c>SetData</c> and send it.
/// </summary>
public abstract class AbstractClientPacket
{
    private IMessage? message;
    private uint opCode;

    /// <summary>Only server packets have one.</summary>
    public string? getPacketType() => null;

    public uint GetOpCode() => opCode;

    public void setOpCode(int op) => opCode = (uint)op;

    public void ClearMessage() => message = null;

    /// <summary>Writes the message in its envelope.</summary>
    public void Write(ByteBuf buffer)
    {
        if (message is null)
            throw new InvalidOperationException($"{GetType().Name} was sent without SetData.");
        new PBHead { MsgId = opCode, Data = message.ToByteString() }.WriteTo(buffer);
    }

    protected AbstractClientPacket Hold(IMessage request, string? log = null)
    {
        message = request;
        if (log is not null)
            OutLogManager.Log(log);
        return this;
    }

    /// <summary>Also logs the request's text, between <paramref name="before"/> and <paramref name="after"/>.</summary>
    protected AbstractClientPacket HoldAndShow(IMessage request, string before, string after = "") =>
        Hold(request, before + request.ToLogText() + after);

    protected static string Text(TextEnum.E code) => LocalizationManager.Instance.GetLocalizationStrByCode(code);
}
