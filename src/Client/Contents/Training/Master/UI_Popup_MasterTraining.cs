/*
 * Asks the server for the course list on every refresh and fills the items, the gauge and the
 * reward buttons from the reply. A click on an open course goes through checkStartTraining, which
 * checks the price and then the exhaustion before a cost popup may hand the row to
 * MasterTrainingSystem. Both reward buttons share one handler, and bRewardCheck from the last
 * reply decides whether it previews the reward or claims it. While the popup is enabled it lends
 * its price recolouring to UIHelper.refreshUI.
 */
namespace Fivefold.Client.Contents.Training.Master;

/// <summary>The coach's courses, with their prices and cleared marks, and the progress towards the all-clear reward.</summary>
public class UI_Popup_MasterTraining : PopupBase
{
    /// <summary>
    /// Filled by index from the course table, so the order here decides which row each item shows.
    /// </summary>
    public List<MasterTrainingItem> enterTrainingObject = [];
    public UI_MasterTrainingProgress progressUI = null!;
    public Label trainingDesLabel = null!;
    public Node actorPivot = null!;
    public Button rewardInfoBtn = null!;
    public Button rewardGetBtn = null!;
    public Node rewardInfo = null!;

    public int maxFatigueVal { get; private set; }
    public int currFatigueVal { get; private set; }
    public int costExhaustionVal { get; private set; }
    public bool bRewardCheck { get; private set; }
    public ToC_MasterTrainingEnter? serverInfo { get; private set; }
    public ToC_MasterTrainingAllClearReward? trainingReward { get; private set; }

    private ContentSystem contentSystem = null!;
    private Node? master;

    protected override void OnCreate()
    {
        base.OnCreate();
        contentSystem = CoreSystemContainer.Contents;
        rewardInfoBtn.OnClick.Set(onClickReward);
        rewardGetBtn.OnClick.Set(onClickReward);
        // The list is a content of the lobby: closing it leaves that content, as the back key does, so that the top
        // bar does not stay dressed for the list over the bare lobby.
        button_close.OrNull()?.OnClick.Set(() => Messenger.Broadcast(MessengerType.UIBack));
        loadActorModel();
        refresh();
    }

    protected override void OnEnable()
    {
        refresh();
        // This is a single shared slot, so the popup takes it again on each enable and empties it
        // in onHiddenEvent; otherwise a later refresh would reach items that are hidden.
        UIHelper.refreshUI = refreshTrainingItems;
    }

    public override void onHiddenEvent()
    {
        base.onHiddenEvent();
        UIHelper.refreshUI = null;
    }

    public override void contentDispatcher(ContentType type)
    {
        // Entering any content other than the lobby of the courses closes the list.
        if (type != ContentType.MasterTraining_Lobby)
            hide();
    }

    /// <summary>Stands the master beside the list.</summary>
    public void loadActorModel()
    {
        master = UIHelper.LoadCharacterModel(
            "Character/helper_sabu",
            null,
            actorPivot,
            "animator_sabu",
            "t_sabu_bet_sabu001"
        );
        master.OrNull()?.SetLayerDeep((int)QZLayer.FrontCharacter);
    }

    public void refresh()
    {
        var energy = ExhaustionManager.instance;
        (maxFatigueVal, currFatigueVal) = (energy.max, energy.exhaustion);
        // The cost is read for the first course's content only, and this one figure is used for
        // the check and the label of all rows.
        costExhaustionVal = energy.getContentsExhaustIncreaseAmount(ContentType.MasterTraining1);
        setTrainingList();
        // The cost turns red only when the held value is below it: with 8 held and a cost of 10 it
        // is wrapped in the colour tag, with 10 held it stays plain.
        var cost = currFatigueVal < costExhaustionVal ? $"[FF5755]{costExhaustionVal}[-]" : $"{costExhaustionVal}";
        trainingDesLabel.Text = " " + TableManager.instance.getString("333002", cost);
    }

    public void setTrainingList() =>
        NetworkManager.instance.reqMasterTrainingEnter(response =>
        {
            // Without a readable reply the earlier list, flags and buttons stay as they were.
            if (response.getTocData<ToC_MasterTrainingEnter>() is not { } reply)
                return;
            serverInfo = reply;
            var rows = TableManager.instance.getMasterTrainingTable();
            progressUI.initialize();
            // The shorter of the two lists sets the end, so extra rows are not shown and extra
            // items are left untouched.
            for (var index = 0; index < rows.Count && index < enterTrainingObject.Count; index++)
            {
                var row = rows[index];
                // The click handler captures this pass's own row, and init attaches it only when
                // the course is not yet cleared.
                enterTrainingObject[index]
                    .init(row, reply.cleartrainingids.Contains(row.id), () => checkStartTraining(row));
            }
            // Exactly one of the two reward nodes is visible: the preview before the all-clear,
            // the claim after it.
            bRewardCheck = reply.isallclear;
            rewardInfo.SetActive(!bRewardCheck);
            rewardGetBtn.Node.SetActive(bRewardCheck);
        });

    public void refreshTrainingItems()
    {
        // Recolours prices from the wealth held now, without asking the server again.
        foreach (var item in enterTrainingObject)
            item.refresh();
    }

    public void checkStartTraining(MasterTrainingTable row)
    {
        if (checkAbleToEnter(row))
            UIHelper.ShowWealthCostPopup(
                ContentsPopupType.MasterTraining,
                LackType.None,
                (int)row.id,
                () => CoreSystemContainer.MasterTraining.startTraining(row)
            );
    }

    public bool checkAbleToEnter(MasterTrainingTable row)
    {
        // The price is checked first, so a player short of both sees only the popup for the price.
        // Unknown wealth counts as 0, which still passes for a row whose price is 0.
        if ((ProfileData.GetWealthData(row.priceType)?.getValue() ?? 0) < row.priceValue)
        {
            UIHelper.ShowBuyPricePopup(
                true,
                row.priceType,
                row.priceValue,
                "331001",
                "333005",
                "112005",
                "",
                null,
                null,
                ButtonType.JustConfirm
            );
            return false;
        }
        // Uses the values read by the last refresh, not the manager's current ones; holding
        // exactly the cost is enough.
        if (currFatigueVal >= costExhaustionVal)
            return true;
        UIHelper.ShowWealthCostPopupWithContentStart(ContentsPopupType.MasterTraining, LackType.Exhaustion, () => { });
        return false;
    }

    public void onClickReward()
    {
        if (!bRewardCheck)
        {
            RewardPopups.Preview(RewardInfoType.MasterTraining);
            return;
        }
        NetworkManager.instance.reqMasterTrainingAllClearReward(response =>
        {
            trainingReward = response.Require<ToC_MasterTrainingAllClearReward>();
            resultRewardGain();
        });
    }

    /// <summary>
    /// Hands setTrainingList to the reveal as its follow-up, so that the marks, the gauge and
    /// bRewardCheck are read from the server again after a claim.
    /// </summary>
    public void resultRewardGain() => RewardPopups.Reveal(trainingReward?.reward, setTrainingList);
}
