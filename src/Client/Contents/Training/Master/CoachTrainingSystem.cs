/*
 * Runs a coach course as a chain of routines: initialize takes the row and the player's progress,
 * startTraining moves the gauge and the time on, and onEndTraining asks the server to settle. The
 * gauge on the way is worked out here, while the result comes from the server's reply.
 * startTraining leaves the size of its last step in addCurrentPoint, and effectGaugeProgress reads
 * it with the gauge's value to trail the effect bars behind. isSettled tells LeaveIfRefused
 * whether an answer came or the player has to be taken out.
 */
namespace Fivefold.Client.Contents.Training.Master;

/// <summary>
/// The gauge of a coach course: it fills by itself, a step every counted second, until the course time is over, and
/// then the server settles the course.
/// </summary>
public class CoachTrainingSystem : BaseSceneSystem
{
    /// <summary>
    /// Seconds between two passes of the course loop. Two passes make one gain, so the glow lit at
    /// a gain goes out half a second later.
    /// </summary>
    private const float Step = 0.5f;

    public Label labelTime = null!;
    public Label labelGauge = null!;
    public ProgressBar pointGauge = null!;
    public UI_TrainingInfo? trainingInfo;
    public Node controlBar = null!;
    public ProgressBar? effectGauge;
    public ProgressBar? effectGaugeAddtive;
    public Node? progressGlowEffectTransform;
    public Node? progressBarEffectOrigin;
    public Node? completeEffectTransform;
    public Node? progressGreenEffectTransform;
    public Preloader? preloader;
    public Node? pointParent;
    public UI_StatGainValue? pointGainTemplate;

    public float limitTime { get; private set; }
    public float maxPoint { get; private set; }
    public float currentPoint { get; private set; }
    /// <summary>
    /// Points for one counted second, not for the whole course.
    /// </summary>
    public float gainPoint { get; private set; }
    public float gainTrainingPoint { get; private set; }
    public float addCurrentPoint { get; private set; }
    public int labelCurrentPoint { get; private set; }
    public MasterTrainingTable? masterTable { get; private set; }

    /// <summary>The settling has been answered, with rewards or with an error.</summary>
    public bool isSettled { get; private set; }

    private Node? progressGlowEffect;
    private Node? progressGreenEffect;
    private Node? completeEffect;
    private Node? bonusUpEffect;

    /// <summary>
    /// Missing progress reads as zeros, from a new object at each call, so anything written to that
    /// object would be lost.
    /// </summary>
    private static MasterTrainingInfo Info => ProfileData.masterTrainingInfo ?? new();

    /// <summary>
    /// Without a row nothing is started and the back key keeps its command.
    /// </summary>
    public void initialize(MasterTrainingTable? row)
    {
        if (row is null)
            return;
        masterTable = row;
        limitTime = row.totalTrainingTime;
        maxPoint = Info.maxpoint;
        currentPoint = Info.point;
        // The course's whole gain is spread over its seconds: 40 points in 20 seconds give 2 a
        // second. A row without time gives 0.
        gainPoint = limitTime > 0 ? Info.gainpoint / limitTime : 0;
        gainTrainingPoint = row.gainTrainingPoint;
        controlBar.SetActive(true);
        pointGauge.Value = maxPoint > 0 ? Info.point / maxPoint : 0;

        // The course runs to its end; the back key only says so.
        CachingPopupContainer.instance.setBackButtonCommand(Node, isNonBack: true);
        StartRoutine(startTraining());
    }

