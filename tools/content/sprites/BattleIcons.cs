/*
 * Turns tables of icon name, prop and colour into square badge sprites for skills, buffs and jobs.
 * The three public methods each map one table, in its order, through Badge, which pairs the name
 * and size with a drawing delegate. Props are looked up inside that delegate, so a wrong prop name
 * comes to light when a badge is drawn and not when the array is made.
 */
namespace TwinTales.Content.Sprites;

/// <summary>
/// The icons of the battle's skills and buffs and of the jobs: each a vector prop on a round badge of its kind's colour.
/// </summary>
internal static class BattleIcons
{
    /// <summary>
    /// In pixels. The circle's radius is 112 / 2 - 6 = 50 and its 8 pixel stroke reaches 54, which
    /// leaves a clear margin of 2 on each side. Changing this also moves the prop's square, whose
    /// inset of 24 is fixed.
    /// </summary>
    private const int Side = 112;

    // By the icon names of the skill and buff tables: the prop, and the badge's colour.
    private static readonly (string Icon, string Prop, uint Colour)[] Skills =
    [
        ("skill_101", "crossed-swords", 0xE2483D),
        ("skill_102", "tornado", 0xE2483D),
        ("skill_103", "anger-symbol", 0xE2483D),
        ("skill_104", "collision", 0xE2483D),
        ("skill_201", "shield", 0x3C7AC0),
        ("skill_202", "dizzy", 0x3C7AC0),
        ("skill_203", "locked", 0x3C7AC0),
        ("skill_204", "rock", 0x3C7AC0),
        ("skill_301", "fire", 0x8A4AC0),
        ("skill_302", "snowflake", 0x8A4AC0),
        ("skill_303", "volcano", 0x8A4AC0),
        ("skill_304", "comet", 0x8A4AC0),
        ("skill_401", "bow-and-arrow", 0x3E9A48),
        ("skill_402", "bullseye", 0x3E9A48),
        ("skill_403", "dagger", 0x3E9A48),
        ("skill_404", "cloud-with-lightning", 0x3E9A48),
        ("skill_501", "hammer", 0xE0A21E),
        ("skill_502", "green-heart", 0xE0A21E),
        ("skill_503", "sparkles", 0xE0A21E),
        ("skill_504", "high-voltage", 0xE0A21E),
        ("skill_1011", "droplet", 0x7A5A3A),
        ("skill_1012", "droplet", 0x7A5A3A),
        ("skill_1021", "mushroom", 0x7A5A3A),
        ("skill_1022", "mushroom", 0x7A5A3A),
        ("skill_1031", "wolf", 0x7A5A3A),
        ("skill_1032", "anger-symbol", 0x7A5A3A),
        ("skill_1041", "raised-fist", 0x7A5A3A),
        ("skill_1042", "bomb", 0x7A5A3A),
        ("skill_1051", "magic-wand", 0x7A5A3A),
        ("skill_1052", "seedling", 0x7A5A3A),
        ("skill_1061", "drop-of-blood", 0x7A5A3A),
        ("skill_1062", "bat", 0x7A5A3A),
        ("skill_1071", "bone", 0x7A5A3A),
        ("skill_1072", "skull", 0x7A5A3A),
        ("skill_1081", "herb", 0x7A5A3A),
        ("skill_1082", "potted-plant", 0x7A5A3A),
        ("skill_1091", "boxing-glove", 0x7A5A3A),
        ("skill_1092", "rock", 0x7A5A3A),
        ("skill_1101", "ice", 0x7A5A3A),
        ("skill_1102", "cold-face", 0x7A5A3A),
        ("skill_1111", "fire", 0x7A5A3A),
        ("skill_1112", "collision", 0x7A5A3A),
        ("skill_1121", "dragon", 0x7A5A3A),
        ("skill_1122", "fire", 0x7A5A3A),
        ("skill_1123", "anger-symbol", 0x7A5A3A),
    ];

    /// <summary>
    /// A prop may recur across the tables, as the shield does in all three, so the icon name and
    /// not the prop tells the sprites apart.
    /// </summary>
    private static readonly (string Icon, string Prop, uint Colour)[] Buffs =
    [
        ("buff_1", "chart-increasing", 0x3E9A48),
        ("buff_2", "shield", 0x3E9A48),
        ("buff_3", "face-with-spiral-eyes", 0xE2483D),
        ("buff_4", "sparkles", 0x3E9A48),
        ("buff_5", "mushroom", 0xE2483D),
        ("buff_6", "anger-symbol", 0x3E9A48),
        ("buff_7", "bone", 0x3E9A48),
        ("buff_8", "herb", 0xE2483D),
        ("buff_9", "snowflake", 0xE2483D),
        ("buff_10", "dragon", 0x3E9A48),
    ];

    // By job number, in the colours of the classes' skill badges: warrior, guard, mage, archer, paladin.
    private static readonly (string Icon, string Prop, uint Colour)[] Jobs =
    [
        ("ui_common_zhiye_1", "crossed-swords", 0xE2483D),
        ("ui_common_zhiye_2", "shield", 0x3C7AC0),
        ("ui_common_zhiye_3", "magic-wand", 0x8A4AC0),
        ("ui_common_zhiye_4", "bow-and-arrow", 0x3E9A48),
        ("ui_common_zhiye_5", "hammer", 0xE0A21E),
    ];

    public static Sprite[] JobSprites(Func<string, Prop> props) => [.. Jobs.Select(icon => Badge(icon, props))];

    /// <summary>
    /// Rows with the same prop and colour, such as skill_1011 and skill_1012, still become separate
    /// sprites, because each is looked up by its own name.
    /// </summary>
    public static Sprite[] SkillSprites(Func<string, Prop> props) => [.. Skills.Select(icon => Badge(icon, props))];

    public static Sprite[] BuffSprites(Func<string, Prop> props) => [.. Buffs.Select(icon => Badge(icon, props))];

    private static Sprite Badge((string Icon, string Prop, uint Colour) icon, Func<string, Prop> props) =>
        new(
            icon.Icon,
            Side,
            Side,
            canvas =>
            {
                // The tables give only red, green and blue. Without the added top byte the alpha
                // would be zero and the ring invisible: 0xE2483D becomes 0xFFE2483D.
                var ring = new SKColor(0xFF000000 | icon.Colour);
                using var fill = new SKPaint { Color = new SKColor(0xFFFFF6E2), IsAntialias = true };
                using var edge = new SKPaint
                {
                    Color = ring,
                    IsAntialias = true,
                    IsStroke = true,
                    StrokeWidth = 8,
                };
                canvas.DrawCircle(Side / 2f, Side / 2f, Side / 2f - 6, fill);
                // Drawn after the fill on the same radius, so the stroke, from 46 to 54, covers
                // the fill's outer edge.
                canvas.DrawCircle(Side / 2f, Side / 2f, Side / 2f - 6, edge);
                // The prop gets the square from 24 to 88. Its corners lie about 45 pixels from the
                // centre, just inside the ring's inner edge at 46, so even a prop that fills the
                // square does not touch the ring.
                props(icon.Prop).Draw(canvas, new SKRect(24, 24, Side - 24, Side - 24));
            }
        );
}
