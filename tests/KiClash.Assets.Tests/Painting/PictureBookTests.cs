/*
 * Checks how PictureBook chooses a painter, caches its picture, releases it and answers for
 * missing paths, using tiny fake painters in place of real art. Each test builds its own book, so
 * registrations, cached pictures and reports cannot pass from one test to another. Painters are
 * told apart by the red value of their solid picture, and paint calls are counted in a local that
 * the painter's lambda captures. Reports land in a list whose Add is handed to the constructor.
 */
using KiClash.Assets.Painting;

namespace KiClash.Assets.Tests.Painting;

public sealed class PictureBookTests
{
    /// <summary>
    /// Four opaque pixels in R, G, B, A order. The red byte serves as the painter's mark, which
    /// tests read back with GetPixel(0, 0).R.
    /// </summary>
    private static Picture Solid(byte red) => new(2, 2, [red, 0, 0, 255, red, 0, 0, 255, red, 0, 0, 255, red, 0, 0, 255]);

    [Fact]
    public void Paints_each_path_once_and_returns_the_cached_picture()
    {
        var paints = 0;
        var book = new PictureBook();
        book.Register("Title/", _ =>
        {
            Interlocked.Increment(ref paints);
            return Solid(1);
        });

        var first = book.Get("Title/Logo");
        // Same object, not just equal pixels: a second paint would give a new Picture and fail
        // here as well as in the count.
        Assert.Same(first, book.Get("Title/Logo"));
        Assert.Equal(1, paints);
    }

    [Fact]
    public void A_released_picture_keeps_its_size_and_folder_without_painting_and_paints_the_same_again()
    {
        var paints = 0;
        var book = new PictureBook();
        book.Register("Menu/", pieces: new Dictionary<string, Func<Picture>>
        {
            ["Menu/Tile"] = () =>
            {
                Interlocked.Increment(ref paints);
                return Solid(7);
            },
        });

        // Copied out before the release, so the comparison further down is between pixel values of
        // two separate paints.
        var first = book.Get("Menu/Tile").Pixels.ToArray();
        book.Release("Menu/Tile");
        Assert.True(book.WasReleased("Menu/Tile"));
        Assert.False(book.IsPainted("Menu/Tile"));
        // From here to the count of 1, size, existence and folder must be answered from what the
        // first paint left behind; any query that painted would raise the count.
        Assert.Equal(new PictureInfo(2, 2, false), book.Info("Menu/Tile"));
        Assert.True(book.Has("Menu/Tile"));
        Assert.Equal(["Tile"], book.FolderNames("Menu"));
        Assert.Equal(1, paints);

        // Get after a release runs the painter again, which takes the count to 2 and must give the
        // same pixels.
        Assert.Equal(first, book.Get("Menu/Tile").Pixels.ToArray());
        Assert.Equal(2, paints);

        // The placeholder is never released: it is shared by every missing path.
        book.Release("Menu/Nothing");
        Assert.False(book.WasReleased("Menu/Nothing"));
        Assert.True(book.Info("Menu/Nothing").IsMissing);
    }

    [Fact]
    public void Paints_once_even_when_many_threads_ask_at_the_same_time()
    {
        var paints = 0;
        var book = new PictureBook();
        book.Register("Slow/Picture", _ =>
        {
            // Atomic, because if the book did let two threads paint at once, a plain increment
            // could lose one and hide the failure.
            Interlocked.Increment(ref paints);
            return Solid(1);
        });

        var pictures = new Picture[32];
        Parallel.For(0, pictures.Length, i => pictures[i] = book.Get("Slow/Picture"));

        Assert.Equal(1, paints);
        Assert.All(pictures, p => Assert.Same(pictures[0], p));
    }

