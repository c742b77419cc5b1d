/*
 * Shows the two fighters and takes the bet for the coming round. show draws the animations, places
 * the models cached on the CachingModelBoard, loads those that are missing, and lets RoundDisplay
 * clear the last choice. Choose then records the backed side and unlocks the fight button, and
 * OnClickFight sends that side and enters the battle when the reply comes. Side 0 is the left
 * fighter and 1 the right, which matches the order in which LoadFighters fills enemySlot.
 */
namespace Fivefold.Client.Contents.Versus.Underground;

/// <summary>The bet: the two fighters of the pit side by side, the round's gold, and the side the player backs.</summary>
public class UI_Popup_UndergroundVersus : PopupBase
{
    public const long LeftMonster = 100;
    public const long RightMonster = 101;
    private const float ModelScale = 0.85f;
    private static readonly Color Dimmed = new(0.43f, 0.43f, 0.43f, 1);

    public Button btnFinght = null!;
    public Label btnFinghtLabel = null!;
    public Button btn_selLeft = null!;
    public Button btn_selRight = null!;
    public GambleSelectOnOff leftSelect = new();
    public GambleSelectOnOff rightSelect = new();
    public Label label_Round = null!;
    public Label label_Dividend = null!;
    public Node enemyPivot1 = null!;
    public Node enemyPivot2 = null!;
    public string animatorName1 = "";
    public string animatorName2 = "";
    public List<string> animNames = [];

    /// <summary>
    /// The mark of the backed fighter, or 0 if enemySlot has nobody at that index.
    /// </summary>
    public int selectedCharacter { get; private set; }
    /// <summary>
    /// The side sent with the bet. Its starting value 0 also means left, so isSelect, not this
    /// value, tells whether a choice was made.
    /// </summary>
    public int selectType { get; private set; }
    public string animName1 { get; private set; } = "";
    public string animName2 { get; private set; } = "";
    public Node? enemy1 { get; private set; }
    public Node? enemy2 { get; private set; }
    public bool isSelect { get; private set; }

    private static UndergroundGambleModeInfo gamble => ProfileData.gambleInfo;
    private static CachingModelBoard models => BoardManager.GetBoard<CachingModelBoard>();

    protected override void OnCreate()
    {
        base.OnCreate();
        btnFinght.OnClick.Set(OnClickFight);
        btn_selLeft.OnClick.Set(OnClickLeft);
        btn_selRight.OnClick.Set(OnClickRight);
        btnFinght.Interactable = false;
    }

    // Before a choice the back key backs the left fighter, and after one it places the bet.
    protected override void OnEnable()
    {
        isSelect = false;
        CachingPopupContainer.instance.setBackButtonCommand(Node, OnClickLeft, isNonDetele: true);
    }

    public override void show()
    {
        base.show();
        // The two draws are independent, so both fighters may get the same animation. An empty
        // list gives an empty name and avoids an index into nothing.
        animName1 = animNames.Count > 0 ? animNames[Dice.Effects.Range(0, animNames.Count)] : "";
        animName2 = animNames.Count > 0 ? animNames[Dice.Effects.Range(0, animNames.Count)] : "";
        (enemy1, enemy2) = (models.underground1Model, models.underground2Model);
        // Cached models are put in place first. Place passes over a missing one, and LoadFighters
        // fills the gap afterwards.
        Place(enemy1, enemyPivot1, animatorName1, animName1);
        Place(enemy2, enemyPivot2, animatorName2, animName2);
        if (!enemy1.Exists() || !enemy2.Exists())
            LoadFighters();
        RoundDisplay();
    }

    /// <summary>
    /// Entering the battle after the bet is a change of content too, so the popup hides here and
    /// OnClickFight need not do it.
    /// </summary>
    public override void contentDispatcher(ContentType type)
    {
        if (type != ContentType.Underground_Battle_Lobby)
            hide();
    }

    public override void onHiddenEvent()
    {
        base.onHiddenEvent();
        // The board's two models are switched off while their nodes still exist, and the nodes are
        // destroyed after that. Clearing the fields drops the references to them, and show asks
        // the board again.
        models.toggleCharacter(CachingModelType.Underground1, false);
        models.toggleCharacter(CachingModelType.Underground2, false);
        enemy1.OrNull()?.Destroy();
        enemy2.OrNull()?.Destroy();
        (enemy1, enemy2) = (null, null);
    }

