/*
 * Pins down what the SQLite-backed preference store answers after a write, both from the open
 * store and from a new one opened on the same folder. Most tests write inside a using block, so
 * the first store is closed before the second reads, and then make the same assertions twice. The
 * long session is compared with an in-memory store that receives identical writes. Other tests
 * cover two stores open at once, text that is not valid UTF-16, nulls, and use after Dispose.
 */
using KiClash.Engine.Storage;

namespace KiClash.Engine.Tests.Storage;

public sealed class SqlitePreferenceStoreRulesTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    // writes: key, value, key, value ... with int or string values, applied in order.
    [Theory]
    [InlineData("gold", 0, "", false)]
    [InlineData("gold", 250, "", true, "gold", 250)]
    [InlineData("name", 0, "Kai", true, "name", "Kai")]
    [InlineData("k", 0, "seven", true, "k", 7, "k", "seven")]
    [InlineData("k", 7, "", true, "k", "seven", "k", 7)]
    [InlineData("k", 0, "42", true, "k", "42")]
    [InlineData("k", 0, "", true, "k", "")]
    [InlineData("k", 0, "", true, "k", 0)]
    [InlineData("k", 2, "", true, "k", 1, "k", 2)]
    [InlineData("k", 3, "", true, "k", 3, "k", 3)]
    [InlineData("k", 0, "b", true, "k", "a", "k", 9, "k", "b")]
    [InlineData("gold", 0, "", false, "Gold", 5)]
    [InlineData("Gold", 5, "", true, "Gold", 5, "GOLD", 6)]
    [InlineData("k", 0, "", false, "k ", 1)]
    [InlineData("", 9, "", true, "", 9)]
    [InlineData("k", -1, "", true, "k", -1)]
    [InlineData("k", int.MinValue, "", true, "k", int.MinValue)]
    [InlineData("k", int.MaxValue, "", true, "k", int.MaxValue)]
    [InlineData("k", 0, "a\0b \u00e9 \U0001F600", true, "k", "a\0b \u00e9 \U0001F600")]
    public void Reads_follow_the_store_rules_at_once_and_after_reopening(string key, int expectedInt, string expectedText, bool expectedHas, params object[] writes)
    {
        using (var store = SqlitePreferenceStore.Open(_folder.Path))
        {
            for (var i = 0; i < writes.Length; i += 2)
            {
                Write(store, (string)writes[i], writes[i + 1]);
            }

            // Reading before the store is closed shows that a write is visible at once, not only
            // after a reload.
            AssertReads(store);
        }

        using var reopened = SqlitePreferenceStore.Open(_folder.Path);
        AssertReads(reopened);

        // The local function closes over the row's key and expectations, so the live and the
        // reopened store are held to exactly the same answers.
        void AssertReads(SqlitePreferenceStore store)
        {
            // Both getters ask about the same key because a key holds one kind at a time: after
            // the writes "a", 9, "b" the number reads 0 and the text reads "b". HasKey is what
            // tells a stored 0 or empty text from a key that was never written.
            Assert.Equal(expectedInt, store.GetInt(key));
            Assert.Equal(expectedText, store.GetString(key));
            Assert.Equal(expectedHas, store.HasKey(key));
        }
    }

    [Fact]
    public void Reopening_sees_every_write_of_a_long_session()
    {
        var expected = new MemoryPreferenceStore();
        using (var store = SqlitePreferenceStore.Open(_folder.Path))
        {
            for (var i = 0; i < 600; i++)
            {
                // 40 keys rewritten over and over, with their kind changing as they go.
                var key = $"key{i % 40}";
                // Since 40 leaves remainder 1 when divided by 3, a key changes kind between its
                // visits: key0 gets text at 0, numbers at 40 and 80, then text again at 120. Its
                // last write is at 560, the number -560001680. The largest product, at 598, still
                // fits an int.
                if (i % 3 == 0)
                {
                    store.SetString(key, new string('x', i * 10));
                    expected.SetString(key, new string('x', i * 10));
                }
                else
                {
                    store.SetInt(key, i * -1000003);
                    expected.SetInt(key, i * -1000003);
                }
            }
        }

        using var reopened = SqlitePreferenceStore.Open(_folder.Path);
        // Comparing all the values, not single keys, also catches a key that should not be there
        // or one left with its older kind.
        Assert.Equal(Sorted(expected.Values), Sorted(reopened.Values));
    }

    [Fact]
    public void A_second_store_on_the_same_folder_sees_writes_before_the_first_is_closed()
    {
        // The writer stays open until the test ends, so the reader cannot owe what it sees to
        // anything done on closing.
        using var writer = SqlitePreferenceStore.Open(_folder.Path);
        writer.SetInt("level", 12);
        writer.SetString("hero", "first");

        using var reader = SqlitePreferenceStore.Open(_folder.Path);
        Assert.Equal(12, reader.GetInt("level"));
        Assert.Equal("first", reader.GetString("hero"));
    }

    [Fact]
    public void Ill_formed_text_reads_the_same_before_and_after_a_restart()
    {
        // A lone surrogate cannot be stored as UTF-8; it must not read differently once reloaded.
        const string Lone = "x\uD800";
        using (var store = SqlitePreferenceStore.Open(_folder.Path))
        {
            // The ill-formed text serves as key and as value. The value comes back with U+FFFD in
            // place of the lone surrogate, and the key must still be found when asked for in its
            // ill-formed spelling.
            store.SetString(Lone, Lone);
            Assert.Equal("x\uFFFD", store.GetString(Lone));
            Assert.True(store.HasKey(Lone));
        }

        using var reopened = SqlitePreferenceStore.Open(_folder.Path);
        Assert.Equal("x\uFFFD", reopened.GetString(Lone));
        Assert.True(reopened.HasKey(Lone));
    }

    [Fact]
    public void Null_text_is_stored_as_empty_and_a_null_key_is_refused()
    {
        using var store = SqlitePreferenceStore.Open(_folder.Path);
        store.SetString("k", null!);
        Assert.True(store.HasKey("k"));
        Assert.Equal(string.Empty, store.GetString("k"));
        Assert.Throws<ArgumentNullException>(() => store.SetInt(null!, 1));
    }

    [Fact]
    public void Opens_in_wal_mode_with_normal_sync_and_refuses_writes_once_disposed()
    {
        var store = SqlitePreferenceStore.Open(_folder.Path);
        Assert.Equal("wal", store.Pragma("journal_mode"));
        // SQLite reports the synchronous setting as a number, and 1 is NORMAL.
        Assert.Equal("1", store.Pragma("synchronous"));
        Assert.Equal(_folder.File("prefs.db"), store.FilePath);

        store.SetInt("k", 1);
        store.Dispose();
        Assert.Throws<ObjectDisposedException>(() => store.SetInt("k", 2));
        // Reads still answer after Dispose, and the value is 1 because the refused write of 2 must
        // leave no trace in memory either.
        Assert.Equal(1, store.GetInt("k"));
    }

    /// <summary>
    /// Dictionary order is not part of the contract, so both sides are put in ordinal key order
    /// before they are compared.
    /// </summary>
    private static List<KeyValuePair<string, PreferenceValue>> Sorted(IReadOnlyDictionary<string, PreferenceValue> values) =>
        [.. values.OrderBy(p => p.Key, StringComparer.Ordinal)];

    private static void Write(IPreferenceStore store, string key, object value)
    {
        if (value is int number)
        {
            store.SetInt(key, number);
        }
        else
        {
            store.SetString(key, (string)value);
        }
    }
}
