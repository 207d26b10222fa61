/*
 * Runs the head list with thirty heads in a real window, checking that cells are recycled on
 * scrolling and that a tap on a head or beside the window closes it. The test fills the grid
 * through the view's own item callback, so ItemCount follows the cells the view has made.
 */
namespace TwinTales.Client.Tests.Battle;

public sealed class PlayerHeadListViewTests : IDisposable
{
    private readonly GameDriver driver = new();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Cells_are_used_again_as_the_list_scrolls_and_a_tapped_head_closes_the_list()
    {
        driver.Close<LoginView>();
        var view = driver.Open<PlayerHeadListView>();
        var grid = view.binding.Grid_ListView;
        grid.Initialize(
            30,
            index =>
            {
                var cell = view.OnItemByIndex(grid, index);
                // The callback may give no cell for an index, and then there is no name to write.
                cell?.GetAllBelow<Text>().First(text => text.Node.Name == "Name").Value = $"冒险者{index + 1}";
                return cell;
            }
        );
        driver.Wait(0.2);
        var firstScreen = view.ItemCount;
        Assert.InRange(firstScreen, 4, 8);
        driver.Screenshot("head-list");

        driver.Drag(grid.Node.Rect!.WorldBounds.Center, new(0, 1400), 0.5);
        driver.Wait(1);
        // Scrolling down the thirty heads took cells that had left the view, not a cell for each head.
        Assert.InRange(view.ItemCount, firstScreen, firstScreen + 3);

        driver.Click(driver.Find("Grid/Content/PlayerHeadListViewItem"));
        driver.Wait(0.5);
        Assert.False(driver.IsOpen<PlayerHeadListView>());
        // Closing must also let go of the cells, or the next opening would start with old ones
        // counted.
        Assert.Equal(0, view.ItemCount);

        // The mask beside the window closes it too.
        driver.Open<PlayerHeadListView>();
        driver.ClickAt(new(40, 40));
        driver.Wait(0.5);
        Assert.False(driver.IsOpen<PlayerHeadListView>());
    }
}
