namespace TwinTales.Tables.Rows;

/// <summary>What role creation chose: in each tab, the position of the option, from 0.</summary>
public readonly record struct LookChoice(int HairStyle, int HairColor, int Eye, int Mouth);

/// <summary>
/// The looks of role creation, read alike by the screen that shows them and the server that keeps them. Each tab's
/// options count on from the class's own part, so that a role created untouched looks as its class was shown. Hair
/// models are numbered 2000 + 10 style + colour, eyes from 2101, mouths from 2201.
/// </summary>
public static class RoleLooks
{
    public const int HairStyles = 4;
    public const int HairColors = 3;
    public const int Eyes = 2;
    public const int Mouths = 1;

    // Kinds of model, as the model table numbers the parts of a figure.
    public const int HairKind = 1;
    public const int MouthKind = 2;
    public const int EyeKind = 3;

    private const int Hair = 2000;
    private const int FirstEye = 2101;
    private const int FirstMouth = 2201;

    /// <summary>The class's own model of a kind, or 0.</summary>
    public static int Own(PlayerConfig role, int kind, Func<int, int> kindOf) =>
        role.DefAvatarArrList?.FirstOrDefault(id => id > 0 && kindOf(id) == kind) ?? 0;

    /// <summary>The hair style (1 to 4) and colour (1 to 3) of a hair model; style 1, colour 1 for another.</summary>
    public static (int Style, int Color) HairOf(int model) =>
        model - Hair is var own and (>= 11 and <= 43) && own % 10 is >= 1 and <= 3 ? (own / 10, own % 10) : (1, 1);

    /// <summary>The models of the chosen hair, eyes and mouth.</summary>
    public static (int Hair, int Eye, int Mouth) Parts(PlayerConfig role, LookChoice choice, Func<int, int> kindOf)
    {
        var (style, color) = HairOf(Own(role, HairKind, kindOf));
        style = (style - 1 + choice.HairStyle) % HairStyles + 1;
        color = (color - 1 + choice.HairColor) % HairColors + 1;
        return (
            Hair + 10 * style + color,
            CountOn(Own(role, EyeKind, kindOf), FirstEye, Eyes, choice.Eye),
            CountOn(Own(role, MouthKind, kindOf), FirstMouth, Mouths, choice.Mouth)
        );
    }

    /// <summary>Whether each option is in range and its models are in the table.</summary>
    public static bool CanShow(PlayerConfig role, LookChoice choice, Func<int, int> kindOf)
    {
        if (
            choice.HairStyle is < 0 or >= HairStyles
            || choice.HairColor is < 0 or >= HairColors
            || choice.Eye is < 0 or >= Eyes
            || choice.Mouth is < 0 or >= Mouths
        )
            return false;
        var (hair, eye, mouth) = Parts(role, choice, kindOf);
        return kindOf(hair) == HairKind && kindOf(eye) == EyeKind && kindOf(mouth) == MouthKind;
    }

    /// <summary>The choice whose figure wears the hair, eyes and mouth of these models, or null if none does.</summary>
    public static LookChoice? ChoiceOf(PlayerConfig role, IReadOnlyList<int> models, Func<int, int> kindOf)
    {
        int Part(int kind) => models.FirstOrDefault(id => id > 0 && kindOf(id) == kind);
        var (hair, eye, mouth) = (Part(HairKind), Part(EyeKind), Part(MouthKind));
        for (var style = 0; style < HairStyles; style++)
        for (var color = 0; color < HairColors; color++)
        for (var eyes = 0; eyes < Eyes; eyes++)
        for (var mouths = 0; mouths < Mouths; mouths++)
        {
            var choice = new LookChoice(style, color, eyes, mouths);
            if (Parts(role, choice, kindOf) == (hair, eye, mouth))
                return choice;
        }
        return null;
    }

    /// <summary>
    /// The whole figure of a choice: the class's models, with the chosen hair, eyes and mouth in place of its own.
    /// </summary>
    public static List<int> Figure(PlayerConfig role, LookChoice choice, Func<int, int> kindOf)
    {
        var (hair, eye, mouth) = Parts(role, choice, kindOf);
        List<int> figure = [];
        foreach (var id in role.DefAvatarArrList ?? [])
            figure.Add(
                kindOf(id) switch
                {
                    HairKind => hair,
                    EyeKind => eye,
                    MouthKind => mouth,
                    _ => id,
                }
            );
        return figure;
    }

    /// <summary>The option at a place of the tab: its hair style, hair colour, eye model or mouth model.</summary>
    public static int OptionAt(PlayerConfig role, int tab, int position, Func<int, int> kindOf)
    {
        var (hair, eye, mouth) = Parts(
            role,
            new(tab == 0 ? position : 0, tab == 1 ? position : 0, tab == 2 ? position : 0, tab == 3 ? position : 0),
            kindOf
        );
        return tab switch
        {
            0 => HairOf(hair).Style,
            1 => HairOf(hair).Color,
            2 => eye,
            _ => mouth,
        };
    }

    private static int CountOn(int own, int first, int count, int steps)
    {
        var start = own >= first && own < first + count ? own - first : 0;
        return first + (start + steps) % count;
    }
}
