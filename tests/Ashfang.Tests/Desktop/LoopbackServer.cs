/*
 * Answers HTTP requests by hand over raw sockets, so that tests can have replies which stall or
 * lack a length. One background thread accepts connections and answers them in turn: Answer
 * records the head in Heads, reads the body and picks the reply by path. It leaves the connections
 * open, and Dispose closes them, so a stalled path stays silent until the test ends.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ashfang.Tests.Desktop;

/// <summary>
/// A web server on a free local port: /missing fails, /silent and /half stall, /unsized sends 64 KiB without saying how
/// much, and any other path echoes.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    private const string LengthHeader = "Content-Length: ";
    private const int UnsizedBytes = 64 * 1024;

    /// <summary>
    /// Port 0 lets the system choose a free port, which is known only after Start; the constructor
    /// therefore reads the address afterwards.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> connections = [];

    public LoopbackServer()
    {
        listener.Start();
        Address = listener.LocalEndpoint.ToString()!;
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address { get; }

    /// <summary>The request line and the headers of everything that was asked.</summary>
    public ConcurrentQueue<string> Heads { get; } = new();

    public string Url(string path) => $"http://{Address}/{path}";

    public void Dispose()
    {
        // Disposing the listener makes the waiting AcceptTcpClient throw, which ends Serve's loop.
        listener.Dispose();
        foreach (var connection in connections)
            connection.Dispose();
    }

    private void Serve()
    {
        try
        {
            while (true)
                Answer(listener.AcceptTcpClient());
        }
        catch (Exception error) when (error is SocketException or IOException or InvalidOperationException)
        {
            // The test is over.
        }
    }

    private void Answer(TcpClient connection)
    {
        connections.Add(connection);
        var reader = new StreamReader(connection.GetStream());
        List<string> head = [];
        while (reader.ReadLine() is { Length: > 0 } line)
            head.Add(line);
        // The peer closed the connection without sending a request, so there is nothing to record
        // or answer.
        if (head.Count == 0)
            return;
        Heads.Enqueue(string.Join('\n', head));

        var length = head.Find(line => line.StartsWith(LengthHeader, StringComparison.Ordinal))?[LengthHeader.Length..];
        var body = new char[int.Parse(length ?? "0", CultureInfo.InvariantCulture)];
        if (body.Length > 0)
            reader.ReadBlock(body);
        // A request without a body echoes its method and a space, so a plain GET is answered with
        // "GET ".
        var echo = $"{head[0].Split(' ')[0]} {new string(body)}";
        // The /half reply promises 8 bytes and sends 4, which leaves the client waiting at half
        // its download.
        var answer = head[0].Split(' ')[1] switch
        {
            "/silent" => "",
            "/unsized" => "HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n",
            "/half" => $"HTTP/1.1 200 OK\r\n{LengthHeader}8\r\n\r\nhalf",
            "/missing" => $"HTTP/1.1 404 Not Found\r\nConnection: close\r\n{LengthHeader}0\r\n\r\n",
            _ => $"HTTP/1.1 200 OK\r\nConnection: close\r\n{LengthHeader}{echo.Length}\r\n\r\n{echo}",
        };
        connection.GetStream().Write(Encoding.ASCII.GetBytes(answer));
        if (head[0].Split(' ')[1] == "/unsized")
        {
            connection.GetStream().Write(new byte[UnsizedBytes]);
            // Without a length, only the end of the stream tells the client that the body is
            // complete.
            connection.Client.Shutdown(SocketShutdown.Send);
        }
    }
}
