namespace Fivefold.Client.Contents.Versus.Sparring;

/// <summary>One fight through the versus screen, or fights in a row.</summary>
public enum SparringPlayMode
{
    Normal,
    Continue,
}
