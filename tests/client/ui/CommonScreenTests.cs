/*
 * Checks the screens shared by the whole game: settings, reconnecting label, overlays for frame
 * rate and errors, timed bar and quality choice. ViewTest supplies Game, which drives the engine,
 * and Views, which opens screens. Each test opens its view, moves the clock with Wait or Pass, and
 * reads the view's nodes or the managers behind it. Bus is used to count the events that a click
 * sends out.
 */
using static Common.CoreCommonEnum;
using static TwinTales.Client.UI.Manager.UIDefine;

namespace TwinTales.Client.Tests;

public class CommonScreenTests : ViewTest
{
    private static NotifyManager Bus => NotifyManager.Instance;

    [Fact]
    public void The_settings_show_and_set_the_saves_switches_and_ask_for_another_account()
    {
        var (save, switches) = (GamePlayManager.Instance.PlayerData, 0);
        Bus.RegistNotify(EventEnum.E.SWITCH_ACCOUNT, () => switches++, Views);
        GamePlayManager.Instance.SetAudio(false);
        var nodes = Game.Open<SettingView>().binding;
        Game.Screenshot("settings");
        // The voice toggle stands for the music and the sound toggle for the effects, which were
        // just switched off. One click on each swaps both values in the save.
        Assert.Equal((true, false), (nodes.VoiceToggle_Toggle.IsOn, nodes.SoundToggle_Toggle.IsOn));

        Game.Click("VoiceToggle");
        Game.Click("SoundToggle");
        Game.Click("ChangeRoleBtn");
        Game.Wait(0.5);

        // Another account is asked for on the title, with nothing of the world left over it.
        Assert.Equal((false, true, 1), (save.bgMusicOpen, save.audioOpen, switches));
        Assert.False(Game.IsOpen<SettingView>());
        Assert.True(Game.IsOpen<LoginView>());
    }

    [Fact]
    public void The_reconnecting_label_counts_to_three_dots_and_starts_again()
    {
        var label = Game.Open<ReConnectView>().binding.ReConnectTex_Text;

        // The label starts at one dot and gains one each second, so the fourth reading is back at
        // one.
        foreach (var dots in new[] { ".", "..", "...", ".", ".." })
        {
            Assert.Equal("正在重新连接" + dots, label.Value);
            Game.Screenshot("reconnect");
            Game.Wait(1);
        }
    }

    [Fact]
    public void The_overlays_show_the_frame_rate_and_the_errors_as_they_were_written()
    {
        var state = Game.Open<PerformanceStateView>().binding.StateLabel_Text;
        var log = Game.Open<LogMessageView>().binding.Text_Text;
        var empty = Game.View<LogMessageView>().binding.Empty_SceneNode;
        OutLogManager.LogError("no <color=red>tag</color> is read");
        Game.ExpectError("is read");
        Game.Wait(1);
        // The open log does not take up an error written after it opened; opening it again does.
        Assert.Equal("", log.Value);
        Assert.True(empty.ActiveInScene);

        Game.Open<LogMessageView>();
        Game.Screenshot("overlays");

        Assert.Contains("no <color=red>tag</color> is read", log.Value);
        Assert.False(empty.ActiveInScene);
        // The equals sign occurs only inside the tag, so its glyph proves that the tag was drawn
        // and not read as markup.
        Assert.Contains(log.Glyphs.ToArray(), glyph => glyph.CodePoint == '=');
        Assert.Matches("^ {10}fps:60 delay:[012]ms$", state.Value);
        // Nothing is hit at the label's centre, so the overlay does not catch clicks meant for the
        // screen below.
        Assert.Null(HitTest.At(state.Rect.WorldBounds.Center));
    }

