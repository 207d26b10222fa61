using System.Globalization;
using Structs;
using TwinTales.Client.Framework.Config;
using TwinTales.Tables.Rows;

/// <summary>
/// The player who is logged in, as the server sent it and kept current by its notices; and the skills of its class.
/// A return to login keeps the record until the next one arrives.
/// </summary>
public sealed partial class RoleManager : Singleton<RoleManager>
{
    /// <summary>Null until the server has sent it.</summary>
    public PlayerData? PlayerData { get; set; }

    public uint CurrentLv { get; set; }
    public int SkillGridNum { get; set; }
    public List<BattleSkillConfig>? CarrySkillList { get; private set; }
    public List<BattleSkillConfig>? OwnSkillList { get; private set; }
    public List<BattleSkillConfig>? AllSkillList { get; private set; }
    public List<int>? NewSkillGridList { get; private set; }
    public List<int>? NewSkillList { get; private set; }

    /// <summary>The class's first skill: its basic attack.</summary>
    public BattleSkillConfig? AttSkill { get; private set; }

    /// <summary>The row of the class whose skills were last listed.</summary>
    public PlayerConfig? PlayerConfig { get; private set; }

    public override void InitManager()
    {
        base.InitManager();
        InitData();
    }

    public override void RecoverManager()
    {
        base.RecoverManager();
        ResetData();
    }

    public override void InitData()
    {
        (AllSkillList, NewSkillGridList, NewSkillList) = ([], [], []);
        (CarrySkillList, OwnSkillList) = (null, null);
        RegistEvent();
    }

    public override void ResetData()
    {
        RemoveEvent();
        (CarrySkillList, OwnSkillList, AllSkillList, NewSkillGridList, NewSkillList) = (null, null, null, null, null);
        (AttSkill, PlayerConfig) = (null, null);
    }

    public void RoleInfoResponse(Game.WC_PlayerDataNotify reply) => PlayerData = reply.PlayerData;

    private void OnUpdatePlayerDataOver()
    {
        if (IsActivity && CarrySkillList is null && OwnSkillList is null)
            (CarrySkillList, OwnSkillList) = ([], []);
    }

    /// <summary>The first skill of the class is its attack; the others are all that it can learn.</summary>
    private void UpdateAllSkillList(int classId)
    {
        if (!IsActivity || AllSkillList is not { } all)
            return;
        PlayerConfig = TableData.GetPlayerConfigById(classId);
        if (PlayerConfig is null)
            return;
        all.Clear();
        var skills = PlayerConfig.SkillList ?? [];
        for (var i = 0; i < skills.Count; i++)
        {
            if (!int.TryParse(skills[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
                continue;
            if (TableData.GetBattleSkillConfigById(id) is not { } skill)
                continue;
            if (i == 0)
                AttSkill = skill;
            else
                all.Add(skill);
        }
    }
}
