/*
 * Checks the player's record: its stored format, what survives a restart, how damaged or sparse
 * saves are read, and the rules for stars, days and purchases. Most tests call GamePlayManager
 * directly under a GameDriver, which has to exist first because Game, Stored and Levels read
 * shared instances. Load plants a text in storage and has the manager read it again. Stored is the
 * text as it lies in storage, so it needs Decrypt before its members can be compared, while Levels
 * condenses the progress to pairs of level and stars.
 */
using TwinTales.Client.Framework;
using static Common.CommonEnum;

namespace TwinTales.Client.Tests;

public class SaveTests
{
    private static GamePlayManager Game => GamePlayManager.Instance;
    private static string Stored => LocalStorageManager.Instance.GetData(LOCAL_STORAGE_KEY.ZHAOCHA_SAVE)!;
    private static string Levels => string.Join(' ', Game.PlayerData.allLevelData.Select(l => $"{l.levelId}:{l.num}"));

    [Fact]
    public void A_new_player_is_stored_in_the_format_that_saves_have()
    {
        using var game = new GameDriver();
        // Two whole days after the start of 1970, which gives lastTime 2 * 86400 = 172800 and
        // firstLoginDay 2 below.
        game.Host.Clock.SetLocal(new(1970, 1, 3, 0, 0, 0));

        Load("");

        Assert.Equal(
            """{"allLevelData":[{"levelId":1,"num":0}],"magnifierCount":10,"audioOpen":true,"bgMusicOpen":true,"""
                + "\"isVibrate\":true,\"isEyeProtection\":false,\"userUid\":\"\",\"lastTime\":172800,"
                + "\"lastDragTarget\":0,\"allBuyData\":[],\"isAdVersion\":true,"
                + "\"signDayInfo\":{\"firstLoginDay\":2,\"signDayList\":[]}}",
            Game.Decrypt(Stored)
        );
        Assert.DoesNotContain("levelId", Stored);
        // Worked out with another implementation of the cipher.
        Assert.Equal("TF5EZ9qrpIpW8+WVAWeuzPbzI6LvW1QJ", Game.Encrypt("{\"a\":\"茬\"}"));
    }

    [Fact]
    public void Every_change_outlives_the_run()
    {
        // The host outlives the first driver and is handed to the second, which is how a restart
        // finds the same storage.
        using var host = new TestHost();
        string before;
        using (var game = new GameDriver(host))
        {
            Game.UpdateLevelData(5, 1, 25);
            Game.AddMagnifierNum(-3);
            Game.ConsumeMagnifierNum();
            Game.SetAudio(false);
            // Text outside ASCII and a quotation mark, which the JSON has to escape, must both
            // come back unchanged.
            Game.SetUserId("狐狸\"7");
            Game.SetLastDrag(-204.8f);
            Game.OnBuyFinish("unknown");
            Game.SaveSignDay(7);
            // The same day saved twice is kept once, as the list checked at the end shows.
            Game.SaveSignDay(7);
            game.ExpectError("购买物品完成");
            before = SaveJson.Write(Game.PlayerData);
        }

        using var again = new GameDriver(host);

        Assert.Equal(before, SaveJson.Write(Game.PlayerData));
        Assert.Equal(("1:2 2:0", 12, false), (Levels, Game.PlayerData.magnifierCount, Game.PlayerData.audioOpen));
        Assert.Equal([7], Game.PlayerData.signDayInfo.signDayList);
    }

    /// <summary>
    /// Exactly 86400 seconds away gives nothing; one second more gives five magnifiers.
    /// </summary>
    [Theory]
    [InlineData(86400, 0)]
    [InlineData(86401, 5)]
    public void A_plain_record_with_few_members_is_read_and_gets_the_bonus_after_more_than_a_day(int away, int bonus)
    {
        using var game = new GameDriver();

        // The record is not enciphered, holds a number too large for a float, a null list and an
        // unknown member, and lacks the rest. None of this may make it unreadable.
        Load($$"""{"lastTime":{{Game.GetTimeStamp() - away}},"lastDragTarget":1e99,"allBuyData":null,"future":[1]}""");
        // Load has already started the manager once, so a bonus given at each start would make ten
        // here.
        Game.InitManager();

        var record = Game.PlayerData;
        Assert.Equal((bonus, true, false), (record.magnifierCount, record.isAdVersion, record.audioOpen));
        Assert.Equal(Game.GetTimeDay(), record.signDayInfo.firstLoginDay);
        Game.UpdateLevelData(5, 3, 0);
        // Levels 1 and 2 are not filled in: only the level won and the one after it appear.
        Assert.Equal("3:1 4:0", Levels);
    }

