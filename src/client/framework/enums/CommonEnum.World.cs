/*
 * Holds the enums for the world: triggers, scenes, dungeons and what is visible.
 */
namespace Common;

public static partial class CommonEnum
{
    public enum TRIGGER_TYPE
    {
        CLICK = 0,
        ENTER = 1,
    }

    /// <summary>
    /// The numbers are amounts and not positions: casting an index of 0, 1 or 2 gives no member.
    /// </summary>
    public enum SameScreen
    {
        MIN = 20,
        MID = 150,
        MAX = 250,
    }

    public enum CWorldStatus
    {
        Loading = 0,
        Show = 1,
        Invalid = 2,
    }

    /// <summary>
    /// Starts at 1, so an unset value is neither scene.
    /// </summary>
    public enum SceneType
    {
        Normal = 1,
        Battle = 2,
    }

    public enum ENpcDefaultVisibleStatus
    {
        InVisible = 0,
        Visible = 1,
    }

    public enum DungeonRepositiveUlockType
    {
        None = 0,
        Event = 1,
        Task = 2,
        Dungeon = 3,
    }

    public enum DungeonLevelType
    {
        Model = 1,
        Dungeon = 2,
        GamePlay = 3,
        Func = 4,
    }
}
