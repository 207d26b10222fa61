using TwinTales.Client.Framework.Config;
using TwinTales.Client.UI;
using static Common.CoreCommonEnum;

namespace CView;

public sealed partial class PlayerHeadViewSubView
{
    /// <summary>
    /// The title of a designation: a picture, or its name in its colour on its own background. No designation, or one
    /// the table does not hold, hides the title.
    /// </summary>
    public void ShowTitle(uint designation)
    {
        var row = designation is 0 or > int.MaxValue ? null : TableData.GetDesignationConfigDicById((int)designation);
        binding.TitleGroup_SceneNode.Active = row is not null;
        if (row is null)
            return;
        var picture = row.show_type == (int)CommonEnum.DesignationShowType.Image;
        binding.Title_Text.Node.Active = !picture;
        binding.TitleImage_Image.Node.Active = picture;
        binding.TitleBg_Image.Node.Active = !picture && !string.IsNullOrEmpty(row.background);
        if (picture)
        {
            binding.TitleImage_Image.Sprite = null;
            LoadTitleSprite(row.icon, OnLoadIcon);
            return;
        }
        binding.Title_Text.Value = string.IsNullOrEmpty(row.color_code)
            ? row.Name ?? ""
            : CommonUIHelp.GetColorTextMessage(row.Name, row.color_code);
        LoadTitleSprite(row.background, OnLoadBgIcon);
    }

    // The designation's picture or background, from its atlas; a name that is empty loads nothing.
    private void LoadTitleSprite(string? name, Action<ResSpriteExpand, object[]> loaded)
    {
        if (!string.IsNullOrEmpty(name))
            parentView.UILoadSource(
                SourceEnum.GetString(SourceEnum.E.DESIGNATION_ICON) + "/" + name,
                LoadType.SPRITE,
                loaded
            );
    }

    private void OnLoadIcon(ResSpriteExpand handle, object[] _) => Show(handle, binding.TitleImage_Image);

    private void OnLoadBgIcon(ResSpriteExpand handle, object[] _) => Show(handle, binding.TitleBg_Image);

    private void Show(ResSpriteExpand handle, Image image)
    {
        if (handle.sprite is null)
        {
            OutLogManager.LogError("加载图片为空！检查路径！！");
            return;
        }
        handle.SetRes(parentView, image);
    }
}
