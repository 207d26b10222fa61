/*
 * Carries a skill's flying shots to their targets and applies hits, whether they come from a shot
 * or from a hit timer. Launch takes a pooled carrier for each target and starts a tween and a
 * timer; the timer runs a Landing, which hands its load to OnFlyEffectFinish, and that returns the
 * carrier and calls HitOne. HitOne changes the target and passes the hit's extensions to Extend.
 * Landings and parsed effect names are static, so all controls share them.
 */
using System.Globalization;
using TwinTales.Client.Framework.Config;
using TwinTales.Tables.Rows;
using static CManager.BattleStructManager;
using static Common.CommonEnum;

namespace CManager;

public sealed partial class BattlePlayer3DSkillControl
{
    // The point a shot flies from and to, and how long it flies on, of each flying effect's name; none when the name
    // is malformed. Every cast asks again, so a name is read once.
    private static readonly Dictionary<string, (MODEL_POINT Point, float Extra)?> FlySettings = [];

    /// <summary>
    /// Sends one shot for each hit whose target and points can be found. The name's point setting
    /// is used on both bodies, for the start and for the end.
    /// </summary>
    private void Launch(BattlePlayer3D self, BattleSkillShowConfig show, BattleActionSkillFragmentData segment)
    {
        // The speed must be above 0 because it divides the distance below.
        if (FlySettingsOf(show.fly_effect!) is not { } fly || show.fly_speed <= 0)
        {
            OutLogManager.LogError("特效名称格式错误：" + show.fly_effect);
            return;
        }
        var start = self.GetModelPoint(fly.Point);
        // The segment's buffs come with the first shot that lands.
        var buffs = segment.hitBuff;
        // With no hits there is no shot to carry the buffs, so they are applied now.
        if (segment.skillHitList is not { Count: > 0 } hits)
        {
            GenBuff(buffs);
            return;
        }
        foreach (var hit in hits)
        {
            if (BattlePlayerManager.Instance.FindPlayerByPos(hit.targetPos) is not BattlePlayer3D target)
                continue;
            if (start is null || target.GetModelPoint(fly.Point) is not { } end)
                continue;
            // The carrier belongs to this shot until OnFlyEffectFinish gives it back to the pool.
            var root = BattleShotPool.Take(start.Position, start.Rotation);
            var sub = BattleShotPool.Carrier(root);
            var index =
                self.IBPlayerEffectControl?.PlayEffect(
                    show.fly_effect!,
                    sub,
                    sub.Position,
                    self.PlayerRoot?.EulerAngles ?? Vector3.Zero
                ) ?? 0;
            // Measured between the actors' roots where they exist, not between the points the shot
            // flies from and to. Six units at a speed of 12 take 0.5 seconds.
            var distance = Vector3.Distance(
                self.PlayerRoot?.Position ?? start.Position,
                target.PlayerRoot?.Position ?? end.Position
            );
            // The shot is seen to arrive when its hit lands.
            var flight = distance / show.fly_speed;
            // The least time of 0.05 holds for the tween alone; the landing timer uses the
            // unrounded flight time plus the name's extra.
            Tween.MoveTo(root, end, MathF.Max(flight, 0.05f));
            var landing = Landing.Take(this, index, root, buffs, hit, show);
            // The first shot launched has taken the buffs. Clearing them keeps the later shots
            // from applying them again.
            buffs = null;
            TimerManager.Instance.AddAction(this, landing.Lands, fly.Extra + flight);
        }
    }

    private static (MODEL_POINT Point, float Extra)? FlySettingsOf(string effect)
    {
        if (FlySettings.TryGetValue(effect, out var known))
            return known;
        // A name needs exactly five parts: "a$b$c$0.2$3" gives an extra time of 0.2 and point 3.
        var parts = effect.Split('$');
        (MODEL_POINT, float)? read =
            parts.Length == 5
            && int.TryParse(parts[4], NumberStyles.Integer, CultureInfo.InvariantCulture, out var flyPoint)
            && float.TryParse(parts[3], NumberStyles.Float, CultureInfo.InvariantCulture, out var extra)
                ? ((MODEL_POINT)flyPoint, extra)
                : null;
        // A malformed name is stored as null, so it is not parsed again either.
        FlySettings[effect] = read;
        return read;
    }

    /// <summary>
    /// What a shot carries, with the show row of its launch: the action may be over when it lands. Landings are used
    /// again, each with the one callback it was made with, so a shot costs its timer nothing new.
    /// </summary>
    private sealed class Landing
    {
        /// <summary>
        /// A landing lies here only while it carries nothing; Take removes it and Land puts it
        /// back.
        /// </summary>
        private static readonly Stack<Landing> Free = [];
        /// <summary>
        /// Counts landings made by Prepare, not those Take adds when the stack is empty. After
        /// Prepare(8), Prepare(5) makes none and Prepare(10) makes two.
        /// </summary>
        private static int prepared;

        private Landing() => Lands = Land;

        /// <summary>Makes one landing ready for each shot that may be in the air, before the first fight needs them.</summary>
        public static void Prepare(int shots)
        {
            for (; prepared < shots; prepared++)
                Free.Push(new Landing());
        }

        public Action Lands { get; }

        public BattlePlayer3DSkillControl? Owner { get; private set; }
        public int Effect { get; private set; }
        public SceneNode? Root { get; private set; }
        public List<BattleBuffData>? Buffs { get; private set; }
        public BattleSkillFragmentHitInfo? Hit { get; private set; }
        public BattleSkillShowConfig? Show { get; private set; }

