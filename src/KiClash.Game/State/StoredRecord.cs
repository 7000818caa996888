using KiClash.Engine.Diagnostics;
using KiClash.Engine.Json;

namespace KiClash.Game.State;

/// <summary>Reading a catalogue record back from the store, where anything may have been left.</summary>
internal static class StoredRecord
{
    /// <summary>
    /// Copies the record stored under <paramref name="key"/> onto <paramref name="target"/>. One
    /// that cannot be read (not JSON, not an object, a member of the wrong type or out of the
    /// 32-bit range) is replaced by <paramref name="builtIn"/>, written back with
    /// <paramref name="save"/> and named in the log; written back, it is named only once. Without
    /// a built-in record to fall back on the fault is thrown.
    /// </summary>
    public static void Read(string key, object target, string? builtIn, Action save)
    {
        try
        {
            JsonText.PopulateFrom(GameSave.ReadPlayerPrefebsString(key), target);
        }
        catch (FormatException e) when (builtIn is not null)
        {
            Log.Error($"stored record \"{key}\" could not be read ({e.Message}); the built-in record replaces it");
            JsonText.PopulateFrom(builtIn, target);
            save();
        }
    }
}
