namespace Fivefold.Client.UI.Framework.Navigation;

/// <summary>How far the road to the login has come, as the back key sees it.</summary>
public enum Step
{
    None,
    Logo,
    Loading,
    Terms,
    ShowCase,
}
