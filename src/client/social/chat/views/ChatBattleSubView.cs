/*
 * Shows recent chat in a resizable list on the main screen. RegistEvent fetches the managers and
 * must run before InitData, whose first refresh uses them. A new line or a changed channel switch
 * runs RefreshChatList, which takes a new filtered copy of the lines; the list then asks
 * OnGetChatItemByIndex for cells, and each cell's view draws its line in UpdateData. Cells are
 * reused, so UpdateData has to overwrite what the previous line left behind.
 */
using System.Globalization;
using System.Numerics;
using Common;
using Game;
using TwinTales.Client.UI;
using static CTools.EventEnum;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

/// <summary>
/// The main screen's small chat: the newest lines of every channel but private talk. It keeps its place when the
/// player has scrolled up, and a tap opens the chat window.
/// </summary>
public sealed class ChatBattleSubView : SubViewBase<ChatBattleSubView_Binding>
{
    /// <summary>
    /// Heights of the scrolling list; SetExpand makes the whole view 70 higher than that.
    /// </summary>
    private const float ShortHeight = 180;
    private const float TallHeight = 250;

    // Where the arrow stands, short and tall.
    private static readonly Vector3 ShortArrow = new(-27.9f, -29.45f, 0);
    private static readonly Vector3 TallArrow = new(-27.9f, -17.7f, 0);

    private readonly Dictionary<int, ChatBattleSubViewChatSubView> chatItemDic = [];
    /// <summary>
    /// The copy that the list's indexes refer to. It is replaced whole before the list gets its new
    /// count, so indexes and lines agree.
    /// </summary>
    private List<WC_ChatNotify> m_ChatList = [];
    private bool m_IsExpand;
    private NotifyManager m_NotifyManager = null!;
    private ChatManager m_ChatManager = null!;

    private ScrollPane LoopScrollPane => binding.LoopList_ScrollPane;

    public override void RegistUIEvent()
    {
        AddClick(binding.LoopList_SceneNode, OnBtnChatClick);
        AddClick(binding.btn_SceneNode, OnExpandClick);
        AddClick(binding.NotReadTips_SceneNode, ToBottomBtn);
        // The lambda below is not kept anywhere and could not be taken off singly, so the
        // listeners are cleared before it is added.
        LoopScrollPane.RemoveListeners();
        LoopScrollPane.Changed += _ => ScrollViewBottomHideTips();
    }

    public override void RegistEvent()
    {
        m_NotifyManager = NotifyManager.Instance;
        m_ChatManager = ChatManager.Instance;
        // With the main screen as owner, so that they run only while it is open.
        m_NotifyManager.RegistNotify<ChatChannelType>(E.WC_CHAT_CONTENT_NOTIFY_UI, RefreshChatList, rootView);
        m_NotifyManager.RegistNotify<ChatChannelType>(E.CHAT_SETTING_CHANGE_SEND_UI, RefreshChatList, rootView);
    }

    public override void RemoveEvent()
    {
        m_NotifyManager.RemoveNotify<ChatChannelType>(E.WC_CHAT_CONTENT_NOTIFY_UI, RefreshChatList);
        m_NotifyManager.RemoveNotify<ChatChannelType>(E.CHAT_SETTING_CHANGE_SEND_UI, RefreshChatList);
    }

    public override void InitData() => InitChatBattleSubView();

    public override void ResetData() => RecoverChatBattleSubView();

    private void InitChatBattleSubView()
    {
        binding.NotReadTipsMsg_Text.Value = SocialText.Get(TextEnum.E.MESSAGENOREAD);
        // The argument has no effect: RefreshChatList redraws everything and takes a channel only
        // to fit the notification.
        RefreshChatList(ChatChannelType.ChatChannelNone);
        SetExpand(false);
        // Comes last, since SetExpand changes the height and puts the old scroll position back.
        ScrollPaneToBottom();
    }

    private void RecoverChatBattleSubView()
    {
        foreach (var cell in chatItemDic.Values.Where(cell => cell.IsActivity))
            cell.RecoverSubView();
        // Forgets the cell views, so the next opening starts with an empty map.
        chatItemDic.Clear();
    }

