namespace Fivefold.Client.Data.Queries;

/// <summary>
/// Chooses the Korean particle after a filled-in name. The texts write both forms, as in "{0}이(가)", because the
/// particle depends on whether the name ends in a consonant; once the name is known, its last sound picks one.
/// </summary>
public static class KoreanParticles
{
    /// <summary>How a name ends, as far as its particles care.</summary>
    public enum Ending
    {
        /// <summary>In nothing that can be read, such as a symbol: the text keeps both forms.</summary>
        Unknown,
        Vowel,

        /// <summary>In ㄹ, which takes "로" as a vowel does but the other particles as a consonant.</summary>
        Rieul,
        Consonant,
    }

    const char FirstSyllable = '\uAC00';
    const char LastSyllable = '\uD7A3';
    const int Finals = 28;
    const int RieulFinal = 8;

    /// <summary>Each particle as the texts write it, then after a consonant, after ㄹ and after a vowel.</summary>
    static readonly (string Written, string Consonant, string Rieul, string Vowel)[] Particles =
    [
        ("이(가)", "이", "이", "가"),
        ("을(를)", "을", "을", "를"),
        ("은(는)", "은", "은", "는"),
        ("과(와)", "과", "과", "와"),
        ("와(과)", "과", "과", "와"),
        ("(으)로", "으로", "로", "로"),
    ];

    /// <summary>The sound that ends each digit read in Korean: 영, 일, 이, 삼, 사, 오, 육, 칠, 팔, 구.</summary>
    static readonly Ending[] Digits =
    [
        Ending.Consonant,
        Ending.Rieul,
        Ending.Vowel,
        Ending.Consonant,
        Ending.Vowel,
        Ending.Vowel,
        Ending.Consonant,
        Ending.Rieul,
        Ending.Rieul,
        Ending.Vowel,
    ];

    /// <summary>
    /// How the name ends, from its last letter or digit, so that a closing bracket or a space after it does not count.
    /// A Latin name ends as its last letter sounds in most English words: in ㄹ after an l, in a consonant after an m,
    /// an n or "ng", and otherwise as after a vowel, as "English로" reads.
    /// </summary>
    public static Ending EndingOf(ReadOnlySpan<char> name)
    {
        var last = name.Length - 1;
        while (last >= 0 && !char.IsLetterOrDigit(name[last]))
            last--;
        if (last < 0)
            return Ending.Unknown;
        var letter = name[last];
        if (letter is >= FirstSyllable and <= LastSyllable)
            return ((letter - FirstSyllable) % Finals) switch
            {
                0 => Ending.Vowel,
                RieulFinal => Ending.Rieul,
                _ => Ending.Consonant,
            };
        // Ten, a hundred, a thousand and ten thousand (십, 백, 천, 만) all end in a consonant.
        if (char.IsAsciiDigit(letter))
            return Digits[letter - '0'];
        if (!char.IsAsciiLetter(letter))
            return Ending.Unknown;
        return char.ToLowerInvariant(letter) switch
        {
            'l' => Ending.Rieul,
            'm' or 'n' => Ending.Consonant,
            'g' when last > 0 && char.ToLowerInvariant(name[last - 1]) == 'n' => Ending.Consonant,
            _ => Ending.Vowel,
        };
    }

    /// <summary>
    /// Puts the name in place of every <paramref name="placeholder"/> of the text, each followed by the particle that
    /// suits it where the text writes both forms there.
    /// </summary>
    public static string Fill(string text, string placeholder, string name)
    {
        var at = text.IndexOf(placeholder, StringComparison.Ordinal);
        if (at < 0)
            return text;
        var ending = EndingOf(name);
        var filled = new System.Text.StringBuilder(text.Length + name.Length);
        var from = 0;
        while (at >= 0)
        {
            filled.Append(text, from, at - from).Append(name);
            from = at + placeholder.Length;
            if (ending != Ending.Unknown && ParticleAt(text, from) is { } particle)
            {
                filled.Append(
                    ending switch
                    {
                        Ending.Vowel => particle.Vowel,
                        Ending.Rieul => particle.Rieul,
                        _ => particle.Consonant,
                    }
                );
                from += particle.Written.Length;
            }
            at = text.IndexOf(placeholder, from, StringComparison.Ordinal);
        }
        return filled.Append(text, from, text.Length - from).ToString();
    }

    static (string Written, string Consonant, string Rieul, string Vowel)? ParticleAt(string text, int at)
    {
        foreach (var particle in Particles)
        {
            if (string.CompareOrdinal(text, at, particle.Written, 0, particle.Written.Length) == 0)
                return particle;
        }
        return null;
    }
}
