using TwinTales.Server.Login;
using TwinTales.Server.Net;
using TwinTales.Tables.Rows;

namespace TwinTales.Server.Tests;

public sealed class LooksTests
{
    // Kinds as the model table numbers them: 1 hair, 2 mouth, 3 eyes, 5 body, 8 right-hand weapon.
    private static int KindOf(int id) =>
        id switch
        {
            < 2000 => 5,
            < 2100 => 1,
            < 2200 => 3,
            < 2300 => 2,
            _ => 8,
        };

    [Theory]
    // Untouched, the role keeps the look the creation screen showed: the class's own hair and eyes.
    [InlineData("1003$2043$2102$2201$2303", 0, 0, 0, 2043u, 2102u)]
    [InlineData("1001$2011$2101$2201$2301", 0, 0, 0, 2011u, 2101u)]
    // Options count on from the class's own part and wrap round.
    [InlineData("1003$2043$2102$2201$2303", 1, 1, 1, 2011u, 2101u)]
    [InlineData("1001$2011$2101$2201$2301", 2, 1, 1, 2032u, 2102u)]
    // A class whose figure names no hair starts at the first style.
    [InlineData("1004$2101$2201", 3, 2, 0, 2043u, 2101u)]
    public void OptionsCountOnFromTheClasssOwnLook(
        string figure,
        uint style,
        uint colour,
        uint eye,
        uint hair,
        uint eyes
    )
    {
        var row = new PlayerConfig { DefAvatarArrList = [.. figure.Split('$').Select(int.Parse)] };
        var chosen = new AvatarInfo
        {
            BodyUp = 1001,
            HairStyle = style,
            HairColor = colour,
            Eye = eye,
        };

        var look = Looks.FromChoice(chosen, row, KindOf);

        Assert.Equal((hair, eyes, 2201u), (look.HairStyle, look.Eye, look.Mouth));
        Assert.Equal((uint)row.DefAvatarArrList[0], look.BodyUp);
    }

    [Fact]
    public void A_choice_whose_part_is_not_among_the_models_is_refused()
    {
        var row = new PlayerConfig { DefAvatarArrList = [1001, 2011, 2101, 2201] };
        int WithoutSmilingEyes(int id) => id == 2102 ? 0 : KindOf(id);

        Assert.Equal(2101u, Looks.FromChoice(new AvatarInfo(), row, WithoutSmilingEyes).Eye);
        Assert.Throws<RefusedException>(() => Looks.FromChoice(new AvatarInfo { Eye = 1 }, row, WithoutSmilingEyes));
    }
}
