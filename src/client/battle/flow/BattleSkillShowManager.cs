/*
 * Connects the skill tables with the actors' action controls. StartSkillShow is called by the
 * round loop for each action it hands out; it settles which show data applies and which actor
 * performs. CheckSkillIsCanUse is separate and only reads, so a true answer deducts nothing.
 * InitManager and RecoverManager build and drop a small set of helper nodes kept in the battle's
 * shared state.
 */
using TwinTales.Client.Framework.Config;
using static CManager.BattleStructManager;

namespace CManager;

/// <summary>Hands one action to an actor's action control, and tells whether an actor can pay for a skill.</summary>
public sealed class BattleSkillShowManager : Singleton<BattleSkillShowManager>
{
    public SceneNode?[] ConverComputeCatch => BattleState.Current.ConverComputeCatch;

    public override void InitManager()
    {
        base.InitManager();
        // Removes the node of an earlier InitManager, so that calling it again does not leave a
        // second top node behind.
        ConverComputeCatch[0]?.Destroy();
        var top = new SceneNode("ConverComputeObj");
        Scenes.KeepAlive(top);
        ConverComputeCatch[0] = top;
        for (var i = 1; i < ConverComputeCatch.Length; i++)
            ConverComputeCatch[i] = new SceneNode(i.ToString(System.Globalization.CultureInfo.InvariantCulture), top);
    }

    public override void RecoverManager()
    {
        ConverComputeCatch[0]?.Destroy();
        Array.Clear(ConverComputeCatch);
        base.RecoverManager();
    }

    public void StartSkillShow(BattleSkillAction? action)
    {
        if (action is null)
        {
            OutLogManager.LogError("严重错误，actionSkill为无效对象，是否在上层缺少拦截");
            return;
        }
        // Show data carried by the action wins; the tables are consulted just for a skill command
        // with a positive id that has none.
        var show = action.showData;
        if (show is null && action is { cmdType: BATTLE_COMMAND_TYPE.USE_SKILL, param.skillId: > 0 })
        {
            if (TableData.GetBattleSkillConfigById(action.param.skillId) is not { } skill)
            {
                OutLogManager.LogError("技能表未找到，严重错误, actionSkill.param is:" + action.param);
                return;
            }
            // May find no row; the action still starts, with null show data.
            show = TableData.GetBattleSkillShowConfigById(skill.skill_show_id);
        }
        var players = BattlePlayerManager.Instance;
        // A command other than a skill, or a position with nobody there, goes to the main player
        // without show data.
        if (players.FindPlayerByPos(action.actorPos) is { } actor && action.cmdType == BATTLE_COMMAND_TYPE.USE_SKILL)
            actor.IBPlayerSkillActionControl?.StartSkillAction(action, show);
        else
            players.BattleMainPlayer?.IBPlayerSkillActionControl?.StartSkillAction(action, null);
    }

    public bool CheckSkillIsCanUse(BattlePlayer? actor, int skillId)
    {
        if (actor?.PlayerBaseData is not { } data || TableData.GetBattleSkillConfigById(skillId) is not { } skill)
            return false;
        // An actor without a mana entry is refused, even for a skill that costs nothing.
        if (!data.attr.TryGetValue(MpKey, out var mp))
            return false;
        // A percent cost is in ten-thousandths of maximum mana: 2500 with a maximum of 2000 gives
        // 2500 / 10000 * 2000 = 500. An actor holding exactly 500 can still pay, as the check
        // below refuses only less.
        var cost =
            skill.skill_cost_is_percent != 0 ? skill.skill_cost / 10000f * data.Attr(MaxMpKey) : skill.skill_cost;
        if (mp < cost)
            return false;
        // The extra cost comes on top of the mana. A missing buff list or attribute counts as
        // unable to pay, and so does a cost type not listed here.
        return (SKILL_EXPAND_COST_TYPE)skill.extra_cost_type switch
        {
            SKILL_EXPAND_COST_TYPE.INVALD => true,
            SKILL_EXPAND_COST_TYPE.BUFF_LAYER => actor.IBPlayerBuffShowControl?.AllBuffList?.Exists(buff =>
                buff.buffId == skill.extra_cost_id && buff.layerNumber >= skill.extra_cost_value
            ) == true,
            SKILL_EXPAND_COST_TYPE.ATTR => data.attr.TryGetValue(skill.extra_cost_id, out var value)
                && value >= skill.extra_cost_value,
            _ => false,
        };
    }
}
