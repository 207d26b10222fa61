namespace NsTcpClient;

public enum eReqType
{
    eREQ_TYPE_CONNECT,
    eREQ_TYPE_SEND,
}

/// <summary>A job for a transport's connect-and-send thread.</summary>
public abstract record tReqHead(eReqType uReqType);

/// <param name="timeOut">In milliseconds; below 0 there is none.</param>
public sealed record tReqConnect(string szRemoteIp, int uRemotePort, int timeOut)
    : tReqHead(eReqType.eREQ_TYPE_CONNECT);

public sealed record tReqSend(byte[] pSendData) : tReqHead(eReqType.eREQ_TYPE_SEND)
{
    public int SendSize => pSendData.Length;
}
