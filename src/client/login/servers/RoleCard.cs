using System.Globalization;
using TwinTales.Client.Login.Title;
using TwinTales.Client.UI;

namespace CView;

/// <summary>A server with the account's role on it, as the last-server box and the recent-role cells show it.</summary>
public sealed record RoleCard(
    Text ServerName,
    Image State,
    Text RoleName,
    Text RoleLv,
    Text LoginTime,
    Image RoleIcon,
    Image? RoleJob = null
)
{
    private const string HeadIcons = "ResArt/UI/UISource/Atlas/HeadUI/";

    public void Show(ViewBase view, LoginManager.ServerData server, LoginManager.ServerRoleData? role)
    {
        ServerName.Value = server.name ?? "";
        ServerStates.LoadIcon(view, State, server.state);
        RoleIcon.Node.Active = RoleLv.Node.Active = role is not null;
        // The last-server box has a job badge that stays as it is; the cells show theirs with a role.
        RoleJob?.Node.Active = role is not null;
        (RoleName.Value, LoginTime.Value) = ("", "");
        if (role is null)
            return;
        RoleName.Value = role.nick_name ?? "";
        RoleLv.Value = LoginTexts.Format(TextEnum.E.LOGIN_009, role.level);
        var time = CommonFun.ConvertIntToDateTime((int)role.last_login_time);
        LoginTime.Value = LoginTexts.Format(
            TextEnum.E.LOGIN_010,
            time.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture)
        );
        LoadHead(view, RoleIcon, role.icon);
        if (RoleJob is not null)
            LoadJob(view, RoleJob, role.job_type);
    }

    public static void LoadJob(ViewBase view, Image image, int jobType)
    {
        if (jobType > 0)
            ServerStates.LoadSprite(view, image, CommonUIHelp.GetJobIconPathByJobIndex(jobType));
    }

    public static void LoadHead(ViewBase view, Image image, string? icon)
    {
        if (!string.IsNullOrEmpty(icon))
            ServerStates.LoadSprite(view, image, HeadIcons + icon);
    }
}
