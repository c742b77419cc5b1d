/*
 * Sets the waves when first enabled on a map with a spawner, then asks for the player and the
 * current wave's fighters; the CreateBattler message asks for a wave's fighters again later. Each
 * fighter is built by its own Create routine over several frames and then registered with the
 * battle system by onCreatedBattler. Once the player exists and the battle system holds at least
 * enemyCount enemies, OnCreatedAllBattlers is broadcast. The waves must therefore be set before
 * any fighter is asked for, and enemyCount before the first one arrives.
 */
namespace Fivefold.Client.Battle.Rules.Spawning;

/// <summary>Turns the opponents' data into waves, and each wave into fighters on the map's spawn points.</summary>
/// <remarks>It announces the waves as soon as it is enabled, so it must wake after the battle manager.</remarks>
public sealed class SingleBattleController : Component
{
    public string battleAnimatorResourceName = "animation_controller/animator_battle";

    /// <summary>
    /// The nodes of the player and of Enemy and Minion fighters, in order of arrival; Midboss, Boss
    /// and the referee are not entered.
    /// </summary>
    private readonly List<Node> actors = [];
    private readonly ListenerSet listeners = new(MessengerKeyType.DontDestroy);
    private BattleSystem battleSystem = null!;
    /// <summary>
    /// Null until the first enabling that finds the map's spawner; from then on it also marks that
    /// the waves have been set.
    /// </summary>
    private BattleSpawner? creater;
    /// <summary>
    /// How many enemies the current wave must bring before the battle counts as complete.
    /// </summary>
    private int enemyCount = 1;

    public IReadOnlyList<Node> Actors => actors;

    protected override void OnCreate()
    {
        battleSystem = CoreSystemContainer.Battle;
        // Both listeners must be in place before OnEnable, since createBossStage broadcasts
        // RefreshSpawnPoints and relies on this component to answer it.
        listeners.Add<CharacterType>(BattleMessengerType.RefreshSpawnPoints, refreshSpawnPoints);
        listeners.Add(BattleMessengerType.CreateBattler, createWaveBattlers);
        battleSystem.rac_battle = ResourceManager.Load<AnimationController>(
            battleAnimatorResourceName,
            ResourceLoadMode.Disposable
        );
    }

    protected override void OnEnable()
    {
        var spawner = UIManager.instance.currContainer.OrNull()?.battleSpawner;
        if (BattleSystem.Mode == GameMode.SkillViewer || !spawner.Exists())
            return;

        // Shown again under a scene that closes over it, a finished battle's scene keeps its backdrop as it was.
        if (creater.Exists())
            return;
        creater = spawner;
        creater.clear();
        genWaves(BattleSystem.Mode);
        // Fighters enter the list only after their routines have waited some frames, so this drops
        // none of those just asked for.
        actors.Clear();
    }

    protected override void OnDestroy() => listeners.RemoveAll();

    private void refreshSpawnPoints(CharacterType type) => creater.OrNull()?.resetSpawnPoint(type);

    private void genWaves(GameMode mode)
    {
        // In story mode the slot is emptied here and refilled wave by wave in createWaveBattlers.
        // In other modes the slot is the source: with a count of 3, its entries 0, 1 and 2 form
        // one single wave.
        var slot = ProfileData.enemySlot;
        if (mode == GameMode.StoryMode)
        {
            slot.clear();
            battleSystem.setWave(CoreSystemContainer.RevengeMode.waves);
        }
        else
        {
            battleSystem.setWave([
                [.. Enumerable.Range(0, slot.count).Select(index => slot.getIndexBy(index)!)],
            ]);
        }

        Messenger.Broadcast(BattleMessengerType.OnFinishLoadingWaveData);
        // Both calls read the waves set above: this one the last character of wave 0, the next one
        // the current wave.
        createBossStage();
        createWaveBattlers();
    }

    private void createBossStage()
    {
        var isBossStage =
            BattleSystem.Mode == GameMode.StoryMode
            && CoreSystemContainer.RevengeMode.currStageType == StoryStageType.Boss;
        if (!isBossStage || battleSystem.boss.Exists())
            return;

        Log.Info("create boss direction stage");
        // Frees the player side's points through refreshSpawnPoints; the boss itself is placed on
        // the Boss side.
        Messenger.Broadcast<CharacterType>(BattleMessengerType.RefreshSpawnPoints, CharacterType.Player);
        createBattler(CharacterType.Boss, battleSystem.getLastCharInstanceAtWave(0));
    }

