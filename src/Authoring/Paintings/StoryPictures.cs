namespace Fivefold.Authoring.Paintings;

/// <summary>The pictures of the story's chapters: the hero facing each chapter's boss under its own sky.</summary>
public sealed class StoryPictures : RecipeBook
{
    public override string[] Sources => Likeness.Sources;

    public override IEnumerable<Recipe> Recipes() =>
        [
            Chapter(1, Vista.Dusk, p => Duel(p, Cast.Odell, FightStance.Boxing.Guard)),
            Chapter(2, Vista.Night, p => Duel(p, Cast.Kestrel, FightStance.Kickboxing.Guard)),
            Chapter(3, Vista.Dawn, p => Duel(p, Cast.Goro, FightStance.Karate.Guard)),
            Chapter(4, Vista.Day, Waiting),
        ];

    static Recipe Chapter(int number, Vista view, Action<Painter> poster) =>
        Recipe.Bundle($"textures/story_chapter_{number}", () => view.Paint(seed: 40 + number, poster));

    /// <summary>The boss at the right, turned to the hero at the left.</summary>
    static void Duel(Painter p, FighterLook boss, BodyPose guard)
    {
        new Likeness(boss, guard) { IsReversed = true }.Paint(p, 900, 300, 520);
        new Likeness(Cast.Hero, FightStance.Taekwondo.Guard) { Angle = 40 }.Paint(p, 420, 300, 520);
    }

    /// <summary>The chapter in preparation: the hero alone, looking out over the mountains.</summary>
    static void Waiting(Painter p) =>
        new Likeness(Cast.Hero, FightStance.Taekwondo.Guard) { Veil = Palette.Indigo with { A = .25f } }.Paint(
            p,
            640,
            300,
            520
        );
}
