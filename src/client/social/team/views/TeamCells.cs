using System.Globalization;
using Structs;
using TwinTales.Client.UI;
using TwinTales.Client.UI.Binding;

namespace CView;

/// <summary>
/// What every team cell shows of a member alike: the name as typed, the level, the class's badge, and the pet when
/// there is one. Every team cell's template names these nodes alike.
/// </summary>
public sealed record TeamMemberNodes(
    Text Name,
    Text PayerLv,
    Image JobIcon,
    Image PetIcon,
    Text PetLv,
    Text? Online = null,
    Image? LeaderIcon = null
)
{
    /// <summary>The member nodes of a team cell's binding; a cell without an online line or a leader mark has none.</summary>
    public static TeamMemberNodes Of(UIBindingBase binding) =>
        new(
            Bound<Text>(binding, "Name")!,
            Bound<Text>(binding, "PayerLv")!,
            Bound<Image>(binding, "JobIcon")!,
            Bound<Image>(binding, "PetIcon")!,
            Bound<Text>(binding, "PetLv")!,
            Bound<Text>(binding, "Online"),
            Bound<Image>(binding, "LeaderIcon")
        );

    /// <summary>A member of a listed team or of one that invited me, with that team's own leader marked.</summary>
    public static void ShowListed(UIBindingBase binding, ViewBase root, object? data, object? param)
    {
        if (data is not TeamMemberInfo member)
            return;
        var nodes = Of(binding);
        nodes.Show(root, member);
        nodes.LeaderIcon?.Node.Active = TeamCells.IsLeader(member, param);
    }

    private static T? Bound<T>(UIBindingBase binding, string key)
        where T : Component => binding.refData?.GetValueOrDefault(key)?.gameObj?.Get<T>();

    public void Show(ViewBase root, TeamMemberInfo member)
    {
        Name.Value = RichText.Literal(member.Name);
        PayerLv.Value = "Lv." + member.Level.ToString(CultureInfo.InvariantCulture);
        JobIcon.Node.Active = member.Job != 0;
        if (member.Job != 0)
            ServerStates.LoadSprite(root, JobIcon, CommonUIHelp.GetJobIconPathByJobIndex((int)member.Job));
        Online?.Value = SocialText.Get(member.IsOnline ? TextEnum.E.ON_LINE : TextEnum.E.OFF_LINE);
        PetIcon.Node.Active = member.Pet is not null;
        if (member.Pet is not { } pet)
        {
            PetLv.Value = "";
            return;
        }
        ServerStates.LoadSprite(root, PetIcon, TeamCells.PetIconPath(pet));
    }
}

public static class TeamCells
{
    // Shown in place of an intro that the team never wrote.
    private const string NoIntro = "一起来冒险吧";

    public static string PetIconPath(TeamMemberPet pet) =>
        SourceEnum
            .GetString(SourceEnum.E.TEAM_PLAYER_HEAD_ICON_PATH)!
            .Replace("{0}", pet.PetIcon.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// A listed team's member cell is handed its team's leader with the member, so that it marks that team's leader
    /// rather than my own team's.
    /// </summary>
    public static bool IsLeader(TeamMemberInfo member, object? param) =>
        param is object?[] { Length: > 0 } given && given[0] is ulong leader && leader == member.Uid;

    /// <summary>A listed team has no name of its own: it goes by its first member, its leader.</summary>
    public static string TeamName(TeamSimpleInfo team) =>
        team.MemberList.FirstOrDefault() is { } first
            ? SocialText.WithName(TextEnum.E.TEAM_NAME, first.Name)
            : "ID:" + (team.BaseInfo?.TeamId ?? 0).ToString(CultureInfo.InvariantCulture);

    /// <summary>The team's own words, shown as written.</summary>
    public static string Intro(TeamSimpleInfo team) =>
        team.BaseInfo?.Intro is { Length: > 0 } intro ? RichText.Literal(intro) : NoIntro;
}
