/*
 * Checks how StickKeys turns the two stick axes into held arrow keys, including the gap between
 * the press and release points that stops a key flickering near the threshold. Positive y is down.
 */
using KiClash.Desktop.Input;
using KiClash.Engine.Input;

namespace KiClash.Desktop.Tests.Input;

public class StickKeysTests
{
    [Fact]
    public void A_direction_engages_past_the_press_point_and_holds_until_below_the_release_point()
    {
        // One StickKeys serves the whole sequence because it remembers what is engaged; only the
        // key set is new per sample.
        var stick = new StickKeys();
        bool Right(float x)
        {
            var held = new HashSet<Key>();
            stick.Update(x, 0f, held);
            return held.Contains(Key.Right);
        }

        // 0.5 is not enough and 0.51 engages; 0.4 and 0.36 keep holding, 0.35 lets go, and 0.45
        // cannot engage again.
        Assert.Equal(
            [false, false, true, true, true, false, false, true],
            new[] { 0.2f, 0.5f, 0.51f, 0.4f, 0.36f, 0.35f, 0.45f, 0.9f }.Select(Right).ToArray());
    }

    [Theory]
    [InlineData(-1f, 0f, Key.Left)]
    [InlineData(1f, 0f, Key.Right)]
    [InlineData(0f, -1f, Key.Up)]
    [InlineData(0f, 1f, Key.Down)]
    public void Each_way_of_the_stick_is_its_arrow(float x, float y, Key expected)
    {
        var held = new HashSet<Key>();
        new StickKeys().Update(x, y, held);
        Assert.Equal([expected], held);
    }

    [Fact]
    public void A_diagonal_holds_two_arrows()
    {
        var held = new HashSet<Key>();
        new StickKeys().Update(0.8f, 0.8f, held);
        Assert.Equal(new HashSet<Key> { Key.Right, Key.Down }, held);
    }
}
