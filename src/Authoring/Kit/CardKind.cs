namespace Fivefold.Authoring.Kit;

/// <summary>The kinds of card that have a look of their own.</summary>
public enum CardKind
{
    Standard,
    Active,
    Technic,
    Counter,
    DownCombo,
    Passive,
}
