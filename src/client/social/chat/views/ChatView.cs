using Common;
using Game;
using TwinTales.Tables.Rows;
using static CTools.EventEnum;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

/// <summary>
/// The chat window: channel tabs, the chosen channel's lines, private talks with a chosen partner, and the input
/// with emoji and voice. Opened with a partner's uid and name it keeps to that one talk, in a layout of its own.
/// Everything it shows it reads from <see cref="ChatManager"/>.
/// </summary>
public sealed partial class ChatView : ViewBase<ChatView_Binding>
{
    public const int ChatOrder = 1501;

    // The room between the panel and the screen's edge.
    private const float Margin = 24;

    private List<ChatConfig> m_ChatConfigList = [];
    private ChatChannelType m_ChatChannelType;
    private ChatType chatType = ChatType.ChatContentText;
    private ulong m_TargetId;
    private string m_TargetName = "";
    private string m_OldMessage = "";
    private ChatFriendSubView? m_FriendChatView;
    private bool isPrivateLayout;
    private Vector2 initPos;
    private Vector2 btnInitPos;

    private static ChatManager Chat => ChatManager.Instance;

    private bool m_IsHaveTarget => m_TargetId != 0;

    public ChatChannelType GetCurrChatChannelType() => m_ChatChannelType;

    /// <summary>With a partner's uid and name, the window opens on a talk with them alone.</summary>
    protected override void ReadParameters(object?[] param)
    {
        isPrivateLayout = TrtConventArguments(param, out ulong uid, out string name);
        if (!isPrivateLayout)
            return;
        (m_TargetId, m_TargetName) = (uid, name);
        knownNames[uid] = name;
        Chat.AddPrivateChatPlayer(uid);
        Chat.SetChannelType(ChatChannelType.ChatChannelPrivate);
    }

    public override void RegistUIEvent()
    {
        AddClick(binding.Mask_SceneNode, OnBtnPackupClick);
        AddClick(binding.BtnPackup_SceneNode, OnBtnPackupClick);
        AddClick(binding.BtnSend_SceneNode, OnBtnSendClick);
        AddClick(binding.pBtnSend_SceneNode, OnBtnSendClick);
        AddClick(binding.CloseChooseBtn_SceneNode, RemovePrivateChatPlayer);
        AddClick(binding.NotReadTips_SceneNode, ToBottomBtn);
        AddClick(binding.AddPlayerButton_SceneNode, OnClickPrivateAddBtn);
        AddClick(binding.SettingButton_SceneNode, OnBtnSettingClick);
        AddClick(binding.JoinTeamBtn_SceneNode, OnJoinTeamClick);
        AddClick(binding.VoiceTips_SceneNode, OnBtnCloseVoiceClick);
        foreach (var voice in (Toggle[])[binding.BtnVoiceBtn_Toggle, binding.pBtnVoiceBtn_Toggle])
        {
            voice.RemoveListeners();
            voice.Changed += OnBtnVoiceClick;
        }
        foreach (var emoji in (Toggle[])[binding.ExpressionBtn_Toggle, binding.pExpressionBtn_Toggle])
        {
            emoji.RemoveListeners();
            emoji.Changed += OnBtnOpenEmojiClick;
        }
        foreach (var input in (InputField[])[binding.InputFieldChat_InputField, binding.pInputFieldChat_InputField])
        {
            input.RemoveListeners();
            input.Changed += OnInput;
            input.Submitted += SendMessage;
            input.Accepts = FitsLine;
        }
        foreach (var pane in (ScrollPane[])[MsgScrollPane, PrivateScrollPane])
        {
            pane.RemoveListeners();
            pane.Changed += _ => ScrollViewBottomHideTips();
        }
    }

    public override void RegistEvent()
    {
        Listen<ChatChannelType>(E.WC_CHAT_CONTENT_NOTIFY_UI, OnNewChat);
        Listen(E.CHAT_SEND_TIME_CD_UI, UpdateSendTime);
        Listen<ChatChannelType>(E.CHAT_CHANNEL_CHANGE_UI, ChangeChatChannel);
        Listen<string>(E.CHAT_QUICKCHAT_SEND_UI, SendMessage);
        Listen<string, bool>(E.CHAT_ADD_MESSAGE_SEND_UI, AddMessageEvent);
        Listen<ulong>(E.CHAT_CHOOSE_TARGET_SEND_UI, ChosePrivateChatPlayer);
        Listen<ulong>(E.CHAT_ADD_TARGET_SEND_UI, AddPrivateChatPlayer);
        Listen(E.CHAT_CLOSE_FRIEND_SUBUI, CloseChatFriendSubView);
        Listen<string>(E.CHAT_COVER_MESSAGE_SEND_UI, CoverMessage);
        Listen(E.CHAT_CLOSE_EXPRESSION_SEND_UI, CloseExpressionUI);
        Listen(E.WC_ON_LEVEL_OR_EXP_CHANGED_UI, OnPlayerLevelUp);
        Listen<ulong, string>(E.FRIEND_PRIVATE_CHAT_UI, SelectPrivateChatPlayer);
        Listen(E.WC_TEAM_INFO_UI, OnTeamChange);
        Listen<ChatChannelType>(E.CHAT_SETTING_CHANGE_SEND_UI, _ => UpdateChatList(false));
        Listen(E.WC_TEAM_ONLINE_PLAYER_LIST_UI, () => m_FriendChatView?.RefreshFriends());
    }

