/*
 * Checks the CommonFun helpers for countdowns, time stamps, Base64, digests, encodings and task
 * icons. The time tests set the clock or the zone of the driver's host first, because the
 * conversions read local time from there. The digest test likewise puts a file into the host's
 * content before hashing it. The remaining tests compare plain input with a fixed result.
 */
using System.Text;

namespace TwinTales.Client.Tests;

public sealed class TimeAndTextHelperTests : IDisposable
{
    private readonly EngineDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Zero and negative counts give an empty text. 93784 is one day of 86400 plus 7384 seconds,
    /// which is 2 hours, 3 minutes and 4 seconds.
    /// </summary>
    [Theory]
    [InlineData(-1, "")]
    [InlineData(0, "")]
    [InlineData(5, "00:00:05")]
    [InlineData(3661, "01:01:01")]
    [InlineData(86400, "1天00:00:00")]
    [InlineData(93784, "1天02:03:04")]
    public void A_countdown_shows_days_only_when_there_are_some(int seconds, string text) =>
        Assert.Equal(text, CommonFun.SecondToHMS(seconds));

    [Fact]
    public void Local_times_are_those_of_the_devices_zone()
    {
        game.Host.Clock.SetLocal(new(2026, 3, 10, 10, 20, 30, 400));

        // Milliseconds since local midnight: 10:20:30 is 37,230 seconds, and the 400 are added.
        Assert.Equal(37_230_400, CommonFun.GetTimeTicks());
        // UnixEpoch is marked as UTC, so no offset is taken off, and the fraction of 10.9 is
        // dropped.
        Assert.Equal(10, CommonFun.ConvertDateTimeToLongS(DateTime.UnixEpoch.AddSeconds(10.9)));
        // A time without a kind is read as local. The zone is eight hours ahead, so 08:00:10 is 10
        // seconds after the epoch.
        Assert.Equal(10_000, CommonFun.ConvertDateTimeToLongMS(new(1970, 1, 1, 8, 0, 10)));
        // The same eight hours are added here as 28,800,000 milliseconds, and the half is kept.
        Assert.Equal("28800000.5", CommonFun.ConvertUTCDateTime(0.5));
    }

    [Fact]
    public void A_time_stamp_takes_the_offset_of_its_own_day_and_not_that_of_1970()
    {
        static TimeZoneInfo.TransitionTime FirstOf(int month) =>
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new(1, 1, 1, 2, 0, 0), month, 1);
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            new(2000, 1, 1),
            new(2099, 1, 1),
            TimeSpan.FromHours(1),
            FirstOf(4),
            FirstOf(10)
        );
        game.Host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("+1", TimeSpan.FromHours(1), "", "", "", [summer]);
        var noon = (int)new DateTimeOffset(2026, 7, 1, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

        var local = CommonFun.ConvertIntToDateTime(noon);

        // The zone is one hour ahead, plus one from April to October, so noon UTC in July is
        // 14:00. The offset of January 1970 would give 13:00.
        Assert.Equal(new(2026, 7, 1, 14, 0, 0), local);
        Assert.Equal(noon, CommonFun.ConvertDateTimeToLongS(local));
    }

    [Fact]
    public void Base64_throws_for_a_bad_text_and_gives_back_one_whose_bytes_are_refused()
    {
        Assert.Equal("5om+6Iys", CommonFun.Base64Encode("找茬"));
        Assert.Equal("找茬", CommonFun.Base64Decode("5om+6Iys"));
        Assert.Throws<FormatException>(() => CommonFun.Base64Decode("%%"));
        // The strict encoding throws on these bytes, and DecodeBase64 then returns the text it was
        // given.
        Assert.Equal("/w==", CommonFun.DecodeBase64(new UTF8Encoding(false, throwOnInvalidBytes: true), "/w=="));
    }

    [Fact]
    public void Digests_match_the_published_values()
    {
        const string Sha1 = "a9993e364706816aba3e25717850c26c9cd0d89d";
        game.Host.SetContent("abc.txt", "abc");

        Assert.Equal(Sha1, CommonFun.Hash_SHA_1("abc", toUpper: false));
        Assert.Equal(Sha1.ToUpperInvariant(), CommonFun.Hash_SHA_1("abc", toUpper: true));
        Assert.Equal(Sha1, CommonFun.ComputeSHA1(Path.Join(Device.ContentFolder, "abc.txt")));
        // A file that does not exist gives an empty digest instead of an exception.
        Assert.Equal("", CommonFun.ComputeSHA1(Path.Join(Device.ContentFolder, "none.txt")));
        var md5 = Convert.FromHexString("900150983cd24fb0d6963f7d28e17f72");
        // StringToMD5 returns the raw digest bytes read as UTF-8 and not hex digits, so the
        // expected value is built the same way.
        Assert.Equal(Encoding.UTF8.GetString(md5), CommonFun.StringToMD5("abc"));
    }

    [Fact]
    public void Characters_that_an_encoding_lacks_become_question_marks()
    {
        Assert.Equal("中文", CommonFun.GB2312_Utf8([0xD6, 0xD0, 0xCE, 0xC4]));
        Assert.Equal("中a?", CommonFun.Utf8_GB2312("中a한"));
        // Asc joins the codes without a separator: 65, 66 and then 63, the question mark that
        // replaces the Chinese character.
        Assert.Equal("656663", CommonFun.Asc("AB中"));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("123", true)]
    [InlineData("１２３", true)]
    [InlineData("12a", false)]
    public void A_name_is_all_numbers_in_any_script(string name, bool expected) =>
        Assert.Equal(expected, CommonFun.CheakNameAllNumber(name));

    [Fact]
    public void An_unknown_task_type_has_no_icon_and_is_an_error()
    {
        Assert.EndsWith("TaskUI/ui_task_11", CommonFun.GetTaskTypeImageByTaskType((CommonEnum.TASK_TYPE)3));
        // The unknown type returns normally with an empty path, and the error is only logged.
        Assert.Equal("", CommonFun.GetTaskTypeImageByTaskType(0));
        Assert.Equal(1, game.ExpectError("传入了不当的任务类型"));
    }
}
