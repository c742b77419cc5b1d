/*
 * Shows a character at one spot at a time, either the one its scene names or the next of a
 * shuffled tour. The base class loads the model and calls OnArrived for the scene's spot;
 * proceedStreaming carries that same model along the tour, and both paths play the spot through
 * Perform. readyStreaming numbers the spots in modifiedIdx and currStreamingIdx walks those
 * numbers, so the order has to be drawn before the first proceedStreaming.
 */
namespace Fivefold.Client.Battle.Presentation.Actors;

/// <summary>A character of a lobby, training or management scene, which can also tour its spots one by one.</summary>
public sealed class ActorGroup : ActorGroupBase<BaseScene, Actor>
{
    private const float Fade = 0.1f;

    private int currStreamingIdx;
    private bool alreadyReadyStreaming;

    public int ranCamIndex { get; private set; }

    private static SceneContainer? Map => UIManager.instance.currContainer.OrNull();
    private Node? CameraController => scene.OrNull()?.CameraController.OrNull();

    /// <summary>Draws the order of the tour, once: every later pass repeats it.</summary>
    public void readyStreaming()
    {
        if (alreadyReadyStreaming)
            return;

        alreadyReadyStreaming = true;
        List<Actor> unnumbered = [.. actors];
        // Each pass takes one spot out of the copied list and gives it the next number, so three
        // spots end up holding 0, 1 and 2 in some order; the loop ends when nothing is left to
        // pick.
        for (var place = 0; unnumbered.AnyForLooks() is { } spot; place++)
        {
            spot.modifiedIdx = place;
            unnumbered.Remove(spot);
        }
    }

    /// <summary>Moves on to the tour's next spot, and returns how many seconds its animation takes.</summary>
    public float proceedStreaming()
    {
        // Past the last number the tour wraps to 0. With no spots at all, the search below finds
        // nothing and the call returns 0.
        if (currStreamingIdx >= actors.Count)
        {
            currStreamingIdx = 0;
            readyStreaming();
        }

        if (actors.FindAll(spot => spot.modifiedIdx == currStreamingIdx).AnyForLooks() is not { } next)
            return 0;

        currActor = next;
        var seconds = 0f;
        if (actorModel.Exists())
        {
            actorModel.SetTransform(next.Node);
            applyExclusiveCamPoint();
            // The tour advances only when there is a model to move, so calls made while it is
            // still loading stay on the same spot.
            currStreamingIdx++;
            if (!modelAnimator.Exists())
                return 0;

            seconds = AnimatorHelper.getAnimtionLength(modelAnimator, next.startAnimationName);
            Perform(next, revealProps: true);
        }

        Film(next);
        return seconds;
    }

    public void applyExclusiveCamPoint()
    {
        if (currActor.Exists() && currActor.exclusiveCameraPoint.Exists())
            CameraController.OrNull()?.SetTransform(currActor.exclusiveCameraPoint);
    }

    protected override void OnEnable() =>
        Messenger.AddListener<CharInstance>(MessengerType.OnEquipCostume, refresh, MessengerKeyType.DontDestroy);

    protected override void OnDisable() =>
        Messenger.RemoveListener<CharInstance>(MessengerType.OnEquipCostume, refresh, MessengerKeyType.DontDestroy);

    protected override void OnArrived(Actor spot)
    {
        // Arriving plays the props but leaves their visibility alone; a tour step also switches
        // them on.
        Perform(spot, revealProps: false);
        applyExclusiveCamPoint();
    }

    private void Perform(Actor spot, bool revealProps)
    {
        if (spot.startAnimationName.Length > 0)
            modelAnimator.OrNull()?.CrossFade(spot.startAnimationName, Fade);

        foreach (var entry in spot.stagePropObject)
        {
            var prop = Map.OrNull()?.getStagePropObject(entry.key);
            if (!prop.Exists())
                continue;

            if (revealProps)
                prop.SetActive(true);
            if (entry.animationName is [var first, ..])
                prop.Get<Animator>()?.CrossFade(first, Fade);
        }
    }

    private void Film(Actor spot)
    {
        if (spot.camAnimationName.Count == 0 || Map is not { } map || !map.camAnimator.Exists())
            return;

        ranCamIndex = Dice.Effects.Range(0, spot.camAnimationName.Count);
        map.camAnimator.Enabled = true;
        map.camAnimator.CrossFade(spot.camAnimationName[ranCamIndex], 0);
        map.mainCamComponent.OrNull()?.Node.LocalScale = new Vector3(-1, 1, -1);
        // In a tour step this runs after applyExclusiveCamPoint, so the position and angles set
        // here are the ones that stay. A spot turned to 90 degrees gives the controller 270.
        CameraController.OrNull()?.Position = spot.Node.Position;
        CameraController.OrNull()?.Euler = spot.Node.Euler + new Vector3(0, 180, 0);
    }
}
