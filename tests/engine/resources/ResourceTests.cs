/*
 * Checks how assets are found by path and type, reported when they fail, handed to the renderer
 * and freed again, and how scenes load and unload. Content comes from the built game or is put
 * into the test host under a made-up path. Asynchronous loads move on only while the engine runs,
 * so tests wait through Engine.WaitUntil before they read a result.
 */
namespace TwinTales.Engine.Tests;

public sealed class ResourceTests : EngineFixture
{
    private const string Logo = "ResArt/UI/UISource/Texture/Tex_Title/logo";

    [Fact]
    public void One_path_can_name_a_picture_and_a_text_and_may_hold_any_sign()
    {
        Engine.Host.SetContentBytes("Odd/a$1.5.png", File.ReadAllBytes($"{TestHost.BuiltContent}/{Logo}.png"));
        Engine.Host.SetContent("Odd/a$1.5.txt", "words");

        // The type asked for picks between the two files of one name. The path has no extension,
        // so .5 must be kept as part of the name.
        var request = Resources.LoadAsync<Texture>("Odd/a$1.5");
        Engine.WaitUntil(() => request.IsDone);

        Assert.True(Assert.IsType<Texture>(request.Result).Width > 100);
        Assert.Equal("words", Resources.Load<TextAsset>("Odd/a$1.5")!.Text);
        Assert.Equal("click1", Resources.Load<AudioClip>("ResArt/Sound/Audio/click1$0$0")!.Name);
    }

    [Fact]
    public void An_assets_name_is_the_last_part_of_its_path_and_asking_it_again_allocates_nothing()
    {
        // The names are read once before the measurement, so a name may be built on the first
        // request but not on the second.
        var (shadow, loose) = (new Mesh("ResArt/Model/Hero/Shadow", [], []), new TextAsset("words", ""));
        Assert.Equal(("Shadow", "words"), (shadow.Name, loose.Name));

        // The battle asks every figure's meshes their names while it chooses where fighters walk.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = shadow.Name == "Shadow" && loose.Name == "words";
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(again);
    }

    /// <summary>
    /// Logo differs from the real file only in its capital, and the path with two dots would lead
    /// to a real file if it were resolved; both must count as missing on any file system.
    /// </summary>
    [Theory]
    [InlineData("ResArt/Nothing", "is missing")]
    [InlineData("ResArt/UI/UISource/Texture/Tex_Title/Logo", "is missing")]
    [InlineData("ResArt/../" + Logo, "is missing")]
    [InlineData("Damaged", "cannot be read")]
    public void A_path_that_cannot_be_loaded_yields_nothing_and_is_logged_once(string path, string problem)
    {
        Engine.Host.SetContentBytes("Damaged.png", File.ReadAllBytes($"{TestHost.BuiltContent}/{Logo}.png")[..2000]);

        var request = Resources.LoadAsync<Sprite>(path);
        Engine.WaitUntil(() => request.IsDone);

        Assert.Null(request.Result);
        Assert.Null(Resources.Load<Sprite>(path));
        // The path was asked for twice, once in the background and once directly, yet one error is
        // expected.
        Assert.Equal(1, Engine.ExpectError(problem));
    }

    [Fact]
    public void A_decoded_picture_awaits_its_upload_until_the_renderer_has_taken_it()
    {
        var logo = Resources.Load<Texture>(Logo)!;
        List<Texture> waiting = [];
        Resources.FindAwaitingUpload(waiting);
        Assert.Contains(logo, waiting);

        logo.Upload((_, _) => new MemoryStream());
        // FindAwaitingUpload adds to the list it is given, so the earlier find has to be cleared
        // first.
        waiting.Clear();
        Resources.FindAwaitingUpload(waiting);

        Assert.DoesNotContain(logo, waiting);
    }

    [Fact]
    public void A_texture_is_freed_once_neither_an_asset_nor_a_graphic_uses_it()
    {
        var screen = Show("""<RawImage texture="Tex_Title/logo" active="false" />""");
        var logo = Resources.Load<Texture>(Logo)!;
        var panel = Resources.Load<Sprite>("ResArt/UI/UISource/Atlas/CommonUI/panel")!;
        var card = Resources.Load<Sprite>("ResArt/UI/UISource/Atlas/CommonUI/card")!;

        Resources.Unload(logo);
        Resources.Unload(panel);
        Resources.UnloadUnused();
        // Two textures remain: the logo, held by the RawImage even though that is inactive, and
        // the sheet that panel shares with card.
        Assert.Equal(2, Resources.ResidentTextureCount);

        Resources.Unload(card);
        // With its last sprite unloaded the sheet goes at once, before UnloadUnused is called. The
        // logo needs both steps below: its graphic destroyed, then the sweep.
        Assert.False(panel.Texture.IsResident);
        screen.Destroy();
        Resources.UnloadUnused();
        Assert.Equal(0, Resources.ResidentTextureCount);

        // A picture of its own is forgotten with its pixels, so that pictures seen once do not pile up; a sheet is kept.
        Assert.NotSame(logo, Resources.Load<Texture>(Logo));
        Assert.Same(panel.Texture, Resources.Load<Sprite>("ResArt/UI/UISource/Atlas/CommonUI/panel")!.Texture);
    }

    [Fact]
    public void A_scene_is_added_and_takes_its_nodes_with_it_except_those_kept_alive()
    {
        Engine.Host.SetContent("Maps/town.xml", """<Template><Node name="Well" /><Node name="Hero" /></Template>""");
        var load = Scenes.LoadAsync("Maps/town");
        Engine.WaitUntil(() => load.IsDone);
        // New nodes join the active scene. That is why the visitor, which the template does not
        // name, has to go with the town.
        Scenes.Active = Scenes.FindScene("town")!;
        var visitor = new SceneNode("Visitor");
        Scenes.KeepAlive(Scenes.Find("Hero")!);

        Scenes.Unload(load.Scene!);

        Assert.Equal(["Hero"], Scenes.Nodes.Select(node => node.Name));
        Assert.True(visitor.IsDestroyed);
    }
}
