using Google.Protobuf;
using TwinTales.Client.Net.Packets;

public class AbstractPacket(string packetType, int opCode)
{
    public string getPacketType() => packetType;

    public int getOpCode() => opCode;
}

public class BaseServerPacket(ByteBuf buf, int op) : AbstractPacket("S", op)
{
    private readonly ByteBuf m_buf = buf;

    public byte[] readBuff() => m_buf.readBuff();

    public ByteBuf getByteBuf() => m_buf;

    public int getRemainingBytes() => m_buf.ReadableBytes();
}

/// <summary>One received frame. Running it decodes the message, as a rule tests its result, and raises its event.</summary>
public abstract class AbstractServerPacket(ByteBuf buf, int op) : BaseServerPacket(buf, op)
{
    /// <summary>
    /// Whether this answers an error report. Every error line is reported, so such an answer's failure must not be one.
    /// </summary>
    protected bool AnswersReport { get; set; }

    public void run()
    {
        try
        {
            runImpl();
        }
        catch (Exception e)
        {
            OutLogManager.LogError(e);
        }
    }

    protected abstract void runImpl();

    /// <returns>Null for a damaged body: half a message could pass for a success.</returns>
    protected T? Deserialize<T>()
        where T : class, IMessage, new()
    {
        try
        {
            var message = new T();
            message.MergeFrom(readBuff());
            return message;
        }
        catch (InvalidProtocolBufferException e)
        {
            LogFailure($"Error : Deserialize Proto Error, Error Info is:{e}");
            return null;
        }
    }

    /// <returns>Whether the code is a failure, which has then been reported.</returns>
    protected bool ExecuteError(ErrorCode errorCode, IMessage message)
    {
        if (errorCode == ErrorCode.EcNone)
            return false;
        NotifyManager.Instance.Notify(CoreEventEnum.E.NETWORK_SERVER_ERROR, (int)errorCode);
        LogFailure($"服务器返回错误码 {message.GetType().FullName}:{(int)errorCode}");
        return true;
    }

    /// <returns>The message, if it is whole and its result is success.</returns>
    protected T? Tested<T>(Func<T, ErrorCode> result, Action? onFailureCode = null)
        where T : class, IMessage, new()
    {
        var message = Deserialize<T>();
        if (message is null || !ExecuteError(result(message), message))
            return message;
        onFailureCode?.Invoke();
        return null;
    }

    /// <summary>Logs the message's text after the prefix, and passes the message on.</summary>
    protected static T? Logged<T>(string prefix, T? message)
        where T : class, IMessage
    {
        if (message is not null)
            OutLogManager.Log(prefix + message.ToLogText());
        return message;
    }

    /// <summary>Raises the event if there is a message; with a prefix, logs its text afterwards.</summary>
    protected static void Raise<T>(EventEnum.E key, T? message, string? logPrefix = null)
        where T : class, IMessage
    {
        if (message is null)
            return;
        NotifyManager.Instance.Notify(key, message);
        if (logPrefix is not null)
            Logged(logPrefix, message);
    }

    protected static string Text(TextEnum.E code) => LocalizationManager.Instance.GetLocalizationStrByCode(code);

    protected void ToastFailure() => NetHooks.ShowMessage(GetType().Name + " ---- error");

    private void LogFailure(string line)
    {
        if (AnswersReport)
            OutLogManager.LogWarning(line);
        else
            OutLogManager.LogError(line);
    }
}
