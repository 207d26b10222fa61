/*
 * Wraps each group of models in a content step that builds its files and writes them as GLB.
 */
namespace TwinTales.Content.Models;

/// <summary>Builds the model files: figures, parts, monsters, scenes and effects, each group as a step.</summary>
internal static class ModelSteps
{
    public const string Code = "tools/content/models";

    /// <summary>
    /// Holds method references, so listing the steps builds no model.
    /// </summary>
    public static readonly (string Name, Func<IEnumerable<ModelFile>> Files)[] Groups =
    [
        ("bodies", ModelCatalog.Bodies),
        ("heroes", ModelCatalog.Dressed),
        ("parts", ModelCatalog.PartFiles),
        ("monsters", ModelCatalog.MonsterFiles),
        ("scenes", ModelCatalog.SceneFiles),
        ("effects", ModelCatalog.EffectFiles),
    ];

    public static IEnumerable<ContentStep> Steps() =>
        Groups.Select(group => new ContentStep(
            $"models/{group.Name}",
            [Code],
            output =>
            {
                // The groups are lazy, so each file is built and written before the next one
                // begins.
                foreach (var file in group.Files())
                    output.WriteBytes(file.Path + ".glb", GlbWriter.Write(file));
            }
        ));
}
