/*
 * Drives the view manager inside the running game and checks how views open, share a layer, load,
 * use the mask, fail and close. A test registers a fixture row under a fresh id, opens it, and
 * then reads the node tree, the log or the Steps list in which ProbeView records what happened to
 * it. An opening whose template is not loaded yet finishes later, so tests that call Views.OpenUI
 * directly wait before they look, while Open hands back the opened view. MainScreenTests works on
 * an online fixture instead and watches what closing a pop-up brings back.
 */
using static TwinTales.Client.UI.Manager.UIDefine;
using static TwinTales.Client.UI.Manager.UIDefine.MaskTransparency;

namespace TwinTales.Client.Tests;

public class UIManagerTests : ViewTest
{
    private static readonly Vector2 Corner = new(10);

    [Fact]
    public void Every_id_has_a_row_that_is_found_by_its_exact_name()
    {
        // Counts the ids whose name leads back to a row with that same id, so a row that is
        // missing or filed under another id lowers the 52.
        Assert.Equal(52, Enum.GetValues<UIInfo>().Count(id => GetUIInfoValue($"{id}")?.uiInfo == id));
        Assert.Equal("ResArt/UI/UIPrefab/TeamView/TeamHeadView", GetUIInfoValue(UIInfo.TeamHeadView)!.path);
        // The lookup is case-sensitive, and an unknown name or number gives null rather than an
        // exception.
        Assert.Null(GetUIInfoValue("loginview"));
        Assert.Null(GetUIInfoValue((UIInfo)52));
    }

    [Fact]
    public void A_view_fills_its_layer_and_one_object_serves_every_opening()
    {
        var id = Register(UIDepth.UITips, MaskTransparency.Half);

        var view = Open(id, "first");
        Views.OpenUI(id, "second");

        Assert.Equal("Canvas/UITips/ProbeView", view.uiObj.Path);
        Assert.Equal(new Rect(Vector2.Zero, Screen.Size), view.uiObj.Rect!.WorldBounds);
        Assert.Equal(4005, view.binding.Raised_Canvas.SortingOrder);
        Assert.Equal(1, Views.GetUICountByDepth(UIDepth.UITips));

        // The second close must change nothing, or the count of the layer would fall below zero.
        Views.CloseUI(id);
        Views.CloseUI(id);
        Assert.Equal((false, 0), (Views.IsOpenUI(id), Views.GetUICountByDepth(UIDepth.UITips)));
        Assert.Same(view, Open(id, "third"));
        // Opening an open view only passes it the new parameters ("again second"), the doubled
        // close is recorded once, and the reopening reuses the same view object.
        Assert.Equal(["open first", "again second", "close", "open third"], view.Steps);
    }

    [Theory]
    [InlineData(UIDepth.ViewBase, true)]
    [InlineData(UIDepth.UIPop, false)]
    [InlineData(UIDepth.UIPop2, false)]
    [InlineData(UIDepth.UITips, false)]
    [InlineData(UIDepth.UIStory, true)]
    [InlineData(UIDepth.UIMessage, true)]
    public void A_layer_stacks_a_second_view_on_top_or_refuses_it_until_it_is_free(UIDepth depth, bool stacks)
    {
        var (first, second) = (Register(depth), Register(depth));
        Open(first);

        // The first opening has already loaded the shared template, so the result of this one can
        // be read without a wait.
        Views.OpenUI(second);

        Assert.Equal(stacks, Views.IsOpenUI(second));
        if (stacks)
            Assert.Equal(1, Views.GetView(second)!.uiObj.SiblingIndex);
        else
            Game.ExpectError("pop 和 tips层已经存在UI");
        // Closing the first view frees a layer that holds a single view, so the second can now
        // open there; on a stacking layer it is open already.
        Views.CloseUI(first);
        Open(second);
    }

    [Fact]
    public void The_twelfth_view_of_a_stack_is_shown_with_a_warning()
    {
        bool Warned() => Game.LogLines.Any(line => line.Contains("叠加层UI同屏的个数超过10个了"));
        // A view that was opened and closed must not count. If it did, the eleven opened below
        // would make twelve and the warning would come too early.
        var closed = Register();
        Open(closed);
        Views.CloseUI(closed);
        for (var i = 0; i < 11; i++)
            Open(Register());
        Assert.False(Warned());

        Open(Register());

        Assert.True(Warned());
    }

