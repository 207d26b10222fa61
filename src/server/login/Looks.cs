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

    public static AvatarInfo FromChoice(AvatarInfo chosen, PlayerConfig role)
    {
        if (
            chosen.HairStyle >= HairStyles
            || chosen.HairColor >= HairColours
            || chosen.Eye >= Eyes
            || chosen.Mouth >= Mouths
        )
            throw new RefusedException(ErrorCode.EcIllegalParameter, "the look chooses an option that does not exist");
        return new AvatarInfo
        {
            // The class's own figure, whatever body the screen names: every class's first model is its body.
            BodyUp = role.DefAvatarArrList is [var body, ..] && body > 0 ? (uint)body : chosen.BodyUp,
            HairStyle = Hair + 10 * (chosen.HairStyle + 1) + chosen.HairColor + 1,
            Eye = FirstEye + chosen.Eye,
            Mouth = FirstMouth + chosen.Mouth,
        };
    }
}
