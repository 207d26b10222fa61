/*
 * Describes what happens in a round as a tree: a round lists actions, an action lists hit
 * segments, a segment lists hits, and a hit can list further effects. Buff events hang beside
 * them, in separate lists for the moments before and after. Many of the lists may be null, so a
 * reader checks before walking down. Field names become member names in BattleJson's text, so
 * renaming one changes what is logged.
 */
using TwinTales.Tables.Rows;

namespace CManager;

public sealed partial class BattleStructManager
{
    /// <summary>One round, or a whole fight merged into one.</summary>
    public sealed class BattleRoundStruct
    {
        public int currRound;
        public bool isRoundBeginData;
        public List<BattleBuffData>? beforBuff;
        /// <summary>
        /// Starts as an empty list, unlike the buff and attribute lists around it, so actions can
        /// be added at once.
        /// </summary>
        public List<BattleSkillAction> actionSkillList = [];
        public List<BattleBuffData>? afterBuff;
        public List<SyncAttrInfo>? syncAttrStateList;
    }

    /// <summary>One action. Without hit segments it only carries buffs.</summary>
    public sealed class BattleSkillAction : Base
    {
        public int actorPos;
        public int targetPos;
        /// <summary>
        /// Left unfilled this is 0, which names no command, since BATTLE_COMMAND_TYPE starts at 1.
        /// </summary>
        public BATTLE_COMMAND_TYPE cmdType;
        public CommandData? param;
        public PROPERTY_TYPE consumeAttrType;
        public int consumeAttrValue;
        public List<BattleBuffData>? beforBuff;
        public List<BattleBuffData>? beforCastBuff;
        public List<BattleActionSkillFragmentData>? actionSkillFragmentList;
        public List<BattleBuffData>? afterCastBuff;
        public List<BattleBuffData>? afterBuff;
        /// <summary>
        /// Starts at -1 so that an energy of 0 can be told from one that was not filled in.
        /// </summary>
        public int property_energy = -1;
        public int property_energy_max = -1;
        public List<SyncAttrInfo>? syncAttrStateList;
        public bool isShowFinish;
        public BattleSkillShowConfig? showData;

        /// <summary>
        /// False for a null list as well as an empty one. It counts segments, not the hits inside:
        /// one segment whose skillHitList is null still gives true.
        /// </summary>
        public bool HasSegments => actionSkillFragmentList is { Count: > 0 };
    }

    public sealed class CommandData
    {
        public ulong partnerUid;
        public int skillId;
        public ulong itemUid;

        public override string ToString() => $"{{partnerUid:{partnerUid},skillId:{skillId},itemUid:{itemUid}}}";
    }

    /// <summary>Hits that land together, at one hit point of the skill.</summary>
    public sealed class BattleActionSkillFragmentData
    {
        public List<BattleSkillFragmentHitInfo>? skillHitList;
        public List<BattleBuffData>? hitBuff;
    }

    public sealed class BattleSkillFragmentHitInfo
    {
        public int targetPos;
        public PROPERTY_TYPE attrType;
        public int attrValue;
        public List<BattleSkillFragmentHitExpandInfo>? expand;
        public int property_energy = -1;
        public int property_energy_max = -1;
    }

    /// <summary>A further effect of a hit; its type is the server's damage mask and names a feedback row.</summary>
    public sealed class BattleSkillFragmentHitExpandInfo
    {
        public int extendType;
        public int targetPos;
        public PROPERTY_TYPE attrType;
        public int attrValue;
        /// <summary>
        /// A new fighter needs its whole data, while one that leaves is named by its uid alone.
        /// </summary>
        public List<BattleCharacterData>? actionCreateCharacterDataList;
        public List<ulong>? removeCharacterList;
    }

    /// <summary>One event of a buff; <see cref="buffUid"/> tells the instances on a fighter apart.</summary>
    public sealed class BattleBuffData : Base
    {
        public int buffUid;
        public int buffId;
        public int actorPos;
        public int targetPos;
        /// <summary>
        /// Left unfilled this reads as ADD, whose value is 0.
        /// </summary>
        public BUFF_OPERATE_TYPE operateType;
        public int remainRound;
        public int layerNumber;
        public List<BattleBuffExpand>? expand;
        public int buffEffectIndex = -1;
        public BuffShowConfig? buffShowData;

        public override string ToString() =>
            $"{{buffUid:{buffUid},buffId:{buffId},actorPos:{actorPos},targetPos:{targetPos},"
            + $"operateType:{operateType},remainRound:{remainRound},layerNumber:{layerNumber}}}";
    }

    public sealed class BattleBuffExpand
    {
        public int expandTargetPos;
        /// <summary>
        /// A list rather than a map, so one attribute may appear more than once and the order is
        /// kept.
        /// </summary>
        public List<AttrInfo> attrList = [];
    }

    public sealed class AttrInfo
    {
        public PROPERTY_TYPE attrType;
        public int attrValue;
    }
}
