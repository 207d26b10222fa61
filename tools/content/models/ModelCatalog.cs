/*
 * Lists the models to be written and joins each to its path, its node tree and its clips. Parts is
 * the base for the avatar pieces: PartFiles writes each alone, while Dressed hangs a class's own
 * pieces on a body at the bones that Bones.Of names. Figures go through the Figure helper, which
 * adds clips made from the root and a Gait. The sequences are lazy, so nodes and meshes are built
 * as a caller enumerates, and built anew on each enumeration.
 */
namespace TwinTales.Content.Models;

/// <summary>Every model file the game loads, under the folders it loads them from.</summary>
internal static class ModelCatalog
{
    public const string Characters = "ResArt/CharacterModel/CharacterModelRes/";

    /// <summary>
    /// The id names the output file, as in Monster/3001; the name does not enter the path. Build is
    /// a method reference, so nothing is modelled until MonsterFiles calls it.
    /// </summary>
    public static readonly (int Id, string Name, Func<(ModelNode, Gait)> Build)[] Monsters =
    [
        (3001, "slime", Creatures.Slime),
        (3002, "mushroom", Creatures.Mushroom),
        (3003, "wolf", Beasts.Wolf),
        (3004, "goblin", Bipeds.Goblin),
        (3005, "goblin shaman", Bipeds.Shaman),
        (3006, "bat", Creatures.Bat),
        (3007, "skeleton", Bipeds.Skeleton),
        (3008, "treant", Bipeds.Treant),
        (3009, "stone golem", Bipeds.Golem),
        (3010, "ice yeti", Bipeds.Yeti),
        (3011, "fire imp", Bipeds.Imp),
        (3012, "dragon", Beasts.Dragon),
    ];

    /// <summary>The avatar parts by id: part type, path below the character folder and mesh.</summary>
    public static IEnumerable<(int Id, int Type, string Path, Func<MeshData> Build)> Parts()
    {
        for (var style = 1; style <= 4; style++)
        for (var color = 1; color <= 3; color++)
        {
            // The loop variables are shared by all passes, and Build may run long after this one.
            // Without copies, a lambda called after the loops would see style 5 and color 4
            // instead of its own values.
            var (s, c) = (style, color);
            var id = Heroes.HairId(s, c);
            yield return (id, 1, $"Part/Hair/{id}", () => FaceParts.Hair(s, Heroes.HairColor(c)));
        }
        yield return (Heroes.Eyes, 3, $"Part/Eye/{Heroes.Eyes}", () => FaceParts.Eyes(1));
        yield return (Heroes.HappyEyes, 3, $"Part/Eye/{Heroes.HappyEyes}", () => FaceParts.Eyes(2));
        yield return (Heroes.Mouth, 2, $"Part/Mouth/{Heroes.Mouth}", FaceParts.Mouth);
        // A foreach variable is new on each pass, so no copy is needed here.
        foreach (var (id, type, build) in Heroes.WeaponParts)
            yield return (id, type, $"Part/Weapon/{id}", build);
        for (var kind = 1; kind <= 5; kind++)
        {
            // Copied for the same reason as the hair values; the ids run from 2401 to 2405.
            var k = kind;
            yield return (2400 + k, 4, $"Part/Helmet/{2400 + k}", () => FaceParts.Helmet(k));
        }
    }

    public static IEnumerable<ModelFile> Bodies() =>
        Heroes.Classes.Select(hero =>
            Figure($"{Characters}Role/{hero.Body}", HeroBody.Build(hero.Outfit), HeroGait(hero))
        );

