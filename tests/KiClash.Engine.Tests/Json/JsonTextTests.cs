/*
 * Feeds the same texts to JsonText.Parse and JsonText.PopulateFrom and compares which of them are
 * refused. Reads turns a FormatException into false, so both outcomes can be checked against one
 * expected flag, and the populated target is inspected afterwards.
 */
using KiClash.Engine.Json;

namespace KiClash.Engine.Tests.Json;

/// <summary>Parse and PopulateFrom read by one rule: what one refuses the other refuses, and a refusal changes nothing.</summary>
public class JsonTextTests
{
    /// <summary>
    /// The defaults differ from the values in the test texts, so an untouched record can be told
    /// from a populated one.
    /// </summary>
    public sealed class Record
    {
        public string name { get; set; } = "kept";

        public int level { get; set; } = 3;
    }

    [Theory]
    [InlineData("{'name':'a','level':1}", true)]
    [InlineData("{\"name\":\"a\",\"level\":1} // a comment after it", true)]
    [InlineData("{\"name\":\"a\",\"level\":1} tail", false)]
    [InlineData("{\"name\":\"a\",\"level\":1}{}", false)]
    [InlineData("{\"name\":\"a\",\"level\":", false)]
    [InlineData("{\"name\":\"a\",\"level\":\"abc\"}", false)]
    [InlineData("{\"name\":\"a\",\"level\":99999999999}", false)]
    [InlineData("", false)]
    [InlineData("null", false)]
    public void Both_readers_agree(string text, bool readable)
    {
        var parsed = Reads(() => JsonText.Parse<Record>(text));
        var target = new Record();
        var populated = Reads(() => JsonText.PopulateFrom(text, target));

        Assert.Equal(readable, parsed);
        Assert.Equal(readable, populated);
        // Texts such as a level of 99999999999, too large for an int, have a good name before the
        // bad level. The target must still read ("kept", 3), so the name may not be assigned
        // before the whole text is accepted.
        Assert.Equal(readable ? ("a", 1) : ("kept", 3), (target.name, target.level));
    }

    [Theory]
    [InlineData("5")]
    [InlineData("[1,2,3]")]
    [InlineData("\"text\"")]
    public void Only_an_object_populates_a_record(string text) =>
        Assert.Throws<FormatException>(() => JsonText.PopulateFrom(text, new Record()));

    /// <summary>
    /// Catches FormatException only; another exception type escapes and fails the test instead of
    /// counting as a refusal.
    /// </summary>
    private static bool Reads(Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
