using System.Security.Cryptography;
using System.Text;

namespace Common;

public static partial class CommonFun
{
    private static Encoding Gb2312 =>
        CodePagesEncodingProvider.Instance.GetEncoding(
            "gb2312",
            EncoderFallback.ReplacementFallback,
            DecoderFallback.ReplacementFallback
        )!;

    public static string EncodeBase64(Encoding encoding, string source) =>
        Convert.ToBase64String(encoding.GetBytes(source));

    public static string Base64Encode(string source) => EncodeBase64(Encoding.UTF8, source);

    /// <summary>Throws for a text that is not base64. Gives the text back if the encoding refuses its bytes.</summary>
    public static string DecodeBase64(Encoding encoding, string base64)
    {
        try
        {
            return encoding.GetString(Convert.FromBase64String(base64));
        }
        catch (DecoderFallbackException)
        {
            return base64;
        }
    }

    public static string Base64Decode(string base64) => DecodeBase64(Encoding.UTF8, base64);

#pragma warning disable CA5350, CA5351 // Fingerprints: nothing relies on them for security.
    /// <summary>The digest's bytes read as UTF-8, not as hexadecimal digits.</summary>
    public static string StringToMD5(string text) =>
        Encoding.UTF8.GetString(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static string Hash_SHA_1(string word, bool toUpper = true)
    {
        var digest = SHA1.HashData(Encoding.UTF8.GetBytes(word));
        return toUpper ? Convert.ToHexString(digest) : Convert.ToHexStringLower(digest);
    }

    /// <summary>Empty if there is no such file.</summary>
    public static string ComputeSHA1(string path)
    {
        if (!File.Exists(path))
            return "";
        using var file = File.OpenRead(path);
        return Convert.ToHexStringLower(SHA1.HashData(file));
    }
#pragma warning restore CA5350, CA5351

    public static string GB2312_Utf8(byte[] bytes) => Gb2312.GetString(bytes);

    /// <summary>Replaces what that encoding cannot hold with '?'.</summary>
    public static string GB2312_Utf8(string text) => GB2312_Utf8(Gb2312.GetBytes(text));

    /// <inheritdoc cref="GB2312_Utf8(string)"/>
    public static string Utf8_GB2312(string text) => GB2312_Utf8(text);

    /// <summary>The characters' ASCII codes in a row. Any other character counts as '?'.</summary>
    public static string Asc(string text) => string.Concat(Encoding.ASCII.GetBytes(text));

    public static bool CheakNameAllNumber(string value) => value.Length > 0 && value.All(char.IsDigit);
}
