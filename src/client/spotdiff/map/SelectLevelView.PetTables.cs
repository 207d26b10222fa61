/*
 * Holds what the pets on the level map say and, by level, which animal sits there and where.
 * UpdateAnim gives a level without an entry no pet; CreatePet builds the others once, showing only
 * the child named by Variant, which must lie in 1 to PetVariants. Offset and TalkPos both count
 * from the lifted node: level 5's is at (-133, 201), so its animal stands at (-59, 297) and its
 * bubble at (-131, 421). Rotation turns the animal but not the bubble, which is its sibling.
 * Obstacles reads the same entries to keep the guide hand off the animals.
 */
namespace CView;

public sealed partial class SelectLevelView
{
    /// <summary>
    /// ClickMaskObJClick picks from the whole list whichever animal was clicked, so each line has
    /// to suit all the pets and levels.
    /// </summary>
    private static readonly string[] allRandomTipsTalk =
    [
        "这个游戏有点意思",
        "这是一款典型找茬游戏",
        "没事记得来闯几关",
        "让我看看你的眼力如何",
        "每一关有5处不同",
        "点错位置可要扣时间哟",
        "20秒内通关有3星奖励",
        "放大镜道具可以给你提示",
        "我在锻炼你的专注力",
        "每一关每次玩都有惊喜",
    ];

    // By level. The scenery keeps clear of the pets: change this together with tools/content/map/Pets.cs.
    private static readonly Dictionary<int, PetPlace> allPetPosDic = new()
    {
        [5] = new(2, new(74, 96), 0, new(2, 220)),
        [13] = new(1, new(-57, 70), 0, new(-16, 342)),
        [21] = new(3, new(-199, 75), 0, new(-194, 241)),
        [28] = new(4, new(102, 60), 0, new(123, 244)),
        [36] = new(5, new(-627, -257), 0, new(-627, -56)),
        [41] = new(6, new(-68, 104), 0, new(-15, 292)),
        [48] = new(7, new(164, 47), 0, new(156, 173)),
        [56] = new(8, new(17, 19), 0, new(38, 218)),
        [64] = new(9, new(-193, -123), 0, new(-185, 106)),
        [71] = new(10, new(-83.5f, 128.6f), 0, new(-126, 311)),
        [80] = new(11, new(-39, -135), -49, new(100, 175)),
        [89] = new(7, new(-44, 57), 21, new(-93, 186)),
        [97] = new(1, new(279, -98), 0, new(289, 176)),
        [109] = new(6, new(-167, 18), 0, new(-151, 216)),
        [116] = new(4, new(-172, 124), 0, new(-183, 308)),
        [124] = new(8, new(263, 215), 0, new(266, 409)),
        [136] = new(2, new(154, -69), -59.69f, new(186, 73)),
        [144] = new(9, new(255, 117), 180, new(253, 279)),
        [154] = new(4, new(-156, -97), 21.7f, new(-185, 84)),
        [165] = new(3, new(-27, 69), 0, new(-30, 232)),
        [175] = new(5, new(221, 80), 0, new(172, 272)),
        [184] = new(10, new(-208, -97), 0, new(-241, 104)),
        [191] = new(7, new(49, 71), -67.2f, new(171, 198)),
        [200] = new(11, new(-101, -93), 121.57f, new(-283, -85)),
        [209] = new(3, new(-131, 20), 0, new(-145, 191)),
        [220] = new(1, new(-301, -197), 0, new(-284, 88.09f)),
    };

    /// <summary>Which animal sits by a level, and where it and its bubble lie from that level's node.</summary>
    /// <param name="Rotation">Degrees about z.</param>
    private sealed record PetPlace(int Variant, Vector2 Offset, float Rotation, Vector2 TalkPos);
}
