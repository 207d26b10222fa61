using TwinTales.Client.Framework;

/// <summary>Settings and state that the whole process shares.</summary>
public static class GameConst
{
    public const float ServerMovePosScale = 1000;
    public const string LayerPlayer = "Player";
    public const string LayerUI = "UI";

    private const float DefaultMoveCd = 0.3f;

    static GameConst() => Statics.OnReset(() => (isInGame, openID, MoveCd) = (false, null!, DefaultMoveCd));

    /// <summary>Whether the player is logged in.</summary>
    public static bool isInGame { get; set; }

    /// <summary>The login credential: empty until the title knows the account, which each copy keeps for itself.</summary>
    public static string openID
    {
        get => field ?? "";
        set;
    }

    /// <summary>Seconds between two moves. The server may change it.</summary>
    public static float MoveCd { get; set; } = DefaultMoveCd;

    /// <summary>The folder of the local store. Reading this creates it if it can; if not, a write will say so.</summary>
    public static string LocalStorageWinDirPapth
    {
        get
        {
            var folder = Path.Combine(Device.DataFolder, "LocalStorage");
            FileFailure.Of(() => Directory.CreateDirectory(folder));
            return folder;
        }
    }
}
