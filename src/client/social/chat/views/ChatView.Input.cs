using System.Text;
using Common;
using static CManager.TimerManager;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace CView;

// The input line: what is typed, picked emoji and copied lines; sending, as text or as voice.
public sealed partial class ChatView
{
    private const int MostLinks = 3;
    private const float GiveUpSeconds = 3;

    private TimerStateInfo? GiveUpTipsTimer;

    /// <summary>The normal layout's input while its bar is shown, else the private layout's.</summary>
    private InputField Input =>
        binding.Top_SceneNode.Active ? binding.InputFieldChat_InputField : binding.pInputFieldChat_InputField;

    private void OnBtnSendClick() => SendMessage(Input.Value);

    /// <summary>A game master's command goes as typed; a line is checked first, and a refused one stays to be mended.</summary>
    private void SendMessage(string message)
    {
        if (Input.Value.StartsWith('@'))
        {
            Chat.SendGMCommand(Input.Value);
            ClearInput();
            return;
        }
        if (Chat.GetChatConfig(m_ChatChannelType) is null || RoleManager.Instance.PlayerData is null)
            return;
        if (!Chat.IsCanSendIsChannel(message, m_ChatChannelType, m_TargetId))
            return;
        // Nothing records sound yet: a voice line carries the typed words, and no address of a recording.
        Chat.SendChatContent(m_ChatChannelType, chatType, message, m_TargetId, "");
        ClearInput();
    }

    private void ClearInput()
    {
        m_OldMessage = "";
        binding.InputFieldChat_InputField.Value = binding.pInputFieldChat_InputField.Value = "";
    }

    /// <summary>The input takes no more than the server lets through, and says so when it is full.</summary>
    private bool FitsLine(string text, int at, Rune rune)
    {
        if (Chat.GetMessageLength(text.Insert(at, rune.ToString())) <= ChatManager.MaxCountedLength)
            return true;
        GiveUpTips(SocialText.Get(TextEnum.E.CHAT_ERRORCODE_OUT_BYTES));
        return false;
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
        if (Chat.GetMessageLength(Input.Value + superLinkStr) > ChatManager.MaxCountedLength)
        {
            GiveUpTips(SocialText.Get(TextEnum.E.CHAT_ERRORCODE_OUT_BYTES));
            return;
        }
        Input.Value += superLinkStr;
    }

    private void CoverMessage(string text) => Input.Value = text;

    /// <summary>A short notice inside the panel, where a toast would stand behind it.</summary>
    public void GiveUpTips(string tips)
    {
        binding.GiveupText_Text.Value = tips;
        binding.GiveUpPnl_SceneNode.Active = true;
        GiveUpTipsTimer?.Stop(ref GiveUpTipsTimer);
        TimerManager.Instance.AddAction(this, SetFalse, GiveUpSeconds, ref GiveUpTipsTimer);
    }

    private void SetFalse()
    {
        GiveUpTipsTimer?.Stop(ref GiveUpTipsTimer);
        binding.GiveUpPnl_SceneNode.Active = false;
    }

    /// <summary>Voice mode: the next line goes as voice, and the hint over the input says how to leave it.</summary>
    private void OnBtnVoiceClick(bool ison)
    {
        chatType = ison ? ChatType.ChatContentVoice : ChatType.ChatContentText;
        foreach (var voice in (Toggle[])[binding.BtnVoiceBtn_Toggle, binding.pBtnVoiceBtn_Toggle])
        {
            voice.IsOn = ison;
            voice.Mark?.Active = ison;
        }
        binding.VoiceTips_SceneNode.Active = ison;
    }

    private void OnBtnCloseVoiceClick() => binding.BtnVoiceBtn_Toggle.IsOn = binding.pBtnVoiceBtn_Toggle.IsOn = false;

    private void OnBtnOpenEmojiClick(bool isOn)
    {
        foreach (var emoji in (Toggle[])[binding.ExpressionBtn_Toggle, binding.pExpressionBtn_Toggle])
            emoji.Mark?.Active = emoji.IsOn;
        if (isOn)
            UIManager.Instance.OpenUI(UIInfo.ChatExpressionView);
        else if (!binding.ExpressionBtn_Toggle.IsOn && !binding.pExpressionBtn_Toggle.IsOn)
            UIManager.Instance.CloseUI(UIInfo.ChatExpressionView);
    }

    private void CloseExpressionUI() => binding.ExpressionBtn_Toggle.IsOn = binding.pExpressionBtn_Toggle.IsOn = false;
}
