namespace TwinTales.Client.Tests.Battle;

/// <summary>The title over a fighter's name, by the designation it carries.</summary>
public sealed class TitlePlateTests : BattleFixture
{
    // Rows of the shipped designation table: a coloured name without a background, and a ribbon picture.
    private const uint Greenhorn = 1;
    private const uint Champion = 3;

    [Fact]
    public void A_designation_shows_its_coloured_name_or_its_picture_and_none_or_an_unknown_one_hides_the_title()
    {
        StartIdleBattle();
        // The plates show in a fight; the walk between fights hides them.
        NotifyManager.Instance.Notify(
            EventEnum.E.GC_BATTLE_ROUND_REPORT,
            Hunt(0, new Random(3), (PlayerUid, Common.JobType.Warrior))
        );
        Driver.WaitUntil(() => BattleSkillManager.Instance.IsDoBattleSkill, 30);
        var plates = Driver.View<PlayerHeadView>().Plates;
        Driver.WaitUntil(() => plates.Values.Any(plate => plate is { IsActive: true }));
        var plate = plates[PlayerUid]!;
        var b = plate.binding;

        plate.ShowTitle(Greenhorn);
        Assert.True(b.TitleGroup_SceneNode.Active);
        Assert.Equal("<color=#8CF08C>初出茅庐</color>", b.Title_Text.Value);
        Assert.Equal(
            (true, false, false),
            (b.Title_Text.Node.Active, b.TitleImage_Image.Node.Active, b.TitleBg_Image.Node.Active)
        );
        Driver.Wait(1);
        Driver.Screenshot("title-text");

        plate.ShowTitle(Champion);
        Driver.Wait(0.5);
        Assert.Equal(
            (false, true, false),
            (b.Title_Text.Node.Active, b.TitleImage_Image.Node.Active, b.TitleBg_Image.Node.Active)
        );
        Assert.Equal("designation_champion", b.TitleImage_Image.Sprite?.Name);
        Driver.Screenshot("title-picture");

        plate.ShowTitle(0);
        Assert.False(b.TitleGroup_SceneNode.Active);
        plate.ShowTitle(Greenhorn);
        plate.ShowTitle(99);
        Assert.False(b.TitleGroup_SceneNode.Active);
        Driver.ExpectError("DesignationConfig 中没有这一行，id:99");
    }
}
