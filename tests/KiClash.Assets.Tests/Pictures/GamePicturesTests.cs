/*
 * Checks the whole picture book: that the expected paths are registered, that each known path
 * paints something real, and that heroes and their levels can be told apart. The theory over
 * KnownPaths picks up newly registered pictures by itself, while ExpectedSize and IsCutOut decide
 * which extra checks a path gets. Pictures come from one static book, except in the missing-path
 * test.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Pictures.Heroes;

namespace KiClash.Assets.Tests.Pictures;

public sealed class GamePicturesTests
{
    // One book for the whole class: painting every path once is the expensive part.
    private static readonly PictureBook Book = GamePictures.CreateBook();

    public static TheoryData<string> KnownPaths() => new(Book.KnownPaths);

    [Fact]
    public void Registers_the_title_pieces_the_ui_pieces_and_every_hero_level()
    {
        // Levels run from 0 to 20, so each hero adds 21 paths.
        var expected = new[] { "Title/Backdrop", "Title/Logo", "UI/Button", "UI/ButtonBlue", "UI/ButtonGreen", "UI/IconGold", "UI/Pill" }
            .Concat(HeroPainter.Heroes.SelectMany(h => Enumerable.Range(0, 21).Select(l => $"SSJ_{h}/SSJ{l}")));

        // Except leaves only expected paths that the book lacks, so further registered pictures
        // don't fail this test.
        Assert.Empty(expected.Except(Book.KnownPaths));
    }

    [Theory]
    [MemberData(nameof(KnownPaths))]
    public void Every_known_path_paints_a_real_picture_of_its_size(string path)
    {
        var picture = Book.Get(path);

        Assert.False(MissingPicture.Is(picture), $"{path} fell back to the placeholder");
        // A null size means no size is laid down for this path, and the check is skipped; the
        // checks below still run.
        if (ExpectedSize(path) is { } size)
        {
            Assert.Equal(size, (picture.Width, picture.Height));
        }

        // UI/Dim is the one picture allowed to have fewer than 16 colours.
        Assert.True(path == "UI/Dim" || PictureStats.DistinctColours(picture) >= 16, $"{path} is nearly flat");
        var transparent = PictureStats.TransparentPixels(picture);
        if (path == "Title/Backdrop")
        {
            Assert.Equal(0, transparent);
        }
        else if (IsCutOut(path))
        {
            // Cut-out pictures: clear around the subject, and no glow or shadow cut off at the border.
            Assert.True(transparent > picture.Width * picture.Height / 100, $"{path} has almost no transparent pixels");
            // The outermost pixels may keep a faint alpha of up to 8 out of 255; anything stronger
            // counts as cut off. The check above needs more than one percent clear, which is over
            // 1,260 pixels for a 300 by 420 hero.
            Assert.InRange(PictureStats.MaxBorderAlpha(picture), 0, 8);
        }
    }

    /// <summary>
    /// The last number is the smallest share of pixels that must differ. It depends on the pair:
    /// 0.25 between levels 1 and 16, but only 0.01 between VEGETA 6 and 10.
    /// </summary>
    [Theory]
    [InlineData("SONGOKU", 1, 16, 0.25)]
    [InlineData("VEGETA", 1, 16, 0.25)]
    [InlineData("SONGOKU", 5, 6, 0.15)]
    [InlineData("SONGOKU", 10, 11, 0.15)]
    [InlineData("VEGETA", 15, 16, 0.15)]
    [InlineData("VEGETA", 6, 10, 0.01)]
    public void Hero_levels_look_different(string hero, int lower, int higher, double atLeast)
    {
        var share = PictureStats.DifferentShare(Book.Get(HeroPainter.PathOf(hero, lower)), Book.Get(HeroPainter.PathOf(hero, higher)));

        Assert.True(share >= atLeast, $"{hero} {lower} vs {higher}: only {share:P1} of pixels differ");
    }

    [Fact]
    public void The_two_heroes_look_different()
    {
        // Both are taken at level 1, so the difference comes from the hero and not from the level.
        var share = PictureStats.DifferentShare(Book.Get("SSJ_SONGOKU/SSJ1"), Book.Get("SSJ_VEGETA/SSJ1"));

        Assert.True(share > 0.2, $"only {share:P1} of pixels differ");
    }

    /// <summary>
    /// One past the last level, a leading zero, a negative number, wrong case, an unknown hero and
    /// an extra segment: each must miss instead of being read as a nearby level.
    /// </summary>
    [Theory]
    [InlineData("SSJ_SONGOKU/SSJ21")]
    [InlineData("SSJ_SONGOKU/SSJ01")]
    [InlineData("SSJ_SONGOKU/SSJ-1")]
    [InlineData("SSJ_SONGOKU/ssj1")]
    [InlineData("SSJ_NOBODY/SSJ1")]
    [InlineData("SSJ_SONGOKU/SSJ1/extra")]
    public void Hero_paths_outside_the_levels_are_missing(string path)
    {
        var book = GamePictures.CreateBook();

        Assert.True(MissingPicture.Is(book.Get(path)));
    }

    // Full figures stand free in their frame; plates, portraits, scenery and effect strips run to the edge.
    private static bool IsCutOut(string path) => path == "Title/Logo" || path.StartsWith("SSJ_", StringComparison.Ordinal);

    /// <summary>
    /// Exact names come first, then prefixes, so UI/ButtonBlue and UI/ButtonGreen share the button
    /// size. A new picture without an arm here gets null and is not checked for size.
    /// </summary>
    private static (int, int)? ExpectedSize(string path) => path switch
    {
        "Title/Backdrop" => (1280, 720),
        "Title/Logo" => (860, 320),
        "UI/IconGold" => (96, 96),
        "UI/Pill" => (240, 64),
        _ when path.StartsWith("UI/Button", StringComparison.Ordinal) => (320, 96),
        _ when path.StartsWith("SSJ_", StringComparison.Ordinal) => (300, 420),
        _ => null,
    };
}
