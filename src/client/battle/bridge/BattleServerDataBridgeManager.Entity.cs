/*
 * Turns one fighter of a server report into the BattleCharacterData that actors are made from.
 * GetOneEntityData casts the fields, derives side and melee from the position, copies the
 * attributes and puts the skills in order. It serves both the start record and the fighters that a
 * hit brings in mid-fight.
 */
using TwinTales.Client.Framework.Config;
using static CManager.BattleStructManager;

namespace CManager;

public sealed partial class BattleServerDataBridgeManager
{
    /// <summary>One fighter of a report, with its normal attack moved to the front of its skills.</summary>
    public static BattleCharacterData GetOneEntityData(Structs.BattleEntityClientData entity)
    {
        var self = MainPlayerUid();
        // A uid of 0 means the player is not known. The fighter is still converted, but
        // isMainPlayer is then false for everyone, even for an entity whose own uid is 0.
        if (self == 0)
            OutLogManager.LogError("严重错误，主玩家UID不正确！");
        var pos = (int)entity.Psn;
        var data = new BattleCharacterData
        {
            userName = entity.UserName,
            uid = entity.Uid,
            dependencyUserId = entity.OwnerUserId,
            level = (int)entity.Level,
            entityType = (BATTLE_ENTITY_TYPE)(int)entity.EntityType,
            subType = (CHATACTER_SUB_TYPE)(int)entity.EntitySubType,
            entityState = (BATTLE_ENTITY_STATE)(int)entity.EntityState,
            entityStage = (ROUND_ACTION_STAGE)(int)entity.ActionStage,
            pos = pos,
            entitySide = IsSideA(pos) ? BATTLE_TEAM_SIDE.A : BATTLE_TEAM_SIDE.B,
            isMelee = IsMeleePos(pos),
            avatar = Avatar(entity.Avatar),
            skillDic = [.. entity.SkillList.Select(id => new SkillInfo { skillId = (int)id })],
            icon = entity.Icon,
            configId = (int)entity.UserConfigId,
            jobType = (int)entity.JobType,
            isMainPlayer = self != 0 && entity.Uid == self,
        };
        foreach (var (key, value) in entity.PropertyList)
            data.attr[(int)key] = value;
        // Energy arrives with each action; a value in the list is the server's own and stays.
        data.attr.TryAdd(EnergyKey, 0);
        // Both energy keys must exist from the start, since UpdatePlayerAttr skips keys that the
        // fighter does not hold.
        data.attr.TryAdd(MaxEnergyKey, 0);
        NormalAttackFirst(data.skillDic);
        return data;
    }

    private static void NormalAttackFirst(List<SkillInfo> skills)
    {
        // A skill without a config row does not match and is passed over like any ordinary skill.
        var index = skills.FindIndex(skill =>
            TableData.GetBattleSkillConfigById(skill.skillId) is { is_normal_atk: not 0 }
        );
        // -1 means there is no normal attack and 0 that it already leads; neither needs a move.
        if (index <= 0)
            return;
        // The others keep their order: skills 11, 12, 13 with 12 as the normal attack become 12,
        // 11, 13.
        var normal = skills[index];
        skills.RemoveAt(index);
        skills.Insert(0, normal);
    }

    /// <summary>
    /// A missing avatar becomes a default BattleAvatar, so readers of the avatar, such as HasModel,
    /// do not meet null.
    /// </summary>
    private static BattleAvatar Avatar(Structs.AvatarInfo? avatar) =>
        avatar is null
            ? new()
            : new()
            {
                hairStyle = (int)avatar.HairStyle,
                hairColor = (int)avatar.HairColor,
                mouth = (int)avatar.Mouth,
                eye = (int)avatar.Eye,
                helmet = (int)avatar.Helmet,
                bodyUp = (int)avatar.BodyUp,
                bodyDown = (int)avatar.BodyDown,
                leftWeapon = (int)avatar.LeftWeapon,
                rightWeapon = (int)avatar.RightWeapon,
                wing = (int)avatar.Wing,
            };
}
