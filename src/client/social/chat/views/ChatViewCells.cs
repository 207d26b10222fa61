/*
 * Fills the rows and tabs of the chat window from chat messages, channel config rows and partner
 * uids, and sends taps on them back to ChatView. A message row keeps the message it was last
 * given, since its link and copy handlers run later and need it, and sets its own height from the
 * measured text so that the list can stack it. Link and head taps call the parent view directly,
 * while copying, changing channel and choosing a partner go out as notifications that ChatView
 * listens for. Handlers attached with += when a row registers must be detached when it is removed,
 * or a row registered again would answer one tap twice.
 */
using System.Globalization;
using Common;
using Game;
using TwinTales.Client.UI;
using TwinTales.Tables.Rows;
using static CManager.TimerManager;
using static CTools.EventEnum;

namespace CView;

/// <summary>A player's line: a bubble beside the speaker's head, the player's own on the right.</summary>
public sealed class ChatViewMsgItem : SubViewBase<ChatViewMsgItem_Binding, ChatView>
{
    private const float LongPress = 0.5f;

    // A class of its own for each of the five classes, until heads are drawn.
    private static readonly Color[] HeadColors =
    [
        CommonUIHelp.HexColorToRGB("178F86"),
        CommonUIHelp.HexColorToRGB("E2483D"),
        CommonUIHelp.HexColorToRGB("F08418"),
        CommonUIHelp.HexColorToRGB("4268B1"),
        CommonUIHelp.HexColorToRGB("8E5BB5"),
        CommonUIHelp.HexColorToRGB("58A52F"),
    ];

    /// <summary>
    /// Null until the first UpdateData and again after removal, so the tap handlers test it before
    /// using it.
    /// </summary>
    private WC_ChatNotify? m_ChatInfo;
    private TimerStateInfo? m_LongPointerTime;

    private SceneNode m_curNode => uiObj;

    public override void RegistUIEvent() => InitChatViewMsgItem();

    public override void RemoveUIEvent() => RecoverChatViewMsgItem();

    private void InitChatViewMsgItem()
    {
        binding.MsgText_EmojiText.onLinkClick += OnClickLink;
        AddClick(binding.Head_SceneNode, OnClickHead);
        AddClick(binding.CopyBtn_SceneNode, CopyBtn);
        // Press and release work as a pair: the press starts a timer and the release stops it, so
        // a short tap never brings up the copy button.
        AddEvent(PointerEventKind.Down, binding.MsgText_SceneNode, _ => LongPointerStart());
        AddEvent(PointerEventKind.Up, binding.MsgText_SceneNode, _ => LongPointerEnd());
    }

    private void RecoverChatViewMsgItem()
    {
        m_ChatInfo = null;
        // A press still being held when the row is removed would otherwise show the copy button on
        // a row that no longer has a message.
        m_LongPointerTime?.Stop(ref m_LongPointerTime);
        binding.MsgText_EmojiText.onLinkClick -= OnClickLink;
    }

    private void OnClickLink(string message)
    {
        if (m_ChatInfo is not null)
            parentView.ClickLink(m_ChatInfo, message, binding.MsgText_SceneNode.Rect!.AnchoredPosition);
    }

    /// <summary>Another player's head opens a private talk with them.</summary>
    private void OnClickHead() => parentView.OnHeadClick(m_ChatInfo?.SenderInfo);

    public void UpdateData(WC_ChatNotify? chatInfo)
    {
        if (chatInfo is null)
            return;
        // The row may have shown its copy button for an earlier message, so each new one starts
        // with it hidden.
        binding.CopyBtn_SceneNode.Active = false;
        m_ChatInfo = chatInfo;
        var text = binding.MsgText_EmojiText;
        // The text must be set before anything below is measured, because the preferred width and
        // height follow from it.
        text.Value = ChatManager.Instance.GetTappableChatText(chatInfo, 60);
        // As tall as its lines, so that they start at the bubble's top.
        text.Rect.Size = new(text.Rect.Size.X, text.PreferredHeight);
        var bubble = binding.MsgBg_SceneNode.Rect!;
        // The bubble hugs short text but never grows wider than the text box plus 30. With a box
        // of 400, text that wants 100 gives a width of 145, and text that wants 900 stops at 430.
        bubble.Size = new(MathF.Min(text.Rect.Size.X + 30, text.PreferredWidth + 45), text.PreferredHeight + 30);
        var cell = uiObj.Rect!;
        var top = MathF.Abs(binding.TextMsgRoot_SceneNode.Rect!.AnchoredPosition.Y);
        // The row is tall enough for the head plus 30 or for the bubble's offset plus its height,
        // whichever is more. With a head of 90, an offset of 40 and a bubble of 130, the row is
        // 170 and not 120.
        cell.Size = new(cell.Size.X, MathF.Max(binding.Head_SceneNode.Rect!.Size.Y + 30, top + bubble.Size.Y));
        // The sizes are already settled here, so a message without a sender still takes its proper
        // height in the list.
        if (chatInfo.SenderInfo is not { } sender)
            return;
        // Names are the players' own: shown as typed.
        binding.Name_Text.Value = RichText.Literal(sender.NickName) + Arrival(chatInfo);
        binding.Level_Text.Value = "Lv." + sender.Level.ToString(CultureInfo.InvariantCulture);
        // The remainder keeps the index between 0 and 5 for the six colours: role 6 wraps round to
        // the first colour and role 8 takes the third.
        binding.Head_Image.Color = HeadColors[(int)(sender.RoleId % (uint)HeadColors.Length)];
        binding.TextMsgRoot_SceneNode.Active = chatInfo.ChatType == ChatType.ChatContentText;
        binding.VoiceMsgRoot_SceneNode.Active = chatInfo.ChatType == ChatType.ChatContentVoice;
        // The length comes from a whole-number division of the character count by 4, with 1 as the
        // least: 3 characters show as 1 and 22 show as 5.
        binding.VoiceTime_Text.Value = VoiceSeconds(chatInfo);
    }

