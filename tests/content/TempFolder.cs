/*
 * Gives a test a newly created, uniquely named directory under the system's temporary path and
 * deletes it with all its contents on Dispose.
 */
namespace TwinTales.Content.Tests;

/// <summary>An empty folder that lasts for one test.</summary>
internal sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("twintales-").FullName;

    public string this[string relative] => Path.Combine(Root, relative);

    public void Write(string relative, string text)
    {
        // WriteAllText creates no directories, so the parent has to exist first.
        Directory.CreateDirectory(Path.GetDirectoryName(this[relative])!);
        File.WriteAllText(this[relative], text);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
