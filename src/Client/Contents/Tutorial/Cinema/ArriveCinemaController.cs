namespace Fivefold.Client.Contents.Tutorial.Cinema;

/// <summary>A film that plays once as a scene arrives, then runs on slowly behind the button that opens the letter.</summary>
public class ArriveCinemaController : Component
{
    const float SlowedBy = 10;

    public FilmPlayer videoPlayer = null!;
    public string clipName = "";
    public Node btnViewLetter = null!;

    bool subscribed;

    public void show()
    {
        Node.SetActive(true);
        btnViewLetter.SetActive(false);
        if (!subscribed)
        {
            videoPlayer.Ended += cinemaEnd;
            subscribed = true;
        }
        videoPlayer.playbackSpeed = 1;
        videoPlayer.Prepare();
        videoPlayer.Play();
    }

    public void hide() => Node.SetActive(false);

    void cinemaEnd(FilmPlayer player)
    {
        player.playbackSpeed /= SlowedBy;
        btnViewLetter.SetActive(true);
    }
}
