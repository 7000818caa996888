using System.Collections;

namespace KiClash.Engine.Http;

/// <summary>
/// A form's fields as an ordered map: each key once, in the order first added; setting a key
/// again replaces its value in place. Sent in that order.
/// </summary>
public sealed class FormData : IEnumerable<KeyValuePair<string, string>>
{
    private readonly List<KeyValuePair<string, string>> _fields = [];

    public int Count => _fields.Count;

    public string this[string key]
    {
        get => _fields.First(f => f.Key == key).Value;
        set
        {
            var i = _fields.FindIndex(f => f.Key == key);
            if (i >= 0)
            {
                _fields[i] = new(key, value);
            }
            else
            {
                _fields.Add(new(key, value));
            }
        }
    }

    public void Add(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        this[key] = value;
    }

    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => _fields.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
