namespace TwinTales.Engine;

/// <summary>The keys and shortcuts that edit a text.</summary>
public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
    Submit,
    SelectAll,
}

/// <summary>Where the host puts what the player does. It is acted on, in order, at the start of the next pass.</summary>
public static class Input
{
    private static readonly List<Entry> Waiting = [];

    private static Vector2 pointerAt;
    private static int passesToShare;

    static Input() =>
        Statics.OnReset(() =>
        {
            Waiting.Clear();
            (pointerAt, passesToShare) = (Vector2.Zero, 0);
        });

    private enum Kind
    {
        Move,
        Press,
        Release,
        Cancel,
        Scroll,
        Type,
        Compose,
        Key,
    }

    public static void MovePointer(Vector2 screenPoint)
    {
        // A mouse reports far more often than the game runs, and the game expects one drag event a pass.
        if (Waiting is [.., { Kind: Kind.Move }])
            Waiting.RemoveAt(Waiting.Count - 1);
        Waiting.Add(new(Kind.Move, screenPoint));
    }

    public static void Press(Vector2 screenPoint) => Waiting.Add(new(Kind.Press, screenPoint));

    public static void Release(Vector2 screenPoint) => Waiting.Add(new(Kind.Release, screenPoint));

    /// <summary>Ends a press without a click, as when the window loses the focus.</summary>
    public static void CancelPress() => Waiting.Add(new(Kind.Cancel));

    public static void Scroll(Vector2 notches) => Waiting.Add(new(Kind.Scroll, notches));

    public static void Type(string text) => Waiting.Add(new(Kind.Type, Text: text));

    /// <summary>What an input method shows before the player has chosen the characters; empty when it is done.</summary>
    public static void Compose(string text) => Waiting.Add(new(Kind.Compose, Text: text));

    public static void PressKey(EditKey key) => Waiting.Add(new(Kind.Key, Key: key));

    /// <summary>
    /// For a host that runs several passes in a row: each gets an equal part of the pointer's last movement. The game
    /// takes a drag event for one pass's worth, so a slow display would otherwise speed dragging up.
    /// </summary>
    public static void ShareAmong(int passes) => passesToShare = passes;

    internal static void Dispatch()
    {
        var shares = passesToShare;
        passesToShare = Math.Max(shares - 1, 0);
        var kept = shares > 1 && Waiting is [.., { Kind: Kind.Move }] ? 1 : 0;
        for (var i = 0; i < Waiting.Count - kept; i++)
            Guard.Run(Waiting[i], Deliver);
        Waiting.RemoveRange(0, Waiting.Count - kept);
        if (Waiting is [var move])
            Guard.Run(move with { Vector = Vector2.Lerp(pointerAt, move.Vector, 1f / shares) }, Deliver);
    }

    private static void Deliver(Entry entry)
    {
        if (entry.Kind is Kind.Move or Kind.Press or Kind.Release)
            pointerAt = entry.Vector;
        if (EventSystem.Current is not { } events)
            return;
        switch (entry.Kind)
        {
            case Kind.Move:
                events.Move(entry.Vector);
                break;
            case Kind.Press:
                events.Press(entry.Vector);
                break;
            case Kind.Release:
                events.Release(entry.Vector);
                break;
            case Kind.Cancel:
                events.EndPress();
                break;
            case Kind.Scroll:
                events.Scroll(entry.Vector);
                break;
            case Kind.Type:
                events.Focused?.Insert(entry.Text);
                break;
            case Kind.Compose:
                events.Focused?.Compose(entry.Text);
                break;
            case Kind.Key:
                events.Focused?.Edit(entry.Key);
                break;
        }
    }

    private readonly record struct Entry(Kind Kind, Vector2 Vector = default, string Text = "", EditKey Key = default);
}
