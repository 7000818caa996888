/*
 * Turns enemy data into one switched-off scene object that carries the data's name and sits under
 * the given parent.
 */
using KiClash.Engine.Scene;

namespace KiClash.Game.Scene;

/// <summary>Builds an enemy template from its data.</summary>
public static class EnemyTemplateBuilder
{
    public static SceneObject build(World world, EnemyTemplateData data, SceneObject? parent)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(data);
        return world.CreateInactive(data.name, parent);
    }
}
