using System.Globalization;
using Common;
using Game;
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

    private WC_ChatNotify? m_ChatInfo;
    private TimerStateInfo? m_LongPointerTime;

    public override void RegistUIEvent()
    {
        AddEvent(PointerEventKind.Down, binding.MsgText_SceneNode, _ => LongPointerStart());
        AddEvent(PointerEventKind.Up, binding.MsgText_SceneNode, _ => LongPointerEnd());
        AddClick(binding.CopyBtn_SceneNode, CopyBtn);
    }

    public override void ResetData()
    {
        m_ChatInfo = null;
        m_LongPointerTime?.Stop(ref m_LongPointerTime);
    }

    public void UpdateData(WC_ChatNotify? chatInfo)
    {
        if (chatInfo is null)
            return;
        binding.CopyBtn_SceneNode.Active = false;
        m_ChatInfo = chatInfo;
        var text = binding.MsgText_EmojiText;
        text.Value = ChatManager.Instance.GetChatText(chatInfo, 60);
        // As tall as its lines, so that they start at the bubble's top.
        text.Rect.Size = new(text.Rect.Size.X, text.PreferredHeight);
        var bubble = binding.MsgBg_SceneNode.Rect!;
        bubble.Size = new(MathF.Min(text.Rect.Size.X + 30, text.PreferredWidth + 45), text.PreferredHeight + 30);
        var cell = uiObj.Rect!;
        var top = MathF.Abs(binding.TextMsgRoot_SceneNode.Rect!.AnchoredPosition.Y);
        cell.Size = new(cell.Size.X, MathF.Max(binding.Head_SceneNode.Rect!.Size.Y + 30, top + bubble.Size.Y));
        if (chatInfo.SenderInfo is not { } sender)
            return;
        // Names are the players' own: shown as typed.
        binding.Name_Text.Value = RichText.Literal(sender.NickName) + Arrival(chatInfo);
        binding.Level_Text.Value = "Lv." + sender.Level.ToString(CultureInfo.InvariantCulture);
        binding.Head_Image.Color = HeadColors[(int)(sender.RoleId % (uint)HeadColors.Length)];
        binding.TextMsgRoot_SceneNode.Active = chatInfo.ChatType == ChatType.ChatContentText;
        binding.VoiceMsgRoot_SceneNode.Active = chatInfo.ChatType == ChatType.ChatContentVoice;
    }

    private static string Arrival(WC_ChatNotify chatInfo) =>
        ChatManager.Instance.GetArrivalTime(chatInfo) is { } time
            ? "  <size=24>" + time.ToString("HH:mm", CultureInfo.InvariantCulture) + "</size>"
            : "";

    public void SetCopyBtnVisible(bool isVisible) => binding.CopyBtn_SceneNode.Active = isVisible;

    private void LongPointerStart()
    {
        binding.CopyBtn_SceneNode.Active = false;
        m_LongPointerTime?.Stop(ref m_LongPointerTime);
        TimerManager.Instance.AddAction(parentView, ShowCopyBtn, LongPress, ref m_LongPointerTime);
    }

    private void LongPointerEnd() => m_LongPointerTime?.Stop(ref m_LongPointerTime);

    private void ShowCopyBtn()
    {
        m_LongPointerTime?.Stop(ref m_LongPointerTime);
        binding.CopyBtn_SceneNode.Active = true;
        parentView.HideOtherMsgCopyBtn(uiObj.InstanceId);
    }

    private void CopyBtn()
    {
        if (m_ChatInfo is null)
            return;
        NotifyManager.Instance.Notify(E.CHAT_COVER_MESSAGE_SEND_UI, ChatManager.Instance.GetChatCopyText(m_ChatInfo));
        binding.CopyBtn_SceneNode.Active = false;
    }
}

/// <summary>A line of the system or of the recruiting channel: its channel's label, then the words.</summary>
public sealed class ChatViewSystemItemSubView : SubViewBase<ChatViewSystemItemSubView_Binding, ChatView>
{
    public void UpdateItem(WC_ChatNotify? chatInfo)
    {
        if (chatInfo is null || ChatManager.Instance.GetChatConfig(chatInfo.ChannelType) is not { } row)
            return;
        binding.ChannelName_Text.Value = row.channel_name ?? "";
        binding.ChatInfo_EmojiText.Value = ChatManager.Instance.GetChatText(chatInfo, 60);
        binding.ChannelBg_Image.Color = CommonUIHelp.HexColorToRGB(
            CommonUIHelp.GetChatChannelColor((int)chatInfo.ChannelType).TrimStart('#')
        );
        var cell = uiObj.Rect!;
        cell.Size = new(cell.Size.X, MathF.Max(64, binding.ChatInfo_EmojiText.PreferredHeight + 16));
    }
}

/// <summary>A channel's tab; switched on, it shows its channel.</summary>
public sealed class ChatViewChannelSubView : SubViewBase<ChatViewChannelSubView_Binding, ChatView>
{
    private ChatConfig? m_ChatConfig;

    public override void RegistUIEvent() => AddClick(binding.ChatViewChannelSubView_SceneNode, Choose);

    public override void UpdateData(int index, object? data, object? param)
    {
        if (data is not ChatConfig row)
            return;
        m_ChatConfig = row;
        var type = (ChatChannelType)row.channel_type;
        var chosen = parentView.IsChosen(type);
        binding.ChannelName_Text.Value = binding.ChannelChooseName_Text.Value = row.channel_name ?? "";
        binding.ChannelName_SceneNode.Active = !chosen;
        binding.ChannelChooseName_SceneNode.Active = chosen;
        binding.Select_SceneNode.Active = chosen;
        binding.RedDot_SceneNode.Active = parentView.IsUnread(type);
    }

    private void Choose()
    {
        if (m_ChatConfig is not null)
            NotifyManager.Instance.Notify(E.CHAT_CHANNEL_CHANGE_UI, (ChatChannelType)m_ChatConfig.channel_type);
    }
}

/// <summary>A recent partner of private talks; a tap talks with them.</summary>
public sealed class ChatViewPlayerSubView : SubViewBase<ChatViewPlayerSubView_Binding, ChatView>
{
    public ulong m_PlayerUUID { get; private set; }

    public override void RegistUIEvent() => AddClick(uiObj, OnChoosePlayer);

    public override void ResetData() => m_PlayerUUID = 0;

    public void Show(ulong uid, string name, bool isChosen)
    {
        m_PlayerUUID = uid;
        binding.Name_Text.Value = RichText.Literal(name);
        SetChoose(isChosen);
    }

    public void SetChoose(bool isOn) => binding.Select_SceneNode.Active = isOn;

    private void OnChoosePlayer() => NotifyManager.Instance.Notify(E.CHAT_CHOOSE_TARGET_SEND_UI, m_PlayerUUID);
}
