using static TwinTales.Tables.TableColumns;

namespace TwinTales.Tables.Rows;

/// <summary>One text in three languages. Its key is a name of <see cref="TextEnum.E"/> or comes from another table.</summary>
public class LocalizationConfig
{
    public string? key;
    public string? cn;
    public string? en;
    public string? tw;

    public void InitLocalizationConfig() { }
}

/// <summary>The texts whose keys begin with CODE_ITEM.</summary>
public class ItemLocalizationConfig
{
    public string? key;
    public string? cn;
    public string? en;
    public string? tw;

    public void InitLocalizationConfig() { }
}

/// <summary>What the player is told when a reply carries the error code that is the row's id.</summary>
public class ErrorCodeConfig
{
    public int id;
    public string? code_localization_key;

    public string? code;

    public void InitErrorCodeConfig() => code ??= TakeText(ref code_localization_key);
}

public class NoticeConfig
{
    public int id;
    public string? notice_name_localization_key;
    public string? notice_text_localization_key;
    public string? notice_title_localization_key;

    public string? notice_name;
    public string? notice_text;
    public string? notice_title;

    public void InitNoticeConfig()
    {
        notice_name ??= TakeText(ref notice_name_localization_key);
        notice_text ??= TakeText(ref notice_text_localization_key);
        notice_title ??= TakeText(ref notice_title_localization_key);
    }
}
