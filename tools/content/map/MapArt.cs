/*
 * Turns the landscape into the textures of the level map. Steps offers two build steps, one for
 * the landscape and one for the atlas of pets. The first records the whole map once, cuts it into
 * segments in parallel, writes each as strips, and keeps a thumbnail of each for the overview that
 * is joined at the end.
 */
namespace TwinTales.Content.Landscape;

internal static class MapArt
{
    private const string Folder = "ResArt/UI/UISource/Texture/Tex_LevelMap";

    private const int StripsPerSegment = 6;

    // Side by side, all of them fit a texture 4096 wide.
    private static readonly SKSizeI Thumbnail = new(170, 128);

    private static readonly string[] Inputs = ["tools/content/map"];

    public static IEnumerable<ContentStep> Steps(Sources sources) =>
        [
            new("map/landscape", Inputs, output => WriteSegments(sources, output)),
            new(
                "map/pets",
                [.. Inputs, "tools/content/sprites/atlas"],
                output => output.WriteAtlas("ResArt/UI/UISource/Atlas/PetUI", Pets.Sprites(sources.Props))
            ),
        ];

    private static void WriteSegments(Sources sources, StepOutput output)
    {
        using var map = new MapPicture(sources);
        var thumbnails = new SKBitmap[MapPicture.Segments];
        // The segments share only the recorded map. Each run writes its own slot of the array and
        // its own strip numbers, so no lock is needed.
        Parallel.For(
            0,
            MapPicture.Segments,
            i =>
            {
                // The index starts at 0 but the map at FirstSegment, so the first cut is centred
                // one segment width left of the map's origin.
                using var picture = map.Cut((i + MapPicture.FirstSegment) * Route.SegmentWidth);
                WriteStrips(output, picture, i * StripsPerSegment);
                thumbnails[i] = picture.Resize(
                    Thumbnail,
                    new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
                );
            }
        );
        using var overview = SideBySide(thumbnails);
        output.WritePng($"{Folder}/overview.png", overview);
        Array.ForEach(thumbnails, thumbnail => thumbnail.Dispose());
    }

    private static void WriteStrips(StepOutput output, SKBitmap segment, int first)
    {
        // Whole pixels only: a segment's width must divide by 6, or the strips miss its right
        // edge.
        var width = segment.Width / StripsPerSegment;
        for (var i = 0; i < StripsPerSegment; i++)
        {
            using var strip = new SKBitmap();
            // The subset shares the segment's pixels instead of copying them, so the strip has to
            // be written while the segment is alive.
            segment.ExtractSubset(strip, SKRectI.Create(i * width, 0, width, segment.Height));
            output.WritePng($"{Folder}/strip_{first + i:000}.png", strip);
        }
    }

    /// <summary>The whole map in small, which stands in for a strip while that loads.</summary>
    private static SKBitmap SideBySide(SKBitmap[] thumbnails) =>
        Bitmaps.Paint(
            Thumbnail.Width * thumbnails.Length,
            Thumbnail.Height,
            canvas =>
            {
                foreach (var (i, thumbnail) in thumbnails.Index())
                    canvas.DrawBitmap(thumbnail, i * Thumbnail.Width, 0, SKSamplingOptions.Default);
            }
        );
}
