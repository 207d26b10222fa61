using static Common.CommonEnum;
using static CTools.EventEnum;
using static UIDefine;

namespace CView;

/// <summary>The emoji picker: a tap puts the emoji into the chat window's input, and the picker stays for more.</summary>
public sealed class ChatExpressionView : ViewBase<ChatExpressionView_Binding>
{
    private const int Columns = 8;

    private static readonly GridLayout EmojiLayout = new(Lanes: Columns, ItemSize: 110);

    private ChatQuickLinkType m_QuickLinkType = ChatQuickLinkType.EmojiLink;

    public override void RegistUIEvent()
    {
        AddClick(binding.CloseView_SceneNode, OnCloseViewClick);
        AddClick(binding.EmojiBtn_SceneNode, () => UpdateList(ChatQuickLinkType.EmojiLink));
    }

    public override void InitData()
    {
        binding.EmojiBtn_Toggle.IsOn = true;
        UpdateList(ChatQuickLinkType.EmojiLink);
    }

    private void OnCloseViewClick()
    {
        UIManager.Instance.CloseUI(UIInfo.ChatExpressionView);
        NotifyManager.Instance.Notify(E.CHAT_CLOSE_EXPRESSION_SEND_UI);
    }

    /// <summary>Only the emoji page exists.</summary>
    private void UpdateList(ChatQuickLinkType type)
    {
        m_QuickLinkType = type;
        binding.EmojiList_StaggeredGridView.Node.Active = m_QuickLinkType == ChatQuickLinkType.EmojiLink;
        ClearLoopList();
        InitListView<ChatExpressionViewEmojiItem>(
            binding.EmojiList_StaggeredGridView,
            ChatManager.Instance.EmojiConfig,
            EmojiLayout,
            this,
            this
        );
    }
}

/// <summary>One emoji of the picker.</summary>
public sealed class ChatExpressionViewEmojiItem : SubViewBase<ChatExpressionViewEmojiItem_Binding, ChatExpressionView>
{
    private string marker = "";

    public override void RegistUIEvent() => AddClick(uiObj, ChooseEmoji);

    public override void UpdateData(int index, object? data, object? param)
    {
        if (data is not EmojiConfig row)
            return;
        marker = EmojiText.mEmojiRegStart + row.key + EmojiText.mEmojiRegEnd;
        binding.Emoji_EmojiText.Value = marker;
    }

    private void ChooseEmoji() => NotifyManager.Instance.Notify(E.CHAT_ADD_MESSAGE_SEND_UI, marker, false);
}
