namespace Fivefold.Client.Lobby.Herbs;

/// <summary>A stock of raw herbs.</summary>
public class Herb(long itemId, int count)
    : CountableItem(ObjectType2nd.Herb, itemId, count, item => item.sprite_bigsize);
