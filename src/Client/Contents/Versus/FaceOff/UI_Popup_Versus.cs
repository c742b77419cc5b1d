/*
 * Runs the page from opening to closing: show calls refreshAll, which reads the current content,
 * loads both fighters, sets up buttons and herbs, and then draws stats and passives. Being
 * disabled drops the fighters but leaves isSetUp true, which is how OnEnable recognises a return
 * from beneath the shop and loads them again. The player's model is shared through
 * CachingModelBoard, while the opponent's is created and destroyed here. The herb, panel and start
 * code all work from the contentType, player and enemy kept here.
 */
namespace Fivefold.Client.Contents.Versus.FaceOff;

/// <summary>The screen before a fight: both fighters, their stats side by side, the herbs to take in, and the start button.</summary>
public partial class UI_Popup_Versus : PopupBase
{
    public VsStat leftStat = new();
    public VsStat rightStat = new();
    public UserInfo player_DefaultInfo = new();
    public UserInfo enemy_DefaultInfo = new();
    public Node pivot_playerModel = null!;
    public Node pivot_enemyModel = null!;
    public List<UI_InvenSlot> leftPassiveSlots = [];
    public List<UI_InvenSlot> rightPassiveslots = [];
    public string animatorName = "";

    /// <summary>The poses to draw from.</summary>
    public List<string> animationName = [];

    private ContentType contentType;
    private CharInstance? player;

    /// <summary>Shown and set up, until it is hidden.</summary>
    private bool isSetUp;
    private CharInstance? enemy;
    private Node? playerModel;
    private Node? enemyModel;
    private string playerAnim = "";
    private string enemyAnim = "";

    private static FameSystem fameSystem => CoreSystemContainer.Fame;
    private static RevengeModeSystem storyModeSystem => CoreSystemContainer.RevengeMode;

    /// <summary>
    /// Both story contents take their opponent from storyModeSystem.Boss; the others read the first
    /// enemy slot.
    /// </summary>
    private bool IsStory => contentType is ContentType.StoryMode_Boss_Vs or ContentType.StoryMode_Boss_VsPreview;

    public static bool Serves(ContentType content) =>
        content
            is ContentType.Sparring_Vs
                or ContentType.StoryMode_Boss_Vs
                or ContentType.StoryMode_Boss_VsPreview
                or ContentType.Fame_Vs
                or ContentType.Fame_RankerVs;

    protected override void OnDisable()
    {
        base.OnDisable();
        BoardManager.GetBoard<CachingModelBoard>().putAwayCharacter(CachingModelType.Common, Node);
        destroyAll();
    }

    /// <summary>The shop, opened over the face-off, switches it off and on again; it then sets the fighters up anew.</summary>
    protected override void OnEnable()
    {
        // On a first opening isSetUp is still false, so the loading is left to show and does not
        // happen twice.
        if (isSetUp && player is null)
            refreshAll();
    }

    public override void show()
    {
        base.show();
        UIHelper.refreshUI = refreshButton;
        refreshAll();
    }

    public override void onHiddenEvent()
    {
        base.onHiddenEvent();
        // If this stayed true, the next opening would find no player and load everything in
        // OnEnable, and then again in show.
        isSetUp = false;
        UIHelper.refreshUI = null;
    }

    /// <summary>The shop, opened over the face-off to buy herbs or gems, leaves it waiting beneath.</summary>
    public override void contentDispatcher(ContentType content)
    {
        if (!Serves(content) && content != ContentType.Shop_Popup)
            hide();
    }

    public void refreshAll()
    {
        isSetUp = true;
        contentType = CoreSystemContainer.Contents.currContentType;
        // The list needs at least one pose, since indexing an empty one throws. The two draws are
        // separate, so both fighters may strike the same pose.
        playerAnim = animationName[MathHelper.RandomValue(0, animationName.Count)];
        enemyAnim = animationName[MathHelper.RandomValue(0, animationName.Count)];
        // The order matters: contentType is read by loadEnemy, refreshButton and setCharInfo, and
        // resetCharInfo returns early unless both fighters are loaded.
        loadPlayer();
        loadEnemy();
        refreshButton();
        resetCharInfo();
        refreshPassives();
    }

    public void destroyAll()
    {
        player = enemy = null;
        enemyModel.OrNull()?.Destroy();
        // With the reference cleared, the next loadEnemy creates a model instead of trying to
        // dress this one.
        enemyModel = null;
    }

    public void setBackButton() => Messenger.Broadcast(MessengerType.OpenManagementPopup);

    private void loadPlayer()
    {
        player = ProfileData.currPlayer;

        var models = BoardManager.GetBoard<CachingModelBoard>();
        // The board is asked first, and a model is created and saved there only when it has none.
        // If creation fails, player is still set, so the stats can be shown without a figure.
        playerModel = models.loadModel(CachingModelType.Common);
        if (!playerModel.Exists())
        {
            playerModel = UIHelper.LoadCharacterModel(player, pivot_playerModel, "Player", animatorName, playerAnim);
            if (!playerModel.Exists())
            {
                Log.Info("player model is null");
                return;
            }
            models.saveModel(CachingModelType.Common, playerModel);
        }
        Stage(playerModel, pivot_playerModel, playerAnim);
    }

    private void loadEnemy()
    {
        enemy = IsStory ? storyModeSystem.Boss.FirstOrDefault() : ProfileData.enemySlot.getIndexBy(0);
        if (enemy is null)
        {
            Log.Info("boss error");
            return;
        }

        // A model still standing is only given the new opponent's costume; one is created when
        // there is none.
        if (enemyModel.Exists())
            UIHelper.ChangeCostume(enemyModel, enemy);
        else
            enemyModel = UIHelper.LoadCharacterModel(
                enemy,
                pivot_enemyModel,
                IsStory ? "Boss" : "Enemy",
                animatorName,
                enemyAnim
            );
        if (enemyModel.Exists())
            Stage(enemyModel, pivot_enemyModel, enemyAnim);
    }

    private void Stage(Node model, Node pivot, string pose)
    {
        // A model from the board may come with another parent, layer or animator, so all of them
        // are set again. The parent goes first, because the position, rotation and scale that
        // follow are relative to it.
        model.SetParent(pivot, keepWorld: false);
        (model.LocalPosition, model.LocalRotation, model.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        model.SetLayerDeep((int)QZLayer.FrontCharacter);
        model.SetActive(true);
        UIHelper.ChangeAnimator(model, animatorName, pose);
    }

    private void refreshPassives()
    {
        UIHelper.LoadPassiveSlot(player!, leftPassiveSlots);
        // Without an opponent the right-hand slots are left untouched.
        if (enemy is not null)
            UIHelper.LoadPassiveSlot(enemy, rightPassiveslots);
    }
}
