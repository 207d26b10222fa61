namespace TwinTales.Content.Landscape;

/// <summary>The animals that sit beside some levels and give tips.</summary>
internal static class Pets
{
    // Room is the square that the scenery leaves free, and the map view's tap area fits in it. Size is the animal's
    // own, at the scale of the animals painted on the map (a cow is 110, a pig 74). Offsets are y up, as in the map's
    // template, which must agree with this table. What flies casts no shadow, as on the map.
    private static readonly (string Prop, int Room, int Size, float X, float Y, bool Flies)[] Variants =
    [
        ("rabbit", 130, 60, 25, 170, false),
        ("honeybee", 120, 36, -30, 75, true),
        ("cat", 120, 62, -5, 100, false),
        ("parrot", 120, 58, 35, 95, false),
        ("otter", 130, 72, -25, 105, false),
        ("duck", 130, 56, 25, 100, false),
        ("dove", 110, 50, -20, 115, true),
        ("chipmunk", 120, 46, 10, 150, false),
        ("bat", 120, 50, 5, 90, true),
        ("penguin", 130, 66, -40, 80, false),
        ("butterfly", 110, 40, 75, 200, true),
    ];

    // Around the animal, for its shadow.
    private const int Margin = 8;

    // Where the map view puts a variant, from its level's node, y up.
    private static readonly (int Level, int Variant, float X, float Y, float Turn)[] Placements =
    [
        (5, 2, 74, 96, 0),
        (13, 1, -57, 70, 0),
        (21, 3, -199, 75, 0),
        (28, 4, 102, 60, 0),
        (36, 5, -627, -257, 0),
        (41, 6, -68, 104, 0),
        (48, 7, 164, 47, 0),
        (56, 8, 17, 19, 0),
        (64, 9, -193, -123, 0),
        (71, 10, -83.5f, 128.6f, 0),
        (80, 11, -39, -135, -49),
        (89, 7, -44, 57, 21),
        (97, 1, 279, -98, 0),
        (109, 6, -167, 18, 0),
        (116, 4, -172, 124, 0),
        (124, 8, 263, 215, 0),
        (136, 2, 154, -69, -59.69f),
        (144, 9, 255, 117, 180),
        (154, 4, -156, -97, 21.7f),
        (165, 3, -27, 69, 0),
        (175, 5, 221, 80, 0),
        (184, 10, -208, -97, 0),
        (191, 7, 49, 71, -67.2f),
        (200, 11, -101, -93, 121.57f),
        (209, 3, -131, 20, 0),
        (220, 1, -301, -197, 0),
    ];

    /// <summary>The outline of each placed pet's picture, in map coordinates.</summary>
    public static IEnumerable<SKPath> Outlines() =>
        Placements.Select(place =>
        {
            var (_, size, _, x, y, _) = Variants[place.Variant - 1];
            var origin = Route.Node(place.Level) + new SKPoint(place.X, -place.Y);
            var matrix = SKMatrix
                .CreateRotationDegrees(-place.Turn)
                .PostConcat(SKMatrix.CreateTranslation(origin.X, origin.Y));
            var box = Shapes.Square(new(x, -y), size);
            return Shapes.Polygon(
                matrix.MapPoints([
                    new(box.Left, box.Top),
                    new(box.Right, box.Top),
                    new(box.Right, box.Bottom),
                    new(box.Left, box.Bottom),
                ])
            );
        });

    public static Sprite[] Sprites(Props props) =>
        [
            .. Variants.Select(
                (pet, i) =>
                    new Sprite(
                        $"pet_{i + 1}",
                        pet.Size + 2 * Margin,
                        pet.Size + 2 * Margin,
                        canvas => Standing(canvas, props[pet.Prop], pet.Size, pet.Flies)
                    )
            ),
        ];

    /// <summary>Drawn as the map draws its own animals: flat, with its foot on a soft shadow unless it flies.</summary>
    private static void Standing(SKCanvas canvas, Prop prop, float size, bool flies)
    {
        var (width, height) = prop.Aspect >= 1 ? (size, size / prop.Aspect) : (size * prop.Aspect, (float)size);
        var foot = new SKPoint(Margin + size / 2f, Margin + size);
        if (!flies)
        {
            var reach = width * 0.52f;
            canvas.Oval(
                Shapes.Centered(foot + new SKPoint(reach * 0.1f, -1), reach * 2, reach * 0.48f),
                Tone.Shadow.Color
            );
        }
        // Flyers keep the middle of the square, so that they hang where they always did.
        var top = flies ? Margin + (size - height) / 2 : foot.Y - height;
        prop.Draw(canvas, SKRect.Create(foot.X - width / 2, top, width, height));
    }
}
