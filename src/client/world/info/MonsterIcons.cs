namespace CView;

/// <summary>Monsters are drawn in the item atlas, under the name that the monster table gives.</summary>
public static class MonsterIcons
{
    public static string PathOf(MonsterConfig monster) =>
        monster.icon is { Length: > 0 } icon ? SourceEnum.GetString(SourceEnum.E.BAG_ITEM_ROOT) + icon : "";
}
