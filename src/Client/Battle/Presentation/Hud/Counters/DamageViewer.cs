namespace Fivefold.Client.Battle.Presentation.Hud.Counters;

/// <summary>Tells where on the screen a fighter's damage belongs: over its head, or at the last effect that struck.</summary>
public sealed class DamageViewer : Component
{
    private const float AboveHead = 0.3f;

    private Node? model;
    private Vector3 effectpos;

    public Vector3 offset { get; private set; }
    public Vector3 pos_damage { get; private set; }

    private Node Model => model.OrNull() ?? Node;
    private static Camera? WorldCamera => SceneContainer.containerInstance.OrNull()?.mainCamera;
    private static Camera? UiCamera => SystemCameraGroup.Current.OrNull()?.getCamera(SystemCameraType.UICamera);

    public void Initialized(Node fighterModel) => model = fighterModel;

    public void setOffset(Vector3 value) => offset = value;

    /// <summary>The spot over the head, in the UI camera's viewport.</summary>
    public Vector3 getDefaultDamagePos()
    {
        var head = Model.GetInChildren<AnimationModule>()?.pivot_head;
        pos_damage = (head.OrNull() ?? Model).Position + Vector3.Up * AboveHead;
        var (world, ui) = (WorldCamera, UiCamera);
        return world.Exists() && ui.Exists()
            ? ui.WorldToViewport(ui.ScreenToWorld(world.WorldToScreen(pos_damage)))
            : Vector3.Zero;
    }

    /// <summary>The spot of the last effect, in pixels from the middle of the screen.</summary>
    public Vector3 getEffectDamagePos()
    {
        pos_damage = effectpos + Model.Position;
        var (world, ui) = (WorldCamera, UiCamera);
        if (!world.Exists() || !ui.Exists())
            return Vector3.Zero;

        var spot =
            ui.WorldToScreen(ui.ViewportToWorld(world.WorldToViewport(pos_damage)))
            - new Vector3(Screen.Width / 2, Screen.Height / 2, 0);
        Log.Info($"Damagepostion :{spot.X}, {spot.Y}, {spot.Z} ");
        return spot;
    }

    protected override void OnEnable() =>
        Messenger.AddListener<Vector3>(BattleMessengerType.OnEffectDamage, setEffectPos);

    protected override void OnDisable() =>
        Messenger.RemoveListener<Vector3>(BattleMessengerType.OnEffectDamage, setEffectPos);

    private void setEffectPos(Vector3 position) => effectpos = position;
}
