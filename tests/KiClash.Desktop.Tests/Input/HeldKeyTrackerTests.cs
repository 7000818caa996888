using KiClash.Desktop.Input;
using KiClash.Engine.Input;

namespace KiClash.Desktop.Tests.Input;

public class HeldKeyTrackerTests
{
    private readonly HeldKeyTracker _tracker = new();
    private readonly List<string> _events = [];

    private void Frame(params Key[] held) => _tracker.Update(new HashSet<Key>(held), k => _events.Add($"down {k}"), k => _events.Add($"up {k}"));

    [Fact]
    public void A_key_goes_down_once_while_held_and_up_once_when_let_go()
    {
        Frame(Key.Space);
        Frame(Key.Space);
        Frame(Key.Space, Key.Enter);
        Frame();
        Assert.Equal(["down Space", "down Enter", "up Space", "up Enter"], _events);
    }

    [Fact]
    public void After_a_reset_a_held_key_counts_only_once_let_go()
    {
        Frame(Key.Left);
        _tracker.Reset();
        Frame(Key.Left);
        Frame(Key.Left);
        Frame();
        Frame(Key.Left);
        Assert.Equal(["down Left", "down Left"], _events);
    }

    [Fact]
    public void A_key_first_pressed_after_a_reset_counts_at_once()
    {
        _tracker.Reset();
        Frame(Key.A);
        Assert.Equal(["down A"], _events);
    }
}
