using System.Diagnostics;
using System.Net.Sockets;
using Ashfang.Game.Platform;

namespace Ashfang.Desktop.Services.Web;

/// <summary>Times a connection to "host" or "host:port". An echo request would need rights a player may lack.</summary>
internal sealed class ConnectPing : IWebPing
{
    private const int Failed = -1;

    private readonly TcpClient connection = new();
    private readonly Task<int> milliseconds;

    public ConnectPing(string address) => milliseconds = Measure(address);

    public bool IsDone => milliseconds.IsCompleted;
    public int Time => IsDone ? milliseconds.Result : Failed;

    public void Dispose() => connection.Dispose();

    private async Task<int> Measure(string address)
    {
        if (!Uri.TryCreate($"https://{address}", UriKind.Absolute, out var target))
            return Failed;
        try
        {
            var watch = Stopwatch.StartNew();
            await connection.ConnectAsync(target.DnsSafeHost, target.Port).ConfigureAwait(false);
            return (int)watch.ElapsedMilliseconds;
        }
        catch (Exception)
        {
            // Whatever stopped it, the address did not answer; the check waiting on it must still hear so.
            return Failed;
        }
    }
}
