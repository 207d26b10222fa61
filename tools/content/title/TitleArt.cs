namespace TwinTales.Content.Landscape;

/// <summary>The pictures seen before and between the game's screens.</summary>
internal static class TitleArt
{
    private const string Folder = "ResArt/UI/UISource/Texture/Tex_Title";

    private static readonly (string Name, int Width, int Height, Action<Sketch> Draw)[] Pictures =
    [
        ("title", 2560, 1440, TitleScene.Draw),
        ("logo", 1100, 420, Logo.Draw),
        ("splash", 720, 720, Logo.DrawEmblem),
        ("backdrop", 1280, 720, Backdrop.Draw),
        ("icon", 256, 256, Logo.DrawIcon),
    ];

    public static IEnumerable<ContentStep> Steps(Sources sources) =>
        Pictures.Select(picture => new ContentStep(
            $"title/{picture.Name}",
            ["tools/content/title", "tools/content/map/figures"],
            output =>
            {
                using var bitmap = Bitmaps.Paint(
                    picture.Width,
                    picture.Height,
                    canvas => picture.Draw(new(canvas, sources))
                );
                output.WritePng($"{Folder}/{picture.Name}.png", bitmap);
            }
        ));
}
