namespace Fivefold.Authoring.Paintings;

/// <summary>
/// The pictures of the story's chapters: the hero under each chapter's sky, facing the ground at the right where the
/// story's screens stand the stage's boss. A boss's look is drawn for each player, so no painting could show it: where
/// his look is not kept, a boss's shadow stands there in his place.
/// </summary>
public sealed class StoryPictures : RecipeBook
{
    public override string[] Sources => Likeness.Sources;

    public override IEnumerable<Recipe> Recipes() =>
        [
            Chapter(1, Vista.Dusk, Facing),
            Chapter(2, Vista.Night, Facing),
            Chapter(3, Vista.Dawn, Facing),
            Chapter(4, Vista.Day, Waiting),
            Recipe.Bundle("textures/story_boss_shadow", () => Painter.Texture(UiRoot.Width, UiRoot.Height, Shadow)),
        ];

    /// <summary>A boss on guard at the right, turned to the hero, with nothing of his look but his outline.</summary>
    static void Shadow(Painter p) =>
        new Likeness(Stranger, FightStance.Boxing.Guard)
        {
            Angle = 40,
            IsReversed = true,
            Veil = Palette.Ink with { A = 0.9f },
        }.Paint(p, 960, 238, 290);

    /// <summary>
    /// Whose outline the shadow is: the hero's build under another head of hair, since his own swept hair and
    /// headband would make the beaten boss read as the hero himself.
    /// </summary>
    static readonly FighterLook Stranger = Cast.Hero with { Hair = new Topknot(0x2A2230, 0x2A2230), Handwear = null };

    static Recipe Chapter(int number, Vista view, Action<Painter> poster) =>
        Recipe.Bundle($"textures/story_chapter_{number}", () => view.Paint(seed: 40 + number, poster));

    /// <summary>The hero at the left, on guard, at the size at which the stage lobby stands the boss.</summary>
    static void Facing(Painter p) =>
        new Likeness(Cast.Hero, FightStance.Taekwondo.Guard) { Angle = 40 }.Paint(p, 330, 238, 290);

    /// <summary>The chapter in preparation: the hero alone, looking out over the mountains.</summary>
    static void Waiting(Painter p) =>
        new Likeness(Cast.Hero, FightStance.Taekwondo.Guard) { Veil = Palette.Indigo with { A = .25f } }.Paint(
            p,
            640,
            300,
            520
        );
}
