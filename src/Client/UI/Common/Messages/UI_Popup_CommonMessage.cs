namespace Fivefold.Client.UI.Common.Messages;

/// <summary>The message box: a title, a text, and either one button or a yes and a no.</summary>
public sealed class UI_Popup_CommonMessage : PopupBase
{
    public Node pivot_btn1EA = null!;
    public Node pivot_btn2EA = null!;
    public Button btnConfirm = null!;
    public Button btnYes = null!;
    public Button btnNo = null!;
    public Label labelConfirm = null!;
    public Label labelYes = null!;
    public Label labelNo = null!;
    public Label labelTitle = null!;
    public Label labelText = null!;

    /// <summary>Takes the text of a box without a title.</summary>
    public Label? labelOneText;

    /// <summary>What is drawn behind the title; it goes when there is none.</summary>
    public Node? titleBar;

    private Action? yesEvent;
    private Action? noEvent;

    public MessageButtonType buttonType { get; private set; }

    /// <summary>Whether the back key answers "no".</summary>
    public bool isBackButton { get; set; }

    /// <summary>For callers that toggle the box with the back key; "no" clears it.</summary>
    public bool isSelfActive { get; set; }

    public Func<string, string> getTableId { get; set; } = key => TableManager.instance.getString(key);

    public void setMessageBox(
        string? title,
        string text,
        Action? onClickYes,
        string? btnName = null,
        TextAlignment align = TextAlignment.Center
    )
    {
        SetButtons(MessageButtonType.Ok, onClickYes, null);
        labelConfirm.Text = Caption(btnName, CommonTexts.Confirm);
        setInfo(title, text, align);
    }

    public void setYesNoMessageBox(
        string? title,
        string text,
        Action? onClickYes,
        Action? onClickNo,
        string? btnYesName = null,
        string? btnCancleName = null,
        bool btnBack = false
    )
    {
        SetButtons(MessageButtonType.YesNo, onClickYes, onClickNo);
        isBackButton = btnBack;
        labelYes.Text = Caption(btnYesName, CommonTexts.Confirm);
        labelNo.Text = Caption(btnCancleName, CommonTexts.Cancel);
        setInfo(title, text, TextAlignment.Center);
    }

    public void yes()
    {
        // Taken first: the callback may open this same box again, with a callback of its own.
        var answer = yesEvent;
        yesEvent = null;
        hide();
        answer?.Invoke();
    }

    public void no()
    {
        hide();
        isBackButton = isSelfActive = false;
        noEvent?.Invoke();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (isBackButton && Keyboard.Pressed(Key.Escape))
            no();
    }

    private static string Caption(string? given, string key) =>
        (string.IsNullOrEmpty(given) ? key : given).GetRegionString();

    private void SetButtons(MessageButtonType layout, Action? onYes, Action? onNo)
    {
        buttonType = layout;
        yesEvent = onYes;
        noEvent = onNo;
        btnConfirm.OnClick.Set(yes);
        btnYes.OnClick.Set(yes);
        btnNo.OnClick.Set(no);
        pivot_btn1EA.SetActive(layout == MessageButtonType.Ok);
        pivot_btn2EA.SetActive(layout == MessageButtonType.YesNo);
    }

    private void setInfo(string? title, string text, TextAlignment align)
    {
        show();
        var hasTitle = !string.IsNullOrEmpty(title);
        labelTitle.Text = TableManager.instance.getString(title);
        titleBar.TrySetActive(hasTitle);

        var body = !hasTitle && labelOneText.Exists() ? labelOneText : labelText;
        labelText.Node.SetActive(body == labelText);
        labelOneText.TrySetActive(body != labelText);
        body.Text = getTableId(text);
        body.Alignment = align;
    }
}
