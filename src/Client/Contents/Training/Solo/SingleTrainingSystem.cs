/*
 * Sets up the scene and picks the animation module for the exercise. initialize runs for the scene
 * and again on each SingleTrainingReStart message: it resets the game through Init, then
 * setTrainingAnimation chooses the exercise and initialises its module with the scene's player.
 */
namespace Fivefold.Client.Contents.Training.Solo;

/// <summary>The single-training scene: starts the game and the exercise that was drawn for it.</summary>
public class SingleTrainingSystem : BaseSceneSystem
{
    public enum SingleTrainingTypeContoller
    {
        HandLog,
        Breaking,
        Dumbbell,
        Chinup,
        Axe,
        None,
    }

    /// <summary>The module of each <see cref="SingleTrainingType"/>, at the index of its value.</summary>
    public List<TrainingActionModule?> moduleData = [];

    /// <summary>Fixes the exercise; <c>None</c> plays the one drawn by the selection popup.</summary>
    public SingleTrainingTypeContoller trainingType = SingleTrainingTypeContoller.None;
    public SingleTrainingProcess? trainingProcess;

    private TrainingActionModule? currentModuleData;

    protected override void OnCreate() =>
        Messenger.AddListener(MessengerType.SingleTrainingReStart, initialize, MessengerKeyType.DontDestroy);

    /// <summary>
    /// Has to name the same message, handler and key as the registration in OnCreate, or a
    /// destroyed scene would still be called on restart.
    /// </summary>
    protected override void OnDestroy() =>
        Messenger.RemoveListener(MessengerType.SingleTrainingReStart, initialize, MessengerKeyType.DontDestroy);

    public override void initialize()
    {
        base.initialize();
        trainingProcess.OrNull()?.Init();
        setTrainingAnimation();
    }

    public void setTrainingAnimation()
    {
        // Any value of trainingType but None overrides the popup's choice; the names of the two
        // enums differ, so they are mapped by hand and not cast.
        var exercise = trainingType switch
        {
            SingleTrainingTypeContoller.HandLog => SingleTrainingType.LogJump,
            SingleTrainingTypeContoller.Breaking => SingleTrainingType.BreakCar,
            SingleTrainingTypeContoller.Dumbbell => SingleTrainingType.Dumbell,
            SingleTrainingTypeContoller.Chinup => SingleTrainingType.ChinUp,
            SingleTrainingTypeContoller.Axe => SingleTrainingType.AxingTree,
            _ => CoreSystemContainer.Training.selectTrainingType,
        };
        // Dumbell is always swapped for a random exercise, whether it was fixed here or drawn. The
        // draw is bounded by LogJump (1) and BreakCar (4), so it depends on the numeric order of
        // SingleTrainingType.
        if (exercise == SingleTrainingType.Dumbell)
            exercise = (SingleTrainingType)
                MathHelper.RandomValue((int)SingleTrainingType.LogJump, (int)SingleTrainingType.BreakCar);

        // An index beyond the list or an empty slot gives null, and then no module is initialised.
        currentModuleData = moduleData.ElementAtOrDefault((int)exercise);
        currentModuleData.OrNull()?.init(currScene.player!);
    }
}
