using Common;
using static UIDefine;

namespace CView;

// The input line: what is typed, picked emoji and copied lines; sending; and the partner of a private talk.
public sealed partial class ChatView
{
    private const int MostLinks = 3;

    // The names of partners picked before they have said anything.
    private readonly Dictionary<ulong, string> knownNames = [];

    private InputField Input => binding.InputFieldChat_InputField;

    /// <summary>A game master's command goes as typed; a line is checked first, and a refused one stays to be mended.</summary>
    private void SendMessage(string message)
    {
        if (message.StartsWith('@'))
        {
            Chat.SendGMCommand(message);
            ClearInput();
            return;
        }
        if (Chat.GetChatConfig(m_ChatChannelType) is null || RoleManager.Instance.PlayerData is null)
            return;
        if (!Chat.IsCanSendIsChannel(message, m_ChatChannelType, m_TargetId))
            return;
        Chat.SendChatContent(m_ChatChannelType, chatType, message, m_TargetId, "");
        ClearInput();
    }

    private void ClearInput()
    {
        m_OldMessage = "";
        Input.Value = "";
    }

    private void OnInput(string message)
    {
        var old = m_OldMessage;
        m_OldMessage = message;
        var kept = ChatInput.AfterDeletion(old, message);
        if (kept != message)
            Input.Value = kept;
    }

    private void AddMessageEvent(string superLinkStr, bool isSuperLink)
    {
        if (isSuperLink && ChatInput.LinkCount(Input.Value) >= MostLinks)
        {
            PopUpManager.Instance.ShowMessage(SocialText.Get(TextEnum.E.CHAT_ERRORCODE_OUT_LINKS));
            return;
        }
        Input.Value += superLinkStr;
    }

    private void CoverMessage(string text) => Input.Value = text;

    private void OnBtnOpenEmojiClick(bool isOn)
    {
        if (isOn)
            UIManager.Instance.OpenUI(UIInfo.ChatExpressionView);
        else
            UIManager.Instance.CloseUI(UIInfo.ChatExpressionView);
    }

    private void CloseExpressionUI() => binding.ExpressionBtn_Toggle.IsOn = false;

    /// <summary>The partner's name goes with the uid, so that the header never names the one before.</summary>
    private void ChosePrivateChatPlayer(ulong playerUUID)
    {
        (m_TargetId, m_TargetName) = (playerUUID, PartnerName(playerUUID));
        Chat.AddPrivateChatPlayer(playerUUID);
        UpdateChatList(true);
    }

    private void RemovePrivateChatPlayer()
    {
        Chat.RemovePrivateChatPlayer(m_TargetId);
        (m_TargetId, m_TargetName) = (0, "");
        UpdateChatList(true);
    }

    /// <summary>Has the window talk with the partner, as a tap on a name in a line does.</summary>
    public void SelectPrivateChatPlayer(ulong uid, string name)
    {
        CloseChatFriendSubView();
        knownNames[uid] = name;
        Chat.AddPrivateChatPlayer(uid);
        (m_TargetId, m_TargetName) = (uid, name);
        m_ChatChannelType = ChatChannelType.ChatChannelPrivate;
        UpdateChatList(true);
    }
}
