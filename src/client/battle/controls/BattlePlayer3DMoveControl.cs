using static Common.CommonEnum;

namespace CManager;

/// <summary>
/// Walks the actor: straight ahead with a slow sway while the party idles, to a point, or up to a target on the slot
/// grid. One timer drives whichever is on.
/// </summary>
public sealed class BattlePlayer3DMoveControl : BattlePlayerMoveControl
{
    private const string MoveFlag = "挂机移动";
    private const string JumpFlag = "跳跃";
    private const float JumpBeat = 0.3f;
    private const float Arrival = 0.1f;
    private const float SwayStep = 0.005f;

    // In a team each member walks a lane of its own, this far from the next one's, and sways within this share of the
    // bounds a lone walker has: teammates side by side, never one inside another. A member off its lane steps across
    // this much faster than it sways.
    private const float LaneWidth = 2.2f;

    // How much further than its slot a walker stands aside from its target: the least that leaves the two clear of
    // each other on screen, since figures at their full size swing wider than a slot.
    private static readonly float[] SideGaps = [0.6f, 1.1f];
    private float sideGap = SideGaps[0];

    // The foe a walk-up is weighed for: the walker may pass close by it on the way, and stand clear of it only at the end.
    private BattlePlayer? foe;
    private const float TeamSway = 0.1f;
    private const float LaneCatchUp = 5;

    private BattlePlayer? _3DPlayerMgr;
    private TimerManager.TimerStateInfo? timer;
    private Action<BattlePlayer>? moveFinishCallBack;
    private Action<BattlePlayer>? jumpCallBack;
    private bool moveXIsToRight;
    private bool isNeedMoveToTargetPos;
    private Vector3 targetPos;

    // Every approach starts the timer again, with the one callback.
    private readonly Action move;
    private readonly Action jump;

    public BattlePlayer3DMoveControl() => (move, jump, clearAt) = (OnMove, OnJump, ClearAt);

    // The column of the target a walk-up is being chosen for, and the one question the slots ask of each side.
    private int besideX;
    private readonly Func<int, int, bool> clearAt;

    /// <summary>The root's agent, when it carries one; the battle's own roots walk without.</summary>
    public NavigationAgent? agent { get; private set; }

    public float speed { get; private set; } = 3;

    public float hangMoveXOffsetMax { get; private set; } = 2;

    public float hangMoveXOffsetMin { get; private set; } = -2;

    /// <summary>The middle of the walker's lane in world x: 0 alone, beside the others' in a team.</summary>
    public float Lane { get; private set; }

    private float sway = 1;

    // The place along the road of the member of the party who walks hindmost, and how a member ahead of it slows: down
    // to this share of its pace, the more the further ahead it is, to this distance.
    private float hindmost;
    private const float LeastPace = 0.2f;
    private const float CloseUpDistance = 2;

    public int SlotX { get; private set; }

    public int SlotY { get; private set; }

    public bool IsMoving => timer is not null;

    public override void Init(BattlePlayer player)
    {
        base.Init(player);
        _3DPlayerMgr = player;
        agent = player.PlayerRoot?.Get<NavigationAgent>();
        if (agent is null)
            return;
        // It reaches its speed at once and turns slowly, as the walk without an agent does.
        (agent.Speed, agent.AngularSpeed, agent.Radius, agent.Acceleration) = (3, 36, 0.01f, 2147483648f);
    }

    public override void Recover()
    {
        (moveFinishCallBack, jumpCallBack) = (null, null);
        timer?.Stop(ref timer);
        base.Recover();
    }

    private BattlePlayer3DAnimControl? Anim => _3DPlayerMgr?.IBPlayerAnimControl as BattlePlayer3DAnimControl;

    public override void StartHangMove()
    {
        if (!IsActivity)
            return;
        base.StartHangMove();
        timer?.Stop(ref timer);
        moveXIsToRight = Rng.Between(0, 9) > 5;
        _3DPlayerMgr?.PlayerRoot?.Rotation = Quaternion.Identity;
        _3DPlayerMgr?.IBPlayerBloodControl?.HideHeadInfo();
        Anim?.Play(ANIMTION_TYPE.BATTLE_RUN, false, ANIMTION_TYPE.BATTLE_IDLE);
        StartTimer();
    }

    private void StartTimer() => TimerManager.Instance.AddAction(this, move, 0, ref timer, loop: true, MoveFlag);

