/*
 * Drives the name window and the rate window of the menu scene with simulated taps, typing and
 * keys, then checks what is visible and what was stored. The constructor calls Installed() and
 * xUnit builds a new instance for each test case, so the tests start from an installed game. The
 * name tests go through OpenName and look up the field and buttons by path below Ui.objSetName;
 * the rate tests start from btnRate on the home screen. Heard and OpenedLinks show which dialogs
 * were called for and which links were requested.
 */
using KiClash.Engine.Input;
using KiClash.Engine.UI;

namespace KiClash.Game.Tests.Menus;

public sealed class NameAndRateTests : MenuSceneTest
{
    public NameAndRateTests() => Installed();

    private Button NameButton(string name) => ButtonAt(Ui.objSetName!, "Box/" + name);

    private InputField Field => Ui.objSetName!.Find("Box/ipfName")!.GetComponent<InputField>()!;

    /// <summary>
    /// Leaves the field focused, so callers can type at once without tapping it. The assert stops a
    /// test here if the window did not open, not at some later and less clear step.
    /// </summary>
    private void OpenName()
    {
        Host.Tap(ButtonAt(Ui.objTop!, "btnName"));
        Assert.True(Shown(Ui.objSetName));
    }

    /// <summary>
    /// The second case is only spaces, so a check of the length alone would let it through.
    /// </summary>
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
        // Asks for the key and not the name, because getNameCharacter answers KOKU when nothing is
        // stored and would hide the difference.
        Assert.False(GameSave.hasKey(DEFINE.NAMEPLAYER));
        Assert.DoesNotContain("showDialogSetNameSuccess", Heard);
    }

    [Fact]
    public void A_typed_name_is_stored_shown_at_the_top_and_thanked_for()
    {
        OpenName();
        Assert.True(Field.IsFocused);
        // Backspace takes the last letter and typing goes on from there: Rin, Ri, Riko.
        Host.Type("Rin");
        Host.PressKey(Key.Backspace);
        Host.Type("ko");

        // One Enter ends the typing and saves.
        Host.PressKey(Key.Enter);
        Assert.False(Field.IsFocused);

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
        // The caret takes one character, a bar or a space, so the text keeps its length while it
        // blinks and the pattern accepts both phases. While the field is empty the caret stands
        // before the hint.
        Assert.Matches("^[| ]Type your name$", shown.Value);

        Host.Type("Rin");
        Host.Step();
        var first = shown.Value;
        Assert.Matches("^Rin[| ]$", first);
        // Half a second is enough to change the phase. The text is compared with the one read
        // before, since the phase at that moment is not fixed.
        Host.StepSeconds(0.5);
        Assert.Matches("^Rin[| ]$", shown.Value);
        Assert.NotEqual(first, shown.Value);

        // A tap beside the field ends the typing: the caret goes.
        Host.Tap(new System.Numerics.Vector2(640, 230));
        Host.Step();
        Assert.False(Field.IsFocused);
        Assert.Equal("Rin", shown.Value);
    }

    [Fact]
    public void Cancelling_stores_koku_which_is_also_the_name_shown_when_none_was_stored()
    {
        // Must be read before the cancel, which stores the same word and would make this check
        // pass for another reason.
        Assert.Equal("KOKU", GameSave.getNameCharacter());
        OpenName();
        Host.Type("Zed");
        Host.Tap(NameButton("btnCancel"));

        Assert.Equal("KOKU", StoredText(DEFINE.NAMEPLAYER));
        Assert.False(Shown(Ui.objSetName));
    }

    [Fact]
    public void Cancelling_keeps_a_name_chosen_earlier_and_esc_while_typing_cancels_in_one_press()
    {
        // KOKU is written on cancel only when no name is stored, so the earlier name has to be
        // there before the window opens.
        GameSave.WritePlayerPrefebsString(DEFINE.NAMEPLAYER, "Zoë");
        OpenName();
        Assert.True(Field.IsFocused);
        Host.Type("x");

        Host.PressKey(Key.Escape);
        Assert.False(Shown(Ui.objSetName));
        Assert.Equal("Zoë", StoredText(DEFINE.NAMEPLAYER));
        Assert.Equal("Zoë", GameSave.getNameCharacter());

        // The Esc that closed the name screen is not also a wish to quit.
        Host.StepSeconds(0.5);
        Assert.False(Shown(Game.Menus.Dialogs.DialogController.ins!.dialogQuit));
    }

    [Fact]
    public void The_error_line_says_what_is_wrong_and_goes_as_soon_as_the_name_is_good()
    {
        // A host whose fonts have no snowman.
        TextCoverage.Use(static t => !t.Contains('\u2603', StringComparison.Ordinal));
        // The coverage check is static and outlives this test, so the finally block clears it even
        // when an assert fails.
        try
        {
            OpenName();
            var error = Ui.objSetName!.Find("Box/objError")!;
            Host.PressKey(Key.Enter);
            Assert.True(Shown(error));
            Assert.Equal(SetNameController.emptyLine, TextOf(error.GetComponent<Text>()));

            // Enter ended the typing, so the field needs a new tap before it takes more letters.
            Host.Tap(Field.Object.GetComponent<Image>()!.CanvasRect.Center);
            Host.Type(" ");
            Assert.True(Shown(error), "spaces are no name");
            // The error is judged again while typing, without another Enter: one space keeps it, a
            // space and an A clear it.
            Host.Type("A");
            Assert.False(Shown(error));

            Host.Type("\u2603");
            Host.PressKey(Key.Enter);
            Assert.True(Shown(error));
            Assert.Equal(SetNameController.undrawableLine, TextOf(error.GetComponent<Text>()));
            Assert.True(Shown(Ui.objSetName));
            Assert.False(GameSave.hasKey(DEFINE.NAMEPLAYER));

            Host.Tap(Field.Object.GetComponent<Image>()!.CanvasRect.Center);
            // Removes the snowman and leaves a space and an A, which is good again.
            Host.PressKey(Key.Backspace);
            Assert.False(Shown(error));
            Host.PressKey(Key.Enter);
            // The space typed first is still in the field, so this also shows that the name is
            // trimmed before it is stored.
            Assert.Equal("A", StoredText(DEFINE.NAMEPLAYER));
        }
        finally
        {
            TextCoverage.Use(null);
        }
    }

    [Fact]
    public void Rating_thanks_counts_remembers_and_opens_the_store_page()
    {
        Host.Tap(HomeButton("btnRate"));
        Host.Tap(ButtonAt(Ui.objRate!, "Box/btnRate"));

        Assert.Contains("showDialogThankyouRate", Heard);
        Assert.True(Shown(Game.Menus.Dialogs.DialogController.ins!.dialogThankyouRate));
        // The count ends at 2 here and at 1 when the page cannot be opened, so the opened page
        // makes the difference.
        Assert.Equal(2, StoredInt(DEFINE.NUM_DONE_RATE));
        Assert.Equal("YES", StoredText(DEFINE.CLICK_RATE));
        Assert.Equal([GameSave.defaultStoreLink], OpenedLinks);
        Assert.False(Shown(Ui.objRate));
    }

    /// <summary>
    /// Both keys close the window, so only the number of requested links tells rating from putting
    /// it off.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter, true)]
    [InlineData(Key.Escape, false)]
    public void The_rate_window_answers_enter_and_esc_and_shows_both_keys(Key key, bool rates)
    {
        Host.Tap(HomeButton("btnRate"));
        Assert.Equal("Enter", TextOf(Ui.objRate!.Find("Box/btnRate/Key")!.GetComponent<Text>()));
        Assert.Equal("Esc", TextOf(Ui.objRate.Find("Box/btnLater/Key")!.GetComponent<Text>()));

        Host.PressKey(key);
        Assert.False(Shown(Ui.objRate));
        Assert.Equal(rates ? 1 : 0, OpenedLinks.Count);
    }

    [Fact]
    public void A_store_page_that_cannot_be_opened_is_reported_with_its_address_and_not_thanked_for()
    {
        LinksOpen = false;
        Host.Tap(HomeButton("btnRate"));
        Host.Tap(ButtonAt(Ui.objRate!, "Box/btnRate"));

        // The link is listed although opening it failed: OpenedLinks holds attempts, not
        // successes.
        Assert.Equal([GameSave.defaultStoreLink], OpenedLinks);
        Assert.DoesNotContain("showDialogThankyouRate", Heard);
        Assert.Contains("showDialogLinkNotOpened", Heard);
        Assert.False(Shown(Game.Menus.Dialogs.DialogController.ins!.dialogThankyouRate));
        Host.Step();
        Assert.Contains(GameSave.defaultStoreLink, Game.Menus.Dialogs.GeneralPopup.ins!.txtContent!.Value, StringComparison.Ordinal);
        Assert.Equal(1, StoredInt(DEFINE.NUM_DONE_RATE));
        // Holds both when the key is missing and when it has some other value.
        Assert.NotEqual("YES", GameSave.ReadPlayerPrefebsString(DEFINE.CLICK_RATE));
    }
}
