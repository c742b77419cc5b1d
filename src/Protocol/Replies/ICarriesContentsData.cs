namespace Fivefold.Protocol.Replies;

/// <summary>A reply that reports where a content stands: its entries, the energy, and the exp and stats it gave.</summary>
public interface ICarriesContentsData
{
    CONTENTS_DATA? ContentsData { get; }
}
