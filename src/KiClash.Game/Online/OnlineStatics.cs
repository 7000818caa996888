namespace KiClash.Game.Online;

/// <summary>The online part's statics back at their launch values, for a fresh start in the same process.</summary>
public static class OnlineStatics
{
    public static void reset()
    {
        OnlineConfig.reset();
        MissionRestore.clear();
        DataHelper.ins = null;
        SignInController.ins = null;
        ZuAds.ins = null;
        ZuAds.newGameOffer = null;
    }
}
