/*
 * Packs a few small resources into bundles and loads them through a GameDriver in bundle mode. The
 * constructor writes the loose files, packs them and then removes them, so a successful load must
 * have come from a bundle. Boot starts the game on that prepared host, and TestBundles shows which
 * of the test's bundles ABLoadManager holds at that moment. The tests release or cancel loads and
 * check that bundles and textures go with them, or damage the files and check the error.
 */
using TwinTales.Content;
using static Common.CoreCommonEnum;
using static Common.CoreCommonEnum.LoadType;
using static TwinTales.Client.Tests.Loader;

namespace TwinTales.Client.Tests;

public sealed class BundleTests : IDisposable
{
    /// <summary>
    /// Pictures are packed by folder under a lower-case name, so Red and Blue share this bundle;
    /// each template has a bundle of its own.
    /// </summary>
    private const string Pictures = "resart/test/pictures.mpt";
    private const string Frame = "ResArt/Test/Parts/Frame";

    private readonly TestHost host = new();

    public BundleTests()
    {
        AddContent(host);
        // Replaces the plain card written by AddContent. Card now includes Frame, which shows
        // Blue, so loading Card needs three bundles.
        host.SetContent(Card + ".xml", $"""<Template><Include template="{Frame}" /></Template>""");
        host.SetContent(Frame + ".xml", $"""<Fragment><RawImage name="Frame" texture="{Blue}" /></Fragment>""");
        // The level pictures would only make the packing slow.
        if (Directory.Exists(Path.Join(TestHost.BuiltContent, "ResArt/UI/UISource/Maps")))
            host.SetContent("ResArt/UI/UISource/Maps", null);
        // Gives the test a rule folder of its own, in case the built content has been packed too.
        host.SetContent("AB/Link.json.txt", null);
        host.SetContent("AB/ABGenerateRuleRuntime.json.txt", null);
        BundlePacker.Pack(host.ContentFolder);
        foreach (var file in new[] { Card + ".xml", Frame + ".xml", Red + ".png", Blue + ".png" })
            host.SetContent(file, null);
    }

    /// <summary>
    /// Case is ignored because template bundles keep their capitals while the picture bundle is in
    /// lower case.
    /// </summary>
    private static IEnumerable<string> TestBundles =>
        ABLoadManager.Instance.Bundles.Keys.Where(name => name.Contains("/test/", StringComparison.OrdinalIgnoreCase));

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_template_and_a_texture_come_out_of_their_bundles_which_go_with_the_last_handle()
    {
        using var game = Boot(out var owner);

        var template = owner.Load<ResSceneNodeExpand>(game, Card, TEMPLATE);
        var frame = template.GetInstanceResSceneNode(owner)!.Find("Frame")!.Get<RawImage>()!;
        var red = owner.Load<ResTexture2DExpand>(game, Red, TEXTURE2D);
        var texture = red.tex!;

        Assert.Equal(SkiaSharp.SKColors.Blue, frame.Texture!.ReadPixels().GetPixel(0, 0));
        Assert.Equal(SkiaSharp.SKColors.Red, texture.ReadPixels().GetPixel(0, 0));
        Assert.Equal([Card + ".mpt", Frame + ".mpt", Pictures], TestBundles);

        template.RecoverRes(owner);
        // Card and Frame go with the template, but the picture bundle, which the template also
        // needed, stays for the red texture.
        Assert.Equal([Pictures], TestBundles);
        red.RecoverRes(owner);
        Assert.Empty(TestBundles);
        Assert.False(texture.IsResident);
        Assert.NotNull(owner.Load<ResTexture2DExpand>(game, Red, TEXTURE2D).tex);
    }

