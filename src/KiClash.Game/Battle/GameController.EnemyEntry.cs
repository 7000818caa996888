using KiClash.Engine.Scene;

namespace KiClash.Game.Battle;

public sealed partial class GameController
{
    private static void setEnemyEntry(SceneObject created, int numLv, int index)
    {
        _ = created;
        _ = numLv;
        _ = index;
    }
}
