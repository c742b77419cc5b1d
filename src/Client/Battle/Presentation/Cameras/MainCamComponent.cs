/*
 * Flashes the picture by ramping the colour of the meshes under a filter node, which is switched
 * on first and off at the end.
 */
namespace Fivefold.Client.Battle.Presentation.Cameras;

/// <summary>The holder of a map's main camera; it can flash the picture into its negative.</summary>
public sealed class MainCamComponent : Component
{
    private const float Peak = 0.85f;

    public Node? invertFilter;
    public float invertStartSpeed = 7;
    public float invertDuration = 0.5f;
    public float invertEndSpeed = 6;

    private Routine? startInvertCrt;

    public void toggleInvert()
    {
        if (!invertFilter.Exists())
            return;

        invertFilter.SetActive(true);
        // Two flashes at once would write the same colours, and the first to end would hide the
        // filter under the other.
        StopRoutine(startInvertCrt);
        startInvertCrt = StartRoutine(Flash(invertFilter));
    }

    private IEnumerator Flash(Node filter)
    {
        var meshes = filter.GetAllInChildren<MeshRenderer>();
        var strength = 0f;
        while (strength < Peak)
        {
            Change(invertStartSpeed);
            yield return null;
        }

        yield return TaskWaitHelper.Wait(invertDuration);
        while (strength > 0)
        {
            Change(-invertEndSpeed);
            yield return null;
        }
        filter.SetActive(false);

        void Change(float perSecond)
        {
            // Only the colour is clamped: at a speed of 7, a first frame of 0.2 s takes strength
            // to 1.4, drawn as 1, and the fall starts from 1.4.
            strength += Clock.Delta * perSecond;
            foreach (var mesh in meshes)
                mesh.OwnMaterial?.Color = Color.From(new Vector4(Maths.Clamp01(strength)));
        }
    }
}