    public override void InitData()
    {
        // Over the main screen and what else stands on its layer, under the reward toasts.
        CommonFun.SetCanvasOrder(uiObj, ChatOrder, true);
        uiObj.SiblingIndex = int.MaxValue;
        m_ChatChannelType = Chat.ChatViewChannelType;
        chatType = ChatType.ChatContentText;
        m_OldMessage = "";
        ClearInput();
        if (!isPrivateLayout)
            RefreshChatChannelList();
        binding.BtnVoiceBtn_Toggle.IsOn = binding.pBtnVoiceBtn_Toggle.IsOn = false;
        OnBtnVoiceClick(false);
        initPos = binding.Bg_SceneNode.Rect!.AnchoredPosition;
        btnInitPos = binding.BtnPackup_SceneNode.Rect!.AnchoredPosition;
        SetPrivateChat(isPrivateLayout);
        UpdateChatList(true);
    }

    /// <summary>Opened again while open, as from a tap on a line of the small chat: that line's channel shows.</summary>
    public override void ReOpenView(object?[] param)
    {
        if (!isPrivateLayout && Chat.GetChatConfig(Chat.ChatViewChannelType) is { is_visible: not 0 })
            m_ChatChannelType = Chat.ChatViewChannelType;
        UpdateChatList(true);
        UpdateSendTime();
    }

    public override void ResetData()
    {
        chatType = ChatType.ChatContentText;
        CloseChatFriendSubView();
        m_FriendChatView = null;
        RecoverCells();
        GiveUpTipsTimer?.Stop(ref GiveUpTipsTimer);
        // The panel stands where the template puts it, whichever layout it closed in.
        SetPrivateChat(false);
        isPrivateLayout = false;
        Chat.SetChannelType(ChatChannelType.ChatChannelNearby);
        (m_TargetId, m_TargetName) = (0, "");
        NotifyManager.Instance.Notify(E.FRIEND_CLOSE_PRIVATE_CHAT);
    }

    /// <summary>
    /// The private layout keeps to one talk: no channel column, no settings, and the panel on the right, with its
    /// pack-up button turned to its other edge, so that the battle stays in view on the left.
    /// </summary>
    private void SetPrivateChat(bool value)
    {
        foreach (
            var node in (SceneNode[])
                [
                    binding.RawImage_SceneNode,
                    binding.ChannelList_SceneNode,
                    binding.SettingButton_SceneNode,
                    binding.BigBg_SceneNode,
                    binding.Left_SceneNode,
                    binding.Top_SceneNode,
                    binding.Mask_SceneNode,
                ]
        )
            node.Active = !value;
        binding.PrivateChatBg_SceneNode.Active = binding.PrivateCgatTop_SceneNode.Active = value;
        var panel = binding.Bg_SceneNode.Rect!;
        var screen = uiObj.Rect!.Size.X;
        panel.AnchoredPosition = value ? initPos with { X = screen - Margin - panel.Size.X } : initPos;
        var packup = binding.BtnPackup_SceneNode;
        if (value)
            packup.Active = true;
        packup.Rect!.AnchoredPosition = value ? btnInitPos with { X = btnInitPos.X - panel.Size.X } : btnInitPos;
        packup.LocalEulerAngles = new(0, 0, value ? 180 : 0);
    }

    private void OnBtnPackupClick() => UIManager.Instance.CloseUI(UIInfo.ChatView);

    private void OnBtnSettingClick() => UIManager.Instance.OpenUI(UIInfo.ChatSetView);

    /// <summary>Without a team, the team channel's page leads to the team window's list of open teams.</summary>
    private void OnJoinTeamClick()
    {
        UIManager.Instance.CloseUI(UIInfo.ChatView);
        UIManager.Instance.OpenUI(UIInfo.TeamView);
    }

    private void RefreshChatChannelList()
    {
        if (Chat.GetChatConfig(m_ChatChannelType) is not { } row)
            return;
        if (row.is_visible == 0)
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

    private void OnNewChat(ChatChannelType type)
    {
        UpdateChatList(false);
        if (type != m_ChatChannelType)
            SetRedDotStatus(type, true);
    }

    /// <summary>Only the quiet channels mark what is new: the busy ones would always be lit.</summary>
    private void SetRedDotStatus(ChatChannelType chatChannelType, bool isShow)
    {
        if (
            chatChannelType
            is not (
                ChatChannelType.ChatChannelFamily
                or ChatChannelType.ChatChannelTeam
                or ChatChannelType.ChatChannelPrivate
            )
        )
            return;
        if (isShow)
            Chat.UnreadChannels.Add(chatChannelType);
        else
            Chat.UnreadChannels.Remove(chatChannelType);
        foreach (var tab in GetSubViewListByGrid<ChatViewChannelSubView>(binding.ChannelList_ListView) ?? [])
        {
            if (tab.IsChatChannel(chatChannelType))
            {
                tab.SetRedDot(isShow);
                return;
            }
        }
    }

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
        binding.pSendText_Text.Value = binding.SendText_Text.Value;
    }
}
