namespace KiClash.Engine.Audio;

/// <summary>What a source plays, so the game can switch music and sound effects apart.</summary>
public enum AudioChannel
{
    Effects,
    Music,
}
