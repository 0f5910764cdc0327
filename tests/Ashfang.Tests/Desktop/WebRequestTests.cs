/*
 * Runs the game's HttpClient over a real HttpTransport against a LoopbackServer. Queue adds
 * callbacks that write each outcome to heard and count unfinished down, and Finish steps the game
 * until that count is spent, then returns heard. The constructor connects a transport before it
 * creates the client; a test that needs other limits calls Connect again before it queues
 * anything. The connectivity tests replace the transport with game.Web or Unplugged, so they need
 * no network.
 */
using System.Diagnostics.CodeAnalysis;
using Ashfang.Desktop.Services.Web;
using Ashfang.Game.App;
using Ashfang.Game.App.Web;
using Ashfang.Game.Data;
using Ashfang.Game.Platform;
using Ashfang.Playtest.Harness;
using HttpClient = Ashfang.Game.App.Web.HttpClient;

namespace Ashfang.Tests.Desktop;

/// <summary>The game's web client over real HTTP. These wait on the wall clock, because a real socket does.</summary>
public sealed class WebRequestTests : IDisposable
{
    /// <summary>
    /// An upper bound for waits, not a delay. It also serves as the stall limit where no stall
    /// should be noticed.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly LoopbackServer server = new();
    private readonly DirectoryInfo cache = Directory.CreateTempSubdirectory();
    private readonly TestGame game = TestGame.WithManagers();
    private readonly List<string> heard = [];
    private readonly HttpClient client;
    private HttpTransport transport;
    /// <summary>
    /// Raised by Queue and lowered by OnFinish; a request that finished twice would take it below
    /// zero.
    /// </summary>
    private int unfinished;

    public WebRequestTests()
    {
        Connect(stallLimit: Patience);
        client = game.App.httpManager.Create("test");
    }

    public void Dispose()
    {
        game.Dispose();
        transport.Dispose();
        server.Dispose();
        // Creating the folder does nothing if it exists. It is needed because ClearCache may have
        // removed it, and deleting a missing folder throws.
        Directory.CreateDirectory(cache.FullName).Delete(recursive: true);
    }

    [Fact]
    public void RequestsRunInOrderAndEachEndsInOneOutcomeAndItsFinish()
    {
        Queue(new HttpRequest().Get(server.Url("page")));
        Queue(new HttpRequest().PostForm(server.Url("form"), new Dictionary<string, string> { ["idx"] = "a&b=c" }));
        Queue(new HttpRequest().Get(server.Url("missing")));
        Queue(new HttpRequest().Get(""));
        Queue(new HttpRequest().Get("file:///etc/passwd"));
        // The type is changed after queueing to a value that the enum does not define; the request
        // must end as unsent without holding up the one behind it.
        Queue(new HttpRequest().Get(server.Url("page"))).requestType = (HttpRequest.RequestType)9;
        Queue(
            new HttpRequest().PostBytes(
                server.Url("raw"),
                "abc"u8.ToArray(),
                new Dictionary<string, string> { ["X-Game"] = "ashfang" }
            )
        );

        // "unsent" means that no transfer was ever made, as for the empty address, while "error"
        // comes with a transfer that failed. The form's & and = arrive escaped, so they cannot be
        // taken for separators.
        Assert.Equal(["GET ", "POST idx=a%26b%3Dc", "error", "unsent", "error", "unsent", "POST abc"], Finish());
        Assert.Contains("X-Game: ashfang", server.Heads.Last());
    }

    [Theory]
    [InlineData("silent")]
    [InlineData("half")]
    public void AStalledServerIsGivenUpOnAsAnError(string path)
    {
        // The short stall limit belongs to the transport, so the outcome is "error" and not the
        // client's own "time-out".
        Connect(stallLimit: TimeSpan.FromSeconds(0.3));

        Queue(new HttpRequest().Get(server.Url(path)));

        Assert.Equal(["error"], Finish());
    }

