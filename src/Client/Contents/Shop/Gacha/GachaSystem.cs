namespace Fivefold.Client.Contents.Shop.Gacha;

/// <summary>
/// The draw offers that the server lists when the gacha lobby opens: a tab for each kind, without the offers that are
/// sold out or whose event is over, each event counting down, and the odds ranges of the events for the odds popup.
/// </summary>
public sealed class GachaSystem
{
    public const string NewMarkKey = "GACHA_NEW";
    public const string SeenEndKey = "GACHA_COOLTIME";

    static readonly Dictionary<string, string> TabNames = new()
    {
        [nameof(GachaType.Equipment)] = "292003",
        [nameof(GachaType.Passive)] = "292004",
        [nameof(GachaType.Costume)] = "292005",
    };

    public GachaSystem(Dictionary<string, GACHA_TAB>? gachagoods)
    {
        foreach (var (index, key) in (gachagoods?.Keys ?? Enumerable.Empty<string>()).Index())
        {
            tabDatas!.Add(
                new TabData
                {
                    index = index,
                    type = key,
                    name = TabNames.TryGetValue(key, out var name) ? name.GetRegionString() : "",
                }
            );
            gachaDatas![key] = [];
            if (gachagoods![key] is { } tab)
                SetGachaData(key, tab.goods);
        }
    }

    public Dictionary<string, List<GACHA_DATA>>? gachaDatas { get; private set; } = [];

    public List<TabData>? tabDatas { get; private set; } = [];

    public List<string> eventPercentageId { get; } = [];

    public void SetGachaData(string key, Dictionary<long, GACHA_DATA>? goods)
    {
        foreach (var offer in goods?.Values ?? Enumerable.Empty<GACHA_DATA>())
        {
            if (offer.eventlimitcount > 0 && offer.buycount >= offer.eventlimitcount)
                continue;
            if (offer.eventendticks > 0)
            {
                var left = offer.eventendticks - TimeManager.serverTimeTick;
                CoolTimeSystem.instance.RemoveCoolTime(CoolTimeType.Gahca, offer.id);
                CoolTimeSystem.instance.setCoolTime(CoolTimeType.Gahca, offer.id, left, left, null);
                if (!CoolTimeSystem.instance.IsAvailableCoolTime(CoolTimeType.Gahca, offer.id))
                    continue;
            }

            if (gachaDatas!.ContainsKey(offer.type))
                gachaDatas[key].Add(offer);
            if (!offer.chancetableid.IsNullOrEmpty())
                eventPercentageId.Add(offer.chancetableid);
            // A mark once seen stays cleared for as long as the event ends when it did then.
            if (offer.newtag && Prefs.Has(NewMarkKey + offer.id) && Prefs.Has(SeenEndKey + offer.id))
                offer.newtag = Prefs.GetString(SeenEndKey + offer.id) != $"{offer.eventendticks}";
        }
    }

    public List<GACHA_DATA>? GetGachaDatas(string key) => gachaDatas?.GetValueOrDefault(key);

    public void ClearData()
    {
        gachaDatas = null;
        tabDatas = null;
    }
}
