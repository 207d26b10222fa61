using Common;
using Game;
using static CTools.EventEnum;
using static UIDefine;

namespace CView;

/// <summary>
/// The main screen's small chat: the newest lines of every channel but private talk. It keeps its place when the
/// player has scrolled up, and a tap opens the chat window.
/// </summary>
public sealed class ChatBattleSubView : SubViewBase<ChatBattleSubView_Binding>
{
    private const float ShortHeight = 180;
    private const float TallHeight = 250;

    private readonly Dictionary<int, ChatBattleSubViewChatSubView> chatItemDic = [];
    private List<WC_ChatNotify> m_ChatList = [];
    private bool m_IsExpand;

    public override void RegistUIEvent()
    {
        AddClick(binding.LoopList_SceneNode, OnBtnChatClick);
        AddClick(binding.btn_SceneNode, () => SetExpand(!m_IsExpand));
        AddClick(binding.NotReadTips_SceneNode, ScrollPaneToBottom);
        binding.LoopList_ScrollPane.RemoveListeners();
        binding.LoopList_ScrollPane.Changed += _ => ScrollViewBottomHideTips();
    }

    public override void RegistEvent()
    {
        // With the main screen as owner, so that they run only while it is open.
        NotifyManager.Instance.RegistNotify<ChatChannelType>(E.WC_CHAT_CONTENT_NOTIFY_UI, RefreshChatList, rootView);
        NotifyManager.Instance.RegistNotify<ChatChannelType>(E.CHAT_SETTING_CHANGE_SEND_UI, RefreshChatList, rootView);
    }

    public override void RemoveEvent()
    {
        NotifyManager.Instance.RemoveNotify<ChatChannelType>(E.WC_CHAT_CONTENT_NOTIFY_UI, RefreshChatList);
        NotifyManager.Instance.RemoveNotify<ChatChannelType>(E.CHAT_SETTING_CHANGE_SEND_UI, RefreshChatList);
    }

    public override void InitData()
    {
        binding.NotReadTipsMsg_Text.Value = SocialText.Get(TextEnum.E.MESSAGENOREAD);
        RefreshChatList(ChatChannelType.ChatChannelNone);
        SetExpand(false);
        ScrollPaneToBottom();
    }

    public override void ResetData()
    {
        foreach (var cell in chatItemDic.Values.Where(cell => cell.IsActivity))
            cell.RecoverSubView();
        chatItemDic.Clear();
    }

    public void RefreshChatList(ChatChannelType type)
    {
        m_ChatList = ChatManager.Instance.GetAllChannelChatListExceptPrivateChat();
        var wasAtBottom = GetIsScrollViewBottom();
        var list = binding.LoopList_ListView;
        if (list.IsInitialized)
        {
            list.Provider = OnGetChatItemByIndex;
            list.SetCount(m_ChatList.Count, resetPosition: false);
            list.Refresh();
        }
        else
            list.Initialize(m_ChatList.Count, OnGetChatItemByIndex);
        if (wasAtBottom)
            ScrollPaneToBottom();
        binding.NotReadTips_SceneNode.Active = !GetIsScrollViewBottom();
    }

    public void SetExpand(bool isExpand)
    {
        m_IsExpand = isExpand;
        var position = binding.LoopList_ScrollPane.NormalizedPosition;
        var rect = binding.LoopList_SceneNode.Rect!;
        rect.Size = new(rect.Size.X, isExpand ? TallHeight : ShortHeight);
        uiObj.Rect!.Size = new(uiObj.Rect.Size.X, (isExpand ? TallHeight : ShortHeight) + 70);
        binding.btn_SceneNode.LocalEulerAngles = new(0, 0, isExpand ? 180 : 0);
        binding.LoopList_ScrollPane.NormalizedPosition = position;
    }

    public bool GetIsScrollViewBottom()
    {
        var pane = binding.LoopList_ScrollPane;
        return binding.LoopList_SceneNode.Rect!.Size.Y >= (pane.Content?.Size.Y ?? 0)
            || pane.NormalizedPosition.Y < 0.1f;
    }