    [Theory]
    [InlineData("a b", "open a")]
    [InlineData("a close", null)]
    [InlineData("a close b", "open b")]
    [InlineData("a close b close", null)]
    public void Requests_made_while_the_template_loads_are_settled_when_it_arrives(string requests, string? outcome)
    {
        var id = Register(UIDepth.UIPop, Full);
        foreach (var request in requests.Split(' '))
        {
            if (request == "close")
                Views.CloseUI(id);
            else
                Views.OpenUI(id, request);
        }
        // A close does not cancel the loading itself: the id counts as loading until the template
        // arrives, even when the last request was to close it.
        Assert.True(Views.IsUILoading(id));

        Game.Wait(0.5);

        Assert.False(Views.IsUILoading(id));
        // The first opening since the last close decides: "a b" gives "open a", while "a close b"
        // gives "open b". Single also fails if a later request adds a step of its own, and a view
        // that never opened gives null.
        Assert.Equal(outcome, (Views.GetView(id) as ProbeView)?.Steps.Single());
        // Looks for instances by node name, so one made for a cancelled request and left in the
        // scene is noticed as well.
        Assert.Equal(outcome is null ? 0 : 1, Scenes.Nodes.Count(node => node.Name == "ProbeView"));
    }

    [Theory]
    [InlineData(None, 100, false)]
    [InlineData(Full, 1, false)]
    [InlineData(MaskTransparency.Half, 100, false)]
    [InlineData(FullCanClick, 1, true)]
    [InlineData(HalfCanClick, 100, true)]
    public void A_mask_lies_behind_its_view_and_takes_the_clicks_beside_it(
        MaskTransparency kind,
        int alpha,
        bool closes
    )
    {
        // The mask has served another view, whose click must not have stayed on it.
        var other = Register(UIDepth.UIStory, HalfCanClick);
        Open(other);
        Views.CloseUI(other);
        // The same id gets a new row without a mask on the lowest layer. The view thus stays open
        // beneath the next one, and a click handler left on the mask would show by closing it.
        AddValueToUIPathPool(other, "ProbeView", Fixtures + "ProbeView", UIDepth.ViewBase, false, None);
        Open(other);
        var id = Register(UIDepth.UIPop, kind);
        var view = Open(id);
        var mask = HitTest.At(Corner)!;
        // As the first child of the view the mask is drawn before its other children. It is there
        // even for the kind None, which differs from the clickable kinds only in ignoring the
        // click.
        Assert.Same(mask, view.uiObj.Children[0]);
        Assert.Equal(
            (Color.FromBytes(0, 0, 0, alpha), 1),
            (mask.Get<RawImage>()!.Color, mask.Get<CanvasGroup>()!.Alpha)
        );

        // A click on the view itself must not fall through to the mask, or the clickable kinds
        // would close the view here.
        Game.Click(view.binding.Target_SceneNode);
        Assert.True(Views.IsOpenUI(id));
        Game.ClickAt(Corner);

        Assert.Equal((!closes, true), (Views.IsOpenUI(id), Views.IsOpenUI(other)));
        // One mask node serves all views in turn; a second one would mean that it was created anew
        // instead of moved.
        Assert.Single(Scenes.Nodes, node => node.Name == "UIMask");
        if (closes)
            Game.WaitUntil(() => ClickSounds == 1);
    }

    [Theory]
    [InlineData("NoSuchView", "ProbeView", "no view class CView.NoSuchView")]
    [InlineData("ProbeView", "Lost", "Probe/Lost")]
    [InlineData("ProbeView", "FillingView", "ProbeView_Binding needs the node")]
    [InlineData("ProbeView", "ProbeView", "set-up failed")]
    public void A_view_that_cannot_be_opened_leaves_nothing_behind(string name, string template, string error)
    {
        var id = Register();
        // Overwrites the row that Register has just made. The four cases fail one stage later
        // each: no class, no template, a template without the nodes that the binding needs, and a
        // callback that throws.
        AddValueToUIPathPool(id, name, Fixtures + template, UIDepth.UIPop, true, Full);

        Views.OpenUI(id, (ProbeView _) => Fail("set-up failed"));
        Game.Wait(0.5);

        Game.ExpectError(error);
        Assert.Equal((false, false), (Views.IsOpenUI(id), Views.IsUILoading(id)));
        Assert.Null(HitTest.At(Corner));
        // UIPop takes one view at a time, so this opening succeeds only if the failed view has
        // given its place back.
        Open(Register(UIDepth.UIPop));
    }

