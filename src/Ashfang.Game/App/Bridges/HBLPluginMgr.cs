using Ashfang.Game.Platform;

namespace Ashfang.Game.App.Bridges;

/// <summary>The studio's own services: finding the player's country, and opening the studio's pages.</summary>
public sealed class HBLPluginMgr : Component
{
    /// <summary>Carries the code as it was found: in any case, and possibly empty.</summary>
    public event Action<string> onCompleteToCheckCountryCode = delegate { };

    public void CallHome() => World.Current.Service<ILinkOpener>().Open(GCVs.CALLHOME_GOOGLE_PLAY_STORE_URL);

    public void CallShop() => World.Current.Service<ILinkOpener>().Open(GCVs.CALLSHOP_GOOGLE_PLAY_STORE_URL);

    /// <summary>The answer goes, in the next frame, to whoever is subscribed by then.</summary>
    public void BeginCheckCountryCode() => StartTask(CheckCountryCode());

    public void OnCompleteToCheckCountryCode(string countryCode) => onCompleteToCheckCountryCode(countryCode);

    protected override void OnCreate() => Node.Name = nameof(HBLPluginMgr);

    private IEnumerator<Wait> CheckCountryCode()
    {
        yield return Wait.NextFrame;
        OnCompleteToCheckCountryCode(World.Current.Service<IDevice>().CountryCode);
    }
}
