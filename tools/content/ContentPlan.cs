/*
 * Joins the steps of every kind of content into the one list that the build command runs through
 * its filter; a new kind has to be added here to be built with the rest.
 */
using TwinTales.Content.Landscape;
using TwinTales.Content.Levels;
using TwinTales.Content.Models;
using TwinTales.Content.Sound;

namespace TwinTales.Content;

/// <summary>Everything that goes into the content folder.</summary>
internal static class ContentPlan
{
    public static IReadOnlyList<ContentStep> Steps(Sources sources) =>
        [
            .. CopiedFiles.Steps(sources),
            .. LevelSteps.Steps(sources),
            .. SpriteSteps.Steps(sources),
            .. MapArt.Steps(sources),
            .. TitleArt.Steps(sources),
            .. Sounds.Steps(),
            .. ModelSteps.Steps(),
            .. World.AreaMaps.Steps(sources),
        ];
}
