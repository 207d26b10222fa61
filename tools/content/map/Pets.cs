namespace TwinTales.Content.Landscape;

/// <summary>The animals that sit beside some levels and give tips.</summary>
internal static class Pets
{
    // Offsets are y up, as in the map's template, which must agree with this table.
    private static readonly (string Prop, int Size, float X, float Y)[] Variants =
    [
        ("rabbit", 130, 25, 170),
        ("honeybee", 120, -30, 75),
        ("cat", 120, -5, 100),
        ("parrot", 120, 35, 95),
        ("otter", 130, -25, 105),
        ("duck", 130, 25, 100),
        ("dove", 110, -20, 115),
        ("chipmunk", 120, 10, 150),
        ("bat", 120, 5, 90),
        ("penguin", 130, -40, 80),
        ("butterfly", 110, 75, 200),
    ];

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
            var (_, size, x, y) = Variants[place.Variant - 1];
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
                    new Sprite($"pet_{i + 1}", pet.Size, pet.Size, canvas => Sticker(canvas, props[pet.Prop], pet.Size))
            ),
        ];

    /// <summary>The white rim tells a pet, which answers a tap, from the animals painted on the map.</summary>
    private static void Sticker(SKCanvas canvas, Prop prop, int size)
    {
        var box = Shapes.Square(new(size / 2f, size / 2f), size - 18);
        Silhouette(7.5f, Colors.Rgb(0x8A5A3C));
        Silhouette(5.5f, SKColors.White);
        prop.Draw(canvas, box);

        void Silhouette(float spread, SKColor color)
        {
            const int Copies = 32;
            using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcIn) };
            for (var i = 0; i < Copies; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / Copies);
                prop.Draw(
                    canvas,
                    SKRect.Create(box.Location + new SKPoint(sin * spread, cos * spread), box.Size),
                    paint
                );
            }
        }
    }
}
