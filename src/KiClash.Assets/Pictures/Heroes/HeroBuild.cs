namespace KiClash.Assets.Pictures.Heroes;

/// <summary>The two body types, which decide clothes and hair style.</summary>
public enum HeroBuild
{
    /// <summary>Broad and low: open vest on a bare chest, bracers, baggy trousers, sash, swept mane.</summary>
    Brawler,

    /// <summary>Tall and lean: sleeveless long coat, scarf, gauntlets, tall crest and braid.</summary>
    Duelist,
}
