/*
 * Drives the hero's move and clip controls by direct calls, since the fight takes other routes
 * through them. The first test jumps, then adds a navigation agent to the root and walks by it.
 * The second asks for clips with and without an animator, then under the flat game style. Both
 * take the hero of a started idle battle, and the order of calls matters because each step changes
 * the state that the next one reads.
 */
using static Common.CommonEnum;

namespace TwinTales.Client.Tests.Battle;

/// <summary>The pieces of the actors' move and clip controls that the live battle does not reach.</summary>
public sealed class DormantControlTests : BattleFixture
{
    [Fact]
    public void A_jump_hops_in_place_and_calls_back_at_every_beat_and_a_root_with_an_agent_walks_by_it()
    {
        StartIdleBattle();
        var hero = Players.BattleMainPlayer!;
        var mover = (BattlePlayer3DMoveControl)hero.IBPlayerMoveControl!;
        var root = hero.PlayerRoot!;
        // The jump must begin during a walk, or the unchanged position below would prove nothing.
        Driver.WaitUntil(() => mover.IsMoving);
        var calls = 0;
        mover.JumpToTarget(hero, _ => calls++);
        var stands = root.Position;
        Driver.Wait(1);
        // One jump calls back three times; the same count is checked after the agent's walk to
        // show that the walk does not call it again.
        Assert.Equal(3, calls);
        Assert.Equal(stands, root.Position);

        // The agent is taken when the control starts over.
        var agent = root.Add(new NavigationAgent());
        mover.Recover();
        mover.Init(hero);
        Assert.Equal((3f, 36f, 0.01f), (agent.Speed, agent.AngularSpeed, agent.Radius));
        var goal = stands + new Vector3(2, 0, 1.5f);
        BattlePlayer? arrived = null;
        mover.MoveToTargetPos(goal, actor => arrived = actor);
        Driver.WaitUntil(() => arrived is not null, 5);
        Assert.Same(hero, arrived);
        // Arrival is accepted within 0.1 of the goal, not exactly on it.
        Assert.True(Vector3.Distance(goal, root.Position) <= 0.1f);
        Assert.Equal(3, calls);
        agent.Destroy();
    }

    [Fact]
    public void Clips_come_from_the_root_when_asked_and_the_flat_style_plays_none()
    {
        StartIdleBattle();
        var hero = Players.BattleMainPlayer!;
        var anim = (BattlePlayer3DAnimControl)hero.IBPlayerAnimControl!;
        Assert.True(anim.GetAnimationClipLenByClipName(nameof(ANIMTION_TYPE.ATK1)) > 0);
        Assert.Equal(0, anim.GetAnimationClipLenByClipName("NO_SUCH_CLIP"));

        // The idle battle's roots carry no controller of their own.
        anim.UpPlayerAnimator();
        Driver.ExpectError("animator == null");
        Assert.Null(anim.animator);
        Assert.Equal(0, anim.GetAnimationClipLenByClipName(ANIMTION_TYPE.ATK1));
        anim.InitPlayerData(hero);

        var battle = BattleManager.Instance;
        battle.BattleGameType = BattleStructManager.GAME_TYPE._KERU_2D;
        // The game style lives on the shared battle manager, so it is put back even when an
        // assertion fails; otherwise later tests would run in the flat style.
        try
        {
            anim.Play(ANIMTION_TYPE.ATK1, true, ANIMTION_TYPE.BATTLE_IDLE);
            Assert.NotEqual(nameof(ANIMTION_TYPE.ATK1), anim.CurrentName);
            Assert.False(anim.IsPlaying());
            Assert.Equal(0, anim.GetAnimationClipLenByClipName(ANIMTION_TYPE.ATK1));
            Driver.ExpectError("2d需要补充");
        }
        finally
        {
            battle.BattleGameType = BattleStructManager.GAME_TYPE._3D;
        }
    }
}
