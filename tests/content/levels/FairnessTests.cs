/*
 * Checks the rules of Fairness.Faults that look at rectangles and pixels, on a plain grey picture
 * of 200 by 200. Each case lays a patch with one coloured box over the picture, and AssertJudged
 * expects either no fault or a single one with the given words. The differences name no props, so
 * rules about props have nothing to judge. Most rows sit just beside a limit, so moving a limit in
 * Fairness means moving rows here.
 */
using TwinTales.Content.Levels;

namespace TwinTales.Content.Tests.Levels;

public class FairnessTests
{
    private static readonly SKColor Grey = new(128, 128, 128);

    /// <summary>
    /// The first row is fair and the others each spoil one thing. A left edge of 140 plus 64 ends
    /// at 204, outside the picture. A box at 1, or one at 43 that ends at 63 of 64, leaves a border
    /// of one pixel, where two are enough. A box of 17 by 17 changes just 289 pixels.
    /// </summary>
    [Theory]
    [InlineData(10, 64, 64, 2, 20, 0xFF000000, null)]
    [InlineData(140, 64, 64, 2, 20, 0xFF000000, "leaves the picture")]
    [InlineData(10, 63, 63, 2, 20, 0xFF000000, "too small")]
    [InlineData(10, 64, 66, 2, 20, 0xFF000000, "another size")]
    [InlineData(10, 64, 64, 1, 20, 0xFF000000, "seam")]
    [InlineData(10, 64, 64, 43, 20, 0xFF000000, "seam")]
    [InlineData(10, 64, 64, 2, 17, 0xFF000000, "only 289 pixels")]
    [InlineData(10, 64, 64, 2, 40, 0xFFA0A0A0, "clearly changes only 0")]
    [InlineData(10, 64, 64, 2, 40, 0x20000000, "clearly changes only 0")]
    [InlineData(10, 64, 64, 2, 40, 0xFFE05080, "brightness")]
    public void A_difference_is_judged_by_what_it_changes(
        int left,
        int side,
        int imageSide,
        int markAt,
        int markSide,
        uint colour,
        string? fault
    )
    {
        var difference = new Difference(
            SKRectI.Create(left, 10, side, side),
            Marked(imageSide, markAt, markSide, colour),
            ChangeKind.Added
        );

        AssertJudged(fault, Fairness.Faults(Picture(), [difference]));
    }

    /// <summary>
    /// A rectangle may end exactly on the picture's edge: 136 + 64 is 200 and passes, 137 + 64 is
    /// 201 and fails.
    /// </summary>
    [Theory]
    [InlineData(-1, 10, 64, 64, "leaves the picture")]
    [InlineData(10, -1, 64, 64, "leaves the picture")]
    [InlineData(10, 137, 64, 64, "leaves the picture")]
    [InlineData(136, 136, 64, 64, null)]
    [InlineData(10, 10, 64, 63, "too small")]
    [InlineData(10, 10, 63, 64, "too small")]
    public void A_rectangle_lies_inside_the_picture_and_is_large_both_ways(
        int left,
        int top,
        int width,
        int height,
        string? fault
    )
    {
        // The image matches the rectangle and its box keeps two pixels from each side, so only the
        // rectangle can be at fault.
        var image = Bitmaps.Paint(
            width,
            height,
            canvas => canvas.Box(SKRect.Create(2, 2, width - 4, height - 4), SKColors.Black)
        );
        var difference = new Difference(SKRectI.Create(left, top, width, height), image, ChangeKind.Added);

        AssertJudged(fault, Fairness.Faults(Picture(), [difference]));
    }

    // The coral of level 37 and the pot of level 176 turned green: plain to most eyes, gone to a red-blind one.
    [Theory]
    [InlineData(0xE2793Bu, 0x2D8646u, "clearly changes only 0 pixels to a red-blind eye")]
    [InlineData(0xF3AD61u, 0x3FAE5Au, "clearly changes only 0 pixels to a red-blind eye")]
    [InlineData(0xE2793Bu, 0xE5383Bu, "to a green-blind eye")]
    [InlineData(0xE2793Bu, 0x2F7FE0u, null)]
    [InlineData(0x3FAE5Au, 0xFFE04Au, null)]
    public void A_change_of_colour_must_show_to_eyes_that_mix_reds_and_greens(uint from, uint to, string? fault)
    {
        var picture = Picture();
        using (var canvas = new SKCanvas(picture))
            canvas.Box(SKRect.Create(20, 20, 40, 40), Colors.Rgb(from));
        // The mark starts at 10 + 10 = 20 and is 40 wide, so it covers the painted box exactly and
        // nothing but the colour changes. The table's colours have no alpha, so it is added here
        // to make the mark opaque.
        var difference = new Difference(
            SKRectI.Create(10, 10, 64, 64),
            Marked(64, 10, 40, 0xFF000000 | to),
            ChangeKind.Recoloured
        );

        AssertJudged(fault, Fairness.Faults(picture, [difference]));
    }

    [Fact]
    public void Rectangles_may_touch_but_not_overlap()
    {
        static Difference At(int left) =>
            new(SKRectI.Create(left, 0, 64, 64), Marked(64, 10, 30, 0xFF000000), ChangeKind.Added);

        // The first two rectangles meet at 64 without sharing a pixel. The third starts at 127,
        // one column before the second ends at 128, and only the later of the two is reported.
        Assert.Equal(["difference 3 overlaps another"], Fairness.Faults(Picture(), [At(0), At(64), At(127)]));
    }

    /// <summary>
    /// Single also fails when a second fault is reported, so each faulty case must break one rule
    /// alone.
    /// </summary>
    private static void AssertJudged(string? fault, IEnumerable<string> faults)
    {
        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }

    private static SKBitmap Picture() => Bitmaps.Paint(200, 200, canvas => canvas.Clear(Grey));

    /// <summary>
    /// Only the square is painted, so the border around it decides whether the patch shows a seam.
    /// </summary>
    private static SKBitmap Marked(int side, int at, int markSide, uint colour) =>
        Bitmaps.Paint(side, side, canvas => canvas.Box(SKRect.Create(at, at, markSide, markSide), new SKColor(colour)));
}
