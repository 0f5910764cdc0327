using Ashfang.Content.Screens.Shell;
using Ashfang.Game.App.Consent;
using Ashfang.Game.Platform;
using Ashfang.Game.Profile;

namespace Ashfang.Desktop.Services;

/// <summary>Asks players in the consent regions once, and keeps the answer in the preference store.</summary>
public sealed class LocalConsent : IConsentService, IConsentForm
{
    private const string AnswerKey = "ConsentFormAnswer";
    private const int Unanswered = -1;

    /// <summary>Null until the player has answered.</summary>
    public static bool? Agreed =>
        SecurityPlayerPrefs.GetInt(AnswerKey, Unanswered) is not Unanswered and var answer ? answer == 1 : null;

    public ConsentStatus Status =>
        !GDPRController.gdprCountryCodes.Contains(World.Current.Service<IDevice>().CountryCode)
            ? ConsentStatus.NotRequired
        : Agreed is null ? ConsentStatus.Required
        : ConsentStatus.Obtained;

    /// <summary>The built-in clip uses no data, so either answer allows it.</summary>
    public bool CanRequestAds => Status != ConsentStatus.Required;

    public void Update(bool isUnderAgeOfConsent, Action<string?> answer) => Later.Call(() => answer(null));

    public void LoadAndShowFormIfRequired(Action<string?> dismissed)
    {
        if (Status == ConsentStatus.Required)
            Show(() => dismissed(null));
        else
            dismissed(null);
    }

    public void LoadForm(Action<IConsentForm?> answer) => Later.Call(() => answer(this));

    public void Show(Action dismissed) =>
        ConsentScreens.ShowForm(
            Agreed,
            agreed =>
            {
                SecurityPlayerPrefs.SetInt(AnswerKey, agreed ? 1 : 0);
                dismissed();
            }
        );
}
