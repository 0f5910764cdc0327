namespace Ashfang.Engine.Input;

/// <summary>Hears when the window loses or regains the focus. Every held key has been released before a loss is told.</summary>
public interface IFocusListener
{
    void OnFocusChanged(bool hasFocus);
}
