/*
 * Opens the battle stage at two screen sizes, sets its figures moving, then checks the drawn frame
 * and the name plate against the first hero's head.
 */
namespace TwinTales.Engine.Tests;

public sealed class BattleStageTests : EngineFixture
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void The_battle_stage_shows_figures_effects_and_a_name_plate(int width, int height)
    {
        Screen.Resize(width, height);
        var stage = BattleStage.Open(Engine);
        foreach (var (figure, clip) in stage.Heroes.Zip(new[] { "ATK1", "BATTLE_IDLE", "BATTLE_RUN", "IDLE" }))
            figure.Get<Animator>()!.Play(clip);
        stage.Monsters[2].Get<Animator>()!.Play("ATK1");
        Engine.Wait(0.5);
        // Called after the wait, so that the plate is placed by the pose the clips have reached.
        stage.FollowPlate();

        Engine.Screenshot($"battle-stage-{width}x{height}");

        var frame = Engine.Loop.Draw();
        Assert.False(frame.CoversScreen);
        Assert.Equal(2, frame.World.Passes.Length);
        Assert.True(frame.World.Draws.Length > 40);
        var plate = stage.Plate!.Position;
        var head = stage.Camera.WorldToScreenPoint(BattleStage.Point(stage.Heroes[0], "HeadTopPoint").Position);
        // Screen points count upward, so the plate belongs at or above the head.
        Assert.True(plate.Y - head.Y is >= 0 and <= 120, $"plate {plate} head {head}");
        Assert.InRange(plate.X, 0, Screen.Width);
    }
}
