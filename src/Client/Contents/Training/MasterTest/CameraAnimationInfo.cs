namespace Fivefold.Client.Contents.Training.MasterTest;

/// <summary>A family of numbered camera shots, played so that none repeats before all have been seen.</summary>
[Baked]
public sealed class CameraAnimationInfo
{
    public string name = "";

    /// <summary>The shots are <c>name_01</c> up to this; at least 1.</summary>
    public int count = 1;

    /// <summary>The shots played in the current round.</summary>
    public List<int>? aniNums { get; private set; }

    /// <summary>Draws the next shot. A forced number wins over the draw and leaves the round as it was.</summary>
    public string Pick(Dice dice, string? forced)
    {
        var number = dice.Range(1, count + 1);
        if (aniNums is null)
            aniNums = [];
        else if (aniNums.Count >= count)
            aniNums.Clear();

        if (int.TryParse(forced, out var chosen))
            number = chosen;
        else
        {
            while (aniNums.Contains(number))
                number = dice.Range(1, count + 1);
            aniNums.Add(number);
        }
        return number < 1 ? name : $"{name}_{number:00}";
    }
}
