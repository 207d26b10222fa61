/*
 * Tests the incremental build with two small steps, a and b, each of which writes the files named
 * in its own list file. The constructor makes a first full build, so every test starts from an
 * up-to-date output folder. A test then changes something and calls Build, which returns the names
 * of the steps that ran, while Files shows what is left in the output.
 */
using System.Collections.Concurrent;

namespace TwinTales.Content.Tests;

public sealed class ContentBuildTests : IDisposable
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// Safe to add to from several threads at once. It keeps no order, so Build sorts the names.
    /// </summary>
    private readonly ConcurrentBag<string> ran = [];

    public ContentBuildTests()
    {
        folder.Write(NpmPackages.LockFile, "");
        folder.Write("Directory.Packages.props", "");
        folder.Write("tools/content/pipeline/code", "");
        folder.Write("tools/content/drawing/code", "");
        folder.Write("a/list", "a1 a2");
        folder.Write("b/list", "b1");
        Assert.Equal("a b", Build());
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Writing the same text again rebuilds nothing, while a mere change of order or an added file
    /// rebuilds the step that owns the folder. Shared code, package versions and an unreadable
    /// manifest concern both steps.
    /// </summary>
    [Theory]
    [InlineData("a/list", "a1 a2", "")]
    [InlineData("a/list", "a2 a1", "a")]
    [InlineData("b/added", "", "b")]
    [InlineData("tools/content/drawing/code", "changed", "a b")]
    [InlineData("Directory.Packages.props", "changed", "a b")]
    [InlineData("out/.manifest.json", "{ torn", "a b")]
    public void A_change_rebuilds_the_steps_it_concerns_and_only_once(string file, string text, string rebuilt)
    {
        folder.Write(file, text);

        Assert.Equal(rebuilt, Build());
        Assert.Equal("", Build());
    }

    [Fact]
    public void A_deleted_file_is_built_again()
    {
        File.Delete(folder["out/a2"]);

        Assert.Equal("a", Build());
        Assert.Equal("a1 a2 b1", Files());
    }

    [Fact]
    public void Files_that_no_step_writes_any_more_are_removed()
    {
        folder.Write("a/list", "a1 a3");

        // With b out of the plan its file b1 goes, as does a2, which a no longer lists.
        Build(plan: "a");

        Assert.Equal("a1 a3", Files());
    }

    [Fact]
    public void A_step_that_is_filtered_out_keeps_its_files_and_stays_due()
    {
        folder.Write("b/list", "b2");

        // Leaving b out by filter differs from leaving it out of the plan: the old b1 stays, and
        // the next full build still finds b due.
        Assert.Equal("", Build(filter: new(["a"], [])));
        Assert.Equal("a1 a2 b1", Files());
        Assert.Equal("b", Build());
    }

    [Fact]
    public void A_failed_step_is_reported_each_time_while_the_others_are_kept()
    {
        folder.Write("a/list", "a1 fault");
        folder.Write("b/list", "b2");

        Assert.Equal("a: broken", Assert.Throws<ContentException>(() => Build()).Message);
        Assert.Throws<ContentException>(() => Build());
        // Build cleared the record before the second attempt, so only a ran then. That proves b's
        // result was kept although the first run threw.
        Assert.Equal(["a"], ran);
    }

    /// <returns>The names of the steps that ran.</returns>
    private string Build(string plan = "a b", StepFilter? filter = null)
    {
        ran.Clear();
        new ContentBuild(new(folder.Root), folder["out"]).Run(
            [.. plan.Split(' ').Select(Step)],
            filter ?? StepFilter.All
        );
        return string.Join(' ', ran.Order());
    }

    /// <summary>Writes the files that its list names.</summary>
    private ContentStep Step(string name) =>
        new(
            name,
            [name],
            output =>
            {
                // Recorded before any file is written, so a step that fails still counts as having
                // run.
                ran.Add(name);
                foreach (var file in File.ReadAllText(folder[$"{name}/list"]).Split(' '))
                    output.WriteText(file, file == "fault" ? throw new ContentException("broken") : "");
            }
        );

    /// <summary>
    /// Leaves out the manifest, which the build keeps beside the files it writes.
    /// </summary>
    private string Files() =>
        string.Join(' ', Directory.GetFiles(folder["out"]).Select(Path.GetFileName).Except([".manifest.json"]).Order());
}
