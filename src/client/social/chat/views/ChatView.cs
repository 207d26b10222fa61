using Common;
using Game;
using static CTools.EventEnum;
using static UIDefine;

namespace CView;

/// <summary>
/// The chat window: channel tabs, the chosen channel's lines, private talks with a chosen partner, and the input
/// with emoji. Everything it shows it reads from <see cref="ChatManager"/>.
/// </summary>
public sealed partial class ChatView : ViewBase<ChatView_Binding>
{
    private List<ChatConfig> m_ChatConfigList = [];
    private ChatChannelType m_ChatChannelType;
    private ChatType chatType = ChatType.ChatContentText;
    private ulong m_TargetId;
    private string m_TargetName = "";
    private string m_OldMessage = "";
    private ChatFriendSubView? m_FriendChatView;

    private static ChatManager Chat => ChatManager.Instance;

    public ChatChannelType GetCurrChatChannelType() => m_ChatChannelType;

    /// <summary>With a partner's uid and name, the window opens on a talk with them.</summary>
    protected override void ReadParameters(object?[] param)
    {
        if (TrtConventArguments(param, out ulong uid, out string name))
        {
            (m_TargetId, m_TargetName) = (uid, name);
            Chat.SetChannelType(ChatChannelType.ChatChannelPrivate);
        }
    }

    public override void RegistUIEvent()
    {
        AddClick(binding.Mask_SceneNode, Close);
        AddClick(binding.BtnPackup_SceneNode, Close);
        AddClick(binding.BtnSend_SceneNode, () => SendMessage(binding.InputFieldChat_InputField.Value));
        AddClick(binding.CloseChooseBtn_SceneNode, RemovePrivateChatPlayer);
        AddClick(binding.NotReadTips_SceneNode, ListToBottom);
        AddClick(binding.AddPlayerButton_SceneNode, OnClickPrivateAddBtn);
        AddClick(binding.SettingButton_SceneNode, () => UIManager.Instance.OpenUI(UIInfo.ChatSetView));
        binding.ExpressionBtn_Toggle.RemoveListeners();
        binding.ExpressionBtn_Toggle.Changed += OnBtnOpenEmojiClick;
        binding.InputFieldChat_InputField.RemoveListeners();
        binding.InputFieldChat_InputField.Changed += OnInput;
        binding.InputFieldChat_InputField.Submitted += SendMessage;
        binding.MsgScrollView_ScrollPane.RemoveListeners();
        binding.MsgScrollView_ScrollPane.Changed += _ => ScrollViewBottomHideTips();
    }

    public override void RegistEvent()
    {
        Listen<ChatChannelType>(E.WC_CHAT_CONTENT_NOTIFY_UI, OnNewChat);
        Listen(E.CHAT_SEND_TIME_CD_UI, UpdateSendTime);
        Listen<ChatChannelType>(E.CHAT_CHANNEL_CHANGE_UI, ChangeChatChannel);
        Listen<string, bool>(E.CHAT_ADD_MESSAGE_SEND_UI, AddMessageEvent);
        Listen<ulong>(E.CHAT_CHOOSE_TARGET_SEND_UI, ChosePrivateChatPlayer);
        Listen<ulong>(E.CHAT_ADD_TARGET_SEND_UI, ChosePrivateChatPlayer);
        Listen<string>(E.CHAT_COVER_MESSAGE_SEND_UI, CoverMessage);
        Listen(E.CHAT_CLOSE_EXPRESSION_SEND_UI, CloseExpressionUI);
        Listen(E.WC_TEAM_INFO_UI, OnTeamChange);
        Listen(E.CHAT_CLOSE_FRIEND_SUBUI, CloseChatFriendSubView);
        Listen<ChatChannelType>(E.CHAT_SETTING_CHANGE_SEND_UI, _ => UpdateChatList(false));
        Listen(E.WC_TEAM_ONLINE_PLAYER_LIST_UI, () => m_FriendChatView?.RefreshFriends());
    }

    public override void InitData()
    {
        m_ChatChannelType = Chat.ChatViewChannelType;
        chatType = ChatType.ChatContentText;
        m_OldMessage = "";
        binding.InputFieldChat_InputField.Value = "";
        RefreshChatChannelList();
        UpdateChatList(true);
    }

    /// <summary>Opened again while open, as from a tap on a line of the small chat: that line's channel shows.</summary>
    public override void ReOpenView(object?[] param)
    {
        if (Chat.GetChatConfig(Chat.ChatViewChannelType) is { is_visible: not 0 })
            m_ChatChannelType = Chat.ChatViewChannelType;
        UpdateChatList(true);
    }

    public override void ResetData()
    {
        CloseChatFriendSubView();
        m_FriendChatView = null;
        RecoverCells();
        Chat.SetChannelType(ChatChannelType.ChatChannelNearby);
        (m_TargetId, m_TargetName) = (0, "");
        NotifyManager.Instance.Notify(E.FRIEND_CLOSE_PRIVATE_CHAT);
    }

    /// <summary>The panel is part of the window's own template, so it is there from the first open.</summary>
    private void OnClickPrivateAddBtn()
    {
        binding.ChatFriendRoot_SceneNode.Active = true;
        if (m_FriendChatView is null)
        {
            m_FriendChatView = new ChatFriendSubView();
            m_FriendChatView.InitSubViewBase(this, binding.ChatFriend_SceneNode, this);
        }
        if (!m_FriendChatView.IsActivity)
            m_FriendChatView.InitSubView();
    }

    private void CloseChatFriendSubView()
    {
        binding.ChatFriendRoot_SceneNode.Active = false;
        if (m_FriendChatView is { IsActivity: true })
            m_FriendChatView.RecoverSubView();
    }

    private void Close() => UIManager.Instance.CloseUI(UIInfo.ChatView);

    private void RefreshChatChannelList()
    {
        if (Chat.GetChatConfig(m_ChatChannelType) is not { is_visible: not 0 })
            m_ChatChannelType = ChatChannelType.ChatChannelNearby;
        m_ChatConfigList = Chat.GetCanShowChatConfig();
        InitListView<ChatViewChannelSubView>(binding.ChannelList_ListView, m_ChatConfigList, this, this);
    }

    private void ChangeChatChannel(ChatChannelType type)
    {
        if (type == m_ChatChannelType)
            return;
        m_ChatChannelType = type;
        UpdateChatList(true);
    }

    /// <summary>Whether a tab shows its channel as chosen, and whether it has lines not yet seen.</summary>
    public bool IsChosen(ChatChannelType type) => type == m_ChatChannelType;

    public bool IsUnread(ChatChannelType type) => Chat.UnreadChannels.Contains(type);

    private void OnNewChat(ChatChannelType type) => UpdateChatList(false);

    private void OnTeamChange()
    {
        if (m_ChatChannelType == ChatChannelType.ChatChannelTeam)
            UpdateChatList(false);
    }

    private void UpdateSendTime()
    {
        var left = Chat.GetChatCD(m_ChatChannelType);
        binding.SendText_Text.Value =
            left <= 0 ? SocialText.Get(TextEnum.E.SEND) : SocialText.WithNumber(TextEnum.E.SEND_ANYMESSAGE, left);
    }
}
