using KiClash.Desktop.Rendering;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Desktop.Tests.Rendering;

public class WorldDrawableTests
{
    [Fact]
    public void Drawing_order_is_layer_then_order_then_creation_then_place_on_the_object()
    {
        var sprite = new World().CreateObject("o").AddComponent<SpriteRenderer>();
        (int Layer, int Order, long Id, int Slot)[] expected =
        [
            (0, 50, 9, 0),    // backdrop layer first, whatever its order
            (10, 0, 3, 0),    // same layer and order: made earlier draws first
            (10, 0, 3, 1),    // then the object's next renderer
            (10, 0, 7, 0),
            (10, 5, 1, 0),    // a higher order in the same layer draws on top
            (20, -100, 2, 0), // a higher layer draws on top of everything below it
        ];

        var list = expected.Reverse().Select(e => new WorldDrawable(e.Layer, e.Order, e.Id, e.Slot, sprite)).ToList();
        list.Sort();
        Assert.Equal(expected, list.Select(d => (d.Layer, d.Order, d.ObjectId, d.Slot)));
    }
}
