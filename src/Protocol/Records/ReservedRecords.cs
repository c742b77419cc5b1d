namespace Fivefold.Protocol.Records;

// Records of the server vocabulary that no reply carries at present.

/// <summary>The common part of a shop line.</summary>
public class BASE_SHOP_ITEM_BASE
{
    public int id;
    public long categoryid;
    public long categorystringid;
    public long itemid;
    public int count;
    public string name = "";
    public string desc = "";
    public string icon = "";
}

/// <summary>A priced shop line.</summary>
public sealed class SHOP_DATA : BASE_SHOP_ITEM_BASE
{
    public int addtype;
    public int paytype;
    public int gametime;
    public int price_cash;
    public int price_gold;
}

/// <summary>A rematch on offer.</summary>
public sealed class COMPETE_REVENGE_DATA
{
    public int remaincount;
    public long revengeidx;
    public string enemynickname = "";
    public int enemylevel;
}

/// <summary>An item by server number and table id.</summary>
public sealed class ITEM_INFO
{
    public long idx;
    public long id;
}

/// <summary>A mission state with its reward.</summary>
public sealed class MISSION_INFO
{
    public int missionstatus;
    public REWARD_INFO missionreward = new();
}

/// <summary>The contents of a box.</summary>
public sealed class REWARD_BOX
{
    public long boxid;
    public Dictionary<string, int> amount = [];
    public List<EQUIPMENT_ITEM_INFO> skill = [];
    public List<COSTUME_ITEM_INFO> costume = [];
    public List<SCROLL_INFO> scrollinfo = [];
}

/// <summary>Experience gained.</summary>
public sealed class REWARD_EXP
{
    public int exp;
    public bool isLevelup;
    public Dictionary<string, int> statExp = [];
}

/// <summary>The contents of an opened scroll.</summary>
public sealed class SCROLL
{
    public string opentype = "";
    public SCROLL_INFO? scrollinfo;
    public Dictionary<string, int> amount = [];
    public List<EQUIPMENT_ITEM_INFO> skill = [];
    public List<COSTUME_ITEM_INFO> costume = [];
}

/// <summary>A scroll being opened.</summary>
public sealed class SCROLL_INFO
{
    public long itemid;
    public int slotidx;
    public string type = "";
    public int grade;
    public bool complete;
    public long starttime;
}

/// <summary>A stack of scroll leaves.</summary>
public sealed class SCROLL_LEAF_INFO
{
    public long id;
    public string type = "";
    public int count;
}

/// <summary>A scroll in training.</summary>
public sealed class SCROLL_TRAINING_SLOT_INFO
{
    public int slotidx;
    public int trainingid;
    public long starttime;
    public int trainingtime;
}

/// <summary>A stat with its experience.</summary>
public sealed class STAT_INFO
{
    public int stat;
    public int exp;

    public STAT_INFO() { }

    public STAT_INFO(int stat, int exp) => (this.stat, this.exp) = (stat, exp);
}

/// <summary>A training card.</summary>
public sealed class TRAINING_CARD_INFO
{
    public int idx;
    public int itemid;
}

/// <summary>A stack of boxes.</summary>
public sealed class USER_BOX_INVEN_DATA
{
    public long boxid;
    public int count;
}
