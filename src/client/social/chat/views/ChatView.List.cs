/*
 * Draws the chat lines for the channel in m_ChatChannelType and, in private talk, the partner in
 * m_TargetId; both must be set before UpdateChatList is called, since Lines and CurrentList are
 * worked out from them at each use. UpdateChatList shows one of the private view, the channel's
 * list or the no-team notice, and the first two end in ShowLines. That hands the list a provider,
 * GetChatItemByIndex, which picks the kind of cell by the line's own channel. Cells stay in a
 * dictionary for each kind until RecoverCells releases them.
 */
using System.Globalization;
using Common;
using Game;
using TwinTales.Tables.Rows;

namespace CView;

// The lines of the shown channel, or of the talk with the chosen partner, each list with cells of several kinds.
public sealed partial class ChatView
{
    private const string OwnBubble = "ChatViewMsgItem1";
    private const string OtherBubble = "ChatViewMsgItem";
    private const string SystemLine = "ChatViewSystemItemSubView";
    private const string RecruitLine = "ChatViewRecruiItemSubView";

    // By the instance id of the list item.
    private readonly Dictionary<int, ChatViewMsgItem> chatMsgItemDic = [];
    private readonly Dictionary<int, ChatViewSystemItemSubView> m_SystemItemUIDic = [];
    private readonly Dictionary<int, ChatViewRecruiItemSubView> m_RecruiItemUIDic = [];
    /// <summary>
    /// Filled by OnGetLatelyPlayerItemByIndex for the recent partners, and released here with the
    /// rest.
    /// </summary>
    private readonly Dictionary<int, ChatViewPlayerSubView> m_PlayerItemDic = [];

    private bool IsPrivate => m_ChatChannelType == ChatChannelType.ChatChannelPrivate;

    private ScrollPane MsgScrollPane => binding.MsgScrollView_ScrollPane;
    private ScrollPane PrivateScrollPane => binding.PrivateList_ScrollPane;

    private ListView CurrentList => IsPrivate ? binding.PrivateList_ListView : binding.MsgScrollView_ListView;

    /// <summary>
    /// Asked for afresh at each use, with the partner's uid for a private talk and 0 for any other
    /// channel.
    /// </summary>
    private List<WC_ChatNotify> Lines => Chat.GetChatList(m_ChatChannelType, IsPrivate ? m_TargetId : 0);

    /// <summary>
    /// With isChangeChannel true the list goes to its newest line; false redraws the same talk and
    /// keeps the player's place. A channel without a config row leaves the window as it is.
    /// </summary>
    private void UpdateChatList(bool isChangeChannel)
    {
        if (Chat.GetChatConfig(m_ChatChannelType) is not { } row)
            return;
        UpdateSpeak(row);
        SetRedDotStatus(m_ChatChannelType, false);
        UpdateSendTime();
        binding.NotTeamRoot_SceneNode.Active = false;
        binding.PrivateView_SceneNode.Active = false;
        binding.MsgScrollView_SceneNode.Active = false;
        binding.ChannelList_ListView.Refresh();
        if (IsPrivate)
        {
            binding.PrivateView_SceneNode.Active = true;
            // This comes before the lines are drawn, because RefreshPrivateChatPlayerList can
            // reset m_TargetId to 0, and that decides which talk Lines returns.
            UpdateChoosePlayerInfo();
            UpdatePrivateChatList(isChangeChannel);
            return;
        }
        CloseChatFriendSubView();
        if (m_ChatChannelType == ChatChannelType.ChatChannelTeam && !TeamManager.Instance.GetIsPlayerHaveTeam())
        {
            // Undoes what UpdateSpeak showed above: without a team neither the input nor its
            // substitute stands here.
            binding.SendRoot_SceneNode.Active = binding.NotSendRoot_SceneNode.Active = false;
            binding.NotTeamRoot_SceneNode.Active = true;
            binding.EmptyTips_SceneNode.Active = false;
            return;
        }
        binding.MsgScrollView_SceneNode.Active = true;
        RefreshChatList(isChangeChannel);
    }

    /// <summary>A channel where nobody may talk shows so in place of the input.</summary>
    private void UpdateSpeak(ChatConfig row)
    {
        binding.NotSendRoot_SceneNode.Active = row.if_chat == 0;
        binding.SendRoot_SceneNode.Active = row.if_chat != 0;
    }

    private void UpdateChoosePlayerInfo()
    {
        RefreshPrivateChatPlayerList();
        binding.PlayerInfoRoot_SceneNode.Active = m_IsHaveTarget;
        if (m_IsHaveTarget)
            binding.ChoosePlayerName_Text.Value = string.Format(
                CultureInfo.InvariantCulture,
                "与<color='#FDEF06'>{0}</color>聊天",
                RichText.Literal(m_TargetName)
            );
        binding.AddPlayerTips_Text.Node.Active = !m_IsHaveTarget || Lines.Count == 0;
        binding.AddPlayerTips_Text.Value = m_IsHaveTarget ? "还没有聊过，打个招呼吧" : "点右上角的加号，挑一位玩家私聊";
    }

    private void RefreshChatList(bool isChangeChannel)
    {
        ShowLines(binding.MsgScrollView_ListView, MsgScrollPane, isChangeChannel);
        binding.EmptyTips_SceneNode.Active = Lines.Count == 0;
    }

