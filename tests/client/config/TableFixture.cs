using TwinTales.Client.Framework.Config;

namespace TwinTales.Client.Tests;

/// <summary>For tests that start the game on table files of their own.</summary>
public abstract class TableFixture : IDisposable
{
    private GameDriver? game;

    protected TestHost Host { get; } = new();

    public void Dispose()
    {
        using (Host)
            game?.Dispose();
    }

    /// <param name="json">With single quotes for double ones; null takes the file away.</param>
    protected void SetTable(TableData.TABLE_ENUM table, string? json) =>
        Host.SetContent(TableData.FilePath(table), json?.Replace('\'', '"'));

    protected GameDriver Start() => game = new GameDriver(Host);

    protected GameDriver Start(TableData.TABLE_ENUM table, string? json)
    {
        SetTable(table, json);
        return Start();
    }
}
