using System.Collections.Concurrent;

namespace Fivefold.Authoring.Fighters;

/// <summary>The description of one fighter: a body, and what it wears.</summary>
/// <param name="Model">The name that the game loads it by.</param>
public sealed record FighterLook(string Model, Physique Physique, Dye Skin)
{
    private static readonly ConcurrentDictionary<FighterLook, PaintedMesh> Figures = new();

    public required Countenance Face { get; init; }
    public Hairdo? Hair { get; init; }
    public UpperGarment? Top { get; init; }
    public required Trousers Bottom { get; init; }
    public Garment? Handwear { get; init; }
    public Accessory? Accessory { get; init; }

    /// <summary>The ink of a band tattooed round the shoulders.</summary>
    public Dye? Tattoo { get; init; }

    public Skeleton Skeleton => new(Physique);

    /// <summary>The whole fighter, made once for all the photographs of it.</summary>
    public PaintedMesh Figure => Figures.GetOrAdd(this, look => look.Whole());

    /// <summary>The dressed fighter as one mesh, without the skin that its clothes hide.</summary>
    public PaintedMesh Whole(bool coarse = false)
    {
        Garment[] worn = [.. new Garment?[] { Face, Top, Bottom, Handwear, Hair, Accessory }.OfType<Garment>()];
        var covered = worn.Aggregate(Covered.Nothing, (all, garment) => all | garment.Covers);
        // Nothing is ever worn over it, so no triangle of it needs to know what would hide it.
        return Sew(
            tailor =>
            {
                foreach (var garment in worn)
                    garment.Sew(tailor);
                Skull.Sew(tailor);
                BareBody.Upper(tailor, covered, Tattoo);
                BareBody.Lower(tailor, covered);
                if (!covered.HasFlag(Covered.Hands))
                    Hands.Sew(tailor);
            },
            coarse
        ) with
        {
            Areas = [],
        };
    }

    /// <summary>Anything else, cut to this fighter's measures.</summary>
    public PaintedMesh Sew(Action<Tailor> sew, bool coarse = false)
    {
        var tailor = new Tailor(Physique, Skin, coarse);
        sew(tailor);
        return tailor.Finish();
    }
}
