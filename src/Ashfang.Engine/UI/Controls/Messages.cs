namespace Ashfang.Engine.UI;

/// <summary>A component that hears when its node is clicked, by the pointer or by code.</summary>
public interface IClickListener
{
    void OnClick();
}

/// <summary>A component that composes texts of its own and so must write them again in a new language.</summary>
public interface ILanguageListener
{
    void OnChangedLang();
}