    public void RefreshChatList(ChatChannelType type)
    {
        m_ChatList = m_ChatManager.GetAllChannelChatListExceptPrivateChat();
        // Must be read before the count changes: added lines lengthen the content, and a player
        // who was at the bottom would then seem to have scrolled up.
        var wasAtBottom = GetIsScrollViewBottom();
        var list = binding.LoopList_ListView;
        if (list.IsInitialized)
        {
            list.Provider = OnGetChatItemByIndex;
            // Keeps the scroll position, so someone reading older lines is not pulled away; the
            // jump to the newest line is left to the check below.
            list.SetCount(m_ChatList.Count, resetPosition: false);
            list.Refresh();
        }
        else
            list.Initialize(m_ChatList.Count, OnGetChatItemByIndex);
        if (wasAtBottom)
            ScrollPaneToBottom();
        // Measured again after the possible jump, so the tip shows when the refresh leaves the
        // player above the bottom.
        binding.NotReadTips_SceneNode.Active = !GetIsScrollViewBottom();
        binding.EmptyTips_SceneNode.Active = m_ChatList.Count == 0;
    }

    public void SetExpand(bool isExpand)
    {
        m_IsExpand = isExpand;
        // Read before the resize and written back at the end, so that changing the height does not
        // shift the player's place.
        var position = binding.LoopList_ScrollPane.NormalizedPosition;
        var rect = binding.LoopList_SceneNode.Rect!;
        rect.Size = new(rect.Size.X, isExpand ? TallHeight : ShortHeight);
        // The frame follows the list: 180 gives 250, and 250 gives 320.
        uiObj.Rect!.Size = new(uiObj.Rect!.Size.X, (isExpand ? TallHeight : ShortHeight) + 70);
        binding.btn_SceneNode.LocalEulerAngles = new(0, 0, isExpand ? 180 : 0);
        binding.btn_SceneNode.Rect!.AnchoredPosition = isExpand
            ? new(TallArrow.X, TallArrow.Y)
            : new(ShortArrow.X, ShortArrow.Y);
        binding.LoopList_ScrollPane.NormalizedPosition = position;
    }

    private void OnExpandClick() => SetExpand(!m_IsExpand);

    private void ToBottomBtn() => ScrollPaneToBottom();

    public bool GetIsScrollViewBottom()
    {
        var pane = binding.LoopList_ScrollPane;
        // Content that fits the list, or is missing, counts as the bottom. Otherwise 0 is the
        // lowest position and a tenth is allowed as slack: with a list of 180 and content of 1000,
        // 0.05 counts as the bottom and 0.3 does not.
        return binding.LoopList_SceneNode.Rect!.Size.Y >= (pane.Content?.Size.Y ?? 0)
            || pane.NormalizedPosition.Y < 0.1f;
    }

    public void ScrollPaneToBottom()
    {
        // With no lines the last index would be -1, so there is nothing to move to.
        if (m_ChatList.Count == 0)
            return;
        binding.LoopList_ListView.MoveTo(m_ChatList.Count - 1);
        binding.NotReadTips_SceneNode.Active = false;
    }

    /// <summary>
    /// Runs as the pane scrolls and can only hide the tip; RefreshChatList is what shows it.
    /// </summary>
    private void ScrollViewBottomHideTips()
    {
        if (GetIsScrollViewBottom())
            binding.NotReadTips_SceneNode.Active = false;
    }

    /// <summary>With a team, the window opens on the team's talk.</summary>
    private void OnBtnChatClick()
    {
        // Without a team the channel chosen earlier stands. A tap on a line goes through the
        // cell's OpenChatView instead, which picks that line's channel.
        if (TeamManager.Instance.GetIsPlayerHaveTeam())
            ChatManager.Instance.ChatViewChannelType = ChatChannelType.ChatChannelTeam;
        UIManager.Instance.OpenUI(UIInfo.ChatView);
    }

    private SceneNode? OnGetChatItemByIndex(int index)
    {
        if (index < 0 || index >= m_ChatList.Count)
            return null;
        // The class name doubles as the cell's name, so renaming the class changes which cell is
        // requested.
        var item = binding.LoopList_ListView.NewCell(nameof(ChatBattleSubViewChatSubView));
        if (item is null)
            return null;
        GetChatMsgItem(item).UpdateData(m_ChatList[index]);
        return item;
    }

    private ChatBattleSubViewChatSubView GetChatMsgItem(SceneNode item) =>
        KeptCells.For(chatItemDic, item, this, rootView);
}

/// <summary>One line of the small chat: its channel, the speaker and the words.</summary>
public sealed class ChatBattleSubViewChatSubView : SubViewBase<ChatBattleSubViewChatSubView_Binding, ChatBattleSubView>
{
    /// <summary>
    /// Put between the speaker and the words so that a line break does not fall there.
    /// </summary>
    private const string NoBreakSpace = "\u00A0";

    // A line with an emoji stands this much higher, so that the taller emoji sits in the line's box.
    private const float EmojiRaise = 12.5f;

