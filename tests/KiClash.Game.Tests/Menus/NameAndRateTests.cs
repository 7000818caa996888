using KiClash.Engine.Input;
using KiClash.Engine.UI;

namespace KiClash.Game.Tests.Menus;

public sealed class NameAndRateTests : MenuSceneTest
{
    public NameAndRateTests() => Installed();

    private Button NameButton(string name) => ButtonAt(Ui.objSetName!, "Box/" + name);

    private InputField Field => Ui.objSetName!.Find("Box/ipfName")!.GetComponent<InputField>()!;

    private void OpenName()
    {
        Host.Tap(ButtonAt(Ui.objTop!, "btnName"));
        Assert.True(Shown(Ui.objSetName));
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void An_empty_name_shows_the_error_mark_and_stores_nothing(string typed)
    {
        OpenName();
        Host.Type(typed);
        Host.Tap(NameButton("btnOk"));

        Assert.True(Shown(Ui.objSetName!.Find("Box/objError")));
        Assert.True(Shown(Ui.objSetName));
        Assert.False(GameSave.hasKey(DEFINE.NAMEPLAYER));
        Assert.DoesNotContain("showDialogSetNameSuccess", Heard);
    }

    [Fact]
    public void A_typed_name_is_stored_shown_at_the_top_and_thanked_for()
    {
        OpenName();
        Assert.True(Field.IsFocused);
        Host.Type("Rin");
        Host.PressKey(Key.Backspace);
        Host.Type("ko");
        Host.PressKey(Key.Enter);
        Assert.False(Field.IsFocused);
        Host.PressKey(Key.Enter);

        Assert.Equal("Riko", StoredText(DEFINE.NAMEPLAYER));
        Assert.Equal("YES", StoredText(DEFINE.DONE_TUT_SETNAME));
        Assert.False(Shown(Ui.objSetName));
        Assert.Contains("showDialogSetNameSuccess", Heard);
        Assert.True(Shown(Game.Menus.Dialogs.DialogController.ins!.objSetNameSuccess));
        Assert.Equal("Riko", ((Text)Ui.objTop!.Find("btnName/txtName")!.GetComponent<Text>()!).Value);
    }

    [Fact]
    public void The_name_field_shows_the_typing_with_a_blinking_caret_and_a_hint_while_empty()
    {
        OpenName();
        var shown = Ui.objSetName!.Find("Box/ipfName/Text")!.GetComponent<Text>()!;
        Host.Step();
        Assert.Matches("^[| ]Type your name$", shown.Value);

        Host.Type("Rin");
        Host.Step();
        var first = shown.Value;
        Assert.Matches("^Rin[| ]$", first);
        Host.StepSeconds(0.5);
        Assert.Matches("^Rin[| ]$", shown.Value);
        Assert.NotEqual(first, shown.Value);

        Host.PressKey(Key.Enter);
        Host.Step();
        Assert.False(Field.IsFocused);
        Assert.Equal("Rin", shown.Value);
    }

    [Fact]
    public void Cancelling_stores_koku_which_is_also_the_name_shown_when_none_was_stored()
    {
        Assert.Equal("KOKU", GameSave.getNameCharacter());
        OpenName();
        Host.Type("Zed");
        Host.Tap(NameButton("btnCancel"));

        Assert.Equal("KOKU", StoredText(DEFINE.NAMEPLAYER));
        Assert.False(Shown(Ui.objSetName));
    }

    [Fact]
    public void Rating_thanks_counts_remembers_and_opens_the_store_page()
    {
        Host.Tap(HomeButton("btnRate"));
        Host.Tap(ButtonAt(Ui.objRate!, "Box/btnRate"));

        Assert.Contains("showDialogThankyouRate", Heard);
        Assert.True(Shown(Game.Menus.Dialogs.DialogController.ins!.dialogThankyouRate));
        Assert.Equal(2, StoredInt(DEFINE.NUM_DONE_RATE));
        Assert.Equal("YES", StoredText(DEFINE.CLICK_RATE));
        Assert.Equal(["market://details?id=" + GameSave.packageIdentifier], OpenedLinks);
        Assert.False(Shown(Ui.objRate));
    }
}
