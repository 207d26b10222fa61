/*
 * Paints eight monsters as flat vector figures, each on a 128-unit square with its own painter
 * listed in All. A painter lays the ground shadow first, then the parts from back to front, and
 * the features of the face come after the head they sit on. Most of the colours are tones kept
 * beside the monster that uses them, while Dark, Glow and Leather are shared between figures. The
 * painters keep no state, so they can run in any order.
 */
namespace TwinTales.Content.Sprites;

/// <summary>
/// The monsters that no prop of the icon set draws, each as its figure stands in the battle, in its figure's colours,
/// so that a card shows the monster the player fights and not something that reads as another.
/// </summary>
internal static class MonsterIcons
{
    /// <summary>
    /// Only the canvas size and the ground patch, centred at (64, 114), follow this value. The
    /// figures' coordinates are written for 128 and would not scale with it.
    /// </summary>
    private const int Side = 128;

    /// <summary>
    /// Serves for pupils, sockets and the imp's horns, and its Main also colours the mouths of the
    /// goblin and the shaman, so a change here shows on several cards.
    /// </summary>
    private static readonly Tone Dark = Tone.Of(0x4B3740, 0x3B2730, 0x3B2730, 0x22161C);
    /// <summary>
    /// The eyes of the shaman, treant, golem and imp share this tone.
    /// </summary>
    private static readonly Tone Glow = Tone.Of(0xFFF3B0, 0xFFE27A, 0xF0C850, 0x9A7A2A);

    /// <summary>
    /// Each entry pairs a sprite name with the method that paints it; nothing is painted here, and
    /// every read builds a new array.
    /// </summary>
    public static Sprite[] All =>
        [
            new("monster_3001", Side, Side, Slime),
            new("monster_3004", Side, Side, Goblin),
            new("monster_3005", Side, Side, Shaman),
            new("monster_3007", Side, Side, Skeleton),
            new("monster_3008", Side, Side, Treant),
            new("monster_3009", Side, Side, Golem),
            new("monster_3010", Side, Side, Yeti),
            new("monster_3011", Side, Side, Imp),
        ];

    // A green mound with a curled tip, a shine, and a face.
    private static readonly Tone SlimeGreen = Tone.Of(0xA4E8B4, 0x6FD08C, 0x4DB06E, 0x2F7E4C);

