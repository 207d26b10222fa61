using SkiaSharp;

namespace TwinTales.Testing;

/// <summary>An X server of our own, with a mouse and a keyboard to work and a screen to look at.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1920;
    public const int Height = 1080;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("twintales-display-");

    // The display library complains on its error stream where a session gives no runtime folder, which would read as
    // the program's own complaint; a temporary folder is made for its owner alone, as a session's is.
    private readonly DirectoryInfo runtime = Directory.CreateTempSubdirectory("twintales-runtime-");
    private readonly ChildProcess server;
    private readonly string name;

    public VirtualDisplay()
    {
        server = new(
            "Xvfb",
            [
                "-displayfd",
                "1",
                "-screen",
                "0",
                $"{Width}x{Height}x24",
                "-fbdir",
                folder.FullName,
                "-noreset",
                "-nocursor",
            ]
        );
        static bool IsNumber(string line) => line.Length > 0 && line.All(char.IsAsciiDigit);
        server.WaitUntil("the display's number", () => server.Lines.Any(IsNumber));
        name = ":" + server.Lines.First(IsNumber);
    }

    public ChildProcess Start(string program, string[] arguments, params (string, string?)[] environment) =>
        new(
            program,
            arguments,
            [
                ("DISPLAY", name),
                ("WAYLAND_DISPLAY", null),
                ("SDL_VIDEO_DRIVER", null),
                ("SDL_AUDIO_DRIVER", "dummy"),
                ("LC_ALL", "C.UTF-8"),
                ("XDG_RUNTIME_DIR", runtime.FullName),
                .. environment,
            ]
        );

    public string[] Xdotool(string command)
    {
        using var tool = Start("xdotool", command.Split(' '));
        return tool.WaitForExit() == 0
            ? [.. tool.Lines]
            : throw new DriverException($"xdotool {command}: {string.Join(' ', tool.Lines)}");
    }

    /// <summary>Waits for the game's window, and gives it the keyboard as a window manager would.</summary>
    /// <returns>Where it lies on the screen.</returns>
    public SKRectI FocusWindow()
    {
        var facts = Xdotool(
                "search --sync --onlyvisible --class twintales windowfocus --sync getwindowgeometry --shell"
            )
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], provider: null));
        return SKRectI.Create(facts["X"], facts["Y"], facts["WIDTH"], facts["HEIGHT"]);
    }

    public void Click(SKPointI at, int times = 1) =>
        Xdotool($"mousemove {at.X} {at.Y} click --repeat {times} --delay 0 1");

    public SKBitmap Screenshot(SKRectI area)
    {
        // The server keeps its screen in this file, with the pixels at the end.
        const int stride = Width * 4;
        using var dump = File.OpenHandle(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var corner = RandomAccess.GetLength(dump) - stride * (Height - area.Top) + area.Left * 4;
        var picture = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        for (var y = 0; y < area.Height; y++)
            RandomAccess.Read(dump, picture.GetPixelSpan(0, y)[..picture.RowBytes], corner + y * stride);
        return picture;
    }

    public void Dispose()
    {
        server.EndWith("TERM");
        server.Dispose();
        folder.Delete(recursive: true);
        runtime.Delete(recursive: true);
    }
}
