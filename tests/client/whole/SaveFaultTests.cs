/*
 * Starts the game on a save store that is damaged, locked or without a folder, and checks what the
 * player is told, whether play goes on and what is left on the disk. StoreAtLevel makes a sound
 * store by a real run; a test then spoils the file or its folder and starts another GameDriver
 * over it. WinLevelOne shows that the game can still be played, and LevelsUnlocked tells which
 * progress it holds.
 */
namespace TwinTales.Client.Tests;

public sealed class SaveFaultTests : IDisposable
{
    private const string CannotSave = "无法保存进度";

    private readonly TestHost host = new();

    private string StorePath => Path.Combine(host.DataFolder, "LocalStorage", "0", "LocalStorageData.bytes");
    private static int LevelsUnlocked => GamePlayManager.Instance.PlayerData.allLevelData.Count;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_store_that_is_cut_or_noise_is_kept_and_the_player_is_told_once_and_starts_again()
    {
        var whole = StoreAtLevel(5);
        var noise = new byte[whole.Length];
        // The fixed seed gives the same noise in each run, so a failure can be repeated.
        new Random(1).NextBytes(noise);
        // The count, the key and the length take twelve bytes, and the record follows.
        int[] cuts = [0, 1, 4, 11, 12, whole.Length / 2, whole.Length - 1];
        // This one garbles the name of the list of levels, and leaves the record well-formed.
        byte[] scrambled = [.. whole[..24], .. "AAAA"u8, .. whole[28..]];
        // The cuts at 0 to 11 end within the twelve bytes of the header, the one at 12 leaves the
        // header without a record, and the last lacks a single byte.
        byte[][] stores =
        [
            .. cuts.Select(length => whole[..length]),
            noise,
            [.. whole[..12], .. noise[12..]],
            new byte[whole.Length],
            scrambled,
        ];

        foreach (var store in stores)
        {
            File.WriteAllBytes(StorePath, store);
            using (var game = new GameDriver(host))
            {
                game.AllowError("is damaged");
                game.AllowError("The save cannot be read");
                Assert.Contains(host.DataFolder, game.WaitFor<OkCancelPopUpView>().binding.Info_Text.Value);
                game.Screenshot("lost-save");
                game.Click("ButtonAll_Ok");
                WinLevelOne(game);
            }

            var files = Directory.GetFiles(host.DataFolder, "*", SearchOption.AllDirectories);
            // A store that is sound around an unreadable record is kept as that record.
            var kept = store == scrambled ? store[12..] : store;
            // The bytes are looked for in every file below the data folder, so the test does not
            // depend on the name of the copy.
            Assert.Contains(kept, files.Select(File.ReadAllBytes));

            using var next = new GameDriver(host);
            next.Wait(1);
            // Winning level one unlocks level two, hence 2. No open question on this second start
            // shows that the warning is not repeated.
            Assert.Equal((2, false), (LevelsUnlocked, PopUpManager.Instance.IsAsking));
        }
    }

    [Fact]
    public void Damage_that_spares_the_record_does_not_alarm_the_player()
    {
        // One extra byte after the record damages the store but leaves the record whole, so the
        // five levels must survive.
        File.WriteAllBytes(StorePath, [.. StoreAtLevel(5), 0xFF]);

        using var game = new GameDriver(host);
        game.EnterMap();

        game.ExpectError("is damaged");
        Assert.Equal((5, false), (LevelsUnlocked, PopUpManager.Instance.IsAsking));
    }

    [Fact]
    public void Without_a_data_folder_the_game_is_played_and_the_player_is_told_once_where_it_should_be()
    {
        // A plain file takes the place of the parent folder, so the data folder below it cannot be
        // created.
        File.WriteAllText(host.DataFolder, "not a folder");
        using var below = new TestHost(dataFolder: Path.Combine(host.DataFolder, "data"));
        using var game = new GameDriver(below);

        var box = game.WaitFor<OkCancelPopUpView>().binding;
        Assert.Equal(CannotSave, box.Title_Text.Value);
        Assert.Contains(below.DataFolder, box.Info_Text.Value);
        game.Wait(0.5);
        game.Screenshot("cannot-save");
        game.Click("ButtonAll_Ok");
        WinLevelOne(game);
        game.PlayNextLevel();
        game.WinRound();
        game.Wait(1);

        game.ExpectError("cannot be written");
        // Levels one and two were won in memory, which makes three unlocked, and the failed writes
        // have not asked again.
        Assert.Equal((3, false), (LevelsUnlocked, PopUpManager.Instance.IsAsking));
        Assert.Equal("not a folder", File.ReadAllText(host.DataFolder));
    }

    [Fact]
    public void A_store_that_another_program_holds_is_left_alone_and_the_player_is_warned()
    {
        var store = StoreAtLevel(5);
        using (var holder = File.Open(StorePath, FileMode.Open, FileAccess.Write, FileShare.None))
        using (var game = new GameDriver(host))
        {
            // The lock has done its work once the game has started. Letting go here means that the
            // file could be written from now on, so the last check proves that the game itself
            // leaves it alone.
            holder.Close();
            game.ExpectError("cannot be read");
            game.WaitForText(CannotSave);
            game.Click("ButtonAll_Ok");
            WinLevelOne(game);
        }

        Assert.Equal(store, File.ReadAllBytes(StorePath));
    }

    private static void WinLevelOne(GameDriver game)
    {
        game.EnterMap();
        game.ClickLevel(1);
        game.WaitForRound();
        game.WinRound();
    }

    private byte[] StoreAtLevel(int level)
    {
        using (new GameDriver(host))
            GameDriver.UnlockUpTo(level);
        // The driver is disposed before this read, so the bytes are what a finished run leaves
        // behind.
        return File.ReadAllBytes(StorePath);
    }
}