    [Fact]
    public void TheClientsOwnTimeOutCountsGameTime()
    {
        client.timeOut = 1;
        // At scale 0 the three seconds must not count towards the limit of one second. Afterwards
        // 1.1 seconds at normal scale exceed it.
        Time.Scale = 0;
        Queue(new HttpRequest().Get(server.Url("silent")));
        game.Run(3);
        Assert.Empty(heard);

        Time.Scale = 1;
        game.Run(1.1f);
        Assert.Equal(["time-out"], heard);
    }

    [Fact]
    public void ProgressIsToldOnlyWhenItHasChanged()
    {
        List<float> progress = [];
        Queue(new HttpRequest().Get(server.Url("half")))
            .OnDownloadProgress((transfer, _) => progress.Add(transfer!.DownloadProgress));

        // The server sends 4 of 8 bytes and then stalls, so progress settles at 0.5 and five
        // further steps must report nothing.
        StepUntil(() => progress.Count > 0 && progress[^1] == 0.5f);
        var told = progress.Count;
        game.Step(5);

        Assert.Equal(told, progress.Count);
    }

    [Fact]
    public void ACallbackThatThrowsStopsNothingButOneThatReleasesTheClientDropsItsQueue()
    {
        game.ExpectError("Broken callback");
        // A callback set after Queue replaces the one that Queue set, so neither page adds its
        // text to heard. Queue's OnFinish still counts both requests.
        Queue(new HttpRequest().Get(server.Url("page")))
            .OnComplete((_, _) => throw new InvalidOperationException("Broken callback"));
        Queue(new HttpRequest().Get(server.Url("page"))).OnComplete((_, _) => game.App.httpManager.Release("test"));
        // Sent without Queue, so it is not counted in unfinished; if it were not dropped, its
        // finish would show up in heard.
        client.Request(new HttpRequest().Get("").OnFinish((_, _) => heard.Add("dropped")));

        Assert.Empty(Finish());
        Assert.True(game.HasLogged("Broken callback"));
        Assert.NotSame(client, game.App.httpManager.Create("test"));
    }

    [Fact]
    public void AnAssetIsDownloadedOncePerVersionAndCheckedAgainstItsChecksum()
    {
        var crc = CRC32B.ChecksumToUint32("GET ");
        // The repeated version 1 comes from the cache and version 3 fails its checksum. That makes
        // three requests to the server, but only two cached files.
        foreach (var (version, checksum) in new[] { (1, crc), (1, crc), (2, crc), (3, crc + 1) })
            Queue(new HttpRequest().GetAsset(server.Url("asset"), version, checksum));

        Assert.Equal(["GET ", "GET ", "GET ", "error"], Finish());
        Assert.Equal((3, 2), (server.Heads.Count, cache.GetFiles().Length));
        transport.ClearCache();
        Assert.False(Directory.Exists(cache.FullName));
    }

