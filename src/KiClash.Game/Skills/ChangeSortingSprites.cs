using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Game.Skills;

/// <summary>Puts one body sprite in front or behind, by transformation level (hair that grows over the shoulder).</summary>
public class ChangeSortingSprites : Behaviour
{
    public SpriteRenderer? sprite;
    public int order1;
    public int order2;
    public List<int> listLevelDegreeLayer = [];

    public void changeLayer(int level)
    {
        if (sprite is not null)
        {
            sprite.SortingOrder = listLevelDegreeLayer.Contains(level) ? order2 : order1;
        }
    }
}
