/*
 * Builds the text check and GM command requests and raises incoming chat as an event. The text
 * check wraps another request, whose op and encoded bytes travel beside the texts.
 */
using Game;
using Google.Protobuf;
using Structs;
using static CTools.EventEnum;

public sealed class CW_UIC_Cheak : AbstractClientPacket
{
    /// <summary>
    /// Held without a log line: MsgData would print as base64, where ToLogText could not find an
    /// account id to hide.
    /// </summary>
    public AbstractClientPacket SetData(IEnumerable<TextInfo> textInfos, uint msgId, ByteString msgData) =>
        Hold(
            new CW_UICCheck
            {
                TextInfo = { textInfos },
                MsgId = msgId,
                MsgData = msgData,
            }
        );
}

public sealed class CW_GM_Command : AbstractClientPacket
{
    public AbstractClientPacket SetData(string command) =>
        HoldAndShow(new CW_GMCommand { Command = command }, Text(TextEnum.E.GM_COMMAND_REQUSET) + ":");
}

public sealed class WC_Chat_Notify(ByteBuf buf, int op) : AbstractServerPacket(buf, op)
{
    protected override void runImpl() =>
        Raise(E.WC_CHAT_NOTIFY, Tested<WC_ChatNotify>(m => m.Ret), Text(TextEnum.E.CHAT_CONTENT_RESPONSE));
}
