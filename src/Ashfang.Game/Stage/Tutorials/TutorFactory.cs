using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Stage.Tutorials;

/// <summary>Makes the tutorial that a table row describes.</summary>
public static class TutorFactory
{
    /// <summary>Null for an unknown kind, and for the swap tutorial while the hero has nothing to swap to.</summary>
    public static Tutor? Create(TutorData row) =>
        row.tutorType switch
        {
            eTutorMoveRight => new MoveRightTutor { tutorData = row },
            eTutorFire => new FireTutor { tutorData = row },
            eTutorKick => new KickTutor { tutorData = row },
            eTutorKickCharger => new KickChargerTutor { tutorData = row },
            eTutorReload => new ReloadTutor { tutorData = row },
            eTutorThrow => new ThrowTutor { tutorData = row },
            eTutorSwapGun when SwapTutor.IsCreation() => new SwapTutor { tutorData = row },
            _ => null,
        };
}
