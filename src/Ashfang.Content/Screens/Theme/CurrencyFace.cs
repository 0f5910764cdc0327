using Ashfang.Engine.UI;

namespace Ashfang.Content.Screens;

/// <summary>
/// Gives a button that asks for money the colour of that money: gold while its skull-coin sign is up, its own face
/// otherwise. Code shows the sign when it sets the price, so the face follows it rather than being set by hand.
/// </summary>
public sealed class CurrencyFace : Component
{
    public required Plate Backing { get; init; }
    public required Node CoinSign { get; init; }
    public required PlateStyle CoinFace { get; init; }

    /// <summary>Lettering on the face, which turns dark on gold.</summary>
    public Label[] Inks { get; init; } = [];

    private PlateStyle? ownFace;
    private Rgba[] ownInks = [];
    private bool? inCoins;

    protected override void OnCreate()
    {
        ownFace = Backing.Style;
        ownInks = [.. Inks.Select(label => label.Color)];
    }

    protected override void OnEnable() => Follow();

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        var coins = CoinSign.IsActiveSelf;
        if (coins == inCoins)
            return;
        inCoins = coins;
        Backing.Style = coins ? CoinFace : ownFace!;
        for (var i = 0; i < Inks.Length; i++)
            Inks[i].Color = coins ? Palette.Soot : ownInks[i];
    }
}
