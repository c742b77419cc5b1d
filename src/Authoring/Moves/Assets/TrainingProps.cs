namespace Fivefold.Authoring.Moves.Assets;

/// <summary>The props of the exercises. Each goes at the fighter's own position and rotation.</summary>
public static class TrainingProps
{
    public static Node Logs() => FighterModels.Rigid("Log", ExerciseGear.Log());

    public static Node ChoppingBlock() => FighterModels.Rigid("ChoppingBlock", ExerciseGear.ChoppingBlock());

    public static Node ChinUpBar() => FighterModels.Rigid("ChinUpBar", ExerciseGear.ChinUpBar());

    public static Node Scooter() => FighterModels.Rigid("Scooter", ExerciseGear.Scooter());
}