    private void UpdatePrivateChatList(bool isChangeChannel)
    {
        binding.EmptyTips_SceneNode.Active = false;
        ShowLines(binding.PrivateList_ListView, PrivateScrollPane, isChangeChannel);
    }

    /// <summary>Keeps the place the player scrolled to, unless that was the end: then the newest line stays in view.</summary>
    private void ShowLines(ListView list, ScrollPane pane, bool isChangeChannel)
    {
        // Measured before the count changes: once a new line has made the content longer, a player
        // who stood at the end could seem to have scrolled up.
        var wasAtBottom = isChangeChannel || GetIsScrollViewBottom(pane);
        if (list.IsInitialized && !isChangeChannel)
        {
            list.Provider = index => GetChatItemByIndex(list, index);
            list.SetCount(Lines.Count, resetPosition: false);
            list.Refresh();
        }
        else if (list.IsInitialized)
        {
            list.Provider = index => GetChatItemByIndex(list, index);
            list.SetCount(Lines.Count);
        }
        else
            list.Initialize(Lines.Count, index => GetChatItemByIndex(list, index));
        if (wasAtBottom)
            ListToBottom();
        // Judged again after the move, so the tip shows when the player is still away from the
        // end.
        binding.NotReadTips_SceneNode.Active = !GetIsScrollViewBottom(pane);
    }

    private static bool GetIsScrollViewBottom(ScrollPane pane)
    {
        // At the end when the content fits the pane or the position is under 0.1: a pane of 600
        // with content of 500 counts, and so does content of 1000 at 0.05, but not at 0.3. A pane
        // without content is taken as height 0 and counts too.
        var content = pane.Content?.Size.Y ?? 0;
        return pane.Node.Rect!.Size.Y >= content || pane.NormalizedPosition.Y < 0.1f;
    }

    private void ToBottomBtn() => ListToBottom();

    private void ListToBottom()
    {
        binding.NotReadTips_SceneNode.Active = false;
        // With one line or none there is nowhere to move; with 5 lines it goes to index 4.
        if (Lines.Count > 1)
            CurrentList.MoveTo(Lines.Count - 1);
    }

    /// <summary>
    /// Only takes the tip away; ShowLines is what brings it up.
    /// </summary>
    private void ScrollViewBottomHideTips()
    {
        if (GetIsScrollViewBottom(IsPrivate ? PrivateScrollPane : MsgScrollPane))
            binding.NotReadTips_SceneNode.Active = false;
    }

    private SceneNode? GetChatItemByIndex(ListView list, int index)
    {
        var lines = Lines;
        if (index < 0 || index >= lines.Count)
            return null;
        var line = lines[index];
        return line.ChannelType switch
        {
            ChatChannelType.ChatChannelRecruit => GetRecruiItem(list, line),
            ChatChannelType.ChatChannelSystem => UpdateSystemItem(list, line),
            _ => UpdateChatViewMsgItem(list, line),
        };
    }

    private SceneNode? GetRecruiItem(ListView list, WC_ChatNotify line)
    {
        if (list.NewCell(RecruitLine) is not { } item)
            return null;
        Cell(m_RecruiItemUIDic, item).UpdateItem(line);
        return item;
    }

    private SceneNode? UpdateSystemItem(ListView list, WC_ChatNotify line)
    {
        if (list.NewCell(SystemLine) is not { } item)
            return null;
        Cell(m_SystemItemUIDic, item).UpdateItem(line);
        return item;
    }

    private SceneNode? UpdateChatViewMsgItem(ListView list, WC_ChatNotify line)
    {
        // The player's own uid decides the bubble, so without role data no cell is given. A line
        // without a sender has no uid to match and gets the other players' bubble.
        if (RoleManager.Instance.PlayerData?.GeneralInfo is not { } me)
            return null;
        if (list.NewCell(line.SenderInfo?.Uid == me.Uid ? OwnBubble : OtherBubble) is not { } bubble)
            return null;
        Cell(chatMsgItemDic, bubble).UpdateData(line);
        return bubble;
    }

    /// <summary>The cell kept for a list item, set up afresh.</summary>
    private T Cell<T>(Dictionary<int, T> cells, SceneNode item)
        where T : SubViewBase, new() => KeptCells.For(cells, item, this, this);

    /// <summary>
    /// The id is the key the bubble is kept under; one that matches no cell hides the button on all
    /// of them.
    /// </summary>
    public void HideOtherMsgCopyBtn(int instanceID)
    {
        foreach (var (id, cell) in chatMsgItemDic)
            if (id != instanceID)
                cell.SetCopyBtnVisible(false);
    }

    /// <summary>A level changed: the shown lines' levels are read again.</summary>
    private void OnPlayerLevelUp() => CurrentList.Refresh();

    private void RecoverCells()
    {
        foreach (
            var cell in chatMsgItemDic
                .Values.Concat<SubViewBase>(m_SystemItemUIDic.Values)
                .Concat(m_RecruiItemUIDic.Values)
                .Concat(m_PlayerItemDic.Values)
        )
            if (cell.IsActivity)
                cell.RecoverSubView();
        // Cleared after the loop, not before: the joined sequence reads the dictionaries only as
        // it runs, and would find nothing left to release.
        chatMsgItemDic.Clear();
        m_SystemItemUIDic.Clear();
        m_RecruiItemUIDic.Clear();
        m_PlayerItemDic.Clear();
    }
}
