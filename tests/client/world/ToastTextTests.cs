/*
 * Checks that ToastText.TryWrite puts two parts into a text inside a span the caller provides,
 * copies other braces as they are, and refuses a text that does not fit.
 */
namespace TwinTales.Client.Tests.World;

public sealed class ToastTextTests
{
    [Theory]
    [InlineData("经验 +{0}", "120", "", "经验 +120")]
    [InlineData("获得 {0} ×{1}", "龙鳞", "3", "获得 龙鳞 ×3")]
    [InlineData("{1} before {0}", "a", "b", "b before a")]
    [InlineData("{2} and {x} and {", "a", "b", "{2} and {x} and {")]
    [InlineData("", "a", "b", "")]
    public void Both_parts_stand_where_the_text_says_and_other_braces_stay(
        string text,
        string first,
        string second,
        string written
    )
    {
        Span<char> room = stackalloc char[64];

        Assert.True(ToastText.TryWrite(room, text, first, second, out var length));
        Assert.Equal(written, room[..length].ToString());
    }

    [Fact]
    public void A_text_longer_than_the_room_is_refused()
    {
        // The first text would need 12 characters, while the second fills all 8 and must still
        // pass.
        Span<char> room = stackalloc char[8];

        Assert.False(ToastText.TryWrite(room, "获得 {0} ×{1}", "很长的名字", "99", out _));
        Assert.True(ToastText.TryWrite(room, "+{0}", "1234567", "", out var length));
        Assert.Equal(8, length);
    }
}