    [Fact]
    public void A_view_may_close_itself_while_it_opens_or_closes_and_may_fail_to_tidy_up()
    {
        var id = Register(UIDepth.UIPop, Full);
        var view = Open(id);
        // Closes the view again from inside its own closing and then throws. The inner call must
        // not start a second round, and the exception must end in the log instead of leaving
        // CloseUI.
        view.OnClosing = () =>
        {
            Views.CloseUI(id);
            Fail("tidying failed");
        };
        Views.CloseUI(id);
        Assert.Equal(1, Game.ExpectError("tidying failed"));

        view.OnClosing = null;
        // The callback runs as part of the opening, so the view is closed before OpenUI has
        // finished with it.
        Views.OpenUI(id, (ProbeView _) => Views.CloseUI(id));
        Game.Wait(0.5);

        // Two openings give exactly two closings, so neither of the nested calls was recorded as
        // one more.
        Assert.Equal(2, view.Steps.Count(step => step == "close"));
        Assert.Equal((false, 0), (Views.IsOpenUI(id), Views.GetUICountByDepth(UIDepth.UIPop)));
    }

    [Fact]
    public void Closing_many_views_spares_the_ones_that_must_stay()
    {
        UIInfo[] lasting = [UIInfo.LoginView, UIInfo.PlayerHeadView, UIInfo.LoadingView];
        var (pop, tips, kept) = (Register(UIDepth.UIPop), Register(UIDepth.UITips), Register());
        var (plates, loading) = (UIInfo.PlayerHeadView, UIInfo.LoadingView);
        UIInfo[] all = [pop, tips, kept, .. lasting];
        Array.ForEach(all, id => Game.Open(id));

        Views.ClosePopUI();
        // Only the view on UIPop goes; the one on UITips stays, although both layers refuse a
        // second view.
        Assert.Equal([tips, kept, .. lasting], all.Where(Views.IsOpenUI));
        Views.CloseAllUI([kept]);
        // Besides the ids passed in, PlayerHeadView and LoadingView survive, while LoginView and
        // the tip are closed.
        Assert.Equal([kept, plates, loading], all.Where(Views.IsOpenUI));
    }

    [Fact]
    public void A_reset_closes_the_views_and_the_layers_serve_again()
    {
        Game.Open<MessageBigView>("text");
        var layer = Views.GetCurWindowTypeParent(UIDepth.UIMessage);

        Views.RecoverManager();
        // Between RecoverManager and InitManager an opening is dropped without an exception, which
        // the empty layer shows after the wait.
        Views.OpenUI(UIInfo.MessageBigView, "ignored");
        Game.Wait(0.5);
        Assert.Empty(layer.Node.Children);

        Views.InitManager();
        // The layer node was fetched before the reset, so this proves that InitManager takes the
        // existing layers into use again and does not build new ones beside them.
        Assert.Same(layer.Node, Game.Open<MessageBigView>("again").uiObj.Parent);
    }

    private static void Fail(string message) => throw new InvalidOperationException(message);
}

public class MainScreenTests : OnlineTest
{
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void Closing_a_pop_up_brings_the_main_screen_back_when_online_and_at_peace(
        bool online,
        bool inBattle,
        bool back
    )
    {
        const string path = "ResArt/UI/UIPrefab/MessageBigView/MessageBigView";
        var (popUp, views) = ((UIInfo)100, UIManager.Instance);
        AddValueToUIPathPool(popUp, "MessageBigView", path, UIDepth.UIPop, false, None);
        // MainView and PlayerHeadView borrow the class and template of MessageBigView, so the test
        // depends only on which id the manager opens and not on what the real screens need.
        AddValueToUIPathPool(UIInfo.MainView, "MessageBigView", path, UIDepth.ViewBase, false, None);
        AddValueToUIPathPool(UIInfo.PlayerHeadView, "MessageBigView", path, UIDepth.ViewBase, false, None);
        if (online)
            Connect();
        BattleManager.Instance.IsInBattle = inBattle;
        views.OpenUI(popUp);
        Wait(0.5);

        views.CloseUI(popUp);

        // Both conditions are needed: being online during a battle, or being at peace while
        // offline, leaves the main screen closed.
        Assert.Equal(back, views.IsOpenUI(UIInfo.MainView));
    }
}