    public IEnumerator startTraining()
    {
        // No course time is counted while the loading screen is up.
        while (UIManager.instance.isLoading)
            yield return null;
        // sinceGain starts half a second ahead, so the first pass already gains. With a total of
        // 3, the gains fall at 0.5, 1.5 and 2.5, and the pass that reaches 3 ends the course:
        // three gains for three seconds.
        var (total, counted, sinceGain) = (limitTime, 0f, Step);
        pointGauge.Value = maxPoint > 0 ? currentPoint / maxPoint : 0;
        labelCurrentPoint = (int)currentPoint;
        ShowTime(total - counted);
        yield return Wait.Seconds(Step);

        while (true)
        {
            // Time is counted in passes and not read from a clock, so the short wait inside a gain
            // is not part of it.
            counted += Step;
            sinceGain += Step;
            MakeEffects();
            if (sinceGain >= 1)
            {
                sinceGain = 0;
                currentPoint += gainPoint;
                addCurrentPoint = maxPoint > 0 ? gainPoint / maxPoint : 0;
                yield return Wait.Seconds(0.1f);
                pointGauge.Value += addCurrentPoint;
                labelCurrentPoint += (int)gainPoint;
                StartRoutine(effectGaugeProgress());
                progressGlowEffect.TrySetActive(true);
                progressGreenEffect.TrySetActive(true);
                if (labelCurrentPoint >= maxPoint)
                    completeEffect.TrySetActive(true);
                // The time is renewed only at a gain, half a second off the whole: a total of 60
                // shows 59.5 first, printed as 00:59, and 0.5 last, printed as 00:00.
                ShowTime(total - counted);
            }
            yield return Wait.Seconds(Step);
            progressGlowEffect.TrySetActive(false);
            progressGreenEffect.TrySetActive(false);
            if (counted >= total)
            {
                // Leaves the finished gauge and its effect in view for a moment, since
                // onEndTraining switches both off at once.
                yield return Wait.Seconds(0.8f);
                onEndTraining();
                yield break;
            }
        }
    }

