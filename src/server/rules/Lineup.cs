using Common;
using Structs;
using TwinTales.Tables.Rows;

namespace TwinTales.Server.Rules;

/// <summary>Places the fighters: the party on 0-7 (melee in front on 4-7), the opponents on 100-107.</summary>
internal sealed class Lineup(RulesTables tables, SkillBook skills)
{
    // Far above any role's uid, so an opponent never shares one with a member.
    private const ulong OpponentUids = 1UL << 56;

    // The bodies of the jobs are model rows 1001 to 1005.
    private const uint JobBodies = 1000;

    public List<Combatant> Party(IReadOnlyList<Fighter> team)
    {
        var places = new Places(0);
        return [.. team.Select(member => Member(member, places.Take(BaseStats.FightsInFront(member.Job))))];
    }

    /// <param name="opponents">The monster rows and their levels, the first standing in the middle of the front.</param>
    /// <param name="bossFor">A boss first among them grows with the team that it faces, of this many members.</param>
    public List<Combatant> Opponents(IEnumerable<(MonsterConfig Row, int Level)> opponents, ulong battleId, int bossFor)
    {
        var places = new Places(100);
        return
        [
            .. opponents.Select(
                (entry, i) =>
                    Monster(entry.Row, entry.Level, places.Take(entry.Row.ai != 2), battleId, i, i == 0 ? bossFor : 1)
            ),
        ];
    }

    private Combatant Member(Fighter member, int psn)
    {
        var stats = Grow(BaseStats.OfJob(member.Job), 1, member.Level);
        var entity = new BattleEntityClientData
        {
            UserName = member.Name,
            Uid = member.Uid,
            Level = (uint)member.Level,
            EntityType = BattleEntityType.BattleEntityPlayer,
            JobType = member.Job,
            Avatar = member.Avatar?.Clone() ?? new(),
        };
        // Without a body the client could not draw the member: it gets its job's own.
        if (entity.Avatar.BodyUp == 0)
            entity.Avatar.BodyUp = JobBodies + (uint)member.Job;
        return Place(entity, psn, stats, skills.Rules(member.Skills ?? SkillBook.Job(member.Job), member.Name));
    }

    private Combatant Monster(MonsterConfig row, int level, int psn, ulong battleId, int index, int facing)
    {
        // Each member past the first adds nearly twice a boss's hit points and a third of its strength.
        var (hp, strength) = (1 + 1.8f * (facing - 1), 1 + 0.35f * (facing - 1));
        var own = new BaseStats(
            (int)(row.hp * hp),
            row.mp,
            (int)(row.atk * strength),
            row.def,
            (int)(row.matk * strength),
            row.mdef,
            row.speed,
            row.crt,
            row.matk > row.atk
        );
        var entity = new BattleEntityClientData
        {
            UserName = tables.Text(row.name_localization_key),
            Uid = OpponentUids | (battleId & 0xFFFF_FFFFUL) << 8 | (uint)index,
            Level = (uint)level,
            EntityType = BattleEntityType.BattleEntityMonster,
            Avatar = new() { BodyUp = (uint)row.model_id },
            Icon = row.icon ?? "",
            UserConfigId = (uint)row.monster_id,
        };
        var ids = skills.OfMonster(row.monster_id);
        return Place(entity, psn, Grow(own, row.level, level), skills.Rules(ids, $"The monster {row.monster_id}"));
    }

    private static Combatant Place(BattleEntityClientData entity, int psn, BaseStats stats, List<SkillRule> rules)
    {
        entity.Psn = (uint)psn;
        entity.EntityState = BattleEntityState.Fighting;
        entity.ActionStage = RoundActionStage.Ready;
        entity.SkillList.AddRange(rules.Select(rule => (uint)rule.Id));
        var fighter = new Combatant
        {
            Psn = psn,
            Entity = entity,
            Skills = rules,
            Stats = stats,
            Hp = stats.Hp,
            Mp = stats.Mp,
        };
        fighter.WriteVitals(entity.PropertyList);
        entity.PropertyList[3] = stats.Atk;
        entity.PropertyList[4] = stats.Def;
        entity.PropertyList[5] = stats.Matk;
        entity.PropertyList[6] = stats.Mdef;
        entity.PropertyList[7] = stats.Speed;
        return fighter;
    }

    /// <summary>Attributes given at one level, taken to another.</summary>
    public static BaseStats Grow(BaseStats stats, int from, int to)
    {
        var factor = BaseStats.Growth(to) / BaseStats.Growth(from);
        int Scale(int value) => Math.Max(value == 0 ? 0 : 1, (int)MathF.Round(value * factor));
        return stats with
        {
            Hp = Scale(stats.Hp),
            Mp = Scale(stats.Mp),
            Atk = Scale(stats.Atk),
            Def = Scale(stats.Def),
            Matk = Scale(stats.Matk),
            Mdef = Scale(stats.Mdef),
        };
    }

    /// <summary>Hands out the places of one side: front first for those who fight in front, and the rest behind.</summary>
    private sealed class Places(int first)
    {
        private readonly Queue<int> front = new(Enumerable.Range(first == 0 ? 4 : first, 4));
        private readonly Queue<int> rear = new(Enumerable.Range(first == 0 ? 0 : first + 4, 4));

        public int Take(bool inFront)
        {
            var (wanted, other) = inFront ? (front, rear) : (rear, front);
            return wanted.Count > 0 ? wanted.Dequeue()
                : other.Count > 0 ? other.Dequeue()
                : throw new ArgumentException("A side holds at most eight fighters.");
        }
    }
}
