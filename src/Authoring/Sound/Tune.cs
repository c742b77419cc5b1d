namespace Fivefold.Authoring.Sound;

/// <summary>
/// A looping piece on a five-note scale. Lines are written one character to an eighth note, with spaces between
/// bars: a digit is a step of the scale, '-' holds the note, '.' rests. A line repeats until the piece ends.
/// </summary>
/// <param name="Root">The lowest note of the melody, in semitones from the A of 440 hertz.</param>
/// <param name="Chords">For each bar, the step that the accompaniment is played from.</param>
public sealed record Tune(
    string File,
    float Tempo,
    int Root,
    int[] Scale,
    int Bars,
    string Chords,
    params TuneLine[] Lines
)
{
    public static readonly int[] Bright = [0, 2, 4, 7, 9];
    public static readonly int[] Dark = [0, 3, 5, 7, 10];

    private const int EighthsPerBar = 8;
    private const float Loudness = .15f;
    private const float Ceiling = .9f;

    public SoundClip Render()
    {
        var eighth = 30 / Tempo;
        var dry = Signal.Silence(Bars * EighthsPerBar * eighth);
        foreach (var line in Lines)
            Play(line, dry, eighth);
        Signal[] channels =
        [
            .. Enumerable
                .Range(0, 2)
                .Select(room => dry.Echoing(.4f, room))
                .Select(wet => wet.Driven(Loudness / wet.Loudness)),
        ];
        return Signal.ToClip(Ceiling, channels);
    }

    private void Play(TuneLine line, Signal onto, float eighth)
    {
        var notes = line.Notes.Replace(" ", "");
        var (dice, played) = (new Dice(notes.Length), new Dictionary<(int, int), Signal>());
        for (var at = line.FromBar * EighthsPerBar; at < Bars * EighthsPerBar; at++)
        {
            var index = at % notes.Length;
            if (!char.IsAsciiDigit(notes[index]))
                continue;
            var step = notes[index] - '0' + (line.FollowsChords ? Chords[at / EighthsPerBar % Chords.Length] - '0' : 0);
            var held = 1 + notes.Skip(index + 1).TakeWhile(next => next == '-').Count();
            var pitch =
                440 * MathF.Pow(2, (Root + Scale[step % Scale.Length]) / 12f + step / Scale.Length + line.Octave);
            if (!played.TryGetValue((step, held), out var note))
                played[(step, held)] = note = line.Instrument(pitch, held * eighth);
            onto.Mix(note, at * eighth, line.Volume * dice.Range(.85f, 1) * (at % 2 == 0 ? 1 : .85f));
        }
    }
}

/// <summary>What one player plays.</summary>
public sealed record TuneLine(
    Instrument Instrument,
    float Volume,
    string Notes,
    int Octave = 0,
    bool FollowsChords = false,
    int FromBar = 0
)
{
    public static TuneLine Backing(Instrument instrument, float volume, int octave, string notes) =>
        new(instrument, volume, notes, octave, FollowsChords: true);

    /// <summary>Percussion, struck wherever the pattern has an 'x'.</summary>
    public static TuneLine Beat(Func<Signal> strike, float volume, string pattern) =>
        new((_, _) => strike(), volume, pattern.Replace('x', '0'));
}
