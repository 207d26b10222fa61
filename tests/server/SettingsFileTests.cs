/*
 * Checks how ServerSettings.ParseCommandLine treats a settings file in the data folder. Each test
 * writes its file into a fresh temporary folder, passes that folder as --data and looks at the
 * returned options. Wrong content must give no options, exit code 1 and a single error line, while
 * good content must show up in the matching options.
 */
namespace TwinTales.Server.Tests;

public sealed class SettingsFileTests
{
    /// <summary>
    /// The cases in order: an array cut off, a root that is not an object, a misspelled key, a
    /// count of zero, a fraction for a whole number, a number among the names, and a word that is
    /// not a known mode.
    /// </summary>
    [Theory]
    [InlineData("{\"gmAccounts\": [")]
    [InlineData("[1, 2]")]
    [InlineData("{\"conections\": 10}")]
    [InlineData("{\"connections\": 0}")]
    [InlineData("{\"newAccountBurst\": 2.5}")]
    [InlineData("{\"gmAccounts\": [7]}")]
    [InlineData("{\"synchronous\": \"sometimes\"}")]
    public void ABrokenSettingsFileStopsTheStartWithOneLine(string text)
    {
        var folder = TestServer.NewDataFolder();
        File.WriteAllText(Path.Combine(folder, SettingsFile.FileName), text);
        using var errors = new StringWriter();

        var options = ServerSettings.ParseCommandLine(["--data", folder], out var exit, errors);

        Assert.Null(options);
        Assert.Equal(1, exit);
        var line = Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(SettingsFile.FileName, line, StringComparison.Ordinal);
    }

    [Fact]
    public void EverySettingIsReadAndTheRestKeepTheirDefaults()
    {
        var folder = TestServer.NewDataFolder();
        File.WriteAllText(
            Path.Combine(folder, SettingsFile.FileName),
            """
            {
              "gmAccounts": ["boss", ""],
              "connectionsPerAddress": 5,
              "connections": 50,
              "newAccountBurst": 4,
              "newAccountsPerMinute": 1,
              "loginSeconds": 9,
              "synchronous": "normal"
            }
            """
        );
        var options = ServerSettings.ParseCommandLine(["--data", folder], out var exit)!;
        Assert.Equal(0, exit);
        // Two entries are written and only one is expected back: the blank one is dropped.
        Assert.Equal(["boss"], options.GmAccounts);
        Assert.Equal(
            (5, 50, 4, 1, TimeSpan.FromSeconds(9), Data.Synchronous.Normal),
            (
                options.ConnectionsPerAddress,
                options.Connections,
                options.NewAccountBurst,
                options.NewAccountsPerMinute,
                options.LoginTimeout,
                options.Synchronous
            )
        );

        // A folder without a settings file still yields options, with the defaults in place.
        var bare = ServerSettings.ParseCommandLine(["--data", TestServer.NewDataFolder()], out _)!;
        Assert.Equal(new ServerOptions { DataFolder = "", ContentFolder = "" }.Synchronous, bare.Synchronous);
        Assert.Empty(bare.GmAccounts);
    }
}