    /// <summary>The classes with their first parts on, as one file each, for places that show a whole figure.</summary>
    public static IEnumerable<ModelFile> Dressed() =>
        Heroes.Classes.Select(hero =>
        {
            // Each hero gets a body of its own, because the parts are added to this tree in place.
            var root = HeroBody.Build(hero.Outfit);
            // Two parts with the same id would throw here. Only the parts the hero wears are then
            // built, since the table holds delegates and not meshes.
            var parts = Parts().ToDictionary(part => part.Id);
            foreach (var id in hero.Parts)
            {
                var part = parts[id];
                // The path starts below the root, so the root's own name is not in it. At gives
                // null when a step is missing, and that ends the build with the part's id.
                var bone = root.At(Bones.Of(part.Type)) ?? throw new ContentException($"no bone for part {id}");
                bone.Add(new ModelNode($"Part{id}") { Mesh = part.Build() });
            }
            return Figure($"{Characters}Hero/{hero.Body}", root, HeroGait(hero));
        });

    /// <summary>
    /// A part file is a single node at the origin, without clips.
    /// </summary>
    public static IEnumerable<ModelFile> PartFiles() =>
        Parts()
            .Select(part => new ModelFile(
                $"{Characters}{part.Path}",
                new ModelNode($"Part{part.Id}") { Mesh = part.Build() }
            ));

    public static IEnumerable<ModelFile> MonsterFiles() =>
        Monsters.Select(monster =>
        {
            var (root, gait) = monster.Build();
            return Figure($"{Characters}Monster/{monster.Id}", root, gait);
        });

    public static IEnumerable<ModelFile> SceneFiles() => [LoginScene.Build(), BattleStage.Build()];

    public static IEnumerable<ModelFile> EffectFiles() =>
        Effects.All.Select(effect => Effects.Build(effect.Name, effect.Build));

    /// <summary>
    /// Shared by Bodies and Dressed, so the bare body and the dressed figure of a class move alike.
    /// </summary>
    private static Gait HeroGait(HeroClass hero) => new(hero.Strike, HeroBody.Hip, 0.42f);

    private static ModelFile Figure(string path, ModelNode root, Gait gait) => new(path, root, Clips.For(root, gait));
}

/// <summary>The bones of the classes' bodies by part type, as the avatar-point table names them.</summary>
internal static class Bones
{
    /// <summary>
    /// The order matters, because Of picks rows by position: types 1 to 11 take rows 0 to 10, and
    /// 100 to 105 take rows 11 to 16. Note the crossing, where 103 takes row 15, the left
    /// handguard, and 104 takes row 14, the right one. Add new rows at the end.
    /// </summary>
    public static readonly (string Column, string Path)[] Columns =
    [
        ("hairstyle", HeroBody.HeadBone + "/HairPoint"),
        ("mouth", HeroBody.HeadBone + "/MouthPoint"),
        ("eye", HeroBody.HeadBone + "/EyePoint"),
        ("helmet", HeroBody.HeadBone + "/HelmetPoint"),
        ("body_up", "Body/Spine"),
        ("body_down", "Body"),
        ("weapon_left", HeroBody.LeftHand),
        ("weapon_right", HeroBody.RightHand),
        ("wing", "Body/Spine/BackPoint"),
        ("cape", "Body/Spine/BackPoint"),
        ("beard", HeroBody.HeadBone + "/MouthPoint"),
        ("eyebrow", HeroBody.HeadBone + "/EyePoint"),
        ("shoulder_pads_left", "Body/Spine/ArmL"),
        ("shoulder_pads_right", "Body/Spine/ArmR"),
        ("handguard_right", "Body/Spine/ArmR/HandR"),
        ("handguard_left", "Body/Spine/ArmL/HandL"),
        ("necklace", "Body/Spine/NeckPoint"),
    ];

    /// <summary>The bone of a part type 1 to 11, or 100 to 105.</summary>
    public static string Of(int type) =>
        type switch
        {
            >= 1 and <= 11 => Columns[type - 1].Path,
            100 => Columns[11].Path,
            101 => Columns[12].Path,
            102 => Columns[13].Path,
            103 => Columns[15].Path,
            104 => Columns[14].Path,
            105 => Columns[16].Path,
            _ => throw new ContentException($"part type {type} has no bone"),
        };
}
