using KiClash.Engine.Scene;

namespace KiClash.Game.Tutorial;

/// <summary>
/// The practice enemy: a real enemy's body from its template, with the match enemy's behaviour
/// taken off and the practice behaviour put on, so it stands, breathes and takes every hit
/// without a scratch.
/// </summary>
public static class PracticeEnemy
{
    public static SceneObject Build(World world, SceneObject parent)
    {
        ArgumentNullException.ThrowIfNull(world);
        var data = Battle.Templates.EnemyTemplates.Load(PracticePanelBuilder.PRACTICE_ENEMY, world.Resources);
        var root = Battle.Templates.EnemyTemplateBuilder.build(world, data, parent);
        if (root.GetComponent<Enemy>() is { } fighter)
        {
            // Off at once and gone at the frame's end: it never starts, so it never fights back.
            fighter.Enabled = false;
            world.Destroy(fighter);
        }

        var practice = root.AddComponent<EnemyTutorial>();
        practice.namePlayer = "SSJ" + PracticePanelBuilder.START_SSJ + "_SGK";
        practice.timeRecupMana = 1f;
        root.Position = PracticePanelBuilder.enemyAt;
        root.SetActive(true);
        return root;
    }
}
