/*
 * Builds the confirmation box for entering a piece of content. setContentsPopup turns the popup
 * type into an Entry with texts, currency and price, sets the buttons, and lets contentsPopupInfo
 * choose the message by what the player lacks. For three types exhaustionUseContent then wraps the
 * confirm action, so that a fatigue effect plays before it runs. The order matters: the wrapper
 * replaces onClickConfirmEvent, so it has to come after SetActions.
 */
namespace Fivefold.Client.UI.Common.Messages;

public sealed partial class UI_Popup_ActionMessage
{
    /// <summary>
    /// Content without a table row counts as 0.
    /// </summary>
    public static int getContentsTimeCount(ContentType content) =>
        TableManager.instance.getContents(content)?.costCount ?? 0;

    public void setContentsPopup(
        ContentsPopupType type,
        LackType lackType,
        Action? onClickConfirm,
        Action? onClickCancel,
        int testType = 0
    )
    {
        // testType matters only for MasterTest, as the test number, and for MasterTraining, as the
        // row id of the course.
        var entry = EntryOf(type, testType);
        // Without a cancel key both captions are passed as null, not only the cancel one.
        SetActions(onClickConfirm, onClickCancel, entry?.CancelKey is null ? null : CommonTexts.Yes, entry?.CancelKey);

        var spendsOnConfirm =
            type is ContentsPopupType.MasterTest or ContentsPopupType.SingleTraining or ContentsPopupType.UnderGround;
        // The three types that spend on confirm just close on back, so back cannot start the
        // fatigue effect. For the rest, back also runs the confirm action.
        CachingPopupContainer.instance.setBackButtonCommand(Node, spendsOnConfirm ? hide : setBackButtonAction);
        // A type without an entry still has its actions and back command set, but no message is
        // written.
        if (entry is null)
            return;

        contentsPopupInfo(lackType, entry);
        if (spendsOnConfirm)
            exhaustionUseContent(onClickConfirm, entry.Content);
    }

    /// <summary>
    /// Closes the box first and then confirms, so whatever the action opens comes after the close.
    /// </summary>
    public void setBackButtonAction()
    {
        hide();
        onClickConfirmEvent?.Invoke();
    }

    /// <summary>
    /// Returns null for a type not listed. Entries that leave out currency and price get Gold and
    /// 0. The fixed entries carry number strings as their texts, while the test and training
    /// methods put text already looked up with getString into some of the same fields.
    /// </summary>
    private static Entry? EntryOf(ContentsPopupType type, int testType) =>
        type switch
        {
            ContentsPopupType.MasterTest => MasterTestEntry(testType),
            ContentsPopupType.SingleTraining => SingleTrainingEntry(),
            ContentsPopupType.Sparring => new(
                ContentType.Sparring_Vs_Battle,
                "132017",
                "133010",
                "991012",
                "",
                CommonTexts.No
            ),
            ContentsPopupType.UnderGround => new(
                ContentType.Underground_Gamble,
                "211001",
                "213006",
                "213004",
                "213005",
                CommonTexts.Cancel,
                WealthType.BlackMarketCoin,
                ProfileData.gambleInfo?.enterCoin ?? 0
            ),
            ContentsPopupType.RevengeStage => new(
                ContentType.StoryMode_Minion_Battle,
                "141001",
                "143005",
                "143006",
                "",
                CommonTexts.Cancel
            ),
            ContentsPopupType.RevengeBoss => new(
                ContentType.StoryMode_Boss_Battle,
                "141001",
                "143007",
                "143008",
                "",
                CommonTexts.Cancel
            ),
            ContentsPopupType.FameLeague => new(ContentType.Fame_Battle, "311001", "", "313013", "", null),
            ContentsPopupType.FocusTraining => new(ContentType.FocusStatTraining, "181001", "", "183004", "", null),
            ContentsPopupType.MasterTraining => MasterTrainingEntry(testType),
            _ => null,
        };

    private static Entry MasterTestEntry(int testType)
    {
        var tables = TableManager.instance;
        var test = tables.getString(
            testType switch
            {
                1 => "111030",
                2 => "111031",
                _ => "",
            }
        );
        // A missing row is replaced by an empty one, so the box still opens, with that row's
        // default currency and price.
        var row = tables.getMasterTestTable(testType) ?? new();
        // The test's name is filled into the question and both refusal texts here, since Entry has
        // no field to carry it separately.
        return new(
            ContentType.MasterTestBambooBreaker,
            "341001",
            tables.getString("343003", test),
            tables.getString("343004", test),
            tables.getString("343005", test),
            CommonTexts.Cancel,
            row.costType,
            row.costValue
        );
    }

