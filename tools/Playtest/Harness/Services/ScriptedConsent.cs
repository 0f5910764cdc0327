using Ashfang.Desktop.Services;
using Ashfang.Game.Platform;

namespace Ashfang.Playtest.Harness.Services;

/// <summary>A consent service whose form closes by itself. By default no consent is needed.</summary>
public sealed class ScriptedConsent : IConsentService, IConsentForm
{
    public ConsentStatus Status { get; set; } = ConsentStatus.NotRequired;
    public bool CanRequestAds { get; set; } = true;
    public string? UpdateError { get; set; }

    /// <summary>When set, the form fails with it.</summary>
    public string? FormError { get; set; }

    public int FormsShown { get; private set; }

    public void Update(bool isUnderAgeOfConsent, Action<string?> answer) => Later.Call(() => answer(UpdateError));

    public void LoadAndShowFormIfRequired(Action<string?> dismissed) => Show(() => dismissed(FormError));

    public void LoadForm(Action<IConsentForm?> answer) => Later.Call(() => answer(FormError is null ? this : null));

    public void Show(Action dismissed)
    {
        FormsShown++;
        Later.Call(dismissed);
    }
}
