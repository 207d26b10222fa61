/*
 * Hands Scenes a reader at module load; the reader borrows the asset at once and returns a
 * delegate that fills a scene later, or null.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace TwinTales.Engine;

/// <summary>Tells the scenes how a scene's file reads: a model, with its cameras and lights, or else a template.</summary>
internal static class SceneFiles
{
    [ModuleInitializer]
    [SuppressMessage(
        "Usage",
        "CA2255",
        Justification = "Scenes must read their files before any other engine code runs."
    )]
    internal static void HandToScenes() => Scenes.ReadScene = Read;

    private static Action<Scene>? Read(string path)
    {
        // A .glb decides the matter: if its model cannot be borrowed, the result is null and no
        // template is tried.
        if (ContentFiles.Exists(path + ".glb"))
            return Resources.Borrow<Model>(path) is { } model ? scene => model.Instantiate().MoveTo(null, scene) : null;
        if (Resources.Borrow<Template>(path) is not { } template)
            return null;
        return scene =>
        {
            var holder = template.Instantiate(active: false);
            // Walks a copy, since moving a root out changes the holder's children.
            foreach (var root in holder.Children.ToArray())
                root.MoveTo(null, scene);
            holder.Destroy();
        };
    }
}
