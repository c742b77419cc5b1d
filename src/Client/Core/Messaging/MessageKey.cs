namespace Fivefold.Client.Core.Messaging;

/// <summary>The key of an event: a text, or the name of an enum value.</summary>
public readonly record struct MessageKey(string Name)
{
    static readonly string[] GameNames = Enum.GetNames<MessengerType>();
    static readonly string[] BattleNames = Enum.GetNames<BattleMessengerType>();

    public static implicit operator MessageKey(string name) => new(name);

    public static implicit operator MessageKey(MessengerType type) => new(GameNames[(int)type]);

    public static implicit operator MessageKey(BattleMessengerType type) => new(BattleNames[(int)type]);

    public override string ToString() => Name;
}
