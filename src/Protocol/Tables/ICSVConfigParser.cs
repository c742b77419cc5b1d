namespace Fivefold.Protocol.Tables;

/// <summary>A configuration that fills itself from a whole table, version and header rows included.</summary>
public interface ICSVConfigParser
{
    void parse(string[][] text);
}
