using KiClash.Engine.Tweening;
using KiClash.Engine.UI;

namespace KiClash.Game.Battle;

// The hit-point and mana bars of both sides.
public sealed partial class GUIINGAME
{
    public const float heroBarSeconds = 0.3f;
    public const float enemyBarSeconds = 0.15f;

    private readonly Dictionary<Image, Tween> _barTweens = [];

    public void update_hp_player(float p) => tweenBar(img_hp_player, p, heroBarSeconds);

    public void update_mana_player(float p) => tweenBar(img_mana_player, p, heroBarSeconds);

    public void update_hp_enemy(float p) => tweenBar(img_hp_enemy, p, enemyBarSeconds);

    public void update_mana_enemy(float p) => tweenBar(img_mana_enemy, p, enemyBarSeconds);

    /// <summary>A collected pearl reports here; the dragon button does not show pearls.</summary>
    public void update_mask_dragon(float p)
    {
    }

    // A newer value replaces a bar's running tween, so two quick hits never fight over the fill.
    private void tweenBar(Image? bar, float p, float seconds)
    {
        if (bar is null)
        {
            return;
        }

        if (_barTweens.Remove(bar, out var running))
        {
            running.Cancel();
        }

        _barTweens[bar] = World.Tweens.Value(bar.FillAmount, p, seconds, v => bar.FillAmount = v, Ease.OutQuad, owner: bar.Object);
    }

    private void setFill(Image? bar, float p)
    {
        if (bar is null)
        {
            return;
        }

        if (_barTweens.Remove(bar, out var running))
        {
            running.Cancel();
        }

        bar.FillAmount = p;
    }
}
