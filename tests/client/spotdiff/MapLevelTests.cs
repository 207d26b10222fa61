/*
 * Checks what the map shows and what its buttons, nodes and pets do. MapTest supplies the map and
 * the steps to enter it at a given newest level, and each test then compares nodes, shown texts or
 * open views with the save. Describe condenses a node into one line of text, so a whole row of
 * levels is compared at once. The remaining tests click and pass time, with several clicks in one
 * pass where the order of opening views matters.
 */
using TwinTales.Client.UI.Manager;

namespace TwinTales.Client.Tests;

public class MapLevelTests : MapTest
{
    [Fact]
    public void The_nodes_and_the_total_show_the_save()
    {
        // The time left decides the stars: 40 gives three, 20 gives two and 0 gives one. That
        // makes 6 of 660, three for each of 220 levels, and leaves level 4 as the newest.
        GamePlayManager.Instance.UpdateLevelData(5, level: 1, lastTime: 40);
        GamePlayManager.Instance.UpdateLevelData(5, level: 2, lastTime: 20);
        GamePlayManager.Instance.UpdateLevelData(5, level: 3, lastTime: 0);

        game.EnterMap();

        Assert.Equal("6/660", Map.binding.StartNumText_Text.Value);
        Assert.Equal(["1 ★★★", "2 ★★☆", "3 ★☆☆", "4 ☆☆☆ newest", "5 locked"], Enumerable.Range(1, 5).Select(Describe));
        // The map also keeps nodes for places before level 1. Their Bg is off, so they are
        // filtered out and 1 to 30 remain.
        Assert.Equal(Enumerable.Range(1, 30), Map.Nodes.Where(n => n.binding.Bg_SceneNode.Active).Select(n => n.level));
        Assert.InRange(game.Loop.Draw().Batches.Length, 1, 25);
        game.Screenshot("map");
    }

    [Theory]
    [InlineData(1, 1920, 1080)]
    [InlineData(5, 1280, 720)]
    [InlineData(28, 1920, 1080)]
    [InlineData(136, 1920, 1080)]
    [InlineData(144, 1920, 1080)]
    [InlineData(220, 1280, 720)]
    public void The_guide_hand_covers_no_node_and_no_pet(int newest, int width, int height)
    {
        Screen.Resize(width, height);
        EnterAt(newest);
        game.Screenshot($"map-hand-{newest}-{width}x{height}");

        // The glove's ink leaves a margin of its square free.
        var hand = Inset(game.Find("HandSpot/Hand").Rect!.WorldBounds, 16);
        var discs = Map
            .Nodes.Where(node => node.binding.Bg_SceneNode.ActiveInScene)
            .Select(node => node.uiObj.Find("Bg/Disc")!);
        // The query is lazy and sees the nodes as they are when the assertions run. Levels 5, 136
        // and 144 must also have a pet within 300 units of the hand, or the overlap check could
        // pass with nothing near it.
        var pets = Scenes
            .FindAll<Image>()
            .Where(image => image.Node.Name == "Picture" && image.Node.ActiveInScene)
            .Select(image => image.Node);
        // These levels have a pet of their own close by.
        if (newest is 5 or 136 or 144)
            Assert.Contains(pets, pet => Vector2.Distance(pet.Rect!.WorldBounds.Center, hand.Center) < 300);
        Assert.All(discs.Concat(pets), node => Assert.False(hand.Overlaps(node.Rect!.WorldBounds), node.Path));
    }

    /// <summary>
    /// Takes the margin off all four sides, so each dimension shrinks by twice its value: 100 wide
    /// with a margin of 16 becomes 68, with the centre unchanged.
    /// </summary>
    private static Rect Inset(Rect rect, float by) =>
        new(rect.X + by, rect.Y + by, rect.Width - 2 * by, rect.Height - 2 * by);

    [Fact]
    public void A_locked_level_refuses_and_an_unlocked_one_starts()
    {
        EnterAt(2);

        game.Click(Level(3).Bg_SceneNode);
        game.Wait(0.5);
        Assert.Contains("尚未解锁！", EngineDriver.ShownTexts);

        game.Click(Level(2).Bg_SceneNode);
        // Starting a level closes the map. Its place has by then been written to the save as
        // lastDragTarget.
        Assert.False(game.IsOpen<SelectLevelView>());
        Assert.Equal(614.4f, GamePlayManager.Instance.PlayerData.lastDragTarget, 0.01f);
        Assert.Equal(2, game.WaitForRound().levelId);
    }

    [Fact]
    public void Each_switch_works_its_own_setting_and_the_plus_opens_the_shop()
    {
        var save = GamePlayManager.Instance.PlayerData;
        // Sound is switched off in advance and music by the click, while vibration is left alone.
        // Two marks and one setting still on prove that no button touches its neighbour's setting.
        GamePlayManager.Instance.SetAudio(false);
        game.EnterMap();

        game.Click("MusicBt");

        string[] marks = ["MusicBtStop", "AudioBtStop", "ShockBtStop"];
        Assert.Equal(marks[..2], marks.Where(name => EngineDriver.TryFind(name) is not null));
        Assert.Equal((false, false, true), (save.bgMusicOpen, save.audioOpen, save.isVibrate));

        game.Click("MagnifierBt/Plus");
        game.WaitFor<IAPView>();
    }

