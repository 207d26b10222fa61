using System.Globalization;
using static Common.CommonEnum;
using static CManager.BattleStructManager;

namespace CManager;

public sealed partial class BattlePlayer3DSkillControl
{
    private void Launch(BattlePlayer3D self, BattleSkillShowConfig show, BattleActionSkillFragmentData segment)
    {
        var parts = show.fly_effect!.Split('$');
        if (
            parts.Length != 5
            || !int.TryParse(parts[4], NumberStyles.Integer, CultureInfo.InvariantCulture, out var flyPoint)
            || !float.TryParse(parts[3], NumberStyles.Float, CultureInfo.InvariantCulture, out var extra)
            || show.fly_speed <= 0
        )
        {
            OutLogManager.LogError("特效名称格式错误：" + show.fly_effect);
            return;
        }
        var start = self.GetModelPoint((MODEL_POINT)flyPoint);
        var hits = segment.skillHitList ?? [];
        // The segment's buffs come with the first shot that lands.
        var buffs = segment.hitBuff;
        foreach (var hit in hits)
        {
            if (BattlePlayerManager.Instance.FindPlayerByPos(hit.targetPos) is not BattlePlayer3D target)
                continue;
            if (start is null || target.GetModelPoint((MODEL_POINT)flyPoint) is not { } end)
                continue;
            var root = new SceneNode(ProjectileRoot) { Position = start.Position, Rotation = start.Rotation };
            var sub = new SceneNode("EffectSub", root);
            var index = self.IBPlayerEffectControl?.PlayEffect(
                show.fly_effect,
                sub,
                sub.Position,
                self.PlayerRoot?.EulerAngles ?? Vector3.Zero
            ) ?? 0;
            var distance = Vector3.Distance(self.PlayerRoot?.Position ?? start.Position, target.PlayerRoot?.Position ?? end.Position);
            // The shot is seen to arrive when its hit lands.
            var flight = distance / show.fly_speed;
            Tween.MoveTo(root, end, MathF.Max(flight, 0.05f));
            var landing = new Landing(index, root, buffs, hit, show);
            buffs = null;
            TimerManager.Instance.AddAction(this, () => OnFlyEffectFinish(landing), extra + flight);
        }
        if (hits.Count == 0)
            GenBuff(buffs);
    }

    // What a shot carries, with the show row of its launch: the action may be over when it lands.
    private sealed record Landing(
        int Effect,
        SceneNode Root,
        List<BattleBuffData>? Buffs,
        BattleSkillFragmentHitInfo Hit,
        BattleSkillShowConfig Show
    );

    private void OnFlyEffectFinish(Landing landing)
    {
        if (!landing.Root.IsDestroyed)
        {
            _3DPlayerMgr?.IBPlayerEffectControl?.StopEffect(landing.Effect);
            Tween.Stop(landing.Root);
            landing.Root.Destroy();
        }
        if (!IsActivity)
            return;
        GenBuff(landing.Buffs);
        HitOne(landing.Hit, landing.Show);
    }

    private void HitOne(BattleSkillFragmentHitInfo hit, BattleSkillShowConfig show)
    {
        if (BattlePlayerManager.Instance.FindPlayerByPos(hit.targetPos) is not { } target)
            return;
        if (show.hit_point_effect_do_everyone != 0 && Settings(show.hit_point_effect_name) is { } every)
            PlayAt(target, show.hit_point_effect_name!, every);
        SkillConsumptionEnergy(target, hit.property_energy, hit.property_energy_max);
        if (Settings(show.hit_effect_name) is { } struck)
            PlayAt(target, show.hit_effect_name!, struck);
        if (hit.attrValue != 0 && hit.attrType != PROPERTY_TYPE.property_hp)
            OutLogManager.Log("服务器下发了非血量减少信息，客户端需要额外处理。");
        else if (hit.attrValue != 0)
        {
            BattleActorLife.ChangeHp(target, hit.attrValue, clearBuffs: true);
            target.IBPlayerBloodControl?.PlayerDataChangeUpdate(
                hit.attrValue <= 0 ? FLYA_WORD_TYPE.RED : FLYA_WORD_TYPE.GREEN,
                hit.attrValue
            );
        }
        // A miss or a block changes nothing and still has its word.
        foreach (var extend in hit.expand ?? [])
            Extend(extend);
    }

    private static void Extend(BattleSkillFragmentHitExpandInfo extend)
    {
        var players = BattlePlayerManager.Instance;
        if (players.FindPlayerByPos(extend.targetPos) is { } e)
        {
            if (extend.attrType == PROPERTY_TYPE.property_hp && extend.attrValue != 0)
                BattleActorLife.ChangeHp(e, extend.attrValue, clearBuffs: true);
            else if (extend.attrType != PROPERTY_TYPE.property_hp)
                OutLogManager.Log("客户端还需对扩展类型进行非hp扩展！");
            if (TableData.GetBattleHitFeedbackShowConfigById(extend.extendType) is { } feedback)
                e.IBPlayerBloodControl?.PlayerDataChangeUpdate((FLYA_WORD_TYPE)feedback.fly_world_type, extend.attrValue);
        }
        foreach (var uid in extend.removeCharacterList ?? [])
            players.RemovePlayerByUid(uid);
        foreach (var entity in extend.actionCreateCharacterDataList ?? [])
            players.InitBattlePlayer(entity);
    }
}
