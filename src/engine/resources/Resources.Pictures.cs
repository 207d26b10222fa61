namespace TwinTales.Engine;

// Only pictures are kept here, since only they hold memory that the collector cannot see. A sheet's entry stays when its
// pixels are freed, so a sheet that turns out to be needed after all is simply decoded again. A picture of its own is
// forgotten with its pixels: the levels' pictures are each seen once, and their entries would pile up level by level.
public static partial class Resources
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, Texture> Textures = [];
    private static readonly Dictionary<string, Sprite> Sprites = [];
    private static readonly HashSet<string> FoldersRead = [];
    private static readonly HashSet<Texture> InUse = [];
    private static readonly List<Texture> Unused = [];

    /// <summary>How many pictures take up memory.</summary>
    public static int ResidentTextureCount
    {
        get
        {
            lock (Gate)
                return Textures.Values.Count(texture => texture.IsResident);
        }
    }

    /// <summary>
    /// The pictures that have been decoded and not yet uploaded, such as those of a view that is about to show: a
    /// renderer that waits on other work may upload them ahead of their first frame.
    /// </summary>
    public static void FindAwaitingUpload(List<Texture> into)
    {
        lock (Gate)
        {
            foreach (var texture in Textures.Values)
            {
                if (texture.IsAwaitingUpload)
                    into.Add(texture);
            }
        }
    }

    /// <summary>
    /// Lets go of an asset. Its texture is freed unless another asset or a graphic still uses it; a model is read anew when
    /// it is asked for again.
    /// </summary>
    public static void Unload(Asset asset)
    {
        asset.IsHeld = false;
        asset.Forget();
        if ((asset as Texture ?? (asset as Sprite)?.Texture) is { } texture)
            FreeIfUnused(texture);
    }

    /// <summary>Frees every texture that no held asset and no graphic, shown or hidden, uses.</summary>
    public static void UnloadUnused()
    {
        lock (Gate)
        {
            FindTexturesInUse();
            Unused.Clear();
            foreach (var texture in Textures.Values)
            {
                if (!InUse.Contains(texture))
                    Unused.Add(texture);
            }
            foreach (var texture in Unused)
                Forget(texture);
            Unused.Clear();
        }
    }

    internal static void FreeIfUnused(Texture texture)
    {
        lock (Gate)
        {
            FindTexturesInUse();
            // One that was made at run time could not be read again, and is left to its maker.
            if (!InUse.Contains(texture) && texture.IsFromFile)
                Forget(texture);
        }
    }

    private static void Forget(Texture texture)
    {
        texture.Free();
        if (texture.HasMipmaps || Textures.GetValueOrDefault(texture.Path) != texture)
            return;
        Textures.Remove(texture.Path);
        if (Sprites.GetValueOrDefault(texture.Path)?.Texture == texture)
            Sprites.Remove(texture.Path);
    }

    private static void FindTexturesInUse()
    {
        InUse.Clear();
        foreach (var texture in Textures.Values)
        {
            if (texture.IsHeld)
                InUse.Add(texture);
        }
        foreach (var sprite in Sprites.Values)
        {
            if (sprite.IsHeld)
                InUse.Add(sprite.Texture);
        }
        for (var i = 0; i < Scenes.All.Count; i++)
            FindTexturesOf(Scenes.All[i].Roots);
    }

    private static void FindTexturesOf(IReadOnlyList<SceneNode> nodes)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].Get<IShowsPicture>()?.Picture is { } texture)
                InUse.Add(texture);
            FindTexturesOf(nodes[i].Children);
        }
    }

    private static Texture? ReadTexture(string path, bool mipmaps)
    {
        var texture = TextureAt(path, mipmaps);
        if (!texture.Decode())
            return null;
        // It may have been forgotten while it was decoded; one entry for it keeps it to one texture.
        lock (Gate)
            return Textures.TryAdd(path, texture) || Textures[path] == texture ? texture : Textures[path];
    }

    private static Texture TextureAt(string path, bool mipmaps)
    {
        lock (Gate)
            return Textures.TryGetValue(path, out var known) ? known : Textures[path] = new Texture(path, mipmaps);
    }

    /// <summary>A sprite lies on the sheet named after its folder, or else in a picture of its own.</summary>
    private static Sprite? ReadSprite(string path)
    {
        if (KnownSprite(path) is { } known)
            return known.Texture.Decode() ? known : null;
        if (ReadTexture(path, mipmaps: false) is not { } texture)
            return null;
        lock (Gate)
            return Sprites.TryGetValue(path, out var raced) ? raced : Sprites[path] = new Sprite(texture);
    }

    private static Sprite? KnownSprite(string path)
    {
        var folder = path[..Math.Max(path.LastIndexOf('/'), 0)];
        lock (Gate)
        {
            if (!FoldersRead.Contains(folder) && ContentFiles.ReadText(folder + ".atlas") is { } index)
            {
                foreach (var sprite in Sprite.ReadSheet(TextureAt(folder, mipmaps: true), index))
                    Sprites[sprite.Path] = sprite;
                FoldersRead.Add(folder);
            }
            return Sprites.GetValueOrDefault(path);
        }
    }

    private static void ForgetPictures()
    {
        lock (Gate)
        {
            foreach (var texture in Textures.Values)
                texture.Free();
            Textures.Clear();
            Sprites.Clear();
            FoldersRead.Clear();
        }
    }
}
