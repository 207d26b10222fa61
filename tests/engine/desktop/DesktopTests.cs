using TwinTales.Desktop;

namespace TwinTales.Engine.Tests;

public sealed class DesktopTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void Logic_runs_sixty_passes_a_second_at_any_refresh_rate(double refreshRate)
    {
        var clock = new ManualClock();
        var pacer = new PassPacer(clock);
        var passes = 0;
        for (var frame = 0; frame < refreshRate * 10; frame++)
        {
            clock.Advance(TimeSpan.FromSeconds(1 / refreshRate));
            passes += pacer.TakeDue();
        }
        Assert.InRange(passes, 599, 601);

        clock.Advance(TimeSpan.FromMinutes(5));
        Assert.InRange(pacer.TakeDue() + pacer.TakeDue(), 1, 10);
    }

    [Fact]
    public void Options_are_read_and_wrong_ones_never_start_the_game()
    {
        var started = new List<Options>();
        int Run(string line) =>
            Options.Run(
                line.Split(' '),
                options =>
                {
                    started.Add(options);
                    return 0;
                }
            );

        Assert.Equal(0, Run("--size 1280x720 --fullscreen --data-dir here"));
        Assert.All(
            ["--size 12", "--size 0x0", "--size 800x-600", "--size", "--fast"],
            line => Assert.Equal(2, Run(line))
        );
        Assert.Equal([new(true, (1280, 720), "here")], started);
    }

    [Theory]
    [InlineData(null, "Could not find")]
    [InlineData("{ nonsense", "invalid")]
    [InlineData("[]", "encryptKey")]
    [InlineData("""{ "encryptKey": "\ud800" }""", "UTF-16")]
    [InlineData("""{ "encryptKey": "twin", "openId": 7 }""", "openId")]
    [InlineData("""{ "encryptKey": "x", "openId": "", "loginHost": "", "gameHost": "", "advertSlotId": "" }""", "four")]
    public void Settings_that_cannot_be_used_stop_the_start_with_one_line(string? json, string problem)
    {
        using var host = new TestHost();
        host.SetContent("settings.json", json);

        var message = Assert.Throws<StartupException>(() => Installation.ReadSettings(host.ContentFolder)).Message;

        Assert.Contains(problem, message);
        Assert.DoesNotContain('\n', message);
    }
}
