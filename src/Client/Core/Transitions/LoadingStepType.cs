namespace Fivefold.Client.Core.Transitions;

/// <summary>The steps that a scene change reports to the loading view.</summary>
public enum LoadingStepType
{
    ShowLoadUI,
    PreProcess,
    PreLoadScene,
    LoadScene,
    RemovePrevScene,
    PreloadObjects,
    CreateActor,
    PostProcess,
    Max,
}
