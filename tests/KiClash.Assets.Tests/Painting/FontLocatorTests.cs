/*
 * Checks that the font search returns an existing file of the right weight, or null.
 */
using KiClash.Assets.Painting.Kit;

namespace KiClash.Assets.Tests.Painting;

public sealed class FontLocatorTests
{
    [Theory]
    [InlineData(true, "DejaVuSans-Bold.ttf")]
    [InlineData(false, "DejaVuSans.ttf")]
    public void Finds_the_named_face_or_nothing(bool bold, string file)
    {
        var found = FontLocator.FindDejaVuSans(bold);

        if (found is not null)
        {
            Assert.Equal(file, Path.GetFileName(found));
            Assert.True(File.Exists(found));
        }
        else
        {
            // Null is accepted only if the usual Linux folder lacks the file too, so the test also
            // passes on machines without the font.
            Assert.False(File.Exists(Path.Combine("/usr/share/fonts/truetype/dejavu", file)));
        }
    }
}
