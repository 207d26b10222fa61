using System.Globalization;
using TwinTales.Server;

namespace TwinTales.WindowChecks;

/// <summary>
/// Three players, each a game of its own without a window, on the server that the real window starts: they team up
/// by invitation and by application, fight together, hand over the lead, kick and leave, and talk on every channel.
/// Each prints what its screens show, and the check holds every one of them to what the others did.
/// </summary>
internal sealed class PartyRound : IDisposable
{
    private const string A = "阿花";
    private const string B = "阿草";
    private const string C = "阿木";

    private readonly string folder = Directory.CreateTempSubdirectory("twintales-teams-").FullName;
    private readonly Dictionary<string, PeerProcess> peers = [];

    public static void Run(VirtualDisplay display)
    {
        using var round = new PartyRound();
        try
        {
            round.Play(display);
        }
        catch (DriverException e)
        {
            // Whoever waited in vain, the others' last lines tell why.
            var tails = round.peers.Values.Select(peer => peer.Tail());
            throw new DriverException(e.Message + "\n" + string.Join("\n", tails));
        }
    }

    public void Dispose()
    {
        foreach (var peer in peers.Values)
            peer.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private void Play(VirtualDisplay display)
    {
        var data = Path.Combine(folder, "window");
        // The first player may run the server's commands, to open the team to all and to start a fight at once.
        Directory.CreateDirectory(Path.Combine(data, "server"));
        File.WriteAllText(Path.Combine(data, "server", "server.json"), """{"gmAccounts": ["tt-flower"]}""");
        using var window = display.Start(
            ChildProcess.Game,
            ["--data-dir", data, "--size", $"{VirtualDisplay.Width}x{VirtualDisplay.Height}"]
        );
        GoOnline(display, window);
        if (Said(window, "already answers"))
            throw new DriverException(
                "Another game server answers on the game's port, so the round cannot start its own."
            );

        foreach (var (account, name) in new[] { ("tt-flower", A), ("tt-grass", B), ("tt-wood", C) })
            Enter(account, name);
        TeamUp();
        MoveAround();
        Talk();
        window.EndWith("TERM");
    }

    private void Enter(string account, string name)
    {
        var peer = new PeerProcess(ServerOptions.DefaultGamePort, account, name, Path.Combine(folder, account));
        peers[name] = peer;
        peer.Await($"ready {name}");
    }

    private PeerProcess this[string name] => peers[name];

    private void TeamUp()
    {
        this[A].Tell($"invite {B}");
        this[B].Await($"invitation from {A}");
        this[B].Tell("accept");
        Rosters($"{A},{B}", A, B);
        FightTogether(A, B);

        this[A].Tell("gm @auto_join on");
        this[A].Await("队伍已开启自动加入");
        Gift();
        this[C].Tell($"apply {A}");
        Rosters($"{A},{B},{C}", A, B, C);
        FightTogether(A, B, C);
    }

    /// <summary>
    /// A gift from no fight comes up in the award window, once, with its count: at once, or after the fight that
    /// plays when it comes.
    /// </summary>
    private void Gift()
    {
        var mark = this[A].Mark();
        this[A].Tell("gm @items 10001 3");
        this[A].Await("award 3", exact: true);
        this[A].Tell("gm @fight");
        this[A].Await("fight played");
        Assert.Single(this[A].Since(mark), line => line.Contains("award", StringComparison.Ordinal));
    }

    /// <summary>The lead goes to B, who sends C away; then A leaves, has a team alone and joins C's.</summary>
    private void MoveAround()
    {
        this[A].Tell($"transfer {B}");
        Rosters($"{B},{A},{C}", A, B, C);
        this[B].Tell($"kick {C}");
        Rosters($"{B},{A}", A, B);
        Rosters(C, C);
        this[A].Tell("leave");
        Rosters(A, A);
        Rosters(B, B);
        this[C].Tell($"invite {A}");
        this[A].Await($"invitation from {C}");
        this[A].Tell("accept");
        Rosters($"{C},{A}", A, C);
    }

    private void Talk()
    {
        // Teams now: C with A, and B alone.
        // A typed placeholder beside a link stays a pair of braces, and the link shows the role's name.
        this[A].Tell($"say world 大家好<%5>{{0}}<hyperlink=10_{B}>{B}</hyperlink>");
        foreach (var name in new[] { A, B, C })
            this[name].Await($"heard world {A}: 大家好<%5>{{{{0}}}}{{0}}");
        this[B].Tell("show world");
        this[B].Await("shown world", line => line.EndsWith($" 大家好{{0}}【{B}】", StringComparison.Ordinal));

        Quietly(B, () => this[C].Tell("say team 跟我走"), "heard team", A, C);
        Quietly(C, () => this[B].Tell($"say private {A} 悄悄话"), "heard private", A, B);

        // A line far too long is refused and reaches no one; a short one full of markup and braces shows as typed.
        this[C].Tell($"say world {string.Concat(Enumerable.Repeat("<size=900>{0}", 50))}");
        this[C].Await("refused 102");
        this[C].Tell("say world <size=900>{0}{1}a{b</b>");
        this[B].Await($"heard world {C}:");
        this[B].Tell("show world");
        var hostile = this[B].Await("shown world", line => line.EndsWith(" {0}{1}a{b", StringComparison.Ordinal));
        Assert.InRange(LargestLetter(hostile), 1, 60);

        this[A].Tell("show world");
        this[A].Await("unread team,private");
        this[A].Tell("mini");
        this[A].Await("shown mini");
        this[A].Await("{0}{1}a{b");

        // The talk with B comes back when A's game starts again.
        this[A].Tell("quit");
        this[A].Await("bye");
        this[A].Dispose();
        Enter("tt-flower", A);
        this[A].Tell("private");
        this[A].Await($"{B}: 悄悄话");
        // The errors of the round: the server's refusal of the long line, which the sender's game logs, and a buff that
        // a fight adds to one who holds it already, which the battle logs as it takes the new one in its place.
        foreach (var peer in peers.Values)
            peer.Clean("WC_OnError:102", OnlineRound.DuplicateBuff);
    }

    /// <summary>Every one named sees exactly this roster, leader first.</summary>
    private void Rosters(string roster, params string[] names)
    {
        foreach (var name in names)
            this[name].Await($"roster {roster}", exact: true);
    }

    /// <summary>The next fight of those named is the same one on every client, and plays to its end on each.</summary>
    private void FightTogether(params string[] names)
    {
        this[names[0]].Tell("gm @fight");
        var first = this[names[0]].Await("fight ", line => names.All(line.Contains));
        var fight = first[(first.IndexOf("fight ", StringComparison.Ordinal) + 6)..];
        foreach (var name in names.Skip(1))
            this[name].Await($"fight {fight}", exact: true);
        foreach (var name in names)
        {
            // What each player saw of it is told: no figure stood over another on its station or as the team walked
            // up, and no number lay under the main screen's panels in any pass. The most figures over another while
            // they fight is printed: a real window's fight still meets in a few passes of some fights.
            var seen = this[name].Await("sight ");
            var told = seen[seen.IndexOf("sight ", StringComparison.Ordinal)..];
            Console.WriteLine($"{name}'s {told}");
            var counts = told.Split(' ');
            foreach (var (count, what) in new[] { (3, "at stations"), (6, "walking"), (8, "under") })
                if (counts[count] != "0")
                    throw new DriverException($"{name} saw {counts[count]} {what}: {told}");
            this[name].Await("fight played");
        }
    }

    /// <summary>
    /// What one says reaches those who hear it, and not the one left out: the line that the one left out hears next
    /// is a world line sent after it.
    /// </summary>
    private void Quietly(string leftOut, Action speak, string heard, params string[] hearers)
    {
        var mark = this[leftOut].Mark();
        speak();
        foreach (var name in hearers)
            this[name].Await(heard);
        this[hearers[0]].Tell("say world 好");
        this[leftOut].Await($"heard world {hearers[0]}: 好");
        Assert.DoesNotContain(this[leftOut].Since(mark), line => line.Contains(heard, StringComparison.Ordinal));
    }

    /// <summary>The size that a shown line gives for its largest letter.</summary>
    private static int LargestLetter(string shown) =>
        int.Parse(
            shown.Split(' ').Single(word => word.StartsWith("size=", StringComparison.Ordinal))[5..],
            CultureInfo.InvariantCulture
        );

    /// <summary>
    /// The program brings its server up when its player first goes online: the title's online button is pressed until
    /// the server says it serves, since the first presses may come while the splash still shows.
    /// </summary>
    private static void GoOnline(VirtualDisplay display, ChildProcess window)
    {
        bool Settled() => Said(window, "Serving") || Said(window, "already answers");
        for (var press = 0; !Settled(); press++)
        {
            if (press == 40)
                throw new DriverException(
                    "The program's own server did not come up after 40 presses of the online button."
                );
            display.Click(OnlineButton);
            SpinWait.SpinUntil(Settled, TimeSpan.FromSeconds(1.5));
        }
    }

    // The title's online button, in the full-size window.
    private static readonly SkiaSharp.SKPointI OnlineButton = new(1200, 833);

    private static bool Said(ChildProcess program, string text) =>
        program.Lines.Any(line => line.Contains(text, StringComparison.Ordinal));
}