    /// <summary>Shows one side's marks, and the other's as not chosen.</summary>
    public void OnClickLeft() => Choose(0);

    public void OnClickRight() => Choose(1);

    /// <summary>
    /// The content changes in the reply's callback, so the player stays at the bet until the
    /// request is answered.
    /// </summary>
    public void OnClickFight() =>
        NetworkManager.instance.reqUndergroundBetting(
            selectType,
            _ => CoreSystemContainer.Contents.enterContent(ContentType.Underground_GambleBattle)
        );

    /// <summary>
    /// May run again before the fight: the latest side replaces the earlier one in the marks, in
    /// the gamble record and in selectType.
    /// </summary>
    private void Choose(int side)
    {
        (side == 0 ? leftSelect : rightSelect).SetActive(true);
        (side == 0 ? rightSelect : leftSelect).SetActive(false);
        isSelect = true;
        CachingPopupContainer.instance.setBackButtonCommand(Node, OnClickFight, isNonDetele: true);
        // The backed side goes first and the other second: left gives (0, 1), right gives (1, 0).
        gamble.selectMob(side, 1 - side);
        selectedCharacter = ProfileData.enemySlot.getIndexBy(side)?.mark ?? 0;
        selectType = side;
        btnFinght.Interactable = true;
        btnFinghtLabel.Color = Color.White;
    }

    private void RoundDisplay()
    {
        if (TableManager.instance.getUndergroundConfig() is not { } config)
            return;
        // The string key ends in the number of the coming round: no wins give 211101, two wins
        // give 211103.
        label_Round.Text = TableManager.instance.getString($"21110{gamble.winCount + 1}");
        // The win count doubles as the index of the round about to be fought, so after two wins
        // the third reward is shown. Past the end of the list it reads 0.
        label_Dividend.Text = $"{config.roundRewardList.ElementAtOrDefault(gamble.winCount):n0}";
        // The button stays locked and its label dimmed until Choose runs, so a new round needs a
        // new choice.
        btnFinght.Interactable = false;
        btnFinghtLabel.Color = Dimmed;
        leftSelect.reset();
        rightSelect.reset();
    }

    private void LoadFighters()
    {
        // The slot is emptied first so that the left fighter lands at index 0 and the right at 1,
        // which Load and Choose rely on. Both are created anew even if just one model is missing.
        ProfileData.enemySlot.clear();
        foreach (var monster in (long[])[LeftMonster, RightMonster])
        {
            var fighter = new CharInstance();
            fighter.createLocalEnemy(monster);
            ProfileData.enemySlot.addCharacter(fighter);
        }
        if (!enemy1.Exists())
            models.saveModel(
                CachingModelType.Underground1,
                enemy1 = Load(0, enemyPivot1, "Enemy1", animatorName1, animName1)
            );
        if (!enemy2.Exists())
            models.saveModel(
                CachingModelType.Underground2,
                enemy2 = Load(1, enemyPivot2, "Enemy2", animatorName2, animName2)
            );
    }

    /// <summary>
    /// Returns null when no model could be loaded; the field then stays empty, and the next show
    /// finds the fighter missing and tries again.
    /// </summary>
    private static Node? Load(int index, Node pivot, string name, string animator, string anim)
    {
        var model = UIHelper.LoadCharacterModel(ProfileData.enemySlot.getIndexBy(index), pivot, name, animator, anim);
        if (model.OrNull() is not { } loaded)
            return null;
        loaded.Get<BoxCollider>()?.Enabled = false;
        Place(loaded, pivot, animator, anim);
        // The scale is set here and not in Place, so a cached model that is placed again keeps the
        // scale it got when loaded.
        loaded.LocalScale = ModelScale * Vector3.One;
        return loaded;
    }

    private static void Place(Node? model, Node pivot, string animator, string anim)
    {
        if (model.OrNull() is not { } shown)
            return;
        shown.SetActive(true);
        // The model takes the pivot's space and is then zeroed, so the pivot alone decides where
        // it stands and faces.
        shown.SetParent(pivot, keepWorld: false);
        (shown.LocalPosition, shown.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        shown.SetLayerDeep((int)QZLayer.FrontCharacter);
        UIHelper.ChangeAnimator(shown, animator, anim);
    }
}
