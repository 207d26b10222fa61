/*
 * Stops its timer, if one is set, on both init and recovery; it handles no keys itself.
 */
namespace CManager;

public sealed class KeyboardInputManager : Singleton<KeyboardInputManager>
{
    private TimerManager.TimerStateInfo? timer;

    public override void InitManager()
    {
        base.InitManager();
        timer?.Stop(ref timer);
    }

    public override void RecoverManager()
    {
        base.RecoverManager();
        timer?.Stop(ref timer);
    }
}
