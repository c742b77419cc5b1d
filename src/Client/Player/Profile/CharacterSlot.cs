namespace Fivefold.Client.Player.Profile;

/// <summary>An ordered list of characters, the first of which is the current one.</summary>
public sealed class CharacterSlot
{
    const int selectIndex = 0;

    public List<CharInstance> characters { get; } = [];

    public CharInstance? current => getIndexBy(selectIndex);

    public int count => characters.Count;

    public void addCharacter(CHARACTER_SKILL_INFO info, bool isPlayer)
    {
        var character = new CharInstance();
        character.createPlayer(info, isPlayer);
        characters.Add(character);
    }

    public void addCharacter(CharInstance character) => characters.Add(character);

    public CharInstance? getServerIdBy(long serverId) => characters.Find(character => character.serverIdx == serverId);

    public CharInstance? getIndexBy(int index) => index >= 0 && index < count ? characters[index] : null;

    /// <summary>Only empties the list: battle and story code share the records.</summary>
    public void clear() => characters.Clear();
}
