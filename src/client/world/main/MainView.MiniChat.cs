using static Common.CoreCommonEnum;

namespace CView;

// The small chat in the bottom left corner. A reconnect builds it again on a fresh instance, so that its lines and
// handlers belong to the connection that brings them.
public sealed partial class MainView
{
    private ChatBattleSubView? m_ChatBattleSubView;
    private ViewBaseSourceInfo? miniChatLoad;

    public override void ReOpenView(object?[] param)
    {
        if (!GameNetworkManager.Instance.isReConnect)
            return;
        ReleaseMiniChat();
        IntiChatInfo();
        OnTeamArrived();
    }

    private void IntiChatInfo() =>
        miniChatLoad = UILoadSource<ResSceneNodeExpand>(
            SourceEnum.GetString(SourceEnum.E.CHAT_BATTLE_SUB_VIEW),
            LoadType.TEMPLATE,
            (handle, _) => SpawnMiniChat(handle)
        );

    private void SpawnMiniChat(ResSceneNodeExpand handle)
    {
        if (!IsActivity || handle.GetInstanceResSceneNode(this) is not { } chat)
            return;
        chat.SetParent(binding.MiniChatSubViewRoot_LayoutRect.Node);
        (chat.LocalScale, chat.LocalPosition) = (Vector3.One, Vector3.Zero);
        chat.Rect?.FillParent();
        chat.Active = true;
        m_ChatBattleSubView = new ChatBattleSubView();
        m_ChatBattleSubView.InitSubViewBase(this, chat, this);
        m_ChatBattleSubView.InitSubView();
    }

    private void ReleaseMiniChat()
    {
        m_ChatBattleSubView?.RecoverSubView();
        m_ChatBattleSubView = null;
        ReleaseSource(miniChatLoad);
        miniChatLoad = null;
    }
}