    /// <summary>Nothing is recorded yet: a voice line lasts as long as its words take to say.</summary>
    private static string VoiceSeconds(WC_ChatNotify chatInfo) =>
        Math.Max(1, chatInfo.Content.Length / 4).ToString(CultureInfo.InvariantCulture) + "″";

    /// <summary>
    /// The size tag is added after the name has gone through RichText.Literal, so it still works as
    /// markup. A message with no known arrival time adds nothing to the name.
    /// </summary>
    private static string Arrival(WC_ChatNotify chatInfo) =>
        ChatManager.Instance.GetArrivalTime(chatInfo) is { } time
            ? "  <size=24>" + time.ToString("HH:mm", CultureInfo.InvariantCulture) + "</size>"
            : "";

    public void SetCopyBtnVisible(bool isVisible) => binding.CopyBtn_SceneNode.Active = isVisible;

    private void LongPointerStart()
    {
        binding.CopyBtn_SceneNode.Active = false;
        // The earlier timer is stopped before its handle is handed over again, so that no more
        // than one press is being timed for this row.
        m_LongPointerTime?.Stop(ref m_LongPointerTime);
        TimerManager.Instance.AddAction(parentView, ShowCopyBtn, LongPress, ref m_LongPointerTime);
    }

    private void LongPointerEnd() => m_LongPointerTime?.Stop(ref m_LongPointerTime);

    private void ShowCopyBtn()
    {
        // Stopping the timer here makes the button appear once for a press, even if the finger
        // stays down.
        m_LongPointerTime?.Stop(ref m_LongPointerTime);
        binding.CopyBtn_SceneNode.Active = true;
        // The row passes its own id so that the parent can tell which button to leave showing
        // while it hides the others.
        parentView.HideOtherMsgCopyBtn(m_curNode.InstanceId);
    }

    private void CopyBtn()
    {
        if (m_ChatInfo is null)
            return;
        // The text goes out as a notification, which ChatView answers through CoverMessage.
        NotifyManager.Instance.Notify(E.CHAT_COVER_MESSAGE_SEND_UI, ChatManager.Instance.GetChatCopyText(m_ChatInfo));
        binding.CopyBtn_SceneNode.Active = false;
    }
}

/// <summary>A line of the system: its channel's label, then the words.</summary>
public sealed class ChatViewSystemItemSubView : SubViewBase<ChatViewSystemItemSubView_Binding, ChatView>
{
    private WC_ChatNotify? m_ChatInfo;

    public override void RegistUIEvent() => InitChatViewSystemItemSubView();

    public override void RemoveUIEvent() => RecoverChatViewSystemItemSubView();

    private void InitChatViewSystemItemSubView() => binding.ChatInfo_EmojiText.onLinkClick += OnClickLink;

    private void RecoverChatViewSystemItemSubView()
    {
        binding.ChatInfo_EmojiText.onLinkClick -= OnClickLink;
        m_ChatInfo = null;
    }

    private void OnClickLink(string message)
    {
        // The position handed over is the channel label's, where a player's row gives that of its
        // message text.
        if (m_ChatInfo is not null)
            parentView.ClickLink(m_ChatInfo, message, binding.ChannelName_Text.Rect.AnchoredPosition);
    }

    public void UpdateItem(WC_ChatNotify? chatInfo)
    {
        if (chatInfo is null)
            return;
        m_ChatInfo = chatInfo;
        // A channel without a config row ends here, before label, text, colour or height are
        // touched.
        if (ChatManager.Instance.GetChatConfig(chatInfo.ChannelType) is not { } row)
            return;
        binding.ChannelName_Text.Value = row.channel_name ?? "";
        binding.ChatInfo_EmojiText.Value = ChatManager.Instance.GetTappableChatText(chatInfo, 60);
        // The leading # is cut off because HexColorToRGB is given bare digits, as in the head
        // colours above.
        binding.ChannelBg_Image.Color = CommonUIHelp.HexColorToRGB(
            CommonUIHelp.GetChatChannelColor((int)chatInfo.ChannelType).TrimStart('#')
        );
        var cell = uiObj.Rect!;
        // The row is never lower than 64, so the text decides the height only once it passes 48: a
        // text of 30 gives 64 and one of 100 gives 116.
        cell.Size = new(cell.Size.X, MathF.Max(64, binding.ChatInfo_EmojiText.PreferredHeight + 16));
    }
}

