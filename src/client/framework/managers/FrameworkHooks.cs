namespace TwinTales.Client.Framework.Managers;

/// <summary>What the framework needs of the floors above it. Start-up fills it in.</summary>
public static class FrameworkHooks
{
    /// <summary>The node that the managers hang their own nodes on; the registry on the top floor holds it.</summary>
    public static Func<SceneNode?> ManagerRoot { get; set; } = static () => null;

    /// <summary>Resets every logic manager and then initialises them all again, in the registry's order.</summary>
    public static Action RestartLogicManagers { get; set; } = static () => { };
}
