namespace Fivefold.Client.Lobby.Hub;

public partial class LobbyMainController
{
    private static readonly FreeCoolTimeType[] FreeBadgeKinds =
    [
        FreeCoolTimeType.Gacha,
        FreeCoolTimeType.Master_Test,
        FreeCoolTimeType.SingleTraining,
    ];

    public Node contentsAlarm = null!;

    /// <summary>The free-use badges of the draw, the master test and single training.</summary>
    public Node[] freeAlarmObejct = [];

    private Routine? freeBadges;

    private Node? maskRank;
    private Node? maskShop;
    private Node? maskSparring;
    private Node? maskUnder;
    private Node? maskRevenge;

    public void showShopNewEffect(bool value) => btn_Shop.Node.Children[0].SetActive(value);

    /// <summary>Shows or hides the highlights of the content buttons, which would shine through a popup.</summary>
    public void effectsControll(bool isSet)
    {
        if (!maskRank.Exists())
            return;
        maskRank.SetActive(isSet && btn_Pvp.Interactable);
        maskRevenge.OrNull()?.SetActive(isSet && btn_Revenge.Interactable);
        maskShop.OrNull()?.SetActive(isSet && btn_Shop.Interactable);
        maskSparring.OrNull()?.SetActive(isSet && btn_Sparring.Interactable);
        maskUnder.OrNull()?.SetActive(isSet && btn_Underground.Interactable && IsUndergroundOpen);
    }

    private void setEffects()
    {
        maskRank = preloader.PlaceHidden(PreloadEffect.Type.mask_rank, btn_Pvp.Node);
        maskRevenge = preloader.PlaceHidden(PreloadEffect.Type.mask_revenge, btn_Revenge.Node);
        maskShop = preloader.PlaceHidden(PreloadEffect.Type.mask_shop, btn_Shop.Node);
        maskSparring = preloader.PlaceHidden(PreloadEffect.Type.mask_sparring, btn_Sparring.Node);
        maskUnder = preloader.PlaceHidden(PreloadEffect.Type.mask_under, btn_Underground.Node);
    }

    /// <summary>
    /// A draw's scene switches the lobby off while it plays, which ends the lobby's routines; the badges follow the free
    /// uses again once it is back, or they would still promise the draw that the player has just spent.
    /// </summary>
    private void resumeFreeBadges()
    {
        if (freeBadges is { IsDone: true })
            freeBadges = StartRoutine(getFreeContentsInfo());
    }

    private void checkContentsLevelUpAlarm() => contentsAlarm.SetActive(ProfileData.contentslist is { Count: > 0 });

    private IEnumerator getFreeContentsInfo()
    {
        // The last row of a kind decides its badge.
        var freeTable = Array.ConvertAll(
            FreeBadgeKinds,
            kind => TableManager.instance.getFreeCooltimeTable(kind).LastOrDefault()
        );
        // The master test opens in the slots of the day that the contents table gives it, so it is looked up again
        // only when the slot changes, not in every frame.
        TimeZone? zone = null;
        var masterTestOpens = false;
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (TimeManager.currentTimeZone is var now && now != zone)
                (zone, masterTestOpens) = (now, contentSystem.isContentAvailable(ContentType.MasterTest_Lobby));
            for (var i = 0; i < freeTable.Length; i++)
            {
                if (freeTable[i] is { } row)
                    freeAlarmObejct[i]
                        .SetActive(
                            string.IsNullOrEmpty(ProfileData.GetFreeCooltime((int)row.id))
                                && isUsableNow(i, FreeBadgeKinds[i], masterTestOpens)
                        );
            }
        }
    }

    /// <summary>
    /// A badge promises a free use, so it stands only on a button that would open its content now: not on one that
    /// does not open yet, nor on the master test outside the slots that the contents table gives it (it opens by day).
    /// </summary>
    private bool isUsableNow(int badge, FreeCoolTimeType kind, bool masterTestOpens) =>
        freeAlarmObejct[badge].Parent.OrNull()?.Get<Button>()?.Interactable != false
        && (kind != FreeCoolTimeType.Master_Test || masterTestOpens);
}
