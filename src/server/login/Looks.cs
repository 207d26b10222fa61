using Common;
using Structs;
using TwinTales.Server.Net;
using TwinTales.Tables.Rows;

namespace TwinTales.Server.Login;

/// <summary>
/// Turns the creation screen's choices into the model ids that every other screen reads: the class's own body, helmet
/// and weapons, with the chosen hair, eyes and mouth. The options are counted as the screen counts them.
/// </summary>
internal static class Looks
{
    // Kinds of model, as the model table numbers the parts of a figure.
    private const int Helmet = 4;
    private const int Body = 5;
    private const int BodyDown = 6;
    private const int LeftWeapon = 7;
    private const int RightWeapon = 8;
    private const int Wing = 9;
    private const int Cape = 10;

    /// <param name="kindOf">The part that a model id fills, from the model table.</param>
    public static AvatarInfo FromChoice(AvatarInfo chosen, PlayerConfig role, Func<int, int> kindOf)
    {
        var choice = new LookChoice(
            Option(chosen.HairStyle),
            Option(chosen.HairColor),
            Option(chosen.Eye),
            Option(chosen.Mouth)
        );
        if (!RoleLooks.CanShow(role, choice, kindOf))
            throw new RefusedException(ErrorCode.EcIllegalParameter, "the look chooses an option that does not exist");
        var (hair, eye, mouth) = RoleLooks.Parts(role, choice, kindOf);
        // The class's own body, whatever body the screen names.
        uint Own(int kind) => (uint)RoleLooks.Own(role, kind, kindOf);
        return new AvatarInfo
        {
            BodyUp = Own(Body) is var body and > 0 ? body : chosen.BodyUp,
            HairStyle = (uint)hair,
            Eye = (uint)eye,
            Mouth = (uint)mouth,
            Helmet = Own(Helmet),
            BodyDown = Own(BodyDown),
            LeftWeapon = Own(LeftWeapon),
            RightWeapon = Own(RightWeapon),
            Wing = Own(Wing),
            Cape = Own(Cape),
        };
    }

    // A position past any tab stays refused, rather than wrapping round into the range.
    private static int Option(uint position) => position > int.MaxValue ? -1 : (int)position;
}
