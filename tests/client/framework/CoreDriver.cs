namespace TwinTales.Client.Tests;

/// <summary>The timers and the worker lanes alone, pumped as the game pumps them, for tests of what builds on them.</summary>
internal sealed class CoreDriver : EngineDriver
{
    public CoreDriver(TestHost? host = null)
        : base(host)
    {
        TimerManager.Instance.InitManager();
        ThreadLoadManager.Instance.InitManager();
        new SceneNode("Pump").Add<Pump>();
    }

    private sealed class Pump : Component
    {
        protected override void OnFrame() => GameManager.Instance.OnFrame();

        protected override void OnLateFrame() => GameManager.Instance.OnLateFrame();
    }
}
