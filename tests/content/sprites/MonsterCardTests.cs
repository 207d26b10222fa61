/*
 * Paints the card of each monster in the catalogue and checks that the drawing fills it and that
 * no two cards look alike. All pictures are kept until the end because each is compared with every
 * other.
 */
using TwinTales.Content.Models;
using TwinTales.Content.Sprites;

namespace TwinTales.Content.Tests;

public sealed class MonsterCardTests
{
    [Fact]
    public void Every_monster_has_a_card_of_its_own_that_its_figure_fills()
    {
        var cards = MonsterCards.All().ToDictionary(card => card.Name);
        var pictures = new List<(string Name, SKBitmap Picture)>();
        foreach (var (id, name, _) in ModelCatalog.Monsters)
        {
            // Cards are matched by id, as in monster_3001, while the name only serves the
            // messages.
            Assert.True(cards.TryGetValue($"monster_{id}", out var card), $"The {name} has no card.");
            pictures.Add((name, Bitmaps.Paint(card.Width, card.Height, card.Draw)));
        }

        foreach (var (name, picture) in pictures)
        {
            var ink = picture.InkBounds();
            // Only the longer side has to reach 80 percent, so a tall, narrow or a low, wide
            // figure passes.
            Assert.True(
                Math.Max(ink.Width, ink.Height) >= MonsterCards.Side * 0.8,
                $"The {name} covers only {ink} of its card."
            );
        }
        // Skipping past the current index compares each pair once and never a picture with itself.
        foreach (var (i, first) in pictures.Index())
        foreach (var second in pictures.Skip(i + 1))
            Assert.True(
                Share(first.Picture, second.Picture) > 0.05,
                $"The {first.Name} and the {second.Name} have the same card."
            );
        // Must wait until the comparisons are done, as they read the pixels.
        pictures.ForEach(picture => picture.Picture.Dispose());
    }

    // The share of pixels that differ clearly between two pictures of one size.
    private static double Share(SKBitmap first, SKBitmap second) =>
        first
            .Pixels.Zip(second.Pixels)
            .Count(pair =>
                Math.Abs(pair.First.Alpha - pair.Second.Alpha) > 24
                || Math.Abs(pair.First.Red - pair.Second.Red) > 24
                || Math.Abs(pair.First.Green - pair.Second.Green) > 24
                || Math.Abs(pair.First.Blue - pair.Second.Blue) > 24
            ) / (double)first.Pixels.Length;
}
