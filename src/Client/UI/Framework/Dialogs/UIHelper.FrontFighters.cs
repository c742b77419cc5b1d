namespace Fivefold.Client.UI.Framework.Dialogs;

public static partial class UIHelper
{
    /// <summary>The windows that lie over the pages whose fighters stand in front of every window.</summary>
    static readonly HashSet<PopupBase> coveringFrontFighters = [];

    /// <summary>
    /// Puts away, while the window lies there, the fighters that pages such as the face-off and the wardrobe stand in
    /// front of every window: drawn after it, they would stand over the window and clear of its dim. They come back
    /// when the last such window goes.
    /// </summary>
    public static void coverFrontFighters(PopupBase window, bool cover)
    {
        if (cover)
            coveringFrontFighters.Add(window);
        else
            coveringFrontFighters.Remove(window);
        coveringFrontFighters.RemoveWhere(popup => !popup.Exists());
        SystemCameraGroup
            .Current.OrNull()
            ?.setCameraEnable(SystemCameraType.FrontCharacterCamera, coveringFrontFighters.Count == 0);
    }
}
