/*
 * Gives each test a fresh world to step and turns logged errors into failures. The world exists
 * before a derived constructor's body runs, but not yet while derived field initialisers do, so
 * nodes are spawned in the constructor or the test.
 */
namespace Ashfang.Tests.Engine;

/// <summary>A world with no game in it. A test that leaves errors in <see cref="Errors"/> fails.</summary>
public abstract class BareWorld : IDisposable
{
    protected BareWorld() =>
        World.Logged += entry =>
        {
            if (entry.Level == LogLevel.Error)
                Errors.Add(entry.Message);
        };

    protected World World { get; } = new(new Catalog(AppContext.BaseDirectory), TimeProvider.System);
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        // The world goes first, so that errors logged during its teardown count too.
        World.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step();
    }

    protected void ExpectError(string part)
    {
        // Exactly one error may be there; clearing it lets Dispose pass.
        Assert.Contains(part, Assert.Single(Errors), StringComparison.Ordinal);
        Errors.Clear();
    }
}
