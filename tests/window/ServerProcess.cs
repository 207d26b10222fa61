/*
 * Runs the built game server as a child process over a temporary folder, so that a check can kill
 * it, start it again and look into its data. The constructor picks the ports before it calls
 * Start, which passes them on. Kill and then Start keep ports and folder, so addresses given out
 * earlier stay valid. Read opens the database file itself and needs no running server.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.Data.Sqlite;

namespace TwinTales.WindowChecks;

/// <summary>The game server run alone, as its own process on free loopback ports, and its database.</summary>
internal sealed class ServerProcess : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("twintales-server-");
    private ChildProcess? process;

    public ServerProcess()
    {
        (GamePort, WebPort) = (FreePort(), FreePort());
        Start();
    }

    public int GamePort { get; }
    public int WebPort { get; }
    public string Address => $"127.0.0.1:{GamePort}";
    public string List => $"http://127.0.0.1:{WebPort}/server_list";
    public string Database => Path.Combine(folder.FullName, "twintales.db");

    /// <summary>Starts it on the same ports and database, after a kill.</summary>
    public void Start()
    {
        process?.Dispose();
        string[] options =
        [
            "--listen",
            "127.0.0.1",
            "--game-port",
            $"{GamePort}",
            "--web-port",
            $"{WebPort}",
            "--data",
            folder.FullName,
            "--content",
            TestHost.BuiltContent,
        ];
        process = new ChildProcess(Path.Combine(ChildProcess.GameFolder, "TwinTales.Server"), options);
        // Returns only once the server has printed this, so callers can connect straight away.
        process.WaitForLine("Serving");
    }

    public void Kill() => process!.EndWith("KILL");

    /// <summary>The rows of the query, each as its columns joined by "|".</summary>
    public List<string> Read(string query)
    {
        // Without pooling, closing the connection lets go of the file instead of keeping it open
        // for reuse.
        using var connection = new SqliteConnection($"Data Source={Database};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = query;
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read())
            rows.Add(string.Join('|', Enumerable.Range(0, reader.FieldCount).Select(reader.GetValue)));
        return rows;
    }

    private static int FreePort()
    {
        // Port 0 makes the system choose a free one; the probe is closed on return so that the
        // server can bind it.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    public void Dispose()
    {
        process?.Dispose();
        folder.Delete(recursive: true);
    }
}
