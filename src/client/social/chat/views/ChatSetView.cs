/*
 * Shows one of two pages, the channel switches or the shielded players, as IsChannelSetingModle
 * says. Opening, reopening and a tap on a tab all lead to UpdateView, which shows the page's root
 * and refills its grids through Show. The channel page has two grids, text and voice, whose rows
 * come from ChatManager and whose cells read and store their own setting there, so the view itself
 * holds no setting. Item ties a grid's item to its cell, and ResetData releases those cells.
 */
using Common;
using TwinTales.Client.UI;
using TwinTales.Tables.Rows;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

/// <summary>
/// Which channels' lines the player takes, as text and as voice, each switch kept at once; and the players shielded,
/// of whom the game keeps none yet.
/// </summary>
public sealed class ChatSetView : ViewBase<ChatSetView_Binding>
{
    /// <summary>
    /// The class name doubles as the grid's template name, so renaming the cell class changes which
    /// template NewCell is asked for.
    /// </summary>
    private const string ChannelCell = nameof(ChatSetViewChannelSubView);
    private const string VoiceCell = nameof(ChatSetViewVoiceSubView);

    // Three switches a row, in from the window's left edge further than from its right.
    private static readonly GridLayout Switches = new(Lanes: 3, ItemSize: 182, PaddingBefore: 20, PaddingAfter: 100);

    public static readonly Color ChooseColor = CommonUIHelp.HexColorToRGB("3a3735");
    public static readonly Color NotChooseColor = Color.White;

    /// <summary>
    /// Item is handed these fields' lists when a grid asks for a row, so each field is replaced
    /// before the count goes to its grid.
    /// </summary>
    private List<ChatConfig> m_ChatConfigList = [];
    private List<ChatConfig> m_VoiceChatConfigList = [];

    // By the instance id of the grid's item.
    private readonly Dictionary<int, ChatSetViewChannelSubView> m_ChatChannelItemDic = [];
    private readonly Dictionary<int, ChatSetViewVoiceSubView> m_ChatVoiceItemDic = [];
    private readonly Dictionary<int, ChatSetViewShieldSubView> m_ChatShieldItemDic = [];

    /// <summary>
    /// True for the channel page. Reopening keeps the page last chosen, while ResetData returns to
    /// this one.
    /// </summary>
    public bool IsChannelSetingModle { get; private set; } = true;

    public override void RegistUIEvent()
    {
        AddClick(binding.CloseBtn_Image.Node, Close);
        AddClick(binding.MaskBg_Image.Node, Close);
        AddClick(binding.ChannelTabBtn_Toggle.Node, () => ShowPage(true));
        AddClick(binding.ShieldTabBtn_Toggle.Node, () => ShowPage(false));
    }

    public override void InitData() => UpdateView();

    public override void ReOpenView(object?[] param) => UpdateView();

    public override void ResetData()
    {
        // The flag and the tab are set without UpdateView; InitData or ReOpenView draws the page
        // itself.
        IsChannelSetingModle = true;
        binding.ChannelTabBtn_Toggle.IsOn = true;
        foreach (var cell in m_ChatChannelItemDic.Values.Where(cell => cell.IsActivity))
            cell.RecoverChatSetViewChannelSubView();
        m_ChatChannelItemDic.Clear();
        foreach (var cell in m_ChatVoiceItemDic.Values.Where(cell => cell.IsActivity))
            cell.RecoverChatSetViewVoiceSubView();
        m_ChatVoiceItemDic.Clear();
    }

    private void ShowPage(bool isChannel)
    {
        IsChannelSetingModle = isChannel;
        UpdateView();
    }

    private void UpdateView()
    {
        binding.ShieldRoot_SceneNode.Active = !IsChannelSetingModle;
        binding.ChannelRoot_SceneNode.Active = IsChannelSetingModle;
        binding.ChannelTabName_Text.Color = IsChannelSetingModle ? ChooseColor : NotChooseColor;
        binding.ShieldTabName_Text.Color = IsChannelSetingModle ? NotChooseColor : ChooseColor;
        if (!IsChannelSetingModle)
        {
            RefreshChatShieldList();
            return;
        }
        RefreshChatChannelList();
        RefreshChatVoiceList();
    }

    private void RefreshChatChannelList()
    {
        if (!IsActivity)
            return;
        m_ChatConfigList = ChatManager.Instance.GetCanShowChatConfig();
        Show(binding.ChannelList_StaggeredGridView, m_ChatConfigList.Count, OnGetChannelItem);
    }

    /// <summary>The system speaks in text alone, so it has no voice switch.</summary>
    private void RefreshChatVoiceList()
    {
        if (!IsActivity)
            return;
        m_VoiceChatConfigList = ChatManager.Instance.GetCanShowChatConfig();
        // This cuts rows out of the very list the call returned, so it relies on
        // GetCanShowChatConfig giving a list of its own each time; a shared one would lose the
        // system's row from the text switches too.
        m_VoiceChatConfigList.RemoveAll(row => row.channel_type == (int)ChatChannelType.ChatChannelSystem);
        Show(binding.VoiceList_StaggeredGridView, m_VoiceChatConfigList.Count, OnGetVoiceItem);
    }

    /// <summary>No player can be shielded yet, so the page says so.</summary>
    private void RefreshChatShieldList()
    {
        if (!IsActivity)
            return;
        Show(binding.ShieldList_StaggeredGridView, 0, _ => null);
        binding.NoShield_SceneNode.Active = m_ChatShieldItemDic.Count == 0;
    }

    private static void Show(StaggeredGridView grid, int count, Func<int, SceneNode?> provider)
    {
        if (!grid.IsInitialized)
        {
            grid.Initialize(count, Switches, provider);
            return;
        }
        grid.Provider = provider;
        // The scroll position is kept, so a refresh does not throw the player back to the top; the
        // layout was given once, at Initialize.
        grid.SetCount(count, resetPosition: false);
        grid.Refresh();
    }

    private SceneNode? OnGetChannelItem(int index) =>
        Item(binding.ChannelList_StaggeredGridView, ChannelCell, m_ChatConfigList, index, m_ChatChannelItemDic);

    private SceneNode? OnGetVoiceItem(int index) =>
        Item(binding.VoiceList_StaggeredGridView, VoiceCell, m_VoiceChatConfigList, index, m_ChatVoiceItemDic);

    /// <summary>The grid's item for the row, its switch kept by the item's instance id and set up afresh.</summary>
    private SceneNode? Item<T>(
        StaggeredGridView grid,
        string template,
        List<ChatConfig> rows,
        int index,
        Dictionary<int, T> cells
    )
        where T : SubViewBase, new()
    {
        // The checks run left to right, so a bad index asks the grid for no cell: with 5 rows,
        // index 5 gives null before NewCell is reached.
        if (index < 0 || index >= rows.Count || grid.NewCell(template) is not { } item)
            return null;
        KeptCells.For(cells, item, this, this).UpdateData(index, rows[index], null);
        return item;
    }

    private static void Close() => UIManager.Instance.CloseUI(UIInfo.ChatSetView);
}
