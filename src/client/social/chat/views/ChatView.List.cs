using Common;
using Game;

namespace CView;

// The lines of the shown channel, or of the talk with the chosen partner, in one list whose cells are of three kinds.
public sealed partial class ChatView
{
    private const string OwnBubble = "ChatViewMsgItem1";
    private const string OtherBubble = "ChatViewMsgItem";
    private const string SystemLine = "ChatViewSystemItemSubView";

    // By the instance id of the list item.
    private readonly Dictionary<int, ChatViewMsgItem> chatMsgItemDic = [];
    private readonly Dictionary<int, ChatViewSystemItemSubView> m_SystemItemUIDic = [];
    private readonly Dictionary<int, ChatViewPlayerSubView> m_PlayerItemDic = [];

    private List<WC_ChatNotify> Lines =>
        Chat.GetChatList(m_ChatChannelType, m_ChatChannelType == ChatChannelType.ChatChannelPrivate ? m_TargetId : 0);

    private void UpdateChatList(bool isChangeChannel)
    {
        if (Chat.GetChatConfig(m_ChatChannelType) is not { } row)
            return;
        var canTalk = row.if_chat != 0;
        var isTeam = m_ChatChannelType == ChatChannelType.ChatChannelTeam;
        var noTeam = isTeam && !TeamManager.Instance.GetIsPlayerHaveTeam();
        binding.SendRoot_SceneNode.Active = canTalk && !noTeam;
        binding.NotSendRoot_SceneNode.Active = !canTalk && !noTeam;
        binding.NotTeamRoot_SceneNode.Active = noTeam;
        Chat.UnreadChannels.Remove(m_ChatChannelType);
        UpdateSendTime();
        binding.ChannelList_ListView.Refresh();

        var isPrivate = m_ChatChannelType == ChatChannelType.ChatChannelPrivate;
        binding.PrivateView_SceneNode.Active = isPrivate;
        // The private page's partners stand above its talk.
        var lines = binding.MsgScrollView_SceneNode.Rect!;
        lines.OffsetMax = new(lines.OffsetMax.X, isPrivate ? -166 : -16);
        if (isPrivate)
            UpdateChoosePlayerInfo();
        if (!isPrivate)
            CloseChatFriendSubView();
        binding.MsgScrollView_SceneNode.Active = !noTeam;
        if (!noTeam)
            RefreshChatList(isChangeChannel);
    }

    private void UpdateChoosePlayerInfo()
    {
        RefreshPrivateChatPlayerList();
        binding.PlayerInfoRoot_SceneNode.Active = m_TargetId != 0;
        if (m_TargetId != 0)
            binding.ChoosePlayerName_Text.Value = $"与<color=#178F86>{RichText.Literal(m_TargetName)}</color>聊天";
    }

    /// <summary>Keeps the place the player scrolled to, unless that was the end: then the newest line stays in view.</summary>
    private void RefreshChatList(bool isChangeChannel)
    {
        var list = binding.MsgScrollView_ListView;
        var wasAtBottom = isChangeChannel || IsAtBottom();
        if (list.IsInitialized && !isChangeChannel)
        {
            list.Provider = GetChatItemByIndex;
            list.SetCount(Lines.Count, resetPosition: false);
            list.Refresh();
        }
        else
            list.Initialize(Lines.Count, GetChatItemByIndex);
        if (wasAtBottom)
            ListToBottom();
        binding.NotReadTips_SceneNode.Active = !IsAtBottom();
    }

    private bool IsAtBottom()
    {
        var pane = binding.MsgScrollView_ScrollPane;
        var content = pane.Content?.Size.Y ?? 0;
        return binding.MsgScrollView_SceneNode.Rect!.Size.Y >= content || pane.NormalizedPosition.Y < 0.1f;
    }

    private void ListToBottom()
    {
        binding.NotReadTips_SceneNode.Active = false;
        if (Lines.Count > 1)
            binding.MsgScrollView_ListView.MoveTo(Lines.Count - 1);
    }

    private void ScrollViewBottomHideTips()
    {
        if (IsAtBottom())
            binding.NotReadTips_SceneNode.Active = false;
    }

    private SceneNode? GetChatItemByIndex(int index)
    {
        var lines = Lines;
        if (index < 0 || index >= lines.Count)
            return null;
        var line = lines[index];
        var list = binding.MsgScrollView_ListView;
        if (line.ChannelType is ChatChannelType.ChatChannelSystem or ChatChannelType.ChatChannelRecruit)
        {
            var item = list.NewCell(SystemLine);
            if (item is not null)
                Cell(m_SystemItemUIDic, item).UpdateItem(line);
            return item;
        }
        if (RoleManager.Instance.PlayerData?.GeneralInfo is not { } me)
            return null;
        var bubble = list.NewCell(line.SenderInfo?.Uid == me.Uid ? OwnBubble : OtherBubble);
        if (bubble is not null)
            Cell(chatMsgItemDic, bubble).UpdateData(line);
        return bubble;
    }

    /// <summary>The cell kept for a list item, set up afresh.</summary>
    private T Cell<T>(Dictionary<int, T> cells, SceneNode item)
        where T : SubViewBase, new()
    {
        if (cells.TryGetValue(item.InstanceId, out var cell))
            cell.RecoverSubView();
        else
        {
            cells[item.InstanceId] = cell = new T();
            cell.InitSubViewBase(this, item, this);
        }
        cell.InitSubView();
        return cell;
    }

    public void HideOtherMsgCopyBtn(int instanceID)
    {
        foreach (var (id, cell) in chatMsgItemDic)
            if (id != instanceID)
                cell.SetCopyBtnVisible(false);
    }

    private void RefreshPrivateChatPlayerList()
    {
        var partners = Chat.PrivateChatPlayerList;
        if (!partners.Contains(m_TargetId))
            (m_TargetId, m_TargetName) = (0, "");
        var list = binding.LatelyChatPlayerList_ListView;
        if (list.IsInitialized)
        {
            list.Provider = OnGetLatelyPlayerItemByIndex;
            list.SetCount(partners.Count, resetPosition: false);
            list.Refresh();
        }
        else
            list.Initialize(partners.Count, OnGetLatelyPlayerItemByIndex);
    }

    private SceneNode? OnGetLatelyPlayerItemByIndex(int index)
    {
        var partners = Chat.PrivateChatPlayerList;
        if (index < 0 || index >= partners.Count)
            return null;
        var item = binding.LatelyChatPlayerList_ListView.NewCell(nameof(ChatViewPlayerSubView));
        if (item is null)
            return null;
        var cell = Cell(m_PlayerItemDic, item);
        cell.Show(partners[index], PartnerName(partners[index]), partners[index] == m_TargetId);
        return item;
    }

    /// <summary>The name the partner last spoke under in the talk, for the header and the partner's cell.</summary>
    public string PartnerName(ulong uid) =>
        Chat.GetChatList(ChatChannelType.ChatChannelPrivate, uid)
            .LastOrDefault(line => line.SenderInfo?.Uid == uid)
            ?.SenderInfo.NickName
        ?? knownNames.GetValueOrDefault(uid)
        ?? uid.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void RecoverCells()
    {
        foreach (
            var cell in chatMsgItemDic
                .Values.Concat<SubViewBase>(m_SystemItemUIDic.Values)
                .Concat(m_PlayerItemDic.Values)
        )
            if (cell.IsActivity)
                cell.RecoverSubView();
        chatMsgItemDic.Clear();
        m_SystemItemUIDic.Clear();
        m_PlayerItemDic.Clear();
    }
}
