using Common;
using Structs;
using TwinTales.Server.Net;

namespace TwinTales.Server.Login;

/// <summary>
/// Turns the creation screen's choices into the model ids that every other screen reads. The screen sends each part
/// as its position in the list of options, from 0, and shows the class's own look before anything is chosen; so the
/// options count on from the class's own hair, eyes and mouth, and a role created untouched looks as it was shown.
/// </summary>
internal static class Looks
{
    private const int HairStyles = 4;
    private const int HairColours = 3;
    private const int Eyes = 2;
    private const int Mouths = 1;

    // The part models are numbered by kind: hair 2000 + 10 style + colour, eyes from 2101, mouths from 2201.
    private const uint Hair = 2000;
    private const uint FirstEye = 2101;
    private const uint FirstMouth = 2201;

    // Kinds of model, as the model table numbers the parts of a figure.
    private const int HairKind = 1;
    private const int MouthKind = 2;
    private const int EyeKind = 3;
    private const int Helmet = 4;
    private const int Body = 5;
    private const int LeftWeapon = 7;
    private const int RightWeapon = 8;
    private const int Wing = 9;
    private const int Cape = 10;

    /// <param name="kindOf">The part that a model id fills, from the model table.</param>
    public static AvatarInfo FromChoice(AvatarInfo chosen, PlayerConfig role, Func<int, int> kindOf)
    {
        if (
            chosen.HairStyle >= HairStyles
            || chosen.HairColor >= HairColours
            || chosen.Eye >= Eyes
            || chosen.Mouth >= Mouths
        )
            throw new RefusedException(ErrorCode.EcIllegalParameter, "the look chooses an option that does not exist");
        // The class's own body, hat and weapons, whatever body the screen names; the face and hair are the player's.
        uint Default(int kind) =>
            (uint)(role.DefAvatarArrList?.FirstOrDefault(id => id > 0 && kindOf(id) == kind) ?? 0);
        var hair =
            (int)Default(HairKind) - (int)Hair is var own and (>= 11 and <= 43) && own % 10 is >= 1 and <= 3 ? own : 11;
        var style = (hair / 10 - 1 + (int)chosen.HairStyle) % HairStyles;
        var colour = (hair % 10 - 1 + (int)chosen.HairColor) % HairColours;
        return new AvatarInfo
        {
            BodyUp = Default(Body) is var body and > 0 ? body : chosen.BodyUp,
            HairStyle = Hair + 10 * (uint)(style + 1) + (uint)colour + 1,
            Eye = CountOn(Default(EyeKind), FirstEye, Eyes, chosen.Eye),
            Mouth = CountOn(Default(MouthKind), FirstMouth, Mouths, chosen.Mouth),
            Helmet = Default(Helmet),
            LeftWeapon = Default(LeftWeapon),
            RightWeapon = Default(RightWeapon),
            Wing = Default(Wing),
            Cape = Default(Cape),
        };
    }

    /// <summary>The option <paramref name="steps"/> places after the class's own part, among <paramref name="count"/>.</summary>
    private static uint CountOn(uint own, uint first, int count, uint steps)
    {
        var start = own >= first && own < first + count ? own - first : 0;
        return first + (uint)((start + steps) % count);
    }
}
