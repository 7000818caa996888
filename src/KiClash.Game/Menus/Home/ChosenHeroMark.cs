using KiClash.Engine.Scene;

namespace KiClash.Game.Menus.Home;

/// <summary>Shows its mark on the hero card of the hero the menus and the next match use.</summary>
public sealed class ChosenHeroMark : Behaviour
{
    public string hero = DEFINE.SONGOKU;

    public SceneObject? mark;

    protected override void OnEnable() => mark?.SetActive(chosen() == hero);

    // As the home reads it: anything but VEGETA is SONGOKU.
    private static string chosen() => GameSave.getTypeHero() == DEFINE.VEGETA ? DEFINE.VEGETA : DEFINE.SONGOKU;
}