    private void OnMove()
    {
        if (!IsActivity || _3DPlayerMgr?.PlayerRoot is not { } root)
            return;
        if (isNeedMoveToTargetPos)
        {
            if (TrackMoveToPos(root, targetPos, speed, Arrival, agent))
                MoveEnd();
            return;
        }
        // Members join and leave while the party walks: the lanes follow the team.
        TakeLane();
        // A member who ended the fight ahead of the others slows until the hindmost draws level: side by side in their
        // lanes, none walks in front of another as the camera sees them.
        var ahead = root.Position.Z - hindmost;
        var pace = ahead > 0 ? MathF.Max(LeastPace, 1 - ahead / CloseUpDistance) : 1;
        var p = root.Position + Vector3.UnitZ * speed * pace * Time.Delta;
        var (max, min) = (Lane + sway * hangMoveXOffsetMax, Lane + sway * hangMoveXOffsetMin);
        var step = p.X < min - 2 * SwayStep || p.X > max + 2 * SwayStep ? LaneCatchUp * SwayStep : SwayStep;
        if (p.X < max && p.X > min)
            p.X += moveXIsToRight ? SwayStep : -SwayStep;
        else if (p.X <= min)
        {
            if (!moveXIsToRight)
                (moveXIsToRight, _) = (true, RandomMaxMin());
            p.X += step;
        }
        else
        {
            if (moveXIsToRight)
                (moveXIsToRight, _) = (false, RandomMaxMin());
            p.X -= step;
        }
        root.Position = p;
    }

    // The lanes of the walkers of the main player's side about the middle of the road, in the order in which their
    // stations stand across the ground, so that no two cross each other's way when they walk up to them.
    private void TakeLane()
    {
        var (index, count) = (0, 0);
        var players = BattlePlayerManager.Instance;
        var mine = Across(_3DPlayerMgr);
        hindmost = float.MaxValue;
        foreach (var actor in players.AllBattlePlayer.Values)
        {
            if (players.BattleMainPlayer?.PlayerIsSameSideBySelf(actor) != true)
                continue;
            if (actor.PlayerRoot is { } node)
                hindmost = MathF.Min(hindmost, node.Position.Z);
            if (actor != _3DPlayerMgr && Across(actor).CompareTo(mine) < 0)
                index++;
            count++;
        }
        Lane = (index - (count - 1) / 2f) * LaneWidth;
        sway = count > 1 ? TeamSway : 1;
    }

    // Where the actor's station stands across the ground; the uid parts two of one column.
    private static (int Column, ulong Uid) Across(BattlePlayer? actor) =>
        actor is null
            ? (0, 0)
            : (BattleMapSlotManager.StationColumn(actor.PlayerBaseData.pos), actor.PlayerBaseData.uid);

    private bool RandomMaxMin()
    {
        hangMoveXOffsetMax = Rng.Between(-2.25f, 2.25f);
        hangMoveXOffsetMin = Rng.Between(-2.25f, 2.25f);
        if (hangMoveXOffsetMin > hangMoveXOffsetMax)
            hangMoveXOffsetMax = hangMoveXOffsetMin;
        return true;
    }

    /// <summary>
    /// One step towards the destination, never past it: a long frame would otherwise jump across the arrival radius
    /// and the actor would swing about it for ever.
    /// </summary>
    public static bool TrackMoveToPos(
        SceneNode node,
        Vector3 destination,
        float speed,
        float arrival,
        NavigationAgent? agent = null
    )
    {
        var to = destination - node.Position;
        var left = to.Length();
        if (left <= arrival)
            return true;
        if (agent is not null)
        {
            agent.Node.LookAt(destination);
            agent.Destination = destination;
            return false;
        }
        var direction = to / left;
        if (direction.X != 0 || direction.Z != 0)
            node.LookAt(node.Position + direction with { Y = 0 });
        var step = (speed + 3 * Time.Delta) * Time.Delta;
        node.Position += direction * MathF.Min(step, left);
        return step >= left;
    }

    private void MoveEnd()
    {
        if (!IsActivity)
            return;
        isNeedMoveToTargetPos = false;
        timer?.Stop(ref timer);
        Anim?.Play(ANIMTION_TYPE.BATTLE_IDLE, false, ANIMTION_TYPE.BATTLE_IDLE);
        var done = moveFinishCallBack;
        if (_3DPlayerMgr is not { } actor || done is null)
            return;
        try
        {
            done(actor);
        }
        catch (Exception e)
        {
            OutLogManager.LogError(e);
        }
    }

