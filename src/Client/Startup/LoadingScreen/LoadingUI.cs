namespace Fivefold.Client.Startup.LoadingScreen;

/// <summary>The loading screen: a picture or an animated template, over a bar that fills by itself.</summary>
public sealed class LoadingUI : Component
{
    const float forceLoadingValue = 1;
    const float forceLoadingTime = 5;
    const float CommentLeadSeconds = 0.15f;
    const float BarClipHeight = 400;
    const string StandInPicture = "Textures/title";

    public Picture texture = null!;
    public Label label = null!;
    public AlphaTween tweenAlpha = null!;

    /// <summary>
    /// Darkens the picture before the view fades, so that the picture and the scene it uncovers never show through each
    /// other: painted fighters laid half-faded over the next scene's own read as ghosts.
    /// </summary>
    public AlphaTween? veilAlpha;
    public float fadeInDuration = 0.01f;
    public float keepDuration = 0.4f;
    public float fadeOutDuration = 0.3f;
    public Node templatePivot = null!;
    public Label templateLabel = null!;
    public AlphaTween labelTweenAlpha = null!;
    public Node blockBackGround = null!;
    public ProgressBar loadingBar = null!;
    public Widget widget_Loading = null!;
    public Panel panel_Loading = null!;

    Node? currTemplate;
    Animator? currTemplateAni;
    string currTemplateName = "";
    Routine? templateCrt;
    Routine? endCrt;
    Routine? processCrt;

    public bool fadeInComplete { get; private set; }

    public bool keepTimeComplete { get; private set; }

    public bool fadeOutComplete { get; private set; }

    public bool forceLoadingComplete { get; private set; }

    static float FillPerFrame => forceLoadingValue / forceLoadingTime / Defines.DEFAULT_FRAME;

    public void activeLoading(
        LoadingUIState state,
        LoadingUIType type,
        LoadingUISize size,
        string? textureName = null,
        string? templateName = null,
        string? comment = null,
        bool withBar = false
    )
    {
        tweenAlpha.OnFinished.Clear();
        if (withBar)
        {
            loadingBar.Value = 0;
            panel_Loading.ClipRegion = Area.Around(new(0, -BarClipHeight / 2), new(widget_Loading.Width, BarClipHeight))
                .ToRect();
            panel_Loading.Depth = Node.Require<Panel>().Depth + 1;
        }
        loadingBar.Node.SetActive(withBar);
        blockBackGround.SetActive(withBar);

        if (state == LoadingUIState.show)
            Show(type, textureName, templateName, comment ?? "");
        else
            Hide(type);
    }

    /// <summary>Only the last step moves the bar, and it fills it.</summary>
    public void updateLoadingProgress(LoadingStepType step)
    {
        if (step != LoadingStepType.Max || !Node.IsActive)
            return;
        Log.Info("Loading Process : Max");
        loadingBar.Value = 1;
        StopRoutine(processCrt);
    }

    /// <summary>Adds one frame's share to the bar, whatever the value.</summary>
    public void updateLoadingProgress(float value) => loadingBar.Value += FillPerFrame;

    public void updateLoadingBattle(float increment)
    {
        if (!BattleManager_Base.startLoadingBattle)
            return;
        if (loadingBar.Value >= 1)
        {
            BattleManager_Base.startLoadingBattle = false;
            return;
        }

        Log.Info($"battle loading : {loadingBar.Value + increment}");
        if (Node.IsActive)
            StartRoutine(FillNextFrame());
    }

    public IEnumerator hideLoadingBar()
    {
        yield return Wait.Seconds(1);
        activeLoading(LoadingUIState.hide, LoadingUIType.texture, LoadingUISize.full);
    }

    protected override void OnCreate() => TransitionManager.instance.loadingUI = this;

    protected override void OnEnable() =>
        CachingPopupContainer.instance.OrNull()?.setBackButtonCommand(Node, null, true, false);

    void Show(LoadingUIType type, string? textureName, string? templateName, string comment)
    {
        Messenger.Broadcast(MessengerType.LobbyMainEffectControll, false);
        fadeInComplete = keepTimeComplete = forceLoadingComplete = false;
        Unveil();
        Node.SetActive(true);
        if (type == LoadingUIType.template)
        {
            templateLabel.Text = comment;
            ShowTemplate(templateName);
        }
        else if (type == LoadingUIType.texture)
        {
            label.Text = comment;
            // A picture whose bundle is not on the device yet, as on a first start before the download, is missing
            // as much as one that is not named: with nothing drawn, the screen behind would show through the view,
            // so the title's painting, which the app carries, stands in for it.
            texture.Texture =
                (
                    textureName.IsNullOrEmpty()
                        ? null
                        : ResourceManager.Load<Texture>("Textures/" + textureName, ResourceLoadMode.Permanent)
                ) ?? BuiltIn.Load<Texture>(StandInPicture);
            Fade(LoadingUIState.show);
        }
        StopRoutine(processCrt);
        processCrt = StartRoutine(ForceFill());
    }

