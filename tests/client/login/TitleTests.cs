/*
 * Checks the title screen without starting a server: the agreement that guards the map, the place
 * of the toasts, the link to the data folder, the sound and vibration switches, and the camera
 * size for each window. Each test builds its own GameDriver, clicks nodes by name and then looks
 * at views, texts, bounds or managers. The restart test also brings its own TestHost, because two
 * drivers in turn must share it.
 */
namespace TwinTales.Client.Tests;

public class TitleTests
{
    [Fact]
    public void The_start_button_leads_to_the_map_only_once_the_agreement_is_ticked()
    {
        using var game = new GameDriver();
        game.Screenshot("title");

        game.Click("StartGame");
        game.Wait(0.5);
        Assert.Contains("请先阅读并同意用户协议", EngineDriver.ShownTexts);
        Assert.True(game.IsOpen<LoginView>());
        Assert.False(game.IsOpen<SelectLevelView>());

        // On the words, not on the box.
        game.Click("Agreement");
        game.Click("StartGame");
        game.WaitFor<SelectLevelView>();
        Assert.False(game.IsOpen<LoginView>());
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Toasts_on_the_title_hide_neither_the_logo_nor_the_buttons_and_go_back_to_their_place_after_it(
        int width,
        int height
    )
    {
        using var game = new GameDriver();
        Screen.Resize(width, height);
        game.Wait(0.1);

        // Two clicks bring two toasts: the first asks for the agreement, which is not ticked, and
        // the second reports vibration off. Both have to be up when they are measured.
        game.Click("StartGame");
        game.Click("ShockBt");
        game.Wait(0.9);
        game.Screenshot($"title-toast-{width}x{height}");

        var toasts = LinesSaying("请先阅读并同意用户协议", "震动已关闭！");
        string[] covered = ["Lettering", "StartGame", "Agreement", "ShockBt"];
        // Each toast is held against each of the four nodes, and the node's name is the message if
        // they overlap.
        Assert.All(
            toasts,
            toast => Assert.All(covered, name => Assert.False(toast.Overlaps(Bounds(game, name)), name))
        );

        game.Wait(2);
        game.EnterMap();
        // The second click on this switch turns vibration on again, hence the other text.
        game.Click("ShockBt");
        game.Wait(0.1);
        var middle = Screen.Size / 2;
        // Off the title a toast's centre lies 148 from the middle of the screen: 540 + 148 = 688
        // at a height of 1080, and 384 + 148 = 532 at 768. The last argument compares to one
        // decimal place.
        Assert.Equal(middle.Y + 148, LinesSaying("震动已开启！")[0].Center.Y, 1);
    }

    private static Rect Bounds(GameDriver game, string name) => game.Find(name).Rect!.WorldBounds;

    /// <summary>
    /// Gives one rectangle for each text, in the order asked. Single fails the test if a text is
    /// missing or shows twice, and the bounds are those of the label's parent, not of the label
    /// alone.
    /// </summary>
    private static List<Rect> LinesSaying(params string[] texts) =>
        [
            .. texts.Select(text =>
                Scenes
                    .FindAll<Text>()
                    .Single(label => label.IsRunning && label.Value == text)
                    .Node.Parent!.Rect!.WorldBounds
            ),
        ];

    [Fact]
    public void The_link_says_where_the_data_lies_and_does_not_tick_the_box()
    {
        using var game = new GameDriver();
        var title = game.View<LoginView>().binding;
        var line = title.AgreementDes_EmojiText;

        // The link's box is measured in the label's own space, so its centre is turned into world
        // coordinates before the click.
        game.ClickAt(line.Node.ToWorld(new(line.Links[0].boxes[0].Center, 0)).AsVector2());

        Assert.Contains(game.Host.DataFolder, game.WaitFor<OkCancelPopUpView>().binding.Info_Text.Value);
        Assert.False(title.Agreement_Toggle.IsOn);
        game.Screenshot("title-agreement");
    }

    /// <summary>
    /// Each row turns one switch off and expects the other two untouched: the first silences the
    /// music only, the second the effects only, and the third stops vibration with both volumes
    /// still at 1.
    /// </summary>
    [Theory]
    [InlineData("BgMuiscBt", "BgMuiscClose", 0, 1, true)]
    [InlineData("MusicBt", "MusicClose", 1, 0, true)]
    [InlineData("ShockBt", "ShockBtStop", 1, 1, false)]
    public void A_switch_that_was_turned_off_is_off_and_in_force_after_a_restart(
        string button,
        string mark,
        float music,
        float effects,
        bool vibrates
    )
    {
        // The host outlives both drivers and carries the saved switch from one to the next. The
        // first driver is disposed before the second is built, which makes it a restart.
        using var host = new TestHost();
        using (var before = new GameDriver(host))
            before.Click(button);

        using var game = new GameDriver(host);
        game.Wait(0.5);

        string[] marks = ["BgMuiscClose", "MusicClose", "ShockBtStop"];
        Assert.Equal([mark], marks.Where(name => EngineDriver.TryFind(name) is not null));
        Assert.Equal(music, SoundManager.Instance.bgmAudioInfo!.audioSource.Volume);
        Assert.Equal(effects, SoundManager.Instance.GetSoundVolume());
        Assert.Equal(vibrates, GamePlayManager.Instance.PlayerData.isVibrate);
    }

    /// <summary>
    /// The expected sizes keep the visible width the same: 4.3 at 16:9, scaled by 16/9 over the
    /// window's own ratio. For 1024x768 that is 4.3 x 1.7778 / 1.3333 = 5.7333, and for 2400x1080
    /// it is 4.3 x 1.7778 / 2.2222 = 3.44.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 4.3f)]
    [InlineData(1024, 768, 5.7333f)]
    [InlineData(2400, 1080, 3.44f)]
    public void The_title_keeps_the_window_size_that_frames_the_scenes(int width, int height, float cameraSize)
    {
        using var game = new GameDriver();

        Screen.Resize(width, height);
        LoginManager.Instance.InitLogin();

        Assert.Equal(
            (width, height),
            ((int)LoginManager.Instance.device_width, (int)LoginManager.Instance.device_height)
        );
        Assert.Equal(cameraSize, LoginManager.Instance.OrthographicSize, 0.001f);
    }
}
