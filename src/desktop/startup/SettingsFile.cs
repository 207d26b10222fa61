/*
 * Loads four text settings and turns each foreseen failure into a StartupException that names the
 * file, the problem and a remedy. Read gets the text through ReadText, parses it, takes each value
 * through Text and checks the key's length last. Mistake finds the spot of a syntax error in the
 * same text that was parsed, and Refusal words every message.
 */
using System.Text;
using System.Text.Json;
using TwinTales.Client.Framework;

namespace TwinTales.Desktop;

/// <summary>Reads settings.json, and says in plain words what is wrong with one that cannot be used, and where.</summary>
internal static class SettingsFile
{
    /// <summary>
    /// Begins in lower case because it also follows "or"; Refusal raises the first letter when it
    /// opens the sentence.
    /// </summary>
    private const string PutBack = "put back the settings.json that came with the game";
    private const int LongestQuote = 24;

    public static BuildSettings Read(string file)
    {
        var text = ReadText(file);
        // The parser would refuse blank text too, but as a syntax error at a place where there is
        // nothing to see.
        if (text.Trim().Length == 0)
            throw Refusal(file, "is empty", PutBack);
        JsonDocument json;
        try
        {
            json = JsonDocument.Parse(text);
        }
        catch (JsonException e)
        {
            throw Refusal(file, $"is not valid JSON: {Mistake(text, e)}", "Correct it there, or " + PutBack);
        }
        using (json)
        {
            // TryGetProperty throws on anything but an object, so an array or a bare value must be
            // turned away before Text runs.
            if (json.RootElement.ValueKind != JsonValueKind.Object)
                throw Refusal(file, "holds no settings: it must be one object in braces, { }", PutBack);
            var settings = new BuildSettings
            {
                EncryptKey = Text(file, json, "encryptKey"),
                LoginHost = Text(file, json, "loginHost"),
                GameHost = Text(file, json, "gameHost"),
                AdvertSlotId = Text(file, json, "advertSlotId"),
            };
            // With a key of another length the cipher fails, and no existing save could be read.
            return settings.EncryptKey.Length == 4
                ? settings
                : throw Refusal(
                    file,
                    "has an \"encryptKey\" that is not four letters",
                    "Put back the key it had, since the saves are locked with it"
                );
        }
    }

    private static string ReadText(string file)
    {
        // Reading a folder as a file raises UnauthorizedAccessException, which would be reported
        // below as a missing permission.
        if (Directory.Exists(file))
            throw Refusal(file, "is a folder, where the settings file belongs", "Remove the folder and " + PutBack);
        try
        {
            return File.ReadAllText(file);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw Refusal(file, "is missing", PutBack + ", or install the game again");
        }
        catch (UnauthorizedAccessException)
        {
            throw Refusal(file, "cannot be read: permission is denied", "Let your user read it");
        }
        catch (IOException e)
        {
            // A missing file is an IOException as well, so the clause for it has to stay ahead of
            // this one.
            throw Refusal(file, $"cannot be read: {e.Message}", "Check the disk, or " + PutBack);
        }
    }

    private static string Text(string file, JsonDocument json, string name)
    {
        if (!json.RootElement.TryGetProperty(name, out var value))
            throw Refusal(file, $"has no \"{name}\"", $"Add it as a text in double quotes, or {PutBack}");
        if (value.ValueKind != JsonValueKind.String)
            throw Refusal(
                file,
                $"has {Quote(value.GetRawText())} as \"{name}\", where a text in double quotes belongs",
                "Correct it, or " + PutBack
            );
        try
        {
            return value.GetString()!;
        }
        catch (InvalidOperationException)
        {
            throw Refusal(file, $"has a broken character escape in \"{name}\"", "Correct it, or " + PutBack);
        }
    }

    /// <summary>What the parser stumbled on, at a line and column counted from 1 as an editor counts them.</summary>
    private static string Mistake(string text, JsonException e)
    {
        var lines = text.Split('\n');
        // The parser counts lines from 0; the clamp keeps the row inside the array, and a missing
        // number counts as 0.
        var row = (int)Math.Clamp(e.LineNumber ?? 0, 0, lines.Length - 1);
        var line = lines[row];
        // The parser counts bytes of UTF-8, and an editor counts characters.
        var bytes = Encoding.UTF8.GetBytes(line);
        // Decodes only the bytes before the mistake: after "éa", which is three bytes, the column
        // is 2.
        var column = Encoding.UTF8.GetCharCount(bytes, 0, (int)Math.Clamp(e.BytePositionInLine ?? 0, 0, bytes.Length));
        // Adds 1 for each line feed that Split removed; a carriage return is still part of its
        // line. With earlier lines of 10 and 4 characters and column 3, the offset is 11 + 5 + 3 =
        // 19.
        var offset = lines.Take(row).Sum(before => before.Length + 1) + column;
        var where = $"at line {row + 1}, column {column + 1}";
        // Only white space is left, so the text ended too early. This test also keeps text[offset]
        // in range for the ones below.
        if (offset >= text.TrimEnd().Length)
            return $"it stops {where} before it is complete";
        // The commonest slips: a setting that follows the one before without a comma, and a comma after the last.
        var before = text[..offset].TrimEnd();
        if (before.EndsWith(',') && text[offset] is '}' or ']')
            return $"nothing follows the comma before line {row + 1}, column {column + 1}";
        // Catches a text, object or array followed directly by another. After a number or a word
        // such as true, the general message below is used.
        if (before.Length > 0 && before[^1] is '"' or '}' or ']' && text[offset] is '"' or '{' or '[')
            return $"a comma is missing before line {row + 1}, column {column + 1}";
        return $"{where} it reads {Quote(line[column..].TrimEnd())}, which does not belong there";
    }

    /// <summary>
    /// Cuts to 24 characters before adding the ellipsis, and turns line breaks into spaces so that
    /// the message stays on one line.
    /// </summary>
    private static string Quote(string text) =>
        "'" + (text.Length > LongestQuote ? text[..LongestQuote] + "…" : text).ReplaceLineEndings(" ") + "'";

    /// <summary>
    /// Returns the exception for the caller to throw, so the compiler sees that the path ends
    /// there. The remedy must not be empty, since its first letter is read.
    /// </summary>
    private static StartupException Refusal(string file, string problem, string remedy) =>
        new($"{file} {problem}. {char.ToUpperInvariant(remedy[0])}{remedy[1..]}.");
}
