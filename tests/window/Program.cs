/*
 * Runs the checks of the built game one after another on a shared virtual display, or does the job
 * of one helper process that a check needs. The options and arguments come first because the
 * commands and their actions read the parsed values through these same objects. PeerProcess and
 * Playthrough, for example, launch this very executable again with "peer" or "close-button", which
 * goes to that command's action and runs no checks. Without a command, the root action builds the
 * table of checks, filters it by name and hands each to Passes, whose results decide the exit
 * code.
 */
using System.CommandLine;
using TwinTales.WindowChecks;

var kills = new Option<int>("--kills")
{
    Description = "How often to kill a saving process.",
    DefaultValueFactory = _ => 20,
};
var clientKills = new Option<int>("--client-kills")
{
    Description = "How often to kill the online game in the middle of a fight.",
    DefaultValueFactory = _ => 3,
};
var only = new Option<string>("--only") { Description = "Run the checks whose names contain this." };
var server = new Option<string>("--server")
{
    Description = "Play the online round on this game server (HOST:PORT), which the round did not start.",
};
var list = new Option<string>("--list") { Description = "The address of that server's list of servers." };
var folder = new Argument<string>("folder");
// Required binds only where the option is attached: peer alone carries these three, so a plain run
// of the checks is not asked for them.
var port = new Option<int>("--port") { Required = true };
var account = new Option<string>("--account") { Required = true };
var name = new Option<string>("--name") { Required = true };
var window = new Argument<string>("window");

// The checks start these as processes of their own.
var gallery = new Command("gallery") { folder };
gallery.SetAction(given => GalleryCheck.ShowGallery(given.GetRequiredValue(folder)));
var saver = new Command("saver") { folder };
saver.SetAction(given => KillCheck.SaveForever(given.GetRequiredValue(folder)));
var closer = new Command("closer") { folder };
closer.SetAction(given => StartChecks.CloseAtOnce(given.GetRequiredValue(folder)));
var closeButton = new Command("close-button") { window };
var playerPort = new Argument<int>("port");
var playerAccount = new Argument<string>("account");
var player = new Command("player") { playerPort, playerAccount };
player.SetAction(given => ClientKills.Play(given.GetRequiredValue(playerPort), given.GetRequiredValue(playerAccount)));
closeButton.SetAction(given => CloseButton.Press(given.GetRequiredValue(window)));
var peer = new Command("peer") { port, account, name, folder };
peer.SetAction(given =>
    Peer.Play(
        given.GetRequiredValue(port),
        given.GetRequiredValue(account),
        given.GetRequiredValue(name),
        given.GetRequiredValue(folder)
    )
);
// Hidden commands are left out of the help text but can still be invoked by name.
gallery.Hidden = peer.Hidden = saver.Hidden = closer.Hidden = closeButton.Hidden = player.Hidden = true;

var root = new RootCommand("Runs the built game under Xvfb and plays it with real input.")
{
    kills,
    clientKills,
    only,
    server,
    list,
    gallery,
    saver,
    closer,
    closeButton,
    peer,
    player,
};
root.SetAction(given =>
{
    // True when just one of the two is given: with --server alone this compares false with true,
    // and the run ends with 2 before a display is started. Both or neither go on.
    if ((given.GetValue(server) is null) != (given.GetValue(list) is null))
    {
        Console.Error.WriteLine("--server and --list go together.");
        return 2;
    }
    // Null without --server, and using skips a null at the end. The check above ensures that the
    // list is there whenever the server is.
    using var outside = given.GetValue(server) is { } address
        ? new OutsideServer(address, given.GetValue(list)!)
        : null;
    using var display = new VirtualDisplay();
    (string Name, Action Run)[] checks =
    [
        ("a start that cannot work says why in one line", () => StartChecks.Refusals(display)),
        ("a signal ends the game cleanly, also without sound", () => StartChecks.Signals(display)),
        ("a window that is closed during the splash ends the game", () => StartChecks.EarlyClose(display)),
        ("instant clicks and typed Chinese arrive", () => GalleryCheck.Run(display)),
        ("a new player wins level 1", () => Playthrough.Run(display)),
        (
            "online: a new player creates a role, watches two fights and the world map, and teams up and talks with a second window",
            () => OnlineRound.Run(display, outside)
        ),
        (
            "online: a returning player goes on with the typed account, and every screen shows the look chosen at creation",
            () => KeptRound.Run(display)
        ),
        (
            "a game server that dies in the middle of a fight and starts again loses nothing, and the game plays on",
            () => ServerRestart.Run(display)
        ),
        (
            "a game that dies in the middle of a fight leaves its account whole on a server run apart, and enters again",
            () => ClientKills.Run(given.GetValue(clientKills))
        ),
        (
            "three players team up, fight together, move between teams and talk, each in a game of its own",
            () => PartyRound.Run(display)
        ),
        ("a killed process leaves a whole store", () => KillCheck.Run(given.GetValue(kills))),
    ];
    // ToList runs the checks here, once; a lazy query would run them again for each count below.
    // The match is case-sensitive, and without --only the empty text matches every name. With
    // "--only online" just the two checks whose names begin with that word run.
    var passed = checks.Where(check => check.Name.Contains(given.GetValue(only) ?? "")).Select(Passes).ToList();
    Console.WriteLine($"{passed.Count(ok => ok)} passed, {passed.Count(ok => !ok)} failed");
    return passed.Contains(false) ? 1 : 0;
});
return root.Parse(args).Invoke();

// Catches every exception, failed assertions included, so that one broken check does not keep the
// later ones from running; the full text with its stack trace is printed.
static bool Passes((string Name, Action Run) check)
{
    try
    {
        check.Run();
        Console.WriteLine($"ok      {check.Name}");
        return true;
    }
    catch (Exception e)
    {
        Console.WriteLine($"FAILED  {check.Name}\n{e}");
        return false;
    }
}
