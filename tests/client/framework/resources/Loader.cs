/*
 * Gives the resource tests an owner to load with, small content to load and a driver without the
 * game's views. Start creates the driver, writes the content and starts the two loading managers.
 * Ask begins a load and returns at once, while Load builds on it and runs the game until the
 * answer is there.
 */
using static Common.CoreCommonEnum;

namespace TwinTales.Client.Tests;

/// <summary>An owner of loads, with a few small resources of its own to load.</summary>
internal sealed class Loader : Base
{
    public const string Card = "ResArt/Test/Card";
    public const string Red = "ResArt/Test/Pictures/Red";
    public const string Blue = "ResArt/Test/Pictures/Blue";

    /// <summary>
    /// Loads are answered only for an active owner; a test sets this to false to orphan them.
    /// </summary>
    public Loader() => IsActivity = true;

    /// <summary>The loader alone, so that no view of the game has loads of its own under way.</summary>
    public static CoreDriver Start()
    {
        var game = new CoreDriver();
        AddContent(game.Host);
        ResLoadManager.Instance.InitManager();
        SourceManager.Instance.InitManager();
        return game;
    }

    public static void AddContent(TestHost host)
    {
        host.SetContent(Card + ".xml", """<Template><Image name="Face" /></Template>""");
        host.SetContentBytes(Red + ".png", Picture(SkiaSharp.SKColors.Red));
        host.SetContentBytes(Blue + ".png", Picture(SkiaSharp.SKColors.Blue));
    }

    /// <summary>
    /// Returns null when the path is already loaded, as the answer has then come inside the call.
    /// The answer may be a null handle if T is the wrong class for the path.
    /// </summary>
    public LoadInfoBase? Ask<T>(string path, LoadType kind, Action<T> answer)
        where T : ResExpandBase =>
        SourceManager.Instance.LoadSource<T>(this, path, kind, (handle, _) => answer(handle!));

    public T Load<T>(EngineDriver game, string path, LoadType kind)
        where T : ResExpandBase
    {
        T? answer = null;
        Ask<T>(path, kind, handle => answer = handle);
        // A null answer never ends this wait, so such cases must use Ask.
        game.WaitUntil(() => answer is not null);
        return answer!;
    }

    private static byte[] Picture(SkiaSharp.SKColor color)
    {
        using var bitmap = new SkiaSharp.SKBitmap(8, 4);
        bitmap.Erase(color);
        using var png = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
