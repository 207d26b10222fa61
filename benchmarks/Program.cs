/*
 * Chooses one measurement by the command-line words and returns 0 once it ends, or 2 for words it
 * does not know. With no words it runs the whole comparison, which starts this same program again
 * with words such as "baseline" or "world" and reads the figures it prints. A word renamed here
 * must therefore be renamed where those processes are started.
 */
using TwinTales.Benchmarks;

// Each side is measured in a process of its own, so that neither pays for the other's memory.
switch (args)
{
    case []:
        Comparison.Run();
        return 0;
    case ["baseline"]:
        Baseline.Run();
        return 0;
    case ["world"]:
        WorldRun.Run();
        return 0;
    case ["start"]:
        Comparison.RunStarts();
        return 0;
    case ["online"]:
        OnlineComparison.Run();
        return 0;
    case ["online-frames"]:
        OnlineRun.Run(isTimed: true);
        return 0;
    case ["online-visible"]:
        VisibleFight.Run();
        return 0;
    case ["online-memory"]:
        OnlineRun.Run(isTimed: false);
        return 0;
    case ["road"]:
        RoadRun.Run();
        return 0;
    case ["server"]:
        ServerLoad.Run();
        return 0;
    // The pattern needs exactly two words, so "game" without a folder falls through to the usage
    // message.
    case ["game", var dataFolder]:
        GameRun.Run(dataFolder, isTimed: true);
        return 0;
    case ["memory", var dataFolder]:
        GameRun.Run(dataFolder, isTimed: false);
        return 0;
    default:
        Console.Error.WriteLine(
            "This takes no arguments, or \"start\" for the start alone, or \"online\" for the online game alone, or \"server\" for the server's load. It needs Linux and Xvfb."
        );
        return 2;
}
