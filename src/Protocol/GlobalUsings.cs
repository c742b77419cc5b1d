global using Fivefold.Protocol.Enums;
global using Fivefold.Protocol.Notices;
global using TimeZone = Fivefold.Protocol.Enums.TimeZone;
