using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Skills;

/// <summary>Lifts a group of sprites over the first-game guide, or sets a canvas's order when asked.</summary>
public class SetSorting : Behaviour
{
    public List<SpriteRenderer> sortingGroup = [];
    public Canvas? canvas;
    public bool isCanvas;

    protected override void OnEnable()
    {
        if (isCanvas)
        {
            return;
        }

        var order = GameSave.returnPlay() == 1 ? 1 : 4;
        foreach (var sprite in sortingGroup)
        {
            sprite.SortingOrder = order;
        }
    }

    public void setSorting(int id)
    {
        if (canvas is not null)
        {
            canvas.SortOrder = id;
        }
    }
}
