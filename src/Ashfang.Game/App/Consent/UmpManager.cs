using Ashfang.Game.Platform;

namespace Ashfang.Game.App.Consent;

/// <summary>Asks the consent service whether advertising may start, and shows its form where that is needed.</summary>
public sealed class UmpManager : Singleton<UmpManager>
{
    private Action<bool>? mCallback;

    /// <summary>A form is on its way, so that no second one is asked for.</summary>
    private bool mLoad;

    /// <summary>Consent applies to this player, as of the last check.</summary>
    public bool isEU { get; private set; }

    private static IConsentService Service => World.Current.Service<IConsentService>();

    public void OnCheck(Action<bool>? onAgree) => ShowPrivacyOptions(onAgree);

    /// <summary>Runs the check. A check begun while the form is up takes over the first one's answer.</summary>
    public void ShowPrivacyOptions(Action<bool>? callback)
    {
        mCallback = callback;
        Service.Update(isUnderAgeOfConsent: false, OnConsentInfoUpdated);
    }

    /// <summary>Shows the form again, and calls back when it is dismissed or has failed to load.</summary>
    public void Show(Action? callback)
    {
        if (mLoad)
            return;
        mLoad = true;
        Service.LoadForm(form =>
        {
            mLoad = false;
            if (form is null)
                callback?.Invoke();
            else
                form.Show(() => callback?.Invoke());
        });
    }

    private void OnConsentInfoUpdated(string? error)
    {
        if (error is not null)
        {
            mCallback?.Invoke(false);
            return;
        }

        var status = Service.Status;
        isEU = status is ConsentStatus.Required or ConsentStatus.Obtained;
        if (status != ConsentStatus.Required)
        {
            mCallback?.Invoke(status is ConsentStatus.NotRequired or ConsentStatus.Obtained);
        }
        else if (!mLoad)
        {
            mLoad = true;
            Service.LoadAndShowFormIfRequired(OnFormDismissed);
        }
    }

    private void OnFormDismissed(string? error)
    {
        mLoad = false;
        mCallback?.Invoke(error is null && Service.CanRequestAds);
    }
}
