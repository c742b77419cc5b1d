/*
 * Extends buttons, labels, widgets and sprites with calls that tolerate a missing target:
 * SetEnable, SetSprite and addClickEvent then do nothing. The two extension properties only
 * translate between the game's enums and the toolkit's plain int and bool.
 */
namespace Fivefold.Client.UI.Framework.Looks;

/// <summary>The game's shorthand for binding buttons and setting sprites.</summary>
public static class UIToolkitUtils
{
    extension(Button button)
    {
        public BtnSoundType soundType
        {
            get => (BtnSoundType)button.SoundKind;
            set => button.SoundKind = (int)value;
        }
    }

    extension(Label label)
    {
        public DigitLabelType digitLabelType
        {
            get => label.GroupDigits ? DigitLabelType.DigitDivisionAllow : DigitLabelType.DigitDivisionPrevent;
            // Any value other than DigitDivisionAllow turns grouping off.
            set => label.GroupDigits = value == DigitLabelType.DigitDivisionAllow;
        }
    }

    public static void SetEnable(this Widget? widget, bool enabled) => widget.OrNull()?.Enabled = enabled;

    public static void SetSprite(this Sprite? sprite, string? spriteName, bool makePixelPerfect = false)
    {
        if (!sprite.Exists())
            return;

        // Setting a sprite also enables the widget, so one disabled earlier shows again.
        sprite.Enabled = true;
        sprite.SpriteName = spriteName;
        // Snapping comes after the name is set, so that it works on the new sprite.
        if (makePixelPerfect)
            sprite.SnapToSourceSize();
    }

    /// <summary>Makes the callback the button's only one, unless it is <paramref name="additional"/>.</summary>
    public static void addClickEvent(this Button? button, Action? callback, bool additional = false)
    {
        // Set suits setup code that may run repeatedly, whereas each call with additional adds to
        // the list.
        if (additional)
            button.OrNull()?.OnClick.Add(callback);
        else
            button.OrNull()?.OnClick.Set(callback);
    }
}
