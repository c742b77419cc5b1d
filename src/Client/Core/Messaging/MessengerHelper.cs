namespace Fivefold.Client.Core.Messaging;

/// <summary>Marks the event bus's presence in the scene; it takes no part in delivering events.</summary>
public class MessengerHelper : Component
{
    protected override void OnCreate() => ResetDataManager.Keep(Node);
}
