/*
 * Checks how GamePlayManager turns a level's text into rectangles, first through GetData with
 * generated entries and then through LoadData with a whole file. A result is either the complete
 * list in the order of the ids or a refusal of the entire level.
 */
using System.Text.RegularExpressions;

namespace TwinTales.Client.Tests;

public class LevelRectTests
{
    /// <param name="entries">"id=3" stands for an entry whose left edge is 3.</param>
    [Theory]
    [InlineData("#id007-2_=2 #id007-1_=1 #id007-49_=49 #id007-50_=50", "1 2 49")]
    [InlineData("#id7-10=10 #id7-1=1 #id7-2=-2", "1 -2 10")]
    [InlineData("#id7-10=10", "10")]
    [InlineData("#id7-1=1 #id007-2_=2", "2")]
    [InlineData("#id007-1_=1 #id007-2_=2.5", null)]
    [InlineData("#__01=x #id007-1_=1", null)]
    public void Differences_are_listed_by_their_ids(string entries, string? lefts)
    {
        using var game = new EngineDriver();
        var manager = GamePlayManager.Instance;

        // The shorthand is expanded here: "#id007-2_=2" becomes "#id007-2_
        // {left:2px;top:0px;width:9px;height:9px}". The cases show ids sorted as numbers (1, 2,
        // 10), id 50 left out, the padded form preferred when both occur, and one unreadable
        // number failing the level.
        var isRead = manager.GetData(7, Regex.Replace(entries, @"=(\S+)", " {left:$1px;top:0px;width:9px;height:9px}"));

        // The entry of level 7 is looked up even when reading failed, so GetData must have left
        // one; its areas are only enumerated on success.
        var found = manager.rectLevelInfo[7].vectorList.Select(area => area.X);
        Assert.Equal(lefts, isRead ? string.Join(' ', found) : null);
    }

    [Fact]
    public void Keys_come_in_any_order_and_a_level_is_read_afresh_each_time()
    {
        using var game = new EngineDriver();
        var path = GamePlayManager.LevelPath(120) + ".txt";
        game.Host.SetContent(
            path,
            "#__01 { left: 0px; top: 0px; width: 900px; height: 820px }\r\n"
                + "#id120-1_ {\n\theight: 4 px; width: +3px; top: 2px; left: 1px }"
        );

        // The level is loaded twice on purpose. Were the second reading added to the first, the
        // list below would hold two areas.
        GamePlayManager.Instance.LoadData(120);
        var info = GamePlayManager.Instance.LoadData(120)!;

        Assert.Equal(new(0, 0, 900, 820), info.mainVector);
        Assert.Equal([new(1, 2, 3, 4)], info.vectorList);
        // The height has no px here, which makes the whole level unreadable although the earlier
        // readings of it succeeded.
        game.Host.SetContent(path, "#id120-1_ { left: 1px; top: 2px; width: 3px; height: 4 }");
        Assert.Null(GamePlayManager.Instance.LoadData(120));
    }
}
