/*
 * Locates a table from the position of this source file and parses it into keyed rows.
 */
using System.Runtime.CompilerServices;
using TwinTales.Tables;

namespace TwinTales.Content.Tests;

/// <summary>The shipped tables, read with the game's own row classes.</summary>
internal static class TableFiles
{
    public static List<KeyValuePair<string, TRow>> Rows<TRow>(string table)
        where TRow : class, new() => TableJson.Read<TRow>(File.ReadAllText(PathOf(table)));

    /// <summary>
    /// The compiler fills in thisFile, so the working directory doesn't matter, but moving this
    /// file does.
    /// </summary>
    private static string PathOf(string table, [CallerFilePath] string thisFile = "") =>
        Path.GetFullPath($"../../../content/Res/Table/{table}.json.txt", Path.GetDirectoryName(thisFile)!);
}
