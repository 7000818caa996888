namespace KiClash.Engine.UI;

/// <summary>The actions a button runs when clicked, in the order they were added.</summary>
public sealed class ClickEvent
{
    private readonly List<Action> _listeners = [];

    public int Count => _listeners.Count;

    public void AddListener(Action action) => _listeners.Add(action);

    public void RemoveListener(Action action) => _listeners.Remove(action);

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke()
    {
        foreach (var a in _listeners.ToArray())
        {
            a();
        }
    }
}
