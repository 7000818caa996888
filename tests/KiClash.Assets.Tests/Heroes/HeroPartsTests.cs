/*
 * Checks the separate body parts of the heroes and the rig that joins them. Single parts are
 * tested for size, pivot and transparency, and folders for their exact contents. Pairs of levels
 * are compared after being aligned on their pivots. The parts are also assembled by RigAssembly
 * and compared with the figure drawn whole, which ties the pictures to the rig numbers. The last
 * test holds the written rig notes to those same numbers.
 */
using System.Globalization;
using KiClash.Assets.Painting;
using KiClash.Assets.Pictures.Heroes;
using SkiaSharp;

namespace KiClash.Assets.Tests.Heroes;

public sealed class HeroPartsTests
{
    /// <summary>
    /// Shared by the cases in this class, so a part used by several tests comes from the book's
    /// cache.
    /// </summary>
    private static readonly PictureBook Book = GamePictures.CreateBook();

    public static TheoryData<string> PartPaths() => new(new HeroPartsPainter().KnownPaths);

    public static TheoryData<string> Heroes() => new(HeroPainter.Heroes);

    [Theory]
    [MemberData(nameof(PartPaths))]
    public void Every_part_paints_a_cut_out_with_its_pivot_inside(string path)
    {
        var picture = Book.Get(path);

        Assert.False(MissingPicture.Is(picture), $"{path} fell back to the placeholder");
        Assert.Equal(Picture.DesignPixelsPerUnit, picture.PixelsPerUnit);
        // A part is a piece of a ~160 px figure: never a speck, never bigger than the figure's frame.
        Assert.InRange(picture.Width, 12, 190);
        Assert.InRange(picture.Height, 12, 250);
        Assert.InRange(picture.PivotX, 0f, 1f);
        Assert.InRange(picture.PivotY, 0f, 1f);
        Assert.True(PictureStats.DistinctColours(picture) >= 16, $"{path} is nearly flat");
        // More than a twentieth must be fully clear: a 100 by 100 part needs at least 501 pixels
        // with alpha 0.
        Assert.True(PictureStats.TransparentPixels(picture) > picture.Width * picture.Height / 20, $"{path} has almost no transparent pixels");
        Assert.Equal(0, PictureStats.MaxBorderAlpha(picture));
    }

    [Fact]
    public void Every_level_folder_lists_exactly_the_seven_parts()
    {
        // The comparison is ordered, so this list must stay in the folder's name order, which is
        // not the rig's drawing order.
        string[] expected = ["armBack", "armFront", "hair", "head", "legBack", "legFront", "torso"];
        foreach (var hero in HeroPainter.Heroes)
        {
            for (var level = 0; level <= HeroStage.MaxLevel; level++)
            {
                var folder = Book.Folder($"ChangeSSJ/Sprites_{hero}/ssj{level}");

                Assert.Equal(expected, folder.Keys);
                Assert.DoesNotContain(folder.Values, MissingPicture.Is);
            }
        }
    }

    /// <summary>
    /// Each path breaks one rule: level range, leading zero, part name, missing part, hero name,
    /// letter case, or segment count.
    /// </summary>
    [Theory]
    [InlineData("ChangeSSJ/Sprites_SONGOKU/ssj21/hair")]
    [InlineData("ChangeSSJ/Sprites_SONGOKU/ssj01/hair")]
    [InlineData("ChangeSSJ/Sprites_SONGOKU/ssj1/nose")]
    [InlineData("ChangeSSJ/Sprites_SONGOKU/ssj1")]
    [InlineData("ChangeSSJ/Sprites_NOBODY/ssj1/hair")]
    [InlineData("ChangeSSJ/Sprites_VEGETA/SSJ1/hair")]
    [InlineData("ChangeSSJ/Sprites_VEGETA/ssj1/hair/extra")]
    public void Part_paths_outside_the_folders_are_missing(string path)
    {
        Assert.True(MissingPicture.Is(GamePictures.CreateBook().Get(path)));
    }

    [Theory]
    [InlineData("SONGOKU", 0, 6)]
    [InlineData("SONGOKU", 5, 6)]
    [InlineData("SONGOKU", 10, 11)]
    [InlineData("SONGOKU", 15, 16)]
    [InlineData("VEGETA", 0, 6)]
    [InlineData("VEGETA", 5, 6)]
    [InlineData("VEGETA", 10, 11)]
    [InlineData("VEGETA", 15, 16)]
    public void Every_part_changes_visibly_when_the_stage_does(string hero, int lower, int higher)
    {
        foreach (var part in HeroParts.Names)
        {
            // A part can have a different size at each level. Laying both pivots at the centre of
            // equal canvases makes the pixel arrays the same length and keeps a mere shift of the
            // frame from counting as a change.
            var a = AlignedPictures.OnPivot(Book.Get(HeroPartsPainter.PathOf(hero, lower, part)));
            var b = AlignedPictures.OnPivot(Book.Get(HeroPartsPainter.PathOf(hero, higher, part)));

            // Only pixels covered in at least one picture count, so the wide empty margin of the
            // canvas does not dilute the share.
            var share = AlignedPictures.DifferentShareOfCover(a, b);

            // The hair and face change outright; limbs and clothes fill out and catch the stage's rim light.
            var atLeast = part is HeroParts.Hair or HeroParts.Head ? 0.2 : 0.05;
            Assert.True(share >= atLeast, $"{hero} {part} {lower} vs {higher}: only {share:P1} of its pixels differ");
        }
    }

