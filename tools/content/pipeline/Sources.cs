namespace TwinTales.Content;

/// <summary>The repository that content is built from.</summary>
internal sealed class Sources
{
    private const string Packages = "content/node_modules/";

    public const string FontPackage = Packages + "@expo-google-fonts/noto-sans-sc/";
    public const string RegularFont = FontPackage + "500Medium/NotoSansSC_500Medium.ttf";
    public const string BoldFont = FontPackage + "800ExtraBold/NotoSansSC_800ExtraBold.ttf";
    public const string PropsFile = Packages + "@iconify-json/fluent-emoji-flat/icons.json";

    private readonly string root;
    private readonly Lazy<Props> props;
    private readonly Lazy<SKTypeface> bold;

    public Sources(string root)
    {
        this.root = root;
        props = new(() => new Props(PathOf(PropsFile)));
        bold = new(() => SKTypeface.FromFile(PathOf(BoldFont)));
    }

    public Props Props => props.Value;

    /// <summary>The game's heavy weight, for lettering that is part of a picture.</summary>
    public SKTypeface Bold => bold.Value;

    public string PathOf(string relative) => Path.Combine(root, relative);

    /// <summary>The file itself, or every file below the folder, relative to the repository and in a fixed order.</summary>
    public IEnumerable<string> FilesOf(string relative)
    {
        if (File.Exists(PathOf(relative)))
            return [relative];
        if (!Directory.Exists(PathOf(relative)))
            throw new ContentException($"{PathOf(relative)} does not exist");
        return Directory
            .EnumerateFiles(PathOf(relative), "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }
}
