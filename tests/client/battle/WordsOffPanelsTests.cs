namespace TwinTales.Client.Tests.Battle;

/// <summary>A fly word that keeps off a panel of the main screen stays off it for the whole of its show, pop and all.</summary>
public sealed class WordsOffPanelsTests : BattleFixture
{
    public enum Side
    {
        Left,
        Right,
        Above,
    }

    [Theory]
    [InlineData(CommonEnum.FLYA_WORD_TYPE.MISS, "0", Side.Left)]
    [InlineData(CommonEnum.FLYA_WORD_TYPE.MISS, "0", Side.Right)]
    [InlineData(CommonEnum.FLYA_WORD_TYPE.MISS, "0", Side.Above)]
    [InlineData(CommonEnum.FLYA_WORD_TYPE.RED, "-1234567", Side.Left)]
    [InlineData(CommonEnum.FLYA_WORD_TYPE.RED, "-1234567", Side.Above)]
    [InlineData(CommonEnum.FLYA_WORD_TYPE.CRIT, "-98765", Side.Left)]
    public void A_word_beside_a_panel_never_pops_under_it(CommonEnum.FLYA_WORD_TYPE kind, string text, Side side)
    {
        StartIdleBattle();
        var (uid, view, plate) = ShowOwnPlate();
        // Where the word shows with nothing in its way, once its pop has settled.
        view.ShowFlyWorld(uid, kind, text);
        Driver.Wait(0.3);
        var free = plate.Words.Select(word => word.Item.Ink()).Single()!.Value;
        Driver.Wait(1);
        Assert.Equal(0, plate.WordCount);

        // A panel over half of that spot, or one that ends a pixel above it (y is upward): the word's pop must carry it
        // under neither.
        var reach = new Vector2(300, 200);
        List<Rect> panels =
        [
            side switch
            {
                Side.Left => Rect.Between(free.Min - reach, free.Center with { Y = free.Max.Y + reach.Y }),
                Side.Right => Rect.Between(free.Center with { Y = free.Min.Y - reach.Y }, free.Max + reach),
                _ => Rect.Between(new(free.Min.X, free.Max.Y + 1), new(free.Max.X, free.Max.Y + 100)),
            },
        ];
        PlayerHeadView.CoveringPanels = into =>
        {
            into.Clear();
            into.AddRange(panels);
        };
        try
        {
            view.ShowFlyWorld(uid, kind, text);
            var worst = 0;
            for (var pass = 0; pass < Time.PassesPerSecond; pass++)
            {
                Driver.Pass();
                worst = Math.Max(worst, StageSight.WordsUnder(view, panels));
            }
            Assert.Equal(0, worst);
        }
        finally
        {
            PlayerHeadView.CoveringPanels = null;
        }
    }
}