        /// <summary>
        /// The caller must have Lands run only once for each Take, since every run pushes the
        /// landing back; a second push would let two shots share one object.
        /// </summary>
        public static Landing Take(
            BattlePlayer3DSkillControl owner,
            int effect,
            SceneNode root,
            List<BattleBuffData>? buffs,
            BattleSkillFragmentHitInfo hit,
            BattleSkillShowConfig show
        )
        {
            var landing = Free.TryPop(out var kept) ? kept : new Landing();
            (landing.Owner, landing.Effect, landing.Root) = (owner, effect, root);
            (landing.Buffs, landing.Hit, landing.Show) = (buffs, hit, show);
            return landing;
        }

        // The landing is free again before the hit plays, which may launch the next shots.
        private void Land()
        {
            // The load is copied out first, because a shot launched during the hit may take this
            // same object and overwrite it. Clearing the references keeps a waiting landing from
            // holding on to old actors and nodes.
            var (owner, effect, root, buffs, hit, show) = (Owner, Effect, Root, Buffs, Hit, Show);
            (Owner, Root, Buffs, Hit, Show) = (null, null, null, null, null);
            Free.Push(this);
            owner?.OnFlyEffectFinish(effect, root!, buffs, hit!, show!);
        }
    }

    /// <summary>
    /// The carrier goes back to the pool before the activity check, so a shot that outlives its
    /// control's activity is still returned. Only then are buffs applied, ahead of the hit. A
    /// destroyed carrier is not pooled.
    /// </summary>
    private void OnFlyEffectFinish(
        int effect,
        SceneNode root,
        List<BattleBuffData>? buffs,
        BattleSkillFragmentHitInfo hit,
        BattleSkillShowConfig show
    )
    {
        if (!root.IsDestroyed)
        {
            _3DPlayerMgr?.IBPlayerEffectControl?.StopEffect(effect);
            BattleShotPool.Return(root);
        }
        if (!IsActivity)
            return;
        GenBuff(buffs);
        HitOne(hit, show);
    }

    /// <summary>
    /// Takes the show row as a parameter, because a shot may land when the control's current row
    /// has already changed. An empty position ends the hit with nothing applied, its extensions
    /// included.
    /// </summary>
    private void HitOne(BattleSkillFragmentHitInfo hit, BattleSkillShowConfig show)
    {
        if (BattlePlayerManager.Instance.FindPlayerByPos(hit.targetPos) is not { } target)
            return;
        // This is the setting for an effect on each target; when it is 0, OnCastTimerCallBack
        // plays the effect on the segment's first target instead.
        if (show.hit_point_effect_do_everyone != 0 && Settings(show.hit_point_effect_name) is { } every)
            PlayAt(target, show.hit_point_effect_name!, every);
        SkillConsumptionEnergy(target, hit.property_energy, hit.property_energy_max);
        if (Settings(show.hit_effect_name) is { } struck)
            PlayAt(target, show.hit_effect_name!, struck);
        if (hit.attrValue != 0 && hit.attrType != PROPERTY_TYPE.property_hp)
            OutLogManager.Log("服务器下发了非血量减少信息，客户端需要额外处理。");
        else if (hit.attrValue != 0)
        {
            // The value is signed: -30 takes health, makes the target flinch and shows a red word,
            // while +30 heals and shows a green one.
            BattleActorLife.ChangeHp(target, hit.attrValue, clearBuffs: true);
            if (hit.attrValue < 0)
                BattleActorLife.Flinch(target);
            target.IBPlayerBloodControl?.PlayerDataChangeUpdate(
                hit.attrValue <= 0 ? FLYA_WORD_TYPE.RED : FLYA_WORD_TYPE.GREEN,
                hit.attrValue
            );
        }
        // A miss or a block changes nothing and still has its word.
        if (hit.expand is not { } extends)
            return;
        foreach (var extend in extends)
            Extend(extend);
    }

    /// <summary>
    /// An extension may name another actor than the hit did. Its removals and creations run even if
    /// no actor stands at its position.
    /// </summary>
    private static void Extend(BattleSkillFragmentHitExpandInfo extend)
    {
        var players = BattlePlayerManager.Instance;
        if (players.FindPlayerByPos(extend.targetPos) is { } e)
        {
            if (extend.attrType == PROPERTY_TYPE.property_hp && extend.attrValue != 0)
                BattleActorLife.ChangeHp(e, extend.attrValue, clearBuffs: true);
            else if (extend.attrType != PROPERTY_TYPE.property_hp)
                OutLogManager.Log("客户端还需对扩展类型进行非hp扩展！");
            // The word depends on the extension's type, not on the sign of its value, and is shown
            // for a value of 0 too. A type without a feedback row shows none.
            if (TableData.GetBattleHitFeedbackShowConfigById(extend.extendType) is { } feedback)
                e.IBPlayerBloodControl?.PlayerDataChangeUpdate(
                    (FLYA_WORD_TYPE)feedback.fly_world_type,
                    extend.attrValue
                );
        }
        if (extend.removeCharacterList is { } removed)
            foreach (var uid in removed)
                players.RemovePlayerByUid(uid);
        if (extend.actionCreateCharacterDataList is { } created)
            foreach (var entity in created)
                players.InitBattlePlayer(entity);
    }
}
