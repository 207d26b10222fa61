namespace TwinTales.Content.Sprites;

/// <summary>
/// The pictures of what the online world pays and who lives in it: currencies, experience, items and monsters, each a
/// vector prop standing on its patch of shadow. The names are those of the reward icon, item and monster tables.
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
        ("monster_3002", "mushroom"),
        ("monster_3003", "wolf"),
        ("monster_3004", "goblin"),
        ("monster_3005", "ogre"),
        ("monster_3006", "bat"),
        ("monster_3007", "skull"),
        ("monster_3008", "evergreen-tree"),
        ("monster_3009", "moai"),
        ("monster_3010", "snowman-without-snow"),
        ("monster_3011", "fire"),
        ("monster_3012", "dragon"),
    ];

    public static Sprite[] All(Props props) =>
        [
            .. Pictures.Select(picture => new Sprite(
                picture.Name,
                Side,
                Side,
                canvas => Draw(canvas, props[picture.Prop])
            )),
            new("monster_3001", Side, Side, Slime),
        ];

    // The slime as its figure stands in the battle: a green mound with a curled tip, a shine, and a face. No prop
    // draws it, and a drop of water read as something else on its card.
    private static readonly Tone SlimeGreen = Tone.Of(0xA4E8B4, 0x6FD08C, 0x4DB06E, 0x2F7E4C);

    private static void Slime(SKCanvas canvas)
    {
        canvas.Ground(Side / 2, Side - 14, 44);
        canvas.Solid(
            "M64 22Q70 34 84 40Q112 52 114 84Q116 112 64 112Q12 112 14 84Q16 52 44 40Q58 34 64 22Z",
            SlimeGreen
        );
        canvas.Solid(Outlines.Ellipse(40, 60, 9, 6), Tone.Cream with { Edge = SlimeGreen.Shade }, lip: 0, edge: 0);
        canvas.Solid(Outlines.Ellipse(50, 80, 7, 10), Tone.Cream with { Edge = Tone.Stone.Edge }, lip: 0, edge: 3);
        canvas.Solid(Outlines.Ellipse(78, 80, 7, 10), Tone.Cream with { Edge = Tone.Stone.Edge }, lip: 0, edge: 3);
        canvas.Solid(Outlines.Circle(51, 82, 4), Tone.Stone with { Main = Tone.Stone.Edge }, lip: 0, edge: 0);
        canvas.Solid(Outlines.Circle(77, 82, 4), Tone.Stone with { Main = Tone.Stone.Edge }, lip: 0, edge: 0);
        canvas.Stroke("M56 97Q64 103 72 97", SlimeGreen.Edge, 4);
    }

    private static void Draw(SKCanvas canvas, Prop prop)
    {
        canvas.Ground(Side / 2, Side - 14, 40);
        prop.Draw(canvas, SKRect.Create(12, 8, Side - 24, Side - 28));
    }
}
