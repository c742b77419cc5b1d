/*
 * Builds a dropdown in two stages. Make lays out the button with the current choice; Do then adds
 * the clipped window of choices and a large button behind it. The second stage must come later,
 * since it anchors the window's mask to the button made in the first.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Framework.Lists;

/// <summary>A list of choices that opens upwards from its button.</summary>
public static class Dropdowns
{
    /// <summary>
    /// Height of the button and of each choice alike; contentsSize passes it on to the control.
    /// </summary>
    const int Line = 44;

    /// <param name="depth">Above the panel that holds the control.</param>
    public static DropdownUIControl Build(int width, int depth) =>
        Make<DropdownUIControl>(list =>
                list.scrollButton = Plate(
                        Row(
                            Gap.Normal,
                            list.mainLabel = Strong().OfSize(18).Left(),
                            list.arrow = Icon(Icons.Expand, 22)
                        )
                    )
                    .Pad(16, 0)
                    .Sized(width, Line)
                    .Clickable()
            )
            .Do(list =>
            {
                list.contentsSize = Line;
                list.buttons = [Choice(width)];
                // Takes the rows from list.buttons, so that array has to be filled first.
                list.buttonParent = Cells(width, Line, 1, Pivot.Bottom, list.buttons).At(Pivot.Top, 0, Line).Node;
                // One step above bgButton's panel, so that the large button does not cover the
                // choices.
                var window = Space(width, Line).With(list.buttonParent).InPanel(depth + 1);
                list.With(
                    list.bgButton = Stack()
                        .Sized(3000, 2000)
                        .InPanel(depth)
                        .Clickable()
                        .Do(button => button.PlaysSound = false)
                        .Hidden(),
                    window
                );

                list.maskPanel = window.Require<Panel>();
                list.maskPanel.Clips = true;
                list.maskPanel.Anchors.Surround(list.scrollButton.Node);
                // Surround sets this side too, so the order matters: the bottom now moves to the
                // button's top edge, and rows show only above it.
                list.maskPanel.Anchors.Bottom.Set(list.scrollButton.Node, 1, 0);
            });

    static Button Choice(int width) =>
        Surface(Skin.RowPlate, new(16, 0), Strong().OfSize(18).Left())
            .With(Icon(Icons.Check, 26).Named("Sprite_over").At(Pivot.Right, -12))
            .Sized(width, Line)
            .Clickable();
}
