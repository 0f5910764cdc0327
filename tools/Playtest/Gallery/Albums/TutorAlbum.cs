using Ashfang.Engine.Input;
using Ashfang.Game.Stage.Tutorials;
using Ashfang.Playtest.Harness;

namespace Ashfang.Playtest.Gallery.Albums;

/// <summary>Each tutorial on the stage that first shows it, at the moment its arrow points at a control.</summary>
public sealed class TutorAlbum : IScreenAlbum
{
    private const int Shotgun = 301;

    public IEnumerable<Shot> Shots =>
        [
            Teach("move", 1, 1010),
            Teach("fire", 2, 1010, Key.D),
            Teach("reload", 3, 1010, Key.J),
            Teach("kick", 4, 1020, Key.D),
            Teach("throw", 5, 1030, Key.D),
            Teach("swap", 6, 1030),
            Teach("kick-charger", 7, 1060, Key.D),
            Teach("kick-projectile", 8, 1080, Key.D),
        ];

    private static Shot Teach(string name, int tutorID, int stageID, Key? held = null) =>
        new(
            $"play-tutorial-{name}",
            studio =>
            {
                var setup = new TestSetup
                {
                    Language = studio.Language,
                    PlaysTutorials = true,
                    Prepare = game =>
                    {
                        foreach (var row in game.App.dataMgr.tutorTable)
                            row.stageID = row.tutorID == tutorID ? stageID : -1;
                        game.App.sgMgr.EquipToSlot(game.App.sgMgr.AddItem(Shotgun, 1, 1, 0)?.sk);
                    },
                };
                var game = studio.Keep(TestGame.AtControls(stageID, setup));
                game.Hero.health.Invincible();
                var tutor = game.App.tutorMgr!.tutors.Single();
                if (held is { } key)
                    game.Hold(key);
                // An arrow that waits for a marker shows from the start until the first poll.
                game.Run(TutorMgr.PollSeconds);
                game.RunUntil(() => tutor.goArrow is { IsActive: true } && IsMarking(tutor), seconds: 90);
                game.Run(0.3f);
                studio.Snap();
            }
        );

    /// <summary>Whether it shows a marker over what the control is for, if it is a tutorial that marks.</summary>
    private static bool IsMarking(Tutor tutor) =>
        tutor is not MarkingTutor marking || marking.UIs.Exists(ui => ui.IsShown);
}
