namespace TwinTales.Client.Framework.Localization;

/// <summary>Sits beside a template's text and names the localized text to show in its place.</summary>
public sealed class LocalizationTools : Component
{
    public const int UseStrCode = -1;

    /// <summary>A key of the localization table.</summary>
    public string StrCode { get; set; } = "";

    /// <summary>A row id, to use in place of the key.</summary>
    public int IntCode { get; set; } = UseStrCode;

    public bool IsLocalizationed { get; set; }

    /// <summary>Fills the text, once. An empty value leaves what the template says.</summary>
    public void GenLocalization(string? value)
    {
        if (IsLocalizationed || string.IsNullOrEmpty(value) || Node.Get<Text>() is not { } text)
            return;
        text.Value = value;
        IsLocalizationed = true;
    }
}
