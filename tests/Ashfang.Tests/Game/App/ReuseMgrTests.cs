/*
 * Tests the object pool: Use hands out an instance of a template and Disuse takes it back under a
 * node named after that template. Two components return their objects by themselves, one after a
 * set time and one when its particles have ended. Every test shares a game that starts empty, so
 * the constructor has to make the pool first.
 */
using Ashfang.Engine.Effects;
using Ashfang.Game.App.Pooling;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.App;

public sealed class ReuseMgrTests : IDisposable
{
    /// <summary>
    /// A Shell goes back to the pool by itself one second after it was taken into use.
    /// </summary>
    private static readonly Template Shell = new(
        "Shell",
        () => new Node("").Add(new DestroyObjectSelf { destoryTime = 1 }).Node
    );

    private readonly TestGame game = TestGame.Empty();

    public ReuseMgrTests() => game.App.MakePool();

    private ReuseMgr Pool => game.App.reuseMgr;

    public void Dispose() => game.Dispose();

    [Fact]
    public void InstancesComeBackLastInFirstOutHoweverOftenTheyAreGivenBack()
    {
        var (first, second, stranger) = (Use(), Use(), Node.Spawn("Stranger"));
        // The second node is given back twice, and the stranger never came from the pool, so it is
        // destroyed instead of kept.
        foreach (var node in new[] { first, second, second, stranger })
            Pool.Disuse(node);
        game.Step();
        Assert.Equal("cached:Shell", second.Parent!.Name);
        Assert.False(stranger.IsAlive());

        var again = new[] { Use(x: 7), Use(), Use() };

        Assert.Equal([second, first], again[..2]);
        // Had the double return been stored twice, the same node would have been handed out twice
        // and fewer than three distinct ones would be active.
        Assert.Equal(3, again.Distinct().Count(node => node.IsActive));
        Assert.Equal(7, second.Position.X);
    }

    [Fact]
    public void ATimedObjectCountsGameTimeFromItsLatestUse()
    {
        var (shell, placed) = (Use(), Use());
        // Stopping its timer lets this object stay active to the end.
        placed.Require<DestroyObjectSelf>().StopCoroutineForDestoryWithReuseMgr();
        game.Run(0.8f);
        Pool.Disuse(shell);
        Use();
        // The pool hands the same shell out again after 0.8 seconds of its first use. A fresh
        // second at half speed lasts 2 real seconds, while a timer carried over would end after
        // 0.4.
        Time.Scale = 0.5f;

        Assert.Equal(2, game.RunUntil(() => !shell.IsActive), tolerance: 0.05);
        Assert.True(placed.IsActive);
    }

    [Fact]
    public void AnEffectComesBackWhenItsLastParticleHasDied()
    {
        var template = game.World.Catalog.Templates.Values.First(t =>
            t.Path.StartsWith("Prefabs/Effects/", StringComparison.Ordinal)
            && t.Build().Get<AutoDestructShuriken>() is not null
        );
        var effect = Pool.Use(template, default, Quaternion.Identity);
        var particles = effect.GetAllInChildren<ParticleEffect>();

        // The wait ends when either the effect or its last particle stops. The effect must still
        // be active then, and one more frame returns it to the pool.
        game.RunUntil(() => !effect.IsActive || !particles.Exists(part => part.IsPlaying));
        Assert.True(effect.IsActive);
        game.Step();

        Assert.Equal($"cached:{template.Name}", effect.Parent?.Name);
    }

    private Node Use(float x = 0) => Pool.Use(Shell, new Vector3(x, 0, 0), Quaternion.Identity);
}