    /// <summary>
    /// The body goes first because the shine and the face lie within it. The pupils at 51 and 77
    /// sit one unit inside the eyes at 50 and 78, which turns the gaze towards the middle.
    /// </summary>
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
        // A lip of 0 leaves no shade in view, so the fill runs from Light to Main; putting Edge in
        // place of Main darkens the lower part of the pupil.
        canvas.Solid(Outlines.Circle(51, 82, 4), Tone.Stone with { Main = Tone.Stone.Edge }, lip: 0, edge: 0);
        canvas.Solid(Outlines.Circle(77, 82, 4), Tone.Stone with { Main = Tone.Stone.Edge }, lip: 0, edge: 0);
        canvas.Stroke("M56 97Q64 103 72 97", SlimeGreen.Edge, 4);
    }

    // A green face with long pointed ears, round eyes and a one-toothed grin, over a leather collar.
    private static readonly Tone GoblinSkin = Tone.Of(0xA8D88A, 0x8CC269, 0x72A653, 0x4E7A38);
    /// <summary>
    /// Used for the goblin's collar and for the shaman's staff.
    /// </summary>
    private static readonly Tone Leather = Tone.Of(0xB4855A, 0x9A6B43, 0x7E5634, 0x563A22);

    /// <summary>
    /// The face spans x 30 to 98 and is drawn after the collar and the ears, so it hides the ears'
    /// inner edges at 30 to 36 and 92 to 98. Drawn earlier, it would show their seams.
    /// </summary>
    private static void Goblin(SKCanvas canvas)
    {
        canvas.Ground(Side / 2, Side - 14, 38);
        canvas.Solid("M36 96Q64 86 92 96L96 112H32Z", Leather, lip: 3);
        canvas.Solid("M36 58L6 38L30 74Z", GoblinSkin, lip: 2);
        canvas.Solid("M92 58L122 38L98 74Z", GoblinSkin, lip: 2);
        canvas.Solid(Outlines.Ellipse(64, 64, 34, 31), GoblinSkin);
        Eye(canvas, 52, 58);
        Eye(canvas, 76, 58);
        canvas.Solid(Outlines.Ellipse(64, 72, 5, 4), GoblinSkin with { Main = GoblinSkin.Shade }, lip: 0, edge: 1);
        canvas.Stroke("M50 82Q64 91 78 82", Dark.Main, 4);
        // Follows the grin, so that the tooth hangs over the line and is not crossed by it.
        canvas.Solid("M58 85L61 92L65 86Z", Tone.Cream, lip: 0, edge: 1);
    }

    // A teal face under a headdress of three feathers, in a hooded robe, with glowing eyes and a staff's green orb.
    private static readonly Tone ShamanSkin = Tone.Of(0x9BD0BA, 0x7DB8A0, 0x639C86, 0x44705F);
    private static readonly Tone Robe = Tone.Of(0xA8648A, 0x8C4A6E, 0x733B5A, 0x4F283E);
    private static readonly Tone Orb = Tone.Of(0xC8FFC8, 0x8CF08C, 0x62D062, 0x3A8A3A);

    /// <summary>
    /// The figure is mirrored about x 62, not 64: the ears' tips are at 14 and 110, the eyes at 51
    /// and 73. Any part added in pairs must use that axis.
    /// </summary>
    private static void Shaman(SKCanvas canvas)
    {
        canvas.Ground(Side / 2, Side - 14, 40);
        canvas.Cord("M106 112V44", Leather, 5);
        // The orb spans y 28 to 48 and so caps the staff, which ends at 44.
        canvas.Solid(Outlines.Circle(106, 38, 10), Orb, lip: 2);
        canvas.Solid("M28 112Q30 84 62 82Q94 84 96 112Z", Robe, lip: 3);
        canvas.Solid("M40 38L24 14L50 32Z", Tone.Blue, lip: 2);
        canvas.Solid("M84 38L100 14L74 32Z", Tone.Coral, lip: 2);
        canvas.Solid("M56 32L62 4L70 32Z", Tone.Gold, lip: 2);
        canvas.Solid("M38 60L14 48L32 74Z", ShamanSkin, lip: 2);
        canvas.Solid("M86 60L110 48L92 74Z", ShamanSkin, lip: 2);
        // Drawn after the ears to cover their inner edges, and before the eyes and mouth, which it
        // would otherwise hide.
        canvas.Solid(Outlines.Ellipse(62, 62, 30, 28), ShamanSkin);
        canvas.Solid(Outlines.Ellipse(51, 60, 7, 5), Glow, lip: 0, edge: 2);
        canvas.Solid(Outlines.Ellipse(73, 60, 7, 5), Glow, lip: 0, edge: 2);
        canvas.Stroke("M50 78Q62 84 74 78", Dark.Main, 4);
    }

    /// <summary>
    /// Must follow the face it sits on. The pupil is moved by the same (1, 2) in each eye, so a
    /// pair looks the same way: eyes at 52 and 76 get pupils at 53 and 77.
    /// </summary>
    private static void Eye(SKCanvas canvas, float x, float y)
    {
        canvas.Solid(Outlines.Ellipse(x, y, 8, 9), Tone.Cream with { Edge = Dark.Main }, lip: 0, edge: 2);
        canvas.Solid(Outlines.Circle(x + 1, y + 2, 4), Dark, lip: 0, edge: 0);
    }

    // A skull with glowing red sparks in its sockets, over a cage of ribs.
    private static readonly Tone Bone = Tone.Of(0xFFFCF2, 0xEDE6D6, 0xD4CBB6, 0x8C8170);

    /// <summary>
    /// The ribs come before the skull, whose jaw ends at y 88 and so overlaps the top of the cage
    /// at 86.
    /// </summary>
    private static void Skeleton(SKCanvas canvas)
    {
        canvas.Ground(Side / 2, Side - 14, 34);
        canvas.Solid("M46 86H82Q86 98 82 112H46Q42 98 46 86Z", Bone, lip: 3);
        // Keep these values whole: interpolation formats numbers by the current culture, and a
        // decimal comma would break the path data.
        foreach (var y in (ReadOnlySpan<float>)[94, 102])
            canvas.Stroke($"M50 {y}H78", Bone.Edge, 3);
        canvas.Solid("M64 18C86 18 98 32 98 52C98 64 92 72 84 76V88H44V76C36 72 30 64 30 52C30 32 42 18 64 18Z", Bone);
        canvas.Solid(Outlines.Ellipse(50, 54, 10, 11), Dark, lip: 0, edge: 2);
        canvas.Solid(Outlines.Ellipse(78, 54, 10, 11), Dark, lip: 0, edge: 2);
        // The sparks need the dark sockets beneath them. Their edge is the light coral, which
        // makes a bright rim in place of a dark outline.
        canvas.Solid(Outlines.Circle(51, 56, 4), Tone.Coral with { Edge = Tone.Coral.Light }, lip: 0, edge: 1);
        canvas.Solid(Outlines.Circle(77, 56, 4), Tone.Coral with { Edge = Tone.Coral.Light }, lip: 0, edge: 1);
        canvas.Solid("M64 64L59 72H69Z", Dark, lip: 0, edge: 1);
        // Lines between the teeth, 7 units apart, which stop at y 87, just inside the jaw's lower
        // edge. They too must be whole numbers.
        foreach (var x in (ReadOnlySpan<float>)[54, 61, 68, 75])
            canvas.Stroke($"M{x} 78V87", Bone.Edge, 3);
    }

    // A stout trunk with glowing eyes under a round crown of leaves.
    private static readonly Tone Bark = Tone.Of(0xA87A55, 0x8A5F3F, 0x704A30, 0x4E3322);
    private static readonly Tone Leaf = Tone.Of(0x95DB7C, 0x6DBE55, 0x55A043, 0x37752E);

    /// <summary>
    /// The trunk's top at y 58 disappears under the crown, whose lower edge dips to 68 in the
    /// middle. The eyes at y 80 stay clear of the leaves.
    /// </summary>
    private static void Treant(SKCanvas canvas)
    {
        canvas.Ground(Side / 2, Side - 14, 40);
        canvas.Solid("M38 58H90L94 108Q64 118 34 108Z", Bark);
        canvas.Stroke("M46 66Q44 86 48 104M82 66Q84 86 80 104", Bark.Edge, 3);
        canvas.Solid(
            "M22 46C18 30 34 18 46 24C50 10 78 10 82 24C94 18 110 30 106 46C112 60 96 70 84 64Q64 72 44 64C32 70 16 60 22 46Z",
            Leaf
        );
        canvas.Solid(Outlines.Ellipse(52, 80, 7, 5), Glow, lip: 0, edge: 2);
        canvas.Solid(Outlines.Ellipse(76, 80, 7, 5), Glow, lip: 0, edge: 2);
        canvas.Stroke("M54 96Q64 102 74 96", Bark.Edge, 4);
    }

    // A boulder of a body with moss on its crown and a glowing gaze.
    private static readonly Tone Rock = Tone.Of(0xB8B6B0, 0x9C9A94, 0x83817B, 0x5E5C57);
    private static readonly Tone Moss = Tone.Of(0xA8CF7C, 0x86B25A, 0x6C9646, 0x4C6E30);

    /// <summary>
    /// The moss shares the rock's corners (44, 30) and (86, 26), and its point (36, 44) lies on the
    /// rock's left slope. If the boulder is reshaped, the moss must be changed with it.
    /// </summary>
    private static void Golem(SKCanvas canvas)
    {
        canvas.Ground(Side / 2, Side - 14, 46);
        canvas.Solid("M28 58L44 30L86 26L102 52L106 96L90 112H38L22 94Z", Rock);
        canvas.Solid("M44 30L86 26L96 42Q66 50 36 44Z", Moss, lip: 3);
        canvas.Solid("M42 66H58V74H42Z", Glow, lip: 0, edge: 2);
        canvas.Solid("M70 66H86V74H70Z", Glow, lip: 0, edge: 2);
        canvas.Stroke("M34 84L48 92L44 104M92 80L82 90L88 100M56 88H72", Rock.Edge, 3);
    }

    // A ball of white fur with a blue face, curled horns and a small dark mouth.
    private static readonly Tone Fur = Tone.Of(0xFFFFFF, 0xEEF4FA, 0xD2DEEA, 0x7F9CBC);
    private static readonly Tone Face = Tone.Of(0xB3D2F0, 0x8FB8E0, 0x739CC8, 0x4F77A3);
    private static readonly Tone Horn = Tone.Of(0x7C8CAA, 0x5D6D8C, 0x4A5874, 0x333D52);

    /// <summary>
    /// The horns are rooted inside the fur's outline, so the fur must follow them to hide the
    /// roots. The blue face spans y 51 to 93 and holds both the eyes and the mouth.
    /// </summary>
    private static void Yeti(SKCanvas canvas)
    {
        canvas.Ground(Side / 2, Side - 14, 42);
        canvas.Solid("M38 44Q22 32 28 16Q36 32 50 36Z", Horn, lip: 2);
        canvas.Solid("M90 44Q106 32 100 16Q92 32 78 36Z", Horn, lip: 2);
        canvas.Solid(
            "M64 28C92 28 106 48 104 74L110 84L102 88Q98 112 64 112Q30 112 26 88L18 84L24 74C22 48 36 28 64 28Z",
            Fur
        );
        canvas.Solid(Outlines.Ellipse(64, 72, 26, 21), Face, lip: 3);
        canvas.Solid(Outlines.Circle(54, 66, 4.5f), Dark, lip: 0, edge: 1);
        canvas.Solid(Outlines.Circle(74, 66, 4.5f), Dark, lip: 0, edge: 1);
        canvas.Solid(Outlines.Ellipse(64, 82, 9, 4.5f), Dark, lip: 0, edge: 1);
    }

    // A round red imp with little horns, bat wings, glowing eyes and a grin.
    private static readonly Tone ImpRed = Tone.Of(0xFF8066, 0xE8553E, 0xC8402F, 0x8E2A22);
    private static readonly Tone Wing = Tone.Of(0xD0524E, 0xB03A3A, 0x902C30, 0x6B2430);

    /// <summary>
    /// Wings and horns end inside the body circle of radius 34: the horn's corner (48, 50) is about
    /// 30.5 units from its centre (64, 76). The body therefore has to be drawn after them to hide
    /// the joints.
    /// </summary>
    private static void Imp(SKCanvas canvas)
    {
        canvas.Ground(Side / 2, Side - 14, 34);
        canvas.Solid("M42 66Q16 38 8 64Q20 64 24 82Q32 70 44 78Z", Wing, lip: 2);
        canvas.Solid("M86 66Q112 38 120 64Q108 64 104 82Q96 70 84 78Z", Wing, lip: 2);
        canvas.Solid("M48 50L40 24L58 44Z", Dark, lip: 0, edge: 2);
        canvas.Solid("M80 50L88 24L70 44Z", Dark, lip: 0, edge: 2);
        canvas.Solid(Outlines.Circle(64, 76, 34), ImpRed);
        canvas.Solid(Outlines.Ellipse(52, 70, 8, 7), Glow, lip: 0, edge: 2);
        canvas.Solid(Outlines.Ellipse(76, 70, 8, 7), Glow, lip: 0, edge: 2);
        // Each pupil sits one unit inwards and one down from the centre of its eye, so 52 gives 53
        // and 76 gives 75.
        canvas.Solid(Outlines.Circle(53, 71, 3), Dark, lip: 0, edge: 0);
        canvas.Solid(Outlines.Circle(75, 71, 3), Dark, lip: 0, edge: 0);
        canvas.Stroke("M50 88Q64 100 78 88", ImpRed.Edge, 4);
    }
}
