namespace KiClash.Assets.Sound;

/// <summary>Builds the sound bank with every clip the game has.</summary>
public static class GameSounds
{
    public static SoundBank CreateBank(Action<string>? report = null)
    {
        var bank = new SoundBank(report);
        UiSounds.Register(bank);
        AnnouncerSounds.Register(bank);
        HeroSounds.Register(bank);
        BattleSounds.Register(bank);
        BossSceneSounds.Register(bank);
        Music.MusicLoops.Register(bank);
        return bank;
    }
}