    /// <summary>
    /// The JSON cases are a bare null, a text where a number belongs, a number above the int limit
    /// of 2147483647 and a null entry in the list of levels.
    /// </summary>
    [Theory]
    [InlineData("AAAAAAAAAAA=")]
    [InlineData("null")]
    [InlineData("""{"magnifierCount":"many"}""")]
    [InlineData("""{"magnifierCount":99999999999}""")]
    [InlineData("""{"allLevelData":[null]}""")]
    public void An_unreadable_save_is_kept_before_a_new_one_replaces_it(string stored)
    {
        using var game = new GameDriver();

        Load(stored);

        game.ExpectError("The save cannot be read");
        // Single requires exactly one kept file, and its text must equal what was stored.
        Assert.Equal(stored, File.ReadAllText(Directory.GetFiles(Device.DataFolder, "unreadable-save-*").Single()));
        Assert.Contains("\"magnifierCount\":10", Game.Decrypt(Stored));
    }

    [Fact]
    public void A_key_that_does_not_work_is_logged_and_loses_no_progress()
    {
        using var game = new GameDriver();
        BuildSettings.Current = BuildSettings.Current with { EncryptKey = "toolong" };

        Game.UpdateLevelData(5, 1, 50);
        // Nothing could be written under this key, so reading again must not replace the progress
        // in memory with an older or new record.
        Game.InitManager();

        game.ExpectError("cannot be enciphered");
        Assert.Equal("1:3 2:0", Levels);
    }

    [Fact]
    public void Days_turn_at_local_noon()
    {
        using var game = new GameDriver();
        int DayAt(int day, int hour, int minute)
        {
            game.Host.Clock.SetLocal(new(1970, 1, day, hour, minute, 0));
            return Game.GetTimeDay();
        }

        // The day is the nearest whole number of days since the start of 1970: 11 January at 11:59
        // is just under 10.5 and gives 10, 12:01 gives 11, and that holds past midnight.
        Assert.Equal([10, 11, 11, 11], [DayAt(11, 11, 59), DayAt(11, 12, 1), DayAt(11, 23, 59), DayAt(12, 0, 1)]);
    }

    /// <summary>
    /// With all five found, 40 seconds or more earn three stars, 20 to 39 two and 0 to 19 one. A
    /// negative time or a fourth find only changes nothing. Level 220 unlocks no 221.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 40, "1:3 2:0")]
    [InlineData(5, 1, 39, "1:2 2:0")]
    [InlineData(5, 1, 20, "1:2 2:0")]
    [InlineData(5, 1, 19, "1:1 2:0")]
    [InlineData(5, 1, 0, "1:1 2:0")]
    [InlineData(5, 1, -1, "1:0")]
    [InlineData(4, 1, 50, "1:0")]
    [InlineData(5, 220, 50, "1:0 220:3")]
    public void A_won_round_earns_stars_and_unlocks_the_next_level(int count, int level, int seconds, string levels)
    {
        using var game = new GameDriver();
        Game.UpdateLevelData(count, level, seconds);
        Assert.Equal(levels, Levels);
    }

    [Fact]
    public void A_worse_replay_writes_nothing()
    {
        using var game = new GameDriver();
        Game.UpdateLevelData(5, 1, 45);
        Game.UpdateLevelData(5, 2, 25);
        var before = Stored;
        // Time moves on, so a rewrite with a newer lastTime would differ from the text kept above.
        game.Wait(2);

        Game.UpdateLevelData(5, 1, 5);

        Assert.Equal(("1:3 2:2 3:0", before), (Levels, Stored));
    }

    [Theory]
    [InlineData("com.qx.vyk.1001.6#1", 20)]
    [InlineData("com.qx.vyk.1001.12#1", 60)]
    [InlineData("something.else", 10)]
    public void An_order_is_granted_once_and_announced_each_time(string order, int magnifiers)
    {
        using var game = new GameDriver();
        var heard = "";
        NotifyManager.Instance.RegistNotify(EventEnum.E.ZHAOCHA_DATA_UPDATE, () => heard += "data ", Game);
        NotifyManager.Instance.RegistNotify(EventEnum.E.ZHAOCHA_BUY_FINISH, () => heard += "done ", Game);

        Game.OnBuyFinish(order);
        Game.OnBuyFinish(order);
        Game.StartPurchase(order);
        game.Store.Fail();

        // Both finishes announce "data done", though only the first grants anything; the failed
        // purchase announces "done" alone. From ten magnifiers the two known orders add 10 and 50,
        // and the unknown one adds none but is still recorded.
        Assert.Equal((magnifiers, "data done data done done "), (Game.PlayerData.magnifierCount, heard));
        Assert.Equal([order], Game.PlayerData.allBuyData);
        Assert.Equal(1, game.ExpectError("重复商品"));
        game.ExpectError("购买物品完成：value:" + order);
        game.WaitUntil(() => EngineDriver.ShownTexts.Contains("交易失败!"));
    }

    private static void Load(string stored)
    {
        LocalStorageManager.Instance.SaveData(LOCAL_STORAGE_KEY.ZHAOCHA_SAVE, stored);
        Game.InitManager();
    }
}
