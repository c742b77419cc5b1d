namespace Fivefold.Client.Battle.Rules.State;

/// <summary>The questions that exchanges and events keep asking about a fighter.</summary>
internal static class FighterChecks
{
    extension(Battler fighter)
    {
        /// <summary>The dead flag is raised by the killing blow, the condition only once the fall has played.</summary>
        public bool IsOut => fighter.isDead || fighter.condition == ConditionType.Dead;

        public bool IsMinion => fighter.characterType == CharacterType.Minion;

        public bool IsPlayer => fighter.characterType == CharacterType.Player;

        /// <summary>Puts the fighter on its present line to <paramref name="other"/>, at a distance from it.</summary>
        public void StandOff(Battler other, float distance) =>
            fighter.position = other.position + (fighter.position - other.position).Normalized() * distance;

        /// <summary>Stops walking and turning, so that a paired clip can take the fighter over.</summary>
        public void HoldStill()
        {
            fighter.moveModule.stopMoving();
            fighter.stopLookTarget();
        }
    }
}
