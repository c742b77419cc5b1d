namespace Fivefold.Protocol.Tables;

/// <summary>A record that fills itself from one data row.</summary>
public interface ICSVListParser
{
    void parse(TableRow row);
}
