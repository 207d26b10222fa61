/*
 * Checks the magnifier within a round: its lock at the start, the marker on both pictures, its
 * price and the nudge of its button. The round, its nodes and the save come from PlayTest.
 */
namespace TwinTales.Client.Tests;

public class MagnifierTests : PlayTest
{
    private SceneNode Marker => Nodes.MagnifierAnimInfo_SceneNode;

    [Fact]
    public void It_points_at_the_first_unfound_spot_and_costs_one_for_each()
    {
        // The lock counts from this round's start, not from the last one's.
        game.Wait(1);
        Raise(EventEnum.E.ZHAOCHE_RETRY);
        game.WaitForRound();
        // The round has only just begun, so this click is refused. After 1.2 seconds the lock is
        // over.
        game.Click("MagnifierBt");
        Assert.False(Marker.Active);
        game.Wait(1.2);

        foreach (var slot in game.DrawnSlots[..2])
        {
            // The second click on a spot already pointed at is free: four clicks for two spots
            // take the count from 10 to 8.
            game.Click("MagnifierBt");
            game.Click("MagnifierBt");
            game.Wait(0.5);
            Assert.True(Marker.Active);
            Assert.Equal(game.Spot(slot).Rect!.WorldBounds.Center, Marker.Position.AsVector2());
            Assert.Equal(game.Spot(slot, onRight: true).Position, Marker.Find("Twin")!.Position);
            game.Click(game.Spot(slot));
            Assert.False(Marker.Active);
        }

        Assert.Equal((8, "8"), (Save.magnifierCount, Nodes.MagnifierBtCount_Text.Value));
    }

    [Fact]
    public void The_button_is_nudged_after_every_eight_seconds_without_a_touch_even_in_a_pause()
    {
        var nudge = Nodes.MagnifierBt_Animator;
        game.Wait(6);
        game.Miss();
        game.Click("Back");

        // Counted from the miss, the checks fall at 2, 7.8, 8.2, 12.2 and 16.2 seconds. The first
        // lies eight seconds after the start, so it would fail had the miss not restarted the
        // count.
        foreach (var (seconds, isNudged) in new[] { (2.0, false), (5.8, false), (0.4, true), (4, false), (4, true) })
        {
            game.Wait(seconds);
            Assert.Equal(isNudged, nudge.IsPlaying);
        }
    }
}