    public void ScrollPaneToBottom()
    {
        if (m_ChatList.Count == 0)
            return;
        binding.LoopList_ListView.MoveTo(m_ChatList.Count - 1);
        binding.NotReadTips_SceneNode.Active = false;
    }

    private void ScrollViewBottomHideTips()
    {
        if (GetIsScrollViewBottom())
            binding.NotReadTips_SceneNode.Active = false;
    }

    /// <summary>With a team, the window opens on the team's talk.</summary>
    private void OnBtnChatClick()
    {
        if (TeamManager.Instance.GetIsPlayerHaveTeam())
            ChatManager.Instance.ChatViewChannelType = ChatChannelType.ChatChannelTeam;
        UIManager.Instance.OpenUI(UIInfo.ChatView);
    }

    private SceneNode? OnGetChatItemByIndex(int index)
    {
        if (index < 0 || index >= m_ChatList.Count)
            return null;
        var item = binding.LoopList_ListView.NewCell(nameof(ChatBattleSubViewChatSubView));
        if (item is null)
            return null;
        if (chatItemDic.TryGetValue(item.InstanceId, out var cell))
            cell.RecoverSubView();
        else
        {
            chatItemDic[item.InstanceId] = cell = new();
            cell.InitSubViewBase(this, item, rootView);
        }
        cell.InitSubView();
        cell.UpdateData(m_ChatList[index]);
        return item;
    }
}

/// <summary>One line of the small chat: its channel, the speaker and the words.</summary>
public sealed class ChatBattleSubViewChatSubView : SubViewBase<ChatBattleSubViewChatSubView_Binding, ChatBattleSubView>
{
    private const string NoBreakSpace = "\u00A0";

    private WC_ChatNotify? m_ChatInfo;

    public override void RegistUIEvent() => AddClick(binding.ChatInfo_SceneNode, OpenChatView);

    public override void ResetData() => m_ChatInfo = null;

    public void UpdateData(WC_ChatNotify? chatInfo)
    {
        if (chatInfo is null)
            return;
        m_ChatInfo = chatInfo;
        if (ChatManager.Instance.GetChatConfig(chatInfo.ChannelType) is not { } row)
            return;
        // A recycled cell would otherwise keep the channel of the line it showed before.
        binding.ChannelName_Text.Value = row.channel_name ?? "";
        binding.ChannelBg_Image.Color = CommonUIHelp.HexColorToRGB(
            CommonUIHelp.GetChatChannelColor((int)chatInfo.ChannelType).TrimStart('#')
        );
        binding.VoiceRoot_SceneNode.Active = chatInfo.ChatType == ChatType.ChatContentVoice;
        if (chatInfo.ChatType == ChatType.ChatContentVoice)
        {
            binding.ChatInfo_EmojiText.Value = "";
            return;
        }
        var text = ChatManager.Instance.GetChatText(chatInfo, 40);
        var colour = ChatManager.GetBattleChatTextColor(chatInfo.ChannelType);
        var info = binding.ChatInfo_EmojiText;
        info.Value = chatInfo.ChannelType switch
        {
            ChatChannelType.ChatChannelRecruit => CommonUIHelp.GetColorTextMessage(text, colour),
            ChatChannelType.ChatChannelSystem => text,
            _ => Spoken(chatInfo.SenderInfo?.NickName ?? "", CommonUIHelp.GetColorTextMessage(text, colour)),
        };
        var cell = uiObj.Rect!;
        cell.Size = new(cell.Size.X, MathF.Max(40, info.PreferredHeight));
    }

    private static string Spoken(string name, string words) =>
        CommonUIHelp.GetColorTextMessage($"[{RichText.Literal(name)}]", CommonUIHelp.GetChatMiniViewPlayerNameColor())
        + ":"
        + NoBreakSpace
        + words;

    private void OpenChatView()
    {
        if (m_ChatInfo is null)
            return;
        ChatManager.Instance.ChatViewChannelType = m_ChatInfo.ChannelType;
        UIManager.Instance.OpenUI(UIInfo.ChatView);
    }
}
