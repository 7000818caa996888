namespace KiClash.Game.State;

public static partial class GameSave
{
    /// <summary>The reward keys a screen stores under "WATCH_VIDEO" before it asks for a video.</summary>
    public static class VideoKey
    {
        public const string WATCH_READYPLAY = "WATCH_READYPLAY";
        public const string WATCH = "WATCH";
        public const string GIFT = "GIFT";
        public const string WATCH_TRANSFORM = "WATCH_TRANSFORM";
        public const string PLAY_ARMOR = "PLAY_ARMOR";
        public const string PLAY_PEACE = "PLAY_PEACE";
        public const string LUCKY_WHEEL = "LUCKY_WHEEL";
        public const string VICTORY = "VICTORY";
        public const string GAMEOVER = "GAMEOVER";
    }
}
