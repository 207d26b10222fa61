using CManager;
using CView;
using TwinTales.Client;
using TwinTales.Client.UI.Manager;
using TwinTales.Desktop;
using static Common.CoreCommonEnum;

namespace TwinTales.Testing;

/// <summary>The real game, started as the program starts it, and run until the title and the views beside it are open.</summary>
public partial class GameDriver : EngineDriver
{
    /// <param name="host">Pass one to prepare it first, or to start again on the same data folder.</param>
    /// <param name="localServices">The desktop's own advert and store, in place of the scripted ones.</param>
    public GameDriver(TestHost? host = null, SOURCE_TYPE sourceType = SOURCE_TYPE.RESOURCE, bool localServices = false)
        : base(host)
    {
        var main = localServices
            ? StartScene.Create(sourceType, new LocalAdverts(), new LocalStore())
            : StartScene.Create(sourceType, Adverts, Store);
        // The title opens the loading view and the name plates once it shows.
        WaitUntil(() =>
            !main.appSplash!.Active
            && !UIManager.Instance.IsUILoading(UIDefine.UIInfo.LoadingView)
            && !UIManager.Instance.IsUILoading(UIDefine.UIInfo.PlayerHeadView)
        );
    }

    public ScriptedAdverts Adverts { get; } = new();
    public ScriptedStore Store { get; } = new();

    /// <summary>Goes from the title to the level map as a player does, and waits until the map has faded in.</summary>
    /// <param name="signedIn">Counts today's gift as taken, without its magnifiers, so that no pop-up covers the map.</param>
    public SelectLevelView EnterMap(bool signedIn = true)
    {
        if (signedIn)
            GamePlayManager.Instance.SaveSignDay(GamePlayManager.Instance.GetTimeDay());
        Click("Agreement/Box");
        Click("StartGame");
        var map = WaitFor<SelectLevelView>();
        Wait(Settling);
        return map;
    }

    /// <summary>Clicks a level's node on the map, once that is shown.</summary>
    public void ClickLevel(int level)
    {
        var map = WaitFor<SelectLevelView>();
        Click(map.Nodes.Single(node => node.level == level).binding.Bg_SceneNode);
    }

    /// <summary>Wins the levels before this one, each with three stars.</summary>
    public static void UnlockUpTo(int level)
    {
        for (var won = 1; won < level; won++)
            GamePlayManager.Instance.UpdateLevelData(GamePlayManager.SpotsToFind, won, lastTime: 60);
    }
}
