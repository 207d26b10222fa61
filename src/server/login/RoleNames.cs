using System.Text;
using Common;
using Structs;
using TwinTales.Server.Net;

namespace TwinTales.Server.Login;

/// <summary>What a new role's name must be: the rules the creation screen checks, checked again here.</summary>
internal static class RoleNames
{
    /// <summary>The creation screen takes at most 21 bytes of UTF-8: seven Chinese characters.</summary>
    public const int LongestBytes = 21;

    private const string Forbidden = "`!@#$%";

    /// <summary>The name carried by the text check, or a refusal saying why it cannot be a role's.</summary>
    public static string Take(IReadOnlyList<TextInfo> texts)
    {
        if (texts is not [{ CheckType: UICCheckType.UicCheckName, Text: var name }])
            throw new RefusedException(ErrorCode.EcRoleNameIllegal, "the name does not come as one text to check");
        if (Encoding.UTF8.GetByteCount(name) > LongestBytes)
            throw new RefusedException(ErrorCode.EcRoleNameIllegal, "the name is too long");
        var trimmed = name.Trim();
        if (
            trimmed.Length == 0
            || trimmed != name
            || char.IsAsciiDigit(name[0])
            || name.Any(c => char.IsSurrogate(c) || Forbidden.Contains(c))
            // What cannot be seen would let one name pass for another.
            || PlayerText.HoldsInvisible(name)
        )
            throw new RefusedException(ErrorCode.EcRoleNameIllegal, "the name breaks the naming rules");
        if (PlayerText.IsReserved(name))
            throw new RefusedException(ErrorCode.EcRoleNameIllegal, "the name is one of the server's own");
        return name;
    }
}
