/*
 * Maps jobs, tasks, attributes and chat channels to the texts, icon paths and colours of the UI.
 * The public methods choose a code, an icon name or a number, and three private helpers finish the
 * work: Localized looks up a text, IconPath joins folder and icon, and Numbered fills a number
 * into a path pattern. Nothing is kept between calls. Most unknown values fall back to an empty
 * text, a first icon or white.
 */
using System.Globalization;
using static Common.CommonEnum;

namespace TwinTales.Client.UI;

/// <summary>The names, icon paths and colours that several screens share. Colours are texts for the colour markup.</summary>
public static partial class CommonUIHelp
{
    public static string GetJobIconPathByJobIndex(int jobTypeIndex) =>
        Numbered(SourceEnum.E.JOB_ICON_PATH, jobTypeIndex);

    public static string GetJobBgIconPathByJobIndex(int jobTypeIndex) =>
        Numbered(SourceEnum.E.JOB_BG_PATH, jobTypeIndex);

    /// <summary>
    /// The code is built from the number, so 3 looks up "JOB_3"; a code without a text gives an
    /// empty name.
    /// </summary>
    public static string GetJobName(int jobType) =>
        LocalizationManager.Instance.GetLocalizationStrByCode($"JOB_{jobType}") ?? "";

    public static string GetTaskTypeName(TASK_TYPE taskType) =>
        taskType switch
        {
            TASK_TYPE.MAIN => Localized(TextEnum.E.TASK_TYPE_1),
            TASK_TYPE.BRANCH => Localized(TextEnum.E.TASK_TYPE_2),
            TASK_TYPE.DAILY_TASK => Localized(TextEnum.E.TASK_TYPE_3),
            TASK_TYPE.DAILY_HIDDEN_TASK => Localized(TextEnum.E.TASK_TYPE_4),
            _ => "",
        };

    /// <summary>
    /// The first arm takes accepted, unfinished tasks of both types. In the arms below, accepted
    /// therefore means completed as well, and a task not yet accepted gets its icon whatever
    /// completed says.
    /// </summary>
    public static string GetTaskStateIcon(TASK_TYPE type, bool accepted, bool completed) =>
        type switch
        {
            TASK_TYPE.MAIN or TASK_TYPE.BRANCH when accepted && !completed => "ui_common_2_5",
            TASK_TYPE.MAIN => accepted ? "ui_common_2_1" : "ui_common_1_1",
            TASK_TYPE.BRANCH => accepted ? "ui_common_05" : "ui_common_1_2",
            _ => "",
        };

    /// <summary>
    /// Types without an icon give the folder and a slash, not an empty text.
    /// </summary>
    public static string GetTaskStateIconPath(TASK_TYPE type, bool accepted, bool completed) =>
        IconPath(SourceEnum.E.Common_UI, GetTaskStateIcon(type, accepted, completed));

    public static string GetBasicAttrIcon(int type)
    {
        // Type 3 gives icon 2, and 5 to 9 give 3 to 7. The rest, 4 among them, share icon 1.
        var number = type switch
        {
            3 => 2,
            >= 5 and <= 9 => type - 2,
            _ => 1,
        };
        return IconPath(SourceEnum.E.ROLE_UI, $"ui_role_sx{number}");
    }

    /// <summary>
    /// A null icon leaves just the folder with its slash.
    /// </summary>
    public static string GetPartnerIcon(string? icon) => $"ResArt/UI/UISource/Atlas/HeadUI/{icon}";

    public static string GetChatChannelColor(int channel) =>
        (ChatChannelType)channel switch
        {
            ChatChannelType.ChatChannelNearby => "#f3bb84",
            ChatChannelType.ChatChannelWorld => "#fad851",
            ChatChannelType.ChatChannelFamily => "#36f8ff",
            ChatChannelType.ChatChannelTeam => "#58ea9e",
            ChatChannelType.ChatChannelSystem => "#f15858",
            ChatChannelType.ChatChannelPrivate => "#b94efb",
            ChatChannelType.ChatChannelRecruit => "#7effd9",
            _ => "#ffffff",
        };

    public static string GetChatTaskTextColor() => "#d445bb";

    public static string GetRoleNameTextColor() => "#4268B1";

    public static string GetChatViewSystemPlayerNameColor() => "#214ca1";

    public static string GetChatMiniViewPlayerNameColor() => "#acf3ff";

    /// <summary>
    /// The colour is inserted as it stands, so it keeps its '#', unlike the input of HexColorToRGB.
    /// A null message gives an empty pair of tags.
    /// </summary>
    public static string GetColorTextMessage(string? message, string colorStr) =>
        $"<color={colorStr}>{message}</color>";

    /// <param name="colorName">Hexadecimal digits without a '#'. Anything else gives white.</param>
    public static Color HexColorToRGB(string? colorName)
    {
        // Null, a leading '#' and more than eight digits all fail to parse.
        if (!uint.TryParse(colorName?.Trim(), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb))
            return Color.White;
        // Each cast keeps the lowest byte: "FF8000" gives 1, 128 / 255 and 0. With eight digits
        // the first two are dropped, and alpha stays 1. Three digits are no shorthand: "FFF" is
        // read as "000FFF".
        return new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, 1);
    }

    private static string Localized(TextEnum.E code) => LocalizationManager.Instance.GetLocalizationStrByCode(code);

    private static string IconPath(SourceEnum.E folder, string icon) => $"{SourceEnum.GetString(folder)}/{icon}";

    /// <summary>
    /// The pattern needs a "{0}" for the number to appear in the path.
    /// </summary>
    private static string Numbered(SourceEnum.E format, int number) =>
        string.Format(CultureInfo.InvariantCulture, SourceEnum.GetString(format)!, number);
}
