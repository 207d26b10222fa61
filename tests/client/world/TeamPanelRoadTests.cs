/*
 * Plays a whole round trip through the team tab: another player invites, the player accepts, the
 * seats are checked, the player leaves and the seats are checked again. Until waits for the team
 * manager's state to change, and Driver.Pass then lets the screen catch up before its nodes are
 * looked up. Answer handles both confirmation boxes and lets time run while it does so.
 */
using CmdId;
using Game;
using TwinTales.Client.Tests.Social;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace TwinTales.Client.Tests.World;

/// <summary>The main screen's team tab as the real server forms and breaks the team.</summary>
public sealed class TeamPanelRoadTests : OnlineWorld
{
    private static List<ulong> Roster => TeamManager.Instance.GetSortedNormalMoveStatusTeamMemberUidList();

    private static SceneNode? Shown(string path) => EngineDriver.TryFind(path);

    [Fact]
    public void An_invitation_answered_on_the_main_screen_seats_the_inviter_as_leader_and_leaving_frees_the_seat()
    {
        EnterGame();
        var other = Other("小红");
        UIManager.Instance.OpenUI(UIInfo.MainView);
        Driver.Pass(5);
        Driver.View<MainView>().binding.BtnTabTeam_Toggle.IsOn = true;

        other.Send(MessageID.CwTeamInvite, new CW_TeamInvite { TargetUid = MyUid });
        Until(() => TeamManager.Instance.GetInviteList().Count == 1);
        Answer<OkCancelInfoUpView>("小红邀请你加入队伍，一起冒险吗？", "Button_Ok");
        Until(() => Roster.Count == 2);
        Driver.Pass(5);

        // The leader sorts first, and the first in the roster sits on seat 5, the second on seat
        // 4.
        Assert.Equal([other.Uid, MyUid], Roster);
        // The inviter leads the team the player joined: the mark is on the inviter's seat, not on the player's.
        Assert.NotNull(Shown("TeamInfoPanel/5/MainViewTeamMemberSubView/OccupyPosition/LeaderSign"));
        Assert.Null(Shown("TeamInfoPanel/4/MainViewTeamMemberSubView/OccupyPosition/LeaderSign"));
        Assert.NotNull(Shown("TeamInfoPanel/4/MainViewTeamMemberSubView/OccupyPosition"));
        // The player's own head picture gives way to the seats while there is a team, and must be
        // back after leaving.
        Assert.False(Driver.View<MainView>().binding.RoleHd_Image.Node.ActiveInScene);
        Assert.Contains("小红（队长）", EngineDriver.ShownTexts);

        Driver.Click(Shown("TeamInfoPanel/4/MainViewTeamMemberSubView/OccupyPosition/PlayerIcon")!);
        Driver.Pass(2);
        // The player is not the leader here, so the card on the own seat offers leaving but no
        // kicking.
        Assert.Null(Shown("KickTeamButton"));
        Driver.Click(Shown("QuitTeamButton")!);
        Answer<OkCancelPopUpView>("确定要离开队伍吗？", "BtnOk");
        Until(() => Roster.Count == 1);
        Driver.Pass(5);

        // Alone again, the player moves up from seat 4 to seat 5 and carries the leader's mark.
        Assert.Null(Shown("TeamInfoPanel/4/MainViewTeamMemberSubView/OccupyPosition"));
        Assert.NotNull(Shown("TeamInfoPanel/5/MainViewTeamMemberSubView/OccupyPosition/LeaderSign"));
        Assert.True(Driver.View<MainView>().binding.RoleHd_Image.Node.ActiveInScene);
    }

    /// <summary>
    /// Waiting for the question before the click makes sure that the button confirms the expected
    /// box and not another of the same type.
    /// </summary>
    private void Answer<TBox>(string question, string button)
        where TBox : ViewBase
    {
        Time.Stopped = false;
        Driver.WaitFor<TBox>();
        Driver.WaitForText(question);
        Driver.Click(button);
        Time.Stopped = true;
    }
}
