namespace Fivefold.Protocol.Formulas;

/// <summary>How stat experience turns into stat gains.</summary>
public static class StatExp
{
    /// <summary>How many bars <paramref name="exp"/> fills, and what is left. A bar of no length never fills.</summary>
    public static (int Gains, float Remainder) Split(float exp, float need)
    {
        if (need <= 0 || exp < need)
            return (0, exp);
        var gains = (int)(exp / need);
        return (gains, exp - gains * need);
    }
}
