using Structs;
using static CTools.EventEnum;
using static UIDefine;

namespace TwinTales.Client.Tests.World;

public sealed class MapViewTests : WorldScreen
{
    private static DungeonLevelView? Levels => Views.GetView(UIInfo.DungeonLevelView) as DungeonLevelView;

    private static string LevelTitle => EngineDriver.TryFind("LevelName")!.Get<Text>()!.Value;

    [Fact]
    public void The_world_marks_the_teams_area_and_the_front_runners_and_leads_into_an_area()
    {
        StandOn(3, 4);
        Game.Open(UIInfo.DungeonLevelView, 3u, 4u);
        NotifyManager.Instance.Notify(
            E.WC_DUNGEON_TEAM_FRONT_RUNNER_NOTIFY,
            new Game.WC_DungeonTeamFrontRunner
            {
                TeamShowInfo = new TeamShowInfo
                {
                    LeaderUid = 9,
                    DungeonId = 3,
                    Progress = 6,
                    MemberList =
                    {
                        new TeamMemberShowInfo { Uid = 8, Name = "跟班" },
                        new TeamMemberShowInfo { Uid = 9, Name = "小红" },
                    },
                },
            }
        );
        Game.Wait(0.5);
        Game.Screenshot("WorldMapView");

        Assert.True(Views.IsOpenUI(UIInfo.WorldMapView));
        Assert.False(Views.IsOpenUI(UIInfo.DungeonLevelView));
        var area3 = EngineDriver.TryFind("Area3")!;
        Assert.True(area3.Find("ProgressMarkRoot")!.Active);
        Assert.True(area3.Find("FirstestTeamRoot")!.Active);
        Assert.Equal("小红,瞭望塔", FirstTeamName(area3));
        Assert.False(EngineDriver.TryFind("Area1")!.Find("ProgressMarkRoot")!.Active);

        // An area left behind opens at its last point.
        Game.Click("Area1/MapAreaUnlockBg");
        Game.Wait(0.5);
        Assert.False(Views.IsOpenUI(UIInfo.WorldMapView));
        Assert.True(Views.IsOpenUI(UIInfo.DungeonLevelView));
        Assert.Equal("翠风草原", LevelTitle);
    }

    [Fact]
    public void An_areas_map_puts_the_mark_on_the_teams_point_with_the_pass_rate()
    {
        NotifyManager.Instance.Notify(E.CW_DUNGEON_PASS_RATE_NOTIFY, new Game.WC_DungeonPassRate { PassRate = 37.5f });
        Game.Wait(0.5);
        Assert.False(Views.IsOpenUI(UIInfo.DungeonLevelView));

        Game.Open(UIInfo.DungeonLevelView, 1u, 2u);
        Game.Wait(0.5);
        Game.Screenshot("DungeonLevelView");

        var mark = EngineDriver.TryFind("SelfProgressMarkRoot")!;
        Assert.Equal("2", mark.Parent!.Name);
        Assert.Contains("37.5", EngineDriver.ShownTexts.Single(text => text.Contains('%')));
        Assert.Equal(8, DungeonMapManager.Instance.AllPointPos!.Count);
        Assert.Equal(DungeonMapManager.Instance.AllPointPos[1], DungeonMapManager.Instance.CurLevelPos);
    }

    private static string FirstTeamName(SceneNode area) =>
        area.GetAllBelow<Text>().Single(text => text.Node.Name == "FirstTeamName").Value;
}