    [Fact]
    public void AnAnswerPastTheSizeLimitIsRefusedWhetherOrNotItGivesItsLength()
    {
        // The page's 4 bytes fit. The raw echo announces 2005 bytes, and the unsized reply runs to
        // 65,536 without a length, so it can be refused only while it is being read.
        Connect(stallLimit: Patience, bodyLimit: 1000);
        Queue(new HttpRequest().Get(server.Url("page")));
        Queue(new HttpRequest().PostBytes(server.Url("raw"), new byte[2000])).OnError(HearError);
        Queue(new HttpRequest().Get(server.Url("unsized"))).OnError(HearError);

        Assert.Equal(["GET ", "too large", "too large"], Finish());

        void HearError(IWebTransfer? transfer, HttpRequest request) =>
            heard.Add(transfer!.Error.Contains("larger than 1000 bytes", StringComparison.Ordinal) ? "too large" : "?");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APingTellsWhetherItsAddressAnswers(bool isSet)
    {
        using var ping = transport.Ping(isSet ? server.Address : BuildSettings.Current.PingAddress);

        Assert.True(SpinWait.SpinUntil(() => ping.IsDone, Patience));
        // A negative time means that the address did not answer, although the ping is done.
        Assert.Equal(isSet, ping.Time >= 0);
    }

    /// <summary>
    /// The cases are an answer after 10, a ping that ends without an answer, one that never ends
    /// and one that faults.
    /// </summary>
    [Theory]
    [InlineData(10, false, false, true)]
    [InlineData(-1, false, false, false)]
    [InlineData(10, true, false, false)]
    [InlineData(10, false, true, false)]
    public void TheConnectivityCheckGivesAPingFiveSecondsAndAlwaysAnswersOnce(
        int pingTime,
        bool stalls,
        bool faults,
        bool isReachable
    )
    {
        game.World.Provide<IWebTransport>(game.Web);
        (game.Web.PingTime, game.Web.IsStalled) = (pingTime, stalls);
        game.Web.PingFault = faults ? new InvalidOperationException("The network went away.") : null;
        List<bool> answers = [];

        game.App.httpManager.IsInternetConnection(answers.Add);
        // Just past the five-second limit, so the stalled ping has been given up by now.
        game.Run(5.3f);

        Assert.Equal([isReachable], answers);
    }

    [Fact]
    public void TheConnectivityCheckAnswersOnceEvenWhenNoPingCanStart()
    {
        game.World.Provide<IWebTransport>(new Unplugged());
        List<bool> answers = [];

        game.App.httpManager.IsInternetConnection(answers.Add);
        game.Run(1);

        Assert.Equal([false], answers);
    }

    /// <summary>
    /// Replaces the game's transport but keeps the cache folder. MemberNotNull tells the compiler
    /// that the constructor's call here sets the field.
    /// </summary>
    [MemberNotNull(nameof(transport))]
    private void Connect(TimeSpan stallLimit, long bodyLimit = HttpTransport.DefaultBodyLimit) =>
        game.World.Provide<IWebTransport>(transport = new HttpTransport(cache.FullName, stallLimit, bodyLimit));

    /// <summary>
    /// Returns the request so that a test can still replace a callback or change a field before the
    /// request's turn comes.
    /// </summary>
    private HttpRequest Queue(HttpRequest request)
    {
        unfinished++;
        client.Request(
            request
                .OnComplete((transfer, _) => heard.Add(transfer!.Text))
                .OnError((transfer, _) => heard.Add(transfer is null ? "unsent" : "error"))
                .OnTimeOut((_, _) => heard.Add("time-out"))
                .OnFinish((_, _) => unfinished--)
        );
        return request;
    }

    /// <summary>
    /// Each poll steps the game once before it tests the condition, because waiting alone would not
    /// move the game on.
    /// </summary>
    private void StepUntil(Func<bool> isMet) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    game.Step();
                    return isMet();
                },
                Patience
            )
        );

    private List<string> Finish()
    {
        StepUntil(() => unfinished <= 0);
        // The extra steps let a late or repeated callback show itself before the count is checked.
        game.Step(5);
        Assert.Equal(0, unfinished);
        return heard;
    }

    /// <summary>A network layer that fails at once, whatever it is asked.</summary>
    private sealed class Unplugged : IWebTransport
    {
        public IWebTransfer Get(string url) => throw Fault;

        public IWebTransfer GetCached(string url, int version, uint crc) => throw Fault;

        public IWebTransfer PostForm(string url, IReadOnlyDictionary<string, string> fields) => throw Fault;

        public IWebTransfer PostBytes(string url, byte[] body, IReadOnlyDictionary<string, string>? headers) =>
            throw Fault;

        public void ClearCache() { }

        public IWebPing Ping(string address) => throw Fault;

        private static InvalidOperationException Fault => new("The network is gone.");
    }
}
