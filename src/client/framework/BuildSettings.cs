namespace TwinTales.Client.Framework;

/// <summary>What differs from one build of the game to another. The host reads it from <c>settings.json</c>.</summary>
public sealed record BuildSettings
{
    static BuildSettings() => Statics.OnReset(() => Current = null!);

    public static BuildSettings Current { get; set; } = null!;

    /// <summary>The save's cipher key: four letters. Saves written with another key cannot be read.</summary>
    public required string EncryptKey { get; init; }

    public required string LoginHost { get; init; }
    public required string GameHost { get; init; }
    public required string AdvertSlotId { get; init; }
}
