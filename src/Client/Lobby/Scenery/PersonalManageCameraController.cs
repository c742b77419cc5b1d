/*
 * Registers its Dispatcher with the state manager on the same node while enabled, so that a state
 * passed to it leaves just the matching camera active.
 */
namespace Fivefold.Client.Lobby.Scenery;

/// <summary>Switches between the inventory camera and the costume camera.</summary>
public class PersonalManageCameraController : Component
{
    public Node goCameraInventory = null!;
    public Node goCameraCostume = null!;

    private PersonalManageStateManager _stateManager = null!;

    protected override void OnEnable()
    {
        _stateManager = Node.Require<PersonalManageStateManager>();
        _stateManager.addDispatcher(Dispatcher);
    }

    protected override void OnDisable() => _stateManager.removeDispatcher(Dispatcher);

    public void Dispatcher(PersonaManageState obj)
    {
        // An undefined value would match neither comparison and switch both cameras off, so it is
        // ignored and the view stays.
        if (!Enum.IsDefined(obj))
            return;
        goCameraInventory.SetActive(obj == PersonaManageState.Invnentory);
        goCameraCostume.SetActive(obj == PersonaManageState.Costume);
    }
}
