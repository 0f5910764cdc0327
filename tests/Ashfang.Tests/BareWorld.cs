namespace Ashfang.Tests;

/// <summary>A world with no game in it, to derive from or to make. A test that leaves errors in <see cref="Errors"/> fails.</summary>
public class BareWorld : IDisposable
{
    public BareWorld() =>
        World.Logged += entry =>
        {
            if (entry.Level == LogLevel.Error)
                Errors.Add(entry.Message);
        };

    protected World World { get; } = new(new Catalog(AppContext.BaseDirectory), TimeProvider.System);
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step();
    }

    protected void ExpectError(string part)
    {
        Assert.Contains(part, Assert.Single(Errors), StringComparison.Ordinal);
        Errors.Clear();
    }
}