    /// <summary>Trails the gauge's new share in, faster and faster, once for each step.</summary>
    public IEnumerator effectGaugeProgress()
    {
        var (progress, increment, first) = (0f, 0f, true);
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (!first)
            {
                // Read again each frame, so the trail follows the gauge itself and not a copy from
                // its start.
                var (share, step) = (pointGauge.Value, addCurrentPoint);
                if (progress >= 1)
                {
                    effectGauge.TrySetValue(share);
                    effectGauge.TrySetValue(0);
                    effectGaugeAddtive.TrySetValue(share);
                    yield break;
                }
                // Runs from the gauge's value before the step to the one after it: with a share of
                // 0.5 and a step of 0.1, half the progress gives 0.45.
                var trailing = float.Lerp(share - step, share, progress);
                effectGauge.TrySetValue(trailing);
                effectGaugeAddtive.TrySetValue(trailing);
                // The tripled progress makes the glow fade from 0.3 to nothing within the first
                // third of the way.
                effectGaugeAddtive
                    .OrNull()
                    ?.Foreground.OrNull()
                    ?.Alpha = float.Lerp(0.3f, 0, Math.Clamp(3 * progress, 0, 1));
                var origin = progressBarEffectOrigin.OrNull()?.LocalPosition.X ?? 0;
                // Both effects sit at the gauge's end, on a scale of 470 for a full bar: a share
                // of 0.5 is 235 from the origin, less 7.4 for the glow.
                progressGlowEffect.OrNull()?.LocalPosition = new(share * 100 * 4.7f + origin - 7.4f, 0, 0);
                progressGreenEffect.OrNull()?.LocalPosition = new(share * 470 + origin, 0, 0);
            }
            first = false;
            // The increment itself grows by a tenth of the frame's time. At 60 frames a second the
            // progress passes 1 after 35 frames, a little over half a second, and so before the
            // next gain starts another trail.
            increment += Clock.Delta / 10;
            progress += increment;
        }
    }

    /// <summary>Floats the course's training points over the fighter's head.</summary>
    public IEnumerator gainStatProcess(MasterTrainingTable row, float pointGainValue)
    {
        // The fighter may appear later than this call, so the routine looks for it frame by frame.
        while (!Scenes.FindByTag("Player").Exists())
            yield return null;
        var player = Scenes.FindByTag("Player")!;
        if (
            player.GetInParents<AnimationModule>() is not { } body
            || !pointParent.Exists()
            || !pointGainTemplate.Exists()
        )
            yield break;
        // Without a head or a camera the points still show, where pointParent happens to stand.
        if (body.pivot_head is { } head && Camera.Main.Exists())
            pointParent.PlaceOver(head.Position, Camera.Main);
        var gain = pointGainTemplate.CloneNode(pointParent);
        gain.Node.SetActive(true);
        // The effect is kept in its field and used again by later calls, while the gain label is a
        // clone destroyed at the end of this one.
        bonusUpEffect =
            bonusUpEffect.OrNull()
            ?? preloader.OrNull()?.PlaceHidden(PreloadEffect.Type.focustraining_bonus_Up, pointParent);
        gain.masterTraining(row, pointGainValue);
        bonusUpEffect.TrySetActive(true);
        yield return Wait.Seconds(0.4f);
        bonusUpEffect.TrySetActive(false);
        gain.Node.Destroy();
        yield return null;
    }

    /// <summary>Asks the server to settle the course, and shows the result once it has.</summary>
    public void onEndTraining()
    {
        NetworkManager.instance.reqMasterTrainingComplete(response =>
        {
            // Set before the reply is read, so LeaveIfRefused counts the request as answered
            // whatever Require makes of it.
            isSettled = true;
            var reply = response.Require<ToC_MasterTrainingComplete>();
            // Brings up the result group through MasterTrainingIngameSystem.showResult, also when
            // there is no trainingInfo to fill in.
            Messenger.Broadcast(MessengerType.ShowMasterTrainingResult);
            if (!trainingInfo.Exists())
                return;
            CoreSystemContainer.MasterTraining.gainTrainingPoint(reply.point);
            trainingInfo.showTrainingCompleteResult(reply);
        });
        completeEffect.TrySetActive(false);
        controlBar.SetActive(false);
        StartRoutine(LeaveIfRefused());
    }

    /// <summary>A refused settling leaves the player with its error box; once that is closed, the course is left.</summary>
    private IEnumerator LeaveIfRefused()
    {
        var network = NetworkManager.instance.Connector;
        // Once the connector is idle the request is over, and the extra frame leaves room for its
        // callback or its error box to come up.
        yield return Wait.Until(() => network.IsIdle);
        yield return null;
        if (isSettled)
            yield break;
        yield return Wait.Until(() =>
            !Scenes.FindAll<UI_Popup_CommonMessage>().Any(box => box.IsRunning && box.Node.IsActive)
        );
        // Looked at again because an answer may have come while the box was open.
        if (!isSettled)
            trainingInfo.OrNull()?.exitContent();
    }

    private void ShowTime(float seconds)
    {
        // Held at zero, as the count can pass a total that is no multiple of half a second.
        // Minutes do not turn into hours: 3661 seconds print as 61:01.
        var left = TimeSpan.FromSeconds(Math.Max(0, seconds));
        labelTime.Text = $"{(int)left.TotalMinutes:00}:{left.Seconds:00}";
        labelGauge.Text = string.Format("{0}%", labelCurrentPoint);
    }

    /// <summary>
    /// Called at each pass, so an effect that could not be placed is tried again at the next one;
    /// until then the course runs without it.
    /// </summary>
    private void MakeEffects()
    {
        if (progressGlowEffect.Exists() && progressGreenEffect.Exists() && completeEffect.Exists())
            return;
        preloader.OrNull()?.preload();
        progressGlowEffect = Place(PreloadEffect.Type.bar_Gauge_Progress1st, progressGlowEffectTransform);
        progressGreenEffect = Place(PreloadEffect.Type.bar_Gauge_Progress2st, progressGreenEffectTransform);
        completeEffect = Place(PreloadEffect.Type.bar_Gauge_Complete, completeEffectTransform);
    }

    private Node? Place(PreloadEffect.Type type, Node? parent) =>
        preloader.Exists() && parent.Exists() ? preloader.PlaceHidden(type, parent) : null;
}
