/*
 * Checks that the static state of the game can be brought back to known values. One test finds the
 * run-time fields of GameSave by reflection, changes them and compares them after resetRuntime;
 * the others check the enemy damage factor set by configDefault and the hooks put back by
 * resetHooks. The GameTest constructor resets the statics before each case, so nothing here
 * depends on test order.
 */
using KiClash.Game.Tests.TestSupport;

namespace KiClash.Game.Tests.State;

public sealed class RuntimeFieldTests : GameTest
{
    [Fact]
    public void resetRuntime_puts_every_field_back_to_its_launch_value()
    {
        // Constants and readonly fields cannot change, and the filtered hook and package fields
        // belong to resetHooks. A new public static field joins the check by itself.
        var fields = typeof(GameSave).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
            .Where(field => !field.IsLiteral && !field.IsInitOnly && field.FieldType != typeof(IGameDialogs)
                && field.FieldType != typeof(Func<string, bool>) && field.Name != nameof(GameSave.packageIdentifier)
                && field.Name != nameof(GameSave.storeLink))
            .ToList();
        var launch = fields.ToDictionary(field => field.Name, field => field.GetValue(null));

        foreach (var field in fields)
        {
            // The new value has to differ from the launch one, or a field that the reset misses
            // would go unnoticed. Types other than bool, int and float get a string, so SetValue
            // throws if the field cannot hold one.
            field.SetValue(null, field.FieldType == typeof(bool) ? !(bool)field.GetValue(null)!
                : field.FieldType == typeof(int) ? 12345
                : field.FieldType == typeof(float) ? 9.5f
                : (object)"changed");
        }

        GameSave.resetRuntime();

        Assert.All(fields, field => Assert.Equal(launch[field.Name], field.GetValue(null)));
    }

    [Theory]
    [InlineData(100, 80)]
    [InlineData(125, 100)]
    [InlineData(110, 88)]
    [InlineData(1150, 920)]
    public void configDefault_scales_enemy_damage_by_four_fifths(int catalogue, int inBattle)
    {
        // Zeroed first, so the factor can only come from configDefault: 110 * 0.8 gives 88.
        GameSave.config_damage_enemy = 0;

        GameConfig.configDefault();

        Assert.Equal(inBattle, SkillFormula.round(catalogue * GameSave.config_damage_enemy));
    }

    [Fact]
    public void resetHooks_brings_back_the_default_dialogs_and_link()
    {
        GameSave.packageIdentifier = "x";
        GameSave.storeLink = "https://example.org/x";
        GameSave.resetHooks();

        GameSave.dialogs.showDialogRate();
        GameSave.dialogs.showDialogNewGame();
        GameSave.dialogs.showDialogFirstGame();
        // The recording opener from GameTest is gone after the reset, which is why OpenedLinks
        // stays empty below.
        Assert.False(GameSave.navigateURL(), "with no opener installed nothing opens");

        Assert.IsType<FlagOnlyDialogs>(GameSave.dialogs);
        Assert.True(GameSave.isShowRateDialog && GameSave.isShowNewGameDialog);
        Assert.Equal("com.kiclash.game", GameSave.packageIdentifier);
        Assert.Equal(GameSave.defaultStoreLink, GameSave.storeLink);
        Assert.Empty(OpenedLinks);
        Assert.Equal(0, GameSave.getGold());
    }
}
