namespace Ashfang.Game.Platform;

public enum ConsentStatus
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
    Obtained = 3,
}

/// <summary>Asks for the player's consent to advertising. Each handler runs once, with an error or null.</summary>
public interface IConsentService
{
    /// <summary>Valid after <see cref="Update"/> has answered.</summary>
    ConsentStatus Status { get; }

    bool CanRequestAds { get; }

    void Update(bool isUnderAgeOfConsent, Action<string?> answer);

    /// <summary>Answers after the form has closed, or at once when no form is needed.</summary>
    void LoadAndShowFormIfRequired(Action<string?> dismissed);

    /// <summary>Answers with the form, or null when it could not be loaded.</summary>
    void LoadForm(Action<IConsentForm?> answer);
}

public interface IConsentForm
{
    void Show(Action dismissed);
}
