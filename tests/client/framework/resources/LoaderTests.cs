/*
 * Follows loads through SourceManager and ResLoadManager, from the request to the callback and on
 * to the unloading. Loads of one path share a request and a handle, and the newest is answered
 * first, a rule that several tests use to decide which callback runs first. Game time moves only
 * when a test calls Pass, Wait or WaitUntil, so cancelling or sweeping can be placed between two
 * steps of a load. Resident textures and open scenes show whether anything was left behind.
 */
using static Common.CoreCommonEnum.LoadType;
using static TwinTales.Client.Tests.Loader;

namespace TwinTales.Client.Tests;

public sealed class LoaderTests : IDisposable
{
    private readonly CoreDriver game = Start();
    private readonly Loader owner = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_sweep_spares_a_picture_that_is_decoded_but_not_handed_over_yet()
    {
        Texture? picture = null;
        owner.Ask<ResTexture2DExpand>(Red, TEXTURE2D, handle => picture = handle.tex);
        // One pass gets the picture decoded but not yet delivered, and this is the moment at which
        // the sweep is called by hand.
        game.Pass();

        SourceManager.Instance.TimerCallBack();
        game.WaitUntil(() => picture is not null);

        Assert.True(picture!.IsResident);
    }

    [Fact]
    public void A_prefetched_picture_is_kept_from_the_sweep_for_its_first_caller_and_then_left_to_it()
    {
        // A prefetch has no owner and no callback, so without special care the sweep would take
        // the picture for unused.
        SourceManager.Instance.Prefetch(Red, TEXTURE2D);
        game.Wait(0.2);

        SourceManager.Instance.TimerCallBack();
        var picture = owner.Load<ResTexture2DExpand>(game, Red, TEXTURE2D).tex;

        Assert.True(picture!.IsResident);
        Assert.False(ResLoadManager.Instance.IsLoading);
    }

