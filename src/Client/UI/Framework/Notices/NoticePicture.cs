namespace Fivefold.Client.UI.Framework.Notices;

/// <summary>Fetches the picture of a notice from the web.</summary>
static class NoticePicture
{
    /// <summary>Keeps the widget hidden until its picture has arrived.</summary>
    public static IEnumerator GetTexture(Picture widget, string address)
    {
        widget.Node.SetActive(false);
        var request = WebRequest.Get(address);
        yield return request;

        if (request.Error != null || Texture.Decode(request.Bytes) is not { } texture)
        {
            Log.Warning(request.Error ?? $"{address} is not a picture.");
            yield break;
        }
        widget.Texture = texture;
        widget.Node.SetActive(true);
    }
}
