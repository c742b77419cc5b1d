namespace Fivefold.Client.Player.Items.Parts;

/// <summary>Marks a part that can be attached to an item.</summary>
public interface IProperty;
