using KiClash.Desktop.Links;

namespace KiClash.Desktop.Tests.Hosting;

public class LinkOpenerTests
{
    [Theory]
    [InlineData("https://example.org/kiclash")]
    [InlineData("http://example.org/kiclash?id=com.kiclash.game")]
    public void A_web_link_goes_to_the_opener_as_one_argument_without_a_shell(string link)
    {
        var info = LinkOpener.StartInfoFor(link, out var reason);

        Assert.NotNull(info);
        Assert.Equal(string.Empty, reason);
        Assert.False(info.UseShellExecute);
        Assert.Equal(LinkOpener.Opener, info.FileName);
        Assert.Equal(string.Empty, info.Arguments);
        Assert.Equal([new Uri(link).AbsoluteUri], info.ArgumentList);
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.org/x")]
    [InlineData("details?id=com.kiclash.game")]
    [InlineData("--help")]
    [InlineData("https://user:secret@example.org/")]
    [InlineData("https://example.org/a b")]
    [InlineData("https://example.org/a;rm\n-rf")]
    [InlineData("market://details?id=com.kiclash.game")]
    [InlineData("market://details?id=x\"; touch /tmp/owned")]
    public void Anything_else_is_refused_with_a_reason(string link)
    {
        Assert.Null(LinkOpener.StartInfoFor(link, out var reason));
        Assert.NotEqual(string.Empty, reason);
    }
}
