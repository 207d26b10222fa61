using System.Globalization;

namespace TwinTales.Client.Login.Title;

/// <summary>The login's own rows of the localization table, for texts that have no code of their own.</summary>
public static class LoginTexts
{
    public const int AccountEmpty = 20000;

    public static string Of(int id) =>
        LocalizationManager.Instance.GetLocalizationStrByCode(id) ?? id.ToString(CultureInfo.InvariantCulture);

    public static string Of(TextEnum.E code) => LocalizationManager.Instance.GetLocalizationStrByCode(code);

    /// <summary>A text of the table with its "{0}" filled in.</summary>
    public static string Format(TextEnum.E code, object value) =>
        string.Format(CultureInfo.InvariantCulture, Of(code), value);
}
