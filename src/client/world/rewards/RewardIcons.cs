using Common;
using Structs;
using TwinTales.Client.Framework.Config;
using TwinTales.Client.UI;
using static Common.CoreCommonEnum;

namespace CView;

/// <summary>
/// Where a reward's picture lies. Every kind is drawn in the item atlas and named by the reward icon table, so that
/// gold, experience and items look alike wherever a reward is shown.
/// </summary>
public static class RewardIcons
{
    public const string ExpIcon = "ui_common_cion_0";

    // Every fight's end asks for the same few pictures; the tables do not change while the game runs.
    private static readonly Dictionary<(RewardType, uint), string> Paths = new(64);
    private static readonly Dictionary<string, string> ItemPaths = new(64);

    static RewardIcons() =>
        Statics.OnReset(() =>
        {
            Paths.Clear();
            ItemPaths.Clear();
        });

    public static string IconPath(RewardInfo reward)
    {
        var key = (reward.RewardType, reward.RewardId);
        if (!Paths.TryGetValue(key, out var path))
            Paths[key] = path = FindIconPath(reward);
        return path;
    }

    /// <summary>A picture of the item atlas by its name.</summary>
    public static string ItemPath(string icon)
    {
        if (!ItemPaths.TryGetValue(icon, out var path))
            ItemPaths[icon] = path = SourceEnum.GetString(SourceEnum.E.BAG_ITEM_ROOT) + icon;
        return path;
    }

    private static string FindIconPath(RewardInfo reward)
    {
        var root = SourceEnum.GetString(SourceEnum.E.BAG_ITEM_ROOT);
        if (reward.RewardType == RewardType.Exp)
            return root + ExpIcon;
        var id = (int)reward.RewardId;
        var row = TableData.rewardIconConfigList?.Find(row =>
            row.prize_type == (int)reward.RewardType && row.prize_id == id
        );
        if (row?.icon is { Length: > 0 } icon)
            return root + icon;
        return reward.RewardType switch
        {
            RewardType.Item => CommonUIHelp.GetItemIconPath(id),
            RewardType.Currency => TableData.GetCurrencyConfigById(id)?.currency_icon is { } name ? root + name : "",
            _ => "",
        };
    }

    /// <summary>Loads the picture into the image and shows it, if the image is still there when it arrives.</summary>
    public static void Show(ViewBase root, Image image, string path)
    {
        if (path.Length == 0)
            return;
        if (root.HeldSprite(path) is { } held)
        {
            held.SetRes(root, image);
            image.Node.Active = true;
            return;
        }
        Load(root, image, path);
    }

    // Apart, so that only a picture that has to be loaded makes the callback that remembers the image.
    private static void Load(ViewBase root, Image image, string path) =>
        root.UILoadSource<ResSpriteExpand>(
            path,
            LoadType.SPRITE,
            (handle, _) =>
            {
                if (image.IsDestroyed || handle.sprite is null)
                    return;
                handle.SetRes(root, image);
                image.Node.Active = true;
            }
        );

    /// <summary>A light wash of the quality's colour, so that a card stays cream under the icon.</summary>
    public static Color QualityTint(int quality)
    {
        var rgb = Convert.ToInt32(CommonUIHelp.GetQualityColorIcon(quality).TrimStart('#'), 16);
        var (r, g, b) = ((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);
        return new Color(0.7f + 0.3f * r, 0.7f + 0.3f * g, 0.7f + 0.3f * b);
    }
}
