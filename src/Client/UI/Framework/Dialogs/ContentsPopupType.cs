namespace Fivefold.Client.UI.Framework.Dialogs;

/// <summary>The content whose cost a confirmation box shows.</summary>
public enum ContentsPopupType
{
    Shop,
    Drawing,
    MasterTest,
    BlackMarket,
    SingleTraining,
    MasterTraining,
    Sparring,
    UnderGround,
    RevengeStage,
    RevengeBoss,
    FameLeague,
    Trainer,
    Exchange,
    SkillInventory,
    FocusTraining,
    None,
}
