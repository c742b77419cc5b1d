/*
 * Builds the pit once and runs rounds in it. OnStart loads the fighters, creates the staging and
 * starts Round, which passes through Result to EndRound and back to the lobby. After that,
 * messages drive it: UndergroundReset starts another Round, UndergroundFight replays the fight
 * effect and UnderDestroy terminates the battle. isStart holds from the start of a round until
 * EndRound, and only then does Escape open the pause popup.
 */
namespace Fivefold.Client.Contents.Versus.Underground;

/// <summary>
/// The underground's fight scene: the two fighters of the pit, a round staged from the bet's verdict, the knock-out, and
/// the lobby again over the blurred pit, or, after a lost round, the game settled.
/// </summary>
public partial class UndergroundSystem : Component
{
    public const string PlayerName = "Player";
    public const string EnemyName = "Enemy";

    /// <summary>1 when the round just staged went to the fighter bet on.</summary>
    public static int State { get; private set; }

    public Preloader? preloader;
    public Node effectPos = null!;
    public Node FailedPopup = null!;
    public Node uiRoot = null!;
    public Node undergroundTemplate = null!;

    public Node? fightEffect { get; private set; }
    public Node? WinEffect { get; private set; }
    public BattleSystem? battleSystem { get; private set; }
    public Node? objectPivot { get; private set; }
    public Node? player { get; private set; }
    public Node? enemies { get; private set; }
    public UnderDirectionSystem? undergroundDirection { get; private set; }
    public Node? enemy1 { get; private set; }
    public Node? enemy2 { get; private set; }
    public bool isStart { get; private set; }
    public bool isWin { get; private set; }
    public PopupBase? lobbyPopup { get; private set; }

    private static UndergroundGambleModeInfo gamble => ProfileData.gambleInfo;

    protected override void OnCreate()
    {
        // Without a preloader both effects stay null, and the code that shows them has to allow
        // for that.
        if (!preloader.Exists())
            return;
        preloader.preload();
        fightEffect = preloader.PlaceHidden(PreloadEffect.Type.battle_fight, effectPos);
        WinEffect = preloader.PlaceHidden(PreloadEffect.Type.end_win_2, effectPos);
        WinEffect.OrNull()?.LocalPosition = Vector3.Zero;
    }

    protected override void OnEnable()
    {
        Messenger.AddListener(MessengerType.UnderDestroy, endDestroy, MessengerKeyType.Dynamic);
        Messenger.AddListener(BattleMessengerType.UndergroundReset, UnderReset, MessengerKeyType.Dynamic);
        Messenger.AddListener(BattleMessengerType.UndergroundFight, fightEffectActive, MessengerKeyType.Dynamic);
    }

    protected override void OnDisable()
    {
        Messenger.RemoveListener(MessengerType.UnderDestroy, endDestroy, MessengerKeyType.Dynamic);
        Messenger.RemoveListener(BattleMessengerType.UndergroundReset, UnderReset, MessengerKeyType.Dynamic);
        Messenger.RemoveListener(BattleMessengerType.UndergroundFight, fightEffectActive, MessengerKeyType.Dynamic);
    }

    protected override void OnStart()
    {
        // Set before LoadFighters, which parents both models to it without a null check.
        objectPivot = Node.GetInParents<BaseScene>()?.objectPivot ?? Node;
        if (!player.Exists() || !enemies.Exists())
            LoadFighters();
        isStart = true;
        battleSystem = CoreSystemContainer.Battle;
        undergroundDirection = UIHelper.Instantiate(undergroundTemplate, Node)?.Get<UnderDirectionSystem>();
        VFXManager.instance.initialize();
        battleSystem.refresh();
        Log.Info(" finish ready battle");
        // Round needs the fighters and the staging made above; it starts with a wait, so the back
        // command below is in place before any staging begins.
        StartRoutine(Round());
        CachingPopupContainer.instance.setBackButtonCommand(Node, null, isNonBack: true);
    }

    protected override void OnUpdate()
    {
        if (isStart && Keyboard.Pressed(Key.Escape))
            CachingPopupContainer.instance.showCachedPopup<UI_Popup_Pause>(CachingPopupType.PausePopup)?.pause();
    }

    public void endDestroy() => battleSystem?.terminate();

    /// <summary>Plays the next round in the scene that stands.</summary>
    public void UnderReset()
    {
        UIHelper.activeBack(true);
        // EndRound cleared this flag. The fighters and the staging are reused, and Round reads the
        // verdict from gamble once the greeting is over, so the new bet's reply must be bound by
        // then.
        isStart = true;
        StartRoutine(Round());
    }

    public void fightEffectActive()
    {
        if (fightEffect.OrNull() is not { } effect)
            return;
        // Switching off first makes a node that is already active start afresh; activating it
        // again would change nothing.
        effect.SetActive(false);
        effect.SetActive(true);
    }

    public static void ChangeLayersRecursively(Node node, string layer) =>
        node.SetLayerDeep((int)Enum.Parse<QZLayer>(layer));

    /// <summary>
    /// Skips the knock-out and its waits and goes straight to what the verdict in gamble entails.
    /// </summary>
    public void checkPostProcess() => EndRound();

    private void LoadFighters()
    {
        // Clearing first puts the left monster at index 0 and the right one at 1, the same places
        // that selectedIdx uses. Index 0 becomes player and then the staging's challenger, so a
        // bet on the left with verdict 1 means that the challenger wins.
        ProfileData.enemySlot.clear();
        foreach (
            var monster in (long[])[UI_Popup_UndergroundVersus.LeftMonster, UI_Popup_UndergroundVersus.RightMonster]
        )
        {
            var fighter = new CharInstance();
            fighter.createLocalEnemy(monster);
            ProfileData.enemySlot.addCharacter(fighter);
        }
        enemy1 = player = Load(0, PlayerName);
        enemy2 = enemies = Load(1, EnemyName);
    }

    private Node? Load(int index, string name)
    {
        var model = UIHelper.LoadCharacterModel(ProfileData.enemySlot.getIndexBy(index), objectPivot!, name, "", "");
        // A model that fails to load yields null, and Round then logs an error and ends at once.
        if (model.OrNull() is not { } loaded)
            return null;
        ChangeLayersRecursively(loaded, "Character");
        loaded.Get<BoxCollider>()?.Enabled = false;
        loaded.SetParent(objectPivot!, keepWorld: true);
        return loaded;
    }
}
