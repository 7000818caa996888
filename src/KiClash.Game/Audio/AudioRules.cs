using KiClash.Engine.Audio;
using KiClash.Engine.Scene;

namespace KiClash.Game.Audio;

/// <summary>
/// The player's three switches, applied in one place: every source of the game asks the world's
/// audio gate before it sounds, so music follows "CONTROL_MUSIC" and every effect and announcer
/// call follows "CONTROL_SOUND" without a check at each caller. A sound that is refused still
/// takes its time: the sequences around it wait exactly as they would with sound on.
/// </summary>
public static class AudioRules
{
    public static bool allows(AudioChannel channel) => channel == AudioChannel.Music ? GameSave.isMusicON : GameSave.isSoundON;

    public static void install(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Audio.Gate = allows;
    }

    /// <summary>
    /// Device vibration when "CONTROL_VIBRATE" is on. A desktop has no motor, so the view gives a
    /// short shake instead.
    /// </summary>
    public static void vibrate(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (GameSave.isVibrateON)
        {
            world.Camera.Shake(shakeSeconds, shakeStrength);
        }
    }

    public const float shakeSeconds = 0.2f;

    public const float shakeStrength = 0.08f;
}
