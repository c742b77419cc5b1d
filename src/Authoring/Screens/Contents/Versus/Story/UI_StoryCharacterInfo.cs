using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Versus.Story;

/// <summary>The boss preview: the boss standing at the left, his name, stats and abilities at the right.</summary>
public static class BossPreview
{
    const int AbilitySlots = 4;

    /// <summary>How high the boss's feet stand above the bottom of his side of the panel.</summary>
    const int FeetHeight = 12;

    const int ShadowWidth = 260,
        ShadowHeight = 48;

    /// <summary>Canvas units for each metre of a fighter.</summary>
    const float ModelScale = 200;

    public static UI_StoryCharacterInfo Build() =>
        Make<UI_StoryCharacterInfo>(info =>
            {
                info.isNonTween = true;
                (info.animatorName, info.animName) = ("animator_versus", "versus_pose_2");
                info.passiveSlots.AddRange(
                    Enumerable
                        .Range(0, AbilitySlots)
                        .Select(_ => ItemWidgets.AbilitySlot(54, ItemDetailContentsType.VersusRight))
                );
                return Layer(
                    Dim(0.7f),
                    PaperPanel(
                            Row(
                                Gap.Wide,
                                Stack(
                                    Space(300, 440),
                                    Shadow(),
                                    info.characterPivot = Space()
                                        .At(Pivot.Bottom, 0, FeetHeight)
                                        .Do(spot =>
                                            (spot.LocalScale, spot.LocalEuler) = (
                                                ModelScale * Vector3.One,
                                                new Vector3(0, 200, 0)
                                            )
                                        )
                                ),
                                Column(
                                        Gap.Normal,
                                        info.labelName = Title(size: 34).WrittenByCode().Left(),
                                        info.labelDesc = Body("143004").WrittenByCode().OfSize(18).Left(),
                                        DarkPanel(info.statDetailInfo = FighterSheet.Build(gap: 8))
                                            .Pad(PanelCornerReach, 18),
                                        Cells(62, 58, 0, Pivot.Center, info.passiveSlots)
                                    )
                                    .Wide(380)
                            )
                        )
                        .Pad(PanelCornerReach, 26)
                        .Hug()
                        .With(info.button_close = CloseButton().At(Pivot.TopRight, 14, 14))
                );
            })
            .Hidden();

    // The paper has no floor drawn on it: without a shadow under his feet the boss hangs in the panel.
    static Sprite Shadow() =>
        Image(Skin.Glow)
            .Sized(ShadowWidth, ShadowHeight)
            .Tinted(Palette.Ink)
            .Faded(0.5f)
            .At(Pivot.Bottom, 0, FeetHeight - ShadowHeight / 2f);
}
