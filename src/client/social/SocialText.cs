using System.Globalization;

namespace CManager;

/// <summary>Our own texts, filled with what other players typed: their words are shown as typed, never as markup.</summary>
public static class SocialText
{
    public static string Get(TextEnum.E code) => LocalizationManager.Instance.GetLocalizationStrByCode(code);

    /// <summary>The text with a player's name (or other words of theirs) in its one place.</summary>
    public static string WithName(TextEnum.E code, string? name) =>
        string.Format(CultureInfo.InvariantCulture, Get(code), RichText.Literal(name ?? ""));

    public static string WithNumber(TextEnum.E code, long number) =>
        string.Format(CultureInfo.InvariantCulture, Get(code), number);
}
