/*
 * Runs the half-moon gauge: show resets the result effects, takes label and speed from the
 * exchange's owner and starts Turn, which swings the pin from 0 down to LastAngle. A press, or the
 * end of the swing, grades the angle at that moment, reports the grade and starts ShowResult. That
 * shows the matching effect briefly and then hides the gauge.
 */
namespace Fivefold.Client.Battle.Presentation.Hud.Timing;

/// <summary>The half-moon gauge: a press answers 2 with the pin in the perfect zone, 1 in the success zone, else 0.</summary>
public sealed class IGC_HalfMoonGauge : IGC_Base
{
    private const float LastAngle = -178;
    private const int Missed = 0,
        Success = 1,
        Perfect = 2;

    public Node pin = null!;

    /// <summary>The zones, in degrees above -360 and up to 0; each includes its start and excludes its end.</summary>
    public float degree_perfect_start,
        degree_perfect_end,
        degree_succ_start,
        degree_succ_end;
    public Label ownerLabel = null!;
    public Node perfectEffect = null!,
        successEffect = null!,
        failedEffect = null!;
    public float attackSpeed = 150;
    public float defenceSpeed = 120;

    private float speed = 15;
    private float angle;

    public override IGCType type => IGCType.TimingGuage;

    /// <summary>
    /// Perfect is tested first, so its zone may lie inside the success zone. With perfect from -100
    /// to -80, an angle of -100 is perfect and -80 is not.
    /// </summary>
    private int Grade =>
        degree_perfect_start <= angle && angle < degree_perfect_end ? Perfect
        : degree_succ_start <= angle && angle < degree_succ_end ? Success
        : Missed;

    public override void show()
    {
        base.show();
        ShowGrade(null);
        checkOwner();
        startCrt = StartRoutine(Turn());
    }

    public override void pressed()
    {
        var grade = Grade;
        Report(grade);
        // The listener may have hidden the gauge during Report, so the result is shown only on an
        // active node.
        if (Node.IsActive)
            endCrt = StartRoutine(ShowResult(grade));
    }

    private void checkOwner()
    {
        // Without an exchange the label and speed keep what they had.
        if (ScenarioManager.instance?.currScenario is not { } exchange || !exchange.owner.Exists())
            return;

        ownerLabel.Text = exchange.owner.IsPlayer ? "ATTACK" : "DEFENCE";
        speed = exchange.owner.IsPlayer ? attackSpeed : defenceSpeed;
    }

    private void ShowGrade(int? grade)
    {
        // null equals none of the grades, so it turns all three off.
        perfectEffect.SetActive(grade == Perfect);
        successEffect.SetActive(grade == Success);
        failedEffect.SetActive(grade == Missed);
    }

    private IEnumerator Turn()
    {
        HoldCamera(true);
        for (angle = 0; angle > LastAngle; )
        {
            // speed is in degrees a second: at 150 the swing takes about 1.2 seconds, at 120 about
            // 1.5.
            angle -= Clock.RealDelta * speed;
            pin.LocalEuler = new Vector3(0, 0, angle);
            yield return null;
        }
        pressed();
    }

    private IEnumerator ShowResult(int grade)
    {
        ShowGrade(grade);
        var flash =
            grade != Missed ? VFXManager.instance.playEffect("UI_Effect_Bar_hit_100", VFXCategory.LobbyEffect) : null;
        if (flash.Exists())
        {
            flash.LocalPosition = Vector3.Zero;
            flash.SetLayerRecursive(QZLayer.FrontUIEffect);
        }

        yield return TaskWaitHelper.Wait(0.2f);
        flash.OrNull()?.Destroy();
        hide();
    }
}
