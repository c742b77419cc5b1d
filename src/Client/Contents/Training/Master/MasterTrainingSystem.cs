namespace Fivefold.Client.Contents.Training.Master;

/// <summary>Coach training.</summary>
public class MasterTrainingSystem : CoreSystem;
