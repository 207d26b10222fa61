using CManager;
using Common;
using CView;

namespace TwinTales.WindowChecks;

/// <summary>A program window of the round, and the account its player logged in with.</summary>
internal sealed record Window(ChildProcess Program, string Id, string Account, string Role)
{
    /// <summary>Puts it on top with the keyboard, since both windows lie on the same spot.</summary>
    public void Raise(VirtualDisplay display) => display.Xdotool($"windowraise {Id} windowfocus --sync {Id}");

    public bool Said(string text, string more = "") =>
        Program.Lines.Any(line => line.Contains(text, StringComparison.Ordinal) && line.Contains(more));
}

/// <summary>
/// The two windows' players make a team and talk in it, by real input: the first invites the second from the players
/// online, the second takes the invitation, both rosters show both, and each one's line reaches the other. Each step
/// is led by a guide on the guides' server, where the other window's player is a twin that does what that window does.
/// </summary>
internal sealed class TeamRound(VirtualDisplay display, GuideServer guides, Window first, Window second)
{
    private string FirstLine => first.Role + "-says-hello";
    private string SecondLine => second.Role + "-says-hi";

    // What the program logs as the invitation, the new member and a line reach it.
    private const string Invited = "组队邀请通知";
    private const string Joined = "成员加入队伍通知";
    private const string Heard = "收到聊天消息";

    private static TeamManager Teams => TeamManager.Instance;

    public void Play()
    {
        Invite();
        var secondChat = Accept();
        Answer(secondChat);
    }

    /// <summary>The first window asks the second one's player in.</summary>
    private void Invite()
    {
        first.Raise(display);
        using var twin = Twin.Enter(guides.GamePort, second.Account);
        using var guide = guides.Enter(first.Account);
        var sight = new Sight(display, first.Program, guide);
        sight.Click(() => guide.Find("RanksBtn"));
        sight.Click(() => guide.Find("TabPlayerList"));
        guide.WaitInRealTime(() => Teams.GetPlayerList().Any(player => player.Uid == twin.Uid));
        sight.Click(() => guide.Find("InviteBtn"), unlike: 0.3);
        second.Program.WaitUntil("the invitation", () => second.Said(Invited));
    }

    /// <summary>The second window takes the invitation, sees both in its team, and says its line there.</summary>
    /// <returns>What the second window's chat showed then.</returns>
    private Picture Accept()
    {
        second.Raise(display);
        using var guide = guides.Enter(second.Account);
        using var twin = Twin.Enter(guides.GamePort, first.Account);
        twin.Invite(RoleManager.Instance.PlayerData!.GeneralInfo.Uid);
        // The invitation asks at once over the main screen, as it has in the window since it arrived there.
        guide.WaitInRealTime(() => guide.IsOpen<OkCancelInfoUpView>());
        var sight = new Sight(display, second.Program, guide);
        sight.Click(() => guide.Find("Button_Ok"), unlike: 0.3);
        first.Program.WaitUntil("the second player in the first one's team", () => first.Said(Joined));
        guide.WaitInRealTime(() => Teams.GetTeamMemberInfo().Count == 2);
        sight.Click(() => guide.Find("RanksBtn"));
        guide.WaitFor<TeamView>();
        guide.Wait(1.5);
        sight.WaitToSee(guide.Find("MyTeamList"), unlike: 0.2);

        Say(sight, guide, SecondLine);
        first.Program.WaitUntil("the second player's line", () => first.Said(Heard, SecondLine));
        return sight.Seen(guide.Find("MsgScrollView"));
    }

    /// <summary>The first window sees both in its team and the second one's line, and answers it.</summary>
    private void Answer(Picture secondChat)
    {
        first.Raise(display);
        using var twin = Twin.Enter(guides.GamePort, second.Account);
        using var guide = guides.Enter(first.Account);
        Teams.SendTeamInvite(twin.Uid);
        twin.Accept();
        guide.WaitInRealTime(() => Teams.GetTeamMemberInfo().Count == 2);
        twin.Say(ChatChannelType.ChatChannelTeam, SecondLine);
        guide.WaitInRealTime(() => guide.LogLines.Any(line => line.Contains(Heard) && line.Contains(SecondLine)));
        // The window has stood at the list of players since its invitation.
        guide.Click("RanksBtn");
        guide.WaitFor<TeamView>();
        guide.Wait(1.5);
        guide.Click("TabPlayerList");
        var sight = new Sight(display, first.Program, guide);
        sight.Click(() => guide.Find("TabMyTeam"));
        sight.WaitToSee(guide.Find("MyTeamList"), unlike: 0.2);

        Say(sight, guide, FirstLine);
        second.Program.WaitUntil("the first player's line", () => second.Said(Heard, FirstLine));
        // The second window has had its chat open since it spoke, and the answer comes under its line there.
        second.Raise(display);
        new Sight(display, second.Program, guide).WaitForChange(secondChat, share: 0.01);
        first.Raise(display);
        var tour = new TeamTour(display, sight, guide);
        tour.Play();
        // Back on the main screen the two play on as a team: a few of their fights as the first one's player sees them.
        guide.AllowError(OnlineRound.DuplicateBuff);
        OnlineRound.Moments(display, first.Program, () => guide.Wait(0.1), 3, "fight-team");
        tour.Friends();
    }

    /// <summary>Leaves the team window for the team's chat, shows what has been said, and says the line.</summary>
    private static void Say(Sight sight, GameDriver guide, string line)
    {
        sight.Click(() => guide.Find("CloseBtn"));
        guide.WaitUntil(() => !guide.IsOpen<TeamView>());
        sight.Click(() => guide.Find("LoopList"));
        var chat = guide.WaitFor<ChatView>();
        sight.WaitToSee(chat.binding.MsgScrollView_SceneNode, unlike: 0.2);
        sight.Type(chat.binding.InputFieldChat_InputField, line);
        sight.Click(() => guide.Find("BtnSend"));
        guide.WaitInRealTime(() => guide.LogLines.Any(text => text.Contains(Heard) && text.Contains(line)));
        sight.WaitToSee(chat.binding.MsgScrollView_SceneNode, unlike: 0.2);
    }
}
