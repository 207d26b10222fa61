using System.Globalization;
using Structs;
using static Common.CoreCommonEnum;

namespace CView;

/// <summary>A member's head: the one drawn for their class.</summary>
public static class TeamHeads
{
    public static string PathOf(TeamMemberInfo member) =>
        SourceEnum
            .GetString(SourceEnum.E.TEAM_PLAYER_HEAD_ICON_PATH)!
            .Replace("{0}", "role_" + Math.Clamp(member.Job, 1u, 5u).ToString(CultureInfo.InvariantCulture));

    /// <summary>Loads the head into the image unless it shows that head already, so that a refresh costs no load.</summary>
    /// <param name="shown">The head the image shows, kept by the caller.</param>
    public static void Show(ViewBase root, Image image, TeamMemberInfo member, ref string? shown)
    {
        var path = PathOf(member);
        if (path == shown)
            return;
        shown = path;
        RewardIcons.Show(root, image, path);
    }
}
