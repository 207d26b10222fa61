/*
 * Hands the arguments to Options.Run, whose callback runs the game and turns a StartupException
 * into exit code 1.
 */
using TwinTales.Desktop;

return Options.Run(
    args,
    options =>
    {
        try
        {
            using var program = new DesktopGame(options);
            program.Run();
            return 0;
        }
        catch (StartupException e)
        {
            Console.Error.WriteLine($"TwinTales: {e.Message}");
            return 1;
        }
    }
);
