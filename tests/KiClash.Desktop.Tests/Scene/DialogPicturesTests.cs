/*
 * Boots the game headless, collects the sprite names used by the dialog canvas and its controller,
 * and checks that the picture book can supply each of them.
 */
using KiClash.Assets;
using KiClash.Engine.Hosting;
using KiClash.Engine.Storage;
using KiClash.Engine.UI;

namespace KiClash.Desktop.Tests.Scene;

[Collection("game")]
public sealed class DialogPicturesTests
{
    [Fact]
    public void Every_picture_of_the_dialogs_is_painted()
    {
        PlayerPrefs.Use(new MemoryPreferenceStore());
        GameStatics.ResetAll(1);
        var host = new HeadlessHost();
        GameBoot.Start(host.World);
        host.Step();
        var dialogs = host.World.Roots.Single(r => r.Name == "CanvasDialog");
        var controller = DialogController.ins!;

        // Closed dialogs are inactive but still need their pictures, so they count too; OfType
        // drops images whose sprite is null.
        var sprites = dialogs.GetComponentsInChildren<Image>(includeInactive: true).Select(i => i.Sprite).OfType<string>()
            .Concat([controller.spr_spin, controller.spEnoughtCondition, controller.spNotEnoughtCondition])
            .Distinct().ToList();
        var book = GamePictures.CreateBook();

        // Assert.All passes on an empty list, so this proves that names were found.
        Assert.True(sprites.Count > 10);
        Assert.All(sprites, s => Assert.True(book.Has(s), $"{s} is not painted"));
    }
}
