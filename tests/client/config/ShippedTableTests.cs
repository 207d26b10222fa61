/*
 * Compares the texts that the client's source asks for with the tables it loads. The first test
 * reads the source files as plain text and collects the names used with TextEnum.E, so it needs
 * the source tree on disk when it runs.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using TwinTales.Client.Framework.Config;

namespace TwinTales.Client.Tests;

public partial class ShippedTableTests
{
    [Fact]
    public void Every_text_that_the_client_asks_for_is_there_in_three_languages()
    {
        using var game = new GameDriver();
        var rows = TableData.GetLocalizationConfigList()!.ToDictionary(row => row.key!);
        var codes = Directory
            .EnumerateFiles(ClientSources(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => TextCode().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups[1].Value);
        // Job keys are added by hand because they are made from the job's number, as in JOB_1,
        // which the pattern cannot find.
        var jobs = Enum.GetValues<JobType>().Select(job => $"JOB_{(int)job}");

        Assert.Empty(codes.Concat(jobs).Except(rows.Keys));
        Assert.All(rows.Values, row => Assert.DoesNotContain([row.cn, row.tw, row.en], string.IsNullOrEmpty));
    }

    [Fact]
    public void Every_error_code_has_a_text_for_the_player()
    {
        using var game = new GameDriver();

        // An error code without a row yields null here, which fails the match just as a text
        // without a Chinese character does.
        Assert.All(
            Enum.GetValues<ErrorCode>(),
            code => Assert.Matches(@"\p{IsCJKUnifiedIdeographs}", TableData.GetErrorCodeConfigById((int)code)?.code)
        );
    }

    /// <summary>
    /// The compiler fills in the path of this source file, so the result does not depend on the
    /// working folder. Moving the file to another depth breaks the three steps up.
    /// </summary>
    private static string ClientSources([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath("../../../src/client", Path.GetDirectoryName(thisFile)!);

    [GeneratedRegex(@"\bTextEnum\s*\.E\s*\.(\w+)")]
    private static partial Regex TextCode();
}
