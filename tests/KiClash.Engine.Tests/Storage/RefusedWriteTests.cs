using KiClash.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace KiClash.Engine.Tests.Storage;

/// <summary>
/// Writes made together land together, and a disk that refuses a write (here SQLite's own page
/// limit, which fails with the same SQLITE_FULL a full disk gives) is told once, leaves the game
/// running on what it wrote, and leaves the file at the last whole commit.
/// </summary>
public sealed class RefusedWriteTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<string> _reports = [];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Writes_made_together_are_one_commit_and_a_throw_inside_takes_all_of_them_back()
    {
        using (var store = Open())
        {
            store.SetInt("ladder", 3);
            store.WriteTogether(() =>
            {
                store.SetInt("ladder", 4);
                store.WriteTogether(() => store.SetString("owed", "WIN|200|0"));
                Assert.Equal(4, store.GetInt("ladder"));
            });

            var fault = Assert.Throws<InvalidOperationException>(() => store.WriteTogether(() =>
            {
                store.SetInt("ladder", 5);
                store.SetString("fresh", "x");
                throw new InvalidOperationException("a bug between the writes");
            }));
            Assert.Equal("a bug between the writes", fault.Message);
            Assert.Equal(4, store.GetInt("ladder"));
            Assert.False(store.HasKey("fresh"));

            // The store is still usable afterwards.
            store.SetInt("gold", 7);
        }

        using var reopened = Open();
        Assert.Equal(4, reopened.GetInt("ladder"));
        Assert.Equal("WIN|200|0", reopened.GetString("owed"));
        Assert.False(reopened.HasKey("fresh"));
        Assert.Equal(7, reopened.GetInt("gold"));
        Assert.Empty(_reports);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_full_disk_is_told_once_the_game_reads_on_and_the_file_keeps_its_last_whole_commit(bool together)
    {
        using (var store = Open())
        {
            store.SetInt("ladder", 3);
            store.SetString("owed", string.Empty);
            FillTheDisk(store);

            void Decide()
            {
                store.SetInt("ladder", 4);
                store.SetString("owed", new string('w', 20_000));
            }

            if (together)
            {
                store.WriteTogether(Decide);
            }
            else
            {
                Decide();
            }

            store.SetInt("gold", 600);
            Assert.Equal(4, store.GetInt("ladder"));
            Assert.Equal(600, store.GetInt("gold"));
            var line = Assert.Single(_reports);
            Assert.Equal(line, store.WriteFailure);
            Assert.StartsWith("Progress cannot be saved: the disk is full (", line, StringComparison.Ordinal);
            Assert.Contains(store.FilePath, line, StringComparison.Ordinal);
            Assert.DoesNotContain('\n', line);
        }

        using var reopened = Open();
        Assert.Equal("ok", reopened.Pragma("integrity_check"));
        Assert.False(reopened.HasKey("gold"));
        if (together)
        {
            // Nothing of the decided match reached the file: the ladder and the record agree.
            Assert.Equal(3, reopened.GetInt("ladder"));
            Assert.Equal(string.Empty, reopened.GetString("owed"));
        }
        else
        {
            Assert.InRange(reopened.GetInt("ladder"), 3, 4);
        }
    }

    [Theory]
    [InlineData(13, "the disk is full")]
    [InlineData(8, "read-only")]
    [InlineData(10 | (3 << 8), "the disk reported an error")]
    [InlineData(14, "can no longer be opened")]
    [InlineData(5, "another program")]
    public void Each_refusal_says_why_in_the_players_words(int code, string words) =>
        Assert.Contains(words, SqlitePreferenceStore.WriteFailureReason(code), StringComparison.Ordinal);

    private SqlitePreferenceStore Open() => SqlitePreferenceStore.Open(_folder.Path, _reports.Add);

    /// <summary>No page may be added from now on: the next write that needs one fails with SQLITE_FULL.</summary>
    private static void FillTheDisk(SqlitePreferenceStore store)
    {
        var pages = long.Parse(store.Pragma("page_count"), System.Globalization.CultureInfo.InvariantCulture);
        store.Run($"PRAGMA max_page_count = {pages}");
        Assert.Equal(13, Assert.Throws<SqliteException>(() => store.Run("CREATE TABLE probe (x BLOB); INSERT INTO probe VALUES (zeroblob(100000))")).SqliteErrorCode);
    }
}
