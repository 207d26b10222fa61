using CView;
using SkiaSharp;

namespace TwinTales.WindowChecks;

/// <summary>
/// The first window's player, in a team of two that has talked, goes through the team and chat screens by real
/// input: the chat with its voice mode, settings and emoji, a private talk opened from the other's head, the friend
/// panel, and the team window's pages. Each screen is kept as a picture when the environment names a folder.
/// </summary>
internal sealed class TeamTour(VirtualDisplay display, Sight sight, GameDriver guide)
{
    // Times, names of the moment and the battle behind differ between the window and its guide.
    private const double Loose = 0.45;

    public void Play()
    {
        Chat();
        PrivateTalk();
        Team();
    }

    /// <summary>The chat window stands open on the team's talk.</summary>
    private void Chat()
    {
        Keep("chat-team");
        Click("BtnVoiceBtn");
        Keep("chat-voice");
        Click("VoiceTips");
        Click("SettingButton");
        guide.WaitFor<ChatSetView>();
        Keep("chat-settings");
        Click("ShieldTabBtn");
        Keep("chat-settings-shield");
        Click("CloseBtn");
        guide.WaitUntil(() => !guide.IsOpen<ChatSetView>());
    }

    /// <summary>A tap on the other player's head opens a talk with them alone.</summary>
    private void PrivateTalk()
    {
        Click("ChatViewMsgItem/Head");
        guide.WaitUntil(() =>
            guide.IsOpen<ChatView>() && guide.View<ChatView>().binding.PrivateChatBg_SceneNode.ActiveInScene
        );
        Keep("chat-private-layout");
        Click("BtnPackup");
        guide.WaitUntil(() => !guide.IsOpen<ChatView>());
        Keep("main-mini-chat");
    }

    private void Team()
    {
        Click("RanksBtn");
        guide.WaitFor<TeamView>();
        Keep("team-mine");
        Click("TabTeamList");
        Keep("team-list");
        Click("TabPlayerList");
        Keep("team-players");
        Click("TabMyTeam");
        Click("RecruitInfoBtn");
        guide.WaitFor<TeamRecruitView>();
        Keep("team-recruit");
        Click("TeamRecruitView/Window/CloseBtn");
        guide.WaitUntil(() => !guide.IsOpen<TeamRecruitView>());
        Click("TeamView/Window/CloseBtn");
        guide.WaitUntil(() => !guide.IsOpen<TeamView>());
    }

    /// <summary>The private channel's friend panel, then the emoji picker over the input.</summary>
    public void Friends()
    {
        Click("LoopList");
        guide.WaitFor<ChatView>();
        sight.Click(() => Tab("私聊"), unlike: Loose);
        Click("AddPlayerButton");
        Keep("chat-friends");
        Click("ChatFriend/ChatFriendSubView/BtnPackup");
        Click("ExpressionBtn");
        guide.WaitFor<ChatExpressionView>();
        Keep("chat-emoji");
    }

    private static SceneNode Tab(string name) =>
        Scenes
            .FindAll<Text>()
            .First(text => text.IsRunning && text.Value == name && text.Node.Path.Contains("ChannelList"))
            .Node.Parent!;

    private void Click(string path) => sight.Click(() => guide.Find(path), unlike: Loose);

    /// <summary>Waits for the window to settle as the guide shows it, then keeps the whole window.</summary>
    private void Keep(string name)
    {
        guide.Wait(1.5);
        // The window draws the last click a moment later, and a pop-up eases in.
        Thread.Sleep(1500);
        if (Environment.GetEnvironmentVariable("TWINTALES_PICTURES") is not { Length: > 0 } folder)
            return;
        Directory.CreateDirectory(folder);
        using var picture = display.Screenshot(SKRectI.Create(0, 0, VirtualDisplay.Width, VirtualDisplay.Height));
        using var file = File.Create(Path.Combine(folder, name + ".png"));
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
