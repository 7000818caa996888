namespace KiClash.Engine.Storage;

/// <summary>One stored value: either an integer or a text, never both.</summary>
public readonly record struct PreferenceValue(bool IsText, int Number, string Text)
{
    public static PreferenceValue Of(int value) => new(false, value, string.Empty);

    public static PreferenceValue Of(string value) => new(true, 0, value);

    public int AsInt => IsText ? 0 : Number;

    public string AsString => IsText ? Text : string.Empty;
}
