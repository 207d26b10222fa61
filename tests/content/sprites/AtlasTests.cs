/*
 * Tests how sprites are packed into a sheet and written out as a picture with a table. The first
 * test calls SheetLayout.Pack directly with many sizes, and the others go through WriteAtlas into
 * a temporary folder.
 */
namespace TwinTales.Content.Tests;

public sealed class AtlasTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Packed_rectangles_are_aligned_apart_and_waste_little()
    {
        // A fixed seed gives the same sizes on each run, so a failure can be repeated.
        var dice = new Dice(1);
        SKSizeI[] sizes =
        [
            .. Enumerable.Range(0, 80).Select(_ => new SKSizeI(1 + dice.Below(300), 1 + dice.Below(300))),
        ];

        var (sheet, places) = SheetLayout.Pack(sizes);

        Assert.Equal(sizes, places.Select(place => place.Size));
        foreach (var (i, place) in places.Index())
        {
            // Grown by 8 pixels, a place must stay inside the sheet and clear of the earlier
            // places. Checking earlier ones is enough, since a gap between two places is mutual.
            var withGap = SKRectI.Inflate(place, 8, 8);
            Assert.Equal((0, 0), (place.Left % 4, place.Top % 4));
            Assert.True(SKRectI.Create(sheet).Contains(withGap));
            Assert.DoesNotContain(places[..i], withGap.IntersectsWith);
        }
        Assert.InRange(sizes.Sum(size => size.Width * size.Height) / (double)(sheet.Width * sheet.Height), 0.75, 1);
    }

    [Fact]
    public void The_table_and_the_sheet_are_in_pixels_and_no_sprite_paints_outside_its_place()
    {
        Write(
            new("panel", 10, 12, canvas => canvas.Box(new(-50, -50, 5, 50), SKColors.Red), new(1, 2, 3, 4)),
            new("dot", 3, 3, _ => { })
        );

        // Density 2 doubles the units: 10 by 12 becomes 20 by 24, and the border doubles too. The
        // dot starts at 8 + 20 + 8 = 36.
        Assert.Equal(
            """{"density":2,"sprites":{"panel":{"x":8,"y":8,"width":20,"height":24,"border":[2,4,6,8]},"dot":{"x":36,"y":8,"width":6,"height":6}}}""",
            File.ReadAllText(folder["Kit.atlas"])
        );
        using var sheet = SKBitmap.Decode(folder["Kit.png"]);
        // The box runs far beyond the sprite but is cut to x 0 to 5 and y 0 to 12, which is 10 by
        // 24 pixels.
        Assert.Equal(SKRectI.Create(8, 8, 10, 24), sheet.InkBounds());
    }

    /// <summary>
    /// The cases are a repeated name, a border of 5 that uses up a side of 10, and a sprite too
    /// large for a sheet.
    /// </summary>
    [Theory]
    [InlineData("first", 10, 0, "two sprites named 'first'")]
    [InlineData("second", 10, 5, "nothing to stretch")]
    [InlineData("second", 3000, 0, "do not fit")]
    public void A_sprite_that_the_game_could_not_use_is_refused(string name, int side, int border, string message)
    {
        var fault = Assert.Throws<ContentException>(() =>
            Write(new("first", 4, 4, _ => { }), new(name, side, side, _ => { }, new(border)))
        );

        Assert.Contains(message, fault.Message);
    }

    private void Write(params Sprite[] sprites) => new StepOutput(folder.Root).WriteAtlas("Kit", sprites);
}
