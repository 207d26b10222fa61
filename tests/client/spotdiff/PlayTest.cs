namespace TwinTales.Client.Tests;

/// <summary>A game in which level 1 has just been opened.</summary>
public abstract class PlayTest : IDisposable
{
    protected readonly GameDriver game = new();

    protected PlayTest() => game.OpenLevel(1);

    protected static GamePlayManager.SaveData Save => GamePlayManager.Instance.PlayerData;
    protected GamePlayView Play => game.View<GamePlayView>();
    protected GamePlayView_Binding Nodes => Play.binding;

    protected static int StarsShown =>
        Enumerable.Range(1, 3).Count(star => EngineDriver.TryFind($"Star{star}HeightLight") is not null);

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Raise(EventEnum.E key) => NotifyManager.Instance.Notify(key);

    /// <summary>Stops one pass short, so that a click lands at that time.</summary>
    protected void WaitUntilLeft(double seconds) => game.Wait(Play.SecondsLeft - seconds - Time.PassLength);

    protected List<int> RingedSlots(bool onRight) =>
        [.. Enumerable.Range(1, 10).Where(slot => game.Spot(slot, onRight).Find("HeightLight")!.ActiveInScene)];
}
