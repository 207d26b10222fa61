using Common;
using static UIDefine;

namespace CView;

/// <summary>Which channels' lines the player takes, as text and as voice. Each switch is kept at once.</summary>
public sealed class ChatSetView : ViewBase<ChatSetView_Binding>
{
    private static readonly GridLayout Switches = new(Lanes: 3, ItemSize: 300);

    public override void RegistUIEvent()
    {
        AddClick(binding.CloseBtn_Image.Node, Close);
        AddClick(binding.MaskBg_Image.Node, Close);
    }

    public override void InitData() => UpdateView();

    public override void ReOpenView(object?[] param) => UpdateView();

    private void UpdateView()
    {
        var shown = ChatManager.Instance.GetCanShowChatConfig();
        // The system speaks in text alone.
        var voiced = shown.FindAll(row => row.channel_type != (int)ChatChannelType.ChatChannelSystem);
        ClearLoopList();
        InitListView<ChatSetViewChannelSubView>(binding.ChannelList_StaggeredGridView, shown, Switches, this, this);
        InitListView<ChatSetViewVoiceSubView>(binding.VoiceList_StaggeredGridView, voiced, Switches, this, this);
    }

    private static void Close() => UIManager.Instance.CloseUI(UIInfo.ChatSetView);
}

/// <summary>The text switch of one channel.</summary>
public sealed class ChatSetViewChannelSubView : SubViewBase<ChatSetViewChannelSubView_Binding, ChatSetView>
{
    public override void UpdateData(int index, object? data, object? param) =>
        ChatSwitch.Show(data, ChatType.ChatContentText, binding.ChannelBtn_Toggle, binding.Name_Text);
}

/// <summary>The voice switch of one channel.</summary>
public sealed class ChatSetViewVoiceSubView : SubViewBase<ChatSetViewVoiceSubView_Binding, ChatSetView>
{
    public override void UpdateData(int index, object? data, object? param) =>
        ChatSwitch.Show(data, ChatType.ChatContentVoice, binding.VoiceBtn_Toggle, binding.Name_Text);
}

internal static class ChatSwitch
{
    /// <summary>Shows the channel's stored switch, and stores what the player turns it to.</summary>
    public static void Show(object? data, ChatType chatType, Toggle toggle, Text name)
    {
        if (data is not ChatConfig row)
            return;
        var channel = (ChatChannelType)row.channel_type;
        name.Value = row.channel_name ?? "";
        toggle.RemoveListeners();
        toggle.IsOn = ChatManager.Instance.GetChatSetting(chatType, channel);
        toggle.Changed += isOn => ChatManager.Instance.SetChatSetting(chatType, channel, isOn);
    }
}
