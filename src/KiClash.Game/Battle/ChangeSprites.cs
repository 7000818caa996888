using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Game.Battle;

/// <summary>One body part of the hero; at every transformation it takes the picture named like it from the level's folder.</summary>
public class ChangeSprites : Behaviour
{
    public SpriteRenderer? _ren;
    public string nameEquals = string.Empty;

    /// <summary>Takes the picture of <paramref name="folder"/> whose name is <see cref="nameEquals"/>, or none.</summary>
    public void changeSprite(string folder, IReadOnlyList<string> names)
    {
        if (_ren is null)
        {
            return;
        }

        _ren.Sprite = names.Contains(nameEquals) ? folder + "/" + nameEquals : null;
    }
}
