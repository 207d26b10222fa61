namespace CView;

/// <summary>How a fighter's name is shown over its figure and in its details.</summary>
public static class FighterName
{
    /// <summary>
    /// A monster comes with a key of the localization table, a player with the name it chose. That name is shown as
    /// it was typed, never read as markup: another player could size or colour it otherwise.
    /// </summary>
    public static string Shown(string? name)
    {
        var text = LocalizationManager.Instance.GetLocalizationStrByCode(name);
        return text is null || text == name ? RichText.Literal(name ?? "") : text;
    }
}
