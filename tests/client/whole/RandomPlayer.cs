namespace TwinTales.Client.Tests;

/// <summary>Plays at random, and faster than any hand could. The same seed gives the same game.</summary>
internal sealed partial class RandomPlayer
{
    private static readonly (int Width, int Height)[] Windows =
    [
        (1920, 1080),
        (1024, 768),
        (2560, 1080),
        (480, 270),
        (600, 1000),
        (3840, 400),
    ];

    private readonly GameDriver game;
    private readonly Random random;
    private readonly Action[] moves;

    public RandomPlayer(GameDriver game, Random random)
    {
        (this.game, this.random) = (game, random);
        (int Weight, Action Move)[] weighted =
        [
            (60, () => Click(AnyControl())),
            (50, () => Click(AnyDifference())),
            (8, FindAll),
            (12, () => Click(Anywhere())),
            (14, DoubleClick),
            (20, Flurry),
            (6, Drag),
            (4, PressAndLinger),
            (4, TurnWheel),
            (2, Resize),
            (6, () => Pass(random.Next(8 * Time.PassesPerSecond))),
            (1, WalkAway),
            (1, () => game.Host.Clock.UtcNow += TimeSpan.FromDays(random.Next(-1, 4))),
            // Packs are free, so the magnifiers would never run out by themselves.
            (2, () => GamePlayManager.Instance.PlayerData.magnifierCount = 0),
        ];
        moves = [.. weighted.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight))];
        WatchLog();
    }

    public int Clicks { get; private set; }

    public void Play(double seconds)
    {
        for (var end = Time.Now + seconds; Time.Now < end; )
        {
            Pick(moves)();
            // Often too soon for the next screen to have arrived.
            Pass(1 + random.Next(random.Next(3) == 0 ? 8 : 80));
            if (random.Next(4) == 0)
                game.Loop.Draw();
        }
    }

    private static Vector2 Middle(SceneNode node) => node.Rect!.WorldBounds.Center;

    private static bool IsInReach(SceneNode node) =>
        new Rect(Vector2.Zero, Screen.Size).Contains(Middle(node)) && HitTest.At(Middle(node))?.IsWithin(node) == true;

    private static List<SceneNode> Controls() =>
        [
            .. Scenes.Nodes.Where(node =>
                node is { ActiveInScene: true, Rect: not null }
                // The hour of play is the offline game's; the online one is tried against a server of its own.
                && node.Name != "OnlineGame"
                && HitTest.HandlerOf(node, PointerEventKind.Click) == node
                && IsInReach(node)
            ),
        ];

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private Vector2 PointOn(SceneNode node) =>
        Middle(node) + (Anywhere() / Screen.Size - new Vector2(0.5f)) * node.Rect!.WorldBounds.Size * 0.8f;

    // By name first, or the map's many levels would crowd out its buttons.
    private Vector2 AnyControl() =>
        Controls().GroupBy(node => node.Name).ToList() is [_, ..] kinds ? PointOn(Pick([.. Pick(kinds)])) : Anywhere();

    private Vector2 AnyDifference() =>
        game.IsOpen<GamePlayView>() && game.DrawnSlots is [_, ..] slots
            ? PointOn(game.Spot(Pick(slots), onRight: random.Next(2) == 0))
            : Anywhere();

    private Vector2 AnyTarget() => game.IsOpen<GamePlayView>() && random.Next(2) == 0 ? AnyDifference() : AnyControl();

    private void Click(Vector2 point)
    {
        Note($"click {HitTest.At(point)?.Path}");
        Clicks++;
        Input.Press(point);
        Input.Release(point);
    }

    /// <summary>Luck alone wins too few rounds to meet what follows a win.</summary>
    private void FindAll()
    {
        if (!game.IsOpen<GamePlayView>())
            return;
        foreach (var slot in game.DrawnSlots)
            Click(Middle(game.Spot(slot)));
    }

    private void DoubleClick()
    {
        var point = AnyTarget();
        Click(point);
        Pass(random.Next(15));
        Click(point);
    }

    /// <summary>Several clicks in one pass, or in passes close together.</summary>
    private void Flurry()
    {
        var longestGap = Pick([0, 3, 8]);
        for (var left = random.Next(2, 7); left > 0; left--)
        {
            Click(AnyTarget());
            Pass(random.Next(longestGap + 1));
        }
    }

    private void Drag()
    {
        var (from, to, steps) = (random.Next(2) == 0 ? AnyControl() : Anywhere(), Anywhere(), random.Next(1, 40));
        Note($"drag from {from} to {to} in {steps} passes");
        Input.Press(from);
        for (var step = 1f; step <= steps; step++)
        {
            Input.MovePointer(Vector2.Lerp(from, to, step / steps));
            Pass(1);
        }
        Input.Release(to);
    }

    /// <summary>What was pressed may be gone by the release, and the window may have lost the focus.</summary>
    private void PressAndLinger()
    {
        var point = AnyTarget();
        Note($"hold {HitTest.At(point)?.Path}");
        Input.Press(point);
        Pass(random.Next(2 * Time.PassesPerSecond));
        if (random.Next(4) == 0)
            Input.CancelPress();
        Input.Release(point);
    }

    private void TurnWheel()
    {
        Note("wheel");
        Input.MovePointer(Anywhere());
        Input.Scroll(new(random.Next(-1, 2), random.Next(-12, 13)));
    }

    private void Resize()
    {
        var (width, height) = Pick(Windows);
        Note($"resize to {width}x{height}");
        Screen.Resize(width, height);
    }

    /// <summary>Up to long enough for a round, and the wait for the store, to run out.</summary>
    private void WalkAway() => Pass(random.Next(100 * Time.PassesPerSecond));
}
