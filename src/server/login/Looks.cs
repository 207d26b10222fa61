using Common;
using Structs;
using TwinTales.Server.Net;

namespace TwinTales.Server.Login;

/// <summary>
/// Turns the creation screen's choices into the model ids that every other screen reads. The screen sends each part
/// as its position in the list of options, from 0.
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
        return new AvatarInfo
        {
            BodyUp = Default(Body) is var body and > 0 ? body : chosen.BodyUp,
            HairStyle = Hair + 10 * (chosen.HairStyle + 1) + chosen.HairColor + 1,
            Eye = FirstEye + chosen.Eye,
            Mouth = FirstMouth + chosen.Mouth,
            Helmet = Default(Helmet),
            LeftWeapon = Default(LeftWeapon),
            RightWeapon = Default(RightWeapon),
            Wing = Default(Wing),
            Cape = Default(Cape),
        };
    }
}
