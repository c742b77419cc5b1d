/*
 * Casts a ray to the camera every fixed step and keeps a list of the objects it struck, each with
 * its own fade. Track adds new blockers; the loop then turns those no longer struck to FadingIn
 * and steps every fade. An entry leaves the list once its material is solid again. Track compares
 * nodes, so an object has one entry at a time however often it is struck.
 */
namespace Fivefold.Client.Battle.Presentation.Obstructions;

/// <summary>Fades whatever stands between its node and the main camera.</summary>
public sealed class ObstructionControl : Component
{
    private readonly ObstructionData data = ObstructionData.Default;
    private readonly List<Obstruction> obstructions = [];
    private RayHit[] obstructionHits = [];

    protected override void OnFixedUpdate()
    {
        // Without a main camera the last hits stand, so what they faded stays faded.
        if (Camera.Main.Exists())
        {
            var toCamera = Camera.Main.Node.Position - Node.Position;
            obstructionHits = Rays.CastAll(
                new Ray(Node.Position, toCamera.Normalized()),
                toCamera.Length(),
                data.layer
            );
        }

        foreach (var hit in obstructionHits)
            Track(hit.Collider.Node);

        for (var i = 0; i < obstructions.Count; i++)
        {
            var obstruction = obstructions[i];
            if (!IsHit(obstruction.gameObject))
                obstruction.state = Obstruction.State.FadingIn;
            // The index steps back after a removal, since the next entry has moved into this
            // place.
            if (!obstruction.Fade(data))
                obstructions.RemoveAt(i--);
        }
    }

    private void Track(Node blocker)
    {
        foreach (var obstruction in obstructions)
        {
            if (obstruction.gameObject == blocker)
                return;
        }

        // An object that can't fade is not listed, so this check runs again on each step that
        // strikes it.
        if (blocker.Get<Renderer>() is not { } renderer)
            Log.Error("No renderer on object: " + blocker.Name);
        else if (renderer.OwnMaterial is { } material)
            obstructions.Add(new Obstruction(blocker, material));
    }

    private bool IsHit(Node node)
    {
        foreach (var hit in obstructionHits)
        {
            if (hit.Collider.Node == node)
                return true;
        }
        return false;
    }

    private sealed class Obstruction(Node node, Material material)
    {
        public enum State
        {
            FadingIn,
            FadingOut,
        }

        public Node gameObject => node;
        public State state { get; set; } = State.FadingOut;

        /// <summary>Takes one step, and tells whether the object is still see-through.</summary>
        public bool Fade(ObstructionData data)
        {
            var alpha = material.Color.A;
            // Judged on the alpha before this step: an object that reaches 1 now is still drawn
            // blended, and only the next step makes it opaque and lets it go.
            var restored = state == State.FadingIn && alpha >= 1;
            var goal = state == State.FadingIn ? 1 : data.minAlpha;
            material.Color = material.Color with
            {
                A = Maths.MoveTowards(alpha, goal, data.fadeSmooth * Clock.FixedDelta),
            };
            material.Blend = restored ? Blend.Opaque : Blend.Alpha;
            return !restored;
        }
    }
}
