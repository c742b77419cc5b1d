namespace Fivefold.Client.Startup.Prologue;

/// <summary>A model of the prologue's scene that becomes a fighter of the showcase fight.</summary>
[Baked]
public sealed class ShowcaseBattlerSource
{
    /// <summary>The hero as <see cref="CharacterType.Player"/>, an opponent as <see cref="CharacterType.Enemy"/>.</summary>
    public CharacterType charType;
    public Node? model;
    public string animname_stance = "";
}
