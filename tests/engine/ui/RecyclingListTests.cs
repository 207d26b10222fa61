/*
 * Checks lists that show many items with a few reused cells, along with a staggered grid and the
 * row counter of a tree. List builds a view 400 units square with two inactive templates, Short at
 * 100 and Tall at 250 high, and each provider gets its cells through Cell, which records the
 * requested index in asked. That record shows which items a change made the view fetch. The pane
 * has no inertia, so content rests where a drag leaves it unless the list snaps.
 */
namespace TwinTales.Engine.Tests;

public sealed class RecyclingListTests : EngineFixture
{
    private readonly List<int> asked = [];

    [Theory]
    [InlineData(ArrangeType.TopToBottom, 0, 1)]
    [InlineData(ArrangeType.BottomToTop, 0, -1)]
    [InlineData(ArrangeType.LeftToRight, -1, 0)]
    [InlineData(ArrangeType.RightToLeft, 1, 0)]
    public void A_few_cells_serve_any_number_of_items(ArrangeType arrange, int towardsStartX, int towardsStartY)
    {
        var towardsStart = new Vector2(towardsStartX, towardsStartY);
        var list = List<ListView>($"""arrange="{arrange}" """);
        list.Initialize(10_000, index => Cell(list, index, "Short"));
        // The first cell touches the starting edge, 200 from the middle, so its centre is half a
        // cell nearer, at 150.
        AssertNear(Middle + towardsStart * 150, list.ShownCell(0)!.Position.AsVector2());

        Engine.Drag(Middle, towardsStart * 1950, seconds: 1);

        // After 1950 units the far edge stands at 2350, inside item 23, so items 0 to 23 have been
        // asked for, each once and in order. Item 20 has its centre at 150 - 2000 + 1950 = 100.
        Assert.Equal(Enumerable.Range(0, 24), asked);
        AssertNear(Middle + towardsStart * 100, list.ShownCell(20)!.Position.AsVector2());
        Assert.InRange(list.Node.Find("Content")!.Children.Count, 5, 6);
    }

    [Fact]
    public void Cells_of_lengths_known_only_once_shown_end_exactly_at_the_end_and_never_jump()
    {
        var list = List<ListView>();
        list.Initialize(500, index => Cell(list, index, index % 3 == 0 ? "Tall" : "Short"));

        // Item 499 is reached without the lengths of those before it having been seen, yet its
        // lower edge must meet the lower edge of the view.
        list.MoveTo(499);
        Assert.Equal(Middle.Y - 200, list.ShownCell(499)!.Rect!.WorldBounds.Y, 1);
        Assert.Equal(0, list.Node.Get<ScrollPane>()!.NormalizedPosition.Y, 3);

        list.MoveTo(301);
        var top = list.ShownCell(301)!.Rect!.WorldBounds.Max.Y;
        Assert.Equal(Middle.Y + 200, top, 1);
        // Dragging down by 290 brings in item 300, a Tall one of 250. Its real length must push
        // upwards, leaving item 301 exactly 290 below where it was.
        Engine.Drag(Middle, new(0, -290));
        Assert.Equal(top - 290, list.ShownCell(301)!.Rect!.WorldBounds.Max.Y, 0);
        Assert.Equal(top - 290, list.ShownCell(300)!.Rect!.WorldBounds.Y, 0);
    }

    [Fact]
    public void A_new_count_keeps_the_place_and_the_cells_unless_it_resets()
    {
        var list = List<ListView>();
        // Item 22 gets null without going through Cell, so it never turns up in asked, and its
        // place stays empty.
        list.Initialize(50, index => index == 22 ? null : Cell(list, index, "Short"));
        list.MoveTo(20);

        Assert.Empty(AskedBy(() => list.SetCount(60, resetPosition: false)));
        // The view holds four cells, so from item 20 it shows 20 to 23. With ten items that place
        // no longer exists and the view falls back to the last four, 6 to 9.
        Assert.Equal([20, 21, 23], AskedBy(list.Refresh));
        Assert.Equal([6, 7, 8, 9], AskedBy(() => list.SetCount(10, resetPosition: false)));
        Assert.Equal([0, 1], AskedBy(() => list.SetCount(2)));
        Assert.Null(list.NewCell("Unknown"));
    }

