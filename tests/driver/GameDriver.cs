using CManager;
using static Common.CoreCommonEnum;

namespace TwinTales.Testing;

/// <summary>The real game, started as the program starts it, and run until all its managers are up.</summary>
public partial class GameDriver : EngineDriver
{
    /// <param name="host">Pass one to prepare it first, or to start again on the same data folder.</param>
    public GameDriver(TestHost? host = null, SOURCE_TYPE sourceType = SOURCE_TYPE.RESOURCE)
        : base(host)
    {
        var main = StartScene.Create(sourceType, Adverts, Store);
        WaitUntil(() => SingletonExpandManager.Instance.Root == main.Node);
    }

    public ScriptedAdverts Adverts { get; } = new();
    public ScriptedStore Store { get; } = new();
}
