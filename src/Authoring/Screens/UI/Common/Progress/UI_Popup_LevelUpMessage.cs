/*
 * Builds the level-up overlay as two pictures of one moment: an animated layer where the old
 * level, an arrow and the new level appear in turn, and a hidden layer with the end result at
 * rest. Headline, Motto and LevelMedal draw the parts of both, so the two agree in place and size.
 * The new level has a label of its own in each layer, so both labels need the number.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Common.Progress;

/// <summary>The popups that show the fighter growing.</summary>
public static partial class ProgressLayouts
{
    public static UI_Popup_LevelUpMessage LevelUp() =>
        Overlay<UI_Popup_LevelUpMessage>(
            popup =>
            {
                popup.soundId = CommonSounds.LevelUp;
                // The delays form one timeline, in seconds: headline from 0, old medal at 0.3,
                // arrow from 0.7 to 1.1, new medal at 1.1, motto at 1.5. Changing one step means
                // shifting those after it.
                return popup.uiRoot = Layer(
                    Rays(1200).FadingIn(0.5f),
                    Glow(Palette.Amber, 700).FadingIn(0.5f),
                    popup.origin = Layer(
                        Headline().SlidingIn(-900, 0, 0.3f),
                        LevelMedal(Palette.Plum, 130, out popup.beforeLevelLabel).At(-300, -20).FadingIn(delay: 0.3f),
                        Icon(Icons.Arrow, 70).At(-175, -20).FadingIn(delay: 0.7f).SlidingIn(-50, 0, 0.4f, 0.7f),
                        Stack(
                                Celebration.Sparkles(330, 300),
                                LevelMedal(Palette.Lacquer, 220, out popup.afterLevelLabel)
                            )
                            .At(0, -20)
                            .FadingIn(0.1f, 1.1f)
                            .Popping(3, 0.3f, 1.1f),
                        Motto().FadingIn(delay: 1.5f)
                    ),
                    popup.skip = Layer(
                            Headline(),
                            Stack(
                                    Celebration.Sparkles(330, 300),
                                    LevelMedal(Palette.Lacquer, 220, out popup.afterSkipLevelLabel)
                                )
                                .At(0, -20),
                            Motto()
                        )
                        .Hidden(),
                    popup.confirmBtn = Layer().Named("btn_Continue").Clickable().Do(button => button.PlaysSound = false)
                );
            },
            dim: 0.93f
        );

    static Sprite Headline() => Banner(Palette.Vermilion, 760, 140, Title("991004", 80)).Turned(3).At(40, 190);

    static Label Motto() => Display("991005", 26).Capitals(false).At(0, -210);

    /// <summary>
    /// All measures scale with size: 220 gives a caption of 24 and a number of 88 in a width of
    /// 165. The callers pass popup fields as out arguments, which C# does not allow for properties.
    /// </summary>
    static Node LevelMedal(Color ground, int size, out Label level) =>
        Medal(null, ground, size)
            .With(
                Display(CommonTexts.Level, size / 9).At(0, size * 0.26f),
                level = Title(size: size * 2 / 5).Wide(size * 3 / 4).At(0, -size * 0.04f)
            );
}
