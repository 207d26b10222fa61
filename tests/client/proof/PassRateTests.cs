/*
 * Raises the pass-rate notification on the bus and reads back PlayerRate, which stays within 0 and
 * 100; this is not a plain clamp, since positive infinity gives 0 while 1e30 gives 100.
 */
using Game;
using static CTools.EventEnum;

namespace TwinTales.Client.Tests.Proof;

public sealed class PassRateTests : TableFixture
{
    [Theory]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 0f)]
    [InlineData(float.NegativeInfinity, 0f)]
    [InlineData(-5f, 0f)]
    [InlineData(1e30f, 100f)]
    [InlineData(42.5f, 42.5f)]
    public void A_rate_that_is_no_share_of_the_players_is_kept_within_none_and_all(float sent, float kept)
    {
        Start();
        NotifyManager.Instance.Notify(E.CW_DUNGEON_PASS_RATE_NOTIFY, new WC_DungeonPassRate { PassRate = sent });

        Assert.Equal(kept, DungeonMapManager.Instance.PlayerRate);
    }
}
