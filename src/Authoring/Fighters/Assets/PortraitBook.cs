using SkiaSharp;

namespace Fivefold.Authoring.Fighters.Assets;

/// <summary>The large pictures of fighters, styles and skills.</summary>
public sealed class PortraitBook : RecipeBook
{
    private const int CardSize = 384;

    /// <summary>Twice the size of a coach course's card picture.</summary>
    private const int CourseWidth = 256,
        CourseHeight = 182;

    /// <summary>
    /// The picture of each coach course: the hero at the drill's telling moment, named as the table has it. The horse
    /// stance stands upright in a wide picture: from the side and whole it was the smallest figure of the five, and its
    /// spread knees hid behind each other, so it is taken from the front and a little closer in.
    /// </summary>
    private static readonly (string Name, Func<Take> Drill, int Frame, Vector3? From, float Closer)[] Courses =
    [
        ("course_horse", Drills.HorseStance, 0, Portraits.FromTheFront, 1.1f),
        ("course_leggrip", Drills.LegGrip, 24, null, 1),
        ("course_situp", Drills.SitUps, 14, null, 1),
        ("course_bridge", Drills.Bridge, 0, null, 1),
        ("course_pushup", Drills.PushUps, 16, null, 1),
    ];

    /// <summary>The coach courses' pictures, by the names that the table gives them.</summary>
    public static IEnumerable<(string Name, Func<SKBitmap> Paint)> CoursePictures =>
        Courses.Select(course =>
            (
                course.Name,
                (Func<SKBitmap>)(
                    () =>
                        Portraits.Drilling(
                            Cast.Hero,
                            course.Drill()[course.Frame],
                            CourseWidth,
                            CourseHeight,
                            course.From,
                            course.Closer
                        )
                )
            )
        );

    public override string[] Sources => FighterBook.Folders;

    public override IEnumerable<Recipe> Recipes() =>
        [
            .. Cast.All.Select(look => Picture($"portrait_{look.Model}", () => Portraits.Head(look))),
            .. Wardrobe.Heads().Select(head => Picture($"portrait_{head.Name}", () => Portraits.Head(head.Look))),
            .. Cast.All.Select(look => Picture($"bust_{look.Model}", () => Portraits.Bust(look))),
            .. CoursePictures.Select(course => Picture(course.Name, course.Paint)),
            .. FightStance.All.Select(stance =>
                Picture($"pack_{stance.Prefix}", () => Portraits.Style(stance, Cast.Hero, CardSize, CardSize))
            ),
            .. Repertoire.Skills.Select(skill =>
                Picture($"card_{skill.Name}", () => Portraits.Card(skill, Cast.Hero, CardSize, CardSize))
            ),
        ];

    private static Recipe Picture(string name, Func<SKBitmap> take) =>
        Recipe.Bundle(
            $"textures/{name}",
            () =>
            {
                using var picture = take();
                var texture = Texture.From(picture);
                texture.Mipmaps = true;
                texture.Shown = ShownParts.Of(texture);
                return texture;
            }
        );
}
