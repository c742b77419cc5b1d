/*
 * Builds gacha catalogues from hand-made tabs and checks what the GachaSystem constructor does
 * with them. It filters the offers, collects the event ranges, starts the countdowns and settles
 * the new marks, so each test sets up its preferences first and only reads results afterwards.
 */
namespace Fivefold.Client.Tests.Contents;

public sealed class GachaCatalogueTests : EngineTest
{
    static readonly long Day = TimeSpan.FromDays(1).Ticks;

    [Fact]
    public void SoldOutAndEndedOffersAreLeftOutAndEventsCountDown()
    {
        var now = TimeManager.serverTimeTick;
        var catalogue = Catalogue(
            (
                "Equipment",
                [
                    Offer(1, "Equipment", limit: 3, bought: 3, range: "10;20"),
                    Offer(2, "Equipment", limit: 3, bought: 2),
                    Offer(3, "Equipment", ends: now - Day, range: "30;40"),
                    Offer(4, "Equipment", ends: now + Day, range: "50;60"),
                ]
            )
        );

        // Offer 1 is bought out at 3 of 3 and offer 3 ended a day ago. Offer 2 still has one
        // purchase left and no end.
        Assert.Equal([2L, 4L], catalogue.GetGachaDatas("Equipment")!.Select(offer => offer.id));
        // The ranges of the dropped offers 1 and 3 go with them.
        Assert.Equal(["50;60"], catalogue.eventPercentageId);
        Assert.False(CoolTimeSystem.instance.IsAvailableCoolTime(CoolTimeType.Gahca, 3));
        Assert.True(CoolTimeSystem.instance.IsAvailableCoolTime(CoolTimeType.Gahca, 4));
        // Offer 2 has no end, so it gets no countdown.
        Assert.Null(CoolTimeSystem.instance.getCoolTimeData(CoolTimeType.Gahca, 2));
    }

    [Fact]
    public void AnOfferIsListedUnderItsOwnTabOrAnEarlierOne()
    {
        // Tab order decides: offer 1 names Equipment before that tab has been reached and is
        // dropped, while offer 3 names the earlier Costume and stays, listed under the tab that
        // holds it.
        var catalogue = Catalogue(
            ("Costume", [Offer(1, "Equipment"), Offer(2, "Costume")]),
            ("Equipment", [Offer(3, "Costume"), Offer(4, "Equipment")])
        );

        Assert.Equal(["Costume", "Equipment"], catalogue.tabDatas!.Select(tab => tab.type));
        Assert.Equal([2L], catalogue.GetGachaDatas("Costume")!.Select(offer => offer.id));
        Assert.Equal([3L, 4L], catalogue.GetGachaDatas("Equipment")!.Select(offer => offer.id));
        catalogue.ClearData();
        Assert.Null(catalogue.GetGachaDatas("Costume"));
    }

    [Theory]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void ASeenNewMarkStaysClearedWhileTheEventEndStaysTheSame(bool seen, bool sameEnd, bool marked)
    {
        var ends = TimeManager.serverTimeTick + Day;
        if (seen)
            Prefs.SetInt(GachaSystem.NewMarkKey + 17, 1);
        // The end is kept as text in ticks, so a difference of one tick already counts as another
        // end and brings the mark back.
        Prefs.SetString(GachaSystem.SeenEndKey + 17, $"{(sameEnd ? ends : ends - 1)}");
        var offer = Offer(17, "Passive", ends: ends, newTag: true);

        Catalogue(("Passive", [offer]));

        Assert.Equal(marked, offer.newtag);
    }

    /// <summary>
    /// Offers are keyed by id, so an id may occur only once within a tab; a duplicate throws here.
    /// </summary>
    static GachaSystem Catalogue(params (string Key, GACHA_DATA[] Offers)[] tabs) =>
        new(
            tabs.ToDictionary(
                tab => tab.Key,
                tab => new GACHA_TAB { goods = tab.Offers.ToDictionary(offer => offer.id) }
            )
        );

    /// <summary>
    /// Left at 0, the limit and the end mean that the offer has neither.
    /// </summary>
    static GACHA_DATA Offer(
        long id,
        string type,
        int limit = 0,
        int bought = 0,
        long ends = 0,
        string range = "",
        bool newTag = false
    ) =>
        new()
        {
            id = id,
            type = type,
            eventlimitcount = limit,
            buycount = bought,
            eventendticks = ends,
            chancetableid = range,
            newtag = newTag,
        };
}
