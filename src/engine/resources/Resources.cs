using System.Collections.Concurrent;
using System.Text.Json;

namespace TwinTales.Engine;

/// <summary>Loads assets by path and kind. A path that is missing or damaged yields nothing and is logged once.</summary>
public static partial class Resources
{
    private static readonly ConcurrentDictionary<(Type Kind, string Path), bool> Reported = [];

    static Resources() =>
        Statics.OnReset(() =>
        {
            Reported.Clear();
            ForgetPictures();
        });

    public static T? Load<T>(string path)
        where T : Asset
    {
        var asset = Borrow<T>(path);
        asset?.IsHeld = true;
        return asset;
    }

    public static LoadRequest<Asset> LoadAsync<T>(string path)
        where T : Asset => new(() => Borrow<T>(path));

    /// <summary>Loads without holding: the sweep may free the picture once no graphic shows it.</summary>
    internal static T? Borrow<T>(string path)
        where T : Asset
    {
        var problem = "is missing";
        try
        {
            if (Read(typeof(T), path) is T asset)
                return asset;
        }
        catch (Exception e) when (IsDamage(e))
        {
            problem = $"cannot be read: {e.Message}";
        }
        if (Reported.TryAdd((typeof(T), path), true))
            Log.Error($"{typeof(T).Name} '{path}' {problem}");
        return null;
    }

    internal static bool IsDamage(Exception e) =>
        e is IOException or UnauthorizedAccessException or InvalidDataException or JsonException or TemplateException;

    private static Asset? Read(Type kind, string path) =>
        kind.Name switch
        {
            nameof(Texture) => ReadTexture(path, mipmaps: false),
            nameof(Sprite) => ReadSprite(path),
            nameof(Template) => Template.Read(path),
            nameof(Model) => ModelReader.Load(path),
            // What follows the '$' tells the game how to play it.
            nameof(AudioClip) => AudioClip.Read(path.Split('$')[0]),
            nameof(VideoClip) => ContentFiles.Locate(path + ".mp4") is null ? null : new VideoClip(path),
            nameof(TextAsset) => ContentFiles.ReadText(path + ".txt") is { } text ? new TextAsset(path, text) : null,
            _ => throw new ArgumentException($"{kind.Name} is not a kind that can be loaded."),
        };
}
