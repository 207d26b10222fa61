using CManager;
using Common;
using CTools;
using CView;
using Structs;
using TwinTales.Client.UI.Manager;
using TwinTales.Server.Rules;
using TwinTales.Tables.Rows;

namespace TwinTales.Benchmarks;

/// <summary>
/// The real client on the manual clock with the main screen over the idle battle, fed hunt after hunt by the server's
/// own fight maker: a party of five, one of each class, against the eight monsters that a hunt of five brings, with
/// their name plates, fly words and effects. Frames are timed only while skills play.
/// </summary>
internal sealed class BusiestFight : IWorldScene
{
    public const ulong PlayerUid = 7001;

    // The fifth point of the third area: its three kinds of monster, at most three of each, make up the eight.
    private const int Point = 20;

    // Enough different fights that none repeats within a run; they are decided before any frame is timed.
    private const int Reports = 8;

    // The server may add a buff again that a target holds: the display takes the new one in its place.
    private const string KnownError = "严重错误，尝试添加一个当前已经拥有的buff。";

    private static readonly JobType[] Classes =
    [
        JobType.Warrior,
        JobType.Tank,
        JobType.Magician,
        JobType.Archer,
        JobType.Paladin,
    ];

    private readonly GameRules rules = GameRules.Load(Path.Combine(TestHost.BuiltContent, "Res/Table"));
    private readonly Random random = new(17);
    private readonly List<Fight> fights = [];
    private readonly Listener listener = new();
    private bool isFighting;

    public BusiestFight(GameDriver game)
    {
        Game = game;
        game.AllowError(KnownError);
        TemporaryDataManager.Instance.Register(CommonEnum.TEMPORARY_DATA_ENUM.MAIN_PLAYER_UID_TO_BATTLE, PlayerUid);
        game.Close<LoginView>();
        var point = rules.World.Road[Point];
        RoleManager.Instance.PlayerData = new PlayerData
        {
            GeneralInfo = new EntityGeneralInfo
            {
                Uid = PlayerUid,
                Name = Name(PlayerUid),
                Lv = (uint)rules.World.Level(point),
            },
            DungeonInfo = new DungeonInfo
            {
                MaxPassDungeonId = (uint)point.map_id,
                MaxPassProgressId = (uint)point.progress_id,
            },
        };
        game.Open(UIDefine.UIInfo.PlayerHeadView);
        NotifyManager.Instance.Notify(
            EventEnum.E.WC_TEAM_INFO,
            new Game.WC_TeamInfo { TeamInfo = Team(point, rules.World.Level(point)) }
        );
        game.WaitUntil(() => BattlePlayerManager.Instance.AllBattlePlayer.Count == Classes.Length, 30);
        game.Open(UIDefine.UIInfo.MainView);
        for (var i = 0; i < Reports; i++)
            fights.Add(Hunt(point));
        NotifyManager.Instance.RegistNotify<BattleStructManager.BattleRoundStruct, BattleOverClientInfo>(
            EventEnum.E.BATTLE_CLIENT_ROUND_END,
            OnRoundEnd,
            listener
        );
    }

    public GameDriver Game { get; }

    public int FightsEnded { get; private set; }

    public int FigureCount => BattlePlayerManager.Instance.AllBattlePlayer.Count;

    /// <summary>
    /// Once each of the run's fights has played, while skills play: the first fights load what the others keep, and
    /// each reward kind's picture is found and loaded the first time a fight brings it.
    /// </summary>
    public bool IsSteady(int turn) => FightsEnded >= Reports && BattleSkillManager.Instance.IsDoBattleSkill;

    /// <summary>Hands the next fight over as the network does, the reward first, once the last fight has ended.</summary>
    public void Step(int turn)
    {
        if (isFighting)
            return;
        isFighting = true;
        var fight = fights[FightsEnded % fights.Count];
        NotifyManager.Instance.Notify(EventEnum.E.WC_Reward_Notify, fight.RewardNotify(PlayerUid));
        NotifyManager.Instance.Notify(EventEnum.E.GC_BATTLE_ROUND_REPORT, fight.Report);
    }

    public void AfterPass() { }

