/*
 * Runs one web exchange in the background and holds its result for a caller that polls. The
 * constructor starts the given work at once and passes it the transfer, so that it can call
 * Exchange, which streams the body under a stall limit and a size limit. Run turns the result or
 * an exception into a pair of bytes and error text, which the properties read once IsDone is true.
 * Dispose cancels work that is still running.
 */
using System.Globalization;
using System.Text;
using Ashfang.Game.Platform;

namespace Ashfang.Desktop.Services.Web;

/// <summary>One exchange that runs on the thread pool while the game polls it.</summary>
internal sealed class HttpTransfer : IWebTransfer
{
    private const int ChunkBytes = 16 * 1024;

    private readonly CancellationTokenSource cancellation = new();
    private readonly TimeSpan stallLimit;
    private readonly long bodyLimit;
    private readonly Task<(byte[] Bytes, string Error)> outcome;
    private volatile float downloadProgress;
    private volatile float uploadProgress;

    public HttpTransfer(Func<HttpTransfer, Task<byte[]>> work, TimeSpan stallLimit, long bodyLimit)
    {
        this.stallLimit = stallLimit;
        this.bodyLimit = bodyLimit;
        // Started last, because the work may read both limits from another thread right away.
        outcome = Task.Run(() => Run(work));
    }

    public bool IsDone => outcome.IsCompleted;
    /// <summary>
    /// Empty while running as well as after success, so check IsDone first. Result neither blocks
    /// nor throws here, since Run has ended and catches what the work throws.
    /// </summary>
    public string Error => IsDone ? outcome.Result.Error : "";
    public byte[] Bytes => IsDone ? outcome.Result.Bytes : [];
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
    public float DownloadProgress => downloadProgress;
    public float UploadProgress => uploadProgress;

    public void Dispose()
    {
        if (cancellation.IsCancellationRequested)
            return;
        cancellation.Cancel();
        // The source is disposed only once the work has ended, since Exchange may still be using
        // its token.
        outcome.ContinueWith(_ => cancellation.Dispose(), TaskScheduler.Default);
    }

    /// <summary>Sends the request and reads the answer. Every sign of life gives the server more time.</summary>
    public async Task<byte[]> Exchange(HttpClient client, HttpRequestMessage request)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(cancellation.Token);
        patience.CancelAfter(stallLimit);
        using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, patience.Token);
        uploadProgress = 1;
        response.EnsureSuccessStatusCode();
        if (response.Content.Headers.ContentLength > bodyLimit)
            throw TooLarge();

        await using var source = await response.Content.ReadAsStreamAsync(patience.Token);
        using var received = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (true)
        {
            // Restarts the countdown for each read: with a limit of 15 s, a one-minute download
            // passes as long as no single read takes that long.
            patience.CancelAfter(stallLimit);
            var count = await source.ReadAsync(chunk, patience.Token);
            if (count == 0)
                return received.ToArray();
            // Catches a body that declared no length; one of exactly the limit still passes.
            if (received.Length + count > bodyLimit)
                throw TooLarge();
            received.Write(chunk, 0, count);
            if (response.Content.Headers.ContentLength is > 0 and var length)
                downloadProgress = (float)received.Length / length;
        }
    }

    private InvalidDataException TooLarge() =>
        new($"The answer is larger than {bodyLimit.ToString(CultureInfo.InvariantCulture)} bytes.");

    private async Task<(byte[], string)> Run(Func<HttpTransfer, Task<byte[]>> work)
    {
        try
        {
            var bytes = await work(this);
            downloadProgress = 1;
            return (bytes, "");
        }
        catch (OperationCanceledException)
        {
            return ([], "The server did not answer in time.");
        }
        catch (Exception error)
        {
            return ([], error.Message.Length > 0 ? error.Message : error.GetType().Name);
        }
    }
}
