/*
 * Lets the player pick a second card, asks the server to give its motion to the bound card, and
 * applies the answer. ResetUI sets up the button and leaves it disabled until SetChageSkill picks
 * a material; the button's success callback is ChangeSkillMotion, which sends the request. A reply
 * with result 1 waits in pendingReply while Effect plays, and Apply then updates the card, removes
 * the material and calls endMotionChange. If the panel is inactive or gets disabled during the
 * effect, Apply runs without waiting.
 */
namespace Fivefold.Client.Contents.Inventory;

/// <summary>
/// Gives a skill card the motion of another card of its kind, which is spent, for cash: the two side by side, each
/// with its preview, and a short effect once the server has agreed.
/// </summary>
public sealed class UI_DetailInfo_MotionChange : UI_DetailInfo_Item
{
    private const long CashItem = (long)WealthType.Cash;
    /// <summary>
    /// Equals the icon tween's delay of 1 plus its slide of 0.2, so the change is applied as the
    /// slide ends. Change these together.
    /// </summary>
    private const float ChangeSeconds = 1.2f;
    private const int StartEffect = 11;
    private const int AppliedEffect = 12;

    public UI_CostButton? btn_Change;
    public Node? obj_ChangeSkill;
    public Node? pivot_Change_Icon;
    public Button? btn_baseView;
    public Button? btn_ChangeView;
    public float previewChangePos_x;
    public float previewChangePos_y;
    public float previewChangePos_z;

    private Node? changeSkillIcon;
    private Action<BaseObject, ToC_ChangeActionEquipmentSkillItem>? endMotionChange;
    private PositionTween? tweenChangeIcon;
    private Routine? changing;
    /// <summary>
    /// Set from a successful reply until Apply starts; a value here tells OnDisable that a change
    /// is still to be applied.
    /// </summary>
    private ToC_ChangeActionEquipmentSkillItem? pendingReply;

    /// <summary>
    /// Null while no material is chosen. It must last until Apply, which reads from it the card to
    /// remove.
    /// </summary>
    public BaseObject? targetItem { get; private set; }

    /// <summary>The cash that the change costs; 0 without a card or a formula.</summary>
    public int Price =>
        item is Equipment { tableData: { } row }
        && TableManager.instance.getFormula(row.changeMotionCost_formula) is { } formula
            ? (int)formula.getResult([1], [row.changeMotionCost_outerParam])
            : 0;

    /// <summary>Prepares the panel for the bound card; <paramref name="onEnd"/> hears of a change once applied.</summary>
    public void ResetUI(Action<BaseObject, ToC_ChangeActionEquipmentSkillItem>? onEnd)
    {
        RestSelectSkill();
        endMotionChange = onEnd;
        if (!btn_Change.Exists())
            return;
        // The price is worked out here from the bound card, so the card has to be bound before
        // ResetUI is called.
        btn_Change.SetBtn(CashItem, Price, "262031".GetRegionString(), (_, ask) => ask());
        btn_Change.SetBtnSuccessFuntion(ChangeSkillMotion, "262033", "263009", "262035", "262032", nonMessage: false);
        btn_Change.SetBtnFailFuntion(null, "262033", "263008", "262034", "112020", ButtonType.ConfrimAndShop);
        btn_Change.DisableBtn();
    }

    /// <summary>Picks the card whose motion the bound card takes.</summary>
    public void SetChageSkill(BaseObject? card)
    {
        if (card is null)
            return;
        obj_ChangeSkill.TrySetActive(true);
        if (!pivot_Change_Icon.Exists())
            return;
        // The former icon goes first, or the icons would pile up under the pivot.
        changeSkillIcon.OrNull()?.Destroy();
        if (connector.OrNull()?.getTemplate(currType) is { } template)
        {
            changeSkillIcon = pivot_Change_Icon.AddChild(template);
            changeSkillIcon.SetActive(true);
            changeSkillIcon.Get<UI_Item>().OrNull()?.init(owner, card);
        }
        // Reached even when no template was found, so a card can be chosen without an icon. The
        // button is refreshed only once the choice is stored.
        targetItem = card;
        btn_Change.OrNull()?.RefreshButton();
    }

    /// <summary>
    /// The icon is only hidden with its parent; the next pick destroys it.
    /// </summary>
    public void RestSelectSkill()
    {
        obj_ChangeSkill.TrySetActive(false);
        targetItem = null;
        btn_Change.OrNull()?.DisableBtn();
    }