    private void createWaveBattlers()
    {
        Log.Info("try create battlers");
        battleSystem.clearBattlers();
        createBattler(CharacterType.Player, ProfileData.currPlayer);

        // With no current wave the list is empty and enemyCount is 0, so the player's arrival
        // alone completes the set.
        var wave = battleSystem.getCurrWave() ?? [];
        enemyCount = wave.Count;
        if (BattleSystem.Mode != GameMode.StoryMode)
        {
            // Outside story mode each member fights as Enemy, whatever its own characterType says.
            wave.ForEach(member => createBattler(CharacterType.Enemy, member));
            createBattler(CharacterType.NPC, null);
            return;
        }

        // The enemy slot is made to hold just the current wave, in wave order.
        ProfileData.clrearEnemies();
        foreach (var member in wave)
        {
            ProfileData.enemySlot.addCharacter(member);
            // Leaders keep their own type, which decides their side, their name and how they are
            // registered; the rest of the wave become Minion.
            var isLeader = member.characterType is CharacterType.Midboss or CharacterType.Boss;
            createBattler(isLeader ? member.characterType : CharacterType.Minion, member);
        }
    }

    /// <summary>
    /// The referee is placed at once and gets no Battler. Others need data, without which nothing
    /// is made, and a player is asked for only while the battle system has none.
    /// </summary>
    private void createBattler(CharacterType type, CharInstance? data)
    {
        if (!creater.Exists())
            Log.Error("spawner is null : " + BattleSystem.Mode);
        else if (type == CharacterType.NPC)
            creater.createNPC();
        else if (data is not null && (type != CharacterType.Player || !battleSystem.player.Exists()))
            StartRoutine(Create(creater, type, data));
    }

    /// <summary>Every fighter takes the same number of frames, so they arrive in the order they were asked for.</summary>
    private IEnumerator Create(BattleSpawner spawner, CharacterType type, CharInstance data)
    {
        var isOpponent =
            type is CharacterType.Enemy or CharacterType.Minion or CharacterType.Midboss or CharacterType.Boss;
        var model = spawner.createModel(isOpponent ? type : CharacterType.Player, data);
        if (!model.Exists())
            yield break;
        yield return null;

        // Kept so that the fighter can be put back on its spawn point once the animator has its
        // controller, whatever moved it in the frames between.
        var spot = model.Position;
        var fighter = model.Add<Battler>();
        fighter.initialize(type);
        yield return null;

        fighter.applyCharInstance(data);
        if (type == CharacterType.Minion)
            foreach (var renderer in model.GetAllInChildren<MeshRenderer>(includeInactive: true))
                renderer.InCrowd = true;
        // Clips are fetched ahead only when the battle is not a crowd battle.
        if (!BattleHelper.isCrowdBattle)
            SkillClips.Cache(data);
        yield return null;

        var animator = model.Get<Animator>();
        if (animator.Exists())
        {
            animator.Controller = battleSystem.rac_battle;
            model.Position = spot;
        }
        else
        {
            Log.Error("player dont have animator");
        }

        // Reached even when the animator is missing, so such a fighter still counts towards the
        // wave.
        onCreatedBattler(type, fighter);
    }

    private void onCreatedBattler(CharacterType type, Battler fighter)
    {
        switch (type)
        {
            case CharacterType.Player:
                fighter.Node.Name = "Player";
                // Must come before onCreateBattlerFinished, which announces nothing while the
                // battle system has no player.
                battleSystem.setPlayer(fighter);
                onCreateBattlerFinished();
                battleSystem.tempPlayerPosition = fighter.position;
                actors.Add(fighter.Node);
                break;
            case CharacterType.Enemy or CharacterType.Minion:
                fighter.Node.Name = "Enemy";
                // Read before the last arrival sets off the entrance, which moves the fighters.
                battleSystem.tempEnemyPosition = fighter.position;
                actors.Add(fighter.Node);
                Enlist(fighter);
                break;
            case CharacterType.Midboss:
                fighter.Node.Name = "Midboss";
                Enlist(fighter);
                break;
            case CharacterType.Boss:
                fighter.Node.Name = "Boss";
                // A boss that setBoss takes is neither added to the enemies nor counted; one that
                // it turns down joins the wave as an ordinary enemy.
                if (!battleSystem.setBoss(fighter))
                    Enlist(fighter);
                break;
        }
    }

    private void Enlist(Battler enemy)
    {
        // Added before the check, so that the last enemy to arrive is counted in it.
        battleSystem.addEnemy(enemy);
        onCreateBattlerFinished();
    }

    private void onCreateBattlerFinished()
    {
        // Runs after each arrival of the player or an enlisted enemy. For a wave of 3 the player
        // arriving first gives 0 >= 3 and nothing happens; the third enemy gives 3 >= 3 and sets
        // off the broadcast. Should the enemies come first, the player's arrival sets it off
        // instead.
        if (!battleSystem.player.Exists())
            Log.Info("player is null");
        else if (battleSystem.enemies.Count >= enemyCount)
            Messenger.Broadcast(BattleMessengerType.OnCreatedAllBattlers);
    }
}