    /// <summary>Plays fights to their end, drawing every few seconds so that every picture reaches the driver.</summary>
    public void PlayFights(int count, Action<DrawList> show)
    {
        for (var turn = 0; FightsEnded < count; turn++)
        {
            Step(turn);
            Game.Pass();
            if (turn % (2 * Time.PassesPerSecond) == 0)
                show(Game.Loop.Draw());
        }
    }

    /// <summary>
    /// Plays the next fights to their end as the player sees them, each after a stretch of the party's walk, and gives
    /// the most figures that overlap another and the most fly words that lie under the main screen's panels in any
    /// one pass of them all: walking, gathering and fighting.
    /// </summary>
    public (int Overlapping, int WordsUnder) Watch(int count)
    {
        var (boxes, panels) = (new List<(ulong, Rect)>(), new List<Rect>());
        var (main, heads) = (Game.View<MainView>(), Game.View<PlayerHeadView>());
        var (overlapping, under) = (0, 0);
        void Look()
        {
            StageSight.FigureBoxes(boxes);
            main.Panels(panels);
            overlapping = Math.Max(overlapping, StageSight.Overlapping(boxes));
            under = Math.Max(under, StageSight.WordsUnder(heads, panels));
        }
        for (var fight = 0; fight < count; fight++)
        {
            for (var pass = 0; pass < WalkBetween * Time.PassesPerSecond; pass++)
            {
                Game.Pass();
                Look();
            }
            var ended = FightsEnded + 1;
            for (var turn = 0; FightsEnded < ended; turn++)
            {
                Step(turn);
                Game.Pass();
                Look();
            }
        }
        return (overlapping, under);
    }

    // How long the party walks before each watched fight, in seconds.
    private const int WalkBetween = 3;

    /// <summary>
    /// Decides a fresh fight after each one, for runs long enough that the same few would flatter the memory, and lets
    /// the host's log go, which the program writes out and does not keep.
    /// </summary>
    public bool KeepsFresh { get; set; }

    private void OnRoundEnd(BattleStructManager.BattleRoundStruct round, BattleOverClientInfo result)
    {
        isFighting = false;
        FightsEnded++;
        if (!KeepsFresh)
            return;
        fights[FightsEnded % fights.Count] = Hunt(rules.World.Road[Point]);
        ForgetLog();
    }

    // This runs inside the event bus, which would take an exception for its own: the errors are printed instead.
    private void ForgetLog()
    {
        foreach (var line in Game.Host.Log)
            if (line.IsError && !line.Message.Contains(KnownError, StringComparison.Ordinal))
                Console.WriteLine($"fight {FightsEnded} logged an error: {line.Message}");
        Game.Host.Log.Clear();
    }

    /// <summary>A won hunt: a lost one would put its pop-up over the main screen.</summary>
    private Fight Hunt(ScenePointConfig point)
    {
        var level = rules.World.Level(point);
        List<Fighter> team =
        [
            .. Classes.Select(
                (job, i) => new Fighter((ulong)i + PlayerUid, Name((ulong)i + PlayerUid), level, 0, job, Look(job))
            ),
        ];
        for (var tries = 0; ; tries++)
        {
            var fight = rules.Hunt(team, point, random);
            if (fight.Won || tries == 20)
                return fight;
        }
    }

    private static TeamInfo Team(ScenePointConfig point, int level)
    {
        var team = new TeamInfo
        {
            BaseInfo = new()
            {
                TeamId = 1,
                LeaderUid = PlayerUid,
                DungeonId = (uint)point.map_id,
                Progress = (uint)point.progress_id,
            },
        };
        for (var i = 0; i < Classes.Length; i++)
            team.MemberList.Add(
                new TeamMemberInfo
                {
                    Uid = PlayerUid + (ulong)i,
                    Name = Name(PlayerUid + (ulong)i),
                    Level = (uint)level,
                    Job = (uint)Classes[i],
                    Avatar = Look(Classes[i]),
                }
            );
        return team;
    }

    private static AvatarInfo Look(JobType job) => new() { BodyUp = (uint)(1000 + (int)job) };

    private static string Name(ulong uid) => $"勇者{uid - PlayerUid + 1}";

    private sealed class Listener : Base
    {
        public Listener() => IsActivity = true;
    }
}
