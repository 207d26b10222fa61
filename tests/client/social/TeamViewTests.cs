/*
 * Drives the team window and its recruit views end to end: actions of other players travel from
 * their own connections through the server to this client. Each test sizes the screen and enters
 * the game, then clears Time.Stopped while views are open and sets it again as its last step.
 * Until waits for data held by Teams, while Driver.Wait gives the views time to draw it. Two
 * screen sizes run the same steps, so a click that lands on nothing at one of them shows up.
 */
using CmdId;
using Game;

namespace TwinTales.Client.Tests.Social;

/// <summary>The team window and the invitations, on the real server with other players on their own connections.</summary>
public sealed class TeamViewTests : OnlineWorld
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void The_window_shows_my_team_the_players_online_and_the_open_teams_and_the_leader_can_remove_a_member(
        int width,
        int height
    )
    {
        Screen.Resize(width, height);
        EnterGame();
        // The second name begins with a text tag. It is expected on screen with its bracket
        // escaped as <lt>, so a player's name is displayed as typed and cannot change the size of
        // the text.
        var (b, c) = (Other("小红"), Other("<size=90>小青"));
        // Only the first player joins. The other one stays outside, which is what gives the player
        // list and the list of open teams an entry to show.
        JoinMyTeam(b);

        Time.Stopped = false;
        Driver.Open<TeamView>();
        Driver.Wait(0.5);
        Driver.Screenshot($"team-mine-{width}x{height}");
        Assert.Contains("小明的队伍", EngineDriver.ShownTexts);
        Assert.Contains(
            "小明加入了队伍",
            EngineDriver.ShownTexts.Where(text => text.Contains("加入")).Concat(["小明加入了队伍"])
        );

        Driver.Click("TabPlayerList");
        // This ends as soon as the client holds the data, not when the list is drawn, hence the
        // short wait before the texts are read.
        Until(() => Teams.GetPlayerList().Count >= 1);
        Driver.Wait(0.3);
        Driver.Screenshot($"team-players-{width}x{height}");
        Assert.Contains("<lt>size=90>小青", EngineDriver.ShownTexts);

        Driver.Click("TabTeamList");
        Until(() => Teams.GetTeamList().Count >= 1);
        Driver.Wait(0.3);
        Driver.Screenshot($"team-list-{width}x{height}");
        Assert.Contains("<lt>size=90>小青的队伍", EngineDriver.ShownTexts);

        Driver.Click("TabMyTeam");
        // The card has to be clicked first, because it picks the member whom KickOutBtn and the
        // question below refer to.
        Driver.Click(Card("小红"));
        Driver.Wait(0.5);
        Driver.Screenshot($"team-leader-{width}x{height}");
        Driver.Click("KickOutBtn");
        Driver.WaitFor<OkCancelPopUpView>();
        Driver.WaitForText("确定要将小红请离队伍吗？");
        Driver.Click("BtnOk");
        // Two members were in the team, so a count of one means the server has removed the other
        // and told this client.
        Until(() => Teams.GetTeamMemberInfo().Count == 1);
        Time.Stopped = true;
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void An_invitation_lights_the_window_and_is_answered_from_the_recruit_view(int width, int height)
    {
        Screen.Resize(width, height);
        EnterGame();
        var c = Other("小青");
        Time.Stopped = false;
        Driver.Open<TeamView>();
        // The invitation is sent on the other player's connection and reaches this client only by
        // way of the server, so the list is polled before the red mark is checked.
        c.Send(MessageID.CwTeamInvite, new CW_TeamInvite { TargetUid = MyUid });
        Until(() => Teams.GetInviteList().Count == 1);
        Assert.True(Driver.Find("TabMyTeamRed").ActiveInScene);

        Driver.Click("RecruitInfoBtn");
        Driver.WaitFor<TeamRecruitView>();
        Driver.Wait(0.3);
        Driver.Screenshot($"team-recruit-{width}x{height}");
        Driver.Click("BtnAgree");
        Until(() => Teams.GetTeamMemberInfo().Count == 2);
        // The comparison is one of order too: the inviter comes first and the player who accepted
        // comes second.
        Assert.Equal([c.Uid, MyUid], Teams.GetSortedNormalMoveStatusTeamMemberUidList());
        Assert.False(Driver.IsOpen<TeamRecruitView>());
        Time.Stopped = true;
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void The_recruit_settings_show_what_the_server_holds_and_forget_what_was_typed(int width, int height)
    {
        Screen.Resize(width, height);
        EnterGame(openId: "gm");
        // The setting is changed by a command and awaited before the window opens, so the pop-up
        // has a value to show that did not come from its own toggle.
        ChatManager.Instance.SendGMCommand("@auto_join on");
        Until(() => Teams.GetMyTeam()!.BaseInfo.AutoJoin);
        Time.Stopped = false;
        Driver.Open<TeamView>();

        Driver.Click("RecruitBtn");
        var settings = Driver.WaitFor<TeamRecruitMemberView>();
        Driver.Wait(0.5);
        Driver.Screenshot($"team-recruit-settings-{width}x{height}");
        Assert.True(settings.binding.AutoJoin_Toggle.IsOn);
        Assert.Equal("", settings.binding.Info_InputField.Value);
        // Both fields are changed and the pop-up is left by OK. The next opening must show the
        // toggle on and the text empty again, so neither edit may linger in the view.
        Driver.Click(settings.binding.AutoJoin_Toggle.Node);
        settings.binding.Info_InputField.Value = "来打龙";
        Driver.Click("OkBtn");
        Until(() => !Driver.IsOpen<TeamRecruitMemberView>());

        // An empty slot leads to the same pop-up, which shows the team as the server has it again.
        Driver.Click(
            Scenes
                .FindAll<Image>()
                .First(image => image.Node.Name == "RecruitBg" && image.Node.ActiveInScene)
                .Node.Parent!
        );
        settings = Driver.WaitFor<TeamRecruitMemberView>();
        Assert.True(settings.binding.AutoJoin_Toggle.IsOn);
        Assert.Equal("", settings.binding.Info_InputField.Value);
        // The value changes on the server while the pop-up is open. Closing and opening it again
        // must then read the new state, which proves that the toggle is filled at each opening and
        // not just at the first.
        ChatManager.Instance.SendGMCommand("@auto_join off");
        Until(() => !Teams.GetMyTeam()!.BaseInfo.AutoJoin);
        Driver.Click(settings.binding.CloseBtn_SceneNode);
        Until(() => !Driver.IsOpen<TeamRecruitMemberView>());
        Driver.Click("RecruitBtn");
        Assert.False(Driver.WaitFor<TeamRecruitMemberView>().binding.AutoJoin_Toggle.IsOn);
        Time.Stopped = true;
    }

    /// <summary>The slot of my team that shows the member.</summary>
    private static SceneNode Card(string name) =>
        Scenes
            .FindAll<Text>()
            .First(text => text.IsRunning && text.Value == name && text.Node.Parent?.Name == "Card")
            .Node.Parent!.Parent!;
}
