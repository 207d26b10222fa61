/*
 * Checks what a view offers to its own code: timers, bus handlers, resource loads, pointer events,
 * sub views, parameter reading and the ObjectReference table behind the bindings. The constructor
 * opens one ProbeView for each test and empties its Steps list, to which the view and the handlers
 * made here add entries in the order they run. Many tests close and reopen that view under the
 * same id, because whatever belongs to one opening must not reach the next.
 */
using TwinTales.Client.UI.Binding;
using TwinTales.Client.UI.Manager;
using static Common.CoreCommonEnum;
using static TwinTales.Engine.PointerEventKind;

namespace TwinTales.Client.Tests;

public class ViewBaseTests : ViewTest
{
    private const string Picture = "ResArt/UI/UISource/Emoji/emoji";

    private readonly UIDefine.UIInfo id;
    private readonly ProbeView view;

    public ViewBaseTests()
    {
        // The base constructor has already mounted the fixtures and emptied the screen. The
        // opening itself adds a step, so the list is cleared to let each test start from nothing.
        view = Open(id = Register());
        view.Steps.Clear();
    }

    [Fact]
    public void Timers_and_bus_handlers_end_with_the_opening_that_made_them()
    {
        view.After(0.2f, () => view.Steps.Add("in time"));
        view.After(2, () => view.Steps.Add("too late"));
        // Past the first timer but well before the second, which is therefore still pending when
        // the view closes.
        Game.Wait(0.3);

        Views.CloseUI(id);
        Open(id);
        // ProbeView has been opened twice by now, so a handler left from the first opening would
        // make "heard 1" appear twice.
        NotifyManager.Instance.Notify(EventEnum.E.AD_FINISH, 1);
        // Brings the total to 2.3 seconds, beyond the 2 seconds of the old timer, so it would have
        // fired into the reopened view if the close had not ended it.
        Game.Wait(2);

        Assert.Equal(["in time", "close", "open", "heard 1"], view.Steps);
    }

    [Fact]
    public void A_resource_stays_until_the_last_load_that_holds_it_is_released()
    {
        var image = view.binding.Picture_RawImage;
        var first = Load();
        Game.WaitUntil(() => first.loadingFinish);
        var texture = image.Texture!;
        var second = Load();
        // The picture is loaded already, so the second request calls back at once, before Load
        // returns, and needs no wait.
        Assert.Equal(["loaded 7", "loaded 7"], view.Steps);

        view.ReleaseSource(first);
        // Releasing the same load twice must count once. Otherwise the second call would use up
        // the hold of the other load and unload a texture that is still shown.
        view.ReleaseSource(first);
        Assert.Equal((texture, true), (image.Texture, texture.IsResident));
        view.ReleaseSource(second);
        // With the last hold gone the texture is unloaded, and the image is emptied so that it
        // does not point at it.
        Assert.Equal((null, false), (image.Texture, texture.IsResident));
    }

    [Fact]
    public void The_loads_of_one_opening_mean_nothing_to_the_next()
    {
        // Closed before it can finish, so its callback must never run: the steps at the end hold a
        // single "loaded 7", that of the current load.
        var stale = Load();
        Views.CloseUI(id);
        Open(id);
        var current = Load();
        Game.WaitUntil(() => current.loadingFinish);
        var texture = view.binding.Picture_RawImage.Texture!;

        // Both loads name the same picture, so a release that went by path instead of by load
        // would take the texture from the current opening.
        view.ReleaseSource(stale);
        Assert.True(texture.IsResident);
        // No release is called for the current load; closing the view has to give it back.
        Views.CloseUI(id);

        Assert.False(texture.IsResident);
        Assert.Equal(["close", "open", "loaded 7", "close"], view.Steps);
    }

    [Fact]
    public void A_load_without_a_path_is_refused()
    {
        // An empty path yields null and a log entry, and no load is started.
        Assert.Null(view.UILoadSource<ResSpriteExpand>("", LoadType.SPRITE, (_, _) => { }));
        Game.ExpectError("严重错误，路径为空!");
    }

    [Fact]
    public void A_view_is_hidden_until_its_own_pictures_have_arrived_also_after_an_early_close()
    {
        var filling = Register(name: nameof(FillingView));
        Views.OpenUI(filling);
        // Waits only for the opening, not for the pictures, to catch the view in the state where
        // it is open but scaled to zero.
        Game.WaitUntil(() => Views.IsOpenUI(filling));
        Assert.Equal(Vector3.Zero, Views.GetView(filling)!.uiObj.LocalScale);
        Views.CloseUI(filling);

        // The first opening was closed with its pictures outstanding. The second must still
        // receive its own set and not wait for, or be shown by, the earlier one.
        var nodes = ((FillingView)Game.Open(filling)).binding;

        Assert.Equal(("card", "emoji"), (nodes.Icon_Image.Sprite?.Name, nodes.Picture_RawImage.Texture?.Name));
        // The view fills only part of its images by itself, and these two must be left empty.
        Assert.Equal((null, null), (nodes.Manual_Image.Sprite, nodes.Foreign_Image.Sprite));
    }

