namespace Fivefold.Client.Contents.Tutorial.Marks;

/// <summary>The widgets that one tutorial step lights up, and what is said about them.</summary>
[Baked]
public class TutorialHightlight
{
    public long tutorialId;
    public int tutorialStep;
    public List<Widget> hightlightBg = [];
    public float descPos_x;
    public float descPos_y;
    public float descPos_z;
    public TutorialCharPos charPosType;
    public string text = "";
    public float delay;
}
