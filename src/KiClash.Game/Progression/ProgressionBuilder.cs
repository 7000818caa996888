using KiClash.Engine.Scene;

namespace KiClash.Game.Progression;

/// <summary>The screens where gold buys the hero's power: transformation levels and skill upgrades.</summary>
public static class ProgressionBuilder
{
    public static void Build(World world, SceneObject canvas, UIController ui)
    {
        ArgumentNullException.ThrowIfNull(ui);
        var (transform, second) = TransformBuilder.Build(world, canvas, ui);
        ui.objTransform = transform;
        ui.objTransform2 = second;
        ui.objSkill = SkillBuilder.Build(world, canvas, ui);
    }
}
