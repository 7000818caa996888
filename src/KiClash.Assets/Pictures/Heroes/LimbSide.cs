namespace KiClash.Assets.Pictures.Heroes;

/// <summary>Which limb of a pair: the back one is drawn first and a little darker.</summary>
public enum LimbSide
{
    Back,
    Front,
}
