using static TwinTales.Client.UI.Manager.UIDefine;

namespace TwinTales.Client.Tests;

/// <summary>The real game with an empty screen, and with the templates in "fixtures" beside its own.</summary>
public abstract class ViewTest : IContentSource, IDisposable
{
    protected const string Fixtures = "ResArt/UI/UIPrefab/Probe/";

    // Beyond the ids of the game's own views.
    private int lastId = 100;

    protected ViewTest()
    {
        ContentFiles.Mount(this);
        Game.Wait(0.5);
        foreach (var id in Enum.GetValues<UIInfo>())
            Views.CloseUI(id);
        GameManager.Instance.AppSplash?.Active = false;
        Game.Wait(0.5);
    }

    protected static UIManager Views => UIManager.Instance;

    /// <summary>How many click sounds are playing.</summary>
    protected static int ClickSounds =>
        Scenes.FindAll<AudioSource>().Count(voice => voice.IsPlaying && voice.Clip!.Name == "click1");

    protected GameDriver Game { get; } = new();

    public void Dispose() => Game.Dispose();

    byte[]? IContentSource.Read(string file) =>
        Path.Join(AppContext.BaseDirectory, "ui/fixtures", file) is var path && File.Exists(path)
            ? File.ReadAllBytes(path)
            : null;

    /// <summary>Gives a fixture view a new id.</summary>
    protected UIInfo Register(
        UIDepth depth = UIDepth.ViewBase,
        MaskTransparency? mask = null,
        string name = nameof(ProbeView)
    )
    {
        var id = (UIInfo)(++lastId);
        AddValueToUIPathPool(id, name, Fixtures + name, depth, mask is not null, mask ?? default);
        return id;
    }

    /// <summary>Gives an id to the one view of the game that has none.</summary>
    protected UIInfo RegisterQualityView()
    {
        const string name = nameof(QualitySetView);
        var id = (UIInfo)(++lastId);
        AddValueToUIPathPool(
            id,
            name,
            $"ResArt/UI/UIPrefab/{name}/{name}",
            UIDepth.UIPop,
            true,
            MaskTransparency.HalfCanClick
        );
        return id;
    }

    protected ProbeView Open(UIInfo id, params object?[] param) => (ProbeView)Game.Open(id, param);
}
