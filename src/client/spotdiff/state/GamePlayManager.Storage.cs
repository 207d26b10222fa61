/*
 * Loads the player's record at start-up and writes it back as JSON, enciphered with DES and put in
 * Base64. InitManager reads the stored text through ReadRecord and Decrypt; if that gives no
 * record, it makes a new one and saves it. Save goes the other way, through Encrypt. KeepCopy runs
 * while the text is being read, before the new record overwrites it, and that order must stay.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using TwinTales.Client.Framework;
using static Common.CommonEnum;

namespace CManager;

public sealed partial class GamePlayManager
{
    private const int FirstMagnifiers = 10;
    private const int AbsenceSeconds = 24 * 60 * 60;
    private const int AbsenceBonus = 5;

    public static string encryptKey => BuildSettings.Current.EncryptKey;

    public override void InitManager()
    {
        base.InitManager();
        var storage = LocalStorageManager.Instance;
        // Removed first, so that a second call of InitManager does not subscribe the handler
        // twice.
        storage.SaveFailed -= WarnOfFailedSave;
        storage.SaveFailed += WarnOfFailedSave;
        var stored = storage.GetData(LOCAL_STORAGE_KEY.ZHAOCHA_SAVE);
        if (string.IsNullOrEmpty(stored) || ReadRecord(stored) is not { } record)
        {
            /// <summary>
            /// An empty text without damage means there was no save to lose, so the new record
            /// comes without a warning.
            /// </summary>
            if (!string.IsNullOrEmpty(stored) || storage.WasDamaged)
                TellOfLostSave();
            CreateNewPlayer();
            Save();
            return;
        }
        PlayerData = record;
        // The gap must exceed 86,400 seconds: exactly one day earns nothing, one second more earns
        // 5, and ten days earn the same 5. SaveChange then moves lastTime up, so the next start
        // does not pay for the same absence.
        if (GetTimeStamp() - record.lastTime <= AbsenceSeconds)
            return;
        record.magnifierCount += AbsenceBonus;
        SaveChange();
    }

    /// <summary>Replaces the record in memory only.</summary>
    public void CreateNewPlayer() =>
        PlayerData = new()
        {
            allLevelData = [new() { levelId = 1 }],
            magnifierCount = FirstMagnifiers,
            audioOpen = true,
            bgMusicOpen = true,
            isVibrate = true,
            userUid = "",
            lastTime = GetTimeStamp(),
            signDayInfo = new() { firstLoginDay = GetTimeDay() },
        };

    /// <summary>
    /// Leaves lastTime alone; SaveChange is the way to save and advance it.
    /// </summary>
    public void Save() =>
        LocalStorageManager.Instance.SaveData(LOCAL_STORAGE_KEY.ZHAOCHA_SAVE, Encrypt(SaveJson.Write(PlayerData)));

    /// <summary>Deters casual editing and no more. If it fails, the text itself is better than a lost save.</summary>
    public string Encrypt(string text)
    {
        try
        {
            using var des = CreateCipher();
            // DES takes eight bytes, so encryptKey must have four UTF-16 characters. The key is
            // also the initialization vector, here and in Decrypt; a change on one side only would
            // garble the first four characters.
            return Convert.ToBase64String(des.EncryptCbc(Encoding.Unicode.GetBytes(text), des.Key));
        }
        catch (Exception e) when (IsCipherFailure(e))
        {
            OutLogManager.LogError("The save cannot be enciphered and is stored as it is: " + e.Message);
            return text;
        }
    }

    /// <summary>A text that is not enciphered comes back as it is.</summary>
    public string Decrypt(string text)
    {
        try
        {
            using var des = CreateCipher();
            return Encoding.Unicode.GetString(des.DecryptCbc(Convert.FromBase64String(text), des.Key));
        }
        catch (Exception e) when (IsCipherFailure(e))
        {
            // JSON opens with '{', which Base64 does not have, so a save stored unenciphered ends
            // up here and can still be read.
            return text;
        }
    }

    [SuppressMessage("Security", "CA5351", Justification = "The format of existing saves; it guards no secret.")]
    private static DES CreateCipher()
    {
        var des = DES.Create();
        des.Key = Encoding.Unicode.GetBytes(encryptKey);
        return des;
    }

    private static bool IsCipherFailure(Exception e) =>
        e is CryptographicException or ArgumentException or FormatException or NotSupportedException;

    private SaveData? ReadRecord(string stored)
    {
        try
        {
            return SaveJson.Read(Decrypt(stored), GetTimeDay());
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            // Building this message is what writes the copy, so dropping the log call would drop
            // the copy too.
            OutLogManager.LogError($"The save cannot be read. {KeepCopy(stored)}\n{e}");
            return null;
        }
    }

    /// <summary>A new record is about to replace the text, which may only be waiting for the right key.</summary>
    /// <returns>Where the text is now, in words for the log.</returns>
    private static string KeepCopy(string stored)
    {
        // Named after the text, so that the copy of one save never replaces that of another.
        var digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(stored)), 0, 4);
        var path = Path.Combine(Device.DataFolder, $"unreadable-save-{digest}.txt");
        var failure = FileFailure.Of(() =>
        {
            Directory.CreateDirectory(Device.DataFolder);
            File.WriteAllText(path, stored);
        });
        // Without a file, the whole text goes into the log instead.
        return failure is null ? "A copy is kept in " + path : $"No copy could be kept ({failure.Message}): {stored}";
    }
}
