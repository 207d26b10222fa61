/*
 * Turns one chat line into a verb with its numbers. Parse splits the line at spaces, matches the
 * lower-cased name together with its arguments, and passes numeric arguments through Number, whose
 * null outside the bounds keeps a case from matching. A line that fits no case ends in Fail, which
 * sets the error text and returns null. Because the bounds are checked here, GmRequests can narrow
 * the amounts without losing digits.
 */
using System.Globalization;

namespace TwinTales.Server.Social;

public enum GmVerb
{
    Level,
    Money,
    Items,
    AutoJoin,
    Fight,
}

/// <summary>
/// A game master's command as typed in the chat: "@level 30", "@money 500" (or a negative sum), "@items 7 3",
/// "@auto_join on" or "off", "@fight".
/// </summary>
public sealed record GmCommand(GmVerb Verb, long Amount = 0, uint Item = 0)
{
    public const int MaxLevel = 100;
    public const long MaxMoney = 1_000_000_000;
    public const int MaxItems = 9999;

    /// <summary>What a game master is told of a line that is no command.</summary>
    public const string Usage =
        "没有这个命令。可用：@level 等级、@money 金币、@items 物品 数量、@auto_join on 或 off、@fight";

    /// <returns>The command, or null with what is wrong in <paramref name="error"/>.</returns>
    public static GmCommand? Parse(string line, out string error)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        error = "";
        if (words is not [['@', .. var name], .. var rest])
            return Fail(Usage, out error);
        return (name.ToLowerInvariant(), rest) switch
        {
            ("level" or "lv", [var level]) when Number(level, 1, MaxLevel) is { } value => new(GmVerb.Level, value),
            ("money" or "gold", [var sum]) when Number(sum, -MaxMoney, MaxMoney) is { } value => new(
                GmVerb.Money,
                value
            ),
            ("items" or "item", [var id, .. var more])
                when Number(id, 1, uint.MaxValue) is { } item
                    && (
                        more is [] ? 1
                        : more is [var count] ? Number(count, 1, MaxItems)
                        : null
                    )
                        is { } amount => new(GmVerb.Items, amount, (uint)item),
            ("auto_join" or "autojoin", [] or ["on" or "1"]) => new(GmVerb.AutoJoin, 1),
            ("auto_join" or "autojoin", ["off" or "0"]) => new(GmVerb.AutoJoin, 0),
            ("fight", []) => new(GmVerb.Fight),
            _ => Fail(
                $"'{line}' is not a command: try @level N, @money N, @items ID COUNT, @auto_join on|off or @fight",
                out error
            ),
        };
    }

    /// <summary>
    /// Takes a leading sign but no separators or decimals, and both bounds are allowed values.
    /// Digits too many for a long give null like any other bad number.
    /// </summary>
    private static long? Number(string text, long least, long most) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
        && value >= least
        && value <= most
            ? value
            : null;

    private static GmCommand? Fail(string why, out string error)
    {
        error = why;
        return null;
    }
}