    [Theory]
    [InlineData("SONGOKU", 0)]
    [InlineData("SONGOKU", 7)]
    [InlineData("SONGOKU", 20)]
    [InlineData("VEGETA", 3)]
    [InlineData("VEGETA", 13)]
    [InlineData("VEGETA", 18)]
    public void Parts_placed_by_the_rig_rebuild_the_full_body_figure(string hero, int level)
    {
        // Both drawings use this origin on canvases of the same size, so they can be compared
        // pixel by pixel without pivot alignment.
        var origin = new SKPoint(120, 150);
        var assembled = PictureCanvas.Paint(240, 300, canvas => RigAssembly.Draw(canvas, Book, hero, level, origin));
        var reference = PictureCanvas.Paint(240, 300, canvas => RigAssembly.DrawReference(canvas, hero, level, origin));

        var share = AlignedPictures.DifferentShareOfCover(assembled, reference);

        // Some difference is expected, since the parts are resampled from finished pictures while
        // the reference is drawn directly at scale. A wrong offset or draw order shows up as a
        // larger share.
        Assert.True(share < 0.03, $"{hero} {level}: {share:P1} of the figure differs from the full-body drawing");
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void The_rig_orders_seven_parts_back_to_front_with_head_over_hair_and_front_limbs_over_back(string hero)
    {
        var rig = HeroRig.For(hero);
        // Single throws when a part name is missing or listed twice, so each lookup also checks
        // that the name is unique.
        int Order(string part) => rig.Single(p => p.Name == part).Order;

        // Sorted orders must be exactly 0 to 6, which rules out ties and gaps; a tie would leave
        // the overlap of two parts undefined by the rig.
        Assert.Equal(Enumerable.Range(0, 7), rig.Select(p => p.Order).Order());
        Assert.True(Order(HeroParts.Head) > Order(HeroParts.Hair));
        Assert.True(Order(HeroParts.ArmFront) > Order(HeroParts.Torso));
        Assert.True(Order(HeroParts.LegFront) > Order(HeroParts.LegBack));
        Assert.True(Order(HeroParts.ArmBack) < Order(HeroParts.Torso));
        // Head and hair turn about the same neck; the legs hang below the origin, the arms above it.
        Assert.Equal((HeroRig.Part(hero, HeroParts.Hair).X, HeroRig.Part(hero, HeroParts.Hair).Y), (HeroRig.Part(hero, HeroParts.Head).X, HeroRig.Part(hero, HeroParts.Head).Y));
        // Rig Y grows upwards, opposite to canvas Y, so a negative value lies below the origin.
        Assert.True(HeroRig.Part(hero, HeroParts.LegBack).Y < 0 && HeroRig.Part(hero, HeroParts.ArmFront).Y > 0);
    }

    [Fact]
    public void The_rig_notes_state_the_same_numbers_as_the_code()
    {
        var notes = File.ReadAllText(Path.Combine(RepositoryRoot(), "src/KiClash.Assets/Pictures/Heroes/RIG.md"));
        foreach (var hero in HeroPainter.Heroes)
        {
            // The slice starts at the hero's heading and runs to the end of the notes; a missing
            // heading gives index -1 and the slice throws.
            var section = notes[notes.IndexOf($"## {hero}", StringComparison.Ordinal)..];
            foreach (var part in HeroRig.For(hero))
            {
                // Three fixed decimals in the invariant culture, so 0.25 must be written as 0.250
                // on any machine.
                var row = string.Create(CultureInfo.InvariantCulture, $"| {part.Name} | {part.X:0.000} | {part.Y:0.000} | {part.Order} |");
                // Narrows the section to its first table, from the first bar to the next blank
                // line, so a row from another hero's table cannot satisfy the check. The table
                // must therefore be followed by two plain line feeds.
                Assert.Contains(row, section[..section.IndexOf("\n\n", section.IndexOf('|', StringComparison.Ordinal), StringComparison.Ordinal)], StringComparison.Ordinal);
            }
        }
    }

    /// <summary>
    /// Climbs from the test output folder to the nearest parent holding Directory.Build.props, and
    /// throws if it reaches the drive root without finding one.
    /// </summary>
    private static string RepositoryRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Directory.Build.props")))
        {
            dir = dir.Parent;
        }

        return dir?.FullName ?? throw new InvalidOperationException("repository root not found");
    }
}
