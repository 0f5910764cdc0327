using Ashfang.Engine.Rendering;
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.App.Tasks;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Stage.Clear;

namespace Ashfang.Game.Stage.Hud.Markers;

/// <summary>A marker at the screen's edge that counts the zombies creeping up from that side.</summary>
public sealed record ZombieIndication(Node goRoot, Label labelCount);

/// <summary>A marker at the screen's edge that tells how far it is to the exit on that side.</summary>
public sealed record EscapeIndication(Node goRoot, Label labelMeter);

// The markers for what is off the screen. Of each pair, the first is at the left.
public sealed partial class UIIndicationWidget
{
    private const float WarningDistance = 8;
    private const float RestSeconds = 0.3f;

    public required ZombieIndication[] zombieIndications { get; init; }
    public required EscapeIndication[] escapeIndications { get; init; }

    private CoroutineController? zombieTask;

    /// <param name="distance">Negative when the exit lies to the left.</param>
    public void OnUpdateSurvivalEscapeIndication(int distance)
    {
        ShowFigure(escapeIndications[0].goRoot, escapeIndications[0].labelMeter, -distance);
        ShowFigure(escapeIndications[1].goRoot, escapeIndications[1].labelMeter, distance);
    }

    protected override void OnEnable() => zombieTask?.Resume();

    protected override void OnDisable() => zombieTask?.Pause();

    private static void ShowFigure(Node marker, Label label, int figure)
    {
        marker.SetActive(figure > 0);

        // Reports repeat several times a second, and mostly with the same figure.
        if (figure > 0 && GTools.ParseInt(label.Text) != figure)
            label.Text = GTools.TryStringFormat("{0}", figure);
    }

    private void BindMarkers(HeroPropertyCache hero)
    {
        UpdateMonsterCountLabel(0, 0);
        OnUpdateSurvivalEscapeIndication(0);
        zombieTask = this.StartCoroutineEx(UpdateZombieIndecation(hero.Node));
        BindSurvivalEscapeIndication();
    }

    private void BindSurvivalEscapeIndication()
    {
        if (stageMgr.strategy is StageClearSurvivalTime survival)
            survival.onUpdateBetweenDist += OnUpdateSurvivalEscapeIndication;
    }

    /// <summary>Looks at one zombie a frame, so a crowd costs no more than a straggler.</summary>
    private IEnumerator<Wait> UpdateZombieIndecation(Node hero)
    {
        var zombies = stageMgr.activeZombies;
        while (true)
        {
            var (left, right, facing) = (0, 0, GTools.CheckSing(hero.Forward.X));
            for (var i = 0; i < zombies.Count; i++)
            {
                yield return Wait.NextFrame;
                if (i >= zombies.Count)
                    break;
                var place = zombies[i].Node.Position;
                var dx = place.X - hero.Position.X;
                if (Math.Abs(dx) >= WarningDistance || dx * facing > 0 || Camera.Main?.Sees(place) != false)
                    continue;
                if (dx < 0)
                    left++;
                else
                    right++;
            }
            UpdateMonsterCountLabel(left, right);
            yield return Wait.Seconds(RestSeconds);
        }
    }

    private void UpdateMonsterCountLabel(int left, int right)
    {
        ShowFigure(zombieIndications[0].goRoot, zombieIndications[0].labelCount, left);
        ShowFigure(zombieIndications[1].goRoot, zombieIndications[1].labelCount, right);
    }
}
