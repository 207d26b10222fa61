using Common;
using TwinTales.Client.UI;
using TwinTales.Client.UI.Binding;
using TwinTales.Tables.Rows;

namespace CView;

/// <summary>
/// One channel's switch in the settings, for text or for voice. Its name is dark while the switch is on and
/// grey-blue while it is off; a tap stores what the switch shows after it.
/// </summary>
public abstract class ChatSwitchCell<TBinding> : SubViewBase<TBinding, ChatSetView>
    where TBinding : UIBindingBase, new()
{
    private static readonly Color OnColor = CommonUIHelp.HexColorToRGB("3a3735");
    private static readonly Color OffColor = CommonUIHelp.HexColorToRGB("677a9b");

    public ChatConfig? m_ChatConfig { get; private set; }

    protected abstract ChatType Kind { get; }
    protected abstract Toggle Switch { get; }
    protected abstract Text Name { get; }

    public override void RegistUIEvent()
    {
        AddClick(Switch.Node, OnClick);
        Switch.RemoveListeners();
        Switch.Changed += OnChange;
    }

    public override void RemoveUIEvent() => Switch.RemoveListeners();

    public override void ResetData() => m_ChatConfig = null;

    public override void UpdateData(int index, object? data, object? param)
    {
        if (data is not ChatConfig row)
            return;
        m_ChatConfig = row;
        Name.Value = row.channel_name ?? "";
        var isOn = ChatManager.Instance.GetChatSetting(Kind, (ChatChannelType)row.channel_type);
        // A switch that shows this state already tells no listener, and a fresh cell has coloured nothing yet.
        if (Switch.IsOn == isOn)
            OnChange(isOn);
        Switch.IsOn = isOn;
    }

    private void OnChange(bool isOn) => Name.Color = isOn ? OnColor : OffColor;

    private void OnClick()
    {
        if (m_ChatConfig is null)
        {
            OutLogManager.LogError("错误当前频道不存在");
            return;
        }
        ChatManager.Instance.SetChatSetting(Kind, (ChatChannelType)m_ChatConfig.channel_type, Switch.IsOn);
    }
}

/// <summary>The text switch of one channel.</summary>
public sealed class ChatSetViewChannelSubView : ChatSwitchCell<ChatSetViewChannelSubView_Binding>
{
    protected override ChatType Kind => ChatType.ChatContentText;
    protected override Toggle Switch => binding.ChannelBtn_Toggle;
    protected override Text Name => binding.Name_Text;

    public void RecoverChatSetViewChannelSubView() => RecoverSubView();
}

/// <summary>The voice switch of one channel.</summary>
public sealed class ChatSetViewVoiceSubView : ChatSwitchCell<ChatSetViewVoiceSubView_Binding>
{
    protected override ChatType Kind => ChatType.ChatContentVoice;
    protected override Toggle Switch => binding.VoiceBtn_Toggle;
    protected override Text Name => binding.Name_Text;

    public void RecoverChatSetViewVoiceSubView() => RecoverSubView();
}

/// <summary>A shielded player: head, level, name and a button to hear them again. The game keeps no such list yet.</summary>
public sealed class ChatSetViewShieldSubView : SubViewBase<ChatSetViewShieldSubView_Binding, ChatSetView>;
