/*
 * Draws one row from its index_ and the shared win count, on enabling and whenever the lobby calls
 * init. init first puts the row into a neutral grey state and marks progress on top of it while
 * the ready or battle content is current. Find gathers the parts at first use, so setReward and
 * init work even if they are called before OnCreate.
 */
namespace Fivefold.Client.Contents.Versus.Underground;

/// <summary>One round of the underground lobby's list: its gold, and whether it is the round ahead or one won.</summary>
public class UI_UndergroundListElement : Component
{
    private const long GoldItem = 20;

    public enum ColorType
    {
        Grayscale,
        Color,
    }

    public Node? isSelectUI { get; private set; }
    public Node? LastClearUI { get; private set; }
    public Node? textureImageColor { get; private set; }
    public Node? textureImageGrayscale { get; private set; }
    public Node? roundBGSprite { get; private set; }
    public Label? roundLabel { get; private set; }
    public Sprite? rewardIconSprite { get; private set; }
    public Label? rewardNameLabel { get; private set; }
    public Label? rewardCoinLabel { get; private set; }
    /// <summary>
    /// Counted from 0 and set by the lobby from the row's place in its list.
    /// </summary>
    public int index_ { get; set; }

    protected override void OnCreate() => Find();

    protected override void OnEnable() => init();

    /// <summary>
    /// Everything is put back to neutral first, so marks from an earlier game cannot remain when
    /// the method returns early below.
    /// </summary>
    public void init()
    {
        Find();
        isSelectUI.TrySetActive(false);
        LastClearUI.TrySetActive(false);
        roundBGSprite.TrySetActive(true);
        roundLabel.OrNull()?.Node.SetActive(true);
        SetColor(ColorType.Grayscale);
        if (rewardIconSprite.Exists() && TableManager.instance.getItemTable(GoldItem) is { } gold)
            rewardIconSprite.SpriteName = gold.sprite_default;

        var content = CoreSystemContainer.Contents.currContentType;
        // In other contents, such as the lobby before a stake, the row stays neutral whatever the
        // win count says.
        if (content is not (ContentType.Underground_Battle_Ready or ContentType.Underground_GambleBattle))
            return;
        var won = ProfileData.gambleInfo.winCount;
        // With two wins, rows 0 and 1 carry the win mark and lose background and round label, row
        // 2 is selected and coloured, and rows 3 and 4 stay grey.
        isSelectUI.TrySetActive(index_ == won);
        LastClearUI.TrySetActive(index_ < won);
        if (index_ <= won)
            SetColor(ColorType.Color);
        if (index_ < won)
        {
            roundBGSprite.TrySetActive(false);
            roundLabel.OrNull()?.Node.SetActive(false);
        }
    }

    /// <summary>
    /// The two textures exclude each other, so a row is either coloured or grey.
    /// </summary>
    public void SetColor(ColorType type)
    {
        textureImageColor.TrySetActive(type == ColorType.Color);
        textureImageGrayscale.TrySetActive(type == ColorType.Grayscale);
    }

    public void setReward(string text)
    {
        Find();
        rewardCoinLabel.TrySetText(text);
    }

    public void setRewardName(string text)
    {
        Find();
        rewardNameLabel.TrySetText(text);
    }

    private bool isFound;

    /// <summary>The parts are found by their names, once.</summary>
    private void Find()
    {
        if (isFound)
            return;
        // Set before the search, so a part that is missing is not looked for again. Its field
        // stays null, and the code above uses the parts through calls and checks that allow for
        // that.
        isFound = true;
        isSelectUI = Child("Select");
        LastClearUI = Child("Label_win");
        textureImageColor = Child("Texture_img_color");
        textureImageGrayscale = Child("Texture_img_grayscale");
        roundBGSprite = Child("Sprite_topbg");
        roundLabel = Child("Label_round")?.Get<Label>();
        rewardIconSprite = Child("Sprite_goods")?.Get<Sprite>();
        rewardNameLabel = Child("Label_name")?.Get<Label>();
        rewardCoinLabel = Child("Label_num")?.Get<Label>();
    }

    private Node? Child(string name) => Node.FindDeep(name);
}