    [Fact]
    public void A_view_shows_also_when_a_panel_named_after_it_waits_for_the_same_picture()
    {
        var filling = Register(name: nameof(FillingView));
        Views.OpenUI(filling);
        Game.WaitUntil(() => Views.IsOpenUI(filling));
        var root = (FillingView)Views.GetView(filling)!;
        var node = root.binding.Icon_Image.Node;
        // The new name begins with the name of the view, so a wait that was tracked by name could
        // mistake the one for the other and leave either at scale zero.
        node.Name = "FillingViewPanel";

        // Starts while the view itself is still waiting, so both wait for the same picture at the
        // same time.
        new SubViewBase(root, node).InitSubView();
        Game.Wait(0.5);

        Assert.Equal((Vector3.One, Vector3.One), (root.uiObj.LocalScale, node.LocalScale));
    }

    [Fact]
    public void A_pooled_instance_is_localized_once_and_comes_back_without_handlers()
    {
        List<SceneNode> localized = [];
        // Registered after the constructor has opened the first view, so that instance is not in
        // the list. Only the new instance of the other view may be added; an entry for the first
        // would mean that a pooled instance is localized again.
        NotifyManager.Instance.RegistNotify<SceneNode>(CoreEventEnum.E.LOCALIZATION_GEN, localized.Add, Views);
        // A second user keeps the template, and so the pool, alive.
        var other = Open(Register(UIDefine.UIDepth.UIStory));
        // Hidden so that it cannot take the pointer input meant for the view under test.
        other.uiObj.Active = false;
        var instance = view.uiObj;
        view.AddClick(view.binding.Target_SceneNode, () => view.Steps.Add("click"));
        view.AddEvent(Drag, view.binding.Target_SceneNode, _ => view.Steps.Add("drag"));

        Views.CloseUI(id);
        Open(id);
        // The instance is the same one that carried the click and drag handlers, so an entry
        // beyond "close" and "open" would mean that they survived the pool.
        Game.Click(view.binding.Target_SceneNode);
        Game.Drag(view.binding.Target_Image.Rect.WorldBounds.Center, new(60, 0));

        Assert.Same(instance, view.uiObj);
        Assert.Equal([other.uiObj], localized);
        Assert.Equal(["close", "open"], view.Steps);
    }

    [Fact]
    public void A_second_click_handler_replaces_the_first_and_a_cleared_control_is_silent()
    {
        var (outer, inner) = (view.binding.Target_SceneNode, view.binding.Inner_SceneNode);
        view.AddClick(outer, () => view.Steps.Add("outer"));
        view.AddEvent(Down, outer, _ => view.Steps.Add("down"));
        view.AddClick(inner, () => view.Steps.Add("first"));
        view.AddClick(inner, () => view.Steps.Add("second"));

        Game.Click(inner);
        Game.WaitUntil(() => ClickSounds == 1);
        // The first sound has to end before the silent click, or it would be mistaken for a sound
        // of that click.
        Game.WaitUntil(() => ClickSounds == 0);
        view.RemoveSceneNodeEvent(inner);
        Game.Click(inner);

        // Each press on the inner control also reaches the Down handler of the outer one, but the
        // outer click never runs, not even after the inner control has lost its handler.
        Assert.Equal(["down", "second", "down"], view.Steps);
        Assert.Throws<DriverException>(() => Game.WaitUntil(() => ClickSounds > 0, seconds: 0.5));
    }

    [Fact]
    public void Drag_handlers_hear_a_drag_until_their_view_is_inactive()
    {
        var target = view.binding.Target_SceneNode;
        foreach (var kind in new[] { BeginDrag, Drag, EndDrag })
            view.AddEvent(kind, target, _ => view.Steps.Add($"{kind}"));

        // With zero seconds the whole movement falls into one step, so exactly one Drag comes
        // between begin and end.
        Game.Drag(target.Rect!.WorldBounds.Center, new(60, 0), seconds: 0);
        view.IsActivity = false;
        Game.Drag(target.Rect!.WorldBounds.Center, new(60, 0), seconds: 0);

        Assert.Equal(["BeginDrag", "Drag", "EndDrag"], view.Steps);
        // The handlers are gone from the trigger and not merely ignored while the view is
        // inactive.
        Assert.Equal(0, target.Get<EventTrigger>()!.Count);
    }

    [Fact]
    public void A_sub_view_that_was_not_released_is_named_when_its_view_closes()
    {
        var panel = new ProbeCell();
        // The panel is tied to its view before it is started, which is how the closing view can
        // find it and name its class.
        panel.InitSubViewBase(view, view.binding.Panel_SceneNode, view);
        panel.InitSubView();

        Views.CloseUI(id);

        Game.ExpectError("SubView未清空:CView.ProbeCell");
    }

