namespace TwinTales.Content.Sprites;

/// <summary>
/// The pictures of what the online world pays and who lives in it: currencies, experience and items, each a vector
/// prop standing on its patch of shadow, and the monsters painted from their figures. The names are those of the
/// reward icon, item and monster tables.
/// </summary>
internal static class ItemIcons
{
    private const int Side = 128;

    private static readonly (string Name, string Prop)[] Pictures =
    [
        ("icon_gold", "coin"),
        ("icon_exp", "glowing-star"),
        ("ui_common_cion_0", "glowing-star"),
        ("tip_level", "flexed-biceps"),
        ("tip_team", "handshake"),
        ("item_10001", "droplet"),
        ("item_10002", "mushroom"),
        ("item_10003", "feather"),
        ("item_10004", "tooth"),
        ("item_10005", "wood"),
        ("item_10006", "military-medal"),
        ("item_10007", "sparkles"),
        ("item_10008", "snowflake"),
        ("item_10009", "bone"),
        ("item_10010", "rock"),
        ("item_10011", "fire"),
        ("item_10012", "gem-stone"),
        ("item_20001", "egg"),
        ("item_20002", "wolf"),
        ("item_20003", "goblin"),
        ("item_20004", "snowman-without-snow"),
        ("item_20005", "hatching-chick"),
    ];

    public static Sprite[] All(Props props) =>
        [
            .. Pictures.Select(picture => new Sprite(
                picture.Name,
                Side,
                Side,
                canvas => Draw(canvas, props[picture.Prop])
            )),
            .. MonsterCards.All(),
        ];

    private static void Draw(SKCanvas canvas, Prop prop)
    {
        canvas.Ground(Side / 2, Side - 14, 40);
        prop.Draw(canvas, SKRect.Create(12, 8, Side - 24, Side - 28));
    }
}
