namespace TwinTales.Client.Tests;

// The way out of wherever the random moves have led, by the controls that are on show and nothing else.
internal sealed partial class RandomPlayer
{
    private static readonly string[] WaysOut =
    [
        "Skip",
        "BtnCancel",
        "ButtonAll_Ok",
        "CloseBt",
        "MagnifierAdBtBuyBt",
        "ReturnBt",
        "Back",
        "BackBtn",
        "StartGame",
    ];

    public void GoToMap()
    {
        for (var tries = 0; tries < 12; tries++)
        {
            Pass(Time.PassesPerSecond);
            if (Showing() == nameof(SelectLevelView))
                return;
            if (game.IsOpen<LoginView>() && !game.View<LoginView>().binding.Agreement_Toggle.IsOn)
                ClickFirstOf("Box", "ButtonAll_Ok");
            else
                ClickFirstOf(WaysOut);
        }
        Fail("There is no way back to the map.");
    }

    /// <summary>Goes by the map to a new round, and waits there until the toasts and the sounds have ended.</summary>
    public void GoToNewRound()
    {
        GoToMap();
        ClickFirstOf("ReturnBt");
        Pass(Time.PassesPerSecond);
        game.ClickLevel(GamePlayManager.Instance.PlayerData.allLevelData[^1].levelId);
        Pass(5 * Time.PassesPerSecond);
        if (Showing() != nameof(GamePlayView) || game.DrawnSlots.Count != GamePlayManager.SpotsToFind)
            Fail("The newest level has not started.");
    }

    private void ClickFirstOf(params string[] names)
    {
        var shown = names.SelectMany(name => Scenes.Nodes.Where(node => node.Name == name && node.ActiveInScene));
        if (shown.FirstOrDefault(IsInReach) is { } control)
            Click(Middle(control));
    }
}
