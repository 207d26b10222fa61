/*
 * Tests the SQLite file behind the server: which files Database.Open refuses, how a failed start
 * is reported, and what a saved role holds when read back. Each test works in temporary folders of
 * its own. The refusal tests prepare twintales.db by hand before opening it through Database, and
 * two of them compare its content afterwards to show that the refusal wrote nothing to it.
 */
using Microsoft.Data.Sqlite;
using TwinTales.Server.Data;

namespace TwinTales.Server.Tests;

public sealed class DatabaseTests
{
    [Fact]
    public void ADamagedOrNewerFileIsAnErrorThatNamesItAndIsLeftAsItWas()
    {
        var damaged = TestServer.NewDataFolder();
        var path = Path.Combine(damaged, "twintales.db");
        File.WriteAllText(path, "not a database at all, but a player's precious file");
        var error = Assert.Throws<DatabaseException>(() => Database.Open(damaged));
        Assert.Contains(path, error.Message, StringComparison.Ordinal);
        Assert.Equal("not a database at all, but a player's precious file", File.ReadAllText(path));

        var newer = TestServer.NewDataFolder();
        // Opening an empty folder creates a valid database, so the raised version below is the one
        // thing that differs from a file the server accepts.
        Database.Open(newer).Dispose();
        // Without pooling, disposing the connection really closes the file; a pooled one could
        // keep it open while Database opens it again.
        using (var raw = new SqliteConnection($"Data Source={Path.Combine(newer, "twintales.db")};Pooling=False"))
        {
            raw.Open();
            using var command = raw.CreateCommand();
            // One above the version this code knows is the smallest step that counts as newer.
            command.CommandText = $"PRAGMA user_version = {Database.SchemaVersion + 1}";
            command.ExecuteNonQuery();
        }
        Assert.Contains(
            "newer",
            Assert.Throws<DatabaseException>(() => Database.Open(newer)).Message,
            StringComparison.Ordinal
        );
    }

    [Fact]
    public void AnotherProgramsDatabaseIsRefusedWithoutAByteOfItChanged()
    {
        var folder = TestServer.NewDataFolder();
        var path = Path.Combine(folder, "twintales.db");
        using (var stranger = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            stranger.Open();
            using var command = stranger.CreateCommand();
            command.CommandText = "CREATE TABLE notes (text TEXT); INSERT INTO notes VALUES ('mine')";
            command.ExecuteNonQuery();
        }
        // Read only after the other connection is closed, so the bytes hold all that it wrote.
        var before = File.ReadAllBytes(path);

        var error = Assert.Throws<DatabaseException>(() => Database.Open(folder));

        Assert.Contains("another program", error.Message, StringComparison.Ordinal);
        Assert.Equal(before, File.ReadAllBytes(path));
    }

    [Fact]
    public async Task AServerThatCannotStartSaysWhyInOneLine()
    {
        // A plain file stands where a parent folder would be needed, so the data folder beneath it
        // cannot be created.
        var file = Path.Combine(TestServer.NewDataFolder(), "a-file");
        File.WriteAllText(file, "");
        var unwritable = await Assert.ThrowsAsync<ServerStartException>(() =>
            TestServer.StartAsync(Path.Combine(file, "data"))
        );
        Assert.DoesNotContain('\n', unwritable.Message);

        // The first server must stay up while the second starts, since it is what holds the port.
        // The message has to name that port.
        await using var first = await TestServer.StartAsync();
        var taken = await Assert.ThrowsAsync<ServerStartException>(() =>
            TestServer.StartAsync(tune: options => options with { GamePort = first.Server.GamePort })
        );
        Assert.Contains(first.Server.GamePort.ToString(null, null), taken.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void GainsAndItemsAreKept()
    {
        using var database = Database.Open(TestServer.NewDataFolder());
        database.TouchAccount("keeper", 100);
        var role = new RoleRecord
        {
            OpenId = "keeper",
            ServerId = 1,
            ConfigId = 1,
            Name = "守财",
            Avatar = new() { BodyUp = 1001 },
        };
        Assert.True(database.TryCreateRole(role));
        // A second role with the same account, server and name is turned down by a false result,
        // not by an exception.
        Assert.False(
            database.TryCreateRole(
                new RoleRecord
                {
                    OpenId = "keeper",
                    ServerId = 1,
                    Name = "守财",
                    Avatar = new(),
                }
            )
        );
        (role.Level, role.Exp, role.Gold, role.DungeonId, role.ProgressId) = (3, 45, 4_294_967_300, 10, 2);
        // The key 7 is also handed to SaveRole, beside the role that holds the amount.
        role.Items[7] = 2;
        database.SaveRole(role, [7]);

        var read = database.Role(role.Uid)!;
        // The gold is 2^32 + 4, so a column or cast of 32 bits would give back 4 and fail here.
        Assert.Equal(
            (3u, 45ul, 4_294_967_300L, 10u, 2u),
            (read.Level, read.Exp, read.Gold, read.DungeonId, read.ProgressId)
        );
        Assert.Equal(2, read.Items[7]);
        Assert.Equal(1001u, read.Avatar.BodyUp);
        // An unknown uid reads as null; the uid just after the only role's is not in use.
        Assert.Null(database.Role(role.Uid + 1));
    }
}
