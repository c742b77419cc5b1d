/*
 * Drives a FilmPlayer through simulated time and checks which pictures it shows and which events
 * it raises. Player builds one on two pictures, screen and under, with handlers that write event
 * names into heard, and Film makes clips from a list of shot lengths. The playback tests set the
 * player going, step Host and then look. The view theory needs no player and asks a MovieShot
 * directly.
 */
namespace Fivefold.Widgets.Tests;

public sealed class FilmPlayerTests : UiBench
{
    /// <summary>
    /// Equal in size, so only the reference tells them apart, hence Assert.Same.
    /// </summary>
    static readonly Texture Dawn = new(16, 9),
        Dusk = new(16, 9);

    readonly List<string> heard = [];

    [Fact]
    public void AFilmIsReadyOnceThenPlaysItsShotsInTurnAndEndsOnce()
    {
        var player = Player(Film(2, 2));
        player.Prepare();
        Assert.Empty(heard);
        // Prepared is raised by a frame and not within Prepare, so a handler added just after that
        // call still hears it.
        Host.Step();
        Assert.Equal(["prepared"], heard);

        player.Play();
        Host.StepSeconds(1);
        Assert.Same(Dawn, player.screen.Texture);
        Assert.Equal(1, player.screen.Alpha);
        Assert.False(player.under!.Node.ActiveSelf);

        // Into the second shot, which fades in over the first.
        Host.StepSeconds(1.25f);
        // 2.25 seconds in: the second shot is 0.25 into its 0.5 fade, so alpha is near a half; the
        // wide range allows for frame steps.
        Assert.Same(Dusk, player.screen.Texture);
        Assert.InRange(player.screen.Alpha, 0.2f, 0.7f);
        Assert.True(player.under.Node.ActiveSelf);
        Assert.Same(Dawn, player.under.Texture);

        Host.StepSeconds(2);
        Assert.False(player.IsPlaying);
        Assert.Same(Dusk, player.screen.Texture);
        Host.StepSeconds(1);
        Assert.Equal(["prepared", "ended"], heard);
    }

    [Fact]
    public void AFilmThatDidNotLoadIsNeverReadyNorPlays()
    {
        var player = Player(null);
        player.Prepare();
        player.Play();
        Host.StepSeconds(1);
        Assert.Empty(heard);
        Assert.False(player.IsPlaying);
        Assert.Null(player.screen.Texture);
    }

    [Fact]
    public void ALoopingFilmReportsEachEndAndRunsOnAtItsOwnSpeed()
    {
        var player = Player(Film(1));
        player.isLooping = true;
        player.Play();
        // Ends fall at 1 and 2 seconds, leaving the third round half played. Play without Prepare
        // adds no "prepared" to the list.
        Host.StepSeconds(2.5f);
        Assert.Equal(["ended", "ended"], heard);
        Assert.True(player.IsPlaying);

        player.playbackSpeed = 0.1f;
        // Four seconds at a tenth of the speed add 0.4 to the 0.5 already played, so the third end
        // is not reached.
        Host.StepSeconds(4);
        Assert.Equal(2, heard.Count);
        Assert.True(player.IsPlaying);
    }

    /// <summary>
    /// Third row: centred at 0.95, a half-wide view would start at 0.7 and is pushed back to 0.5.
    /// Fourth: a 12 by 9 picture on a 16:9 screen shows 6.75 of its 9 rows, 0.75, with 0.125 cut
    /// off above and below.
    /// </summary>
    [Theory]
    // picture width, screen aspect, zoom, centre x → the part that shows
    [InlineData(16, 16 / 9f, 1, 0.5f, 0, 0, 1, 1)]
    [InlineData(16, 16 / 9f, 0.5f, 0.5f, 0.25f, 0.25f, 0.5f, 0.5f)]
    [InlineData(16, 16 / 9f, 0.5f, 0.95f, 0.5f, 0.25f, 0.5f, 0.5f)]
    [InlineData(12, 16 / 9f, 1, 0.5f, 0, 0.125f, 1, 0.75f)]
    public void AViewKeepsTheScreensShapeAndStaysInsideThePicture(
        int pictureWidth,
        float screenAspect,
        float zoom,
        float centreX,
        float x,
        float y,
        float width,
        float height
    )
    {
        var shot = new MovieShot
        {
            picture = new Texture(pictureWidth, 9),
            zoomFrom = zoom,
            zoomTo = zoom,
            centreFrom = new(centreX, 0.5f),
            centreTo = new(centreX, 0.5f),
        };
        var view = shot.ViewAt(0.5f, screenAspect);
        Assert.Equal(x, view.X, 3);
        Assert.Equal(y, view.Y, 3);
        Assert.Equal(width, view.Width, 3);
        Assert.Equal(height, view.Height, 3);
    }

    static MovieClip Film(params float[] seconds) =>
        new()
        {
            shots =
            [
                .. seconds.Select(
                    (length, i) =>
                        new MovieShot
                        {
                            picture = i == 0 ? Dawn : Dusk,
                            seconds = length,
                            crossFade = 0.5f,
                        }
                ),
            ],
        };

    FilmPlayer Player(MovieClip? clip)
    {
        var under = Place<Picture>(width: 160, height: 90);
        var screen = Place<Picture>(width: 160, height: 90);
        var player = screen.Node.Add(
            new FilmPlayer
            {
                screen = screen,
                under = under,
                clip = clip,
            }
        );
        player.Prepared += _ => heard.Add("prepared");
        player.Ended += _ => heard.Add("ended");
        return player;
    }
}
