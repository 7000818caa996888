/*
 * Builds the character screen and its note as two separate objects under the canvas, both switched
 * off and kept in the UIController. They are left together: the back button and a choice of hero
 * both go through backFromCharacters, which hides the pair, brings the home's buttons back and
 * refreshes the home view.
 */
using System.Numerics;
using KiClash.Engine.Input;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;
using static KiClash.Game.Menus.Home.HomeKit;
using static KiClash.Game.Menus.Ui.UiKit;

namespace KiClash.Game.Menus.Home;

/// <summary>The home's two small hero screens: the character cards and the note beside them.</summary>
public static class HomeScreensBuilder
{
    public static void Build(World world, SceneObject canvas, UIController ui)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(ui);
        // A screen already in its slot is kept, so a repeated call adds no second copy.
        ui.ocjCharacter1 ??= characters(world, canvas, ui);
        ui.objCharacter2 ??= characterNote(world, canvas, ui);
    }

    private static SceneObject characters(World world, SceneObject canvas, UIController ui)
    {
        // The back action replaces Screen's default because the note is not a child of this root
        // and has to be switched off as well.
        var root = Screen(world, canvas, "PanelCharacter1", "CHARACTERS", ui, out var frame, () => backFromCharacters(ui));
        card(world, frame, DEFINE.SONGOKU, new Vector2(-200, 12), ui);
        card(world, frame, DEFINE.VEGETA, new Vector2(200, 12), ui);
        return root;
    }

    private static void card(World world, SceneObject frame, string hero, Vector2 position, UIController ui)
    {
        var plate = image(world, frame, "btn" + hero, "Menu/Tile", position, new Vector2(300, 380), raycast: true);
        plate.Object.AddComponent<Button>().OnClick.AddListener(() =>
        {
            // The choice is made before going back, so the refresh at the end of
            // backFromCharacters comes after it.
            ui.chooseHero(hero);
            backFromCharacters(ui);
        });
        // The hero's name is also part of the picture path and of the button's name, so a new hero
        // needs a matching SSJ_ picture folder.
        image(world, plate.Object, "Hero", "SSJ_" + hero + "/SSJ1", new Vector2(0, -24), new Vector2(220, 308));
        text(world, plate.Object, "Name", hero, new Vector2(0, 150), new Vector2(260, 40), 30, color: Gold);

        // Which of the two plays now: the cards alone look the same.
        var mark = image(world, plate.Object, "Chosen", "UI/Button", new Vector2(0, -166), new Vector2(170, 44));
        text(world, mark.Object, "Label", "CHOSEN", new Vector2(0, -2), new Vector2(150, 32), 22);
        // Both cards are built with the plaque; this component gets the card's hero and the plaque
        // to tell the two apart.
        var chosen = plate.Object.AddComponent<ChosenHeroMark>();
        chosen.hero = hero;
        chosen.mark = mark.Object;
    }

    private static SceneObject characterNote(World world, SceneObject canvas, UIController ui)
    {
        var note = world.CreateInactive("PanelCharacter2", canvas);
        note.LocalPosition = new Vector3(640, 642, 0);
        text(world, note, "Hint", "Choose your fighter", Vector2.Zero, new Vector2(600, 36), 26, color: Soft);
        return note;
    }

    /// <summary>
    /// Parts that are not built are skipped. The refresh comes last, once the object that carries
    /// HomeView is switched on.
    /// </summary>
    private static void backFromCharacters(UIController ui)
    {
        ui.objCharacter2?.SetActive(false);
        ui.ocjCharacter1?.SetActive(false);
        ui.objChild?.SetActive(true);
        HomeView.ins?.refresh();
    }
}
