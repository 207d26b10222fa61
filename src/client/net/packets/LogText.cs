using System.Globalization;
using System.Text.RegularExpressions;
using Google.Protobuf;

namespace TwinTales.Client.Net.Packets;

/// <summary>Pieces of the network's log lines.</summary>
public static partial class LogText
{
    /// <summary>Stands where an account id would: the id is all that it takes to log in.</summary>
    public const string HiddenAccount = "***";

    public static string Now =>
        new DateTimeOffset(Device.UtcNow)
            .ToOffset(Device.TimeZone.GetUtcOffset(Device.UtcNow))
            .ToString("O", CultureInfo.InvariantCulture);

    /// <summary>The message's text for a log, with every account id in it hidden, however deep.</summary>
    public static string ToLogText(this IMessage message) =>
        AccountMember().Replace(message.ToString()!, $"$1\"{HiddenAccount}\"");

    [GeneratedRegex("""("open[iI]d": )"(?:[^"\\]|\\.)*["]""")]
    private static partial Regex AccountMember();
}