    [Fact]
    public void A_provider_that_throws_leaves_no_stray_cell_on_screen()
    {
        var list = List<ListView>();
        // The count starts at 0 so that nothing is fetched until SetCount. The 'is var' pattern
        // always matches and makes the cell first, so item 1 throws when its cell has already been
        // handed out.
        list.Initialize(
            0,
            index => Cell(list, index, "Short") is var cell && index == 1 ? throw new InvalidDataException() : cell
        );

        Assert.Throws<InvalidDataException>(() => list.SetCount(3));
        Engine.Pass();

        // Item 2 is shown although item 1 failed, and the cell taken for item 1 is no longer
        // active.
        Assert.Equal(
            [list.ShownCell(0), list.ShownCell(2)],
            list.Node.Find("Content")!.Children.Where(cell => cell.Active)
        );
    }

    [Fact]
    public void A_cell_that_was_destroyed_is_not_handed_out_again()
    {
        var list = List<ListView>();
        list.Initialize(1, index => Cell(list, index, "Short"));

        list.ShownCell(0)!.Destroy();
        list.Refresh();

        Assert.True(list.ShownCell(0)!.ActiveInScene);
    }

    [Fact]
    public void A_staggered_grid_puts_each_item_into_the_shortest_lane()
    {
        var grid = List<StaggeredGridView>();
        grid.Initialize(4, new GridLayout(2, 100, 20, 40), index => Cell(grid, index, index == 0 ? "Tall" : "Short"));

        // Lanes are 100 wide, with 20 free at the left and 40 at the right, so their centres are
        // at -130 and 110. The tall item fills the first lane to 250. The second lane is shorter
        // at 0, 100 and 200, so it takes the other three.
        Vector2[] expected = [new(-130, 75), new(110, 150), new(110, 50), new(110, -50)];
        Assert.Equal(expected, Enumerable.Range(0, 4).Select(i => grid.ShownCell(i)!.Position.AsVector2() - Middle));
    }

    [Fact]
    public void A_snapping_list_comes_to_rest_on_an_item()
    {
        var list = List<ListView>("""snap="true" """);
        list.Initialize(50, index => Cell(list, index, "Short"));
        Engine.Drag(Middle, new(0, 170));
        Engine.Wait(2);
        // At 170 the content lies between item 1, at 100, and item 2, at 200. The nearer one wins,
        // so item 2 settles at the top edge with its centre at 150.
        Assert.Equal(Middle.Y + 150, list.ShownCell(2)!.Position.Y, 1);
    }

    [Fact]
    public void A_tree_counts_the_children_of_expanded_items_only()
    {
        var tree = new TreeItemCounter();
        tree.Add(childCount: 2, expanded: false);
        tree.Add(childCount: 3, expanded: true);
        // Expanding the first item after the second was added must move the second down from row 1
        // to row 3.
        tree.SetExpanded(0, true);

        // Each item takes a row of its own plus its children: 1 + 2 and 1 + 3 make 7. Row 6 is
        // therefore child 6 - 3 - 1 = 2 of the second item, and row 7 belongs to nothing.
        Assert.Equal(7, tree.TotalRows);
        Assert.Equal([0, 0, 0, 1, 1, 1, 1, null], Enumerable.Range(0, 8).Select(row => tree.ItemAt(row)?.Index));
        Assert.Equal(
            (false, true, 2),
            (tree.ItemAt(3)!.IsChild(3), tree.ItemAt(6)!.IsChild(6), tree.ItemAt(6)!.ChildIndex(6))
        );
    }

    /// <summary>
    /// The type's name serves as the markup element, so one helper builds every kind of view.
    /// Settings go into the opening tag as they are.
    /// </summary>
    private T List<T>(string settings = "")
        where T : RecyclingView
    {
        Show(
            $"""
            <{typeof(T).Name} name="List" style="scrolling" size="400" cellTemplates="Short Tall" {settings}>
              <With.ScrollPane inertia="false" />
              <Image name="Short" size="100" active="false" />
              <Image name="Tall" size="100 250" active="false" />
            </{typeof(T).Name}>
            """
        );
        return Shown<T>("List");
    }

    /// <summary>
    /// The index is recorded before the cell is requested, so a request counts even if the provider
    /// then throws.
    /// </summary>
    private SceneNode? Cell(RecyclingView list, int index, string template)
    {
        asked.Add(index);
        return list.NewCell(template);
    }

    /// <summary>
    /// Returns the shared list itself, not a copy, so the result must be checked before the next
    /// call clears it.
    /// </summary>
    private List<int> AskedBy(Action change)
    {
        asked.Clear();
        change();
        Engine.Pass(2);
        return asked;
    }
}
