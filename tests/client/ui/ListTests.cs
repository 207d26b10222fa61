/*
 * Tests how a view fills its recycling lists, grids and trees with sub views. The constructor
 * opens a fresh probe view for each test, and InitListView then binds data to its list or grid.
 * Shown reads back the labels of the visible cells, while the steps recorded by the view and its
 * cells reveal clicks and the order of calls. The list has room for three cells, which the
 * expected values rely on.
 */
using TwinTales.Client.UI.Manager;

namespace TwinTales.Client.Tests;

public class ListTests : ViewTest
{
    private readonly UIDefine.UIInfo id;
    private readonly ProbeView view;
    private readonly ListView list;

    public ListTests()
    {
        view = Open(id = Register());
        list = view.binding.List_ListView;
    }

    [Fact]
    public void Cells_show_their_items_and_a_new_binding_starts_from_the_top()
    {
        view.InitListView<ProbeCell>(list, new List<string>(), view, view);
        Assert.Empty(Shown(list));

        view.InitListView<ProbeCell>(list, "abcdefgh".ToList(), view, view, "extra");
        list.MoveTo(4);
        Game.Wait(0.3);
        // The click has to reach the view with the item's index, 5, although the cell is only the
        // second of those on screen.
        Game.Click(list.ShownCell(5)!);
        Assert.Equal(["4:e", "5:f", "6:g"], Shown(list));
        Assert.Equal("click 5", view.Steps[^1]);
        Assert.All(view.GetSubViewListByGrid<ProbeCell>(list)!, cell => Assert.Equal(new[] { "extra" }, cell.Param));

        // A bare count instead of a list gives cells without items, so the labels end after the
        // colon. Two are shown, but the third sub view is kept for later use.
        view.InitListView<ProbeCell>(list, 2, view, view);
        Assert.Equal(["0:", "1:"], Shown(list));
        Assert.Equal(3, view.GetSubViewListByGrid<ProbeCell>(list)!.Count);
    }

    [Fact]
    public void Long_scrolling_reuses_sub_views_and_piles_nothing_up()
    {
        view.InitListView<ProbeCell>(list, 1000, view, view);
        Game.Wait(0.3);
        // Counted after a short wait, so that the first cells' own loads and triggers are already
        // included.
        var before = (view.OwnedLoads, view.FilledTriggers);

        for (var index = 1; index < 500; index++)
            list.MoveTo(index);

        var cells = view.GetSubViewListByGrid<ProbeCell>(list)!;
        Assert.Equal(3, cells.Count);
        // Shows the life of one reused cell: switched on, given data, switched off, then switched
        // on again with other data.
        Assert.Equal(["on", "data", "off", "on", "data"], cells[0].Steps.Take(5));
        Assert.Equal(before, (view.OwnedLoads, view.FilledTriggers));
        // Filling a cell again must not add a second handler to its label, or one click would
        // count several times.
        Assert.All(cells, cell => Assert.Equal(1, cell.binding.Label_Text.Node.Get<EventTrigger>()!.Count));
        // Its picture never had to be waited for again.
        Assert.All(cells, cell => Assert.Equal("card", cell.binding.Body_Image.Sprite?.Name));

        Views.CloseUI(id);
        Assert.Null(view.GetSubViewListByGrid<ProbeCell>(list));
    }

    [Fact]
    public void A_grid_fills_its_lanes_and_a_cleared_one_gets_no_cells()
    {
        var grid = view.binding.Grid_StaggeredGridView;

        view.InitListView<ProbeCell>(grid, "abcdefghij".ToList(), new GridLayout(2, 200), view, view);
        Assert.Equal(["0:a", "1:b", "2:c", "3:d", "4:e", "5:f"], Shown(grid));

        view.ClearLoopList();
        // Refresh makes the grid ask for its cells again, and after the clearing it must get none.
        grid.Refresh();
        Assert.Empty(Shown(grid));
    }

    [Fact]
    public void A_tree_shows_top_items_and_the_children_of_the_expanded_ones()
    {
        var tree = new TreeItemCounter();
        tree.Add(childCount: 1, expanded: false);
        tree.Add(childCount: 5, expanded: true);

        view.InitListView<ProbeCell, ProbeChild>(list, tree.TotalRows, tree, view, view);
        // There are seven rows, 1 for the collapsed item and 1 + 5 for the expanded one, of which
        // three fit. The number after ProbeChild is that of its parent, not its own place among
        // the children.
        Assert.Equal(["ProbeCell 0", "ProbeCell 1", "ProbeChild 1"], Shown(list));

        tree.SetExpanded(0, true);
        // The row count is passed as a plain number, so the list must be bound again after
        // expanding; it is now 8.
        view.InitListView<ProbeCell, ProbeChild>(list, tree.TotalRows, tree, view, view);
        Assert.Equal(["ProbeCell 0", "ProbeChild 0", "ProbeCell 1"], Shown(list));
        Views.CloseUI(id);
    }

    [Fact]
    public void Missing_data_and_a_misnamed_cell_template_are_reported()
    {
        view.InitListView<ProbeCell>(list, null, view, view);
        Game.ExpectError("the list or its data is missing");

        view.InitListView<SubViewBase>(list, "ab".ToList(), view, view);
        Game.Wait(0.2);

        // One error for each of the two items.
        Assert.Equal(2, Game.ExpectError("'List' has no cell template named SubViewBase"));
    }

    /// <summary>
    /// Indexes without a visible cell give null, which OfType drops, so only the cells on screen
    /// remain, in order of index.
    /// </summary>
    private static List<string> Shown(RecyclingView cells) =>
        [
            .. Enumerable
                .Range(0, cells.Count)
                .Select(index => cells.ShownCell(index)?.Find("Label")!.Get<Text>()!.Value)
                .OfType<string>(),
        ];
}
