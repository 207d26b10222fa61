/*
 * Flies attack effects from the attacker to the targets and plays the hits when they arrive.
 * Launch makes a carrier node for each living target, Fly moves it along a track from
 * GetTweenConver or straight to the target, and a timer calls Land, which plays the hit and
 * destroys the carrier. The timer, not the tween, decides when a hit lands, so both must work from
 * the same delay and flight time. The track index carries over from one launch to the next, and
 * ResetData sets it back to 0.
 */
using TwinTales.Tables.Rows;
using static CManager.BattleStructManager;
using static Common.CommonEnum;

namespace CManager;

public sealed partial class BattlePlayer3DSkillActionControl
{
    /// <summary>
    /// Sends one shot to each living target of the segment, along the next of the row's tracks; each lands as a hit of
    /// its own. Tells whether a hit was scheduled.
    /// </summary>
    private bool Launch(
        BattlePlayer3D self,
        SceneNode from,
        BattleSkillShowConfig show,
        AttackEffect effect,
        BattleActionSkillFragmentData? segment,
        BattleSkillAction action
    )
    {
        var scheduled = false;
        var hits = segment?.skillHitList ?? [];
        // The rank counts skipped hits too, so each hit keeps its own place in allHitPointTimeList
        // when an earlier target is dead or missing.
        for (var rank = 0; rank < hits.Count; rank++)
        {
            var hit = hits[rank];
            if (
                BattlePlayerManager.Instance.FindPlayerByPos(hit.targetPos)
                    is not BattlePlayer3D { IsActivity: true, PlayerRoot: { } toRoot } target
                || target.PlayerBaseData.Attr(HpKey) <= 0
                || self.PlayerRoot is not { } selfRoot
            )
                continue;
            var root = new SceneNode(FlightRoot)
            {
                Position = from.Position + Turned(effect.Offset, from),
                Rotation = from.Rotation,
            };
            var sub = new SceneNode("EffectSub", root);
            flights.Add(root);
            var end = target.GetModelPoint((MODEL_POINT)show.atk_effect_track_hit_point) ?? toRoot;
            // The movement waits for the random part plus the hit time, while the effect is given
            // the hit time only. With a random 0.2 and a hit time of 0.3, the effect gets 0.3 and
            // the carrier sets off at 0.5. A rank beyond the list reads 0.
            var extra = show.atk_effect_is_random_time != 0 ? Rng.Between(0f, 0.5f) : 0;
            var wait = 0f;
            if (show.atk_hit_time_is_trigger != 0)
            {
                wait = allHitPointTimeList.ElementAtOrDefault(rank);
                extra += wait;
            }
            var shot =
                self.IBPlayerEffectControl?.PlayEffect(effect.Effect, sub, sub.Position, Vector3.Zero, wait) ?? 0;
            var flight = Vector3.Distance(selfRoot.Position, toRoot.Position) / effect.TrackSpeed;
            Fly(root, end, show, flight, extra);
            // When the attack clip brings the hits itself, the shot is only for show: Land gets no
            // hit and the shot does not count as scheduled.
            var hits2 = show.atk_anim_affect_hit == 0;
            scheduled |= hits2;
            TimerManager.Instance.AddAction(this, () => Land(root, shot, hits2 ? hit : null, action), extra + flight);
        }
        return scheduled;
    }

    private void Fly(SceneNode root, SceneNode end, BattleSkillShowConfig show, float flight, float delay)
    {
        // Tracks are taken in turn: with three tracks, four shots use 0, 1, 2 and 0 again. No
        // track, a track of one point or a path that cannot be built gives straight flight.
        var tracks = show.ackEffectTrack ?? [];
        Vector3[]? track = null;
        if (tracks.Count > 0)
        {
            if (playAckEffectTrackIndex >= tracks.Count)
                playAckEffectTrackIndex = 0;
            track = tracks[playAckEffectTrackIndex++];
        }
        var path = track is { Length: > 1 } ? GetTweenConver(track, root.Position, end.Position) : null;
        if (path is { Count: > 1 })
        {
            // The first point is the start, where the carrier already stands, so it is left out.
            Tween.Path(root, path.GetRange(1, path.Count - 1), flight, delay, show.atk_effect_track_easetype);
            return;
        }
        if (delay <= 0)
            Tween.MoveTo(root, end, flight);
        else
            TimerManager.Instance.AddAction(
                this,
                () =>
                {
                    // The carrier or the target's node may be destroyed during the wait.
                    if (!root.IsDestroyed && !end.IsDestroyed)
                        Tween.MoveTo(root, end, flight);
                },
                delay
            );
    }

    /// <summary>
    /// A track's points in the world: the track is drawn in the flight's own frame, z from the start to the end and one
    /// unit the flight's length. The first point is the start.
    /// </summary>
    public static List<Vector3>? GetTweenConver(Vector3[] track, Vector3 start, Vector3 end)
    {
        var nodes = BattleState.Current.ConverComputeCatch;
        if (nodes[0] is not { IsDestroyed: false } frame)
            return null;
        frame.Position = Vector3.Zero;
        frame.Rotation = Quaternion.Identity;
        // Scaling by the length fits one track to any distance: over 10 units, the point (0.1,
        // 0.2, 0.5) lies 1 aside, 2 up and 5 along the way.
        var length = Vector3.Distance(start, end);
        var last = 0;
        for (var k = 1; k < track.Length && k < nodes.Length && nodes[k] is { } node; k++)
        {
            node.SetParent(frame);
            node.LocalPosition = track[k] * length;
            // Remembers how many nodes were placed, since the shared nodes may be fewer than the
            // track's points and later ones may hold another track's positions.
            last = k;
        }
        frame.Position = start;
        // With start and end in one place there is no direction to look in, so the frame keeps its
        // identity rotation.
        if (length > 1e-4f)
            frame.LookAt(end);
        List<Vector3> points = [frame.Position];
        for (var k = 1; k <= last; k++)
            points.Add(nodes[k]!.Position);
        return points;
    }

    /// <summary>
    /// Runs once the delay and flight are over. The hit is played first, even if the carrier is
    /// already destroyed; the effect is stopped before its carrier goes.
    /// </summary>
    private void Land(SceneNode root, int shot, BattleSkillFragmentHitInfo? hit, BattleSkillAction action)
    {
        if (hit is not null)
            OnAtkAnimHitPoint(action, hit, BATTLE_HIT_POINT_TYPE.BULLET_HIT_POINT);
        player3D?.IBPlayerEffectControl?.StopEffect(shot);
        flights.Remove(root);
        if (root.IsDestroyed)
            return;
        Tween.Stop(root);
        root.Destroy();
    }
}