    void Hide(LoadingUIType type)
    {
        fadeOutComplete = false;
        updateLoadingProgress(LoadingStepType.Max);
        if (type == LoadingUIType.template)
            AnimateTemplate(LoadingUIState.hide);
        else if (type == LoadingUIType.texture)
            Fade(LoadingUIState.hide);
        Messenger.Broadcast(MessengerType.LobbyMainEffectControll, true);
    }

    void Fade(LoadingUIState state)
    {
        tweenAlpha.OnFinished.Set(() => End(state));
        if (state == LoadingUIState.show)
        {
            tweenAlpha.Duration = fadeInDuration;
            tweenAlpha.PlayForward();
        }
        else if (veilAlpha.OrNull() is { } veil)
        {
            // Into the dark for the first half, and the dark fades for the second: the whole still takes the fade's time.
            var half = fadeOutDuration / 2;
            veil.Duration = tweenAlpha.Duration = half;
            veil.OnFinished.Set(() =>
            {
                // Each child fades on its own, so the picture would show through the fading veil.
                texture.Node.SetActive(false);
                tweenAlpha.PlayReverse();
            });
            veil.PlayForward();
        }
        else
        {
            tweenAlpha.Duration = fadeOutDuration;
            tweenAlpha.PlayReverse();
        }
    }

    void Unveil()
    {
        if (veilAlpha.OrNull() is not { } veil)
            return;
        veil.OnFinished.Clear();
        veil.Enabled = false;
        veil.ResetToStart();
        texture.Node.SetActive(true);
    }

    void ShowTemplate(string? name)
    {
        currTemplate.OrNull()?.Destroy();
        currTemplateName = name ?? "";
        var template = name.IsNullOrEmpty()
            ? null
            : ResourceManager.Load<Node>("Popup/" + name, ResourceLoadMode.Permanent);
        currTemplate = template.Exists() ? templatePivot.AddChild(template) : null;
        currTemplateAni = currTemplate.OrNull()?.Get<Animator>();
        AnimateTemplate(LoadingUIState.show);
    }

    void AnimateTemplate(LoadingUIState state)
    {
        StopRoutine(templateCrt);
        if (Node.IsActive)
            templateCrt = StartRoutine(PlayTemplate(state));
    }

    IEnumerator PlayTemplate(LoadingUIState state)
    {
        // A template without an animator still ends, or the scene change would wait for ever.
        if (currTemplateAni.OrNull() is { } animator)
        {
            var clip = $"{currTemplateName}_{state}";
            animator.Enabled = true;
            animator.CrossFade(clip, 0);
            if (state == LoadingUIState.show)
            {
                labelTweenAlpha.Duration = 0;
                labelTweenAlpha.PlayForward();
            }
            else
            {
                var length = AnimatorHelper.getAnimtionLength(animator, clip);
                labelTweenAlpha.Duration = MathF.Max(0, length - CommentLeadSeconds);
                labelTweenAlpha.PlayReverse();
                yield return Wait.Seconds(length);
                animator.Enabled = false;
            }
        }
        End(state);
    }

    void End(LoadingUIState state)
    {
        if (!Node.IsActive)
            return;
        StopRoutine(endCrt);
        endCrt = StartRoutine(state == LoadingUIState.show ? EndShow() : EndHide());
    }

    IEnumerator EndShow()
    {
        yield return Wait.Seconds(fadeInDuration);
        fadeInComplete = true;
        yield return Wait.Seconds(keepDuration);
        keepTimeComplete = true;
    }

    IEnumerator EndHide()
    {
        yield return Wait.Seconds(fadeOutDuration);
        fadeOutComplete = true;
        UIManager.instance.sceneChangeFlag = false;
        currTemplate.OrNull()?.SetActive(false);
        currTemplate.OrNull()?.Destroy();
    }

    IEnumerator ForceFill()
    {
        loadingBar.Value = 0;
        while (loadingBar.Value < forceLoadingValue)
        {
            yield return null;
            loadingBar.Value = MathF.Min(forceLoadingValue, loadingBar.Value + FillPerFrame);
        }
        forceLoadingComplete = true;
    }

    IEnumerator FillNextFrame()
    {
        yield return null;
        loadingBar.Value = forceLoadingValue;
    }
}
