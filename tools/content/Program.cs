/*
 * Command line tool that builds the game's content and offers further commands for bundles and
 * sheets. Each command gets its work done through Run, which opens the repository's sources,
 * installs the npm packages and turns a ContentException into error lines and exit code 1.
 */
using System.CommandLine;
using TwinTales.Content;
using TwinTales.Content.Levels;
using TwinTales.Content.Models;

// Recursive lets the option stand after any subcommand too. Left out, it means the current folder.
var repository = new Option<DirectoryInfo>("--root")
{
    Description = "The repository's root folder.",
    DefaultValueFactory = _ => new DirectoryInfo("."),
    Recursive = true,
};
var output = new Option<DirectoryInfo>("--out") { Description = "The folder to fill.", Required = true };
var only = new Option<string[]>("--only") { Description = "Build only the steps whose names start with this." };
var skip = new Option<string[]>("--skip") { Description = "Leave out the steps whose names start with this." };

var build = new Command("build", "Build whatever changed into the program's content folder.") { output, only, skip };
build.SetAction(args =>
    Run(
        args,
        sources =>
        {
            // An option that was not given may come back as null, which becomes an empty list
            // here.
            var filter = new StepFilter(args.GetValue(only) ?? [], args.GetValue(skip) ?? []);
            var built = new ContentBuild(sources, args.GetRequiredValue(output).FullName).Run(
                ContentPlan.Steps(sources),
                filter
            );
            Console.WriteLine(built == 0 ? "Content is up to date." : $"Content: {built} steps built.");
        }
    )
);

return new RootCommand("Builds the art, levels and sound of TwinTales.")
{
    repository,
    build,
    BundlePacker.Command(Run),
    Sheets.Command(Run),
    Sheets.PropsCommand(Run),
    ModelSheets.Command(Run),
}
    .Parse(args)
    .Invoke();

// The packages are installed before the command's own work, inside the try, so a ContentException
// from either is reported alike. Other exceptions pass through.
int Run(ParseResult args, Action<Sources> command)
{
    try
    {
        var sources = new Sources(args.GetRequiredValue(repository).FullName);
        NpmPackages.Install(sources);
        command(sources);
        return 0;
    }
    catch (ContentException e)
    {
        // MSBuild shows lines of this form as build errors.
        foreach (var line in e.Message.Split('\n'))
            Console.Error.WriteLine($"content : error : {line}");
        return 1;
    }
}
