namespace Fivefold.Dev.Shots;

/// <summary>A series of pictures for <c>./dev shots</c>, named after its class. Every implementation is found by itself.</summary>
internal interface IAlbum
{
    /// <summary>Whether the album has texts, and so is also taken in Korean.</summary>
    bool IsLocalised => false;

    /// <summary>The heights of the windows in which it is taken.</summary>
    int[] Heights => [720];

    void Take(Studio studio);
}
