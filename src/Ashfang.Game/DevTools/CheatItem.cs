namespace Ashfang.Game.DevTools;

/// <summary>One cheat as the developer's panel lists it: its key, its arguments and what it does, in words.</summary>
public sealed record CheatItem(string cheatKey, string cheatArgs, string cheatContent);

/// <summary>A profile that a cheat can set up: a hero level, a stage and what he owns.</summary>
public sealed record CheatDetailItem(int detailID, int charLv, int stageID, List<CheatDetailValue> items);

public sealed record CheatDetailValue(int itemID, int itemLv);
