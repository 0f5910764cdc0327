using Ashfang.Content.Screens.Shell;
using Ashfang.Game.Platform;

namespace Ashfang.Desktop.Services;

/// <summary>A store that charges nothing, and says so before it hands anything over.</summary>
public sealed class FreeStore : IStoreService
{
    public void Purchase(StoreOffer offer, Action<bool> answer) => StoreConfirmation.Show(offer, answer);
}
