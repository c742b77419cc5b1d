namespace Fivefold.Client.Contents.Tutorial.Cinema;

/// <summary>The story's intro: pictures and lines from the variable table, turned by the next button or the back key.</summary>
public class CinematicViewer_ButtonType : PagedCinematic
{
    const string PagesKey = "IntroPicture";
    const float PageFadeSeconds = 0.5f;
    const int IntroQuest = 1;

    public Picture imgBg = null!;
    public Button btn_Next = null!;
    public Scenario[] scenarios = [];

    Routine? turning;
    bool onBack;

    public bool isResourceLoad { get; private set; }
    public int curIndex { get; private set; }
    public int maxIndex { get; private set; }

    public static CinematicViewer_ButtonType? Instantiate(Node template) => Open<CinematicViewer_ButtonType>(template);

    public void onClickBtnNext()
    {
        if (turning is { IsDone: false })
            return;
        curIndex++;
        if (curIndex >= maxIndex)
            Complete();
        else
            turning = StartRoutine(ShowPage(curIndex));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (isPlayingProcess, curIndex, maxIndex) = (false, 0, scenarios.Length);
        btn_Next.OnClick.Add(onClickBtnNext);
    }

    protected override void OnStart()
    {
        Log.Info("cinema is started");
        imgBg.Alpha = textDialog.Alpha = 0;
        // The back key turns the pages here, so it must not close what lies beneath.
        CachingPopupContainer.instance.OrNull()?.setBackButtonCommand(Node, isNonBack: true);
        LoadPages();
        ComeIn();
        turning = StartRoutine(ShowPage(0));
    }

    /// <summary>
    /// The first page fades out of nothing before it comes in. The viewer goes dark over that time instead of standing
    /// dark from the start, so that the page comes in as the screen has gone dark.
    /// </summary>
    void ComeIn()
    {
        if (scenarios is not [var first, ..] || first.fadeOutDuration <= 0)
            return;
        Node.GetOrAdd<Widget>().Alpha = 0;
        AlphaTween.Begin(Node, first.fadeOutDuration, 1);
    }

    protected override void OnUpdate()
    {
        if (!Keyboard.Held(Key.Escape))
            onBack = false;
        if (!Keyboard.Pressed(Key.Escape) || (onBack && !TutorialManager.instance.CheckStep(IntroQuest)))
            return;
        onBack = true;
        onClickBtnNext();
    }

    void LoadPages()
    {
        if (TableManager.instance.getValTable(PagesKey) is { } row)
        {
            var texts = row.stringVal2.Split(';');
            scenarios =
            [
                .. row
                    .stringVal1.Split(';')
                    .Select(
                        (picture, i) =>
                            new Scenario
                            {
                                texture = ResourceManager.Load<Texture>(
                                    "textures/" + picture.ToLowerInvariant(),
                                    ResourceLoadMode.Permanent
                                ),
                                textCode = i < texts.Length ? texts[i].GetRegionString() : "",
                            }
                    ),
            ];
        }
        else
            scenarios = [];
        maxIndex = scenarios.Length;
        isResourceLoad = true;
    }

    IEnumerator ShowPage(int index)
    {
        yield return null;
        while (!isResourceLoad)
            yield return null;
        if (index >= maxIndex)
        {
            // Nothing to show: the intro is over before it began.
            Complete();
            yield break;
        }

        var page = scenarios[index];
        btn_Next.Node.GetInChildren<Label>()?.Text = (index == maxIndex - 1 ? "112034" : "112035").GetRegionString();
        Fade(imgBg, page.fadeOutDuration, 0);
        yield return Fade(textDialog, page.fadeOutDuration, 0);
        imgBg.Texture = page.texture;
        if (!Cell.IsEmpty(page.textCode))
            textDialog.Text = page.textCode;
        Fade(imgBg, page.fadeInDuration, 1);
        yield return Fade(textDialog, page.fadeInDuration, 1);
        yield return PlayingHook();
    }

    /// <summary>A page: its picture, its line as it is shown, and how long it fades in and out.</summary>
    [Baked]
    public sealed class Scenario
    {
        public Texture? texture;
        public string textCode = "";
        public float fadeInDuration = PageFadeSeconds;
        public float fadeOutDuration = PageFadeSeconds;
    }
}
