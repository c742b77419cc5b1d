/*
 * Pairs a fighter's motion with views for a moving and a still camera, and draws the next view
 * from the list asked for, remembering the last index of each list separately.
 */
namespace Fivefold.Client.Contents.Training.Motions;

/// <summary>An exercise with the camera states that can film it.</summary>
[Baked]
public class TrainingRandomData
{
    public string playerAnimation = "";
    public List<string> dynamicCameraKey = [];
    public List<string> staticCameraKey = [];
    public VFXGenerator? vfxGen;

    private int currentDynamicIndex;
    private int currentStaticIndex;

    public string NextView(bool isStatic) =>
        isStatic ? Next(staticCameraKey, ref currentStaticIndex) : Next(dynamicCameraKey, ref currentDynamicIndex);

    /// <summary>
    /// The list must not be empty, since the drawn index is read from it at once.
    /// </summary>
    private static string Next(List<string> views, ref int current) =>
        views[current = MotionPicking.Another(current, 0, views.Count)];
}