    /// <summary>A coach course, by its row's id: its price is what the confirmation names.</summary>
    private static Entry MasterTrainingEntry(long course)
    {
        // The course is looked up by id and not by position. An id that is not found gives an
        // empty row with default price values.
        var row = TableManager.instance.getMasterTrainingTable().Find(row => row.id == course) ?? new();
        return new(
            ContentType.MasterTraining1,
            "9200037",
            "9200020",
            "9200021",
            "",
            CommonTexts.Cancel,
            row.priceType,
            row.priceValue
        );
    }

    private static Entry SingleTrainingEntry()
    {
        // Names the stat selected in the training system at this moment, so the selection must be
        // made before the box is opened.
        var (tables, stat) = (
            TableManager.instance,
            CommonTexts.StatName(CoreSystemContainer.Training.selectStatusType)
        );
        // The price comes from the table's first row, whichever stat is selected.
        var row = tables.getSingleTrainingTable().FirstOrDefault() ?? new();
        return new(
            ContentType.SingleTraining_Vitality,
            "151001",
            tables.getString("153003", stat),
            tables.getString("153004", stat),
            tables.getString("153005", stat),
            CommonTexts.Cancel,
            row.costType,
            row.costValue
        );
    }

    /// <summary>
    /// Picks text, amounts and buttons by what is lacking: the two shortages warn and show the gap,
    /// the other two ask the question and show the cost. An unlisted value leaves the message as it
    /// was.
    /// </summary>
    private void contentsPopupInfo(LackType lackType, Entry entry)
    {
        var energy = ExhaustionManager.instance.getContentsExhaustIncreaseAmount(entry.Content);
        var icon = PopupIcon(entry.Currency);
        switch (lackType)
        {
            case LackType.Exhaustion:
                setMessageInfo(
                    entry.Title,
                    entry.TooTired,
                    [new(strFatigue, ExhaustionManager.instance.exhaustion - energy)],
                    warn: true,
                    ButtonType.JustConfirm
                );
                break;
            case LackType.Goods:
                // Names the currency for the shop, to go with the shop button in the layout chosen
                // below.
                OfferInShop(entry.Currency);
                setMessageInfo(
                    entry.Title,
                    entry.TooPoor,
                    [new(icon, entry.Price - Holdings.Of(entry.Currency))],
                    warn: true,
                    ButtonType.ConfrimAndShop
                );
                break;
            case LackType.NoneGoods:
                setMessageInfo(
                    entry.Title,
                    entry.Question,
                    [new(strFatigue, -energy), new(strNightTime, getContentsTimeCount(entry.Content))],
                    warn: false,
                    ButtonType.ConfirmAndCancel
                );
                break;
            case LackType.None:
                setMessageInfo(
                    entry.Title,
                    entry.Question,
                    [new(icon, entry.Price)],
                    warn: false,
                    ButtonType.ConfirmAndCancel
                );
                break;
        }
    }

    /// <summary>
    /// Puts the fatigue effect in front of the confirm action. The action runs from the effect's
    /// callback, and only if the box has not been closed by then.
    /// </summary>
    private void exhaustionUseContent(Action? onClickConfirm, ContentType content)
    {
        var energy = ExhaustionManager.instance;
        // With too little energy the confirm action set earlier stays in place, without the
        // effect. Having exactly the needed amount is enough: 10 left for a cost of 10 goes on.
        if (energy.exhaustion < energy.getContentsExhaustIncreaseAmount(content))
            return;
        // Set before the effect can start, because the callback below takes a false value to mean
        // that the box was closed.
        dontHide = true;
        onClickConfirmEvent = () =>
            useFatigueBtn.play(
                content,
                () =>
                {
                    // Closed while the effect played: the player has changed their mind.
                    if (!dontHide)
                        return;
                    // Hides the box before confirming, so it is gone when the content starts.
                    hide();
                    onClickConfirm?.Invoke();
                }
            );
    }

    /// <summary>What the box says about one content; without a cancel key its captions stay as they are.</summary>
    private sealed record Entry(
        ContentType Content,
        string Title,
        string Question,
        string TooTired,
        string TooPoor,
        string? CancelKey,
        WealthType Currency = WealthType.Gold,
        int Price = 0
    );
}
