using System.Text;
using Ashfang.Game.Platform;

namespace Ashfang.Playtest.Harness.Services;

/// <summary>A web that holds only <see cref="Pages"/>. Any other address fails.</summary>
public sealed class ScriptedWeb : IWebTransport
{
    public Dictionary<string, byte[]> Pages { get; } = [];

    /// <summary>Everything that was asked for, with the fields of a form post.</summary>
    public List<(string Url, IReadOnlyDictionary<string, string>? Form)> Requests { get; } = [];

    /// <summary>While set, no transfer or ping is done.</summary>
    public bool IsStalled { get; set; }

    public int PingTime { get; set; } = 10;

    /// <summary>While set, a ping that is asked for its time fails with this.</summary>
    public Exception? PingFault { get; set; }
    public int CacheClearings { get; private set; }

    public void Serve(string url, string text) => Pages[url] = Encoding.UTF8.GetBytes(text);

    public IWebTransfer Get(string url) => Begin(url, null);

    public IWebTransfer GetCached(string url, int version, uint crc) => Begin(url, null);

    public IWebTransfer PostForm(string url, IReadOnlyDictionary<string, string> fields) => Begin(url, fields);

    public IWebTransfer PostBytes(string url, byte[] body, IReadOnlyDictionary<string, string>? headers) =>
        Begin(url, null);

    public void ClearCache() => CacheClearings++;

    public IWebPing Ping(string address) => Begin(address, null);

    private Exchange Begin(string url, IReadOnlyDictionary<string, string>? form)
    {
        Requests.Add((url, form));
        return new Exchange(this, Pages.GetValueOrDefault(url));
    }

    private sealed class Exchange(ScriptedWeb web, byte[]? page) : IWebTransfer, IWebPing
    {
        public bool IsDone => !web.IsStalled;
        public string Error => IsDone && page is null ? "404 Not Found" : "";
        public float DownloadProgress => IsDone ? 1 : 0;
        public float UploadProgress => DownloadProgress;
        public byte[] Bytes => page ?? [];
        public string Text => Encoding.UTF8.GetString(Bytes);
        public int Time => web.PingFault is { } fault ? throw fault : web.PingTime;

        public void Dispose() { }
    }
}
