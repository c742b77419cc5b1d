using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Stages;

/// <summary>
/// The road up to the mountain temple, where the story's gangs lie in wait: packed earth between bamboo and pines,
/// a temple gate at its head and a ring of worn stones where the road widens.
/// </summary>
public sealed class MountainRoad(Daylight daylight) : Stage(daylight)
{
    protected override (Dye, Dye) Drift => Plants.Blossom;

    protected override void Build(StageBuilder stage)
    {
        stage.Place(V(0, 0, 11.5f), 0, 1.1f, stage.Gate);
        stage.Stand(-9, 15, .8f, stage.Pagoda, y: -.8f);
        stage.Stand(14, 20, .7f, stage.Pagoda, y: -1.5f);
        stage.Stand(-7.5f, 6.5f, 1.1f, stage.Shrine);

        // The road runs from the camera's back to the gate, with the slope's woods on both sides.
        foreach (var z in (float[])[-9, -5, 5, 9])
        {
            stage.Stand(-6.2f, z, .9f, stage.StoneLantern);
            stage.Stand(6.2f, z, .9f, stage.StoneLantern);
        }
        stage.Grove(-9.5f, -2, stalks: 9, radius: 1.6f);
        stage.Grove(-10, 8.5f, stalks: 7, radius: 1.2f);
        stage.Grove(9.8f, 3.5f, stalks: 8, radius: 1.4f);
        stage.Stand(8.8f, -6.5f, 1.2f, () => stage.Tree(Plants.Evergreen, leavesPerCrown: 120));
        stage.Stand(-8.6f, -9.4f, 1.1f, () => stage.Tree(Plants.Evergreen, leavesPerCrown: 120));
        stage.Stand(9.5f, 9.6f, 1, () => stage.Tree(Plants.Blossom));
        stage.Stand(-4.4f, 10.4f, .9f, () => stage.Tree(Plants.Blossom));
        stage.Stand(7.6f, 0, 1, stage.Rocks);
        stage.Stand(-7.2f, 2.2f, .8f, stage.Rocks);
        stage.Stand(-5.4f, -6.8f, .7f, () => stage.Shrub(Plants.Evergreen));
        stage.Stand(5.2f, 6.8f, .7f, () => stage.Shrub(Plants.Evergreen));
        foreach (var (x, z) in ((float, float)[])[(4.6f, 9.4f), (-4.6f, 9.4f)])
            stage.Stand(x, z, 1, () => stage.Banner(x > 0 ? Palette.Indigo : Palette.Lacquer));
    }

    protected override void PaintFloor(Painter floor, Dice dice)
    {
        // Moss and needles on the slopes, earth on the road.
        floor.Fill(Svg.Box(-13, -13, 26, 26), 0x5E7A4E);
        for (var i = 0; i < 900; i++)
            floor.Fill(
                Svg.Oval(Anywhere(), Anywhere(), dice.Range(.1f, .6f), dice.Range(.05f, .3f)),
                Painter.Mix(0x4A6A40, 0x8AA062, dice.Value),
                .35f
            );
        floor.Fill(Svg.Box(-5.2f, -13, 10.4f, 26), 0xB89470);
        for (var i = 0; i < 1400; i++)
            floor.Fill(
                Svg.Oval(dice.Range(-5f, 5), Anywhere(), dice.Range(.03f, .16f), dice.Range(.02f, .1f)),
                Painter.Mix(0x8E6E52, 0xD8BC96, dice.Value),
                .5f
            );

        // The widening where the fights are held: a ring of worn flagstones.
        floor.Fill(Svg.Disc(0, 0, 4.4f), 0xA88864);
        for (var stone = 0; stone < 36; stone++)
            floor.Turned(
                stone * 10,
                0,
                0,
                () =>
                    floor.Fill(Svg.Chamfer(-.34f, 3.55f, .68f, .6f, .08f), Painter.Mix(0x9C948A, 0xC8C0B2, dice.Value))
            );
        floor.Line(Svg.Disc(0, 0, 3.1f), 0xC24A34, .12f, .7f);
        for (var i = 0; i < 500; i++)
            floor.Fill(
                Svg.Star(Anywhere(), Anywhere(), 2, .07f, .03f, i),
                Painter.Mix(Palette.Paper, 0xFFD8E0, dice.Value),
                .8f
            );

        float Anywhere() => dice.Range(-12f, 12);
    }
}
