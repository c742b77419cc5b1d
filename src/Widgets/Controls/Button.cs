namespace Fivefold.Widgets.Controls;

/// <summary>Runs callbacks when its collider is clicked, and shows whether it is hovered, pressed or disabled.</summary>
public class Button : Component, IClickHandler, IPressHandler, IHoverHandler
{
    const float HoverGrowth = 3;
    const float HoverBrightness = 1.1f;
    const float PressShrink = -4;
    const float PressBrightness = 0.82f;
    const float DisabledBrightness = 0.55f;
    const float SwappedBrightness = 0.8f;

    bool hovered;
    bool pressed;

    /// <summary>Raised after any button has run its callbacks for a click.</summary>
    public static event Action<Button>? Clicked;

    /// <summary>The button whose callbacks are running.</summary>
    public static Button? Current { get; private set; }

    [field: Baked]
    public ActionList OnClick { get; private set; } = new();

    /// <summary>The widget that shows the button's state, together with everything below it.</summary>
    [field: Baked]
    public Widget? Face { get; set; }

    /// <summary>A sprite that replaces the face's own while the button is disabled; without one the face darkens.</summary>
    [field: Baked]
    public string DisabledSprite { get; set; } = "";

    /// <summary>
    /// How opaque the face stays while disabled. Darkening alone is lost on dark marks and text over a light ground,
    /// as a check box's are, so such faces also fade.
    /// </summary>
    [field: Baked]
    public float DisabledOpacity { get; set; } = 1;

    [field: Baked]
    public bool PlaysSound { get; set; } = true;

    /// <summary>Which sound a click makes; the listener of <see cref="Clicked"/> gives the number its meaning.</summary>
    [field: Baked]
    public int SoundKind { get; set; } = 2;

    /// <summary>A button that is not interactable looks disabled and ignores clicks, but still blocks them.</summary>
    [field: Baked]
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>The name of the face's sprite.</summary>
    public string NormalSprite
    {
        get => Face is Sprite sprite ? sprite.SpriteName : "";
        set
        {
            if (Face is Sprite sprite)
                sprite.SpriteName = value;
        }
    }

    public ButtonState State =>
        !Interactable ? ButtonState.Disabled
        : !Enabled ? ButtonState.Normal
        : pressed ? ButtonState.Pressed
        : hovered ? ButtonState.Hovered
        : ButtonState.Normal;

    public virtual void OnClicked()
    {
        if (!Enabled || !Interactable || Current.Exists())
            return;
        Current = this;
        try
        {
            OnClick.Run();
        }
        finally
        {
            Current = null;
        }
        Clicked?.Invoke(this);
    }

    public void OnPressed(bool pressed)
    {
        this.pressed = pressed;
        ShowState();
    }

    public void OnHovered(bool hovered)
    {
        this.hovered = hovered;
        ShowState();
    }

    protected override void OnEnable() => ShowState();

    protected override void OnDisable()
    {
        hovered = pressed = false;
        ShowState();
    }

    void ShowState()
    {
        if (!Face.Exists())
            return;
        var state = State;
        var swapped = state == ButtonState.Disabled && DisabledSprite.Length > 0;
        if (Face is Sprite sprite)
            sprite.StandIn = swapped ? DisabledSprite : null;
        Face.Emphasis = state switch
        {
            ButtonState.Hovered => new Emphasis(HoverBrightness, HoverGrowth),
            ButtonState.Pressed => new Emphasis(PressBrightness, PressShrink),
            ButtonState.Disabled => new Emphasis(swapped ? SwappedBrightness : DisabledBrightness, 0, DisabledOpacity),
            _ => Emphasis.None,
        };
    }
}
