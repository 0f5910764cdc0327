/*
 * Carries one web request from the code that asks for it to the client that runs it. The chained
 * setters store an address, a kind, a payload and callbacks, and send nothing themselves. Once the
 * request is queued, HttpClient picks the transport call by the kind, sets Transfer, and raises
 * progress while it waits. It then raises one of complete, time-out or error, and after that
 * finish.
 */
using Ashfang.Game.Platform;

namespace Ashfang.Game.App.Web;

/// <summary>Hears about a request. The transfer is null for the finish, and for a request that was never sent.</summary>
public delegate void HttpCallback(IWebTransfer? transfer, HttpRequest request);

/// <summary>One web request, filled through chained setters and run by an <see cref="HttpClient"/>.</summary>
public sealed class HttpRequest
{
    /// <summary>
    /// Selects the transport call in HttpClient's BeginTransfer, so a new kind needs a case there
    /// too. An undefined value is not sent and ends in the error callback.
    /// </summary>
    public enum RequestType
    {
        eGet,
        eGetAsset,
        ePostForm,
        ePostBytes,
        ePostByteWithHeader,
    }

    public RequestType requestType { get; set; }
    /// <summary>
    /// Null or empty means that nothing is sent: the client goes straight to the error callback,
    /// with a null transfer, and then to finish.
    /// </summary>
    public string? url { get; set; }
    public byte[] bytes { get; set; } = [];
    /// <summary>
    /// Sent only with ePostByteWithHeader; for the other kinds the client ignores them.
    /// </summary>
    public IReadOnlyDictionary<string, string>? headers { get; set; }
    public IReadOnlyDictionary<string, string> form { get; set; } = new Dictionary<string, string>();
    public int assetVersion { get; set; }
    public uint assetCRC { get; set; }

    /// <summary>A hint only: the desktop's transport treats every transfer alike.</summary>
    public ThreadPriority priority { get; private set; } = ThreadPriority.Normal;

    /// <summary>Null unless the request is running.</summary>
    internal IWebTransfer? Transfer { get; set; }

    /// <summary>
    /// One slot for each event, so setting a callback again replaces the earlier one.
    /// </summary>
    private HttpCallback? onComplete;
    private HttpCallback? onTimeOut;
    private HttpCallback? onError;
    private HttpCallback? onFinish;
    private HttpCallback? onDownloadProgress;
    private HttpCallback? onUploadProgress;

    public bool hasCompleteHandler => onComplete is not null;
    public bool hasTimeOutHandler => onTimeOut is not null;
    public bool hasErrorHandler => onError is not null;
    public bool hasOnFinishHandler => onFinish is not null;
    public bool hasDownloadProgressHandler => onDownloadProgress is not null;
    public bool hasUploadProgressHandler => onUploadProgress is not null;

    public HttpRequest Get(string? url) => To(url, RequestType.eGet);

    public HttpRequest GetAsset(string? url, int version, uint crc)
    {
        (assetVersion, assetCRC) = (version, crc);
        return To(url, RequestType.eGetAsset);
    }

    public HttpRequest PostForm(string? url, IReadOnlyDictionary<string, string> form)
    {
        this.form = form;
        return To(url, RequestType.ePostForm);
    }

    public HttpRequest PostBytes(string? url, byte[] bytes)
    {
        this.bytes = bytes;
        return To(url, RequestType.ePostBytes);
    }

    public HttpRequest PostBytes(string? url, byte[] bytes, IReadOnlyDictionary<string, string> headers)
    {
        (this.bytes, this.headers) = (bytes, headers);
        return To(url, RequestType.ePostByteWithHeader);
    }

    public HttpRequest ThrPriority(ThreadPriority level) => With(() => priority = level);

    public HttpRequest OnComplete(HttpCallback callback) => With(() => onComplete = callback);

    public HttpRequest OnTimeOut(HttpCallback callback) => With(() => onTimeOut = callback);

    public HttpRequest OnError(HttpCallback callback) => With(() => onError = callback);

    /// <summary>Runs last and exactly once, however the request ended.</summary>
    public HttpRequest OnFinish(HttpCallback callback) => With(() => onFinish = callback);

    public HttpRequest OnDownloadProgress(HttpCallback callback) => With(() => onDownloadProgress = callback);

    public HttpRequest OnUploadProgress(HttpCallback callback) => With(() => onUploadProgress = callback);

    /// <summary>
    /// The overloads without a parameter raise the event; HttpClient passes them as actions. The
    /// transfer is disposed of after finish, so a callback must take what it needs from it at once.
    /// </summary>
    public void OnComplete() => onComplete?.Invoke(Transfer, this);

    public void OnTimeOut() => onTimeOut?.Invoke(Transfer, this);

    public void OnError() => onError?.Invoke(Transfer, this);

    /// <summary>
    /// Passes null although Transfer is still set here, so a result needed at the finish has to be
    /// saved in the complete callback, as HttpManager.Fetch does.
    /// </summary>
    public void OnFinish() => onFinish?.Invoke(null, this);

    /// <summary>
    /// Raised only when the progress differs from the last value, starting from 0. The client stops
    /// looking once the transfer is done, so the final value may go unreported.
    /// </summary>
    public void OnDownloadProgress() => onDownloadProgress?.Invoke(Transfer, this);

    public void OnUploadProgress() => onUploadProgress?.Invoke(Transfer, this);

    private HttpRequest To(string? address, RequestType type)
    {
        (url, requestType) = (address, type);
        return this;
    }

    /// <summary>
    /// Runs the change at once, not when the request is sent; it only lets a setter be a single
    /// expression that returns the request.
    /// </summary>
    private HttpRequest With(Action change)
    {
        change();
        return this;
    }
}
