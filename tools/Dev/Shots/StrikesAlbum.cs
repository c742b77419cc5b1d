/*
 * Saves one contact sheet for each kind of skill that shows a trail in a single battle. The outer
 * loop steps the battle to the next unseen kind, and the inner loop fills that kind's sheet while
 * its skill lasts.
 */
namespace Fivefold.Dev.Shots;

/// <summary>The first skill of each kind in a real battle, frame by frame for as long as an arc shows.</summary>
internal sealed class StrikesAlbum : IAlbum
{
    private const int Seed = 100_003;

    public void Take(Studio studio)
    {
        var game = studio.Game;
        new Arena(game).Enter(Matchmaker.Draw(Seed) with { Fast = false });
        HashSet<ObjectType2nd> seen = [];
        // Ends when the battle is over or when 200 runs out with no new kind; the second test of
        // IsOver tells the end of the battle from a find.
        while (
            game.Host.StepUntil(() => IsOver || (Current is { } kind && !seen.Contains(kind) && ShowsArc), 200)
            && !IsOver
        )
        {
            var kind = Current!.Value;
            seen.Add(kind);
            using var sheet = new ContactSheet(4, 4, 480, 330);
            for (var frame = 0; !sheet.IsFull && Current == kind; frame++)
            {
                // Takes odd frames only, which stretches the sheet over twice the time: frames 1,
                // 3, 5 and so on, as long as a trail is there.
                if (ShowsArc && frame % 2 == 1)
                    sheet.Add(studio.Capture());
                game.Host.Step();
            }
            studio.Save($"strikes/{kind}", sheet.ToTexture());
        }
    }

    private static bool IsOver => BattleManager_Base.State != GameState.None;

    private static bool ShowsArc => Renderer.All.Any(renderer => renderer is Trail);

    private static ObjectType2nd? Current => CoreSystemContainer.Battle.currSkillToken?.skillType;
}