    [Fact]
    public void Two_textures_keep_their_bundle_until_both_are_released_however_often_they_were_asked_for()
    {
        using var game = Boot(out var owner);
        List<(ResTexture2DExpand Handle, double At)> answers = [];
        foreach (var path in new[] { Red, Red, Blue })
            owner.Ask<ResTexture2DExpand>(path, TEXTURE2D, handle => answers.Add((handle, Time.Now)));
        game.WaitUntil(() => answers.Count == 3);
        var (red, blue) = (answers[0].Handle, answers[2].Handle);
        var texture = red.tex!;
        Assert.Same(red, answers[1].Handle);
        // Three different times show that no two answers came at the same moment, even for the
        // same path.
        Assert.Equal(3, answers.DistinctBy(answer => answer.At).Count());

        // Red was asked for twice but has one handle, so one release is enough. The bundle then
        // stays for Blue alone, and Red's texture stays with it.
        red.RecoverRes(owner);
        // Long enough for the periodic sweep to run, so what is still there has survived it.
        game.Wait(3.1);
        Assert.Equal([Pictures], TestBundles);
        Assert.True(texture.IsResident);

        blue.RecoverRes(owner);
        game.Wait(3.1);
        Assert.Empty(TestBundles);
        Assert.False(texture.IsResident);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cancelled_load_gives_its_bundles_back(bool afterTheyLoaded)
    {
        using var game = Boot(out var owner);
        var load = (ABLoadManager.AssetsBundleLoadInfo)
            owner.Ask<ResSceneNodeExpand>(Card, TEMPLATE, _ => Assert.Fail("It was cancelled."))!;
        // With false the load is cancelled before its bundles are in; with true they have arrived
        // but the callback has not run.
        game.WaitUntil(() => load.abLoadFinish == afterTheyLoaded);

        load.Recover();
        // Cancelling does not end the load on the spot; its bundles can be expected gone once
        // isLoading falls.
        game.WaitUntil(() => !load.isLoading);

        Assert.Empty(TestBundles);
    }

    /// <summary>
    /// The cases are a damaged bundle, a template asked for as a texture, a path without a bundle
    /// and a path that climbs out of the folder. In each the caller still gets an answer, a handle
    /// without a texture, and does not wait for ever.
    /// </summary>
    [Theory]
    [InlineData(Red, "Bundle 'resart/test/pictures.mpt' cannot be read")]
    [InlineData(Card, "is not in the bundle")]
    [InlineData("ResArt/Nothing", "Bundle 'ResArt/Nothing.mpt' cannot be read")]
    [InlineData("../Outside", "leads out of the bundle folder")]
    public void A_bundle_that_cannot_serve_a_load_is_an_error_and_an_empty_handle(string path, string error)
    {
        File.WriteAllText(Path.Join(host.ContentFolder, "../OutPath/AB", Pictures), "not an archive");
        using var game = Boot(out var owner);

        Assert.Null(owner.Load<ResTexture2DExpand>(game, path, TEXTURE2D).tex);
        game.ExpectError(error);
    }

    [Theory]
    [InlineData("AB/Link.json.txt", null, "Link.json.txt")]
    [InlineData("AB/Link.json.txt", "[", "Json")]
    [InlineData("AB/ABGenerateRuleRuntime.json.txt", "", "json 为空！")]
    public void Without_the_rules_loose_files_are_used(string file, string? text, string error)
    {
        host.SetContent(file, text);
        // The constructor removed the loose files after packing, so they are put back for the
        // fallback to find.
        AddContent(host);
        using var game = Boot(out var owner);
        game.ExpectError(error);

        var handle = owner.Load<ResTexture2DExpand>(game, Red, TEXTURE2D);
        Assert.NotNull(handle.tex);
        handle.RecoverRes(owner);
        Assert.Null(handle.obj);
    }

    [Fact]
    public void The_games_own_pictures_are_packed_and_its_sounds_come_from_loose_files()
    {
        using var game = Boot(out var owner);

        var logo = owner.Load<ResTexture2DExpand>(game, "ResArt/UI/UISource/Texture/Tex_Title/logo", TEXTURE2D);
        Assert.Equal("resart/ui/uisource/texture/tex_title.mpt", logo.MainABPath);
        Assert.NotNull(owner.Load<ResAudioExpand>(game, "ResArt/Sound/Audio/click1", AUDIO).audioClip);
    }

    /// <summary>
    /// The driver works on the test's own host, so a test that changes files does so before calling
    /// this.
    /// </summary>
    private GameDriver Boot(out Loader owner)
    {
        var game = new GameDriver(host, SOURCE_TYPE.BUNDLE);
        owner = new();
        return game;
    }
}
