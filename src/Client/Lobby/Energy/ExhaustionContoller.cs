namespace Fivefold.Client.Lobby.Energy;

/// <summary>The energy gauge, with its detail popup and the button that drinks an energy herb.</summary>
public partial class ExhaustionContoller : Component
{
    public Sprite spriteExhaustion = null!;
    public Label labelExhaustion = null!;
    public Label labelTime = null!;
    public Label labelMedicineCount = null!;
    public Label labelFatigueAdd = null!;
    public Label? labelUseMedicine;
    public Sprite? spriteUseMedicine;
    public Button btn_useMedicine = null!;
    public Button btn_exhaustionPopup = null!;
    public Button btn_exitPopup = null!;
    public Button soundBox = null!;
    public Node exhaustionObject = null!;
    public Node fatigueAdd = null!;
    public int herbID = 1;
    public int useItemCount = 1;

    private readonly ListenerSet lasting = new(MessengerKeyType.DontDestroy);
    private readonly ListenerSet listeners = new();
    private ContentSystem contentSystem = null!;
    private int getMedicineID;
    private int medicineCount;
    private bool isOffPopup = true;
    private bool isUseHerbs;

    public string medicineName { get; private set; } = "";

    protected override void OnCreate()
    {
        btn_useMedicine.OnClick.Set(UesdMedicine);
        btn_exhaustionPopup.OnClick.Set(showPopup);
        btn_exitPopup.OnClick.Set(closePopup);
        soundBox.OnClick.Set(closeSoundBox);
    }

    // The bar comes onto the UI layer with all that it holds, but these details open down over the page, and over the
    // fighters that some pages stand in front of them, such as the story's boss in his picture: on the front layer they
    // stand over those fighters too.
    protected override void OnStart() => exhaustionObject.SetLayerDeep((int)QZLayer.FrontUI);

    protected override void OnEnable()
    {
        contentSystem = CoreSystemContainer.Contents;
        shown = null;
        lasting.Add<bool>(MessengerType.RecoveryExhaustioin, ExhaustionRecovery);
        listeners.Add(MessengerType.ShowSpecialExhaustion, ShowSpecialExhaution);
        listeners.Add(MessengerType.HideSpecialExhaustion, HideSpecialExhaution);
        listeners.Add(MessengerType.HIdeExhaustionObject, closePopup);
    }

    protected override void OnDisable()
    {
        lasting.RemoveAll();
        listeners.RemoveAll();
    }

    protected override void OnUpdate()
    {
        if (!Pointer.Pressed)
            return;
        // A press on a window that is fading out over the details reaches nothing, yet it is no press outside them.
        var pressed = HitTest.InFront(Pointer.Position);

        // The sound box lies under the whole screen only to sound the close; a press on it is a press outside.
        if (!pressed.Exists() || pressed == soundBox.Node)
        {
            if (isOffPopup)
                closePopup();
        }
        else if (pressed.Tag == "Exhaustion" && HitTest.At(Pointer.Position) == pressed)
            UesdMedicine();
    }

    public void UesdMedicine()
    {
        isOffPopup = false;
        isUseHerbs = false;
        SoundManager.instance.playButtnSound(BtnSoundType.Enter);
        if (medicineCount > 0)
            ExhaustionManager.instance.TrainingEnd(ServeresdMedicine);
        else
        {
            closePopup();
            contentSystem.enterContent(ContentType.Trainer_Lobby);
        }
        ExhaustionRecovery(isShowSeconds);
    }

    public void ServeresdMedicine(Action? end) =>
        NetworkManager.instance.reqUseHerbsMedicineExhaustion(
            getMedicineID,
            useItemCount,
            _ =>
            {
                if (
                    TableManager.instance.getHerbMedicineTable(herbID) is
                    { medicineType: HerbsMedicineType.Exhaustion } herb
                )
                {
                    labelFatigueAdd.Text = $"+ {herb.restoreValue}%";
                    Messenger.Broadcast(MessengerType.TrainerShopRefresh);
                }
                isOffPopup = true;
                isUseHerbs = true;
                TweenControll();
                end?.Invoke();
            }
        );

    public void showPopup()
    {
        exhaustionObject.SetActive(true);
        soundBox.Node.SetActive(true);
        isOffPopup = true;
        // The entry belongs to the popup, so that it lapses when the popup is closed in another way.
        CachingPopupContainer.instance.setBackButtonCommand(exhaustionObject, closePopup);
        if (TutorialManager.instance.IsQuest(TutorialCategory.Energy))
            TutorialManager.instance.SendTag("f17_t1_energy_2");
    }

    public void closePopup()
    {
        if (UI_Tutorial_Highlight.isTutoiralHightlight)
            return;
        exhaustionObject.SetActive(false);
        closeSoundBox();
    }

    public void closeSoundBox()
    {
        if (!soundBox.Node.ActiveSelf)
            return;
        SoundManager.instance.playSfx("SFX_UI_Button_Close1_a_v1");
        soundBox.Node.SetActive(false);
    }

    public void ShowSpecialExhaution() => labelExhaustion.Color = Color.Yellow;

    public void HideSpecialExhaution() => labelExhaustion.Color = Color.White;

    public void TweenControll()
    {
        fatigueAdd.SetActive(true);
        var fade = fatigueAdd.Require<AlphaTween>();
        fade.PlayForward();
        fade.ResetToStart();
    }
}
