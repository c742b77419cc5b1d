namespace Fivefold.Client.Core.Transitions;

/// <summary>What a loading view shows: a picture, an animated template or either.</summary>
public enum LoadingUIType
{
    texture,
    template,
    complex,
}