    /// <summary>
    /// Nothing changes locally before the reply; a result other than 1 leaves card, material and
    /// choice as they are.
    /// </summary>
    public void ChangeSkillMotion()
    {
        if (item?.pItem is not { } card || targetItem?.pItem is not { } material)
            return;
        NetworkManager.instance.reqChangeActionEquipmentSkillItem(
            card.serverIdx,
            material.serverIdx,
            response =>
            {
                if (response.Result == 1)
                    Changed(response.Require<ToC_ChangeActionEquipmentSkillItem>());
            }
        );
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        btn_baseView.OrNull()?.OnClick.Set(() => OpenPreview(item, new(previewPos_x, previewPos_y, previewPos_z)));
        btn_ChangeView
            .OrNull()
            ?.OnClick.Set(() =>
            {
                // Checked at the tap, because the handler is set once while the choice comes and
                // goes.
                if (targetItem is not null)
                    OpenPreview(targetItem, new(previewChangePos_x, previewChangePos_y, previewChangePos_z));
            });
    }

    /// <summary>
    /// Hidden in the middle of the effect, the panel applies the change at once: the card, the spent material and
    /// the copies in the slots, which battle reads, must never keep the old motion.
    /// </summary>
    protected override void OnDisable()
    {
        if (pendingReply is { } reply)
        {
            // Stopped before applying, or Effect could go on to apply the same reply again.
            StopRoutine(changing);
            Apply(reply);
        }
        activeEffect?.Invoke(StartEffect, false, false);
        activeEffect?.Invoke(AppliedEffect, false, false);
    }

    private void Changed(ToC_ChangeActionEquipmentSkillItem reply)
    {
        activeEffect?.Invoke(StartEffect, false, false);
        activeEffect?.Invoke(AppliedEffect, false, false);
        activeNonButton?.Invoke(true);
        pendingReply = reply;
        // A reply may arrive after the panel was hidden, when OnDisable has already run and can no
        // longer apply it, so it is applied here without the effect.
        if (!Node.IsActive)
        {
            Apply(reply);
            return;
        }
        changing = StartRoutine(Effect(reply));
    }

    private IEnumerator Effect(ToC_ChangeActionEquipmentSkillItem reply)
    {
        activeEffect?.Invoke(StartEffect, true, false);
        if (pivot_Change_Icon.Exists())
        {
            tweenChangeIcon = PositionTween.Begin(pivot_Change_Icon, 0.2f, new Vector3(-200, 0, 0));
            tweenChangeIcon.From = Vector3.Zero;
            tweenChangeIcon.Delay = 1;
            tweenChangeIcon.PlayForward();
        }
        yield return Wait.Seconds(ChangeSeconds);
        activeEffect?.Invoke(AppliedEffect, true, false);
        Apply(reply);
    }

    private void Apply(ToC_ChangeActionEquipmentSkillItem reply)
    {
        // Cleared first, so that if anything below disables the panel, OnDisable finds nothing
        // left to apply.
        pendingReply = null;
        var card = item;
        // The kind arrives as text and must parse to one of Equipment.Kinds. A reply without
        // equipmentitem passes null, which TryParse rejects, so equipmentitem is not null in the
        // call below.
        if (
            card is Equipment equipment
            && Enum.TryParse<ObjectType2nd>(reply.equipmentitem?.equipmenttype, out var kind)
            && Equipment.Kinds.Contains(kind)
        )
            equipment.changeSkill(reply.equipmentitem!);
        // Has to come before RestSelectSkill, which sets targetItem to null.
        if (targetItem?.pItem is { } spent)
            owner?.inventory.removeItem(spent.serverIdx);
        refresh();
        RestSelectSkill();
        // The listener is called after the refresh and the reset, so it finds the panel with no
        // material chosen.
        if (card is not null)
            endMotionChange?.Invoke(card, reply);
        // Puts the pivot back at its start before the tween is dropped; otherwise the next icon
        // would appear 200 to the left.
        if (tweenChangeIcon.Exists())
        {
            tweenChangeIcon.ResetToStart();
            tweenChangeIcon.Destroy();
            tweenChangeIcon = null;
        }
        activeNonButton?.Invoke(false);
    }
}