    [Fact]
    public void Parameters_are_read_by_type_and_every_misfit_is_logged()
    {
        Assert.True(
            view.TrtConventArguments(
                [3, "a", 1.5f, true, 'c', "spare"],
                out int a,
                out string b,
                out float c,
                out bool d,
                out char e
            )
        );
        Assert.Equal((3, "a", 1.5f, true, 'c'), (a, b, c, d, e));

        // A long is not taken for an int, and null does not count as a string. A misfit leaves its
        // variable at the default, but the values after it are still read, so b becomes "b".
        Assert.False(view.TrtConventArguments([3L, "b", null], out a, out b, out string _));
        Assert.Equal((0, "b"), (a, b));
        // When the count is too small nothing is read at all: a becomes 0 although the 3 would
        // have fitted.
        Assert.False(view.TrtConventArguments([3], out a, out b));
        Assert.Equal((0, null), (a, b));

        Assert.Equal(
            ["类型不是System.Int32ProbeView", "类型不是System.StringProbeView", "数量不够！ProbeView"],
            Game.LogLines.Where(line => line.Contains("参数转换失败")).Select(line => line.Split(": ")[^1])
        );
    }

    [Fact]
    public void Bad_keys_are_refused_and_a_repeated_key_takes_its_kind_as_a_suffix()
    {
        var table = new ObjectReference();
        string[] entries =
        [
            "9Bg Image",
            "Bg-1 Image",
            "_a Text",
            "背景 Text",
            "Bg Image",
            "Bg Text",
            "Bg Image",
            "Bg Text",
            "Bg Text",
        ];

        table.Fill([.. entries.Select(entry => (entry.Split(' ')[0], entry.Split(' ')[1], view.uiObj))]);

        // The first Bg keeps its plain name, and the next Text and Image become Bg_Text and
        // Bg_Image. The last two Text entries find both names taken and are left out. Chinese
        // characters are accepted, a leading digit or a hyphen is not.
        Assert.Equal(["_a", "背景", "Bg", "Bg_Text", "Bg_Image"], table.allViewSub.Keys);
        Game.ExpectError("首字符必须为下划线或英文字母，你输入的是:9Bg");
        Game.ExpectError("你输入的是:Bg-1");
        Assert.Equal(1, Game.ExpectError("出现重复的key"));
    }

    [Fact]
    public void An_edited_table_reports_its_faulty_entries_and_is_outlined_down_to_its_bound_nodes()
    {
        var root = Game.Show(
                """<Template name="Card"><Node name="Box"><EmojiText name="Label" /></Node><Node name="Other" /></Template>"""
            )
            .Tree()
            .First(node => node.Name == "Card");
        var (table, label) = (root.GetOrAdd<ObjectReference>(), root.Find("Box/Label"));
        // The label is an EmojiText, which passes as the kind Text.
        table.SetEntries([new("Title", label, ObjectReference.allType.Text, "标题")]);
        Assert.True(table.CheckNodes() && table.CheckComponents());

        table.NewEntry = ("Icon", ObjectReference.allType.Image, label);
        table.AddNewEntry();
        // AddNewEntry has reset NewEntry to its blank state, so this entry has a key but no node,
        // and its kind is SceneNode, as the message below shows.
        table.NewEntry = table.NewEntry with { Key = "Lost" };
        table.AddNewEntry();

        // The single bar makes both checks run. With a double bar a true result from the first
        // would skip the second and its log entry.
        Assert.False(table.CheckNodes() | table.CheckComponents());
        Assert.Equal(1, Game.ExpectError("Card: the entry Lost of kind SceneNode has no node"));
        Assert.Equal(1, Game.ExpectError("Card: the entry Icon of kind Image has no such component"));
        // Each level is indented by one tab, and a bound node is listed by its description, key
        // and kind. "Other" is missing because nothing below it is bound.
        Assert.Equal(
            ["\\Card\\SceneNode\\无引用", "\t\\Box\\SceneNode\\无引用", "\t\t标题\\Title\\Text\\有引用"],
            File.ReadAllLines(table.WriteOutline(Device.DataFolder))
        );
    }

    /// <summary>
    /// The 7 is handed back to the callback as its parameter, which shows that the extra arguments
    /// of a load travel with it.
    /// </summary>
    private ViewBase.ViewBaseSourceInfo Load() =>
        view.UILoadSource<ResTexture2DExpand>(
            Picture,
            LoadType.TEXTURE2D,
            (handle, param) =>
            {
                handle.SetRes(view, view.binding.Picture_RawImage);
                view.Steps.Add($"loaded {param[0]}");
            },
            7
        )!;
}
