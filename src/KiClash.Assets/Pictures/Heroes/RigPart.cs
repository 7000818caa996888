namespace KiClash.Assets.Pictures.Heroes;

/// <summary>
/// Where one body part sits in the rest pose: its joint's offset from the hero's origin in world
/// units (x right, y up) and its drawing order (0 at the back).
/// </summary>
public readonly record struct RigPart(string Name, float X, float Y, int Order);
