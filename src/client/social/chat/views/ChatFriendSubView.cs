using Structs;
using TwinTales.Client.Framework.Config;
using static CTools.EventEnum;

namespace CView;

/// <summary>
/// The players to start a private talk with, over the private page: the server's list of those online, since the
/// game keeps no friends of its own.
/// </summary>
public sealed class ChatFriendSubView : SubViewBase<ChatFriendSubView_Binding, ChatView>
{
    public void InitChatFriendSubView() => InitSubView();

    public void RecoverChatFriendSubView() => RecoverSubView();

    public override void RegistUIEvent()
    {
        AddClick(binding.CloseBtn_Image.Node, CloseUI);
        AddClick(binding.BtnPackup_Image.Node, CloseUI);
    }

    public override void InitData()
    {
        binding.FriendMsg_Text.Value = SocialText.Get(TextEnum.E.GOODFRIEND);
        RefreshFriends();
        TeamManager.Instance.SendTeamOnlinePlayerList();
    }

    public void RefreshFriends()
    {
        if (!IsActivity)
            return;
        var players = TeamManager.Instance.GetPlayerList();
        InitListView<ChatFriendSubViewFirendSubView>(binding.LoopList_ListView, players, this, rootView);
        binding.NoFriend_SceneNode.Active = players.Count == 0;
    }

    /// <summary>Called after a partner was dropped: that player may be added again.</summary>
    public void RefreshChatList() => binding.LoopList_ListView.Refresh();

    private static void CloseUI() => NotifyManager.Instance.Notify(E.CHAT_CLOSE_FRIEND_SUBUI);
}

/// <summary>A player online, with the head of their class; the button starts a private talk with them.</summary>
public sealed class ChatFriendSubViewFirendSubView
    : SubViewBase<ChatFriendSubViewFirendSubView_Binding, ChatFriendSubView>
{
    private TeamMemberInfo? player;

    public ulong m_PlayerUUID => player?.Uid ?? 0;

    public override void RegistUIEvent() => AddClick(binding.Btn_Image.Node, ChooseFriend);

    public override void ResetData() => player = null;

    public override void UpdateData(int index, object? data, object? param)
    {
        if (data is not TeamMemberInfo shown)
            return;
        player = shown;
        binding.Name_Text.Value = RichText.Literal(shown.Name);
        binding.Lv_Text.Value = SocialText.WithNumber(TextEnum.E.PLAYER_LEVEL_FORMAT, shown.Level);
        if (TableData.GetPlayerConfigById((int)shown.ConfigId) is { icon: { Length: > 0 } icon })
            ServerStates.LoadSprite(
                rootView,
                binding.Icon_Image,
                SourceEnum.GetString(SourceEnum.E.ROLE_ICON_PATH) + icon
            );
        binding.Btn_Image.Node.Active = !ChatManager.Instance.PrivateChatPlayerList.Contains(shown.Uid);
    }

    private void ChooseFriend()
    {
        if (player is null)
            return;
        ((ChatView)rootView).SelectPrivateChatPlayer(player.Uid, player.Name);
        binding.Btn_Image.Node.Active = false;
    }
}
