/*
 * Binds draw offers to a pool of reused slots and carries a draw from request to redraw. Show
 * stores the offers and calls setMenu, which grows the pool and then fills it. A slot's press
 * comes back through startExchange; an accepted reply plays the staged scene with gachaStart and
 * gachaEnd as its callbacks, and onGetRewardEnd calls setMenu again. Code that removes an offer
 * sets isRemove before the next setMenu, so that the layout follows.
 */
namespace Fivefold.Client.Contents.Shop.Gacha;

/// <summary>
/// The offers of one kind, one slot each, and the draw itself: the request, the staging, the result, and the list
/// filled again afterwards.
/// </summary>
public class UI_GachaList : Component
{
    public const int SkillTutorial = 11;
    public const int AbilityTutorial = 16;

    /// <summary>The staged scene that plays between a draw and its result.</summary>
    public const string SceneName = "scene_gacha";

    public Node menu = null!;
    public Node listObject = null!;
    public Node costView = null!;
    public ScrollView scrollView = null!;
    public Grid grid = null!;
    public Node slotTemplate = null!;

    private readonly List<UI_GachaSlot> gachaSlots = [];
    private List<GACHA_DATA>? gachaDatas;
    private Action? refresh;
    /// <summary>
    /// Set when the offers have changed; SetSlot then lays out the grid, resets the scroll and
    /// clears it. Other redraws leave the scroll position alone.
    /// </summary>
    private bool isRemove;

    public IReadOnlyList<UI_GachaSlot> slots => gachaSlots;

    /// <summary>
    /// Null offers leave the current list as it was. The list is kept by reference, so later
    /// removals also change the caller's list.
    /// </summary>
    public void Show(List<GACHA_DATA>? offers, Action? onHide, Action? onRefresh)
    {
        if (offers is null)
            return;
        listObject.SetActive(true);
        gachaDatas = offers;
        refresh = onRefresh;
        isRemove = true;
        setMenu();
    }

    public void setMenu()
    {
        activeMenu(true);
        CreateSlot();
        SetSlot();
    }

    /// <summary>
    /// The pool only grows. This runs before SetSlot, which takes no more offers than there are
    /// slots.
    /// </summary>
    public void CreateSlot()
    {
        while (gachaSlots.Count < (gachaDatas?.Count ?? 0))
            gachaSlots.Add(UIHelper.Instantiate(slotTemplate, grid.Node).Require<UI_GachaSlot>());
    }

    public void SetSlot()
    {
        var shown = 0;
        foreach (var offer in (gachaDatas ?? []).Take(gachaSlots.Count))
        {
            if (offer.eventendticks > 0 && !CoolTimeSystem.instance.IsAvailableCoolTime(CoolTimeType.Gahca, offer.id))
                continue;
            // The scripted draws of the tutorial are always these two offers.
            if (offer is { type: nameof(GachaType.Equipment), id: 1 })
                offer.tutorialid = SkillTutorial;
            else if (offer is { type: nameof(GachaType.Passive), id: 3 })
                offer.tutorialid = AbilityTutorial;

            // The index advances only for offers shown, which leaves no gaps: if the second of
            // three has ended, the first and third take slots 0 and 1, and slot 2 is hidden.
            var slot = gachaSlots[shown++];
            slot.init(startExchange, setMenu, RefreshList);
            slot.Node.SetActive(true);
            // The slot picks its layout from tutorialid, so that must be set by now.
            slot.init(offer);
        }
        foreach (var slot in gachaSlots.Skip(shown))
            slot.Node.SetActive(false);

        if (!isRemove)
            return;
        grid.Reposition();
        scrollView.ResetPosition();
        isRemove = false;
    }

    public void Hide() => listObject.SetActive(false);

    public void activeMenu(bool active)
    {
        menu.SetActive(active);
        costView.SetActive(active);
    }

    /// <summary>
    /// Free and scripted draws pass a payKey of 0.
    /// </summary>
    public void startExchange(GACHA_DATA offer, long payKey, bool isTutorial) =>
        NetworkManager.instance.reqGachaBuy(
            offer.id,
            payKey,
            response =>
            {
                if (response.Require<ToC_GachaBuy>() is not { result: 1 } reply)
                    return;
                if (reply.inventorystatus == (int)INVENTORY_STATUS.InventoryFull)
                {
                    UIHelper.showMessageMaxInventory(reply.inventoryfulllist);
                    return;
                }
                // Counted before the scene starts, because gachaStart compares the new count: with
                // a limit of 3, the third draw raises 2 to 3 and the offer is removed.
                if (offer.eventlimitcount > 0)
                    offer.buycount++;
                CachingPopupContainer.instance.isNonBack = true;
                UIManager.instance.showTemplateScene(SceneName, () => gachaStart(offer), () => gachaEnd(reply.reward));
                if (isTutorial)
                    TutorialManager.instance.UpdateStep();
            }
        );

    /// <summary>The staging has built its scene: the list steps aside, and an offer drawn to its limit leaves.</summary>
    public void gachaStart(GACHA_DATA offer)
    {
        UIHelper.setBack(false);
        activeMenu(false);
        if (offer.eventlimitcount <= 0 || offer.buycount < offer.eventlimitcount)
            return;
        gachaDatas?.Remove(offer);
        isRemove = true;
    }

    public void gachaEnd(REWARD_INFO? reward)
    {
        UIHelper.setBack(true);
        refresh?.Invoke();
        // Without a popup to call onGetRewardEnd, it is called directly; otherwise the menu that
        // gachaStart hid would stay hidden.
        if (
            CachingPopupContainer.instance.showCachedPopup<UI_Popup_GachaResult>(CachingPopupType.GachaResultPopup) is
            { } result
        )
            result.initialize(reward, onGetRewardEnd);
        else
            onGetRewardEnd();
        CachingPopupContainer.instance.isNonBack = false;
    }

    public void onGetRewardEnd()
    {
        Messenger.Broadcast(MessengerType.ToggleTopUI, true);
        setMenu();
        LobbyMainController.missionRefresh();
        var tutorial = TutorialManager.instance;
        if (
            tutorial.CheckStep(TutorialCategory.Equip_Skill_B, 0)
            || tutorial.CheckStep(TutorialCategory.Equip_Passive_B, 0)
        )
            tutorial.UpdateStep();
    }

    /// <summary>
    /// A slot calls this when its offer's event turns out to have ended at a press.
    /// </summary>
    public void RefreshList(GACHA_DATA offer)
    {
        gachaDatas?.Remove(offer);
        isRemove = true;
        setMenu();
    }
}
