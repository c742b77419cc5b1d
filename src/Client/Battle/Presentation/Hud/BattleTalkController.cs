/*
 * Shows and hides the bars and the spoken line in answer to four messages, which it listens for
 * from OnStart until it is destroyed. Being switched off doesn't end the listening, so a message
 * can bring it back.
 */
namespace Fivefold.Client.Battle.Presentation.Hud;

/// <summary>The letterbox bars and the spoken line of staged scenes and skill announcements.</summary>
public sealed class BattleTalkController : Component
{
    private const int DirectionFontSize = 40;
    private const int SkillFontSize = 65;

    public Label talkLabel = null!;
    public PositionTween top = null!;
    public PositionTween bot = null!;

    private readonly ListenerSet listeners = new();

    public BattleTalkType type { get; private set; }

    public void show(BattleTalkType kind)
    {
        // While the node is on, a call changes neither type nor bars. As showMessege switches the
        // node on too, show has to come first if the bars are wanted.
        if (Node.ActiveSelf)
            return;

        type = kind;
        Node.SetActive(true);
        foreach (var bar in (PositionTween[])[top, bot])
        {
            bar.Node.SetActive(kind == BattleTalkType.Direction);
            bar.Restart();
        }
    }

    public void off()
    {
        Node.SetActive(false);
        // The label has its own switch; left on, it would bring the old line back with the next
        // show.
        offMessege();
    }

    public void showMessege(BattleTalkType kind, string text)
    {
        Node.SetActive(true);
        talkLabel.Text = text;
        talkLabel.FontSize = kind == BattleTalkType.Skill ? SkillFontSize : DirectionFontSize;
        talkLabel.Node.SetActive(true);
    }

    public void offMessege() => talkLabel.Node.SetActive(false);

    protected override void OnStart()
    {
        listeners.Add<BattleTalkType>(MessengerType.ShowTalkUI, show);
        listeners.Add(MessengerType.OffTalkUI, off);
        listeners.Add<BattleTalkType, string>(MessengerType.ShowTalkUIMessege, showMessege);
        listeners.Add(MessengerType.OffTalkUIMessege, offMessege);
        talkLabel.Text = "";
        off();
    }

    protected override void OnDestroy() => listeners.RemoveAll();
}
