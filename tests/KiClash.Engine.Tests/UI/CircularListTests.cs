/*
 * Drives a CircularList through a HeadlessHost, by direct steps, taps and keys, and checks which
 * item rests in the centre. Ring builds a fresh tray for a test, and its callbacks append to the
 * two lists that the assertions read. A move takes time, so a test steps the host for a second
 * after asking for one and before it looks at the result.
 */
using System.Numerics;
using KiClash.Engine.Hosting;
using KiClash.Engine.Input;
using KiClash.Engine.UI;

namespace KiClash.Engine.Tests.UI;

/// <summary>A ring of seven items seen through five cells: each cell a button-less picture, the list its own button.</summary>
public class CircularListTests
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Pairs the reported item with the item its cell showed at that same moment, so a late or
    /// early report leaves unequal numbers.
    /// </summary>
    private readonly List<(int Item, int InCell)> _centred = [];
    private readonly List<int> _submitted = [];

    private CircularList Ring()
    {
        var canvas = _host.World.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var tray = _host.World.CreateObject("Tray", canvas);
        tray.LocalPosition = new Vector3(640, 360, 0);
        tray.AddComponent(new Image { Size = new Vector2(800, 160) });
        var list = tray.AddComponent<CircularList>();
        list.Count = 7;
        list.Spacing = 150;
        tray.AddComponent<Button>().OnClick.AddListener(list.Click);
        for (var k = 0; k < 5; k++)
        {
            var cell = _host.World.CreateObject("Cell" + k, tray);
            cell.AddComponent(new Image { Size = new Vector2(120, 120) });
            list.AddCell(cell);
        }

        // The callbacks are set before Reload, so centring item 0 at the start is reported as
        // well.
        list.Centred = (item, cell) => _centred.Add((item, list.ItemOfCell(cell)));
        list.Submitted = _submitted.Add;
        list.Reload(0);
        return list;
    }

    /// <summary>
    /// Sorts the cell indices by X and maps each to its item, so the result reads left to right
    /// whichever cell stands where.
    /// </summary>
    private static int[] Shown(CircularList list) =>
        Enumerable.Range(0, 5).OrderBy(c => list.Cells[c].LocalPosition.X).Select(list.ItemOfCell).ToArray();

    [Fact]
    public void A_ring_that_five_cells_do_not_divide_shows_five_neighbours_in_order_all_the_way_round()
    {
        var list = Ring();
        Assert.Equal([5, 6, 0, 1, 2], Shown(list));
        for (var step = 1; step <= 9; step++)
        {
            list.StepBy(1);
            _host.StepSeconds(1);
            var c = step % 7;
            Assert.True(list.IsResting);
            Assert.Equal(c, list.CentredItem);
            // Adding 7 before the second remainder keeps negatives in range: for c = 0 and d = -2,
            // -2 becomes 5.
            Assert.Equal(Enumerable.Range(-2, 5).Select(d => (((c + d) % 7) + 7) % 7).ToArray(), Shown(list));
        }

        // One report per box that entered the centre, and the cell named is the one showing it then.
        Assert.Equal(10, _centred.Count);
        Assert.All(_centred, static e => Assert.Equal(e.Item, e.InCell));
    }

    [Fact]
    public void A_click_on_a_side_box_brings_it_to_the_centre_and_a_click_on_the_centre_submits_it()
    {
        var list = Ring();
        // With a spacing of 150, 300 to the right is two cells from the centre, which shows item 2
        // while item 0 is centred.
        _host.Tap(new Vector2(640 + 300, 360));
        _host.StepSeconds(1);
        Assert.Equal(2, list.CentredItem);
        Assert.Empty(_submitted);

        _host.Tap(new Vector2(640, 360));
        Assert.Equal([2], _submitted);

        // Enter submits too, once the list has the focus.
        _host.PressKey(Key.Left);
        _host.StepSeconds(1);
        _host.PressKey(Key.Enter);
        Assert.Equal([2, 1], _submitted);
    }
}
