/*
 * Plays rounds through clicks and waits and checks their rules: finds, misses, stars, the
 * countdown, the pause, adverts between levels and the fit to the window. A test usually brings
 * the round to a chosen moment with FindSpots and WaitUntilLeft, acts, and then reads the play
 * view, the save or the result that opens. The result comes some time after the winning click, and
 * several tests act inside that gap. Slot numbers start at 1, while the list of difference
 * rectangles starts at 0.
 */
using TwinTales.Client.UI.Manager;

namespace TwinTales.Client.Tests;

public class RoundTests : PlayTest
{
    [Fact]
    public void A_find_on_either_picture_is_ringed_on_both_and_counts_once()
    {
        var drawn = game.DrawnSlots;

        game.FindSpots(2);
        // This clicks the first spot again, now on the other picture. It must count neither as a
        // new find nor as a miss, which would take five seconds and fall below the 58 checked at
        // the end.
        game.Click(game.Spot(drawn[0], onRight: true));
        game.Wait(0.5);
        game.Screenshot("rings");

        Assert.Equal(drawn[..2], RingedSlots(onRight: false));
        Assert.Equal(drawn[..2], RingedSlots(onRight: true));
        var fish = Scenes.FindAll<Image>().Where(image => image.IsRunning && image.Node.Name.StartsWith("Fish"));
        Assert.Equal(["Fish1", "Fish2", "Fish3", "Fish4G", "Fish5G"], fish.Select(image => image.Node.Name).Order());
        Assert.InRange(Play.SecondsLeft, 58, 60);
    }

    [Fact]
    public void Each_difference_covers_its_pixels_of_the_right_picture_only()
    {
        var picture = Nodes.RightTex_RawImage.Rect.WorldBounds;
        foreach (var slot in game.DrawnSlots)
        {
            var pixels = GamePlayManager.Instance.rectLevelInfo[1].vectorList[slot - 1];
            var image = game.Spot(slot, onRight: true).Get<Image>()!;

            // The stored rectangle is measured down from the picture's top edge and the world
            // upwards, so Y is flipped. With the picture's top at 900, a rectangle from 100 to 150
            // has its lower edge at 900 - 150 = 750.
            Assert.Equal(
                pixels with
                {
                    X = picture.X + pixels.X,
                    Y = picture.Max.Y - pixels.Max.Y,
                },
                image.Rect.WorldBounds
            );
            Assert.Equal(GamePlayManager.DifferencePath(1, slot), image.Sprite!.Path);
            // The ring stays round, however long the difference is.
            var ring = image.Node.Find("HeightLight")!.Rect!.WorldBounds;
            // The ring is a square around the same centre, 32 wider than the longer side: a
            // difference of 40 by 100 gets a ring of 132.
            Assert.Equal(
                (image.Rect.WorldBounds.Center, Math.Max(pixels.Width, pixels.Height) + 32),
                (ring.Center, ring.Width)
            );
            Assert.Equal(ring.Width, ring.Height);
            // The left image is fully transparent, so it changes nothing in that picture, yet it
            // is there to carry the ring.
            Assert.Equal((0, 1), (game.Spot(slot).Get<Image>()!.Color.A, image.Color.A));
        }
    }

    [Fact]
    public void Misses_cost_five_seconds_and_the_one_that_uses_up_the_time_loses_at_once()
    {
        // Two misses take 39.5 to 29.5 seconds. The clock drops the fraction and shows 29, and the
        // slider shows the time used, 30.5 of 60.
        WaitUntilLeft(39.5);
        game.Miss();
        var point = game.Miss();
        Assert.Equal(("29", 2), (Nodes.LastTime_Text.Value, game.Host.Vibrations));
        Assert.Equal(30.5 / 60, Nodes.Slider_Slider.Value, 0.001);
        // Told at the tap and on the clock, not by a toast.
        Assert.Equal((point, "-5秒"), (Nodes.Miss_SceneNode.Position.AsVector2(), Nodes.Penalty_Text.Value));
        Assert.Equal("flash", Nodes.Countdown_Animator.Current?.Name);
        game.Wait(0.2);
        game.Screenshot("miss");
        game.Wait(0.3);
        Assert.True(Nodes.Miss_SceneNode.ActiveInScene);
        Assert.False(game.IsOpen<MessageView>());
        game.Wait(1);
        Assert.False(Nodes.Miss_SceneNode.ActiveInScene);
        game.FindSpots(4);
        // With vibration off the last miss adds no pulse, so the count stays at 2 to the end.
        GamePlayManager.Instance.SetVibrate(false);

        // A miss at 4.2 seconds would lead to -0.8; the clock must stop at 0 and the slider at 1.
        // The round is lost at that tap, so the fifth spot clicked next no longer counts.
        WaitUntilLeft(4.2);
        game.Miss();
        // The result has not come yet, so nothing covers the last spot.
        game.Click(game.Spot(game.DrawnSlots[4]));

        game.WaitFor<GamePlayFinishView>();
        Assert.Equal(("0", 1f, 2), (Nodes.LastTime_Text.Value, Nodes.Slider_Slider.Value, game.Host.Vibrations));
        Assert.Contains("找到了 4/5 处", EngineDriver.ShownTexts);
        // A win would have added an entry for level 2.
        Assert.Single(Save.allLevelData);
    }

