/*
 * Names a connection's states and groups them: live ones bar a second connect and keep the send
 * thread working, broken ones mark a failure, and NONE and DISCONNECT are neither.
 */
namespace NsTcpClient;

public enum eClientState
{
    eCLIENT_STATE_NONE,
    eClient_STATE_CONNECTING,
    eClient_STATE_CONNECTED,
    eClient_STATE_CONNECT_FAIL,
    eClient_STATE_ABORT,
    eClient_STATE_DISCONNECT,
}

internal static class ClientStates
{
    public static bool IsLive(this eClientState state) =>
        state is eClientState.eClient_STATE_CONNECTING or eClientState.eClient_STATE_CONNECTED;

    public static bool IsBroken(this eClientState state) =>
        state is eClientState.eClient_STATE_CONNECT_FAIL or eClientState.eClient_STATE_ABORT;
}