    [Fact]
    public void Loads_of_one_path_share_a_handle_newest_first_and_a_loaded_path_is_answered_inside_the_call()
    {
        List<(ResSpriteExpand? Handle, object[] Param)> answers = [];
        object[][] given =
        [
            ["first"],
            ["second"],
            ["third"],
        ];
        LoadInfoBase? Ask(int i) =>
            SourceManager.Instance.LoadSource<ResSpriteExpand>(
                owner,
                Red,
                SPRITE,
                (h, p) => answers.Add((h, p)),
                given[i]
            );

        var (first, second) = ((LoadInfo)Ask(0)!, (LoadInfo)Ask(1)!);
        Assert.Same(first.request, second.request);
        game.Wait(0.2);
        // The path is loaded by now, so the third callback runs inside the call and there is no
        // load to return.
        Assert.Null(Ask(2));
        // Cancelling a finished load must change nothing; isCancel is still false below.
        first.Recover();

        // The second load is answered before the first because it is newer. Comparing by reference
        // shows that each callback gets the very array its caller passed.
        Assert.Equal([given[1], given[0], given[2]], answers.Select(a => a.Param), ReferenceEqualityComparer.Instance);
        Assert.NotNull(Assert.Single(answers.Select(a => a.Handle).Distinct())!.sprite);
        Assert.False(first.isLoading || first.isCancel);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cancelled_or_orphaned_load_never_calls_back_and_ends_its_poll(bool cancelled)
    {
        List<string> answers = [];
        var leaver = new Loader();
        owner.Ask<ResSpriteExpand>(Red, SPRITE, _ => answers.Add("kept"));
        var unwanted = leaver.Ask<ResSpriteExpand>(Blue, SPRITE, _ => answers.Add("unwanted"))!;
        Leave(leaver, unwanted, cancelled);

        game.WaitUntil(() => !unwanted.isLoading);
        // The unwanted load is newer and ends first, before the kept one has been answered.
        Assert.Empty(answers);
        game.Wait(0.15);

        Assert.Equal(["kept"], answers);
        // Only Red is left; Blue was loaded for nobody and has been let go.
        Assert.Equal(1, Resources.ResidentTextureCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scene_that_nobody_waits_for_any_more_is_unloaded(bool cancelled)
    {
        var load = owner.Ask<ResSceneExpand>(Card, SCENE, _ => Assert.Fail("It was not wanted."))!;
        Leave(owner, load, cancelled);

        // Leaving does not stop the scene from opening, so the test first waits for it to appear
        // and then for it to go.
        game.WaitUntil(() => Scenes.FindScene("Card") is not null);
        game.Wait(0.2);

        Assert.Null(Scenes.FindScene("Card"));
    }

    [Fact]
    public void A_scene_stays_for_a_load_that_still_waits_and_goes_with_its_last_handle()
    {
        ResSceneExpand? kept = null;
        owner.Ask<ResSceneExpand>(Card, SCENE, handle => kept = handle);
        // Being newer, this load is answered first and releases its handle at once, while the
        // other still waits for the same scene.
        owner.Ask<ResSceneExpand>(Card, SCENE, handle => handle.RecoverResExpandBase());
        game.Wait(0.2);

        kept!.SetRes();
        // Releasing by owner does not close the scene, which is still the active one below; the
        // owner-less release does.
        kept.RecoverRes(owner);
        Assert.Equal("Face", Assert.Single(Scenes.Active.Roots).Name);
        kept.RecoverResExpandBase();
        Assert.Null(Scenes.FindScene("Card"));
    }

    /// <summary>
    /// The second request is answered first and gives its handle back inside its own callback. The
    /// asset must then survive for the older load, or go if that load was cancelled too: 1 or 0
    /// resident textures.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_handle_released_by_the_first_callback_leaves_the_asset_to_the_other_load(bool otherIsCancelled)
    {
        ResTexture2DExpand? first = null;
        ResTexture2DExpand? second = null;
        var other = owner.Ask<ResTexture2DExpand>(Red, TEXTURE2D, handle => second = handle)!;
        owner.Ask<ResTexture2DExpand>(Red, TEXTURE2D, handle => (first = handle).RecoverRes(owner));
        if (otherIsCancelled)
            other.Recover();
        // Long enough to include a sweep, which must not take the picture from the remaining load.
        game.Wait(3.5);

        Assert.Null(first!.tex);
        Assert.Equal(!otherIsCancelled, second?.tex is not null);
        Assert.Equal(otherIsCancelled ? 0 : 1, Resources.ResidentTextureCount);
    }

    [Fact]
    public void One_picture_serves_as_a_texture_and_as_a_sprite_until_both_are_released()
    {
        ResTexture2DExpand? texture = null;
        owner.Ask<ResTexture2DExpand>(Red, TEXTURE2D, handle => texture = handle);
        var sprite = owner.Load<ResSpriteExpand>(game, Red, SPRITE);
        var picture = texture!.tex!;
        // Both handles refer to one texture, so releasing either alone must not unload it.
        Assert.Same(picture, sprite.sprite!.Texture);

        texture.RecoverRes(owner);
        Assert.True(picture.IsResident);
        sprite.RecoverRes(owner);
        Assert.False(picture.IsResident);
    }

    [Fact]
    public void A_missing_path_gives_an_empty_handle_that_stays_and_a_wrong_class_gives_none()
    {
        var empty = owner.Load<ResSceneNodeExpand>(game, "ResArt/Nothing", TEMPLATE);
        game.ExpectError("ResArt/Nothing");
        Assert.Null(empty.GetInstanceResSceneNode(owner));
        empty.RecoverRes(owner);

        List<ResExpandBase?> answers = [];
        // Even after its release the empty handle is still known, so both requests are answered
        // inside the call. The second asks for a sprite where a node handle is stored, and gets
        // null.
        owner.Ask<ResSceneNodeExpand>("ResArt/Nothing", TEMPLATE, answers.Add);
        owner.Ask<ResSpriteExpand>("ResArt/Nothing", TEMPLATE, answers.Add);
        Assert.Equal([empty, null], answers);
    }

    [Fact]
    public void A_throwing_callback_does_not_cost_the_other_loads_their_answer()
    {
        var older = owner.Ask<ResSpriteExpand>(Red, SPRITE, _ => { })!;
        // The newer load throws first, so the older one is answered only if the exception is
        // contained. The error count of 1 shows that the callback is not tried again.
        var thrower = owner.Ask<ResSpriteExpand>(Blue, SPRITE, _ => throw new InvalidOperationException("boom"))!;
        game.Wait(0.3);

        Assert.Equal(1, game.ExpectError("boom"));
        Assert.False(older.isLoading || thrower.isLoading);
    }

    [Fact]
    public void The_sweep_frees_the_pictures_of_a_template_whose_instances_are_gone()
    {
        game.Host.SetContent(Card + ".xml", $"""<Template><RawImage texture="{Red}" /></Template>""");
        var template = owner.Load<ResSceneNodeExpand>(game, Card, TEMPLATE);
        template.GetInstanceResSceneNode(owner);
        game.Wait(3.1);
        // No handle of its own holds this picture; the template's instance alone protects it from
        // the sweep.
        Assert.Equal(1, Resources.ResidentTextureCount);

        template.RecoverRes(owner);
        game.Wait(3.1);
        Assert.Equal(0, Resources.ResidentTextureCount);
    }

    [Fact]
    public void Idle_polls_and_the_sweep_allocate_nothing()
    {
        owner.Load<ResSpriteExpand>(game, Red, SPRITE);
        static void Poll()
        {
            ResLoadManager.Instance.TimerCallBack();
            ABLoadManager.Instance.TimerCallBack();
            SourceManager.Instance.TimerCallBack();
        }
        // The first round takes any one-time allocations, so that the measured second round has to
        // be exactly zero.
        Poll();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Poll();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The two ways to lose interest in a load: cancel it directly, or let its owner become
    /// inactive while the load itself is untouched.
    /// </summary>
    private static void Leave(Loader who, LoadInfoBase load, bool byCancelling)
    {
        if (byCancelling)
            load.Recover();
        else
            who.IsActivity = false;
    }
}
