/*
 * Runs the real model steps in a temporary folder and counts how many ran, to show that an
 * unchanged tree costs nothing and a changed source file reruns them all.
 */
using TwinTales.Content.Models;

namespace TwinTales.Content.Tests;

public sealed class ModelStepTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_model_steps_run_again_only_when_their_code_changes()
    {
        folder.Write(NpmPackages.LockFile, "");
        folder.Write("Directory.Packages.props", "");
        folder.Write("tools/content/pipeline/code", "");
        folder.Write("tools/content/drawing/code", "");
        folder.Write($"{ModelSteps.Code}/Shapes.cs", "one");
        var steps = ModelSteps.Steps().ToList();
        // Makes a new ContentBuild each time, so what it knows of earlier runs has to come from
        // the folder.
        int Build() => new ContentBuild(new(folder.Root), folder["out"]).Run(steps, StepFilter.All);

        Assert.Equal(steps.Count, Build());
        Assert.Equal(0, Build());
        Assert.True(File.Exists(folder[$"out/{BattleStage.Path}.glb"]));

        folder.Write($"{ModelSteps.Code}/Shapes.cs", "two");
        Assert.Equal(steps.Count, Build());
    }
}
