/*
 * Pairs two lists of clip names, one for the character and one for the camera, by a shared index,
 * and plays them from a routine. Initialize fills the lists and records the starting transform, so
 * it comes before Play. loop keeps Play from starting a second routine, and only Stop clears it.
 */
namespace Fivefold.Client.Lobby.Scenery;

/// <summary>Plays a character's motions in random order, each with the camera motion of the same index.</summary>
public class RandomPlayAnimation : Component
{
    public enum Type
    {
        player,
        camera,
    }

    private const float Blend = 0.1f;

    public Animator? player;
    public Animator? cam;
    public string player_animator = "";
    public string cam_animator = "";
    public Node cameraPivot = null!;
    public List<string> returnAnimation = [];
    public List<string> exception = [];
    public List<string> exception_cam = [];

    private Routine? loop;
    private Vector3 startPosition;
    private Vector3 startRotation;
    private int currentIndex;

    public List<string> getPlayerAnimation { get; set; } = [];
    public List<string> getCameraAnimation { get; set; } = [];

    public void Initialize(Animator? player, Animator? cam)
    {
        // A missing argument keeps the animator already set, so either one may be assigned
        // beforehand.
        this.player = player.OrNull() ?? this.player;
        this.cam = cam.OrNull() ?? this.cam;
        ResetData(Type.player, this.player, getPlayerAnimation);
        ResetData(Type.camera, this.cam, getCameraAnimation);
        if (!this.player.Exists())
            return;
        cameraPivot.Position = startPosition = this.player.Node.Position;
        cameraPivot.Euler = startRotation = this.player.Node.Euler;
    }

    /// <summary>
    /// Appends the clip names that are not excluded, and never clears the list. A caller that
    /// initializes again must first supply empty lists, or old names stay in the draw.
    /// </summary>
    public void ResetData(Type type, Animator? obj, List<string> _data)
    {
        if (!obj.Exists())
            return;
        var (controller, excluded) = type == Type.player ? (player_animator, exception) : (cam_animator, exception_cam);
        // The named controller is loaded only for an animator that has none. If there is still
        // none afterwards, no names are added.
        if (obj.Controller is null)
            obj.LoadController(controller);
        _data.AddRange(obj.Controller?.Clips.Select(clip => clip.Name).Where(name => !excluded.Contains(name)) ?? []);
    }

    public void Play()
    {
        loop ??= StartRoutine(Go());
        cam.OrNull()?.Node.SetActive(true);
    }

    public void Stop()
    {
        if (loop is not null)
        {
            StopRoutine(loop);
            loop = null;
        }
        // Reached even when no loop was running. An empty name drawn from returnAnimation means no
        // closing motion.
        if (
            returnAnimation.Count > 0
            && returnAnimation[Dice.Effects.Range(0, returnAnimation.Count)] is { Length: > 0 } motion
        )
            player.OrNull()?.CrossFade(motion, Blend);
        cam.OrNull()?.Node.SetActive(false);
    }

    public IEnumerator Resume()
    {
        yield return Wait.EndOfFrame;
        // Checked after the wait, so a Stop made in the meantime is not undone by a restart.
        if (loop is null)
            yield break;
        Stop();
        Play();
    }

    public void RandomAnimation()
    {
        // No motion follows itself while there are others. As the index starts at 0, a fresh
        // player with three motions begins with 1 or 2.
        if (getPlayerAnimation.Count > 1)
            currentIndex = MotionPicking.Another(currentIndex, 0, getPlayerAnimation.Count);
    }

    public void ResetTransform()
    {
        if (!player.Exists())
            return;
        player.Node.Position = startPosition;
        player.Node.Euler = startRotation;
    }

    private IEnumerator Go()
    {
        while (true)
        {
            RandomAnimation();
            // The camera list may be shorter than the player's; for an index beyond its end the
            // camera gets no new motion.
            if (cam.Exists() && cam.Controller is not null && currentIndex < getCameraAnimation.Count)
                cam.CrossFade(getCameraAnimation[currentIndex], 0);
            // Ending here leaves loop set, so Play does not start the routine again before Stop
            // has run.
            if (
                !player.Exists()
                || currentIndex >= getPlayerAnimation.Count
                || player.FindClip(getPlayerAnimation[currentIndex]) is not { } clip
            )
                yield break;

            // Undoes any shift the previous motion left behind, so that character and pivot start
            // each clip from the same place.
            ResetTransform();
            cameraPivot.Position = startPosition;
            cameraPivot.Euler = startRotation;
            player.CrossFade(clip.Name, Blend);
            yield return Wait.Seconds(clip.Length);
        }
    }
}
