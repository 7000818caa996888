/*
 * Exercises the two ways game code posts a form, the POST extension on a behaviour and
 * NetWorkHelper.callAPI run as a sequence, against small HTTP stubs on the loopback address.
 * Objects puts both components on one object in a headless host, and callbacks append to a local
 * list or counter. Answers arrive only while frames are stepped, so each test starts its posts,
 * lets Settle alternate waiting and stepping, and then looks at what was collected.
 */
using KiClash.Engine.Hosting;
using KiClash.Engine.Http;
using KiClash.Engine.Tests.Http;
using KiClash.Game.Tests.TestSupport;

namespace KiClash.Game.Tests.Online;

public sealed class NetworkUtilityTests : GameTest
{
    private sealed class Poster : YBehaviour
    {
    }

    private readonly HeadlessHost _host = new(Seed);

    private (Poster Poster, NetWorkHelper Helper) Objects()
    {
        var o = _host.World.CreateObject("Net");
        var parts = (o.AddComponent<Poster>(), o.AddComponent<NetWorkHelper>());
        _host.Step();
        return parts;
    }

    /// <summary>
    /// Gives up quietly after 100 rounds, so a missing answer shows up in the caller's next
    /// assertion and not here.
    /// </summary>
    private void Settle(Func<bool> done)
    {
        for (var i = 0; i < 100 && !done(); i++)
        {
            FormClient.WaitForPending(TimeSpan.FromSeconds(20));
            _host.Step();
        }
    }

    [Fact]
    public async Task An_error_status_with_a_body_is_still_an_answer_and_the_status_overload_tells_it()
    {
        await using var stub = new LoopbackStub(_ => StubReply.Text(500, "oops"));
        var (poster, helper) = Objects();
        var results = new List<string>();

        // The typed lambda parameters choose the overload: (string) gets the body alone, (string,
        // int) gets the body and the status.
        poster.POST(stub.Url + "/a", new FormData { { "k", "v" } }, (string body) => results.Add("post " + body), f => results.Add("post failed " + f), 15, null);
        poster.POST(stub.Url + "/b", new FormData { { "k", "v" } }, (string body, int status) => results.Add($"status {status} {body}"), f => results.Add("status failed " + f));
        poster.StartSequence(helper.callAPI(stub.Url + "/c", new FormData { { "k", "v" } }, body => results.Add("api " + body), f => results.Add("api failed " + f)));

        // Nothing is delivered inside the frame that started the posts: only the sequences do, on later frames.
        Assert.Empty(results);
        Settle(() => results.Count == 3);
        // The answers may finish in any order, so they are sorted before the comparison.
        Assert.Equal(["api oops", "post oops", "status 500 oops"], results.Order());
    }

    [Fact]
    public void Offline_the_poster_fails_with_the_empty_text_and_the_helper_with_Error()
    {
        var closed = LoopbackStub.ClosedUrl();
        var (poster, helper) = Objects();
        var results = new List<string>();

        poster.POST(closed, null, (string body) => results.Add("post ok"), f => results.Add("post failed [" + f + "]"));
        poster.StartSequence(helper.callAPI(closed, new FormData(), _ => results.Add("api ok"), f => results.Add("api failed [" + f + "]")));

        Settle(() => results.Count == 2);
        Assert.Equal(["api failed [Error]", "post failed []"], results.Order());
    }

    [Fact]
    public async Task Two_fields_are_sent_in_the_order_they_were_added()
    {
        await using var stub = new LoopbackStub(_ => StubReply.Text(200, "ok"));
        var (poster, helper) = Objects();
        var done = 0;
        // Success and failure both count, so the wait also ends on a failed post; the request
        // bodies below are what decides the test.
        poster.POST(stub.Url, new FormData { { "second", "2" }, { "first", "1" } }, (string _) => done++, _ => done++);
        poster.StartSequence(helper.callAPI(stub.Url, new FormData { { "package", "p" }, { "os", "desktop" } }, _ => done++, _ => done++));

        Settle(() => done == 2);
        Assert.Equal(["package=p&os=desktop", "second=2&first=1"], stub.Requests.Select(r => r.BodyText).Order());
    }

    [Fact]
    public async Task A_flood_is_a_failure_not_an_answer_and_a_switched_off_object_hears_nothing()
    {
        // One byte more than MaxTextBytes, the smallest body that is over the limit, sent with
        // status 200 so that only its size can make it fail.
        await using var flood = new LoopbackStub(_ => new StubReply(200, new byte[FormClient.MaxTextBytes + 1]));
        var (poster, helper) = Objects();
        var results = new List<string>();
        poster.StartSequence(helper.callAPI(flood.Url, new FormData(), _ => results.Add("answer"), f => results.Add(f)));
        Settle(() => results.Count == 1);
        Assert.Equal(["Error"], results);

        await using var fine = new LoopbackStub(_ => StubReply.Text(200, "late"));
        poster.POST(fine.Url, null, (string b) => results.Add(b), _ => results.Add("failed"));
        // The object is switched off after the post starts but before any frame could deliver it.
        // The transfer is then allowed to finish and five frames pass, so a list still holding
        // just the first "Error" shows that neither callback ran.
        poster.Object.SetActive(false);
        FormClient.WaitForPending(TimeSpan.FromSeconds(20));
        _host.Step(5);
        Assert.Equal(["Error"], results);
    }
}
