using Structs;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace TwinTales.Client.Tests.World;

/// <summary>The game on its shipped tables with nothing shown, a role and a team standing on a point of the first area.</summary>
public abstract class WorldScreen : IDisposable
{
    protected WorldScreen()
    {
        Game.Wait(0.5);
        foreach (var id in Enum.GetValues<UIInfo>())
            Views.CloseUI(id);
        GameManager.Instance.AppSplash?.Active = false;
        Game.Wait(0.5);
        RoleManager.Instance.PlayerData = new PlayerData
        {
            GeneralInfo = new EntityGeneralInfo
            {
                Uid = 7,
                Name = "小明",
                Lv = 3,
            },
            DungeonInfo = new DungeonInfo { MaxPassDungeonId = 1, MaxPassProgressId = 2 },
        };
        StandOn(1, 2);
    }

    protected static UIManager Views => UIManager.Instance;

    protected GameDriver Game { get; } = new();

    protected MainView OpenMain()
    {
        var view = (MainView)Game.Open(UIInfo.MainView);
        Game.Wait(0.5);
        return view;
    }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void StandOn(uint area, uint progress) =>
        TeamManager.Instance.Team = new TeamInfo
        {
            BaseInfo = new TeamBaseInfo
            {
                TeamId = 1,
                LeaderUid = 7,
                DungeonId = area,
                Progress = progress,
            },
        };

    /// <summary>Opening and closing again and again leaves no more timers, handlers or nodes than doing it once.</summary>
    protected static void LeavesNoMoreThanOnce(Action round)
    {
        var idle = Census.Take();
        var counts = Enumerable
            .Range(0, 3)
            .Select(_ =>
            {
                round();
                var left = Census.Take();
                Assert.Equal((idle.Timers, idle.Handlers), (left.Timers, left.Handlers));
                return left;
            })
            .ToList();
        Assert.Single(counts.ToHashSet());
    }
}
