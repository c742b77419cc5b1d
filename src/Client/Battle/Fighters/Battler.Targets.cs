/*
 * Keeps the fighter's target list and turns its model towards the first entry. setTarget replaces
 * the whole list, while addTarget appends to it. lookTarget starts a routine that turns the
 * fighter frame by frame until it is down, and lookTargetNow turns it once; both work through
 * faceTarget.
 */
namespace Fivefold.Client.Battle.Fighters;

public partial class Battler
{
    /// <summary>
    /// Kept so that lookTarget can stop the old routine before starting another; otherwise several
    /// would turn the model at once.
    /// </summary>
    private Routine? lookTargetCrt;

    /// <summary>The first entry is the current target.</summary>
    public List<BattleTarget> targets { get; } = [];

    /// <summary>
    /// Null for an empty list and also after setTarget(null), which stores an entry without a
    /// target.
    /// </summary>
    public Battler? target => targets is [var first, ..] ? first.target : null;
    public float targetDist => targets is [var first, ..] ? first.targetDist : 0;

    /// <summary>
    /// Before initGauges there is no hpGauge, the pattern fails and only isDead counts.
    /// </summary>
    private bool isDown => isDead || hpGauge is { currVal: <= 0 };

    /// <summary>The battle stats stay as they are until <see cref="refreshBattleStatus"/>.</summary>
    public virtual void setTarget(Battler? opponent)
    {
        targets.Clear();
        addTarget(opponent);
        var showsEnemy =
            BattleManager_Base.Pattern is not (GamePattern.Before or GamePattern.End or GamePattern.After)
            && BattleSystem.Mode is not (GameMode.SkillViewer or GameMode.Showcase);
        // Only the fighter whose serverIdx matches the current profile fills the enemy panel.
        if (
            showsEnemy
            && opponent.Exists()
            && characterType == CharacterType.Player
            && instance.serverIdx == ProfileData.currPlayer.serverIdx
        )
            gameManager.OrNull()?.gameHUDs.OrNull()?.enemyUI.OrNull()?.initialize(opponent);
    }

    public void addTarget(Battler? opponent) => targets.Add(new BattleTarget(this, opponent));

    public void removeTarget(Battler opponent) => targets.RemoveAll(entry => ReferenceEquals(entry.target, opponent));

    public bool isTargeting(Battler opponent)
    {
        foreach (var entry in targets)
        {
            if (ReferenceEquals(entry.target, opponent))
                return true;
        }
        return false;
    }

    /// <summary>Keeps the fighter facing its target from now on.</summary>
    public virtual void lookTarget()
    {
        // An inactive node is turned once, without a routine; OnEnable can call lookTarget again
        // when the fighter reappears.
        if (!Node.IsActive)
        {
            lookTargetNow();
            return;
        }
        StopRoutine(lookTargetCrt);
        lookTargetCrt = StartRoutine(lookTargetRoutine());
    }

    public virtual void lookTargetNow()
    {
        if (!isDown)
            faceTarget();
    }

    public virtual void stopLookTarget() => StopRoutine(lookTargetCrt);

    protected virtual IEnumerator lookTargetRoutine()
    {
        while (!isDown)
        {
            yield return null;
            // Checked again because the fighter may have gone down during the yield.
            if (isDown)
                yield break;
            // In other patterns the routine idles without turning and resumes once the battle
            // runs.
            if (
                BattleSystem.Mode == GameMode.SkillViewer
                || BattleManager_Base.Pattern is GamePattern.During or GamePattern.End or GamePattern.After
            )
                faceTarget();
        }
    }

    private void faceTarget()
    {
        // A runner who goes round a body that lies in his way faces where he runs.
        if (moveModule.heading is not null)
            Node.Rotation = moveModule.turnAlongTheWay(Node.Rotation);
        else if (target.Exists() && targets[0].lookDir is var direction && direction != Vector3.Zero)
        {
            var facing = Rotations.LookAlong(direction);
            // Crowd fighters turn through their module, others take the new facing at once.
            Node.Rotation = multiModule.OrNull() is { } crowd ? crowd.turnTowards(Node.Rotation, facing) : facing;
        }
    }
}
