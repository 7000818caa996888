using System.Globalization;
using KiClash.Engine.Storage;
using KiClash.Engine.Tests.Writer;

// Usage: <data dir> <first index>. Writes round after round until killed; after each round's
// writes have returned it prints "<index>." so the parent knows exactly what was acknowledged.
if (args.Length != 2)
{
    Console.Error.WriteLine("usage: KiClash.Engine.Tests.Writer <data dir> <first index>");
    return 2;
}

var first = int.Parse(args[1], CultureInfo.InvariantCulture);

// Like the game, a writer holds the folder's lock; the kernel frees it when the writer is killed.
using var folderLock = DataFolderLock.TryTake(args[0]);
if (folderLock is null)
{
    Console.Error.WriteLine("the data folder is locked by another process");
    return 3;
}

using var store = SqlitePreferenceStore.Open(args[0], Console.Error.WriteLine);
using var output = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
for (var i = first; ; i++)
{
    store.SetInt(WrittenKeys.Number(i), WrittenKeys.NumberValue(i));
    store.SetString(WrittenKeys.Text(i), WrittenKeys.TextValue(i));
    store.SetInt(WrittenKeys.Last, i);

    // The kind of this key flips every round, so a torn kind change would show.
    if (i % 2 == 0)
    {
        store.SetInt(WrittenKeys.Flip, i);
    }
    else
    {
        store.SetString(WrittenKeys.Flip, WrittenKeys.TextValue(i));
    }

    // Two keys written together, as a match's ladder step and its owed result are: never one without the other.
    store.WriteTogether(() =>
    {
        store.SetInt(WrittenKeys.PairFirst, i);
        store.SetString(WrittenKeys.PairSecond, WrittenKeys.TextValue(i));
    });

    output.Write(string.Create(CultureInfo.InvariantCulture, $"{i}.\n"));
}
