/*
 * Runs FormClient against a stub server on the loopback address and checks what is sent and how
 * each outcome is reported. Failures come back as a value in the answer, so the tests read its
 * Failure instead of catching exceptions. The client's clock is static: the deadline test swaps in
 * a fake one, and Dispose, which xUnit calls after each test, puts the system clock back.
 */
using System.Text;
using KiClash.Engine.Http;
using Microsoft.Extensions.Time.Testing;

namespace KiClash.Engine.Tests.Http;

[Collection(FormClientCollection.Name)]
public sealed class FormClientTests : IDisposable
{
    public void Dispose() => FormClient.Time = TimeProvider.System;

    [Fact]
    public async Task Fields_go_in_the_order_added_and_encoded_and_any_status_is_an_answer()
    {
        await using var stub = new LoopbackStub(_ => StubReply.Text(500, "oops"));
        var form = new FormData { { "zeta", "1" }, { "alpha", "a b&c=d+é" } };
        // Setting a field again replaces its value but keeps its place, so zeta is still sent
        // first.
        form["zeta"] = "2";

        var answer = await FormClient.PostFormAsync(stub.Url + "/x?q=1", form, bearerToken: "abc.def");

        Assert.Equal((HttpFailure.None, 500, "oops"), (answer.Failure, answer.Status, answer.Body));
        Assert.False(answer.IsSuccessStatus);
        Assert.True(stub.Requests.TryDequeue(out var sent));
        Assert.Equal(("POST", "/x?q=1"), (sent.Method, sent.Target));
        // A space becomes +, so a real + has to be sent as %2B; é goes as its two UTF-8 bytes, C3
        // A9.
        Assert.Equal("zeta=2&alpha=a+b%26c%3Dd%2B%C3%A9", sent.BodyText);
        Assert.Equal("application/x-www-form-urlencoded", sent.Headers["content-type"]);
        Assert.Equal("Bearer abc.def", sent.Headers["authorization"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Answers_are_capped_as_the_bytes_arrive_with_or_without_a_length(bool chunked)
    {
        // A body of exactly the limit must still be accepted.
        var exactly = new byte[FormClient.MaxTextBytes];
        Array.Fill(exactly, (byte)'a');
        await using var fits = new LoopbackStub(_ => new StubReply(200, exactly, Chunked: chunked));
        var ok = await FormClient.PostFormAsync(fits.Url, null);
        Assert.Equal(HttpFailure.None, ok.Failure);
        Assert.Equal(FormClient.MaxTextBytes, ok.Body.Length);

        await using var flood = new LoopbackStub(_ => new StubReply(200, new byte[(4 * 1024 * 1024) + 1], Chunked: chunked));
        var refused = await FormClient.PostFormAsync(flood.Url, null);
        Assert.Equal(HttpFailure.TooLarge, refused.Failure);
        // Too large a body comes back empty, not cut short. In the chunked case no length is
        // announced, so only counting the arriving bytes can reveal the excess.
        Assert.Equal("", refused.Body);
    }

    [Fact]
    public async Task A_server_that_never_answers_fails_at_the_deadline_on_the_clients_clock()
    {
        var clock = new FakeTimeProvider();
        // Has to be set before the post, or the deadline would run on the system clock.
        FormClient.Time = clock;
        await using var stub = new LoopbackStub(_ => new StubReply(200, [], Stall: true));
        var pending = FormClient.PostFormAsync(stub.Url, new FormData { { "a", "1" } });

        // Once the request has reached the server, only the clock can end it.
        Assert.True(SpinWait.SpinUntil(() => !stub.Requests.IsEmpty, TimeSpan.FromSeconds(30)));
        Assert.False(pending.IsCompleted);
        // Moves the fake clock right to the deadline, so the test does not wait in real time.
        clock.Advance(FormClient.DefaultTimeout);

        var answer = await pending;
        Assert.Equal(HttpFailure.TimedOut, answer.Failure);
    }

    [Theory]
    [InlineData("ftp://127.0.0.1/x")]
    [InlineData("file:///etc/passwd")]
    [InlineData("not a url")]
    [InlineData("")]
    public async Task Only_http_and_https_addresses_are_asked(string url)
    {
        // Even text that is no address at all gives a Network failure, not an exception.
        var answer = await FormClient.PostFormAsync(url, null);
        Assert.Equal(HttpFailure.Network, answer.Failure);
    }

    [Fact]
    public async Task A_closed_port_is_a_network_failure()
    {
        var answer = await FormClient.PostFormAsync(LoopbackStub.ClosedUrl(), new FormData { { "a", "1" } });
        Assert.Equal(HttpFailure.Network, answer.Failure);
        Assert.False(answer.Answered);
    }

    [Fact]
    public async Task A_download_stops_when_its_first_bytes_are_refused()
    {
        var big = new byte[512 * 1024];
        Encoding.ASCII.GetBytes("GIF89a").CopyTo(big, 0);
        await using var stub = new LoopbackStub(_ => new StubReply(200, big, "image/gif", Chunked: true));
        var seen = 0;
        // The body is half the 1 MiB limit, so size cannot be what stops it. The callback gets the
        // first bytes, at least 8 here, and refuses by returning a reason; null lets the download
        // go on.
        var answer = await FormClient.GetBytesAsync(stub.Url + "/icon", 1024 * 1024, TimeSpan.FromSeconds(10), 8, start =>
        {
            seen = start.Length;
            return ImageHeader.LooksLikeImage(start.Span) ? null : "not a picture";
        });

        Assert.Equal((HttpFailure.Network, "not a picture"), (answer.Failure, answer.Reason));
        // At most 64 KiB of the 512 KiB had been gathered when the callback ran, so it did not
        // wait for the whole body.
        Assert.InRange(seen, 8, 64 * 1024);
    }
}

/// <summary>
/// With parallel running disabled, xUnit also keeps this collection from running beside other
/// collections.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class FormClientCollection
{
    // The client's clock is shared: these tests take turns.
    public const string Name = "form client";
}
