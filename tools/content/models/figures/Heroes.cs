/*
 * Lists the playable classes as data and works out the part ids they wear. A body is 1000 plus the
 * job, and the other parts are numbered from 2000 up. HeroClass joins the ids of the starting look
 * and Looks those of the presets, both in the order body, hair, eyes, mouth, helmet, weapons.
 */
namespace TwinTales.Content.Models;

using static Paint;
using static Palette;

/// <summary>One playable class: its body, its parts at the start and the three looks role creation offers.</summary>
internal sealed record HeroClass(
    int Job,
    Outfit Outfit,
    Strike Strike,
    int Hair,
    int Helmet,
    int[] Weapons,
    int[][] Presets
)
{
    public int Body => 1000 + Job;

    public int[] Parts => [Hair, 2101, 2201, Helmet, .. Weapons];

    /// <summary>
    /// For job 2 this is 1002, 2021, 2101, 2201, 2402, 2302, 2351.
    /// </summary>
    public int[] Avatar => [Body, .. Parts];
}

/// <summary>The five classes and the part ids of role creation.</summary>
internal static class Heroes
{
    public const int Eyes = 2101;
    public const int HappyEyes = 2102;
    public const int Mouth = 2201;

    /// <summary>
    /// Style 1 in colour 1 is 2011. A colour must stay below 10 or it runs into the next style, and
    /// style 10 would run into the eyes at 2101.
    /// </summary>
    public static int HairId(int style, int color) => 2000 + 10 * style + color;

    /// <summary>
    /// Each entry states its job, hair style, helmet and weapons again for Looks; the two must
    /// agree, or the presets show another body or other gear.
    /// </summary>
    public static readonly HeroClass[] Classes =
    [
        new(
            1,
            new(Rgb(0xD9534A), Gold, Cloth, 1.05f),
            Strike.Swing,
            HairId(1, 1),
            2401,
            [2301],
            Looks(1, 1, 2401, [2301])
        ),
        new(
            2,
            new(Rgb(0x4F7CC9), Steel, Cloth, 1.18f, Plates: true),
            Strike.Swing,
            HairId(2, 1),
            2402,
            [2302, 2351],
            Looks(2, 2, 2402, [2302, 2351])
        ),
        new(
            3,
            new(Rgb(0x8E63CF), Gold, Cloth, 0.92f, Robe: true),
            Strike.Cast,
            HairId(4, 3),
            2403,
            [2303],
            Looks(3, 4, 2403, [2303])
        ),
        new(
            4,
            new(Rgb(0x5FAE5B), Leather, Rgb(0x6B5844), 0.95f, Quiver: true),
            Strike.Shoot,
            HairId(3, 2),
            2404,
            [2352],
            Looks(4, 3, 2404, [2352])
        ),
        new(
            5,
            new(Rgb(0xF3EAD2), Gold, Rgb(0x8C7A6A), 1.08f, Cape: true),
            Strike.Swing,
            HairId(2, 2),
            2405,
            [2304],
            Looks(5, 2, 2405, [2304])
        ),
    ];

    /// <summary>The weapon ids and what they are.</summary>
    public static readonly (int Id, int Type, Func<MeshData> Build)[] WeaponParts =
    [
        (2301, 8, Weapons.Sword),
        (2302, 8, Weapons.Axe),
        (2303, 8, Weapons.Staff),
        (2304, 8, Weapons.Mace),
        (2305, 8, Weapons.Dagger),
        (2351, 7, Weapons.Shield),
        (2352, 7, Weapons.Bow),
    ];

    /// <summary>
    /// Colours count from 1 to 3; any other number is outside the array and throws.
    /// </summary>
    public static Vector4 HairColor(int color) => Hair[color - 1];

    // Three looks per class: other hair and eyes, the same body, helmet and weapons.
    private static int[][] Looks(int job, int style, int helmet, int[] weapons)
    {
        int[] Look(int hairStyle, int color, int eyes) =>
            [1000 + job, HairId(hairStyle, color), eyes, Mouth, helmet, .. weapons];
        // Styles go round 1 to 4 and colours round 1 to 3, so no two of the looks share either.
        // Job 1 with style 1 gives hair 2012, 2023 and 2031.
        return
        [
            Look(style, job % 3 + 1, Eyes),
            Look(style % 4 + 1, (job + 1) % 3 + 1, HappyEyes),
            Look((style + 1) % 4 + 1, (job + 2) % 3 + 1, Eyes),
        ];
    }
}
