using Ashfang.Desktop.Services;
using Ashfang.Game.Platform;

namespace Ashfang.Playtest.Harness.Services;

/// <summary>A store in which the player confirms every purchase, unless a test says otherwise.</summary>
public sealed class ScriptedStore : IStoreService
{
    public bool Confirms { get; set; } = true;
    public List<StoreOffer> Offers { get; } = [];

    public void Purchase(StoreOffer offer, Action<bool> answer)
    {
        Offers.Add(offer);
        Later.Call(() => answer(Confirms));
    }
}
