namespace Fivefold.Client.Core.Transitions;

/// <summary>A set of loading pictures or animated templates; the tip at an index goes with the one at that index.</summary>
public class LoadingView_Scriptable : Asset
{
    public LoadingUIType viewType;
    public List<string> textureNameList = [];
    public List<string> templateNameList = [];
    public List<string> LoadingCommentList = [];
}
