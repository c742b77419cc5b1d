namespace Fivefold.Protocol.Records.Contents;

/// <summary>Training figures that come with the time sync.</summary>
public sealed class TRAINING_INFO
{
    public Dictionary<string, float> stat = [];
}
