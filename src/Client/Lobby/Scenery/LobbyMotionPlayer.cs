namespace Fivefold.Client.Lobby.Scenery;

/// <summary>Hands the fighter of a lobby to its random motion player once the model is there, and stops it when the lobby goes.</summary>
public class LobbyMotionPlayer : Component
{
    public ActorGroup fighter = null!;
    public RandomPlayAnimation motions = null!;

    private Animator? playing;
    private bool started;

    protected override void OnUpdate()
    {
        var animator = fighter.modelAnimator.OrNull();
        if (!animator.Exists() || ReferenceEquals(animator, playing) || animator.Controller is null)
            return;

        // A new model (a change of costume) brings a new animator, whose clips replace the old ones.
        if (started)
            motions.Stop();
        (playing, started) = (animator, true);
        motions.getPlayerAnimation = [];
        motions.getCameraAnimation = [];
        motions.Initialize(animator, null);
        motions.Play();
    }

    protected override void OnDisable()
    {
        if (!started)
            return;
        motions.Stop();
        (playing, started) = (null, false);
    }
}
