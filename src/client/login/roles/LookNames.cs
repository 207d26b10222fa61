namespace CView;

/// <summary>What the options of role creation are called, as the shipped part models are made.</summary>
public static class LookNames
{
    private static readonly string[] HairStyles = ["刺猬头", "蘑菇头", "高马尾", "双马尾"];
    private static readonly string[] HairColors = ["栗棕", "蜜金", "玫粉"];

    /// <summary>The name of an option: a hair style or colour by its number from 1, an eye or mouth by its model.</summary>
    public static string Of(Common.CommonEnum.CREATE_ROLE_CUSTOM_TYPE tab, int option) =>
        tab switch
        {
            Common.CommonEnum.CREATE_ROLE_CUSTOM_TYPE.HAIRSTYLE => Pick(HairStyles, option - 1),
            Common.CommonEnum.CREATE_ROLE_CUSTOM_TYPE.HAIRCOLOR => Pick(HairColors, option - 1),
            Common.CommonEnum.CREATE_ROLE_CUSTOM_TYPE.EYE => option == 2102 ? "笑眯眼" : "圆圆眼",
            _ => "微笑",
        };

    private static string Pick(string[] names, int index) => names[Math.Clamp(index, 0, names.Length - 1)];
}
