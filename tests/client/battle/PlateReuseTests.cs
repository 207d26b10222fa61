/*
 * Drives head plates by notification alone and checks which plate object each uid ends up with.
 * Come and Go play a figure entering and leaving, and Plate reads the view's table, giving null
 * while a uid has no plate. Two plates are given up and three uids then ask, so two plates must be
 * reused and one more must be made.
 */
using static CManager.BattleStructManager;

namespace TwinTales.Client.Tests.Battle;

/// <summary>The plates that figures give up serve the figures of the next fight.</summary>
public sealed class PlateReuseTests : BattleFixture
{
    [Fact]
    public void A_plate_given_up_goes_back_to_its_figure_or_to_the_next_and_never_to_one_that_still_wears_its_own()
    {
        StartIdleBattle();
        var (view, stand) = (Driver.View<PlayerHeadView>(), new SceneNode("stand"));
        void Come(ulong uid) =>
            NotifyManager.Instance.Notify(
                EventEnum.E.ADD_PLAYER_HEAD,
                stand,
                new BattleCharacterData { uid = uid, userName = $"f{uid}" }
            );
        void Go(ulong uid) => NotifyManager.Instance.Notify(EventEnum.E.REMOVE_PLAYER_HEAD, uid);
        PlayerHeadViewSubView? Plate(ulong uid) => view.Plates.GetValueOrDefault(uid);
        Come(901);
        Come(902);
        Driver.WaitUntil(() => Plate(901) is not null && Plate(902) is not null);
        var (first, second) = (Plate(901)!, Plate(902)!);

        Go(901);
        // Going last makes 902's plate the latest given up, which is the one the stranger 903 must
        // take.
        Go(902);
        Assert.False(first.binding.SelfObj_SceneNode.Active);
        // A figure that comes back takes the plate it wore; another takes the plate given up last.
        Come(901);
        Come(903);
        // Its old plate is already on 903, so 902 has to wait for a third.
        Come(902);
        Driver.WaitUntil(() => Plate(902) is not null);

        Assert.Same(first, Plate(901));
        ulong[] shown = [901, 902, 903];
        var plates = shown.Select(uid => Plate(uid)!).ToList();
        Assert.Same(second, Plate(903));
        Assert.Equal(shown.Length, plates.Distinct().Count());
        // A reused plate must be renamed: 903 wears the plate that was named 902.
        Assert.Equal(["901", "902", "903"], plates.Select(plate => plate.Node.Name));
        Assert.All(plates, plate => Assert.True(plate.IsActive && plate.binding.SelfObj_SceneNode.Active));
    }
}
