/*
 * Checks the hero portraits: their size and round cut-out, a visible change between stages, and
 * rejection of malformed paths. The painter's own path list feeds the first test, so newly listed
 * portraits are covered without editing it.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Pictures.Heroes;

namespace KiClash.Assets.Tests.Heroes;

public sealed class HeroAvatarTests
{
    /// <summary>
    /// Static, so the test cases share the pictures the book has already painted.
    /// </summary>
    private static readonly PictureBook Book = GamePictures.CreateBook();

    public static TheoryData<string> AvatarPaths() => new(new HeroAvatarPainter().KnownPaths);

    [Theory]
    [MemberData(nameof(AvatarPaths))]
    public void Every_portrait_is_a_round_128_px_cut_out(string path)
    {
        var picture = Book.Get(path);

        Assert.False(MissingPicture.Is(picture), $"{path} fell back to the placeholder");
        Assert.Equal((128, 128), (picture.Width, picture.Height));
        Assert.True(PictureStats.DistinctColours(picture) >= 16, $"{path} is nearly flat");
        // Round frame: the corners are clear, the middle is solid.
        Assert.Equal(0, picture.GetPixel(2, 2).A);
        Assert.Equal(0, picture.GetPixel(125, 125).A);
        Assert.Equal(255, picture.GetPixel(64, 64).A);
        Assert.InRange(PictureStats.MaxBorderAlpha(picture), 0, 8);
    }

    /// <summary>
    /// Each pair straddles a stage change: 5 to 6, 10 to 11 and 15 to 16.
    /// </summary>
    [Theory]
    [InlineData("SONGOKU", 5, 6)]
    [InlineData("SONGOKU", 10, 11)]
    [InlineData("SONGOKU", 15, 16)]
    [InlineData("VEGETA", 5, 6)]
    [InlineData("VEGETA", 10, 11)]
    [InlineData("VEGETA", 15, 16)]
    public void Portraits_change_with_the_stage(string hero, int lower, int higher)
    {
        var share = PictureStats.DifferentShare(Book.Get(HeroAvatarPainter.PathOf(hero, lower)), Book.Get(HeroAvatarPainter.PathOf(hero, higher)));

        // The share counts the clear corners too, so over 4915 of the 16384 pixels must differ.
        Assert.True(share > 0.3, $"{hero} {lower} vs {higher}: only {share:P1} differs");
    }

    /// <summary>
    /// Covers a level above 20, a leading zero, a negative level, an unknown hero and a surplus
    /// segment.
    /// </summary>
    [Theory]
    [InlineData("AvatarPlay_SONGOKU/21")]
    [InlineData("AvatarPlay_SONGOKU/01")]
    [InlineData("AvatarPlay_SONGOKU/-1")]
    [InlineData("AvatarPlay_NOBODY/1")]
    [InlineData("AvatarPlay_VEGETA/1/x")]
    public void Portrait_paths_outside_the_levels_are_missing(string path)
    {
        Assert.True(MissingPicture.Is(GamePictures.CreateBook().Get(path)));
    }
}
