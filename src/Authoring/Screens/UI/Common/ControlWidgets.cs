using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Common;

/// <summary>Tabs, prices and buttons with behaviour of their own.</summary>
public static class ControlWidgets
{
    /// <summary>
    /// A scrolling window whose items the client lays out itself, from the view's <paramref name="pivot"/>, one cell
    /// apart along the window's <paramref name="axis"/> and <paramref name="perLine"/> to a line.
    /// </summary>
    public static ScrollView RecycledList(
        out RecycleScroll list,
        Axis axis,
        Pivot pivot,
        float cellWidth,
        float cellHeight,
        int perLine = 1,
        bool bar = true
    )
    {
        var view = ScrollList(axis, bar: bar);
        list = view.Node.Add(
            new RecycleScroll
            {
                mGrid = new InternalGrid
                {
                    arrangement =
                        axis == Axis.Vertical ? InternalGrid.Arrangement.Vertical : InternalGrid.Arrangement.Horizontal,
                    pivot = pivot,
                    cellWidth = cellWidth,
                    cellHeight = -cellHeight,
                    maxPerLine = perLine,
                },
            }
        );
        return view;
    }

    /// <summary>A tab that its screen switches; without a key the screen names it too.</summary>
    public static UI_Tab ScreenTab(string key = "", TabType type = TabType.Option, int width = 170) =>
        Make<UI_Tab>(tab =>
        {
            tab.contentsType = type;
            var looks = Stack(
                    tab.objDisable = Surface(
                            Skin.TabOff,
                            new(12, 4),
                            tab.labelDisableName = Heading(key).OfSize(18).Capitals().Tinted(Palette.Parchment)
                        )
                        .Grow()
                        .Node,
                    tab.objEnable = Surface(Skin.TabOn, new(12, 4), tab.labelEnableName = Display(key, 18))
                        .Grow()
                        .Hidden()
                        .Node
                )
                .Sized(width, 44)
                .With(
                    tab.objAlram = Badge().Hidden().Node,
                    tab.objBonus = Chip(Palette.Jade, tab.labelBonus = Caption("352001").WrittenByCode())
                        .At(Pivot.TopLeft, 0, 12)
                        .Hidden()
                        .Node
                );
            tab.btn = looks.Clickable().Do(button => button.SoundKind = (int)BtnSoundType.Choice);
            tab.objTutorial = tab.btn.Face;
            return looks;
        });

    /// <summary>
    /// Lets a button show the energy that it spends: a bolt and a figure rise to a place against a side of the button,
    /// shifted right and up, which must be room of their own. By default that is above its right half, clear of the
    /// price that a box shows above its buttons.
    /// </summary>
    public static UI_Button_UseFatigue SpendingEnergy(
        this Button button,
        Pivot side = Pivot.Top,
        float right = 60,
        float up = 64
    )
    {
        var fatigue = button.Node.Add<UI_Button_UseFatigue>();
        fatigue.effect = Row(
                Gap.Tight,
                Icon(Icons.Fatigue, 40),
                fatigue.label_count = Display(size: 30).Tinted(Palette.PaleGold).Showing("-100%").Left()
            )
            .Hug()
            .At(side, right, up)
            .InPanel()
            .SlidingIn(0, -60, 0.6f)
            .Playing(
                new AlphaTween
                {
                    From = 1,
                    To = 0,
                    Delay = 1.1f,
                    Duration = 0.4f,
                }
            )
            .Hidden();
        button.With(fatigue.effect);
        return fatigue;
    }

    /// <summary>How much the player holds of an item, with its tooltip.</summary>
    public static UI_Cost Holding(long itemId) =>
        Make<UI_Cost>(cost =>
        {
            cost.costItemID = itemId;
            var plate = Amount(null, out cost.spriteIcon, out cost.labelCost).Solid();
            return cost.toolTipSetting = plate.Node.Add<ToolTipSetting>();
        });

    public static UI_CostButton CostButton(Tone tone = Tone.Gold) =>
        Make<UI_CostButton>(cost =>
            cost.btn = Button(
                tone,
                cost.labelName = Display(size: 20).Wide(110),
                cost.spriteCost = Icon(null, 28),
                cost.labelCost = Display(size: 20).Wide(72)
            )
        );

    public static UI_CommonButton CommandButton(string key, Tone tone = Tone.Positive, string disabledKey = "")
    {
        var button = Button(key, tone);
        return button.Node.Add(
            new UI_CommonButton
            {
                sprite = button.FaceSprite,
                label = button.CaptionLabel,
                enableLabelCode = key,
                disableLabelCode = disabledKey,
            }
        );
    }

    /// <summary>Opens a tooltip under the piece when it is clicked.</summary>
    public static T Explained<T>(this T piece, TooltipStyle style, float below = 70)
        where T : SceneObject =>
        piece
            .Solid()
            .Do(_ =>
                piece
                    .AsNode()
                    .Add(
                        new ToolTipSetting
                        {
                            style = style,
                            type = TooltipType.Des,
                            pos = new Vector3(0, -below, 0),
                        }
                    )
            );
}
