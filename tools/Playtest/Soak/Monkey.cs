using Ashfang.Engine.Input;
using Ashfang.Engine.UI;
using Ashfang.Game.App.Flow;
using Ashfang.Game.Stage.Clear;
using Ashfang.Game.Stage.Hud;
using Ashfang.Playtest.Harness;

namespace Ashfang.Playtest.Soak;

/// <summary>
/// Random input through the real input path. Pure chance would seldom get past the second screen, so it has moods, and
/// it prefers the buttons that it has pressed least.
/// </summary>
public sealed class Monkey(Random random, MonkeyCoverage coverage)
{
    private const int TrailLength = 16;
    private const float ClipSeconds = 5;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly Key[] Controls =
    [
        Key.A,
        Key.D,
        Key.J,
        Key.K,
        Key.L,
        Key.R,
        Key.E,
        Key.Space,
        Key.Left,
        Key.Right,
    ];

    /// <summary>From the home screen into a stage, and back into the fight from its panels.</summary>
    private static readonly string[] WayToFight =
    [
        "Result_Continue",
        "Menu_Play",
        "Map_Select",
        "Ready_Start",
        "Ready_Auto",
        "Btn_Resume",
        "Btn_Revive",
    ];

    private readonly Dictionary<string, int> presses = [];
    private readonly Queue<string> trail = [];
    private TestGame game = null!;
    private Mood mood;
    private int movesLeft;
    private bool isPlayOver;

    private enum Mood
    {
        Curious,

        /// <summary>Acts every frame or two, so that its clicks land in fades, slides and closing dialogs.</summary>
        Frantic,

        /// <summary>Heads for a stage and tries to win it.</summary>
        Fighting,

        /// <summary>Heads for a stage and walks into the zombies without a shot.</summary>
        Reckless,
    }

    /// <summary>The last things it did, oldest first.</summary>
    public string Trail => string.Join("; ", trail);

    /// <summary>Does one thing, and lets a few frames pass.</summary>
    public void Move(TestGame inGame)
    {
        (game = inGame).World.MakeCurrent();
        // The end of a play is where most can go wrong at once, so the monkey is at its worst there.
        var wasOver = isPlayOver;
        isPlayOver =
            Scenes.Find<UIRootPlay5>()?.hpc is { } hero
            && (hero.health.isDead || game.App.stageMgr.state != StageState.Playing);
        if (isPlayOver && !wasOver && !random.OneIn(3))
            (mood, movesLeft) = (Mood.Frantic, 200);
        else if (--movesLeft < 0)
        {
            mood = random.Pick(
                Mood.Curious,
                Mood.Curious,
                Mood.Frantic,
                Mood.Frantic,
                Mood.Fighting,
                Mood.Fighting,
                Mood.Reckless
            );
            movesLeft = mood >= Mood.Fighting ? random.Next(200, 700) : random.Next(200);
        }

        // Left to chance, no clip would ever be watched to its reward.
        if (game.Shows("Btn:Clip_Skip") && random.OneIn(2))
            game.Run(ClipSeconds + random.NextSingle() - 0.7f);

        if (mood >= Mood.Fighting && !random.OneIn(60))
            Fight();
        else
            Meddle();
        game.Step(mood == Mood.Frantic && !SceneLoader.isLoading ? random.Next(1, 4) : random.Next(1, 20));
    }

    private void Meddle()
    {
        switch (random.Next(100))
        {
            case < 64:
                Click(game.Reachable);
                break;
            case < 69:
                Note("stray click");
                game.ClickAt(AnyPoint());
                break;
            case < 76:
                Note("Escape");
                Tap(Key.Escape);
                break;
            case < 86:
                SetKey(random.Pick(random.OneIn(2) ? Controls : AllKeys), random.OneIn(2));
                break;
            case < 94 when game.Reachable is { Count: > 0 } areas:
                Note("drag or wheel");
                if (random.OneIn(2))
                    game.Drag(random.Pick(areas), AnyPoint());
                else
                    game.Scroll(random.Pick(areas), random.Next(-8, 9));
                break;
            case < 97:
                Note("focus lost");
                game.SetFocus(false);
                game.Step(random.Next(30));
                game.SetFocus(true);
                break;
            default:
                MoveClock();
                break;
        }
    }

    private void Fight()
    {
        var areas = game.Reachable;
        if (areas.Where(area => WayToFight.Contains(NameOf(area))).ToList() is { Count: > 0 } onward)
            Click(onward);
        else if (Scenes.Find<UIRootPlay5>()?.hpc is { health.isDead: false } hero && Time.Scale > 0)
        {
            var x = hero.Node.Position.X;
            var ahead = game
                .App.stageMgr.activeZombies.Select(zombie => zombie.Node.Position.X - x)
                .DefaultIfEmpty(99)
                .MinBy(MathF.Abs);
            var isNear = mood == Mood.Fighting && MathF.Abs(ahead) < 7;
            SetKey(Key.A, isNear && ahead < 0 && hero.facing > 0);
            SetKey(Key.D, !isNear || (ahead > 0 && hero.facing < 0));
            SetKey(Key.J, isNear);
            if (isNear && (MathF.Abs(ahead) < 1.5f || random.OneIn(12)))
                Tap(random.Pick(Key.K, Key.K, Key.K, Key.L, Key.R, Key.E));
        }
        else
            Meddle();
    }

    private void Click(IReadOnlyList<TouchArea> areas)
    {
        if (areas.Count == 0)
            return;
        foreach (var seen in areas)
            coverage.Seen.Add(NameOf(seen));
        var area = random.GetItems([.. areas], 3).MinBy(drawn => presses.GetValueOrDefault(NameOf(drawn)))!;
        var name = NameOf(area);
        presses[name] = presses.GetValueOrDefault(name) + 1;
        coverage.Pressed.Add(name);

        game.Release(Key.Pointer);
        game.PointAt(area.CanvasBounds.Center);
        for (var clicks = random.Pick(1, 1, 1, 1, 2, 3); clicks > 0; clicks--)
        {
            Note(name);
            Tap(Key.Pointer);
        }
        // Both hands at once: the key goes down with the press or with the release.
        if (!random.OneIn(12))
            return;
        game.Step(random.Next(2));
        Note("with a key");
        Tap(random.Pick(Key.Escape, Key.Escape, Key.Enter));
    }

    private void MoveClock()
    {
        var span = TimeSpan.FromMinutes(random.NextDouble() * random.Pick(10, 600, 3000, 600_000));
        var isBack = random.OneIn(3);
        Note($"clock {(isBack ? -span : span)}");
        if (isBack)
            game.Clock.Now -= span;
        else
            game.Clock.Jump(span);
    }

    private static string NameOf(TouchArea area) => area.Node.Name.Replace("Btn:", "", StringComparison.Ordinal);

    private Vector2 AnyPoint() => new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * Canvas.Extent;

    private void SetKey(Key key, bool isDown) => (isDown ? (Action<Key>)game.Hold : game.Release)(key);

    private void Tap(Key key)
    {
        game.Hold(key);
        game.Release(key);
    }

    private void Note(string move)
    {
        trail.Enqueue($"{Time.Frame} {move}");
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }
}
