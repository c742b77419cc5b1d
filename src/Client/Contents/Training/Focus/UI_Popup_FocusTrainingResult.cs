/*
 * Shows what an auto training brought: show asks the focus system to complete it, and
 * onCompleteTraining fills in the points and the circles once the reply is there. Until then the
 * labels keep what OnCreate or the last showing left in them. The fighter's model comes from a
 * board of cached models, is put under the popup's pivot, and is switched off again when the popup
 * is hidden. The button and the back key both go through clickOK, which finishes the content, and
 * contentDispatcher hides the popup at any other content.
 */
namespace Fivefold.Client.Contents.Training.Focus;

/// <summary>
/// Collects a finished auto training, and shows the training points that it earned and each stat against its cap,
/// with the fighter standing beside them.
/// </summary>
public class UI_Popup_FocusTrainingResult : PopupBase
{
    public const string animatorName = "animator_story_lobby";
    public const string animationName = "stand_lobby_001";

    public static readonly Color normalStatColor = new(1, 1, 1, 1);
    public static readonly Color maxStatColor = new(0.27f, 1, 0.78f, 1);

    /// <summary>One for each stat, in the order of the stats' values: Vitality, Strength, Agility, Mental, Concentration.</summary>
    public List<FocusTrainingCircle> circleUIs = [];
    public Label gainTrainingPoint = null!;
    public Button btn_ok = null!;
    public Node charPivot = null!;

    public Node? model { get; private set; }
    public int beforeLevel { get; private set; }

    private FocusTrainingSystem system = null!;
    private string gainTrainingPointBase = "";
    private CharInstance currPlayer = null!;

    private static TrainingSystem trainingSystem => CoreSystemContainer.Training;

    private static CachingModelBoard models => BoardManager.GetBoard<CachingModelBoard>();

    protected override void OnCreate()
    {
        base.OnCreate();
        system = CoreSystemContainer.FocusTraining;
        // The prefix is kept apart from the label, so each reply's number replaces the one before
        // instead of being added behind it.
        gainTrainingPointBase = "162008".GetRegionString() + " : ";
        gainTrainingPoint.Text = gainTrainingPointBase;
        foreach (var circle in circleUIs)
        {
            circle.sprite_filled.FillAmount = 0;
            circle.label_gainStat.Text = "0 / 0";
            circle.label_gainStat.Color = normalStatColor;
        }
    }

    public override void show()
    {
        base.show();
        // Set before the collection is asked for, because the refresh after the reply and
        // loadCharacter both read it.
        currPlayer = ProfileData.currPlayer;
        beforeLevel = currPlayer.level;

        // Whether or not the collection goes through, the player can always leave.
        btn_ok.OnClick.Set(clickOK);
        CachingPopupContainer.instance.setBackButtonCommand(Node, clickOK);
        system.isComplete = true;
        system.completeTraining(onCompleteTraining);
        loadCharacter();
    }

    public override void onHiddenEvent()
    {
        base.onHiddenEvent();
        // The model is only switched off and stays in the board, where the next loadCharacter
        // looks for it.
        models.toggleCharacter(CachingModelType.Common, false);
    }

    public override void contentDispatcher(ContentType type)
    {
        if (type != ContentType.AutoTrainingResult)
            hide();
    }

    public void onCompleteTraining(ToC_AutoTrainingCompleteReward reply)
    {
        gainTrainingPoint.Text = gainTrainingPointBase + reply.updatetrainingpoint;
        refreshAllCircleUI();
        LobbyMainController.missionRefresh();
        btn_ok.OnClick.Set(clickOK);
    }

    public void refreshAllCircleUI()
    {
        for (var index = 0; index < circleUIs.Count; index++)
            refreshCircleUI(index);
    }

    /// <summary>
    /// The index is also the stat's value, so the order of circleUIs must match StatusType. Below
    /// the cap the label shows the stat and the gauge shows the exp towards its next step: 30 exp
    /// of a step of 40 fills 0.75. A step of 0 leaves the gauge empty instead of dividing by it.
    /// </summary>
    public void refreshCircleUI(int index)
    {
        var (circle, stat) = (circleUIs[index], (StatusType)index);
        // The casts drop fractions before the comparison: 99.6 against a cap of 100 counts as 99
        // and is still below it.
        var (value, cap) = ((int)currPlayer.getTrainingStatOfType(stat), (int)trainingSystem.getMaxGainStat(stat));
        if (value < cap)
        {
            circle.label_gainStat.Text = $"{UIHelper.DigitNumber(value)} / {UIHelper.DigitNumber(cap)}";
            circle.label_gainStat.Color = normalStatColor;
            var step = TableManager.instance.getMaxStatExp(stat);
            circle.sprite_filled.FillAmount = step > 0 ? currPlayer.getTrainingExpOfType(stat) / step : 0;
        }
        else
        {
            circle.label_gainStat.Text = "152002".GetRegionString();
            circle.label_gainStat.Color = maxStatColor;
            circle.sprite_filled.FillAmount = 0;
        }
    }

    public void clickOK() => CoreSystemContainer.Contents.finishContent();

    /// <summary>
    /// Takes the cached model if it still exists, and otherwise loads one and saves it for the next
    /// time. If loading fails too, the popup goes on without a fighter.
    /// </summary>
    public void loadCharacter()
    {
        model = models.loadModel(CachingModelType.Common);
        if (!model.Exists())
        {
            model = UIHelper.LoadCharacterModel(currPlayer, charPivot, "Player", animatorName, animationName);
            if (!model.Exists())
                return;
            models.saveModel(CachingModelType.Common, model);
            model.Get<BoxCollider>()?.Enabled = false;
        }

        // In front of the popup, as the versus screen stands its fighters.
        model.SetParent(charPivot, keepWorld: false);
        (model.LocalPosition, model.LocalRotation, model.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        model.SetLayerDeep((int)QZLayer.FrontCharacter);
        model.SetActive(true);
        // Run for a cached model as well, which has not just come through LoadCharacterModel with
        // these names.
        UIHelper.ChangeAnimator(model, animatorName, animationName);
    }
}
