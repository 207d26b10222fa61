/*
 * Rebuilds content steps whose inputs changed, using a JSON manifest in the output folder that
 * keeps each step's input fingerprint and written files. Run picks the due steps, deletes their
 * old files and entries, saves the manifest, builds in parallel and saves again. Worker threads
 * add their results to the same manifest, so it is a concurrent dictionary.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace TwinTales.Content;

/// <summary>Runs the steps whose inputs changed or whose files are gone, side by side.</summary>
internal sealed class ContentBuild(Sources sources, string folder)
{
    // The versions of the libraries that draw and encode are inputs too: a new one may change every picture.
    private static readonly string[] SharedInputs =
    [
        NpmPackages.LockFile,
        "Directory.Packages.props",
        "tools/content/pipeline",
        "tools/content/drawing",
    ];

    private string ManifestFile => Path.Combine(folder, ".manifest.json");

    /// <returns>How many steps were built.</returns>
    public int Run(IReadOnlyList<ContentStep> steps, StepFilter filter)
    {
        var manifest = ReadManifest();
        // Taken from the whole step list, before filtering, so a step the filter leaves out keeps
        // its entry and files.
        var obsolete = manifest.Keys.Except(steps.Select(step => step.Name)).ToList();
        var due = steps
            .Where(filter.Accepts)
            .Select(step => (Step: step, Fingerprint: Fingerprint(step)))
            .Where(job => !IsCurrent(manifest.GetValueOrDefault(job.Step.Name), job.Fingerprint))
            .ToList();
        if (due.Count == 0 && obsolete.Count == 0)
            return 0;

        // Forgotten on disk before anything is rebuilt, so that an interrupted build is never taken for a finished one.
        foreach (var name in obsolete.Concat(due.Select(job => job.Step.Name)))
            Forget(manifest, name);
        WriteManifest(manifest);

        // A ContentException, even one wrapped in another exception, is collected here so that the
        // other steps still run; any other exception escapes the loop.
        var faults = new ConcurrentBag<string>();
        // Without buffering, a worker takes one step at a time, so no step waits behind a slow one
        // in a worker's private batch.
        Parallel.ForEach(
            Partitioner.Create(due, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            job =>
            {
                try
                {
                    var output = new StepOutput(folder);
                    job.Step.Build(output);
                    // Reached only when Build returns, so a failed step stays out of the manifest
                    // and is due again next time.
                    manifest[job.Step.Name] = new BuiltStep(job.Fingerprint, output.Files);
                }
                catch (Exception e) when (e.GetBaseException() is ContentException fault)
                {
                    faults.Add($"{job.Step.Name}: {fault.Message}");
                }
            }
        );
        // Saved before the faults are thrown, so the steps that succeeded are not rebuilt after a
        // failure elsewhere.
        WriteManifest(manifest);
        if (!faults.IsEmpty)
            throw new ContentException(string.Join('\n', faults.Order(StringComparer.Ordinal)));
        return due.Count;
    }

    /// <summary>
    /// A step without an entry gives null on the left, which equals no fingerprint, so the file
    /// check is never reached.
    /// </summary>
    private bool IsCurrent(BuiltStep? built, string fingerprint) =>
        built?.Fingerprint == fingerprint && built.Files.All(file => File.Exists(Path.Combine(folder, file)));

    private void Forget(ConcurrentDictionary<string, BuiltStep> manifest, string name)
    {
        if (!manifest.TryRemove(name, out var built))
            return;
        foreach (var file in built.Files.Select(file => Path.Combine(folder, file)).Where(File.Exists))
            File.Delete(file);
    }

    /// <summary>
    /// File names are hashed along with contents, so a rename counts as a change. A missing input
    /// throws here, while Run is still choosing steps and has deleted nothing.
    /// </summary>
    private string Fingerprint(ContentStep step)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in SharedInputs.Concat(step.Inputs).SelectMany(sources.FilesOf))
        {
            hash.AppendData(Encoding.UTF8.GetBytes(file));
            hash.AppendData(File.ReadAllBytes(sources.PathOf(file)));
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }

    /// <summary>
    /// A missing or malformed manifest counts as empty, which makes every accepted step due.
    /// </summary>
    private ConcurrentDictionary<string, BuiltStep> ReadManifest()
    {
        try
        {
            return JsonSerializer.Deserialize<ConcurrentDictionary<string, BuiltStep>>(File.ReadAllText(ManifestFile))
                ?? [];
        }
        catch (Exception e) when (e is IOException or JsonException)
        {
            return [];
        }
    }

    private void WriteManifest(IDictionary<string, BuiltStep> manifest)
    {
        Directory.CreateDirectory(folder);
        var sorted = new SortedDictionary<string, BuiltStep>(manifest, StringComparer.Ordinal);
        File.WriteAllText(ManifestFile, JsonSerializer.Serialize(sorted));
    }

    private sealed record BuiltStep(string Fingerprint, string[] Files);
}