    [Fact]
    public void Unknown_path_gives_the_placeholder_and_is_reported_once()
    {
        var reports = new List<string>();
        var book = new PictureBook(reports.Add);

        var picture = book.Get("Nowhere/ToBeFound");
        book.Get("Nowhere/ToBeFound");

        Assert.True(MissingPicture.Is(picture));
        Assert.False(book.Has("Nowhere/ToBeFound"));
        Assert.Equal(["Nowhere/ToBeFound"], book.MissingPaths);
        // Two requests for the same path, but one report: the second must not call the reporter
        // again.
        Assert.Single(reports);
        Assert.Contains("Nowhere/ToBeFound", reports[0], StringComparison.Ordinal);
    }

    [Fact]
    public void A_painter_that_throws_gives_the_placeholder_and_a_report()
    {
        var reports = new List<string>();
        var book = new PictureBook(reports.Add);
        book.Register("Broken/", _ => throw new InvalidOperationException("bad brush"));

        Assert.True(MissingPicture.Is(book.Get("Broken/One")));
        // The exception must not reach the caller of Get; its message has to turn up in the single
        // report instead.
        Assert.Contains("bad brush", Assert.Single(reports), StringComparison.Ordinal);
    }

    /// <summary>
    /// A/B/C fits all four registrations and the exact path (3) wins. A/B/D falls to the prefix
    /// A/B/ (2), A/X to A/ (1), and Other/X fits no registered path, so the general painter (4)
    /// gets it.
    /// </summary>
    [Theory]
    [InlineData("A/B/C", 3)]
    [InlineData("A/B/D", 2)]
    [InlineData("A/X", 1)]
    [InlineData("Other/X", 4)]
    public void Exact_path_beats_longer_prefix_beats_shorter_prefix_beats_general_painters(string path, byte painter)
    {
        var book = new PictureBook();
        book.Register("A/", _ => Solid(1));
        book.Register("A/B/", _ => Solid(2));
        book.Register("A/B/C", _ => Solid(3));
        book.Register(new AnythingPainter(Solid(4)));

        Assert.Equal(painter, book.Get(path).GetPixel(0, 0).R);
    }

    [Fact]
    public void A_painter_that_declines_leaves_the_path_to_the_next_one()
    {
        var book = new PictureBook();
        // Returning null is how a painter declines: A/B/other then goes on to the shorter prefix
        // A/ and comes back with red 1.
        book.Register("A/B/", p => p.EndsWith("known", StringComparison.Ordinal) ? Solid(2) : null);
        book.Register("A/", _ => Solid(1));

        Assert.Equal(2, book.Get("A/B/known").GetPixel(0, 0).R);
        Assert.Equal(1, book.Get("A/B/other").GetPixel(0, 0).R);
    }

    [Fact]
    public void Folder_lists_the_pictures_directly_inside_by_name()
    {
        var book = new PictureBook();
        // Two of these must stay out of the folder: deeper/leg lies one level further down, and
        // ssj70 merely starts with the same text as ssj7.
        book.Register("ChangeSSJ/", _ => Solid(5), ["ChangeSSJ/Sprites_X/ssj7/head", "ChangeSSJ/Sprites_X/ssj7/arm", "ChangeSSJ/Sprites_X/ssj7/deeper/leg", "ChangeSSJ/Sprites_X/ssj70/head"]);

        var folder = book.Folder("ChangeSSJ/Sprites_X/ssj7");

        // The keys come sorted by name, although head was registered before arm.
        Assert.Equal(["arm", "head"], folder.Keys);
        Assert.Same(book.Get("ChangeSSJ/Sprites_X/ssj7/head"), folder["head"]);
    }

    [Fact]
    public void Unknown_folder_is_empty_and_reported()
    {
        var reports = new List<string>();
        var book = new PictureBook(reports.Add);

        Assert.Empty(book.Folder("Nowhere"));
        Assert.Single(reports);
    }

    /// <summary>
    /// Accepts every path and lists none, so it would win all four rows of the precedence test if
    /// registered paths did not come first.
    /// </summary>
    private sealed class AnythingPainter(Picture picture) : IPainter
    {
        public IEnumerable<string> KnownPaths => [];

        public bool CanPaint(string path) => true;

        public Picture? Paint(string path) => picture;
    }
}
