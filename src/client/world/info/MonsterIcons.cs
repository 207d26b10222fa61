using TwinTales.Tables.Rows;

namespace CView;

/// <summary>
/// Monsters are drawn in the item atlas, under the name that the monster table gives; their skills in the battle's
/// skill atlas, so a boss's skill looks the same here as on the battle's figure details.
/// </summary>
public static class MonsterIcons
{
    public static string SkillPathOf(BattleSkillConfig skill) =>
        skill.icon is { Length: > 0 } icon ? ShowPlayerDetailsView.SkillIconPath(icon) : "";

    public static string PathOf(MonsterConfig monster) =>
        monster.icon is { Length: > 0 } icon ? SourceEnum.GetString(SourceEnum.E.BAG_ITEM_ROOT) + icon : "";
}
