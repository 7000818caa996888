namespace KiClash.Game.Battle;

/// <summary>
/// The developer shortcuts (hero S, enemy H, 7, 8, 9) answer only when the desktop was started
/// with its developer switch: on a keyboard S is also a movement key.
/// </summary>
public static class DevKeys
{
    public static bool enabled;
}
