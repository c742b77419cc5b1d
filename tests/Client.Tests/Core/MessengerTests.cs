/*
 * Checks the messenger's delivery order, its clean-up and its rule of one signature per key.
 * Listeners sit in two tables, one for the scene and one for those added with the Kept key type,
 * and a broadcast goes through both. The tests collect what was delivered in heard and compare it
 * as a sequence, so order and repeats count.
 */
namespace Fivefold.Client.Tests.Core;

public class MessengerTests : EngineTest
{
    const MessengerKeyType Kept = MessengerKeyType.DontDestroy;

    readonly List<string> heard = [];

    [Fact]
    public void SceneListenersHearFirstAndAreTheOnlyOnesCleanedUp()
    {
        Messenger.AddListener("UIBack", () => heard.Add("kept"), Kept);
        Messenger.AddListener(MessengerType.UIBack, () => heard.Add("scene"));

        // The kept listener was added first and is still heard second. The enum value and the text
        // "UIBack" reach the same key.
        Messenger.Broadcast(MessengerType.UIBack);
        Messenger.Cleanup();
        Messenger.Broadcast("UIBack");
        // This empties the kept table too: the last broadcast adds nothing, which leaves two
        // entries from the first and one from the second.
        Messenger.ClearMssage();
        Messenger.Broadcast("UIBack");

        Assert.Equal(["scene", "kept", "kept"], heard);
    }

    [Fact]
    public void AKeyKeepsOneSignatureAcrossBothTablesUntilItsLastListenerLeaves()
    {
        Messenger.AddListener<string>("key", heard.Add, Kept);
        var conflict = Assert.Throws<Messenger.ListenerException>(() => Messenger.AddListener<bool>("key", _ => { }));
        Assert.Equal(
            "Attempting to add listener with inconsistent signature for event type key. "
                + $"Current listeners have type {typeof(Callback<string>)} and listener being added has type {typeof(Callback<bool>)}",
            conflict.Message
        );
        Assert.Throws<InvalidCastException>(() => Messenger.RemoveListener<bool>("key", _ => { }, Kept));

        // Naming heard.Add again makes a new delegate, but delegates of the same target and method
        // are equal, so the listener is found. With it gone the key is free for another signature.
        Messenger.RemoveListener<string>("key", heard.Add, Kept);
        Messenger.AddListener<bool>("key", value => heard.Add($"{value}"));
        Messenger.Broadcast("key", true);
        Assert.Equal(["True"], heard);
    }

    [Fact]
    public void ABroadcastOfAnotherSignatureReachesNobodyButIsObservable()
    {
        Messenger.AddListener<object>("key", _ => heard.Add("listener"));
        Messenger.SignatureMismatch += Observe;
        // The type argument is inferred as string, so the signature differs from the listener's
        // object even though a string could be passed as one.
        Messenger.Broadcast("key", "a string is not exactly an object");
        // The event is static, so the handler is taken off again before later broadcasts can reach
        // it.
        Messenger.SignatureMismatch -= Observe;

        Assert.Equal(["key"], heard);
        Assert.Empty(Host.Errors);

        void Observe(string key, Type sent, Type expected) => heard.Add(key);
    }
}
