/*
 * Turns the command line into an Options value and hands it to the game. Run declares the three
 * options and parses the arguments; it then either invokes the parsed command, whose action calls
 * play, or prints one error. ParseSize runs during that parsing and reports a bad size as a parse
 * error, so play never receives it.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace TwinTales.Desktop;

/// <param name="Size">Of the window; without one it takes 0.8 times the screen.</param>
public sealed record Options(bool Fullscreen = false, (int Width, int Height)? Size = null, string? DataFolder = null)
{
    /// <summary>The smallest window that the options allow and the window can be dragged to.</summary>
    public static readonly (int Width, int Height) SmallestSize = (480, 270);

    private const int LargestSide = 16384;

    /// <summary>Reads the command line and calls <paramref name="play"/>, unless it asks for help or is wrong.</summary>
    public static int Run(string[] args, Func<Options, int> play)
    {
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen." };
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The window's size, such as 1280x720.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var data = new Option<string>("--data-dir")
        {
            Description = "Keep the save and the logs here.",
            HelpName = "DIR",
        };
        var command = new RootCommand("A spot-the-difference journey in 220 levels.") { fullscreen, size, data };
        // The result of play becomes the result of Invoke, and so of Run.
        command.SetAction(given => play(new(given.GetValue(fullscreen), given.GetValue(size), given.GetValue(data))));

        var parsed = command.Parse(args);
        // Only the first error is shown, and the exit code is then 2.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke();
        Console.Error.WriteLine($"TwinTales: {error.Message} See --help.");
        return 2;
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        // NumberStyles.None takes digits alone. A sign, a space, empty text or an overflow gives
        // 0, which the minimum below refuses.
        static int Side(string text) =>
            int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 0;

        var (text, (minWidth, minHeight)) = (argument.Tokens[0].Value, SmallestSize);
        // There must be exactly two parts: "1280x720" gives 1280 and 720, while "1280" and "1x2x3"
        // miss the pattern.
        if (
            Array.ConvertAll(text.Split('x', 'X'), Side)
                is [<= LargestSide and var width, <= LargestSide and var height]
            && width >= minWidth
            && height >= minHeight
        )
            return (width, height);
        argument.AddError($"'{text}' is not a size from {minWidth}x{minHeight} to {LargestSide}x{LargestSide}.");
        return null;
    }
}
