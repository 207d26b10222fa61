namespace TwinTales.Client.Net.Packets;

/// <summary>What the network needs of the floors above it. Start-up fills it in.</summary>
public static class NetHooks
{
    /// <summary>Whether a battle runs, which a round report needs to be played.</summary>
    public static Func<bool> IsInBattle { get; set; } = static () => false;

    /// <summary>Shows a toast. Until the UI is there, the text goes to the log.</summary>
    public static Action<string> ShowMessage { get; set; } = static text => OutLogManager.LogWarning(text);

    /// <summary>Shows the reconnecting label while a reconnect runs (true), and takes it away when it ends.</summary>
    public static Action<bool> Reconnecting { get; set; } = static _ => { };
}
