/*
 * Starts the game in child processes on a virtual display and checks how it begins and ends.
 * Refusals gives it faulty arguments, surroundings or content and expects a short refusal, Signals
 * ends a running game from outside, and EarlyClose expects exit code 0 from a process started with
 * the word "closer". CloseAtOnce runs the game inside the current process with a quit event
 * already queued. The checks that start processes take their folders from a TestHost of their own.
 */
using System.Runtime.InteropServices;
using SDL;
using TwinTales.Desktop;

namespace TwinTales.WindowChecks;

internal static class StartChecks
{
    public static void Refusals(VirtualDisplay display)
    {
        using var scratch = new TestHost();
        // The copy lies in the scratch folder, so a settings.json can be put beside it without
        // touching the built game.
        var copy = CopyWithoutContent(scratch.CacheFolder);
        string[] data = ["--data-dir", scratch.DataFolder];

        Refuses("'--fast'", display.Start(ChildProcess.Game, ["--fast"]));
        Refuses("or set DISPLAY", display.Start(ChildProcess.Game, data, ("DISPLAY", null)));
        Refuses("OpenGL 3.3", display.Start(ChildProcess.Game, data, ("MESA_GL_VERSION_OVERRIDE", "2.1")));
        Refuses("content folder", display.Start(copy, data));
        var settings = Path.Combine(scratch.CacheFolder, "settings.json");
        File.WriteAllText(settings, "{\n  \"encryptKey\": \"twin\"\n  \"loginHost\": \"me\"\n}");
        Refuses("a comma is missing before line 3, column 3", display.Start(copy, data));
        // The file has to go before a folder can take its name.
        File.Delete(settings);
        Directory.CreateDirectory(settings);
        Refuses("settings.json is a folder", display.Start(copy, data));
        // Checked after all the refusals: a game that refuses to start must not have made its data
        // folder.
        Assert.False(Directory.Exists(scratch.DataFolder));
    }

    public static void Signals(VirtualDisplay display)
    {
        // The share is the window's size in tenths of the display: 8 expects 80% of its width and
        // height, 10 the whole. It also decides whether --fullscreen is passed.
        foreach (var (signal, audioDriver, share) in new[] { ("TERM", "dummy", 8), ("INT", "none", 10) })
        {
            using var scratch = new TestHost();
            // A shell starts its background jobs with SIGINT ignored, and every descendant would inherit that.
            string[] command = ["--default-signal=INT", ChildProcess.Game, "--data-dir", scratch.DataFolder];
            using var game = display.Start(
                "env",
                share == 10 ? [.. command, "--fullscreen"] : command,
                ("SDL_AUDIO_DRIVER", audioDriver)
            );
            game.WaitForLine("开始游戏");
            // The display has no window manager, so a fullscreen window has to fill it by its own size.
            Assert.Equal(
                new(VirtualDisplay.Width * share / 10, VirtualDisplay.Height * share / 10),
                display.FocusWindow().Size
            );

            Assert.Equal(0, game.EndWith(signal));
            // This holds both ways: the line must appear with the "none" driver and must be
            // missing with "dummy".
            Assert.Equal(audioDriver == "none", game.Lines.Any(line => line.Contains("no audio device")));
            Assert.DoesNotContain(game.Lines, line => line.StartsWith("[Error]", StringComparison.Ordinal));
        }
    }

    public static void EarlyClose(VirtualDisplay display)
    {
        using var scratch = new TestHost();
        using var game = display.Start(Environment.ProcessPath!, ["closer", scratch.DataFolder]);
        Assert.Equal(0, game.WaitForExit());
    }

    public static void CloseAtOnce(string dataFolder)
    {
        using var program = new DesktopGame(new Options(DataFolder: dataFolder), ChildProcess.GameFolder);
        // The display has no window manager, and so no button to close the window with.
        var close = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        // Queued before Run, so that the quit is already waiting when the game starts to run. SDL
        // answers 1 when it has taken the event.
        Assert.Equal(1, SDL_PushEvent(ref close));
        program.Run();
    }

    /// <summary>
    /// SDL returns a C bool, which is one byte, so the result is declared as a byte.
    /// </summary>
    [DllImport("SDL3")]
    private static extern byte SDL_PushEvent(ref SDL_Event e);

    /// <summary>
    /// Takes over the process and disposes it. The game must end by itself with code 1 or 2 and log
    /// exactly one line, so a stack trace after the reason would fail the check.
    /// </summary>
    private static void Refuses(string reason, ChildProcess game)
    {
        using (game)
        {
            Assert.InRange(game.WaitForExit(), 1, 2);
            Assert.Contains(reason, Assert.Single(game.Lines));
        }
    }

    /// <summary>
    /// Copies only the files directly in the game's folder, so its subfolders, the content among
    /// them, stay behind. The runtimes folder is linked instead of copied. Returns the path of the
    /// copied program.
    /// </summary>
    private static string CopyWithoutContent(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(ChildProcess.GameFolder))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        Directory.CreateSymbolicLink(
            Path.Combine(folder, "runtimes"),
            Path.Combine(ChildProcess.GameFolder, "runtimes")
        );
        return Path.Combine(folder, Path.GetFileName(ChildProcess.Game));
    }
}
