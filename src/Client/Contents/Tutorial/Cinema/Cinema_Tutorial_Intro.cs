namespace Fivefold.Client.Contents.Tutorial.Cinema;

/// <summary>
/// The pictures of the tutorial's start and end, a page of the tutorial popup: turned by the button or the back key,
/// and at the last page the tutorial begins, or its final reward is claimed.
/// </summary>
public class Cinema_Tutorial_Intro : Component
{
    const string PagesKey = "TutorialStartScene";
    const string EndLine = "323077";

    public TutorialPopupType popupType;
    public Picture curtexture = null!;
    public Label label_text = null!;
    public Button btn_next = null!;
    public Label label_btn_name = null!;

    public string[] textureID { get; private set; } = [];
    public string[] textID { get; private set; } = [];
    public Texture?[] texture { get; private set; } = [];
    public int index { get; private set; }
    public int length { get; private set; }
    public bool isResourceLoad { get; private set; }

    public void next()
    {
        index++;
        if (index >= length)
            End();
        else
            Refresh();
    }

    protected override void OnCreate()
    {
        btn_next.OnClick.Set(next);
        index = 0;
        ReadPages();
    }

    protected override void OnEnable()
    {
        CinemaWatch.Shows(this);
        if (!isResourceLoad)
            Load();
        Refresh();
    }

    protected override void OnUpdate()
    {
        if (Keyboard.Pressed(Key.Escape) && !IngameNoticePopup.isIngameNotice)
            next();
    }

    void ReadPages()
    {
        if (TableManager.instance.getValTable(PagesKey) is { } row)
        {
            textureID = row.stringVal1.Split(';');
            textID = row.stringVal2.Split(';');
        }
        length = textureID.Length;
    }

    void Load()
    {
        texture =
        [
            .. textureID.Select(name =>
            {
                var path = "textures/" + name.ToLowerInvariant();
                Log.Info(path);
                return ResourceManager.Load<Texture>(path, ResourceLoadMode.Permanent);
            }),
        ];
        isResourceLoad = true;
    }

    void Refresh()
    {
        if (index >= length)
        {
            // Without pages there is nothing to hold the player: the tutorial goes on at once.
            End();
            return;
        }
        curtexture.Texture = texture[index];
        label_text.Text = (
            popupType == TutorialPopupType.TutorialEnd ? EndLine : textID.ElementAtOrDefault(index) ?? ""
        ).GetRegionString();
        label_btn_name.Text = (index == length - 1 ? "112005" : "112031").GetRegionString();
    }

    void End()
    {
        // A second showing starts again from the first page, and reads the pictures again: the popup is kept for
        // good, and they are full-window pictures that it may never show again.
        index = 0;
        Node.SetActive(false);
        (texture, curtexture.Texture, isResourceLoad) = ([], null, false);
        if (popupType == TutorialPopupType.Intro)
            TutorialManager.instance.TutorialStart();
        else if (popupType == TutorialPopupType.TutorialEnd)
            TutorialManager.instance.TutorialAllCompleteReward();
    }
}
