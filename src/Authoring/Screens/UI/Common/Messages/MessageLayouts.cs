using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Common.Messages;

/// <summary>The boxes in which the game talks to the player, and what their layouts share.</summary>
public static partial class MessageLayouts
{
    const int TextWidth = 500;
    const int AnswerWidth = 200;

    /// <summary>A popup that neither dims the screen nor takes clicks from it.</summary>
    static T Passive<T>(Func<T, SceneObject> content)
        where T : PopupBase, new() =>
        Overlay(content, dim: 0)
            .Do(popup =>
                popup.Node.Require<Popup_CreateCollider>().colliderType = Popup_CreateCollider.ColliderType.None
            );

    static Button Answer(Tone tone, string name, out Label caption, string key = "")
    {
        var button = Button(key, tone).Wide(AnswerWidth).Named(name);
        button.SoundKind = (int)(tone == Tone.Quiet ? BtnSoundType.Cancel : BtnSoundType.Enter);
        caption = button.CaptionLabel;
        return button;
    }
}
