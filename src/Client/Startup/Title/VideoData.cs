/*
 * Loads a film by name and starts it by itself once the player reports it prepared, so a caller
 * only needs SetVideoName.
 */
namespace Fivefold.Client.Startup.Title;

/// <summary>Plays a named film into the area of a sprite, which gives the film its size.</summary>
[Baked]
public sealed class VideoData
{
    public FilmPlayer videoPlayer = null!;
    public Sprite videoSprite = null!;
    public string videoName = "";
    public bool isInit;

    public void SetVideoName(string name)
    {
        // The setup repeats until a film has loaded once, since isInit stays false after a failed
        // load. Removing the handler before adding it keeps a repeated setup from starting
        // playback twice.
        if (!isInit)
        {
            videoPlayer.Prepared -= OnPrepared;
            videoPlayer.Prepared += OnPrepared;
            videoPlayer.screen.SetSize(videoSprite.Width, videoSprite.Height);
        }
        videoName = name;
        videoPlayer.clip = ResourceManager.Load<MovieClip>("movies/" + name, ResourceLoadMode.Permanent);
        if (videoPlayer.clip is null)
        {
            videoPlayer.Stop();
            return;
        }
        videoPlayer.Prepare();
        isInit = true;
    }

    public void PlayVideo() => videoPlayer.Play();

    public void ResetVidoe() => videoPlayer.Clear();

    void OnPrepared(FilmPlayer _) => PlayVideo();
}
