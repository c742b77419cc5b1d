namespace Fivefold.Client.Net.Startup.LoadingScreen;

/// <summary>The loading views to choose from. The comments run parallel to the pictures.</summary>
public sealed class LoadingView_Scriptable : Asset
{
    public LoadingUIType viewType;
    public List<string> textureNameList = [];
    public List<string> templateNameList = [];
    public List<string> LoadingCommentList = [];
}