    [Fact]
    public void Nothing_else_opens_while_a_pop_up_is_on_its_way()
    {
        EnterAt(1);
        // The shop is requested first and is still on its way when the level is clicked in the
        // same pass, so the level must not start.
        game.ClickInOnePass(game.Find("MagnifierBt"), Level(1).Bg_SceneNode);
        game.WaitFor<IAPView>();
        Assert.False(game.IsOpen<GamePlayView>());

        UIManager.Instance.CloseAllUI();
        // A day later the daily sign-in is due as the map opens. It is already on its way when the
        // shop button is clicked, so it wins and the shop stays shut.
        game.Host.Clock.UtcNow += TimeSpan.FromDays(1);
        UIManager.Instance.OpenUI(UIDefine.UIInfo.SelectLevelView);
        game.WaitUntil(game.IsOpen<SelectLevelView>);
        game.Click("MagnifierBt");
        game.WaitFor<SignDailyView>();
        Assert.False(game.IsOpen<IAPView>());
    }

    [Fact]
    public void The_grid_turns_its_pages_and_starts_even_a_locked_level()
    {
        var pages = game.EnterMap().uiObj.Find("Pages")!;
        // The test switches the grid on itself, as it needs the node active to reach its buttons.
        pages.Active = true;
        game.Wait(0.5);
        Assert.Null(EngineDriver.TryFind("LeftBt"));

        // A page holds 15 levels, so thirteen turns from level 1 lead to 1 + 13 * 15 = 196.
        for (var i = 0; i < 13; i++)
            game.Click("RightBt");
        Assert.Equal(Names(196, 15), Cells());
        game.Click("RightBt");
        // The last page is expected to start at 210, so it repeats one level of the page before
        // and shows eleven. Turning back from there starts at 195.
        Assert.Equal(Names(210, 11), Cells());
        Assert.Null(EngineDriver.TryFind("RightBt"));
        game.Click("LeftBt");
        Assert.Equal(Names(195, 15), Cells());
        for (var i = 0; i < 13; i++)
            game.Click("LeftBt");
        Assert.Null(EngineDriver.TryFind("LeftBt"));

        game.Click(pages.GetAllBelow<Text>().Single(text => text is { IsRunning: true, Value: "第7关" }).Node.Parent!);
        Assert.Equal(7, game.WaitForRound().levelId);

        static IEnumerable<string> Names(int first, int count) =>
            Enumerable.Range(first, count).Select(n => $"第{n}关");
        // The texts are sorted by character code. This equals the order of the numbers only
        // because all pages compared here have three-digit levels.
        static IEnumerable<string> Cells() =>
            EngineDriver.ShownTexts.Where(text => text.StartsWith('第')).Order(StringComparer.Ordinal);
    }

    [Fact]
    public void A_pet_speaks_when_it_is_tapped_and_not_again_when_it_comes_back_into_view()
    {
        EnterAt(5);
        var bee = game.Find("Pet/2/ClickMask");
        var talk = bee.Parent!.Parent!.Find("Talk")!;
        // The pet's place is measured from the node of level 5, so the check holds wherever the
        // map has been scrolled to.
        var fromNode = bee.Parent.Position - Level(5).Bg_SceneNode.Position;
        Assert.InRange(Vector3.Distance(new(74, 96, 0), fromNode), 0, 0.01f);

        // The speech is still up four seconds after the first tap and two after the second, and
        // gone four after the second.
        game.Click(bee);
        game.Wait(2);
        game.Click(bee);
        game.Wait(2);
        Assert.True(IsWhollyShown(talk));
        Assert.NotEmpty(talk.Find("TalkText")!.Get<Text>()!.Value);
        game.Screenshot("map-pet");
        game.Wait(2);
        Assert.False(talk.Active);

        // The pet is sent out of view in mid-speech. When the button brings the map back, the pet
        // must be there but silent.
        game.Click(bee);
        Flick(-400);
        game.Wait(0.5);
        Assert.False(bee.ActiveInScene);
        game.Click("ReturnBt");
        Assert.True(IsWhollyShown(bee));
        Assert.False(talk.Active);
    }

    [Fact]
    public void Closing_it_at_any_moment_leaves_nothing_behind_and_does_not_hurry_the_next_opening()
    {
        // One full opening and closing comes first, so the yardstick includes what the map leaves
        // loaded for good. The same four seconds are waited before both counts.
        EnterAt(15);
        game.Close<SelectLevelView>();
        game.Wait(4);
        var once = (Scenes.Nodes.Count(), Resources.ResidentTextureCount);

        foreach (var passes in (int[])[0, 4, 10, 16, 60])
        {
            UIManager.Instance.OpenUI(UIDefine.UIInfo.SelectLevelView);
            game.WaitUntil(game.IsOpen<SelectLevelView>);
            game.Pass(passes);
            // The level content appears only after more than 18 passes, so the first four rounds
            // close the map before that. An opening that inherited progress from the one before
            // would show it too early.
            Assert.Equal(passes > 18, Map.binding.LevelContent_LayoutRect.Node.Active);
            game.Close<SelectLevelView>();
        }
        game.Wait(4);

        Assert.Equal(once, (Scenes.Nodes.Count(), Resources.ResidentTextureCount));
    }

    /// <summary>
    /// Builds a line such as "2 ★★☆". A place counts only if its star node is active, and it is
    /// hollow if the unearned node is active as well. A locked level has no active stars and needs
    /// both clock nodes for its padlock.
    /// </summary>
    private string Describe(int level)
    {
        var node = Level(level);
        (SceneNode Star, SceneNode Unearned)[] places =
        [
            (node.star1_SceneNode, node.star1Whitle_SceneNode),
            (node.star2_SceneNode, node.star2Whitle_SceneNode),
            (node.star3_SceneNode, node.star3Whitle_SceneNode),
        ];
        var stars = places.Where(place => place.Star.Active).Select(place => place.Unearned.Active ? '☆' : '★');
        var padlock = node.Clock_SceneNode.Active && node.ClockWhite_SceneNode.Active ? "locked" : "";
        return $"{node.LevelName_Text.Value} {string.Concat(stars)}{padlock}{(node.Effect_SceneNode.Active ? " newest" : "")}";
    }
}
