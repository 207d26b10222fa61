namespace CManager;

public sealed partial class GamePlayManager
{
    public sealed class SaveData
    {
        /// <summary>The unlocked levels, in the order they were unlocked.</summary>
        public List<LevelDataInfo> allLevelData { get; init; } = [];
        public int magnifierCount { get; set; }
        public bool audioOpen { get; set; }
        public bool bgMusicOpen { get; set; }
        public bool isVibrate { get; set; }
        public bool isEyeProtection { get; set; }
        public string? userUid { get; set; }

        /// <summary>The time stamp of the latest change. The absence bonus counts from it.</summary>
        public long lastTime { get; set; }
        public float lastDragTarget { get; set; }

        /// <summary>The store's reports that have been granted, so that none is granted twice.</summary>
        public List<string> allBuyData { get; init; } = [];
        public bool isAdVersion { get; set; } = true;
        public required SignDayInfo signDayInfo { get; init; }
    }

    public sealed class LevelDataInfo
    {
        public int levelId { get; init; }

        /// <summary>The most stars won; 0 until the level has been won.</summary>
        public int num { get; set; }
    }

    public sealed class SignDayInfo
    {
        public int firstLoginDay { get; set; }

        /// <summary>The day numbers on which the gift was taken.</summary>
        public List<int> signDayList { get; init; } = [];
    }
}
