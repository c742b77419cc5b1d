/*
 * Keeps the state of one run. init binds it to a table row and clears what the last run left, and
 * setTrainingData copies the loop counts and gains for a free or a paid session. During play the
 * game raises currGameCount and adds to controlResult, RewardFor answers what a grade earns, and
 * Results turns the grades into the text sent at the end.
 */
namespace Fivefold.Client.Contents.Training.Solo;

public partial class TrainingSystem
{
    /// <summary>One run of single training: its rounds, what each grade earns, and the grades so far.</summary>
    public class TrainingPlayingData
    {
        public int currGameCount { get; set; }
        public int maxGameCount { get; private set; }
        public int failLoopCount { get; private set; }
        public int failStatGainValue { get; private set; }
        public int successLoopCount { get; private set; }
        public int successStatGainValue { get; private set; }
        public int perfectLoopCount { get; private set; }
        public int perfectStatGainValue { get; private set; }
        public List<TrainingGrade> controlResult { get; } = [];
        public Dictionary<StatusType, int> resultData { get; } = [];
        public SingleTrainingTable currTrainingTable { get; private set; } = null!;
        public TrainingSystem trainingSystem { get; private set; } = null!;

        /// <summary>
        /// With three rounds this turns true when the third is counted. Before init both counts are
        /// 0, so it is true then as well.
        /// </summary>
        public bool IsFinished => currGameCount >= maxGameCount;

        /// <summary>The grades as the server takes them.</summary>
        public string Results => string.Join(';', controlResult.Select(grade => (int)grade));

        /// <summary>
        /// The row and the system must be stored before setTrainingData, which reads both. The
        /// lists are cleared in place, so a reference taken from an earlier run sees them emptied.
        /// </summary>
        public void init(SingleTrainingTable row, TrainingSystem system)
        {
            controlResult.Clear();
            resultData.Clear();
            currTrainingTable = row;
            trainingSystem = system;
            setTrainingData();
        }

        /// <summary>
        /// Reads isFreeTraining once, so the flag must be set before init; changing it later does
        /// not alter a run in progress.
        /// </summary>
        public void setTrainingData()
        {
            var row = currTrainingTable;
            var isFree = trainingSystem.isFreeTraining;
            failLoopCount = isFree ? row.freeFailLoopCount : row.failLoopCount;
            failStatGainValue = isFree ? row.freeFailStatGainValue : row.failStatGainValue;
            successLoopCount = isFree ? row.freeSuccessLoopCount : row.successLoopCount;
            successStatGainValue = isFree ? row.freeSuccessStatGainValue : row.successStatGainValue;
            perfectLoopCount = isFree ? row.freePerfectLoopCount : row.perfectLoopCount;
            perfectStatGainValue = isFree ? row.freePerfectStatGainValue : row.perfectStatGainValue;
            currGameCount = 0;
            // The number of rounds is the same for free and paid sessions; only loops and gains
            // differ.
            maxGameCount = row.controlCount;
        }

        /// <summary>
        /// Adds up repeated gains of a stat: 5 and then 3 give 8, with a missing entry counting as
        /// 0.
        /// </summary>
        public void setResultData(StatusType stat, int amount) =>
            resultData[stat] = resultData.GetValueOrDefault(stat) + amount;

        /// <summary>
        /// Any grade other than Perfect or Success earns the Fail reward.
        /// </summary>
        public (int Loops, int ExpPerLoop) RewardFor(TrainingGrade grade) =>
            grade switch
            {
                TrainingGrade.Perfect => (perfectLoopCount, perfectStatGainValue),
                TrainingGrade.Success => (successLoopCount, successStatGainValue),
                _ => (failLoopCount, failStatGainValue),
            };
    }
}
