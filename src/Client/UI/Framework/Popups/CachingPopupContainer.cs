namespace Fivefold.Client.UI.Framework.Popups;

/// <summary>Builds every shared popup once and opens it by type. It also owns the back key.</summary>
public partial class CachingPopupContainer : Component
{
    public List<CachingPopup> instanceTemplates = [];

    readonly Dictionary<CachingPopupType, Node> cachedPopups = [];

    /// <summary>
    /// The popup last opened to work like the screen's back button: a page of a content. Only asked whether it still
    /// shows, so it is held weakly: a page of a scene that has ended must not keep that scene.
    /// </summary>
    readonly WeakReference<Node?> lastPage = new(null);

    /// <summary>The page last opened to work like the screen's back button, while it is there.</summary>
    public Node? CurrentPage => lastPage.TryGetTarget(out var page) ? page.OrNull() : null;

    /// <summary>Absent until the login; message boxes then go to the title's own.</summary>
    public static CachingPopupContainer instance { get; private set; } = null!;

    public void initPopup()
    {
        foreach (var entry in instanceTemplates)
        {
            entry.popupObject.SetActive(false);
            entry.popupObject = cachedPopups[entry.type] = PersistantController
                .instance.RootFor(entry.popupObject.Layer)
                .AddChild(entry.popupObject);
        }
    }

    /// <summary>Opens the popup and gives it the back key.</summary>
    /// <param name="isBack">The key works like the screen's back button instead of only closing the popup.</param>
    /// <param name="isNonBack">The key does nothing while the popup is on top.</param>
    public Node? showCachedPopup(CachingPopupType type, bool isBack = false, bool isNonBack = false)
    {
        var node = getCashedPopup(type);
        if (!node.Exists())
        {
            Log.Error($"The popup {type} is not cached.");
            return null;
        }

        var popup = node.Get<PopupBase>();
        if (popup.OrNull()?.blockedBackBtn != true)
        {
            if (isBack)
                setPageBackButton(node, isNonBack);
            else if (popup.Exists())
                setBackButtonCommand(node, popup.hide, isNonBack);
        }

        if (popup.Exists())
            popup.show();
        else
            node.SetActive(true);
        return node;
    }

    /// <summary>Gives the back key to a page of a content, on which it works like the screen's back button.</summary>
    public void setPageBackButton(Node page, bool isNonBack = false)
    {
        setBackButtonCommand(page, () => Messenger.Broadcast(MessengerType.UIBack), isNonBack);
        lastPage.SetTarget(page);
    }

    /// <inheritdoc cref="showCachedPopup(CachingPopupType, bool, bool)"/>
    /// <remarks>A popup of the type that is not a <typeparamref name="T"/> stays shut, and the error names both.</remarks>
    public T? showCachedPopup<T>(CachingPopupType type, bool isBack = false, bool isNonBack = false)
        where T : Component
    {
        if (!cachedPopups.TryGetValue(type, out var node) || !node.Exists())
            return showCachedPopup(type, isBack, isNonBack)?.Get<T>();
        var popup = Expect<T>(node, type);
        if (popup is not null)
            showCachedPopup(type, isBack, isNonBack);
        return popup;
    }

    public void hideCachedPopup(CachingPopupType type)
    {
        var node = getCashedPopup(type);
        if (node.OrNull()?.Get<PopupBase>() is { } popup)
            popup.hide();
        else
            node.OrNull()?.SetActive(false);
    }

    /// <summary>The popup's node, without opening it.</summary>
    public Node? getCashedPopup(CachingPopupType type) => cachedPopups.GetValueOrDefault(type).OrNull();

    /// <summary>The popup as a <typeparamref name="T"/>, without opening it; null when the type is not cached, and
    /// an error that names both when its popup is no <typeparamref name="T"/>.</summary>
    public T? getCashedPopup<T>(CachingPopupType type)
        where T : Component => getCashedPopup(type) is { } node ? Expect<T>(node, type) : null;

    static T? Expect<T>(Node node, CachingPopupType type)
        where T : Component
    {
        var popup = node.Get<T>();
        if (popup is null)
            Log.Error(
                $"The popup {type} is no {typeof(T).Name}: it is a {node.Get<PopupBase>()?.GetType().Name ?? node.Name}."
            );
        return popup;
    }

    /// <summary>Destroys all the popups.</summary>
    public void dispatcher(SceneState state)
    {
        foreach (var popup in cachedPopups.Values)
            popup.OrNull()?.Destroy();
        cachedPopups.Clear();
    }

    protected override void OnCreate()
    {
        instance = this;
        ResetDataManager.Keep(Node);
    }

    protected override void OnStart() => initPopup();
}
