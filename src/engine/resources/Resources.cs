using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace TwinTales.Engine;

/// <summary>Loads assets by path and kind. A path that is missing or damaged yields nothing and is logged once.</summary>
public static partial class Resources
{
    private static readonly ConcurrentDictionary<(Type Kind, string Path), bool> Reported = [];

    // The kinds above this folder add themselves, so that loading knows no kind by name.
    private static readonly ConcurrentDictionary<Type, Func<string, Asset?>> Readers = new()
    {
        [typeof(Texture)] = static path => ReadTexture(path, mipmaps: false),
        [typeof(Sprite)] = ReadSprite,
        [typeof(TextAsset)] = static path =>
            ContentFiles.ReadText(path + ".txt") is { } text ? new TextAsset(path, text) : null,
    };

    // A kind's file in a bundle, by its ending; a picture unless the kind says otherwise.
    private static readonly ConcurrentDictionary<Type, string> BundleEndings = [];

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

    /// <summary>For an asset kind's static constructor, which runs before the first load of its kind.</summary>
    /// <param name="bundleEnding">The ending of the kind's file inside a bundle, when it is not a picture.</param>
    internal static void Register<T>(Func<string, T?> read, string? bundleEnding = null)
        where T : Asset
    {
        Readers[typeof(T)] = read;
        if (bundleEnding is not null)
            BundleEndings[typeof(T)] = bundleEnding;
    }

    /// <summary>The ending of a kind's file inside a bundle.</summary>
    internal static string BundleEndingOf(Type kind)
    {
        RuntimeHelpers.RunClassConstructor(kind.TypeHandle);
        return BundleEndings.GetValueOrDefault(kind, ".png");
    }

    /// <summary>A damaged file, as a reader reports it; a kind with faults of its own reports them as one of these.</summary>
    internal static bool IsDamage(Exception e) =>
        e is IOException or UnauthorizedAccessException or InvalidDataException or JsonException;

    private static Asset? Read(Type kind, string path)
    {
        RuntimeHelpers.RunClassConstructor(kind.TypeHandle);
        return Readers.TryGetValue(kind, out var read)
            ? read(path)
            : throw new ArgumentException($"{kind.Name} is not a kind that can be loaded.");
    }
}