    [Fact]
    public void A_ping_that_gets_no_answer_leaves_the_delay_as_it_was()
    {
        var view = Game.Open<PerformanceStateView>();
        var refused = new NetworkPing("");
        SpinWait.SpinUntil(() => refused.IsDone, TimeSpan.FromSeconds(10));
        Assert.Equal(-1, refused.Milliseconds);
        // The field is private and found by name, so renaming it breaks this test at run time, not
        // at compile time.
        typeof(PerformanceStateView)
            .GetField("ping", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .SetValue(view, refused);

        Game.Wait(1.1);

        // The failed ping reports -1, which must not reach the label.
        Assert.Matches("delay:[012]ms$", view.binding.StateLabel_Text.Value);
    }

    /// <summary>
    /// With 2.5 seconds and a period of 1 the action runs at 1, at 2 and at the end. A period of 0
    /// leaves only the run at the end, and so does a bar of no length.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 1f, 3)]
    [InlineData(2.5f, 0f, 1)]
    [InlineData(0f, 0.01f, 1)]
    public void The_timed_bar_runs_its_action_at_each_period_and_once_at_its_end(float seconds, float period, int runs)
    {
        var ran = 0;
        Views.OpenUI(UIInfo.CommonSliderView, "正在采集草药", seconds, period, (Action)(() => ran++));
        // Waits for loading to finish, not for the bar to be open, because a bar of zero seconds
        // may close before it is ever seen.
        Game.WaitUntil(() => !Views.IsUILoading(UIInfo.CommonSliderView));
        if (seconds > 0)
        {
            Game.Wait(1.5);
            Game.Screenshot("timed-bar");
            // 1.5 of 2.5 seconds have passed, which is 0.6.
            Assert.Equal(0.6, Game.View<CommonSliderView>().binding.Slider_Slider.Value, 0.01);
            Game.Wait(1);
        }
        Game.Pass(2);

        Assert.False(Game.IsOpen<CommonSliderView>());
        Assert.Equal(runs, ran);
    }

    [Fact]
    public void The_timed_bar_closes_after_a_failing_action_and_opens_again_without_it()
    {
        Game.Open<CommonSliderView>("first", 1f, 0f, (Action)(() => throw new InvalidOperationException("broken")));
        Game.Wait(1);
        Game.ExpectError("broken");
        Assert.False(Game.IsOpen<CommonSliderView>());

        // With too few arguments the bar keeps its earlier text and still closes after a second,
        // but the failing action must not run again.
        Assert.Equal("first", Game.Open<CommonSliderView>("too few").binding.Text_Text.Value);
        Game.Wait(1);
        Assert.False(Game.IsOpen<CommonSliderView>());
    }

    /// <summary>
    /// 9 is no named tier, and the view shows it as Lowest.
    /// </summary>
    [Theory]
    [InlineData(PERFORMANCE_TYPE.HIGH, "High", true)]
    [InlineData((PERFORMANCE_TYPE)9, "Lowest", false)]
    public void Only_the_quality_toggle_that_goes_on_applies_its_tier(
        PERFORMANCE_TYPE current,
        string shown,
        bool online
    )
    {
        var (quality, applied) = (PerformanceManager.Instance, new List<string>());
        quality.ChangePerformanceType(current);
        RoleManager.Instance.PlayerData = online ? new() { GeneralInfo = new() { Uid = 10_024_680_135 } } : null;
        Game.Open(RegisterQualityView());
        Game.Screenshot("quality-" + shown);
        Assert.True(Game.Find(shown).Get<Toggle>()!.IsOn);
        Assert.Equal(online, EngineDriver.ShownTexts.Contains("ID:10024680135"));
        // Compares whole texts: without a player the label must not appear with its number left
        // out.
        Assert.DoesNotContain("ID:", EngineDriver.ShownTexts);
        // Registered once the view is open, so only changes caused by the clicks below are
        // collected.
        Bus.RegistNotify(
            CoreEventEnum.E.PERFORMANCE_TYPE_CHANGE,
            () => applied.Add($"{quality.CurrPerformanceType}"),
            Views
        );

        // The first tier differs from both starting ones and no tier repeats, so each click turns
        // one toggle on and another off. Five entries in applied mean that going off applies
        // nothing.
        string[] tiers = ["Medium", "Highest", "Low", "High", "Lowest"];
        foreach (var tier in tiers)
            Game.Click(tier);

        Assert.Equal(tiers, applied, StringComparer.OrdinalIgnoreCase);
    }
}
