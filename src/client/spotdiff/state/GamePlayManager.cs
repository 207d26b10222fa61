namespace CManager;

/// <summary>
/// What the spot-the-difference game keeps between runs, and the rules that change it. Every change is written at once.
/// </summary>
public sealed partial class GamePlayManager : Singleton<GamePlayManager>
{
    public const int LevelCount = 220;
    public const int SpotsToFind = 5;

    /// <summary>There from start-up on. Read it freely, but change it through this manager only.</summary>
    public SaveData PlayerData { get; private set; } = null!;

    private static TimeSpan LocalTimeSince1970 => Device.Now - DateTime.UnixEpoch;

    /// <summary>Seconds since 1970 on the local wall clock.</summary>
    public long GetTimeStamp() => (long)Math.Round(LocalTimeSince1970.TotalSeconds);

    /// <summary>Day numbers turn at noon. Saves already hold them, so this cannot move to midnight.</summary>
    public int GetTimeDay() => (int)Math.Round(LocalTimeSince1970.TotalDays);

    /// <summary>The stars of a round, by the spots found and the whole seconds left; none if it is lost.</summary>
    public static int StarsFor(int count, int lastTime) =>
        (count, lastTime) switch
        {
            (< SpotsToFind, _) or (_, < 0) => 0,
            (_, >= 40) => 3,
            (_, >= 20) => 2,
            _ => 1,
        };

    public void SetVibrate(bool isOpen) => Change(record => record.isVibrate = isOpen);

    public void SetBgMisic(bool isOpen)
    {
        Change(record => record.bgMusicOpen = isOpen);
        SoundManager.Instance.SetSoundGlobalVolume(isOpen ? 1 : 0, isBgSound: true);
    }

    public void SetAudio(bool isOpen)
    {
        Change(record => record.audioOpen = isOpen);
        SoundManager.Instance.SetSoundGlobalVolume(isOpen ? 1 : 0, isBgSound: false);
    }

    public void SetLastDrag(float value) => Change(record => record.lastDragTarget = value);

    public void SetUserId(string uid) => Change(record => record.userUid = uid);

    /// <param name="count">Its sign is ignored.</param>
    public void AddMagnifierNum(int count)
    {
        Change(record => record.magnifierCount += Math.Abs(count));
        NotifyManager.Instance.Notify(EventEnum.E.ZHAOCHA_DATA_UPDATE);
    }

    public void ConsumeMagnifierNum() =>
        Change(record => record.magnifierCount = Math.Max(record.magnifierCount - 1, 0));

    public void SaveSignDay(int dayIndex)
    {
        var days = PlayerData.signDayInfo.signDayList;
        if (days.Contains(dayIndex))
            return;
        days.Add(dayIndex);
        Save();
    }

    /// <summary>Records a won round if it betters the level's stars, and unlocks the next level.</summary>
    /// <param name="count">The spots found.</param>
    /// <param name="lastTime">The whole seconds left.</param>
    public void UpdateLevelData(int count, int level, int lastTime)
    {
        var stars = StarsFor(count, lastTime);
        if (stars == 0 || PlayerData is null)
            return;
        var isBetter = RaiseStars(level, stars);
        var hasUnlocked = level < LevelCount && RaiseStars(level + 1, 0);
        if (isBetter || hasUnlocked)
            SaveChange();
    }

    /// <summary>Unlocks the level and gives it at least so many stars.</summary>
    /// <returns>Whether that changed anything.</returns>
    private bool RaiseStars(int level, int stars)
    {
        var entries = PlayerData.allLevelData.FindAll(entry => entry.levelId == level);
        if (entries.Count == 0)
        {
            PlayerData.allLevelData.Add(new() { levelId = level, num = stars });
            return true;
        }
        entries.RemoveAll(entry => entry.num >= stars);
        entries.ForEach(entry => entry.num = stars);
        return entries.Count > 0;
    }

    private void Change(Action<SaveData> change)
    {
        if (PlayerData is null)
            return;
        change(PlayerData);
        SaveChange();
    }

    private void SaveChange()
    {
        // Never lowered, so that turning the clock back and forth earns no second absence bonus.
        PlayerData.lastTime = Math.Max(PlayerData.lastTime, GetTimeStamp());
        Save();
    }
}
