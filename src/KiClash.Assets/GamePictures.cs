/*
 * Fills a PictureBook with the game's painters; a new painter has to be added to Register to be
 * part of the book CreateBook returns. CreateBook makes the book, then runs it through Register,
 * which can also be called on a book made elsewhere. Painters come in as objects, as a prefix with
 * its pieces, or as a path or prefix with a function.
 */
using KiClash.Assets.Painting;
using KiClash.Assets.Pictures.Arena;
using KiClash.Assets.Pictures.Dialogs;
using KiClash.Assets.Pictures.Enemies;
using KiClash.Assets.Pictures.EnemyFx;
using KiClash.Assets.Pictures.HeroFx;
using KiClash.Assets.Pictures.Heroes;
using KiClash.Assets.Pictures.Pickups;
using KiClash.Assets.Pictures.Progression;
using KiClash.Assets.Pictures.Results;
using KiClash.Assets.Pictures.Rewards;
using KiClash.Assets.Pictures.Hud;
using KiClash.Assets.Pictures.Ladder;
using KiClash.Assets.Pictures.Menu;
using KiClash.Assets.Pictures.Title;
using KiClash.Assets.Pictures.Ui;
using KiClash.Assets.Pictures.Tutorial;
using KiClash.Assets.Pictures.Video;

namespace KiClash.Assets;

/// <summary>Builds the picture book with every painter the game has.</summary>
public static class GamePictures
{
    /// <summary>
    /// Nothing is cached: each call makes a new book and new painter objects, so a caller that
    /// wants to share one must keep it.
    /// </summary>
    public static PictureBook CreateBook(Action<string>? report = null)
    {
        var book = new PictureBook(report);
        Register(book);
        return book;
    }

    public static void Register(PictureBook book)
    {
        ArgumentNullException.ThrowIfNull(book);
        // These two keys each name a single picture, so the functions ignore the path.
        book.Register("Title/Backdrop", _ => TitleBackdropPainter.Paint());
        book.Register("Title/Logo", _ => LogoPainter.Paint());
        book.Register(UiPainter.Prefix, UiPainter.Pieces);
        book.Register(new HeroPainter());
        book.Register(new HeroPartsPainter());
        book.Register(new HeroAvatarPainter());
        book.Register(new HeroFxPainter());
        book.Register(new EnemyBodyPainter());
        book.Register(new EnemyPortraitPainter());
        book.Register(new EnemyFxPainter());
        book.Register(new ArenaPainter());
        // The other prefix registrations here pass no list of known paths; this one supplies its
        // own as a third argument.
        book.Register(HudPainter.Prefix, HudPainter.Paint, HudPainter.KnownPaths);
        book.Register(new DialogPiecesPainter());
        book.Register(LadderPainter.Prefix, LadderPainter.Pieces);
        book.Register(DialogArtPainter.Prefix, DialogArtPainter.Pieces);
        book.Register(PickupPainter.Prefix, PickupPainter.Pieces);
        book.Register(ResultPainter.Prefix, ResultPainter.Pieces);
        book.Register(new MenuPainter());
        book.Register(VideoPainter.Prefix, VideoPainter.Pieces);
        book.Register(RewardPainter.Prefix, RewardPainter.Pieces);
        book.Register(ProgressionPainter.Prefix, ProgressionPainter.Pieces);
        book.Register(TutorialPainter.Prefix, TutorialPainter.Pieces);
    }
}
