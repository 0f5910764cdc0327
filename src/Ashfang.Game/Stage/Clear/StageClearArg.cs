using Ashfang.Game.Combat.Zombies;
using Ashfang.Game.Data;

namespace Ashfang.Game.Stage.Clear;

/// <summary>Something that has happened and may decide a stage. Its type is its kind.</summary>
public abstract record StageClearArg;

/// <summary><c>killedZombieID</c> is the id of the zombie's table row.</summary>
public sealed record ArgsByKilledZombie(GameEnums killedZombieType, int killedZombieID, int killedZombieCount)
    : StageClearArg;

public sealed record ArgsAcqItem(int acqItemID, int acqItemAmt) : StageClearArg;

public sealed record ArgsHeroEnterEscapeArea : StageClearArg;

public sealed record ArgsZombieEnterEscapeArea(ZombiePropertyCache zpc) : StageClearArg;
