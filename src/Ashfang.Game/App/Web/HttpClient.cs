using Ashfang.Game.Platform;
using static Ashfang.Game.App.Web.HttpRequest;

namespace Ashfang.Game.App.Web;

/// <summary>Runs the requests queued on it one at a time, looking at the running transfer once a frame.</summary>
public sealed class HttpClient : Component
{
    private readonly Queue<HttpRequest> requestQueue = new();

    /// <summary>Kept for the client's life, so that it goes on where it stood after a deactivation.</summary>
    private IEnumerator<Wait>? queueTask;

    private IWebTransfer? running;

    public string clientID { get; set; } = "";

    /// <summary>Game seconds after which a transfer is abandoned; 0 or less leaves that to the transport.</summary>
    public float timeOut { get; set; } = -1;

    public void SetClientID(string id) => clientID = id;

    public void Request(HttpRequest request) => requestQueue.Enqueue(request);

    protected override void OnEnable() => StartTask(queueTask ??= TaskHttpRequest());

    protected override void OnDisable() => StopTasks();

    protected override void OnDestroy() => running?.Dispose();

    private static IWebTransfer? BeginTransfer(HttpRequest request)
    {
        if (request.url is not { Length: > 0 } url || !Enum.IsDefined(request.requestType))
            return null;
        var web = World.Current.Service<IWebTransport>();
        return request.requestType switch
        {
            RequestType.eGet => web.Get(url),
            RequestType.eGetAsset => web.GetCached(url, request.assetVersion, request.assetCRC),
            RequestType.ePostForm => web.PostForm(url, request.form),
            RequestType.ePostBytes => web.PostBytes(url, request.bytes, headers: null),
            RequestType.ePostByteWithHeader => web.PostBytes(url, request.bytes, request.headers),
        };
    }

    private IEnumerator<Wait> TaskHttpRequest()
    {
        while (true)
        {
            // A callback may have released this client; what is still queued must then stay unsent.
            while (IsRunning && requestQueue.TryDequeue(out var request))
            {
                foreach (var wait in RequestProess(request))
                    yield return wait;
            }
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> RequestProess(HttpRequest request)
    {
        using var transfer = running = request.Transfer = BeginTransfer(request);
        var start = Time.Now;
        var (downloaded, uploaded) = (0f, 0f);
        while (transfer is not null && !(timeOut > 0 && Time.Now - start > timeOut))
        {
            Report(request.OnDownloadProgress, transfer.DownloadProgress, ref downloaded);
            Report(request.OnUploadProgress, transfer.UploadProgress, ref uploaded);
            yield return Wait.NextFrame;
            if (transfer.IsDone)
                break;
        }

        Guarded(
            transfer switch
            {
                { IsDone: false } => request.OnTimeOut,
                { Error: "" } => request.OnComplete,
                _ => request.OnError,
            }
        );
        Guarded(request.OnFinish);
        running = request.Transfer = null;
    }

    private void Report(Action callback, float progress, ref float last)
    {
        if (progress == last)
            return;
        last = progress;
        Guarded(callback);
    }
}
