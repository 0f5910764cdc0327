/*
 * Starts web requests and hands each back as a transfer that the caller polls. The requests are
 * wrapped in delegates for Start, so they run on the thread pool and their exceptions, even for a
 * malformed address, become the transfer's error text. They go out through Send over one shared
 * client; GetCached first looks for an intact copy in the cache folder. Ping bypasses all this and
 * uses ConnectPing.
 */
using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text;
using Ashfang.Game.Data;
using Ashfang.Game.Platform;

namespace Ashfang.Desktop.Services.Web;

/// <summary>Real HTTP. Nothing is opened until the first request.</summary>
/// <param name="cacheFolder">Where versioned downloads are kept.</param>
/// <param name="stallLimit">How long a server may stay silent before the transfer fails.</param>
/// <param name="bodyLimit">The most bytes an answer may hold; a larger one fails rather than fill the memory.</param>
public sealed class HttpTransport(
    string cacheFolder,
    TimeSpan stallLimit,
    long bodyLimit = HttpTransport.DefaultBodyLimit
) : IWebTransport, IDisposable
{
    public static readonly TimeSpan DefaultStallLimit = TimeSpan.FromSeconds(15);

    /// <summary>Far above any list, picture or pack that the game fetches.</summary>
    public const long DefaultBodyLimit = 32 * 1024 * 1024;

    /// <summary>
    /// The client's own timeout is off, so that the stall limit handed to each transfer decides
    /// when to give up.
    /// </summary>
    private readonly Lazy<HttpClient> client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    public IWebTransfer Get(string url) => Start(transfer => Send(transfer, HttpMethod.Get, url, null));

    public IWebTransfer PostForm(string url, IReadOnlyDictionary<string, string> fields) =>
        Start(transfer => Send(transfer, HttpMethod.Post, url, new FormUrlEncodedContent(fields)));

    public IWebTransfer PostBytes(string url, byte[] body, IReadOnlyDictionary<string, string>? headers) =>
        Start(transfer => Send(transfer, HttpMethod.Post, url, new ByteArrayContent(body), headers));

    /// <summary>
    /// The version is hashed along with the address, so going from 1 to 2 misses the old file and
    /// downloads again; the old file stays until ClearCache.
    /// </summary>
    public IWebTransfer GetCached(string url, int version, uint crc) =>
        Start(async transfer =>
        {
            // The file is named by a hash, so nothing in an address ever becomes part of a path.
            var name = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{version}\n{url}")));
            var path = Path.Combine(cacheFolder, name);
            if (File.Exists(path) && await File.ReadAllBytesAsync(path) is var kept && IsIntact(kept, crc))
                return kept;

            var bytes = await Send(transfer, HttpMethod.Get, url, null);
            if (!IsIntact(bytes, crc))
                throw new InvalidDataException("The download does not match its checksum.");
            Directory.CreateDirectory(cacheFolder);
            // Written under another name and then moved, so that an interrupted write leaves no
            // partial file where the lookup would find it. With a crc of 0 such a file would pass
            // as intact.
            await File.WriteAllBytesAsync(path + ".new", bytes);
            File.Move(path + ".new", path, overwrite: true);
            return bytes;
        });

    public void ClearCache()
    {
        try
        {
            if (Directory.Exists(cacheFolder))
                Directory.Delete(cacheFolder, recursive: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The download cache could not be cleared: {error.Message}");
        }
    }

    public IWebPing Ping(string address) => new ConnectPing(address);

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    /// <summary>
    /// A crc of 0 turns the check off: any bytes pass.
    /// </summary>
    private static bool IsIntact(byte[] bytes, uint crc) => crc == 0 || (uint)CRC32B.Checksum(bytes) == crc;

    private HttpTransfer Start(Func<HttpTransfer, Task<byte[]>> work) => new(work, stallLimit, bodyLimit);

    private async Task<byte[]> Send(
        HttpTransfer transfer,
        HttpMethod method,
        string url,
        HttpContent? body,
        IReadOnlyDictionary<string, string>? headers = null
    )
    {
        using var request = new HttpRequestMessage(method, url) { Content = body };
        // Form content keeps the type it brings; raw bytes have none and get this one, which a
        // Content-Type among the headers then replaces.
        if (body is not null)
            body.Headers.ContentType ??= new MediaTypeHeaderValue("application/octet-stream");
        foreach (var (name, value) in headers ?? new Dictionary<string, string>())
            SetHeader(request, name, value);
        // Awaited rather than returned as a task, which would dispose the request and its body
        // while they are still in use.
        return await transfer.Exchange(client.Value, request);
    }

    private static void SetHeader(HttpRequestMessage request, string name, string value)
    {
        // .NET keeps body headers apart and refuses Content-Type among the request's own. Removing
        // first makes the given value replace an earlier one instead of joining it.
        var describesBody = name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase);
        HttpHeaders headers = describesBody && request.Content is { } body ? body.Headers : request.Headers;
        headers.Remove(name);
        headers.Add(name, value);
    }
}
