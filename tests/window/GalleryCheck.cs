/*
 * Checks that real mouse and keyboard input reaches the widgets, with two processes that talk
 * through console lines. Run starts the program again as the gallery, where ShowGallery prints the
 * widgets' places, then "ready", and afterwards a line for every event. Run turns those places
 * into clicks and typing, and reads the events back.
 */
using SkiaSharp;
using TwinTales.Client;
using TwinTales.Desktop;

namespace TwinTales.WindowChecks;

/// <summary>Input on its way from the X server to a widget, in the program's own window.</summary>
internal static class GalleryCheck
{
    public static void Run(VirtualDisplay display)
    {
        using var scratch = new TestHost();
        using var gallery = display.Start(Environment.ProcessPath!, ["gallery", scratch.DataFolder]);
        gallery.WaitForLine("ready");
        var window = display.FocusWindow();
        SKPointI Place(string node)
        {
            // The last two words are pixels within the window, so its corner is added: with the
            // window at 100, 50, "Button at 300 200" gives 400, 250.
            var words = gallery.WaitForLine($"{node} at").Split(' ');
            return new(
                window.Left + int.Parse(words[^2], provider: null),
                window.Top + int.Parse(words[^1], provider: null)
            );
        }

        display.Click(Place("Button"), times: 20);
        display.Click(Place("Field"));
        gallery.WaitForLine("focused");
        // xdotool maps a spare key to each character just while it types it, so the window needs time to look it up.
        display.Xdotool("type --delay 600 你好");
        gallery.WaitForLine("typed 你好");

        // Counted after the typed text has arrived, which was sent later than the clicks; exactly
        // 20 means none was lost or doubled.
        Assert.Equal(20, gallery.Lines.Count(line => line == "clicked"));
        Assert.Equal(0, gallery.EndWith("TERM"));
    }

    public static void ShowGallery(string dataFolder)
    {
        using var program = new DesktopGame(new Options(DataFolder: dataFolder), ChildProcess.GameFolder);
        ClientFloors.Join();
        var gallery = InlineTemplate.Show(Gallery.Xml)!;
        Gallery.FillList(gallery);
        for (var pass = 0; pass < Time.PassesPerSecond; pass++)
            program.Loop.RunPass();
        program.Show(program.Loop.Draw());

        var (button, field) = (gallery.Find("Widgets/Button")!, gallery.Find("Widgets/Field")!);
        button.Add<Button>().Clicked += () => Console.WriteLine("clicked");
        field.Add<EventTrigger>().Add(PointerEventKind.Click, _ => Console.WriteLine("focused"));
        field.Get<InputField>()!.Changed += text => Console.WriteLine($"typed {text}");
        // Positions count upwards from the bottom while the pointer's count downwards, hence the
        // subtraction; rounding to whole numbers lets Run parse them.
        foreach (var node in new[] { button, field })
            Console.WriteLine(
                $"{node.Name} at {node.Position.X * Screen.Scale:0} {(Screen.Height - node.Position.Y) * Screen.Scale:0}"
            );
        Console.WriteLine("ready");
        program.KeepPace();
    }
}
