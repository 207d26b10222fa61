namespace TwinTales.Content;

/// <summary>What ships as it was written: templates, tables, the font and the licences.</summary>
internal static class CopiedFiles
{
    /// <summary>Folders of <c>content/</c> that keep their path in the program's content folder.</summary>
    private static readonly string[] Folders = ["ResArt", "Res", "licenses"];

    /// <summary>Files at the top of <c>content/</c>: the servers the online game offers.</summary>
    private static readonly string[] Files = ["server_list.txt"];

    public static IEnumerable<ContentStep> Steps(Sources sources)
    {
        foreach (var name in Folders.Where(name => Directory.Exists(sources.PathOf($"content/{name}"))))
            yield return new($"copy/{name}", [$"content/{name}"], output => CopyFolder(sources, name, output));
        foreach (var name in Files)
            yield return new(
                $"copy/{name}",
                [$"content/{name}"],
                output => output.Copy(sources.PathOf($"content/{name}"), name)
            );
        yield return new("copy/font", [], output => CopyFont(sources, output));
    }

    private static void CopyFolder(Sources sources, string name, StepOutput output)
    {
        foreach (var file in sources.FilesOf($"content/{name}"))
            output.Copy(sources.PathOf(file), file["content/".Length..]);
    }

    private static void CopyFont(Sources sources, StepOutput output)
    {
        output.Copy(sources.PathOf(Sources.RegularFont), "ResArt/Font/regular.ttf");
        output.Copy(sources.PathOf(Sources.BoldFont), "ResArt/Font/bold.ttf");
        output.Copy(sources.PathOf(Sources.FontPackage + "LICENSE_FONT"), "licenses/noto-sans-sc.txt");
    }
}
