namespace TwinTales.Client.Tests.Battle;

/// <summary>Shots and fly words are used again fight after fight; each use must start clean.</summary>
public sealed class ReusedShowTests : BattleFixture
{
    [Fact]
    public void A_shot_root_taken_again_stays_where_it_is_put_and_carries_nothing_from_its_last_flight()
    {
        StartIdleBattle();
        var target = new SceneNode("Target") { Position = new(20, 0, 0) };
        var first = BattleShotPool.Take(Vector3.Zero, Quaternion.Identity);
        BattleShotPool.Carrier(first).LocalPosition = new(0, 3, 0);
        Tween.MoveTo(first, target, 1);
        Driver.Wait(0.2);
        BattleShotPool.Return(first);
        Assert.False(first.Active);

        var start = new Vector3(-5, 1, 2);
        var again = BattleShotPool.Take(start, Quaternion.Identity);
        Driver.Wait(0.5);

        Assert.Same(first, again);
        Assert.True(again.ActiveInScene);
        Assert.Null(again.Parent);
        // The first flight's tween would have carried it on towards the target.
        Assert.Equal(start, again.Position);
        Assert.Equal(Vector3.Zero, BattleShotPool.Carrier(again).LocalPosition);
    }

    [Fact]
    public void A_word_shown_again_in_a_used_instance_shows_only_its_new_look()
    {
        StartIdleBattle();
        var (uid, view, plate) = ShowOwnPlate();

        view.ShowFlyWorld(uid, CommonEnum.FLYA_WORD_TYPE.RED, "-12");
        Driver.Wait(0.1);
        Assert.Equal(["FlyRed"], Looks(plate));
        Driver.Wait(1);
        Assert.Equal(0, plate.WordCount);

        // Misses come with no number: the red number of the last word must not show through.
        view.ShowFlyWorld(uid, CommonEnum.FLYA_WORD_TYPE.MISS, "0");
        Driver.Wait(0.1);
        Assert.Equal(["FlyPDuck"], Looks(plate));
        view.ShowFlyWorld(uid, CommonEnum.FLYA_WORD_TYPE.GREEN, "30");
        Driver.Wait(0.1);
        Assert.Equal(["FlyGreen", "FlyPDuck"], Looks(plate));
        Assert.Contains(plate.Node.GetAllBelow<Text>(), text => text.Node.ActiveInScene && text.Value == "+30");
        Driver.Wait(1);
        Assert.Equal(0, plate.WordCount);
        Assert.Empty(Looks(plate));
    }

    // The looks of the words on the plate that show now, in name order.
    private static List<string> Looks(PlayerHeadViewSubView plate) =>
        [
            .. plate
                .Node.Tree()
                .Where(node => node.ActiveInScene && node.Name.StartsWith("Fly", StringComparison.Ordinal))
                .Where(node => node.Name != "FlyVerticalLayoutRoot")
                .Select(node => node.Name)
                .Order(StringComparer.Ordinal),
        ];
}
