using CmdId;
using Google.Protobuf;
using Structs;

namespace CManager;

/// <summary>Sends the requests that carry text typed by the player, which the server checks before it acts.</summary>
public sealed class UICCheckManager : Singleton<UICCheckManager>
{
    private GameNetworkManager? networkManager;

    public override void InitManager()
    {
        base.InitManager();
        InitData();
    }

    public override void RecoverManager()
    {
        ResetData();
        base.RecoverManager();
    }

    public override void InitData() => networkManager = GameNetworkManager.Instance;

    public override void ResetData() => networkManager = null;

    /// <summary>Does nothing while this manager is reset. The reply is that of the inner request.</summary>
    /// <param name="msgId">The inner request's op.</param>
    /// <param name="msgData">Its encoding.</param>
    public void SendUic(IEnumerable<TextInfo> textInfos, uint msgId, ByteString msgData) =>
        networkManager?.Send(
            networkManager.GetClientPacket<CW_UIC_Cheak>(MessageID.CwUiccheck)?.SetData(textInfos, msgId, msgData)
        );
}