    /// <summary>
    /// The line now shown, kept for the tap; null after a reset, when a tap does nothing.
    /// </summary>
    private WC_ChatNotify? m_ChatInfo;

    public override void RegistUIEvent() => InitChatBattleViewChatSubView();

    public override void ResetData() => RecoverChatBattleViewChatSubView();

    // The text's place in a line without emoji, as the template puts it.
    private float? textY;

    private void InitChatBattleViewChatSubView()
    {
        // Taken once, because ShowText moves the text. Reading it again from a raised cell would
        // add the raise twice: -10 becomes 2.5, and the next emoji line would stand at 15.
        textY ??= binding.ChatInfo_EmojiText.Rect.AnchoredPosition.Y;
        AddClick(binding.ChatInfo_SceneNode, OpenChatView);
    }

    private void RecoverChatBattleViewChatSubView() => m_ChatInfo = null;

    public void UpdateData(WC_ChatNotify? chatInfo)
    {
        if (chatInfo is null)
            return;
        m_ChatInfo = chatInfo;
        // A recycled cell would otherwise keep the channel of the line it showed before, voice lines too.
        ShowChannel(chatInfo);
        if (chatInfo.ChatType == ChatType.ChatContentVoice)
            ShowVoice();
        else
            ShowText(chatInfo);
    }

    private void ShowChannel(WC_ChatNotify chatInfo)
    {
        if (ChatManager.Instance.GetChatConfig(chatInfo.ChannelType) is not { } row)
            return;
        binding.ChannelName_Text.Value = row.channel_name ?? "";
        binding.ChannelBg_Image.Color = CommonUIHelp.HexColorToRGB(
            CommonUIHelp.GetChatChannelColor((int)chatInfo.ChannelType).TrimStart('#')
        );
    }

    /// <summary>No recording plays yet: a voice line shows its mark alone.</summary>
    private void ShowVoice()
    {
        // Clears the words of a text line this cell may have shown before; ShowText hides the
        // voice mark in turn.
        binding.ChatInfo_EmojiText.Value = "";
        binding.VoiceRoot_SceneNode.Active = true;
    }

    private void ShowText(WC_ChatNotify chatInfo)
    {
        binding.VoiceRoot_SceneNode.Active = false;
        if (ChatManager.Instance.GetChatConfig(chatInfo.ChannelType) is null)
            return;
        var text = ChatManager.Instance.GetChatText(chatInfo, 40);
        var colour = ChatManager.GetBattleChatTextColor(chatInfo.ChannelType);
        var info = binding.ChatInfo_EmojiText;
        // Recruit lines are coloured but carry no speaker, system lines keep their text as it is,
        // and the rest get the speaker's name in front.
        info.Value = chatInfo.ChannelType switch
        {
            ChatChannelType.ChatChannelRecruit => CommonUIHelp.GetColorTextMessage(text, colour),
            ChatChannelType.ChatChannelSystem => text,
            _ => Spoken(chatInfo.SenderInfo?.NickName ?? "", CommonUIHelp.GetColorTextMessage(text, colour)),
        };
        var place = info.Rect;
        // Worked out from textY rather than the present place, so a reused cell comes back down
        // when its new line has no emoji. HaveEmoji is read after the new text is set.
        place.AnchoredPosition = place.AnchoredPosition with
        {
            Y = textY.GetValueOrDefault() + (info.HaveEmoji ? EmojiRaise : 0),
        };
        UpdateTextBgSize();
    }

    private void UpdateTextBgSize()
    {
        var cell = uiObj.Rect!;
        // Needs the new text in place, as the height comes from it, with 40 as the least: 28 gives
        // 40, and 65 stays 65.
        cell.Size = new(cell.Size.X, MathF.Max(40, binding.ChatInfo_EmojiText.PreferredHeight));
    }

    /// <summary>
    /// Gives "[name]: words". RichText.Literal is applied to the name alone, before the colour is
    /// added, so it does not touch the colour markup. The words go in as an argument, so braces in
    /// them are not read as placeholders.
    /// </summary>
    private static string Spoken(string name, string words) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0}:" + NoBreakSpace + "{1}",
            CommonUIHelp.GetColorTextMessage(
                string.Format(CultureInfo.InvariantCulture, "[{0}]", RichText.Literal(name)),
                CommonUIHelp.GetChatMiniViewPlayerNameColor()
            ),
            words
        );

    private void OpenChatView()
    {
        if (m_ChatInfo is null)
            return;
        // Set before the window opens, so that it opens on the tapped line's channel.
        ChatManager.Instance.ChatViewChannelType = m_ChatInfo.ChannelType;
        UIManager.Instance.OpenUI(UIInfo.ChatView);
    }
}
