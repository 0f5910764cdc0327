using Ashfang.Game.Platform;

namespace Ashfang.Game.App.Web;

/// <summary>Makes and releases web clients by id, and checks whether the internet can be reached.</summary>
public sealed class HttpManager : Component
{
    private const float PingPollSeconds = 0.2f;
    private const float PingLimitRealSeconds = 5;

    private readonly Dictionary<string, HttpClient> httpClients = [];

    /// <summary>The client of that id, made when there is none.</summary>
    public HttpClient Create(string clientID) =>
        FindHttpClient(clientID)
        ?? (httpClients[clientID] = Node.AddChild(clientID).Add(new HttpClient { clientID = clientID }));

    public HttpClient? FindHttpClient(string clientID) => httpClients.GetValueOrDefault(clientID).IfAlive();

    /// <summary>Ends the client. Requests still queued on it are dropped without callbacks.</summary>
    public void Release(string clientID)
    {
        if (!httpClients.Remove(clientID, out var client) || !client.IsAlive())
            return;
        client.Node.Hide();
        client.Node.Destroy();
    }

    /// <summary>Runs one request on a client of its own, and answers with the body, or with null when it failed.</summary>
    public void Fetch(string url, Action<byte[]?> answer)
    {
        var clientID = GTools.NewGuid();
        byte[]? body = null;
        Create(clientID)
            .Request(
                new HttpRequest()
                    .Get(url)
                    .OnComplete((transfer, _) => body = transfer?.Bytes)
                    .OnFinish(
                        (_, _) =>
                        {
                            Release(clientID);
                            answer(body);
                        }
                    )
            );
    }

    public void IsInternetConnection(Action<bool>? callback) => StartTask(CheckConnection(callback));

    /// <summary>Answers exactly once: false for a ping that fails in any way or takes too long.</summary>
    private static IEnumerator<Wait> CheckConnection(Action<bool>? callback)
    {
        var start = Time.RealNow;
        var ping = StartPing();
        bool? answer;
        try
        {
            do yield return Wait.Seconds(PingPollSeconds);
            while ((answer = AnswerOf(ping)) is null && Time.RealNow - start < PingLimitRealSeconds);
        }
        finally
        {
            ping?.Dispose();
        }
        callback?.Invoke(answer == true);
    }

    private static IWebPing? StartPing()
    {
        try
        {
            return World.Current.Service<IWebTransport>().Ping(BuildSettings.Current.PingAddress);
        }
        catch (Exception error)
        {
            Log.Warning($"The connectivity check could not start: {error.Message}");
            return null;
        }
    }

    /// <summary>Null while the ping is under way.</summary>
    private static bool? AnswerOf(IWebPing? ping)
    {
        try
        {
            return ping is null ? false
                : ping.IsDone ? ping.Time >= 0
                : null;
        }
        catch (Exception error)
        {
            Log.Warning($"The connectivity check failed: {error.Message}");
            return false;
        }
    }
}
