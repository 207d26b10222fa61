using CManager;
using static Common.CommonEnum;

namespace TwinTales.WindowChecks;

/// <summary>Kills a process that saves without a pause, and loads what it left.</summary>
internal static class KillCheck
{
    private const LOCAL_STORAGE_KEY Key = LOCAL_STORAGE_KEY.OPEN_ID;

    public static void Run(int kills)
    {
        using var host = new TestHost();
        var (last, caughtWriting) = (0, 0);
        for (var i = 0; i < kills; i++)
        {
            using (var saver = new ChildProcess(Environment.ProcessPath!, ["saver", host.DataFolder]))
            {
                saver.WaitForLine("saved");
                Thread.Sleep(host.Random.Next(30));
                saver.EndWith("KILL");
                last = saver.Lines.Max(line => int.Parse(line.Split(' ')[1], provider: null));
            }
            caughtWriting += Directory.GetFiles(host.DataFolder, "*.tmp", SearchOption.AllDirectories).Length;

            using var game = new GameDriver(host);
            Assert.Contains(LocalStorageManager.Instance.GetData(Key), new[] { Value(last), Value(last + 1) });
        }
        Console.WriteLine($"        {kills} kills, {caughtWriting} of them in the middle of a write");
    }

    public static void SaveForever(string dataFolder)
    {
        using var game = new GameDriver(new TestHost(dataFolder: dataFolder));
        for (var count = 1; ; count++)
        {
            LocalStorageManager.Instance.SaveData(Key, Value(count));
            // One pass starts the write, and the driver lets it end before the next.
            game.Pass(2);
            Console.WriteLine($"saved {count}");
        }
    }

    // Long, so that most of the process's time goes into writing it.
    private static string Value(int count) => string.Concat(Enumerable.Repeat($"{count},", 100_000));
}