    /// <summary>
    /// 40 seconds is the lowest value that earns three stars. In the last row the 0.8 seconds
    /// waited after the win outlast the 0.5 on the clock, and it must still be a win.
    /// </summary>
    [Theory]
    [InlineData(40, 3)]
    [InlineData(39.9, 2)]
    [InlineData(0.5, 1)]
    public void Nothing_in_the_winning_second_changes_the_result(double secondsLeft, int stars)
    {
        game.FindSpots(4);
        WaitUntilLeft(secondsLeft);
        var last = game.Spot(game.DrawnSlots[4]);
        game.Click(last);

        // None of these may cost time, pause the round, use one of the ten magnifiers or bring the
        // result forward.
        game.Miss();
        game.Click("Back");
        game.Click("MagnifierBt");
        Raise(EventEnum.E.ZHAOCHA_STOP_TO_PLAY);
        game.Wait(0.8);
        game.Click(last);
        Assert.False(game.IsOpen<GamePlayFinishView>());

        game.WaitFor<GamePlayFinishView>();
        Assert.Equal((stars, stars, 10), (StarsShown, Save.allLevelData[0].num, Save.magnifierCount));
        game.PlayNextLevel();
        // Long enough for a second result to turn up over the next level, had one been left
        // pending.
        game.Wait(3);
        Assert.False(game.IsOpen<GamePlayFinishView>());
        Assert.Equal("2", Nodes.LevelName_Text.Value);
    }

    [Fact]
    public void A_view_closed_in_the_winning_second_keeps_the_win_and_opens_no_result()
    {
        game.FindSpots();
        // Opened straight after the fifth find, before the result can appear. The stars must
        // therefore be saved without help from the result view.
        game.OpenLevel(2);
        game.Wait(2);

        Assert.False(game.IsOpen<GamePlayFinishView>());
        Assert.Equal(3, Save.allLevelData[0].num);
    }

    [Fact]
    public void Time_runs_out_and_a_retry_starts_afresh()
    {
        game.FindSpots(3);
        WaitUntilLeft(0.1);
        Assert.False(game.IsOpen<GamePlayFinishView>());
        game.WaitFor<GamePlayFinishView>();

        game.Click("RetryBt");
        game.WaitForRound();

        Assert.Equal((1, "59"), (Play.levelId, Nodes.LastTime_Text.Value));
        Assert.Empty(RingedSlots(onRight: true));
        game.WinRound();
        Assert.Equal(3, StarsShown);
    }

    [Fact]
    public void The_pause_holds_the_countdown_from_the_click_until_the_player_comes_back()
    {
        // The second way back is a click beside the pause window instead of on its button.
        foreach (var resume in new Action[] { () => game.Click("PlayBt"), () => game.ClickAt(new(40, 500)) })
        {
            game.Click("Back");
            var left = Play.SecondsLeft;
            // The pause view may still be loading at this point. A miss made meanwhile must not
            // cost five seconds, or the last comparison would be off by 5.
            if (!game.IsOpen<StopView>())
                game.Miss();
            game.WaitFor<StopView>();
            // Longer than a whole round, so a countdown that kept running would have ended it.
            game.Wait(70);

            resume();
            game.Wait(1);

            Assert.False(game.IsOpen<StopView>());
            Assert.Equal(left - 1, Play.SecondsLeft, 0.001);
        }
    }

    [Fact]
    public void An_advert_comes_before_some_levels_and_only_its_first_end_moves_on()
    {
        var adverts = 0;
        for (var i = 0; i < 200; i++)
        {
            game.Close<GamePlayView>();
            UIManager.Instance.OpenUI(UIDefine.UIInfo.GamePlayView, 1);
            game.WaitUntil(game.IsOpen<GamePlayView>);
            ADManager.Instance.LoadFullScreenVideoAd();
            // This end arrives before the next level is asked for, so it must not move the game
            // on: level 1 is still expected while the advert plays, and level 2, not 3, after it.
            Raise(EventEnum.E.AD_FINISH);

            Raise(EventEnum.E.ZHAOCHA_NEXT_GAMEPLAY);

            if (game.Adverts.IsPlaying)
            {
                adverts++;
                Assert.Equal(1, Play.levelId);
                game.Adverts.End();
            }
            Assert.Equal(2, Play.levelId);
        }
        // Not every change of level brings an advert, so the share is checked as a range, 30 to 50
        // percent of 200 tries.
        Assert.InRange(adverts, 60, 100);
    }

    /// <summary>
    /// Only the 4:3 window, with a ratio of 1.33, shrinks the view; at 1.4 it already has its full
    /// size.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 0.88f)]
    [InlineData(1400, 1000, 1)]
    [InlineData(2560, 1080, 1)]
    [InlineData(1280, 720, 1)]
    public void The_screen_fits_windows_of_other_shapes(int width, int height, float scale)
    {
        Screen.Resize(width, height);
        game.OpenLevel(1);
        game.FindSpots(1);
        game.Miss();
        game.Wait(0.2);
        game.Screenshot($"play-{width}x{height}");

        Assert.Equal(new(scale), Play.uiObj.LocalScale);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        Assert.All(
            Play.uiObj.Tree().Where(node => node.ActiveInScene),
            node => Assert.True(screen.Contains(node.Rect!.WorldBounds), node.Path)
        );
        // Winning by clicks shows that the spots can still be hit at this size and scale.
        game.WinRound();
    }
}
