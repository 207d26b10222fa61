/*
 * Checks the rules of Fairness.Faults that depend on the prop being changed: how far it may turn,
 * what may replace it, how much of it a new colour must cover, and that no two differences share
 * it. The props come from a small catalogue built from the drawings and cast lists below. Thing
 * looks one up, and At wraps its states before and after in a difference. Fault texts are compared
 * in full, so an unexpected fault from another rule fails the test too.
 */
using TwinTales.Content.Levels;

namespace TwinTales.Content.Tests.Levels;

public class FairnessOfThingsTests
{
    // A lantern and a lamp that hang on one rail, a basket of flowers that hangs beside them, and in the sky a bat
    // drawn in two browns that share it half and half, beside a cloud.
    private const string Drawings = """
        <svg>
          <g id="lantern"><path d="M30 0h40v100H30z" fill="#C03020"/><path d="M30 0h40v10H30z" fill="#303030"/></g>
          <g id="lamp"><path d="M20 10h60v80H20z" fill="#E0B020"/></g>
          <g id="basket"><path d="M10 40h80v50H10z" fill="#8A5638"/></g>
          <g id="bat"><path d="M0 20h50v60H0z" fill="#5A3A2A"/><path d="M50 20h50v60H50z" fill="#B08060"/></g>
          <g id="cloud"><path d="M0 30h100v40H0z" fill="#F0F0F0"/></g>
        </svg>
        """;

    /// <summary>
    /// The lantern is marked with ~ and may turn, the lamp is not and may not. Those two share the
    /// labelled line "lamps:" and may replace each other; the basket is in the same cast but on
    /// another line, and bat and cloud share a line without a label. A request for any further
    /// drawing throws.
    /// </summary>
    private static readonly Catalogue Catalogue = new(
        "[hooks]\nlamps: lantern~ 50, lamp 50\nbasket 50\n[sky]\nbat 50, cloud 50",
        [Drawings],
        name => throw new KeyNotFoundException(name),
        "[creatures]\nbat"
    );

    /// <summary>
    /// The dyed red covers 3600 of the lantern's 4000 units of area, which is enough; the dyed
    /// brown covers 3000 of the bat's 6000, which is not.
    /// </summary>
    [Theory]
    [InlineData("Turned", "lantern", "lantern", 24, 0u, null)]
    [InlineData("Turned", "lantern", "lantern", 40, 0u, "turns the lantern too far")]
    [InlineData("Turned", "lamp", "lamp", 20, 0u, "turns the lamp, which cannot turn")]
    [InlineData("Swapped", "lantern", "lamp", 0, 0u, null)]
    [InlineData("Swapped", "lantern", "basket", 0, 0u, "puts the basket where the lantern belongs")]
    [InlineData("Swapped", "bat", "cloud", 0, 0u, "puts the cloud where the bat belongs")]
    [InlineData("Recoloured", "lantern", "lantern", 0, 0xC03020u, null)]
    [InlineData("Recoloured", "bat", "bat", 0, 0xB08060u, "recolours only part of the bat")]
    public void A_change_must_suit_the_thing_that_it_changes(
        string kind,
        string was,
        string becomes,
        float degrees,
        uint dyed,
        string? fault
    )
    {
        var before = Thing(was);
        // Only the later state is turned or dyed. A dye pairs the colour to replace with the new
        // one, and zero in the table stands for no dye.
        var after = Thing(becomes) with
        {
            Degrees = degrees,
            Dye = dyed == 0 ? null : (Colors.Rgb(dyed), Colors.Rgb(0x2F7FE0)),
        };

        var faults = Fairness.Faults(Picture(), [At(0, Enum.Parse<ChangeKind>(kind), before, after)]);

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Equal([$"difference 1 {fault}"], faults);
    }

    [Theory]
    [InlineData("lantern", "lamp", "lamp", "the lamp again")]
    [InlineData("basket", null, "basket", "the basket again")]
    public void No_prop_takes_part_in_two_differences(string first, string? firstBecomes, string second, string fault)
    {
        // In the first case the lamp enters this difference only as the replacement, and that
        // already counts as taking part.
        var swap = At(0, ChangeKind.Swapped, Thing(first), firstBecomes is null ? null : Thing(firstBecomes));
        // Starts at 80, clear of the first rectangle, which ends at 72, so that no overlap is
        // reported.
        var resize = At(80, ChangeKind.Resized, Thing(second), Thing(second));

        Assert.Equal([$"difference 2 changes {fault}"], Fairness.Faults(Picture(), [swap, resize]));
    }

    /// <summary>
    /// The cast is chosen by name, and a name that is in neither cast makes First throw.
    /// </summary>
    private static Thing Thing(string name)
    {
        var cast = Catalogue.Cast(name is "bat" or "cloud" ? "sky" : "hooks");
        var role = cast.Groups.SelectMany(group => group).First(role => role.Prop.Name == name);
        return new(role.Prop, SKRect.Create(20, 20, 40, 40), Pose.Hanging, 1) { Cast = cast, Role = role };
    }

    /// <summary>A difference whose pixels pass every rule, so that only what it changes is judged.</summary>
    private static Difference At(int left, ChangeKind kind, Thing? was, Thing? becomes) =>
        new(
            SKRectI.Create(left, 0, 72, 72),
            Bitmaps.Paint(72, 72, canvas => canvas.Box(SKRect.Create(4, 4, 60, 60), SKColors.Black)),
            kind
        )
        {
            Was = was,
            Becomes = becomes,
        };

    private static SKBitmap Picture() => Bitmaps.Paint(200, 200, canvas => canvas.Clear(new SKColor(128, 128, 128)));
}
