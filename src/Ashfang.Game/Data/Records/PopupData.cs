namespace Ashfang.Game.Data;

/// <summary>The kind and the text keys of one dialog.</summary>
public sealed class PopupData
{
    public string popupID = "";
    public string titleKey = "";
    public string contentKey = "";
    public string btnCancelKey = "";
    public string btnNoKey = "";
    public string btnYesKey = "";
    public PopupTypes popupType;
}

/// <summary>The layouts that a dialog can have.</summary>
public enum PopupTypes
{
    ePopupNormal = 0,
    ePopupQuit = 1,
    ePopupAgree = 2,
    ePopupNotiCross = 3,
}
