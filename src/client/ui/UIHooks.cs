namespace TwinTales.Client.UI;

/// <summary>What the common screens read of the network and the games, which lie above the UI. Start-up fills it in.</summary>
public static class UIHooks
{
    public static Func<bool> IsInBattle { get; set; } = static () => false;

    public static Func<bool> IsConnected { get; set; } = static () => false;

    /// <summary>The game server's address to ping, or an empty text while there is none.</summary>
    public static Func<string> ServerAddress { get; set; } = static () => "";

    /// <summary>The logged-in player's id; none offline.</summary>
    public static Func<ulong?> PlayerUid { get; set; } = static () => null;

    /// <summary>The first errors of this run, as the online game keeps them to show.</summary>
    public static Func<string> ShownLog { get; set; } = static () => "";

    /// <summary>Where the music, sound and vibration switches are kept.</summary>
    public static Func<ISwitchSave> Switches { get; set; } =
        static () => throw new InvalidOperationException("Start-up has not said where the switches are kept.");
}
