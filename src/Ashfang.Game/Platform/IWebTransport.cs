namespace Ashfang.Game.Platform;

/// <summary>The platform's HTTP client. Transfers progress on their own; the game polls them.</summary>
public interface IWebTransport
{
    IWebTransfer Get(string url);

    /// <summary>A download that is kept on disk by its version, and checked against the CRC-32 unless that is 0.</summary>
    IWebTransfer GetCached(string url, int version, uint crc);

    IWebTransfer PostForm(string url, IReadOnlyDictionary<string, string> fields);

    IWebTransfer PostBytes(string url, byte[] body, IReadOnlyDictionary<string, string>? headers);

    /// <summary>Forgets everything that <see cref="GetCached"/> has kept.</summary>
    void ClearCache();

    IWebPing Ping(string address);
}

/// <summary>One running or finished transfer. Disposing it abandons it.</summary>
public interface IWebTransfer : IDisposable
{
    bool IsDone { get; }

    /// <summary>Empty unless the transfer has failed.</summary>
    string Error { get; }

    float DownloadProgress { get; }
    float UploadProgress { get; }

    /// <summary>The answer's body; empty until the transfer has succeeded.</summary>
    byte[] Bytes { get; }

    string Text { get; }
}

public interface IWebPing : IDisposable
{
    bool IsDone { get; }

    /// <summary>The round trip in milliseconds; -1 when the ping failed.</summary>
    int Time { get; }
}
