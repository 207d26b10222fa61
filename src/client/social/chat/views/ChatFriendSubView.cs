using Structs;
using static CTools.EventEnum;

namespace CView;

/// <summary>The players online, to start a private talk with: the server's list of those a player can ask.</summary>
public sealed class ChatFriendSubView : SubViewBase<ChatFriendSubView_Binding, ChatView>
{
    public override void RegistUIEvent() => AddClick(binding.CloseBtn_Image.Node, CloseUI);

    public override void InitData()
    {
        binding.FriendMsg_Text.Value = SocialText.Get(TextEnum.E.GOODFRIEND);
        RefreshFriends();
        TeamManager.Instance.SendTeamOnlinePlayerList();
    }

    public void RefreshFriends() =>
        InitListView<ChatFriendSubViewFirendSubView>(
            binding.LoopList_ListView,
            TeamManager.Instance.GetPlayerList(),
            this,
            rootView
        );

    private static void CloseUI() => NotifyManager.Instance.Notify(E.CHAT_CLOSE_FRIEND_SUBUI);
}

/// <summary>A player online; the button starts a private talk with them.</summary>
public sealed class ChatFriendSubViewFirendSubView
    : SubViewBase<ChatFriendSubViewFirendSubView_Binding, ChatFriendSubView>
{
    private TeamMemberInfo? player;

    public override void RegistUIEvent() => AddClick(binding.Btn_Image.Node, ChooseFriend);

    public override void ResetData() => player = null;

    public override void UpdateData(int index, object? data, object? param)
    {
        if (data is not TeamMemberInfo shown)
            return;
        player = shown;
        binding.Name_Text.Value = RichText.Literal(shown.Name);
        binding.Lv_Text.Value = SocialText.WithNumber(TextEnum.E.PLAYER_LEVEL_FORMAT, shown.Level);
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