/// <summary>A line of the recruiting channel: a team looking for players, under its channel's label.</summary>
public sealed class ChatViewRecruiItemSubView : SubViewBase<ChatViewRecruiItemSubView_Binding, ChatView>
{
    public override void RegistUIEvent() => InitChatViewRecruiItemSubView();

    public override void RemoveUIEvent() => RecoverChatViewRecruiItemSubView();

    // A recruit line has no controls of its own: a team is joined from the team window.
    private void InitChatViewRecruiItemSubView() { }

    private void RecoverChatViewRecruiItemSubView() { }

    public void UpdateItem(WC_ChatNotify? chatInfo)
    {
        if (chatInfo is null)
            return;
        // The plain form of the text is used, not the tappable one, since this row attaches no
        // link handler.
        binding.ChatInfo_Text.Value = ChatManager.Instance.GetChatText(chatInfo, 60);
        // A missing config row leaves the label empty but the recruit text still shows, unlike in
        // the system row.
        binding.ChannelName_Text.Value = ChatManager.Instance.GetChatConfig(chatInfo.ChannelType)?.channel_name ?? "";
        var cell = uiObj.Rect!;
        cell.Size = new(cell.Size.X, MathF.Max(64, binding.ChatInfo_Text.PreferredHeight + 16));
    }
}

/// <summary>A channel's tab; switched on, it shows its channel.</summary>
public sealed class ChatViewChannelSubView : SubViewBase<ChatViewChannelSubView_Binding, ChatView>
{
    /// <summary>
    /// While this is null the tab matches no channel and a tap on it sends nothing.
    /// </summary>
    private ChatConfig? m_ChatConfig;

    public override void RegistUIEvent() =>
        AddClick(binding.ChatViewChannelSubView_SceneNode, () => OnChangeChannel(true));

    public override void ResetData() => m_ChatConfig = null;

    public override void UpdateData(int index, object? data, object? param)
    {
        if (data is not ChatConfig row)
            return;
        m_ChatConfig = row;
        var type = (ChatChannelType)row.channel_type;
        binding.ChannelName_Text.Value = binding.ChannelChooseName_Text.Value = row.channel_name ?? "";
        // The chosen and unread states are read from the parent at each fill, so a tab that is
        // built again shows them as they now stand.
        SetChooseStatus(parentView.IsChosen(type));
        SetRedDot(parentView.IsUnread(type));
    }

    public void SetChooseStatus(bool isOn)
    {
        // The channel's name stands in two labels with the same text, one for each state, and
        // exactly one of them is shown.
        binding.ChannelName_SceneNode.Active = !isOn;
        binding.ChannelChooseName_SceneNode.Active = isOn;
        binding.Select_SceneNode.Active = isOn;
    }

    public void SetRedDot(bool isOpen) => binding.RedDot_SceneNode.Active = isOpen;

    public bool IsChatChannel(ChatChannelType type) => m_ChatConfig?.channel_type == (int)type;

    private void OnChangeChannel(bool isOn)
    {
        // A tap on the channel already shown is sent as well; ChatView drops it in
        // ChangeChatChannel.
        if (isOn && m_ChatConfig is not null)
            NotifyManager.Instance.Notify(E.CHAT_CHANNEL_CHANGE_UI, (ChatChannelType)m_ChatConfig.channel_type);
    }
}

/// <summary>A recent partner of private talks; a tap talks with them.</summary>
public sealed class ChatViewPlayerSubView : SubViewBase<ChatViewPlayerSubView_Binding, ChatView>
{
    /// <summary>
    /// Zero stands for no partner, as it does for the target in ChatView.
    /// </summary>
    public ulong m_PlayerUUID { get; private set; }

    public override void RegistUIEvent() => InitChatViewPlayerSubView();

    public override void ResetData() => RecoverChatViewPlayerSubView();

    private void InitChatViewPlayerSubView() => AddClick(uiObj, OnChoosePlayer);

    private void RecoverChatViewPlayerSubView()
    {
        m_PlayerUUID = 0;
        SetChoose(false);
    }

    public void Show(ulong uid, string name, bool isChosen)
    {
        m_PlayerUUID = uid;
        binding.Name_Text.Value = RichText.Literal(name);
        SetChoose(isChosen);
    }

    public void SetChoose(bool isOn) => binding.Select_SceneNode.Active = isOn;

    /// <summary>
    /// The uid is read when the tap comes, so a row filled again for another partner sends the new
    /// one without a new handler.
    /// </summary>
    private void OnChoosePlayer() => NotifyManager.Instance.Notify(E.CHAT_CHOOSE_TARGET_SEND_UI, m_PlayerUUID);
}
