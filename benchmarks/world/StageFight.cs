using Common;

namespace TwinTales.Benchmarks;

/// <summary>
/// Keeps the battle stage busy with eight figures: each swings its three attacks in turn between spells of standing
/// ready, out of step with the others, and the shot flies from the mage to the golem again and again.
/// </summary>
internal sealed class StageFight : IWorldScene
{
    private const int FramesPerMove = 45;
    private const int FramesPerFlight = 72;

    private static readonly int[] Moves =
    [
        (int)CommonEnum.ANIMTION_TYPE.ATK1,
        (int)CommonEnum.ANIMTION_TYPE.BATTLE_IDLE,
        (int)CommonEnum.ANIMTION_TYPE.ATK2,
        (int)CommonEnum.ANIMTION_TYPE.BATTLE_IDLE,
        (int)CommonEnum.ANIMTION_TYPE.ATK3,
        (int)CommonEnum.ANIMTION_TYPE.BATTLE_IDLE,
    ];

    private readonly BattleStage stage;
    private readonly List<Animator> fighters = [];
    private readonly SceneNode shot;
    private readonly TrailRenderer? trail;
    private readonly Vector3 from;
    private readonly Vector3 to;

    public StageFight(EngineDriver engine, BattleStage stage)
    {
        this.stage = stage;
        // The stage stands seven; a second slime at the end of the row makes the eighth.
        var load = Resources.LoadAsync<Model>(FixtureContent.Monster(FixtureMonsters.Kind.Slime));
        engine.WaitUntil(() => load.IsDone);
        var extra = ((Model?)load.Result ?? throw new DriverException("The slime did not load.")).Instantiate();
        extra.Position = stage.Monsters[^1].Position + new Vector3(2.6f, 0, 1.4f);
        extra.EulerAngles = new(0, 180, 0);
        foreach (var figure in stage.Heroes.Concat(stage.Monsters).Append(extra))
            fighters.Add(figure.Get<Animator>() ?? throw new DriverException($"'{figure.Name}' has no animator."));

        shot = stage.Effects[^1];
        Tween.Stop(shot);
        trail = shot.Tree().Select(node => node.Get<TrailRenderer>()).FirstOrDefault(found => found is not null);
        from = shot.Position;
        to = BattleStage.Point(stage.Monsters[2], "CenterPoint").Position;
    }

    public int FigureCount => fighters.Count;

    public bool IsSteady(int turn) => turn >= Figures.WarmUpFrames;

    public void AfterPass() => stage.FollowPlate();

    public void Step(int frame)
    {
        if (frame % FramesPerMove == 0)
        {
            var move = frame / FramesPerMove;
            for (var i = 0; i < fighters.Count; i++)
                fighters[i].SetInteger(ClipValues.Parameter, Moves[(move + i) % Moves.Length]);
        }
        var flight = frame % FramesPerFlight;
        if (flight == 0)
            trail?.Clear();
        shot.Position = Vector3.Lerp(from, to, flight / (float)FramesPerFlight);
    }
}
