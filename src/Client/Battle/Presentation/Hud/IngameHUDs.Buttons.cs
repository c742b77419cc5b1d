/*
 * Handles the HUD's buttons: battle speed, options, hiding the HUD or the passives, the card view
 * flag and the sparring toggle. SetUpButtons connects the handlers, and most of them flip a flag
 * and push it to the nodes. Speed works the other way round: Clock.Scale is the source,
 * setSpeedButton copies it into currSpeed and draws it, and onClickSpeed decides from that copy.
 * So setSpeedButton must run again after the clock changes, or the next click goes by an old
 * speed.
 */
namespace Fivefold.Client.Battle.Presentation.Hud;

public sealed partial class IngameHUDs
{
    public Button btn_Speed = null!;
    public Label label_Speed = null!;
    public Button? btnViewCard;
    public Node sparringUI = null!;
    public Toggle toggle_Auto = null!;
    public Label label_Auto = null!;
    public Label label_SparringMember = null!;
    public Button? btn_Pause;
    public Button btn_option = null!,
        btn_hudon = null!,
        btn_hudoff = null!,
        btn_passiveoff = null!;

    /// <summary>The developers' way back to the title, among the options; players on the live set never see it.</summary>
    public Button btn_testback = null!;

    /// <summary>What goes when the player switches the HUD off; <see cref="hideHudui"/> comes in its place.</summary>
    public List<Node> hideObjectList = [];
    public Node? hideHudui;
    public List<Node> passiveList = [];

    private Sprite? speedFace;
    private float currSpeed;
    private bool isOptionView;
    private bool isAllhide;
    private bool isHudView = true;
    private bool isPassiveView = true;

    public bool isCardView { get; private set; }

    public void setSpeedButton()
    {
        const float dimmed = 0.7254902f;
        currSpeed = Clock.Scale;

        // A paused battle has a scale of 0, and is not a fast one.
        var fast = currSpeed is not (0 or 1);
        // Anything other than 0 or 1 counts as fast, so a scale of 1.5 reads X2 as well.
        speedFace.OrNull()?.Color = new Color(0.9f, 0.9f, 0.9f, fast ? 1 : 0.5f);
        label_Speed.Color = fast ? Color.White : new Color(dimmed, dimmed, dimmed);
        label_Speed.Text = fast ? "X2" : "X1";
    }

    /// <summary>Hides or shows everything, the damage numbers too.</summary>
    public void onClickHide()
    {
        // hideObjectList is shared with onClickHud, which keeps a flag of its own, so the nodes
        // follow whichever was clicked last.
        isAllhide = !isAllhide;
        ShowAll(hideObjectList, !isAllhide);
        Node.Parent.OrNull()?.Find("DamageCounter_Left")?.SetActive(!isAllhide);
        Node.Parent.OrNull()?.Find("DamageCounter_Right")?.SetActive(!isAllhide);
    }

    public void onClickTestBack() => ResetDataManager.instance.resetData();

    private static void SetSpeed(float speed)
    {
        // Both are written together: Clock.Scale is what the button reads back, and the helper
        // holds the speed that SetUpButtons starts from.
        Clock.Scale = speed;
        BattleHelper.setGameSpeed(speed);
    }

    private void SetUpButtons()
    {
        btnViewCard.OrNull()?.OnClick.Add(onClickCardView);
        btn_Speed.OnClick.Add(onClickSpeed);
        btn_option.OnClick.Add(onClickOption);
        btn_hudon.OnClick.Add(onClickHud);
        btn_hudoff.OnClick.Add(onClickHud);
        btn_passiveoff.OnClick.Add(onClickPassiveOff);
        speedFace = btn_Speed.Node.GetInChildren<Sprite>(includeInactive: true);
        currSpeed = BattleHelper.getGameSpeed();
        ShowOptions(false);

        if (
            BattleSystem.Mode == GameMode.Sparring
            && CoreSystemContainer.Sparring.playmode == SparringPlayMode.Continue
        )
            ShowRun(CoreSystemContainer.Sparring);
        // The tutorial stops the battle itself at each highlight, and a pause would set it going again under one.
        if (BattleSystem.Mode == GameMode.Tutorial)
            ShowAll(
                [btn_Speed.Node, btn_option.Node, .. btn_Pause.OrNull() is { } pause ? [pause.Node] : (Node[])[]],
                false
            );
    }

    private void ShowRun(SparringSystem run)
    {
        sparringUI.SetActive(true);
        // With a fightEnemyCount of 2 and a maximum of 5 this reads 3/5.
        label_SparringMember.Text =
            $"{TableManager.instance.getString("132020")} : {run.fightEnemyCount + 1}/{run.maxEnemyCount}";
        label_Auto.Text = TableManager.instance.getString("132019");
        // The value is set before the handler is attached, so this first setting doesn't go
        // through it; later changes are copied into the run.
        toggle_Auto.Value = run.sparringContinue = true;
        toggle_Auto.OnChange.Add(() => run.sparringContinue = toggle_Auto.Value);
    }

    private void ShowOptions(bool shown)
    {
        isOptionView = shown;
        btn_hudoff.Node.SetActive(shown);
        btn_passiveoff.Node.SetActive(shown);
        btn_testback.Node.SetActive(shown && CheatController.IsOffered);
    }

    private void onClickSpeed()
    {
        // From a paused 0 or a fast speed the click goes to 1; only from exactly 1 does it go to
        // the configured speed.
        SetSpeed(currSpeed == 1 ? BattleData.instance.gameSpeed : 1);
        setSpeedButton();
    }

    private void onClickOption() => ShowOptions(!isOptionView);

    private void onClickHud()
    {
        isHudView = !isHudView;
        ShowAll(hideObjectList, isHudView);
        hideHudui.OrNull()?.SetActive(!isHudView);
        // ShowAll may just have switched this button on with the rest of the list, so it is
        // switched off last.
        if (BattleSystem.AmongMinions)
            btn_Speed.Node.SetActive(false);
    }

    private void onClickPassiveOff()
    {
        isPassiveView = !isPassiveView;
        ShowAll(passiveList, isPassiveView);
        btn_passiveoff.Node.GetInChildren<Label>()?.Text = isPassiveView ? "Passive Off" : "Passive On";
    }

    private void onClickCardView() => isCardView = !isCardView;
}
