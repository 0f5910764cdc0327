namespace Ashfang.Game.Stage.Tutorials;

/// <summary>The parts of the play screen that tutorials point with, and the places that they point at.</summary>
public sealed class UITutorKit
{
    /// <summary>The parent of markers that follow something in the world.</summary>
    public required Node rootTr { get; init; }

    public required Template spriteArrow { get; init; }
    public required Template spriteFire { get; init; }
    public required Template spriteKick { get; init; }
    public required Template spriteReload { get; init; }
    public required Template spriteSwap { get; init; }
    public required Template spriteThrow { get; init; }

    public required Node rightPoint { get; init; }
    public required Node firePoint { get; init; }
    public required Node kickPoint { get; init; }
    public required Node reloadPoint { get; init; }
    public required Node throwPoint { get; init; }
    public required Node swapPoint { get; init; }

    /// <summary>Puts the text of a key among the screen's hints, and answers its node.</summary>
    public required Func<string, Node> addHint { get; init; }
}
