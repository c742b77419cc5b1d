/*
 * Picks between two sets of consent boxes by the player's region, opens the linked pages in a web
 * view and writes the answers to the player preferences. OnCreate settles the region first,
 * because the agree properties, the visible node and the toggles to wire all follow from it. From
 * then on each change of a box goes through CheckConsents, which gates the next button, while
 * UI_Pregame reads the consents and calls termsSave when the player moves on.
 */
namespace Fivefold.Client.Startup.Title;

/// <summary>The terms on the title screen, whose consents become the push preferences.</summary>
public sealed class TermsPopupManager : Component
{
    const string ThreeConsentRegion = "KRR";

    static readonly WebPageLook TermsLook = new(
        "Terms of service",
        "back",
        (50, 32, 32, 50),
        BarColor: "#eeeeee",
        TextColor: "#000000",
        PageColor: "#000000",
        SpinnerColor: "#eeeeee"
    );

    // An address that begins with "/" lies on the content server.
    public string TermsURL_Kor_1 = "/terms/service";
    public string TermsURL_Kor_2 = "/terms/privacy";
    public string TermsURL_Global_1 = "/terms/service";
    public string TermsURL_Global_2 = "/terms/privacy";
    public Node korTerms = null!;
    public Node globalTerms = null!;
    public Button btn_next = null!;
    public Button btn_Kor_1 = null!;
    public Button btn_Kor_2 = null!;
    public Button btn_Global_1 = null!;
    public Button btn_Global_2 = null!;
    public Toggle toggle_Kor_1 = null!;
    public Toggle toggle_Kor_2 = null!;
    public Toggle toggle_Kor_3 = null!;
    public Toggle toggle_Global_1 = null!;
    public Toggle toggle_Global_2 = null!;
    public Label confirmServiceMainLabel = null!;
    public Label confirmServiceSubLabel1 = null!;
    public Label confirmServiceSubLabel2 = null!;

    /// <summary>
    /// Set in OnCreate, which must have run before AsksThree and the consents are read.
    /// </summary>
    string language = "";

    /// <summary>The terms of service.</summary>
    public bool agree1 => (AsksThree ? toggle_Kor_1 : toggle_Global_1).Value;

    /// <summary>The privacy policy.</summary>
    public bool agree2 => (AsksThree ? toggle_Kor_2 : toggle_Global_2).Value;

    /// <summary>Push messages at night.</summary>
    public bool agree3 => AsksThree && toggle_Kor_3.Value;

    bool AsksThree => language == ThreeConsentRegion;

    /// <summary>
    /// Does nothing while a page is already open. A path such as "/terms/service" is appended to
    /// ftpURL, and an address without the leading slash is opened as it stands.
    /// </summary>
    public static void openWebview(string address)
    {
        var view = App.Service<IWebView>();
        if (view.IsOpen)
            return;
        var page = address.StartsWith('/') ? SelectGameOptionController.ftpURL + address : address;

        // Without a browser the player is told where the page is, to read it elsewhere.
        view.Open(
            page,
            TermsLook,
            () => UIHelper.showMessageBox("", TableManager.instance.getSystemString("12011", page))
        );
    }

    /// <summary>
    /// Stores again although CheckConsents already does, because a player who leaves the preset
    /// boxes alone raises no change and would otherwise have nothing stored.
    /// </summary>
    public void termsSave()
    {
        StoreConsents();
        TransitionManager.instance.firebaseLogSend("f3_agree");
    }

    protected override void OnCreate()
    {
        // The device's region wins; the system culture only fills in when the device reports none.
        language = App.Service<IDeviceFacts>().RegionCode;
        if (language.IsNullOrEmpty())
            language = LanguageManager.ToCountryCode(App.SystemCulture);

        korTerms.SetActive(AsksThree);
        globalTerms.SetActive(!AsksThree);
        Toggle[] toggles = AsksThree ? [toggle_Kor_1, toggle_Kor_2, toggle_Kor_3] : [toggle_Global_1, toggle_Global_2];
        foreach (var toggle in toggles)
        {
            // Set before the handler is added, so presetting the boxes neither stores consents nor
            // touches btn_next.
            toggle.SetSilently(true);
            toggle.OnChange.Add(CheckConsents);
        }
        btn_Kor_1.OnClick.Set(() => openWebview(TermsURL_Kor_1));
        btn_Kor_2.OnClick.Set(() => openWebview(TermsURL_Kor_2));
        btn_Global_1.OnClick.Set(() => openWebview(TermsURL_Global_1));
        btn_Global_2.OnClick.Set(() => openWebview(TermsURL_Global_2));

        var today = TimeManager.serverTime.ToString("yyyy.MM.dd");
        confirmServiceMainLabel.Text = confirmServiceSubLabel1.Text = TableManager.instance.getSystemString(
            "12009",
            today
        );
        confirmServiceSubLabel2.Text = TableManager.instance.getSystemString("12010", today);
        LoadingManager.instance.setButtonStep = Step.Terms;
    }

    /// <summary>
    /// The third consent is optional and does not hold the button back. While either required box
    /// is unticked nothing is written, so the preferences keep what was stored before.
    /// </summary>
    void CheckConsents()
    {
        btn_next.Interactable = agree1 && agree2;
        if (btn_next.Interactable)
            StoreConsents();
    }

    void StoreConsents()
    {
        PlayerPrefsManager.SetBool("pushterms1", agree1);
        PlayerPrefsManager.SetBool("pushterms2", agree1);
        PlayerPrefsManager.SetBool("pushterms3", agree3);
    }
}