    public override void MoveToTargetPos(Vector3 position, Action<BattlePlayer>? arrived)
    {
        moveFinishCallBack = arrived;
        (targetPos, isNeedMoveToTargetPos) = (position, true);
        if (timer is not null)
            return;
        Anim?.Play(ANIMTION_TYPE.BATTLE_RUN, false, ANIMTION_TYPE.BATTLE_IDLE);
        StartTimer();
    }

    public override void MoveToTarget(BattlePlayer target, Action<BattlePlayer>? arrived)
    {
        moveFinishCallBack = arrived;
        if (StaysFor(target, out var x, out var y))
        {
            if (_3DPlayerMgr is { } self)
                arrived?.Invoke(self);
            return;
        }
        var slots = BattleMapSlotManager.Instance;
        slots.RemoveBySlot(SlotX, SlotY);
        slots.InsertToSlot(x, y);
        (SlotX, SlotY) = (x, y);
        targetPos = SpotBeside(x, y);
        isNeedMoveToTargetPos = true;
        if (timer is not null)
            return;
        Anim?.Play(ANIMTION_TYPE.BATTLE_RUN, true, ANIMTION_TYPE.BATTLE_IDLE);
        StartTimer();
    }

    /// <summary>
    /// Whether the actor strikes the target from where it stands; otherwise the slot beside the target it walks to,
    /// the first whose spot, and the walk there, leave every other figure clear on screen.
    /// </summary>
    public bool StaysFor(BattlePlayer target, out int x, out int y)
    {
        var theirs = target.IBPlayerMoveControl as BattlePlayer3DMoveControl;
        besideX = theirs?.SlotX ?? 0;
        foe = target;
        return BattleMapSlotManager.Instance.FindSideSlot(
            SlotX,
            SlotY,
            besideX,
            theirs?.SlotY ?? 0,
            out x,
            out y,
            ClearOnScreen is null ? null : clearAt
        );
    }

    // The slot beside a target is a column off; a figure is nearly as wide, so the walker stands a little further out.
    private Vector3 SpotBeside(int x, int y) =>
        BattleMapSlotManager.Instance.GetMapSlotDataByXY(x, y) + new Vector3((x - besideX) * sideGap, 0, 0);

    private bool ClearAt(int x, int y)
    {
        if (_3DPlayerMgr is not { } self || ClearOnScreen is not { } clear)
            return true;
        foreach (var gap in SideGaps)
        {
            sideGap = gap;
            if (clear(self, foe, SpotBeside(x, y)))
                return true;
        }
        sideGap = SideGaps[0];
        return false;
    }

    /// <summary>
    /// Whether an actor standing at a spot of the ground, and walking there from where it stands, leaves every other
    /// figure clear on screen. The battle's view hands it down, since only the view knows the figures' boxes; without
    /// it a walk-up keeps to the grid alone.
    /// </summary>
    public static Func<BattlePlayer, BattlePlayer?, Vector3, bool>? ClearOnScreen { get; set; }

    /// <summary>Where the actor is walking to, while it walks to a spot.</summary>
    public Vector3? Destination => isNeedMoveToTargetPos ? targetPos : null;

    /// <summary>Hops where it stands and calls back at every beat, as a leap at a far target would begin.</summary>
    public void JumpToTarget(BattlePlayer target, Action<BattlePlayer>? arrived)
    {
        jumpCallBack = arrived;
        timer?.Stop(ref timer);
        TimerManager.Instance.AddAction(this, jump, JumpBeat, ref timer, loop: true, JumpFlag);
        Anim?.Play(ANIMTION_TYPE.JUMP, false, ANIMTION_TYPE.BATTLE_IDLE);
    }

    private void OnJump()
    {
        if (IsActivity && _3DPlayerMgr is { } actor)
            jumpCallBack?.Invoke(actor);
    }

    public void SetPos(Vector3 position, float angle)
    {
        if (_3DPlayerMgr?.PlayerRoot is not { } root)
            return;
        root.Position = position;
        root.EulerAngles = new(0, angle, 0);
    }

    public void SetXY(int x, int y) => (SlotX, SlotY) = (x, y);
}
