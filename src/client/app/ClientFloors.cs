using System.Reflection;
using System.Runtime.CompilerServices;
using TwinTales.Client.Framework.Managers;
using TwinTales.Client.Net.Packets;
using TwinTales.Client.UI;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace TwinTales.Client;

/// <summary>
/// Joins the floors of the client. A lower floor never names a higher one; where it must ask it something, it holds a
/// hook, and this fills them in before anything starts.
/// </summary>
public static class ClientFloors
{
    /// <summary>From the bottom up.</summary>
    public static IReadOnlyList<Assembly> All { get; } =
    [
        typeof(GameManager).Assembly,
        typeof(UIManager).Assembly,
        typeof(GameNetworkManager).Assembly,
        typeof(GamePlayManager).Assembly,
        typeof(LoginManager).Assembly,
        typeof(Main).Assembly,
    ];

    public static void Join()
    {
        foreach (var floor in All)
        {
            // Templates name the components of every floor, and each floor enters its views in the view table.
            TemplateVocabulary.Add(floor);
            RuntimeHelpers.RunModuleConstructor(floor.ManifestModule.ModuleHandle);
        }
        FrameworkHooks.ManagerRoot = static () => SingletonExpandManager.Instance.Root;
        FrameworkHooks.RestartLogicManagers = static () =>
        {
            SingletonExpandManager.Instance.RecoverLogicManager();
            SingletonExpandManager.Instance.InitLogicManager();
        };
        UIHooks.IsInBattle = NetHooks.IsInBattle = static () => BattleManager.Instance.IsInBattle;
        UIHooks.IsConnected = static () => GameNetworkManager.Instance.IsConnected();
        UIHooks.ServerAddress = static () =>
        {
            NetWorkHelper.GetIPType(GameNetworkManager.Instance.Ip, out var address, out _);
            return address;
        };
        UIHooks.PlayerUid = static () => RoleManager.Instance.PlayerData?.GeneralInfo?.Uid;
        UIHooks.ShownLog = static () => ClientLogManager.Instance.logShowTxt.ToString();
        UIHooks.Switches = static () => GamePlayManager.Instance;
        NetHooks.ShowMessage = static text => PopUpManager.Instance.ShowMessage(text);
        NetHooks.Reconnecting = static shown =>
        {
            // A pop-up the player has open keeps its place; the label is only a sign, not a question.
            if (!shown)
                UIManager.Instance.CloseUI(UIInfo.ReConnectView);
            else if (UIManager.Instance.IsLayerFree(UIDepth.UIPop))
                UIManager.Instance.OpenUI(UIInfo.ReConnectView);
        };
    }
}
