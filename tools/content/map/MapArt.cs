namespace TwinTales.Content.Landscape;

internal static class MapArt
{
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
        Parallel.For(
            0,
            MapPicture.Segments,
            i =>
            {
                using var picture = map.Cut((i + MapPicture.FirstSegment) * Route.SegmentWidth);
                output.WritePng($"ResArt/UI/UISource/Texture/Tex_LevelMap/segment_{i:00}.png", picture);
            }
        );
    }
}
