using TwinTales.Tables.Rows;

namespace TwinTales.Server.Rules;

/// <summary>
/// What a fight pays. A won hunt pays the point's experience and gold and now and then an item of the point's idle
/// group; a won challenge pays three times the experience, five times the gold and always an item of its challenge
/// group. A lost fight still teaches a quarter of the experience.
/// </summary>
internal sealed class RewardRules(RulesTables tables, ExperienceTable experience)
{
    public const double HuntItemChance = 0.35;

    public MemberReward For(Fighter member, ScenePointConfig point, bool challenge, bool won, Random random)
    {
        long exp = point.exp_num;
        if (!won)
            return Pay(member, Math.Max(1, exp / 4), 0, []);
        if (challenge)
            return Pay(member, exp * 3, point.gold_num * 5L, Drop(member, point.challenge_group, random));
        var items = random.NextDouble() < HuntItemChance ? Drop(member, point.hook_group, random) : [];
        return Pay(member, exp, point.gold_num, items);
    }

    /// <summary>One item of a reward group that suits the member's level and job, or none when none does.</summary>
    public List<ItemDrop> Drop(Fighter member, int group, Random random)
    {
        var rows = Candidates(member.Level, (int)member.Job, group);
        return rows.Count == 0 ? [] : [new(rows[random.Next(rows.Count)].reward_id, 1)];
    }

    public List<RewardConfig> Candidates(int level, int job, int group) =>
        tables.Rewards.FindAll(row =>
            row.group_id == group
            && row.table_type == (int)Common.RewardType.Item
            && level >= row.minLv
            && level <= row.maxLv
            && (row.job == 0 || row.job == job)
        );

    private MemberReward Pay(Fighter member, long exp, long gold, List<ItemDrop> items) =>
        new(member.Uid, exp, gold, items, experience.Add(member.Level, member.Exp, exp));
}
