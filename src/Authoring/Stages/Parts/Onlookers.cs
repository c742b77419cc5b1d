using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Stages.Parts;

/// <summary>
/// The people who come to watch a fight: robed figures of a few dozen faces each, baked into the stage's scenery,
/// so that a full ring of them costs no more to draw than a bench.
/// </summary>
internal static class Onlookers
{
    static readonly Dye[] Robes = [0x8C2F2A, 0x2F4F6E, 0x4E6B3A, 0x6B4A7A, 0x9A7B3C, 0x3C3C46, 0xA8563A, 0x5B6E78];
    static readonly Dye[] Skins = [0xF2C9A0, 0xDDAA7E, 0xC08A5E, 0x9C6A48];
    static readonly Dye[] Belts = [0xE0B040, 0xF0E6D0, 0x2A2A30, 0xC83C30];
    static readonly Dye[] Hairs = [0x2A1E1C, 0x3E2A20, 0x5A3A26, 0x1C1C24, 0x8A8480];

    /// <summary>
    /// One onlooker about its own feet, facing +Z: standing, or sitting on something <paramref name="seat"/> high.
    /// Some of them cheer with a fist in the air.
    /// </summary>
    public static void Onlooker(this StageBuilder stage, float seat = 0)
    {
        var dice = stage.Dice;
        var robe = Robes[(int)(dice.Value * Robes.Length) % Robes.Length];
        var skin = Skins[(int)(dice.Value * Skins.Length) % Skins.Length];
        var hair = Hairs[(int)(dice.Value * Hairs.Length) % Hairs.Length];
        var cheering = dice.Value < .35f;
        var height = dice.Range(.92f, 1.06f);

        stage.Place(
            Matrix4x4.CreateScale(height),
            () =>
            {
                var hip = seat > 0 ? seat / height + .06f : .8f;
                var shoulder = hip + .52f;
                if (seat > 0)
                {
                    // Thighs along the seat, shins down to the ground.
                    stage.Dye = robe.Towards(0x000000, .25f);
                    foreach (var side in (float[])[-.1f, .1f])
                        stage.Rod([V(side, hip, -.02f), V(side, hip, .34f), V(side, .05f, .38f)], .075f, sides: 5);
                }
                else
                {
                    stage.Dye = robe.Towards(0x000000, .25f);
                    foreach (var side in (float[])[-.1f, .1f])
                        stage.Rod([V(side, hip, 0), V(side * 1.1f, .05f, 0)], .075f, sides: 5);
                }
                stage.Lathe(
                    robe,
                    7,
                    (hip - (seat > 0 ? .02f : .3f), .2f),
                    (hip, .19f),
                    (shoulder - .2f, .17f),
                    (shoulder, .2f),
                    (shoulder + .06f, .08f)
                );
                stage.Dye = skin;
                stage.Blob(V(0, shoulder + .2f, 0), V(.11f, .13f, .11f), sides: 7);
                stage.Dye = hair;
                stage.Blob(V(0, shoulder + .25f, -.02f), V(.115f, .1f, .11f), sides: 7);

                var lowered = V(-.16f, hip - .05f, .14f);
                var other = cheering ? V(.28f, shoulder + .46f, .08f) : V(.16f, hip - .05f, .14f);
                stage.Dye = robe;
                stage.Rod([V(-.21f, shoulder - .02f, 0), V(-.24f, shoulder - .28f, .06f), lowered], .055f, sides: 5);
                stage.Rod(
                    cheering
                        ? [V(.21f, shoulder - .02f, 0), V(.3f, shoulder + .2f, .04f), other]
                        : [V(.21f, shoulder - .02f, 0), V(.24f, shoulder - .28f, .06f), other],
                    .055f,
                    sides: 5
                );
                // A sash across the waist, and the hands.
                stage.Lathe(
                    Belts[(int)(dice.Value * Belts.Length) % Belts.Length],
                    7,
                    (hip + .02f, .195f),
                    (hip + .09f, .185f)
                );
                stage.Dye = skin;
                stage.Blob(lowered, V(.05f, .05f, .05f), sides: 5);
                stage.Blob(other, V(.06f, .06f, .06f), sides: 5);
            }
        );
    }

    /// <summary>A row of onlookers on a bench of this length and height, and another standing behind it.</summary>
    public static void Gallery(this StageBuilder stage, float length, float seat)
    {
        var seated = (int)(length / .62f);
        for (var i = 0; i < seated; i++)
        {
            var x = (i + .5f) * length / seated - length / 2 + stage.Dice.Range(-.06f, .06f);
            if (stage.Dice.Value < .15f)
                continue;
            stage.Place(V(x, 0, -.05f), stage.Dice.Range(-12f, 12f), 1, () => stage.Onlooker(seat));
        }
        var standing = (int)(length / .55f);
        for (var i = 0; i < standing; i++)
        {
            var x = (i + .5f) * length / standing - length / 2 + stage.Dice.Range(-.08f, .08f);
            stage.Place(
                V(x, 0, -.75f - stage.Dice.Range(0, .2f)),
                stage.Dice.Range(-15f, 15f),
                1,
                () => stage.Onlooker()
            );
        }
    }
}
