/*
 * Checks how a UIItemGrid places, reuses and selects its cells when rows are assigned to
 * DataProvider. The constructor opens a bench with four cells of 100 by 80 a line in a view 300
 * high, and Kit.List hands out _grid while that screen is built. Tests then change the grid,
 * assign rows and read the slots.
 */
namespace Hearthline.Game.Tests;

public sealed class ListTests : IDisposable
{
    private readonly Harness _game;
    private UIItemGrid _grid = null!;

    public ListTests() => _game = Bench.Open(out _, _ => Kit.List(out _grid, 4, Bench.Cell(100, 80), height: 300));

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Arrangement.Horizontal, 4, 100, -160, 400, 247)]
    [InlineData(Arrangement.Vertical, 4, 200, -80, 300, 327)]
    [InlineData(Arrangement.Horizontal, 1, 0, -720, 100, 807)]
    [InlineData(Arrangement.Vertical, 1, 900, 0, 1000, 87)]
    public void Ten_cells_are_laid_out_in_lines(
        Arrangement arrangement,
        int perLine,
        int x,
        int y,
        int width,
        int height
    )
    {
        (_grid.mArrangement, _grid.maxPerLine, _grid.BottomPadding) = (arrangement, perLine, 7);
        _grid.DataProvider = Bench.Rows(10);
        _game.Step();

        Assert.Equal(new Vector3(x, y, 0), _game.Find("Slot(9)").Rect.LocalPosition);
        Assert.Equal(new Vector2(width, height), _grid.Rect.Size);
    }

    [Fact]
    public void A_strip_follows_the_height_that_each_cell_gives_itself()
    {
        _grid.maxPerLine = 1;
        _grid.DataProvider =
        [
            new BenchRow { Height = 80 },
            new BenchRow { Height = 120 },
            new BenchRow { Height = 100 },
        ];

        // Each cell starts where the heights before it end: 0, 80, then 80 + 120 = 200.
        Assert.Equal([0, -80, -200], _grid.getListSlot().Select(cell => cell.Rect.LocalPosition.Y));
        Assert.Equal(300, _grid.Rect.Height);
    }

    [Fact]
    public void Cells_are_reused_and_none_shows_without_a_row()
    {
        _grid.DataProvider = [];
        Assert.False(_game.Sees("Bench/Slot"));

        _grid.DataProvider = Bench.Rows(3);
        var first = _grid.getListSlot();
        _grid.DataProvider = Bench.Rows(1);
        Assert.Single(_grid.getListSlot());
        var rows = _grid.DataProvider = Bench.Rows(5);
        // Shrinking to one row and growing to five must bring back the first three cells in their
        // old order instead of making new ones.
        Assert.Equal(first, _grid.getListSlot().Take(3));
        Assert.Equal(rows, _grid.getListSlot().Select(cell => cell.nItemData));

        // Null counts as an empty list: no slots and no height.
        _grid.DataProvider = null;
        Assert.Equal((0, 0), (_grid.getListSlot().Count, _grid.Rect.Height));
    }

    [Fact]
    public void A_grid_filled_before_it_was_ever_shown_keeps_its_pitch_size_and_selection()
    {
        // The page is inactive before it joins the screen, so rows and selection arrive while the
        // grid is hidden. Six cells of 150 by 60, two a line, must still measure 300 by 180.
        var page = Kit.Grid(out var grid, 2, Bench.Cell(150, 60)).Named("Late").Inactive();
        page.SetParent(_game.TopScreen!.Node);
        grid.DataProvider = Bench.Rows(6);
        grid.SelectItemSlot(3);
        page.SetActive(true);
        _game.Step();

        Assert.Equal(new Vector2(300, 180), grid.Rect.Size);
        Assert.True(_game.Sees("Late/Slot(3)/Mark"));
    }

    [Fact]
    public void Every_tap_is_reported_and_a_shorter_list_selects_its_last_row()
    {
        var heard = new List<string>();
        _grid.mAutoSelect = true;
        _grid._OnSelectChange = (now, before) => heard.Add($"{before?.nIndex}>{now?.nIndex}");
        _grid._OnSelect = cell => heard.Add($"{cell?.nIndex}");
        _grid.DataProvider = Bench.Rows(40);

        _game.Tap("Slot(37)").Tap("Slot(37)");
        _grid.DataProvider = Bench.Rows(3);

        // Each selection reports the change first and then the cell. The repeated tap gives 37>37,
        // and cutting the list to three rows moves the selection to 2, the last index left.
        Assert.Equal([">37", "37", "37>37", "37", "37>2", "2"], heard);
        Assert.Equal(_game.FindAll("Slot(2)/Mark"), _game.FindAll("Bench/Mark"));
    }
}
