using Common;
using Structs;
using TwinTales.Server.Data;
using TwinTales.Server.Rules;
using TwinTales.Server.World;
using TwinTales.Tables.Rows;

namespace TwinTales.Server.Login;

/// <summary>What a role earned while its player was away: its team hunted on at the point where it stood.</summary>
internal static class OfflineIncome
{
    /// <summary>Adds the income to the role in memory; the caller stores it before telling the client.</summary>
    /// <returns>The income, or null for a first login or an absence too short for a fight.</returns>
    public static DungeonOfflineRewardInfo? Take(GameHub hub, RoleRecord role, ScenePointConfig point)
    {
        // Without a logout after the last login the server was stopped under the player, and when they left is unknown.
        if (role.LastLogout == 0 || role.LastLogout < role.LastLogin || role.LastLogout >= hub.Now)
            return null;
        var away = TimeSpan.FromSeconds(hub.Now - role.LastLogout);
        var member = new Fighter(role.Uid, role.Name, (int)role.Level, (long)role.Exp, (JobType)role.Job, role.Avatar);
        var random = new Random(hub.Seed ^ (int)role.Uid ^ (int)role.LastLogout);
        if (hub.Rules.OfflineIncome(member, point, away, random) is not { } income)
            return null;
        var level = hub.Rules.AddExperience((int)role.Level, (long)role.Exp, income.AddExp);
        (role.Level, role.Exp) = ((uint)level.Level, (ulong)level.Exp);
        role.Gold += income.AddGold;
        foreach (var (item, count) in income.ItemMap)
            role.Items[item] = role.Items.GetValueOrDefault(item) + (int)count;
        return income;
    }
}
