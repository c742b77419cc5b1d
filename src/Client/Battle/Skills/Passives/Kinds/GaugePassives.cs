namespace Fivefold.Client.Battle.Skills.Passives.Kinds;

/// <summary>Lengthens the opponent's active gauge.</summary>
public sealed class Passive_AddMaxGauge_Active(PassiveTable row)
    : CappedPassive(row, PassiveType.add_maxgauge_active, PassiveTraits.StatBuff, StatusType.MaxGauge_Active, Cap.Max);

/// <summary>Shortens the owner's active gauge.</summary>
public sealed class Passive_CutMaxGauge_Active(PassiveTable row)
    : CappedPassive(row, PassiveType.cut_maxgauge_active, PassiveTraits.CharStat, StatusType.MaxGauge_Active, Cap.Min);

/// <summary>Lengthens the opponent's technic gauge.</summary>
public sealed class Passive_AddMaxGauge_Technic(PassiveTable row)
    : CappedPassive(
        row,
        PassiveType.add_maxgauge_technic,
        PassiveTraits.StatBuff,
        StatusType.MaxGauge_Technic,
        Cap.Max
    );

/// <summary>Shortens the owner's technic gauge.</summary>
public sealed class Passive_CutMaxGauge_Technic(PassiveTable row)
    : CappedPassive(
        row,
        PassiveType.cut_maxgauge_technic,
        PassiveTraits.CharStat,
        StatusType.MaxGauge_Technic,
        Cap.Min
    );

/// <summary>Lengthens the opponent's counter gauge.</summary>
public sealed class Passive_AddMaxGauge_Counter(PassiveTable row)
    : CappedPassive(
        row,
        PassiveType.add_maxgauge_counter,
        PassiveTraits.StatBuff,
        StatusType.MaxGauge_Counter,
        Cap.Max
    );

/// <summary>Shortens the owner's counter gauge.</summary>
public sealed class Passive_CutMaxGauge_Counter(PassiveTable row)
    : CappedPassive(
        row,
        PassiveType.cut_maxgauge_counter,
        PassiveTraits.CharStat,
        StatusType.MaxGauge_Counter,
        Cap.Min
    );
