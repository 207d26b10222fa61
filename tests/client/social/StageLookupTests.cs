namespace TwinTales.Client.Tests.Social;

/// <summary>The idle battle of a player who comes in while another scene is still loaded.</summary>
public sealed class StageLookupTests : OnlineWorld
{
    [Fact]
    public void The_battle_finds_its_stage_in_its_own_scene_while_another_scene_names_a_root_alike()
    {
        // The login backdrop names its root alike; on a busy machine it is still loaded when the stage arrives.
        var stray = new SceneNode("SceneRoot");
        EnterGame();
        var stage = BattleSceneManager.Instance;
        Assert.Contains(stage.BattleSceneRoot!, stage.BattleScene!.scene!.Roots);
        Assert.NotNull(BattlePlayerManager.Instance.BattleMainPlayer);
        stray.Destroy();
    }
}
