using TwinTales.Client.Framework.Config;
using TwinTales.Client.SpotDiff.Adverts;
using TwinTales.Client.SpotDiff.State;
using static Common.CoreCommonEnum;

namespace TwinTales.Client;

/// <summary>The scene that the program opens with.</summary>
public static class StartScene
{
    private const string CanvasPath = "ResArt/Scene/StartCanvas";

    /// <summary>
    /// Starts reading, on other threads, what the start waits for first: the tables and the splash, whose template and
    /// pictures the start then finds in the caches. Called after the loop has started and before the scene is built.
    /// </summary>
    /// <param name="contentFolder">Where the tables lie.</param>
    public static void Prefetch(string contentFolder)
    {
        TableData.Prefetch(contentFolder);
        // The templates' reader and the pool of threads take milliseconds to come up, which the window's core is spared.
        Background.StartThread("Splash", static () => Resources.LoadAsync<Template>(CanvasPath));
    }

    /// <summary>Builds the scene, which starts the game.</summary>
    /// <param name="adverts">None if the host has no adverts.</param>
    /// <param name="store">None if the host has no store.</param>
    public static Main Create(
        SOURCE_TYPE sourceType = SOURCE_TYPE.RESOURCE,
        IAdvertLoader? adverts = null,
        IStore? store = null
    )
    {
        Shader.Define(GrayManager.ShaderName, Shading.Grey);
        // Models choose their clips by these numbers.
        ClipValues.Define(
            Enum.GetValues<CommonEnum.ANIMTION_TYPE>().Select(type => KeyValuePair.Create(type.ToString(), (int)type))
        );
        ClientFloors.Join();
        var splash = Resources.Load<Template>(CanvasPath)?.Instantiate().Find("Splash");
        _ = new SceneNode("UICamera");
        _ = new SceneNode("UILight");
        new SceneNode("EventSystem").Add<EventSystem>();
        GamePlayManager.Instance.Store = store;

        // Last, because the start-up runs as the component is added, and looks for the nodes above.
        var main = new SceneNode("Root").Add(new Main { loadSourceType = sourceType, appSplash = splash });
        main.Node.Add(new ADManager { adNative = adverts });
        return main;
    }
}
