/*
 * Declares the content steps that make the interface's sheets, each pairing a step name and the
 * code paths it rests on with a function that writes to the output. Most of these functions gather
 * a list of sprites and hand it to Atlas.WriteAtlas, which packs and paints them; the emoji step
 * calls EmojiSheet instead. The sprite lists and the pictures from sources.Props are read inside
 * the functions, so building the list of steps paints nothing.
 */
using TwinTales.Content.Sprites;

namespace TwinTales.Content;

/// <summary>The interface's atlases, the battle's icons, the online world's item pictures and the emoji sheet.</summary>
internal static class SpriteSteps
{
    /// <summary>
    /// A step that draws with code from another folder must list that path beside this one, as
    /// sprites/items does.
    /// </summary>
    private const string Code = "tools/content/sprites";

    /// <summary>
    /// These share one sheet with the job icons that Steps adds, so a name must be unique across
    /// the five lists and those icons: WriteAtlas throws on a repeat.
    /// </summary>
    public static Sprite[] Common =>
        [.. Panels.All, .. QualityFrames.All, .. Controls.All, .. Lights.All, .. Icons.All];

    /// <summary>
    /// Names need to be unique within this sheet only, since each WriteAtlas call builds its own
    /// table.
    /// </summary>
    public static Sprite[] Game =>
        [.. MapMarks.All, .. PlayMarks.All, .. Magnifiers.All, .. Trinkets.All, .. Mascot.All];

    public static IEnumerable<ContentStep> Steps(Sources sources) =>
        [
            new(
                "sprites/common",
                [Code],
                output =>
                    output.WriteAtlas(
                        "ResArt/UI/UISource/Atlas/CommonUI",
                        [.. Common, .. BattleIcons.JobSprites(name => sources.Props[name])]
                    )
            ),
            new("sprites/game", [Code], output => output.WriteAtlas("ResArt/UI/UISource/Atlas/GameUI", Game)),
            new(
                "sprites/servers",
                [Code],
                output => output.WriteAtlas("ResArt/UI/UISource/Atlas/ServerUI", ServerMarks.All)
            ),
            new("sprites/heads", [Code], output => output.WriteAtlas("ResArt/UI/UISource/Atlas/HeadUI", Heads.All)),
            new("sprites/emoji", [Code], output => EmojiSheet.Write(name => sources.Props[name], output)),
            new(
                "sprites/skills",
                [Code],
                output =>
                    output.WriteAtlas(
                        "ResArt/UI/UISource/Atlas/SkillUI",
                        BattleIcons.SkillSprites(name => sources.Props[name])
                    )
            ),
            new(
                "sprites/buffs",
                [Code],
                output =>
                    output.WriteAtlas(
                        "ResArt/UI/UISource/Atlas/BuffUI",
                        BattleIcons.BuffSprites(name => sources.Props[name])
                    )
            ),
            new(
                "sprites/designations",
                [Code],
                output =>
                    output.WriteAtlas(
                        "ResArt/UI/UISource/Atlas/DesignationUI",
                        Designations.All(name => sources.Props[name])
                    )
            ),
            // The monsters' pictures are painted from their figures, so the models' code draws them too.
            new(
                "sprites/items",
                [Code, Models.ModelSteps.Code],
                output => output.WriteAtlas("ResArt/UI/UISource/Atlas/ItemIconUI", ItemIcons.All(sources.Props))
            ),
        ];
}
