namespace KiClash.Game.State;

public static partial class GameSave
{
    /// <summary>Ids of the pickup kinds that drift across the arena.</summary>
    public static class BonusDefine
    {
        public const int bonusPeaGreen = 1;
        public const int bonusPeaBlue = 2;
        public const int bonusPeaRed = 3;
        public const int bonusArmor = 4;
        public const int bonusGold = 5;

        /// <summary>A random item kind; gold drops on its own schedule and never comes from here.</summary>
        public static int randomItem() => GameRandom.range(bonusPeaGreen, bonusGold);
    }
}
