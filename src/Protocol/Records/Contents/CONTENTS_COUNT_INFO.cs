namespace Fivefold.Protocol.Records.Contents;

/// <summary>How often one content has been entered in this time slot.</summary>
public sealed class CONTENTS_COUNT_INFO
{
    public int contentsid;
    public int curcount;
    public int maxcount;

    public CONTENTS_COUNT_INFO() { }

    public CONTENTS_COUNT_INFO(int type, int curcount, int maxcount) =>
        (contentsid, this.curcount, this.maxcount) = (type, curcount, maxcount);

    public int getType() => contentsid;
}
