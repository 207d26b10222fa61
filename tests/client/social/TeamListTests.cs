using Game;

namespace TwinTales.Client.Tests.Social;

/// <summary>What the team window's lists show of each team and player, on the real server.</summary>
public sealed class TeamListTests : OnlineWorld
{
    [Fact]
    public void A_listed_team_shows_its_words_and_members_with_its_own_leader_marked_and_can_be_found_by_its_id()
    {
        EnterGame();
        var (b, c) = (Other("小红"), Other("小青"));
        JoinMyTeam(b);
        Time.Stopped = false;
        var view = Driver.Open<TeamView>();
        Driver.Click("TabTeamList");
        Until(() => Teams.GetTeamList().Any(team => team.MemberList.Any(member => member.Uid == c.Uid)));
        Driver.Wait(0.5);

        var chip = Shown("TeamViewTeamListSubViewPlayerSubView").Single(cell => Named(cell, "小青"));
        Assert.True(chip.Find("LeaderIcon")!.Active);
        Assert.Equal("ui_common_zhiye_1", chip.Find("JobIcon")!.Get<Image>()!.Sprite?.Name);
        Assert.False(chip.Find("PetIcon")!.Active);
        Assert.Contains("一起来冒险吧", EngineDriver.ShownTexts);

        // The id of c's team finds it alone; an id of no listed team says so.
        var theirs = Teams.GetTeamList().First(team => team.MemberList[0].Uid == c.Uid).BaseInfo.TeamId;
        view.binding.TeamIdInput_InputField.Value = theirs.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Driver.Click("SearchTeamBtn");
        Driver.Wait(0.3);
        Assert.Single(Shown("TeamViewTeamListSubView"));
        view.binding.TeamIdInput_InputField.Value = "987654321";
        Driver.Click("SearchTeamBtn");
        Driver.Wait(0.3);
        Assert.Empty(Shown("TeamViewTeamListSubView"));
        Assert.Contains("没有找到这支队伍", EngineDriver.ShownTexts);
        // Leaving the tab and coming back shows every team again.
        Driver.Click("TabMyTeam");
        Driver.Click("TabTeamList");
        Assert.Equal("", view.binding.TeamIdInput_InputField.Value);
        Time.Stopped = true;
    }

    [Fact]
    public void Nobody_else_online_is_said_in_place_of_an_empty_list()
    {
        EnterGame();
        Time.Stopped = false;
        var view = Driver.Open<TeamView>();
        Driver.Click("TabPlayerList");
        Until(() => view.binding.NoPlayer_SceneNode.ActiveInScene);
        Assert.Empty(Teams.GetPlayerList());
        Assert.Contains("现在没有其他玩家在线", EngineDriver.ShownTexts);
        Time.Stopped = true;
    }

    [Fact]
    public void A_members_pet_shows_its_icon_and_no_level_and_a_member_without_one_shows_none()
    {
        EnterGame();
        var b = Other("小红");
        JoinMyTeam(b);
        Time.Stopped = false;
        Driver.Open<TeamView>();
        Driver.Wait(0.3);

        // Our server keeps no pets: the change comes as the connection would hand it on.
        var member = Teams.GetTeamMemberInfo().Single(member => member.Uid == b.Uid).Clone();
        member.Pet = new() { PetIcon = 3 };
        ChangeMember(member);
        var icon = PetIcon("小红");
        Assert.True(icon.Active);
        // The record names its icon by number alone; the heads we draw are the classes', so no pet has its own yet.
        const string path = "ResArt/UI/UISource/Atlas/HeadUI/3";
        Assert.Contains(Driver.LogLines, log => log.Contains($"'{path}' is missing"));
        Driver.AllowError(path);
        Assert.Equal("", icon.Find("PetLv")!.Get<Text>()!.Value);

        member.Pet = null;
        ChangeMember(member);
        icon = PetIcon("小红");
        Assert.False(icon.Active);
        Assert.Equal("", icon.Find("PetLv")!.Get<Text>()!.Value);
        Time.Stopped = true;
    }

    /// <summary>An empty slot keeps what it showed under its cover: the member's slot is the uncovered one.</summary>
    private static SceneNode PetIcon(string name) =>
        Shown("TeamViewMyTeamSubView")
            .Single(cell =>
                cell.Find("Card/Name")?.Get<Text>()?.Value == name && cell.Find("RecruitBg")?.Active == false
            )
            .Find("Card/PetIcon")!;

    private void ChangeMember(Structs.TeamMemberInfo member)
    {
        NotifyManager.Instance.Notify(
            CTools.EventEnum.E.WC_TEAM_MEMBER_INFO_CHANGE_NOTIFY,
            new WC_TeamMemberInfoChangeNotify { MemberInfo = member }
        );
        Driver.Wait(0.3);
    }

    private static List<SceneNode> Shown(string name) =>
        [.. Scenes.Nodes.Where(node => node.Name == name && node.ActiveInScene)];

    private static bool Named(SceneNode cell, string name) => cell.Find("NameClip/Name")?.Get<Text>()?.Value == name;
}
