/*
 * Fills a grid with the emoji of ChatManager's EmojiConfig and sends out the marker text of the
 * one tapped, leaving the listeners to put it into the input. InitData fetches the managers and
 * enters the grid, which UpdateList depends on; UpdateList then shows the page and gives the grid
 * its count and provider. The grid asks the provider for cells by index, and each cell is kept in
 * emojiItemDic until ResetData releases it. A cell reaches the notifier through its parent view.
 */
using Common;
using TwinTales.Client.UI.Emoji;
using TwinTales.Tables.Rows;
using static Common.CommonEnum;
using static CTools.EventEnum;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

/// <summary>
/// The quick-link picker over the chat window's input. Only its emoji page exists: a tap puts the emoji into the
/// input, and the picker stays for more.
/// </summary>
public sealed class ChatExpressionView : ViewBase<ChatExpressionView_Binding>
{
    private const string EmojiCell = nameof(ChatExpressionViewEmojiItem);

    // The chosen page's tab shows its icon dark, the others light.
    private static readonly Color ChosenIcon = Color.Black;
    private static readonly Color OtherIcon = Color.White;

    private readonly Dictionary<int, ChatExpressionViewEmojiItem> emojiItemDic = [];
    /// <summary>
    /// Holds an entry for a page that has a grid; UpdateList hides all of them except the chosen
    /// page and stops early for a type without one.
    /// </summary>
    private readonly Dictionary<ChatQuickLinkType, StaggeredGridView> m_LoopStaggeredDic = [];
    private ChatQuickLinkType m_QuickLinkType = ChatQuickLinkType.EmojiLink;
    private ChatManager chatManager = null!;

    public NotifyManager NotifyManager { get; private set; } = null!;

    public override void RegistUIEvent()
    {
        AddClick(binding.CloseView_SceneNode, OnCloseViewClick);
        AddClick(binding.EmojiBtn_SceneNode, OnEmojiToggleClick);
    }

    public override void InitData()
    {
        NotifyManager = NotifyManager.Instance;
        chatManager = ChatManager.Instance;
        m_LoopStaggeredDic[ChatQuickLinkType.EmojiLink] = binding.EmojiList_StaggeredGridView;
        UpdateList(ChatQuickLinkType.EmojiLink);
    }

    public override void ResetData()
    {
        binding.EmojiBtn_Toggle.IsOn = true;
        UpdateList(ChatQuickLinkType.EmojiLink);
        // Release comes after UpdateList, whose refresh may ask the provider for cells and so add
        // to the dictionary.
        foreach (var cell in emojiItemDic.Values.Where(cell => cell.IsActivity))
            cell.RecoverSubView();
        emojiItemDic.Clear();
    }

    private void OnCloseViewClick()
    {
        UIManager.Instance.CloseUI(UIInfo.ChatExpressionView);
        NotifyManager.Notify(E.CHAT_CLOSE_EXPRESSION_SEND_UI);
    }

    private void OnEmojiToggleClick() => UpdateList(ChatQuickLinkType.EmojiLink);

    private void UpdateList(ChatQuickLinkType type)
    {
        // The old icon is lightened before the new one is darkened: when both are the same page,
        // as on the first call, the reverse order would leave its icon light.
        GetBtnIcon(m_QuickLinkType)?.Color = OtherIcon;
        GetBtnIcon(type)?.Color = ChosenIcon;
        m_QuickLinkType = type;
        foreach (var (page, grid) in m_LoopStaggeredDic)
            grid.Node.Active = page == type;
        if (!m_LoopStaggeredDic.TryGetValue(type, out var shown))
            return;
        var count = GetItemInfoCount(type);
        if (!shown.IsInitialized)
        {
            shown.Initialize(count, GetGridParam(type), GetItemByIndexAction(type));
            return;
        }
        // A grid already laid out keeps its layout; it takes the new count, goes back to the top
        // and redraws.
        shown.Provider = GetItemByIndexAction(type);
        shown.SetCount(count, resetPosition: true);
        shown.Refresh();
    }

    private Image? GetBtnIcon(ChatQuickLinkType type) =>
        type == ChatQuickLinkType.EmojiLink ? binding.EmojiBtnIcon_Image : null;

    private int GetItemInfoCount(ChatQuickLinkType type) =>
        type == ChatQuickLinkType.EmojiLink ? chatManager.EmojiConfig?.Count ?? 0 : 0;

    /// <summary>Eight emoji a row, the last reaching a little past the page's right edge into its margin.</summary>
    private static GridLayout GetGridParam(ChatQuickLinkType type) =>
        type == ChatQuickLinkType.EmojiLink
            ? new(Lanes: 8, ItemSize: 150, PaddingBefore: 0, PaddingAfter: -35)
            : new(Lanes: 1, ItemSize: 100);

    private Func<int, SceneNode?> GetItemByIndexAction(ChatQuickLinkType type)
    {
        // UpdateList gets here only for a page with a grid, so the error tells of a page entered
        // in InitData without a provider of its own.
        if (type != ChatQuickLinkType.EmojiLink)
            OutLogManager.LogError("没有该类型更新函数");
        return OnGetEmojiItemByIndex;
    }

    private SceneNode? OnGetEmojiItemByIndex(int index)
    {
        // The row is looked up before NewCell, so an index without an emoji takes no cell from the
        // grid.
        if (chatManager.GetEmojiConfig(index) is not { } row)
            return null;
        if (binding.EmojiList_StaggeredGridView.NewCell(EmojiCell) is not { } item)
            return null;
        GetEmojiItem(item).UpdateData(row);
        return item;
    }

    private ChatExpressionViewEmojiItem GetEmojiItem(SceneNode item) => KeptCells.For(emojiItemDic, item, this, this);
}

/// <summary>One emoji of the picker.</summary>
public sealed class ChatExpressionViewEmojiItem : SubViewBase<ChatExpressionViewEmojiItem_Binding, ChatExpressionView>
{
    public override void RegistUIEvent() => InitChatExpressionViewEmojiItem();

    public override void RemoveUIEvent() => RecoverChatExpressionViewEmojiItem();

    private void InitChatExpressionViewEmojiItem() => AddClick(uiObj, ChooseEmoji);

    // The click handler goes with the sub-view's release.
    private void RecoverChatExpressionViewEmojiItem() { }

    public void UpdateData(EmojiConfig? emojiConfig)
    {
        if (emojiConfig is null)
            return;
        // The cell's text is the marker itself, so the value set here is also what ChooseEmoji
        // sends.
        binding.Emoji_EmojiText.Value = EmojiText.mEmojiRegStart + emojiConfig.key + EmojiText.mEmojiRegEnd;
    }

    /// <summary>
    /// The arguments fit ChatView.AddMessageEvent, where false means no link: the length limit
    /// applies, the limit on links does not.
    /// </summary>
    private void ChooseEmoji() =>
        parentView.NotifyManager.Notify(E.CHAT_ADD_MESSAGE_SEND_UI, binding.Emoji_EmojiText.Value, false);
}
