using Structs;
using TwinTales.Client.UI.Manager;
using TwinTales.Server.Rules;
using static CManager.BattleStructManager;

namespace TwinTales.Client.Tests.Battle;

/// <summary>
/// The real game with the idle battle running, fed with reports of the server's own fight maker, on the manual clock.
/// </summary>
public abstract class BattleFixture : IDisposable
{
    public const ulong PlayerUid = 7001;

    private static readonly GameRules Rules = GameRules.Load(TableFolder());

    protected BattleFixture()
    {
        TemporaryDataManager.Instance.Register(CommonEnum.TEMPORARY_DATA_ENUM.MAIN_PLAYER_UID_TO_BATTLE, PlayerUid);
        // The battle shows behind the online screens, not behind the title.
        Driver.Close<LoginView>();
        Driver.Open(UIDefine.UIInfo.PlayerHeadView);
    }

    protected GameDriver Driver { get; } = new();

    protected static BattlePlayerManager Players => BattlePlayerManager.Instance;

    public void Dispose() => Driver.Dispose();

    private static string TableFolder([System.Runtime.CompilerServices.CallerFilePath] string thisFile = "") =>
        Path.GetFullPath("../../../content/Res/Table", Path.GetDirectoryName(thisFile)!);

    /// <summary>The roster event with no team: the player alone walks the stage.</summary>
    protected void StartIdleBattle()
    {
        NotifyManager.Instance.Notify(EventEnum.E.WC_TEAM_INFO_UI);
        Driver.WaitUntil(() => Players.BattleMainPlayer is not null && BattleManager.Instance.IsBattleInitFinish);
    }

    /// <summary>The player's own name plate, shown as a fight shows it: the walk hides the plates.</summary>
    protected (ulong Uid, PlayerHeadView View, PlayerHeadViewSubView Plate) ShowOwnPlate()
    {
        var player = Players.BattleMainPlayer!;
        var uid = player.PlayerBaseData.uid;
        var view = Driver.View<PlayerHeadView>();
        player.IBPlayerBloodControl!.AddHeadInfo();
        Driver.WaitUntil(() => view.Plates.GetValueOrDefault(uid) is { IsActive: true });
        return (uid, view, view.Plates[uid]!);
    }

    /// <summary>Hands the team over as its reply does; the team service then tells the battle that the roster changed.</summary>
    protected static void SetTeam(params (ulong Uid, JobType Job)[] members)
    {
        var team = new TeamInfo
        {
            BaseInfo = new() { TeamId = 1, LeaderUid = members[0].Uid },
        };
        foreach (var (uid, job) in members)
            team.MemberList.Add(
                new TeamMemberInfo
                {
                    Uid = uid,
                    Name = $"勇者{uid}",
                    Level = 10,
                    Job = (uint)job,
                    Avatar = new AvatarInfo { BodyUp = (uint)(1000 + (int)job) },
                }
            );
        NotifyManager.Instance.Notify(EventEnum.E.WC_TEAM_INFO, new Game.WC_TeamInfo { TeamInfo = team });
    }

    /// <summary>A hunt of the team at a point of the road, as the server decides it.</summary>
    protected static Game.WC_BattleRoundReport Hunt(int point, Random random, params (ulong Uid, JobType Job)[] team) =>
        HuntWithRewards(point, random, team).Report;

    /// <inheritdoc cref="Hunt"/>
    protected static Fight HuntWithRewards(int point, Random random, params (ulong Uid, JobType Job)[] team)
    {
        var road = Rules.World.Road[point];
        var level = Rules.World.Level(road);
        var members = team.Select(member => new Fighter(
            member.Uid,
            $"勇者{member.Uid}",
            level,
            0,
            member.Job,
            new AvatarInfo { BodyUp = (uint)(1000 + (int)member.Job) }
        ));
        return Rules.Hunt([.. members], road, random);
    }

    /// <summary>Hands the report over as the network does, and plays it to its end.</summary>
    protected BattleRoundStruct Play(Game.WC_BattleRoundReport report, double seconds = 120)
    {
        var ended = Hear();
        NotifyManager.Instance.Notify(EventEnum.E.GC_BATTLE_ROUND_REPORT, report);
        Driver.WaitUntil(() => ended() is not null, seconds);
        return ended()!;
    }

    /// <summary>The round that ends next, once it has.</summary>
    protected static Func<BattleRoundStruct?> Hear()
    {
        BattleRoundStruct? ended = null;
        var owner = new Listener();
        Action<BattleRoundStruct, Structs.BattleOverClientInfo> heard = (round, _) => ended ??= round;
        NotifyManager.Instance.RegistNotify(EventEnum.E.BATTLE_CLIENT_ROUND_END, heard, owner);
        return () =>
        {
            if (ended is not null)
                NotifyManager.Instance.RemoveNotify(EventEnum.E.BATTLE_CLIENT_ROUND_END, heard);
            return ended;
        };
    }

    private sealed class Listener : Base
    {
        public Listener() => IsActivity = true;
    }
}
