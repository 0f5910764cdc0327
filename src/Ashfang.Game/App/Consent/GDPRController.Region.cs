using System.Collections.Frozen;
using Ashfang.Game.App.Bridges;
using Ashfang.Game.App.Web;
using Ashfang.Game.Platform;
using Ashfang.Game.Profile;

namespace Ashfang.Game.App.Consent;

// Finding out whether the player lives where consent is needed.
public sealed partial class GDPRController
{
    private const string RegionLookupPath = "GdprServer/euip.aspx";
    private const float RegionLookupSeconds = 3;
    private const float IntroPauseSeconds = 1;
    private const float ShortPauseSeconds = 0.1f;

    /// <summary>The European Economic Area and the United Kingdom; case is ignored.</summary>
    public static readonly FrozenSet<string> gdprCountryCodes =
        "gr nl dk de lv ro lu lt mt be bg se es sk si ie ee gb at it cz hr cy pt pl fr fi hu is li no"
            .Split(' ')
            .ToFrozenSet(StringComparer.OrdinalIgnoreCase);

    /// <summary>Goes by the device's country, and opens a page if the player has yet to agree.</summary>
    public IEnumerator<Wait> Initialize(Action? onAgree, bool isIntro)
    {
        (this.onAgree, this.isIntro) = (onAgree, isIntro);
        Node.Show();
        loadingTopPanel.Show();
        yield return Wait.Seconds(isIntro ? IntroPauseSeconds : ShortPauseSeconds);

        var country = GApp.Instance.gdprCountryCode;
        if (country is GApp.NoCountry or PlatformToolsManager.UnknownCountry or "UN" or "")
        {
            PassGDPR();
            yield break;
        }
        yield return Wait.Seconds(ShortPauseSeconds);
        Settle(gdprCountryCodes.Contains(country));
    }

    /// <summary>Asks the consent server instead. No answer counts as living in the region.</summary>
    public IEnumerator<Wait> CheckEUWebServer()
    {
        using var lookup = World
            .Current.Service<IWebTransport>()
            .Get(WebAddress.On(BuildSettings.Current.ConsentHost, RegionLookupPath));
        for (var waited = 0f; !lookup.IsDone && waited < RegionLookupSeconds; waited += Time.Delta)
            yield return Wait.NextFrame;
        Settle(!lookup.IsDone || lookup.Error != "" || lookup.Text == "Y");
    }

    private void Settle(bool isInRegion)
    {
        GApp.Instance.isGDPRCountry = isInRegion;
        SecurityPlayerPrefs.SetBool(PrefsKeys.Key_is_GDPR_EU_Country, isInRegion);
        if (isInRegion && !SecurityPlayerPrefs.GetBool(PrefsKeys.Key_isAgreeGDPR, false))
            OnStartGDPRCheck(isIntro);
        else
            PassGDPR();
    }
}
